/*
 * Lays the survivor mode's status display over the arena, reading the run and session anew on each
 * Draw and changing neither. Most panels have fixed canvas positions, while the chest marker
 * follows the direction from the player to the nearest chest. The relic ledger works together with
 * the relic flight: a cell leaves out a new relic's icon until it lands and then plays the landing
 * pulse.
 */
using Grimhaul.Core.Devices;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics;
using static Grimhaul.Modes.Shared.ChestIcon;
using static Grimhaul.Modes.Shared.MiniGameLabels;
using static Grimhaul.Modes.Shared.MiniGameShapes;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Modes.Survivor.SurvivorLayout;
using static Grimhaul.Modes.Survivor.View.SurvivorLook;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.Survivor.View;

/// <summary>Health, time, experience, the relic ledger, the touch stick and the way to the next chest.</summary>
internal sealed class SurvivorHud(IGameArt gameArt, SurvivorSession session, SurvivorArt art)
{
    private readonly GrimhaulSurvivor run = session.Run;

    /// <summary>
    /// The chest marker comes first, so the panels cover it where they meet. The stick and the
    /// hints appear only while combat is running.
    /// </summary>
    public void Draw()
    {
        DrawSurvivorChestMarker();
        DrawTankPanel();
        DrawSurvivorRelicLedger();
        DrawTimer();
        DrawExperience();
        if (run.State == Phase.Combat && !session.Paused)
        {
            DrawStick();
            DrawHints();
        }
    }

    private void DrawTankPanel()
    {
        CutCard(20, 16, 348, 80, survivorPanel, 7);
        TranslatedText(new(34, 22, 210, 28), Filled("幸存者 · Lv.{0}", run.Level), serviceName);
        // Health is rounded up, so a remainder of 0.2 still reads as 1 and not as 0.
        TranslatedText(
            new(252, 24, 100, 24),
            Filled("{0} / {1}", CeilToInt(run.Health), GrimhaulSurvivor.MaxHealth),
            art.survivorNote
        );
        // The bar turns red for as long as HurtFlash is above zero.
        DrawMeter(
            new(34, 60, 320, 11),
            run.Health / GrimhaulSurvivor.MaxHealth,
            new(0.15f, 0.23f, 0.26f),
            run.HurtFlash > 0 ? new(1, 0.4f, 0.3f) : mint
        );
        TranslatedText(new(34, 71, 320, 24), StatusLine(), serviceNote);
    }

    private string StatusLine()
    {
        int wrecks = 0;
        float repaired = 0;
        foreach (Module module in run.Modules)
        {
            wrecks += module.Destroyed ? 1 : 0;
            repaired += module.RepairProgress;
        }
        string format = wrecks > 0 ? "击杀 {0}    武器 {1} / {2} · 维修 {3}件 {4}%" : "击杀 {0}    武器 {1} / {2}";
        // The short format has no places for the last two values, so the same arguments serve
        // both. The percentage is an average: two wrecks at 0.5 and 0.2 show 35%. Max avoids
        // dividing by zero when nothing is wrecked.
        return Filled(
            format,
            run.Kills,
            run.Modules.Count - wrecks,
            GrimhaulSurvivor.MaxModules,
            wrecks,
            RoundToInt(100 * repaired / Max(wrecks, 1))
        );
    }

    private void DrawTimer()
    {
        // Rounded up, so the clock reaches 00:00 only when the time is used up; 90.2 seconds left
        // reads 01:31.
        int seconds = CeilToInt(GrimhaulSurvivor.SurvivalSeconds - run.Elapsed);
        CutCard(489, 16, 302, 72, survivorPanel, 7);
        TranslatedText(new(494, 17, 292, 37), Filled("{0:00}:{1:00}", seconds / 60, seconds % 60), art.survivorHeading);
        Text(494, 54, 292, 26, "坚持生存 · 尸群持续逼近", art.survivorNote);
    }

    private void DrawExperience()
    {
        // The panel holds the chest rule above the bar too: bare lettering would be lost among the zombies.
        CutCard(384, 638, 512, 66, survivorPanel, 5);
        // The cast keeps the fraction in the division: 30 of 40 points fills 0.75 of the bar.
        DrawMeter(
            new(394, 680, 492, 14),
            (float)run.Experience / run.ExperienceToNext,
            new(0.13f, 0.22f, 0.25f),
            new(0.33f, 0.78f, 0.58f)
        );
        // Built once and drawn five times: four dark copies, each shifted diagonally by about 1
        // unit on both axes, and the pale one on top.
        string figure = Filled("经验 {0} / {1}", run.Experience, run.ExperienceToNext);
        var line = new Rect(394, 674, 492, 26);
        // A dark edge keeps the pale figure readable once the green has passed under it.
        for (int angle = 45; angle < 360; angle += 90)
            TintedText(line.Moved(1.4f * Direction(angle)), figure, healthText, survivorPanel);
        TranslatedText(line, figure, healthText);
        Text(390, 640, 500, 27, "遗物只从宝箱中获得", art.survivorNote);
    }

    private void DrawStick()
    {
        Steering steering = session.Steering;
        // A held stick is centred where the touch began, converted from screen to canvas; an idle
        // one waits in the lower left.
        Vector2 centre = steering.StickHeld ? ScreenToCanvas(steering.StickOrigin) : new(132, 565);
        TdCircleFill(centre, 64, new(0.035f, 0.09f, 0.12f, 0.55f));
        TdCircle(centre, 64, new(0.5f, 0.8f, 0.76f, 0.48f), 2);
        // A StickVector of length 1 moves the knob 45 units from the centre.
        TdCircleFill(centre + 45 * steering.StickVector, 23, new(0.6f, 0.88f, 0.82f, 0.55f));
    }

    /// <summary>A finger drags the stick in the lower left; the pad steers with its left stick.</summary>
    private static readonly HandPrompt MovePrompt = new(
        "WASD / 方向键移动",
        "左下拖动移动 · 自动攻击",
        "WASD / 方向键移动",
        "左摇杆移动 · 自动攻击"
    );

    private void DrawHints()
    {
        Text(22, 642, 260, 30, MovePrompt.Now, art.survivorNote);
        Text(920, 635, 330, 28, "绿色经验升级 · 金色宝箱获遗物", art.survivorNote);
        // Without chests the line tells how to get one; otherwise it gives the number on the
        // field.
        string chests =
            run.Chests.Count == 0
                ? L("击杀僵尸有机会掉落遗物宝箱")
                : Filled("场上宝箱 {0} · 靠近自动开启", run.Chests.Count);
        TranslatedText(new(920, 665, 330, 28), chests, art.survivorNote);
    }

    private void DrawSurvivorChestMarker()
    {
        Vector2? nearest = null;
        // The nearest chest is kept as an offset from the player, so its length is the distance to
        // beat. Of two equally near chests the first stays.
        foreach (Chest chest in run.Chests)
            if (nearest == null || Vector2.Distance(chest.Position, run.Player) < nearest.Value.Length())
                nearest = chest.Position - run.Player;
        // No marker is needed without a chest, or when the nearest lies inside the circle that the
        // sight mask leaves clear.
        if (nearest is not { } offset || offset.Length() < SurvivorArt.SurvivorMarkerRing)
            return;
        // Only the direction counts from here on: the marker sits 30 units inside the ring however
        // far away the chest is.
        Vector2 way = offset.Normalized();
        // Straight up or down, the ring would put it under the timer or the experience bar.
        Vector2 marker = CanvasArea.Centre + (SurvivorArt.SurvivorMarkerRing - 30) * way;
        marker.Y = Clamp(marker.Y, 130, 600);
        CutCard(Rect.Around(marker, 52, 50), new(0.04f, 0.08f, 0.1f, 0.85f), 6);
        DrawSurvivorChestIcon(marker, 25, glow: 0);
        // The short beam keeps the true direction even where the clamp has moved the marker.
        SurvivorBeam(marker + 27 * way, marker + 37 * way, 3, new(1, 0.84f, 0.36f));
    }

    private void DrawSurvivorRelicLedger()
    {
        List<RelicId> relics = run.RelicOrder;
        int shown = Min(relics.Count, LedgerSlots);
        if (shown == 0)
            return;
        // The panel grows with the rows in use: its top is at 104 and its bottom 2 units below the
        // last cell shown.
        CutCard(20, 104, 348, LedgerCell(shown - 1).Bottom - 102, new(0.035f, 0.075f, 0.1f, 0.94f), 6);
        // The first number is the run's count of relics chosen; the second, given only when some
        // entries are hidden, is how many cells are shown.
        string format = shown < relics.Count ? "遗物 {0} 件 · 显示最近 {1} 种" : "遗物 {0} 件";
        TranslatedText(new(32, 106, 322, 24), Filled(format, run.RelicsChosen, shown), serviceNote);
        // Skips the oldest entries when there are more than fit: with three hidden, slot 0 shows
        // index 3. FlightView aims at slots by the same rule, so change both together.
        for (int slot = 0; slot < shown; slot++)
            DrawLedgerCell(slot, relics[relics.Count - shown + slot]);
    }

    private void DrawLedgerCell(int slot, RelicId relic)
    {
        Rect cell = LedgerCell(slot);
        CutCard(cell, Colour.Lerp(survivorPanel, RarityColour(relic), 0.3f), 4);
        // Null unless this very relic is in flight, so the other cells are drawn plainly.
        LedgerFlight? flight = session.Flights.Relic?.Relic == relic ? session.Flights.Relic : null;
        float size = SvLedgerIconSize;
        if (flight is { Landed: true })
        {
            float settled = Progress(LedgerFlight.LandsAt, flight.Total, flight.Age);
            CutCard(cell.Grown(1), RarityColour(relic), 4);
            RelicSparkle.RelicSnap(cell.Centre.X, cell.Centre.Y, 1 - settled, 27 + 18 * settled);
            // The icon swells and then dips as it settles: 9 units larger at settled 0.25, 3
            // smaller at 0.75, and back to normal at 1.
            size += 12 * (1 - settled) * Sin(Tau * settled);
        }
        // A new relic's icon is still drawn by the flight, so the cell stays empty until it lands.
        // A relic already owned keeps its icon meanwhile.
        if (flight is not { IsNew: true, Landed: false })
            Gui.DrawTexture(Rect.Around(SurvivorLedgerIconCenter(slot), size, size), gameArt.Icons.RelicIcon(relic));
        // The badge with the rank appears from rank 2 on.
        if (run.RelicRank(relic) > 1)
        {
            CutCard(cell.Inner(30, 23, 20, 18), new(0.025f, 0.05f, 0.07f, 0.97f), 3);
            TranslatedText(cell.Inner(30, 21, 20, 20), Digits(run.RelicRank(relic)), healthText);
        }
        if (run.State == Phase.Combat && Gui.PointerIn(cell))
            DrawTooltip(relic);
    }

    private void DrawTooltip(RelicId relic)
    {
        // Stands to the right of the ledger panel, which ends at 368, so it does not hide the
        // panel.
        CutCard(380, 106, 365, 125, new(0.025f, 0.05f, 0.07f, 0.98f), 6);
        TintedText(
            new(394, 112, 337, 30),
            L(SurvivorRelics.Definition(relic).name),
            art.survivorCenter,
            RarityColour(relic)
        );
        DrawBonusText(new(394, 147, 337, 76), SurvivorRelics.RelicDescription(relic), art.survivorNote);
    }
}
