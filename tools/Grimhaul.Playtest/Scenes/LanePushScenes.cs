/*
 * Stages lane-push battles for pictures and for one benchmark. The scenes open a session through
 * LanePushPilot and then either play it, by pilot or by simulated input, or write straight into
 * the battle's state to reach a moment quickly. State is set before the last wait, step or
 * measurement, which lets the game react to it.
 */
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Relics;

namespace Grimhaul.Playtest.Scenes;

internal static class LanePushScenes
{
    [Scene("lane-push")]
    private static void Battle(Driver driver)
    {
        LanePushSession session = LanePushPilot.Open(driver);
        // The condition reads the battle's own clock, so play stops just after 123 on it.
        // Invincibility is asked for so that a lost fight does not cut the run short.
        new LanePushPilot(driver, session).PlayUntil(() => session.Battle.Elapsed > 123, invincible: true);
    }

    [Scene("lane-push-drag")]
    private static void Drag(Driver driver)
    {
        LanePushPilot.Open(driver);
        driver.Press(Key.Digit1);
        driver.Wait(6);
        driver.Press(Key.U);
        driver.Wait(0.5);
        Vector2 card = LanePushLayout.LpCardRect(1).Centre;
        driver.MoveMouse(card.X, card.Y);
        // The button goes down on the card and is not released here, so the scene ends in the
        // middle of the drag.
        driver.HoldMouse();
        driver.MoveMouse(600, 500);
    }

    /// <summary>A pad player's battle: the chosen card in its frame, the chest that Y opens, and the hints.</summary>
    [Scene("lane-push-pad")]
    private static void Pad(Driver driver)
    {
        GrimhaulLanePush battle = LanePushPilot.Open(driver).Battle;
        driver.ConnectPad();
        driver.Wait(2);
        driver.PressPad(JoystickButton.A);
        driver.TapAxis(JoystickAxis.DPadX, 1);
        driver.TapAxis(JoystickAxis.DPadX, 1);
        battle.Chests.Add(new Chest(id: -1, wave: 1, new(700, 400)));
        battle.Chests.Add(new Chest(id: -1, wave: 1, new(900, 290)));
        driver.Wait(1);
    }

    [Scene("lane-push-relics")]
    private static void Relics(Driver driver)
    {
        GrimhaulLanePush battle = LanePushPilot.Open(driver).Battle;
        // One relic is listed twice to show a repeated grant. The cast gives the collection
        // expression the type that foreach needs.
        foreach (
            RelicId relic in (RelicId[])
                [RelicId.FeedGear, RelicId.FeedGear, RelicId.CruisingFortress, RelicId.WarEngine]
        )
            battle.GrantOfferedRelic(relic);
        battle.Chests.Add(new Chest(id: -1, wave: 1, new(700, 400)));
        // Index 0 is the chest just added only as long as the battle held none before.
        driver.Click(battle.Chests[0].Centre);
        driver.Wait(2);
    }

    [Scene("lane-push-victory")]
    private static void Victory(Driver driver)
    {
        GrimhaulLanePush battle = LanePushPilot.Open(driver).Battle;
        driver.Wait(2);
        // The base is emptied by hand, and the one step after it lets the battle notice.
        battle.ZombieBase = 0;
        driver.Step();
    }

    /// <summary>A full camp and twenty carriages with every relic, against a horde that cannot die.</summary>
    [Bench("lane-push")]
    private static BenchResult Busiest(Driver driver)
    {
        GrimhaulLanePush battle = LanePushPilot.Open(driver).Battle;
        foreach (RelicId relic in GrimhaulLanePush.RelicPool)
            battle.GrantOfferedRelic(relic);
        // Scrap is refilled to the cap before each attempt, and the cap is read anew in case an
        // upgrade has changed it. The loop ends when an upgrade is refused.
        do battle.Scrap = battle.ScrapCap;
        while (battle.UpgradeEconomy());
        for (int i = 0; i < 20; i++)
        {
            // Carriages fill the lanes column by column: the first LaneCount of them stand at X =
            // 600, the next at 534. Tiers cycle through the roster, so a longer roster is still
            // indexed in range.
            var carriage = new Carriage
            {
                Id = 1000 + i,
                Tier = i % CarriageStats.Roster.Length,
                Lane = i % LaneField.LaneCount,
                X = 600 - 66 * (i / LaneField.LaneCount),
            };
            carriage.FillHealth(1e7f);
            battle.Carriages.Add(carriage);
        }
        // Kinds change every four zombies and repeat after sixteen: i = 5 gives kind 1, i = 16
        // kind 0 again. The huge health scale keeps the load from thinning out while it is
        // measured.
        for (int i = 0; i < 160; i++)
            battle.SpawnZombie((ZombieKind)(i / 4 % 4), i % LaneField.LaneCount, behind: -3 * i, healthScale: 1e5f);
        return driver.Measure();
    }
}
