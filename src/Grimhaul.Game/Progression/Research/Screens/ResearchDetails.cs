/*
 * Lays out and draws the card for one research node and tells the caller through its return value
 * when the card should close. The card's height adds a footer, sized by ownership and the number
 * of materials in the price, to an effect box measured from the localized text and capped.
 * DrawResearchDetails paints from back to front: dimmed screen, node, card, header, effect, then
 * either the price with its buy button or a finished banner. The prepared text, its scroll
 * position and the lazily built styles persist between draws, while the purchase itself is left to
 * the screen.
 */
using Grimhaul.Services.Localization;
using static Grimhaul.Progression.Research.ResearchTree;
using static Grimhaul.Relics.RelicPacks;
using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Route.Materials.ResourceKinds;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Progression.Research.Screens;

/// <summary>The card beside the selected node: what it does, what it costs, and the one button that buys it.</summary>
internal sealed class ResearchDetails(IResearchDesk desk, CampaignProgress campaign, ResearchScreen screen)
{
    private const float ResearchDetailsWidth = 388;
    private const float ResearchDetailsEffectTop = 90;
    private const float ResearchDetailsActionH = 68;
    private const float CostRowHeight = 32;
    /// <summary>
    /// The span in which ResearchDetailsRect places the card: 700 - 90 = 610. With a taller card
    /// the upper limit of its vertical clamp would fall below the lower one.
    /// </summary>
    private const float MaxHeight = 610;

    /// <summary>The header, and the gaps above and below the effect text.</summary>
    private const float FixedHeight = 104;
    private static readonly Colour Body = new(0.1f, 0.16f, 0.22f);

    /// <summary>
    /// Kept between draws because the scroll view updates it by reference. It returns to the top
    /// when ResearchDetailsEffectText prepares another text.
    /// </summary>
    private Vector2 researchEffectScroll;

    /// <summary>What the scroll position and the prepared text belong to.</summary>
    private (int Id, string Language, string Effect) shown = (-1, "", "");

    /// <summary>
    /// Shared by the header and the price label, which both set TextColour just before they draw.
    /// Further text in this style has to do the same, or it takes the colour that was set last.
    /// </summary>
    private GuiStyle researchDetailsTag =>
        field ??= serviceNote with { FontSize = 14, WordWrap = false, Alignment = Alignment.MiddleLeft };
    private GuiStyle researchDetailsEffect =>
        field ??= serviceNote with { FontSize = 19, Bold = true, Alignment = Alignment.UpperLeft };
    private GuiStyle researchDetailsChip =>
        field ??= serviceName with { FontSize = 18, Alignment = Alignment.MiddleCentre, TextColour = mint };

    /// <summary>To the right of the node, or to its left when there is no room.</summary>
    public Rect ResearchDetailsRect(int id)
    {
        Rect node = NodeOnCanvas(id);
        float height = FixedHeight + ResearchDetailsEffectHeight(id) + FooterHeight(id);
        // The card fits on the right as long as the node ends at 852 or before, since 852 + 20 +
        // 388 = 1260.
        float x = node.Right + 20 + ResearchDetailsWidth > 1260 ? node.X - 20 - ResearchDetailsWidth : node.Right + 20;
        return new Rect(Clamp(x, 20, 872), Clamp(node.Centre.Y - 60, 90, 700 - height), ResearchDetailsWidth, height);
    }

    /// <summary>True when the card should close.</summary>
    public bool DrawResearchDetails(int id)
    {
        Colour accent = ResearchNodeIcons.ResearchNodeColor(id);
        Rect card = ResearchDetailsRect(id);
        // The backdrop dims what is already on the screen, so the selected node gets its rim and
        // face again on top of it.
        DrawScreenBackdrop(new Colour(0.01f, 0.02f, 0.04f, 0.62f));
        CutCard(NodeOnCanvas(id).Grown(5), Colour.White, id == ResearchNode.Core ? 10 : 6);
        screen.tree.DrawFace(id, NodeOnCanvas(id));
        CutCard(card.Grown(6), accent.WithAlpha(0.16f), 12);
        CutCard(card.Moved(5, 7), new Colour(0, 0, 0, 0.55f), 10);
        CutCard(card, accent.Lightened(0.15f), 10);
        CutCard(card.Grown(-3), Body, 8);
        DrawHeader(id, card, accent);
        bool close;
        // Closing would only bring back the node whose press opened the card: A alone would go round.
        using (Acting(ButtonAct.Leaves))
            close = CloseButton(card.Inner(card.Width - 76, 8, 64, 62));
        Rect effect = card.Inner(14, ResearchDetailsEffectTop, card.Width - 28, ResearchDetailsEffectHeight(id));
        DrawEffect(id, effect, accent);
        Rect footer = effect with { Y = effect.Bottom + 14 };
        // BuyButton stands left of the ||, so it is drawn even in the frame in which the close
        // button was pressed. DrawCosts runs while the button's area is being worked out, as its
        // result places the button 10 below the last price row.
        if (!desk.research.Owns(id))
            return BuyButton(
                    id,
                    footer with
                    {
                        Y = DrawCosts(id, footer) + 10,
                        Height = ResearchDetailsActionH,
                    },
                    accent
                ) || close;
        DrawDone(id, footer with { Height = 46 });
        return close;
    }

    /// <summary>
    /// Layout rectangles are in tree units: the position goes through the camera's pan and zoom,
    /// the size through the zoom alone.
    /// </summary>
    private Rect NodeOnCanvas(int id)
    {
        Rect card = ResearchLayout.Card(id);
        return new Rect(screen.camera.ToCanvas(card.Position), card.Size * screen.camera.ResearchDrawScale);
    }

    /// <summary>
    /// Must match what is drawn below the effect box. When owned, the banner's 46 and a margin of
    /// 16 make 62. Otherwise the 50 is made of 24 for the label, 10 above the button and 16 below
    /// it, so two materials give 64 + 68 + 50 = 182.
    /// </summary>
    private float FooterHeight(int id) =>
        desk.research.Owns(id)
            ? 62
            : CostRowHeight * ResearchCost(id).Count(amount => amount > 0) + ResearchDetailsActionH + 50;

    private float ResearchDetailsEffectHeight(int id)
    {
        // The 54 is what DrawEffect takes off the width, 28 from the card and 26 from the box, and
        // the 16 is its vertical padding. Another width would wrap the text differently from what
        // is drawn. Rounding up keeps a fraction of a unit from bringing up the scroll view.
        float text =
            Ceil(researchDetailsEffect.MeasureHeight(ResearchDetailsEffectText(id), ResearchDetailsWidth - 54)) + 16;
        // The cap wins over the minimum height. Three materials make a footer of 214 and leave 610
        // - 104 - 214 = 292 for the effect; longer text scrolls.
        return Min(MaxHeight - FixedHeight - FooterHeight(id), Max(text, IsRelicPackResearch(id) ? 134 : 70));
    }

    private string ResearchDetailsEffectText(int id)
    {
        // Measuring and drawing both ask for the text within one draw, so it is prepared again
        // only when the node or the language changes.
        if (shown.Id == id && shown.Language == GrimhaulLocalization.Language)
            return shown.Effect;
        researchEffectScroll = Vector2.Zero;
        string effect = L(ResearchDescriptions.ResearchEffect(id, desk.Convoy));
        shown = (id, GrimhaulLocalization.Language, BonusLabel(effect, researchDetailsEffect.FontSize));
        return shown.Effect;
    }

    private void DrawHeader(int id, Rect card, Colour accent)
    {
        bool core = id == ResearchNode.Core;
        CutCard(card.Inner(3, 3, card.Width - 6, 75), Colour.Lerp(Body, accent, 0.22f), 8);
        HudPixel(card.Inner(3, 77, card.Width - 6, 2), accent.WithAlpha(0.65f));
        Rect icon = card.Inner(14, 12, 56, 56);
        CutCard(icon.Grown(2), accent, 6);
        CutCard(icon, new Colour(0.06f, 0.1f, 0.15f), 5);
        if (core)
            Text(icon, "核心", screen.tree.researchSmall);
        else
            screen.tree.DrawIcon(id, icon.Centre, icon.Width);
        researchDetailsTag.TextColour = accent.Lightened(0.35f);
        // Stages count from zero in the data and from one on the card. The core has fixed wording
        // and skips the stage and category lookups.
        string place = core
            ? "第 1 关 · 列车核心"
            : $"第 {researchStageById[id] + 1} 关 · {ResearchTitles.researchColumnNames[ResearchCategory(id)]}";
        // Ends at 82 + 220 = 302, which is 10 short of the close button at 312.
        Text(card.Inner(82, 12, card.Width - 168, 20), place, researchDetailsTag);
        ServiceText(
            card.Inner(82, 32, card.Width - 168, 40),
            core ? "核心装甲" : ResearchTitles.ResearchTitle(id),
            Heading
        );
    }

    private GuiStyle Heading => field ??= serviceName with { WordWrap = true, Padding = default };

    private static bool CloseButton(Rect area)
    {
        bool pressed = SoundButton(area, "", serviceButton);
        // A float holds steps of 2.5 exactly, so the loop does reach 15 and draws seven pairs of
        // squares, one along each diagonal of the cross.
        for (float step = 0; step <= 15; step += 2.5f)
        {
            HudPixel(area.Inner(22 + step, 21 + step, 4, 4), new Colour(0.86f, 0.93f, 0.96f));
            HudPixel(area.Inner(22 + step, 36 - step, 4, 4), new Colour(0.86f, 0.93f, 0.96f));
        }
        return pressed;
    }

    private void DrawEffect(int id, Rect box, Colour accent)
    {
        CutCard(box, new Colour(0.055f, 0.095f, 0.135f), 6);
        HudPixel(box.Inner(0, 8, 3, box.Height - 16), accent);
        string text = ResearchDetailsEffectText(id);
        Rect area = box.Inner(16, 8, box.Width - 26, box.Height - 16);
        researchDetailsEffect.TextColour = accent.Lightened(0.55f);
        if (researchDetailsEffect.MeasureHeight(text, area.Width) <= area.Height)
        {
            Gui.Label(area, text, researchDetailsEffect);
            return;
        }
        // The 20 leaves room for a scroll bar. Narrower text may wrap into more lines, so its
        // height is measured again; with the earlier figure the last lines could be out of reach.
        var content = new Rect(0, 0, area.Width - 20, researchDetailsEffect.MeasureHeight(text, area.Width - 20));
        using (Gui.ScrollView(area, ref researchEffectScroll, content.Width, content.Height))
            Gui.Label(content, text, researchDetailsEffect);
    }

    private void DrawDone(int id, Rect row)
    {
        string text = L(id == ResearchNode.Core ? "核心已升级" : "已完成研究");
        Rect area = row.Inner(20, 0, row.Width - 20, row.Height);
        CutCard(row, mint.Shaded(0.28f), 6);
        HudPixel(row with { Height = 2 }, mint.WithAlpha(0.7f));
        TranslatedText(area, text, researchDetailsChip);
        // The tick follows the width of the centred caption. From its foot it reaches 9 to the
        // right, which leaves 7 of the 16 as a gap before the text.
        ResearchMarks.DrawResearchCheckMark(
            new(area.Centre.X - researchDetailsChip.MeasureWidth(text) / 2 - 16, row.Y + 25),
            3,
            mint
        );
    }

    /// <summary>Returns where the rows end.</summary>
    private float DrawCosts(int id, Rect footer)
    {
        researchDetailsTag.TextColour = new Colour(0.62f, 0.72f, 0.78f);
        Text(footer.Inner(2, 0, 200, 20), "所需资源", researchDetailsTag);
        Rect row = footer.Moved(0, 24);
        int[] price = ResearchCost(id);
        // One index serves the price, the wallet and MaterialKind, so all three have to list the
        // materials in the same order.
        for (int index = 0; index < price.Length; index++)
        {
            // Leaves out the same entries as the count in FooterHeight, and keeps zero from
            // becoming the divisor of the bar's share.
            if (price[index] <= 0)
                continue;
            int held = desk.research.wallet[index];
            DrawPixelResourceIcon(row.Position + new Vector2(16, 14), 22, MaterialKind(index));
            using (Gui.ContentTint(held < price[index] ? new Colour(1, 0.72f, 0.45f) : Colour.White))
                ServiceText(row.Inner(38, 0, 96, 28), $"{held} / {price[index]}", serviceNote);
            DrawResearchCostBar(row.Inner(136, 9, 140, 10), (float)held / price[index]);
            row = row.Moved(0, CostRowHeight);
        }
        return row.Y;
    }

    private static void DrawResearchCostBar(Rect track, float share)
    {
        HudPixel(track.Grown(2), new Colour(0.03f, 0.05f, 0.08f));
        HudPixel(track, new Colour(0.12f, 0.18f, 0.24f));
        if (share <= 0)
            return;
        // The wallet may hold more than the price, so the share is capped at the full track. On a
        // track of 140, 3 of 12 fills 35, while 1 of 200 would be 0.7 wide and is raised to 2 to
        // stay visible.
        Rect fill = track with { Width = Max(track.Width * Clamp01(share), 2) };
        Colour colour = share < 1 ? new(1, 0.66f, 0.24f) : new(0.34f, 0.92f, 0.55f);
        HudPixel(fill, colour);
        HudPixel(fill with { Height = 3 }, colour.Lightened(0.45f));
        HudPixel(fill.Inner(0, fill.Height - 2, fill.Width, 2), colour.Shaded(0.7f));
    }

    private bool BuyButton(int id, Rect area, Colour accent)
    {
        bool affordable = campaign.CanResearch(desk.research, id);
        if (affordable)
            CutCard(area.Grown(4), accent.WithAlpha(0.33f + 0.11f * Sin(3.4f * Clock.UnscaledTime)), 8);
        // The first matching arm decides. The core and three named nodes have captions of their
        // own and do not reach the stage test; for the others a locked stage is named before a
        // lack of resources.
        string caption = id switch
        {
            ResearchNode.Core => affordable ? "升级核心" : "木材不足",
            ResearchNode.DroneResearchId => "通关第 1 个小游戏后解锁",
            ResearchNode.SmelterResearchId => "通关第 2 个小游戏后解锁",
            ResearchNode.ReinforcementResearchId => "通关第 3 个小游戏后解锁",
            _ when !campaign.ResearchStageUnlocked(id) => $"到达第 {researchStageById[id] + 1} 关后解锁",
            _ => affordable ? "投入资源 · 研究" : "资源不足",
        };
        using var enabled = Gui.EnabledIf(affordable);
        // The card opens on the press of its node, so the focus opens on the research that press asked about: the
        // next A buys it, as the next click would. Beside it there is only the way back to the node.
        using var spends = Acting(affordable ? ButtonAct.First : ButtonAct.Spends);
        // PurchaseResearch runs only on a press, and the card closes only if it returns true.
        return SoundButton(area, caption, serviceButton) && screen.PurchaseResearch(id);
    }
}
