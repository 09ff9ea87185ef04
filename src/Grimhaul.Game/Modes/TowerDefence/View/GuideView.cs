/*
 * Draws the open page of the guide over a darkened screen and then reads the buttons that turn or
 * close it. The page number in the session's TowerGuide decides the text, the framed area and
 * whether tower cards or a note fill the lower box. Closing goes through the session, while
 * turning a page changes the guide directly. All places are fixed canvas coordinates, except for a
 * frame around something on the board.
 */
using Grimhaul.Core.Devices;
using Grimhaul.Modes.Shared;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Services.Localization;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;

namespace Grimhaul.Modes.TowerDefence.View;

/// <summary>A page of the guide, and a frame around what it speaks of.</summary>
internal sealed class GuideView(TowerArt art, TowerDefenceSession session)
{
    private static readonly HandPrompt AgainPrompt = new(
        "随时点击右上角「玩法」重新查看",
        "随时打开右上角「玩法」重新查看",
        "随时点击右上角「玩法」重新查看",
        "随时打开右上角「玩法」重新查看"
    );

    private static readonly Colour boxFace = new(0.1f, 0.19f, 0.2f);

    private readonly TowerGuide guide = session.Guide;

    /// <summary>A pad, a tower, the playback buttons, the relic strip.</summary>
    private Rect Highlight =>
        guide.Page switch
        {
            2 => new(994, 8, 170, 70),
            3 => new(18, 650, 400, 52),
            _ => Rect.Around(
                BoardToCanvas(session.Battle.Towers is [var first, ..] ? first.Position : Board.Pads[0]),
                76,
                76
            ),
        };

    public void TdDrawTutorial()
    {
        var (heading, body, note) = TowerGuide.Pages[guide.Page];
        DrawScreenBackdrop(new(0.015f, 0.025f, 0.035f, 0.78f));
        // Comes after the backdrop, so the frame itself is not darkened. The first two pages frame
        // the first tower, or the first pad while nothing is built.
        DrawFrame(Highlight);
        CutCard(310, 294, 660, 408, new(0.28f, 0.52f, 0.49f), 10);
        CutCard(312, 296, 656, 404, tdPanel, 8);
        TranslatedText(
            new(334, 308, 612, 25),
            Phrase.Of("塔防新手引导  {0} / {1}", guide.Page + 1, TowerGuide.Pages.Length),
            tdSmall
        );
        Text(334, 341, 612, 42, heading, tdTitle);
        Text(334, 390, 612, 119, body.Now, tdSmall);
        // Cards and note share the same strip, so a page has one or the other. The cards, 194 wide
        // with gaps of 10, start at 334, 538 and 742 by the number of their kind.
        if (note == null)
            foreach (TowerKind kind in TowerCatalog.Kinds)
                DrawTowerCard(new(334 + 204 * (int)kind, 516, 194, 75), kind);
        else
        {
            CutCard(334, 516, 612, 75, boxFace, 5);
            Text(350, 529, 580, 49, note, tdCenter);
        }
        TranslatedText(
            new(334, 596, 612, 24),
            Phrase.Of("目标：守住 {0} 波 · 基地耐久 {1}", TotalWaves, MaxLives),
            tdCenter
        );
        Text(334, 677, 612, 20, AgainPrompt.Now, tdCenter);
        // Last, because a press changes the page, and all of the above must belong to one page.
        DrawButtons();
    }

    private static void DrawFrame(Rect area)
    {
        // Four strips of 2 units along the inside of the area, each a changed copy of it.
        HudPixel(area with { Height = 2 }, mint);
        HudPixel(area with { Y = area.Bottom - 2, Height = 2 }, mint);
        HudPixel(area with { Width = 2 }, mint);
        HudPixel(area with { X = area.Right - 2, Width = 2 }, mint);
    }

    private void DrawTowerCard(Rect card, TowerKind kind)
    {
        CutCard(card, boxFace, 5);
        art.TdDrawTower(
            card.Position + new Vector2(28, 36),
            level: 1,
            card.Position + new Vector2(40, 14),
            TowerCatalog.WeaponType(kind)
        );
        Text(card.Inner(58, 6, 128, 26), TowerCatalog.TdTowerName(kind), tdSmall);
        TranslatedText(card.Inner(58, 35, 128, 25), Phrase.Of("{0} 补给", TowerCatalog.BuildCost(kind)), tdSmall);
    }

    private void DrawButtons()
    {
        // Kept in a variable because the last page gives the same button another meaning: there it
        // closes the guide, so Page never passes the end.
        bool forward = SoundButton(GuideNextRect, guide.OnLastPage ? "明白了，开始布防" : "下一步", tdButton);
        // The skip button must stand first in the condition. Behind the other test it would not be
        // drawn in the pass where the last page is confirmed.
        if (SoundButton(GuideSkipRect, "跳过引导", tdButton) || forward && guide.OnLastPage)
            session.TdCloseTutorial();
        else if (forward)
            guide.Page++;
        // On the first page the button is still drawn but disabled, which keeps Page from falling
        // below 0.
        using (Gui.EnabledIf(guide.Page > 0))
            if (SoundButton(new Rect(486, 633, 140, 42), "上一步", tdButton))
                guide.Page--;
    }
}
