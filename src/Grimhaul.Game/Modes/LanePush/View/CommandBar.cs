/*
 * Draws the command bar and the card being dragged from it, reading prices, cooldowns and scrap
 * from the battle at each draw. LpDrawCommandBar paints the cards, scrap and upgrade card, then
 * takes the press on the upgrade and hands it to the session. LpDrawDragGhost shows the session's
 * drag and asks CanDeploy, the same test that Deploy makes, so preview and command agree. No rule
 * state is changed here directly.
 */
using Grimhaul.Core.Devices;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Route;
using static Grimhaul.Modes.LanePush.LanePushLayout;
using static Grimhaul.Modes.LanePush.View.LanePushLook;
using static Grimhaul.Modes.Shared.MiniGameLabels;
using static Grimhaul.Modes.Shared.MiniGameShapes;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>The bar of roster cards, scrap and the camp upgrade, and the card that is being dragged out of it.</summary>
internal sealed class CommandBar(LanePushSession session, LanePushArt art)
{
    /// <summary>A pad player is told the pad's buttons instead, on a line of their own.</summary>
    private static readonly HandPrompt SendPrompt = new(
        "拖动车厢到铁轨上派出 · 点击卡片派往选中铁轨",
        "拖动车厢到铁轨上派出 · 轻触卡片派往选中铁轨",
        "拖动车厢到铁轨上派出 · 点击卡片派往选中铁轨",
        "十字键 铁轨/车厢"
    );

    /// <summary>
    /// Taken once, so a bar stays with this battle for its whole life.
    /// </summary>
    private readonly GrimhaulLanePush battle = session.Battle;
    private readonly LanePushPadHints padHints = new();
    /// <summary>
    /// The with expression copies the shared style, so tdStat itself keeps its size and alignment.
    /// </summary>
    private readonly GuiStyle lpCoinCount = tdStat with { FontSize = 30, Alignment = Alignment.MiddleLeft };
    private readonly GuiStyle line = tdSmall with
    {
        Alignment = Alignment.MiddleLeft,
        WordWrap = false,
        Padding = default,
    };

    public void LpDrawCommandBar()
    {
        // The method also runs for input events, in which there is nothing to paint.
        if (Gui.IsRepaint)
        {
            HudPixel(0, 596, CanvasWidth, 128, new(0.03f, 0.05f, 0.06f, 0.9f));
            for (int tier = 0; tier < CarriageStats.Roster.Length; tier++)
                DrawRosterCard(tier);
            DrawScrap();
            DrawUpgradeCard();
            // For other hands the prompt is full for the first 12 seconds of battle time, then
            // fades out by 14.
            if (HandInUse.Current == Hand.Pad)
                padHints.Draw();
            else
                // To the right of the camp's name plate.
                using (Gui.Fade(Clamp01((14 - battle.Elapsed) / 2)))
                    Text(156, 572, 700, 22, SendPrompt.Now, line);
        }
        // Stands outside the repaint test because a press arrives in an event of its own. It
        // shares its rectangle with DrawUpgradeCard, so the picture and the button move together.
        if (SoundButton(LpEconomyRect))
            session.TryUpgrade();
    }

    public void LpDrawDragGhost()
    {
        CardDrag drag = session.Drag;
        if (!drag.Moved)
            return;
        // Without a lane under the drag there is no preview, and just the card follows the
        // pointer.
        if (drag.Lane is { } lane)
            DrawDropPreview(drag.Tier, lane);
        TintedPicture(Rect.Around(drag.Pointer, 80, 80), art.Cars[drag.Tier], new(1, 1, 1, 0.85f));
    }

    private void DrawDropPreview(int tier, int lane)
    {
        CarriageStats stats = CarriageStats.Roster[tier];
        // DeployX is the nose, so the picture's centre lies half a car behind it, at 216 - 30 =
        // 186.
        var exit = new Vector2(LaneField.DeployX - LaneField.CarLength / 2, LaneField.LaneY[lane]);
        bool possible = battle.CanDeploy(tier, lane);
        TintedPicture(
            Rect.Around(exit, 100, 100),
            art.Cars[tier],
            possible ? new(0.7f, 1, 0.8f, 0.75f) : new(1, 0.45f, 0.4f, 0.6f)
        );
        TdCircle(exit, stats.Range * battle.BaseRangeScale(stats), new(1, 1, 1, 0.18f), 1.5f, dashed: true);
        // The reasons are tested in turn, so a card that is both too dear and cooling down reports
        // the scrap. Lanes count from 0 but are shown from 1.
        string verdict =
            possible ? Filled("松开派往第 {0} 条铁轨", lane + 1)
            : battle.Scrap < stats.Cost ? L("金币不足")
            : battle.DeployCooldown(tier) > 0 ? L("冷却中")
            : L("出口被占用");
        CutCard(230, exit.Y - 46, 190, 26, new(0.03f, 0.06f, 0.07f, 0.85f), 4);
        TintedText(new(236, exit.Y - 45, 180, 24), verdict, line, possible ? new(0.7f, 1, 0.85f) : new(1, 0.55f, 0.5f));
    }

    private void DrawRosterCard(int tier)
    {
        CarriageStats stats = CarriageStats.Roster[tier];
        Rect card = LpCardRect(tier);
        Rect inner = card.Grown(-2);
        // The dragged card's frame takes precedence over the one for a card that can be paid for.
        Colour frame =
            session.Drag.Tier == tier ? new(0.55f, 0.9f, 0.75f)
            : battle.CanAfford(tier) ? new(0.3f, 0.48f, 0.42f)
            : new(0.15f, 0.2f, 0.22f);
        CutCard(card, frame, 6);
        CutCard(inner, lpPanel, 5);
        Gui.DrawTexture(card.Inner(8, -2, 80, 80), art.Cars[tier]);
        LpDrawPrice(card.Inner(4, 72, 88, 24), stats.Cost, centred: true);
        // The share of the cooldown still left, which sets how far the shade hangs down from the
        // card's top: at 0.5 it covers the upper half.
        float wait = battle.DeployCooldown(tier) / stats.Cooldown;
        // The shade of a card that waits or is too dear lies over its price on purpose.
        using (Gui.Overlay())
        {
            // Cooldown comes before price, so the two shades never add up.
            if (wait > 0)
                HudPixel(inner with { Height = inner.Height * wait }, new(0, 0, 0, 0.6f));
            else if (battle.Scrap < stats.Cost)
                HudPixel(inner, new(0, 0, 0, 0.4f));
        }
        TranslatedText(card.Inner(8, 3, 16, 20), Digits(tier + 1), line);
        // Only while the bar takes commands, as a focused button shows its frame only while it can be pressed.
        if (tier == session.PadCard && GrimhaulGamepad.Active && Gui.Enabled)
            PadFocus.DrawFocusFrame(card);
    }

    private void LpDrawPrice(Rect area, int amount, bool centred)
    {
        string text = Digits(amount);
        // An estimate of 11 units a digit plus room for the coin: three digits give 57, so a
        // centred price starts 28.5 left of the middle.
        float width = 11 * text.Length + 24;
        float x = centred ? area.Centre.X - width / 2 : area.X;
        DrawPixelResourceIcon(new(x + 9, area.Centre.Y), 18, ResourceKind.Coin);
        TintedText(
            new(x + 22, area.Y, width, area.Height),
            text,
            line,
            battle.Scrap >= amount ? lpGold : new(0.62f, 0.45f, 0.38f)
        );
    }

    private void DrawScrap()
    {
        CutCard(LpCoinRect, new(0.42f, 0.33f, 0.12f), 8);
        CutCard(LpCoinRect.Grown(-2), new(0.06f, 0.08f, 0.09f), 7);
        DrawPixelResourceIcon(new(582, 644), 40, ResourceKind.Coin);
        // Rounded down, so that 119.9 does not read as the 120 an upgrade costs.
        TintedText(new(606, 618, 120, 36), Digits(FloorToInt(battle.Scrap)), lpCoinCount, lpGold);
        TranslatedText(new(606, 654, 120, 20), Filled("上限 {0}", battle.ScrapCap), line);
        TranslatedText(new(560, 674, 160, 22), Filled("+{0} / 秒", battle.Income), tdCenter);
        // The clamp keeps the bar inside its 164 units even if scrap is set above the cap.
        HudPixel(558, 696, 164 * Clamp01(battle.Scrap / battle.ScrapCap), 3, lpGold);
    }

    private void DrawUpgradeCard()
    {
        Rect card = LpEconomyRect;
        int level = battle.EconomyLevel;
        bool top = level == GrimhaulLanePush.MaxEconomyLevel;
        // The border throbs towards gold while the upgrade can be paid for; at a weight of 0 it
        // keeps its dull colour.
        CutCard(
            card,
            Colour.Lerp(new(0.3f, 0.3f, 0.18f), lpGold, battle.CanAffordEconomy ? 0.6f * Throb(4 * Now) : 0),
            6
        );
        CutCard(card.Grown(-2), lpPanel, 5);
        TintedText(
            card.Inner(14, 8, 272, 28),
            Filled(top ? "营地 Lv{0} · 满级" : "升级营地  Lv{0} → {1}", level, level + 1),
            tdStat,
            lpGold
        );
        // The gains of +5, +400 and +1 are written into the text, so they must be changed along
        // with IncomeAt, CampHealthPerLevel and TurretsAt.
        TranslatedText(
            card.Inner(14, 40, 272, 22),
            top ? Filled("{0} 座防御机枪", battle.Turrets.Count) : L("产量 +5 · 耐久 +400 · +1 机枪"),
            line
        );
        // Skipped at the top level, where EconomyCost is -1 and no price.
        if (!top)
            LpDrawPrice(card.Inner(14, 68, 120, 24), battle.EconomyCost, centred: false);
        if (!top && !battle.CanAffordEconomy)
            using (Gui.Overlay())
                HudPixel(card.Grown(-2), new(0, 0, 0, 0.3f));
        TranslatedText(card.Inner(276, 74, 18, 20), "U", line);
    }
}
