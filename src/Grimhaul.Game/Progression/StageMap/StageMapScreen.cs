using Grimhaul.Audio;
using Grimhaul.Modes.Hub;
using Grimhaul.Route;
using Grimhaul.Train.Liveries;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Progression.StageMap;

/// <summary>
/// The campaign's hub between runs. One node has the focus: a stage, a minigame or the endless entrance. It steps and
/// draws the whole stage selection, handing over to the convoy's map while that tab is showing.
/// </summary>
internal sealed class StageMapScreen
{
    // Stepping names a node by its stage; these set the other kinds apart.
    private const int MiniGameNode = 100;
    private const int EndlessNode = 1000;

    public readonly MapView view = new(LevelMapLimits);
    private readonly GrimhaulPrototype game;
    private readonly StageMapArt art;
    private readonly StageNodes nodes;
    private readonly MiniGameNodes miniGameNodes;
    private readonly StageDetails details;
    internal readonly MapPadHints padHints = new();
    private readonly MapClearance clearance = new();

    public StageMapScreen(GrimhaulPrototype game)
    {
        this.game = game;
        art = new StageMapArt(view);
        nodes = new StageNodes(game, game.mapKit, game.missionCards, game.campaign.Stars, game.liveries);
        miniGameNodes = new MiniGameNodes(game, game.miniGameHub, view);
        details = new StageDetails(game, view);
    }

    public Rect LevelDetailsRect => details.LevelDetailsRect;

    private MapControls Controls => game.mapControls;

    private int FocusedNode =>
        game.levelSelection.endlessPreview ? EndlessNode
        : game.levelSelection.miniGamePreview >= 0 ? MiniGameNode + game.levelSelection.miniGamePreview
        : game.levelSelection.previewLevel;

    public void FocusLevelStation(int stage)
    {
        if (!game.campaign.Unlocked((LevelId)stage))
            return;
        (game.levelSelection.previewLevel, game.levelSelection.miniGamePreview, game.levelSelection.endlessPreview) = (
            stage,
            -1,
            false
        );
        // The label's end lands where the panel and the reward window still fit beside it.
        Show(levelStationPoints[stage], Clamp(484 - view.Zoom * LevelLabelRightOffset(stage), 120, 470));
    }

    public void FocusEndlessEntrance()
    {
        if (!game.campaign.EndlessUnlocked)
            return;
        (game.levelSelection.miniGamePreview, game.levelSelection.endlessPreview) = (-1, true);
        Show(EndlessMapPoint, 470);
    }

    public void FocusMiniGame(int stage)
    {
        if (!HasMiniGameNode(stage))
            return;
        (game.levelSelection.previewLevel, game.levelSelection.miniGamePreview, game.levelSelection.endlessPreview) = (
            stage,
            stage,
            false
        );
        if (game.miniGameHub.CanPlayMiniGame(stage))
            MiniGameHub.MarkMiniGameSeen(stage);
        Show(MiniGameMapPoint(stage), 400);
    }

    /// <summary>The stage selection's step: its overlays first, then the map that shows.</summary>
    public void UpdateLevelSelectionInput()
    {
        if (Controls.UpdateOverlays())
            return;
        if (game.levelSelection.levelMapPhase2Tab)
            game.phase2Map.UpdatePhase2LevelSelectionInput();
        else
            UpdateInput();
    }

    /// <summary>The map that shows, and the reveal of a livery claimed on it.</summary>
    public void DrawLevelSelection()
    {
        if (game.levelSelection.levelMapPhase2Tab)
            game.phase2Map.DrawPhase2LevelSelection();
        else
            Draw();
        if (game.liveries.Revealing)
            game.claimReveal.DrawSkinClaimReveal();
    }

    private void UpdateInput()
    {
        if (Controls.UpdateShortcuts(view))
            return;
        if (game.levelSelection.endlessPreview && game.leaderboard.Offered && GrimhaulGamepad.Down(Pad.RB))
            game.leaderboard.Open(game.endlessRecord.Best);
        var (sideways, downwards) = GrimhaulGamepad.NavPressed;
        if (sideways != 0 || downwards != 0)
            StepLevelMap(sideways > 0 || downwards < 0 ? 1 : -1);
        if (GrimhaulGamepad.KeyDown(Key.Escape))
        {
            GoBack();
            return;
        }
        view.Glide();
        if (GrimhaulGamepad.KeyDown(Key.Return))
            Confirm();
    }

    private void Draw()
    {
        art.Draw((int)game.campaign.HighestUnlocked);
        if (game.liveries.Revealing)
            return;
        Controls.DrawLevelDetailsDim(game.levelSelection.levelDetailsOpen, new Colour(0.01f, 0.02f, 0.03f, 0.28f));
        bool covered =
            Controls.Blocks(Gui.Event.Pointer)
            || game.levelSelection.levelDetailsOpen && Gui.PointerIn(LevelDetailsRect);
        using (Gui.EnabledIf(!covered))
        using (view.OnMap())
            DrawNodes();
        if (game.levelSelection.levelDetailsOpen)
            using (Gui.EnabledIf(!Controls.PanelOpen))
                details.DrawLevelMapDetails();
        if (!Controls.Draw(view))
            return;
        padHints.DrawLevelPadHints(
            game.levelSelection.levelDetailsOpen,
            game.levelSelection.endlessPreview,
            game.levelSelection.endlessPreview && game.leaderboard.Offered,
            game.campaign.ConvoyOpen
        );
        view.HandleDrag(covered, ref game.levelSelection.levelDetailsOpen);
    }

    private void DrawNodes()
    {
        bool onStation =
            game.levelSelection.levelDetailsOpen
            && game.levelSelection.miniGamePreview < 0
            && !game.levelSelection.endlessPreview;
        clearance.Begin([
            game.levelSelection.levelDetailsOpen ? LevelDetailsRect : default,
            onStation ? RewardWindow.LevelRewardWindowRect(LevelDetailsRect) : default,
            GrimhaulGamepad.Connected ? padHints.Shown : default,
        ]);
        // The node whose details are open was brought to where it fits beside them, and always shows.
        for (int stage = 0; stage < LevelIds.Count; stage++)
        {
            bool selected = game.levelSelection.levelDetailsOpen && FocusedNode == stage;
            bool shown = selected || clearance.Leaves(view.ToCanvas(StageNodes.StationBounds(stage)));
            if (nodes.DrawLevelMapStation(stage, selected, shown))
                FocusLevelStation(stage);
        }
        foreach (MiniGame miniGame in MiniGames.All)
            if (
                miniGameNodes.Draw(
                    miniGame,
                    focused: game.levelSelection.levelDetailsOpen
                        && game.levelSelection.miniGamePreview == miniGame.Stage,
                    clearance
                )
            )
                FocusMiniGame(miniGame.Stage);
        bool endless = game.levelSelection.levelDetailsOpen && game.levelSelection.endlessPreview;
        bool endlessShown = endless || clearance.Leaves(view.ToCanvas(StageNodes.EndlessBounds));
        if (game.campaign.EndlessUnlocked && nodes.DrawEndlessEntrance(endless, endlessShown))
            FocusEndlessEntrance();
    }

    private void Show(Vector2 node, float canvasX)
    {
        game.levelSelection.levelDetailsOpen = true;
        view.Aim(node, new Vector2(canvasX, CanvasHeight / 2));
    }

    private void Focus(int node)
    {
        if (node == EndlessNode)
            FocusEndlessEntrance();
        else if (node >= MiniGameNode)
            FocusMiniGame(node - MiniGameNode);
        else
            FocusLevelStation(node);
    }

    private void StepLevelMap(int step)
    {
        List<int> order = [];
        for (int stage = 0; game.campaign.Unlocked((LevelId)stage); stage++)
        {
            order.Add(stage);
            if (HasMiniGameNode(stage))
                order.Add(MiniGameNode + stage);
        }
        if (game.campaign.EndlessUnlocked)
            order.Add(EndlessNode);
        int current = order.IndexOf(FocusedNode);
        int next = current < 0 ? 0 : Clamp(current + step, 0, order.Count - 1);
        if (next == current)
            return;
        Focus(order[next]);
        game.PlaySfx(Sfx.Click);
    }

    private void GoBack()
    {
        if (game.levelSelection.miniGamePreview < 0)
            game.CloseLevelSelection();
        else
            (game.levelSelection.miniGamePreview, game.levelSelection.levelDetailsOpen) = (-1, false);
    }

    private void Confirm()
    {
        if (!game.levelSelection.levelDetailsOpen)
            Focus(FocusedNode);
        else if (game.levelSelection.endlessPreview)
            game.StartEndlessJourney();
        else if (game.levelSelection.miniGamePreview >= 0)
            game.BeginMiniGame(game.levelSelection.miniGamePreview);
        else
            game.SelectLevel((LevelId)game.levelSelection.previewLevel);
    }
}
