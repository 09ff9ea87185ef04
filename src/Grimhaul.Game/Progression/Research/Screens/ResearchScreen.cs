using Grimhaul.Audio;
using Grimhaul.Core.Services;
using Grimhaul.DevTools;
using Grimhaul.DevTools.Balance;
using Grimhaul.Route;
using Grimhaul.Services.Ads;
using Grimhaul.Train;
using static Grimhaul.Progression.Research.Screens.ResearchLayout;

namespace Grimhaul.Progression.Research.Screens;

/// <summary>
/// The research tree with everything that lies over it. The pointer reaches the tree only through the gesture; the
/// buttons on the tree are there for the gamepad's focus. It hands each panel the services that panel uses.
/// </summary>
internal sealed class ResearchScreen
{
    public static readonly Rect ResearchAirdropRect = new(24, 86, 266, 58);
    private static readonly Rect ResearchBackRect = new(24, 14, 266, 64);
    private static readonly Rect ResearchResetRect = new(1076, 638, 188, 64);
    private static readonly Rect ResearchCarBanRect = new(28, 614, 286, 62);
    private static readonly Rect ResearchMarketRect = new(330, 614, 204, 62);
    private static readonly Rect NewUnlockBanner = new(366, 78, 548, 56);

    public readonly ResearchCamera camera = new();
    public readonly ResearchTreeView tree;
    public readonly ResearchDetails details;
    public readonly ResearchStages stages;
    public int researchSelected = -1;
    private readonly IResearchDesk desk;
    private readonly CampaignProgress campaign;
    private readonly IScreenFlow flow;
    private readonly IGameArt art;
    private readonly IResearchExits exits;
    private readonly TestPanel testPanel;
    private readonly AdScreens adScreens;
    private readonly ResearchUnlockNotice unlockNotice;
    private readonly ResearchGesture gesture;
    private readonly ResearchStageHeaders headers;
    private readonly ResearchWalletBar walletBar = new();
    private readonly CarBanPanel banPanel;
    private readonly BlackMarketPanel market;
    private bool carBanOpen;
    private bool blackMarketOpen;

    public ResearchScreen(
        IResearchDesk desk,
        CampaignProgress campaign,
        IScreenFlow flow,
        IGameArt art,
        IResearchExits exits,
        ResearchUnlockNotice unlockNotice,
        TestPanel testPanel,
        AdScreens adScreens,
        BalanceRecorder balanceRecorder
    )
    {
        (this.desk, this.campaign, this.flow, this.art, this.exits) = (desk, campaign, flow, art, exits);
        (this.unlockNotice, this.testPanel, this.adScreens) = (unlockNotice, testPanel, adScreens);
        gesture = new ResearchGesture(camera, TryBeginGesture, Tap);
        (tree, details, headers, banPanel, market) = (
            new(desk, campaign, art),
            new(desk, campaign, this),
            new(desk, campaign, flow, this),
            new(desk, art, this),
            new(desk, this)
        );
        stages = new(desk, campaign, flow, balanceRecorder, tree);
    }

    /// <summary>The screen is showing. The game opens and closes it, since it leads to the settlement or the title.</summary>
    public bool Open { get; private set; }

    /// <summary>What the last purchase shows in place of the tree.</summary>
    public ResearchResultCard? Result { get; private set; }

    public bool ResultOpen => Open && Result != null;

    private bool HasBans => desk.research.nodes[ResearchNode.CarBanResearchId];
    private bool HasMarket => desk.research.nodes[ResearchNode.BlackMarketResearchId];
    private GuiStyle researchHeading => field ??= serviceTitle with { Alignment = Alignment.MiddleCentre };
    private GuiStyle researchResetStyle => field ??= serviceButton with { FontSize = 20 };

    /// <summary>Shows the tree, with no result over it.</summary>
    public void Show() => (Open, Result) = (true, null);

    public void Hide() => Open = false;

    /// <summary>For developers: drops the result without waiting for it to be closed.</summary>
    public void ForgetResult() => Result = null;

    public void ShowResearchResult(int id)
    {
        Result = new ResearchResultCard(desk, flow, art, id);
        Deselect();
    }

    public void CloseResearchResult()
    {
        if (Result is not { MayClose: true } card)
            return;
        tree.DelayPulse(card.id, Clock.UnscaledTime - card.researchResultOpenedAt);
        Result = null;
        Deselect();
    }

    /// <summary>Buys a node and shows what it brings. Each change to the record is stored at once.</summary>
    public bool PurchaseResearch(int id)
    {
        if (Result != null)
            return false;
        if (!campaign.CanResearch(desk.research, id))
        {
            flow.PlaySfx(Sfx.Denied);
            return false;
        }
        desk.research.Buy(id);
        desk.SaveResearch();
        flow.PlaySfx(Sfx.Research);
        tree.AnimateResearchUnlock(id);
        ShowResearchResult(id);
        return true;
    }

    public void ToggleCarBan(CarriageType type)
    {
        if (!Open || !desk.research.TryToggleBan(type))
            return;
        desk.SaveResearch();
        flow.PlaySfx(Sfx.Select);
    }

    /// <param name="material">A wallet index other than wood's.</param>
    public bool TradeBlackMarket(int material, bool buyMaterial, int quantity)
    {
        bool open = Open && HasMarket;
        if (!open || !Wallet.ExchangeBlackMarketMaterials(desk.research.wallet, material, buyMaterial, quantity))
            return false;
        desk.SaveResearch();
        flow.PlaySfx(Sfx.Select);
        return true;
    }

    /// <summary>Opens on the first stage that still has something to research.</summary>
    public void FocusResearchProgress()
    {
        carBanOpen = blackMarketOpen = false;
        tree.ResetResearchAnimation();
        Deselect();
        int stage = Enumerable
            .Range(0, LevelIds.Count)
            .FirstOrDefault(stage => !NodesOf(stage).All(desk.research.Owns), LevelIds.Count - 1);
        camera.Show(stage > 0 && desk.research.coreUnlocked ? stage : null);
    }

    public void Deselect()
    {
        researchSelected = -1;
        gesture.ResetResearchGesture();
    }

    /// <summary>The tree, or the result of the research just bought with the carriage it brings on show.</summary>
    public void Step()
    {
        if (Result == null)
        {
            Update();
            return;
        }
        exits.UpdateCarPreview();
        if (GrimhaulGamepad.ReturnPressed || GrimhaulGamepad.EscapePressed)
            CloseResearchResult();
    }

    /// <summary>The research screen, or the result of the research just bought over it.</summary>
    public void Draw()
    {
        if (ResultOpen)
            DrawResearchResult();
        else
        {
            DrawResearch();
            testPanel.DrawTestResourcesButton();
        }
    }

    private void DrawResearchResult()
    {
        if (Result?.DrawResearchResult() == true)
            CloseResearchResult();
    }

    public void Update()
    {
        if (!GrimhaulGamepad.KeyDown(Key.Escape))
        {
            gesture.UpdateResearchInput();
            return;
        }
        if (!carBanOpen && !blackMarketOpen && researchSelected < 0)
            exits.CloseResearch();
        carBanOpen = blackMarketOpen = false;
        Deselect();
        flow.PlaySfx(Sfx.Click);
    }

    public void DrawResearch()
    {
        if (carBanOpen)
            carBanOpen = !banPanel.DrawCarBanPanel();
        else if (blackMarketOpen)
            blackMarketOpen = !market.DrawBlackMarket();
        else
            DrawTreeScreen();
    }

    private void DrawTreeScreen()
    {
        DrawScreenBackdrop(new Colour(0.045f, 0.075f, 0.115f));
        bool overCard = OverDetails(Gui.Event.Pointer);
        FilterEvent(overCard);
        Vector2 pointer = Gui.Event.WindowPointer;
        if (!Gui.IsRepaint || researchSelected >= 0)
            Gui.Event.WindowPointer = GuiEvent.Nowhere;
        DrawTree();
        Gui.Event.WindowPointer = overCard ? GuiEvent.Nowhere : pointer;
        walletBar.DrawResearchOverlay(desk.research.wallet, tree.researchSmall);
        // The banner's top reaches into the wallet bar, so it goes over it.
        if (unlockNotice.Showing)
            DrawResearchNewUnlockBanner();
        DrawButtons();
        Gui.Event.WindowPointer = pointer;
        if (researchSelected >= 0 && details.DrawResearchDetails(researchSelected))
            researchSelected = -1;
    }

    private void FilterEvent(bool overCard)
    {
        GuiEvent current = Gui.Event;
        if (current.IsMouse && gesture.OwnsPointer)
            current.Consume();
        if (overCard)
            return;
        if (current.Kind is GuiEventKind.MouseDown or GuiEventKind.ScrollWheel)
            researchSelected = -1;
        if (current.Kind != GuiEventKind.ScrollWheel)
            return;
        camera.ZoomResearchAt(camera.researchZoom + 0.055f * current.Wheel.Y, current.Pointer, current.Pointer);
        current.Consume();
    }

    private void DrawTree()
    {
        if (Gui.IsRepaint)
        {
            camera.UpdateResearchPanAnimation();
            if (researchSelected < 0 && flow.PadFocus.FocusGuiArea() is { } focus)
                camera.FollowResearchFocus(focus, ResearchWalletBar.Bottom);
        }
        using var onTree = Gui.Transform(camera.TreeToCanvas);
        flow.PadFocus.padInScrollMap = true;
        Rect view = camera.researchView;
        if (Gui.IsRepaint)
        {
            if (unlockNotice.Showing)
                tree.DrawResearchNewUnlockFrame(unlockNotice.Stage);
            tree.DrawResearchTrunks(view);
        }
        headers.DrawResearchStageHeaders(view);
        for (int id = 0; id <= ResearchNode.Core; id++)
        {
            if (!view.Contains(ResearchPoint(id)))
                continue;
            if (Gui.IsRepaint)
                tree.DrawNode(id, selected: id == researchSelected, captioned: Captioned(id));
            if (SoundButton(ResearchNodeHitRect(id)))
                researchSelected = id;
        }
        flow.PadFocus.padInScrollMap = false;
    }

    /// <summary>
    /// A node's title shows unless what stands over the tree lies on its words; its box alone may meet it. The core
    /// has its words on its card and no title.
    /// </summary>
    public bool Captioned(int id) =>
        id != ResearchNode.Core
        && (ClearOfOverlays(ResearchTreeView.CaptionRect(id)) || ClearOfOverlays(tree.TitleRect(id)));

    /// <summary>
    /// Whether a text of the tree, in the tree's units, lies clear of what stands over the tree and inside the window.
    /// One that does not is left out until the tree moves it clear, rather than shown cut or with a button over it.
    /// </summary>
    public bool ClearOfOverlays(Rect onTree)
    {
        var onCanvas = new Rect(camera.ToCanvas(onTree.Position), camera.ResearchDrawScale * onTree.Size);
        if (!WindowOnCanvas.Holds(onCanvas))
            return false;
        ReadOnlySpan<Rect> overlays =
        [
            ResearchWalletBar.Plate(desk.research.wallet),
            ResearchBackRect,
            ResearchResetRect,
            HasBans ? ResearchCarBanRect : default,
            HasMarket ? ResearchMarketRect : default,
            RadoAdsService.Supported ? ResearchAirdropRect : default,
            unlockNotice.Showing ? NewUnlockBanner : default,
        ];
        foreach (Rect overlay in overlays)
            if (overlay.Width > 0 && overlay.Overlaps(onCanvas))
                return false;
        return true;
    }

    private void DrawResearchNewUnlockBanner()
    {
        CutCard(NewUnlockBanner, new Colour(1, 0.7f, 0.16f, 0.28f + 0.1f * Sin(3.2f * Clock.UnscaledTime)), 8);
        CutCard(370, 82, 540, 48, new Colour(0.34f, 0.2f, 0.06f, 0.96f), 6);
        Text(370, 84, 540, 48, $"新解锁内容！！！  第 {unlockNotice.Stage + 1} 关科技树", researchHeading);
    }

    private void DrawButtons()
    {
        if (
            HasBans
            && SoundButton(
                ResearchCarBanRect,
                $"禁用车厢 · {desk.research.CarBanCount} / {desk.research.CarBanCapacity}",
                serviceButton
            )
        )
            carBanOpen = true;
        if (HasMarket && SoundButton(ResearchMarketRect, "黑市 · 5 换 1", serviceButton))
            (blackMarketOpen, market.blackMarketNotice) = (true, null);
        using (Acting(ButtonAct.Discards))
            if (SoundButton(ResearchResetRect, "重置科技树", researchResetStyle))
                exits.OpenSaveConfirmation(SaveAction.ResetResearch);
        using (Acting(ButtonAct.Leaves))
            if (
                SettlementActionButton(
                    ResearchBackRect,
                    exits.RunEnded ? "‹  返回结算" : "‹  返回主界面",
                    primary: true
                )
            )
                exits.CloseResearch();
        adScreens.DrawResearchAd();
    }

    private bool OverDetails(Vector2 point) =>
        researchSelected >= 0 && details.ResearchDetailsRect(researchSelected).Contains(point);

    private bool ResearchOverlayBlocks(Vector2 point) =>
        ResearchWalletBar.Covers(desk.research.wallet, point)
        || HasBans && ResearchCarBanRect.Contains(point)
        || HasMarket && ResearchMarketRect.Contains(point)
        || ResearchResetRect.Contains(point)
        || ResearchBackRect.Contains(point)
        || RadoAdsService.Supported && ResearchAirdropRect.Contains(point);

    /// <summary>A press on the tree also closes the details card.</summary>
    private bool TryBeginGesture(Vector2 point)
    {
        if (carBanOpen || blackMarketOpen || ResearchOverlayBlocks(point) || OverDetails(point))
            return false;
        researchSelected = -1;
        return true;
    }

    private void Tap(Vector2 canvasPoint)
    {
        Vector2 point = camera.ToTree(canvasPoint);
        if (headers.TryResearchStageAction(point))
            return;
        researchSelected = Enumerable
            .Range(0, ResearchNode.Core + 1)
            .Where(id => ResearchNodeHitRect(id).Contains(point))
            .OrderBy(id => Vector2.Distance(ResearchPoint(id), point))
            .FirstOrDefault(-1);
        if (researchSelected >= 0)
            flow.PlaySfx(Sfx.Click);
    }
}
