/*
 * Brings the tower defence to chosen moments for pictures and for one benchmark. Scenes open a
 * session through TowerDefencePilot, then act on its Battle directly or through clicks and keys.
 * StartLastWave is the common ground of the battle, victory and bench cases: it fills the board,
 * grants relics and starts the final wave. Long stretches are skipped by ticking the battle or
 * updating the session in steps of 1, and the driver's waits then play out the rest.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Modes.TowerDefence;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Relics;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;

namespace Grimhaul.Playtest.Scenes;

internal static class TowerDefenceScenes
{
    /// <summary>The kinds of the tower defence's horde, which the bench sends in turn.</summary>
    private static readonly EnemyKind[] TdKinds = [EnemyKind.Walker, EnemyKind.Runner, EnemyKind.Heavy];

    [Scene("tower-defence")]
    private static void Battle(Driver driver)
    {
        GrimhaulTowerDefense battle = StartLastWave(driver).Battle;
        battle.Tick(1);
        // Runs the rules forward until a boss has come further than 120 along its way. Feedback is
        // cleared before each tick so that effects from the skipped time do not pile up; only
        // those of the last tick remain for the picture.
        while (!battle.Enemies.Exists(enemy => enemy is { IsBoss: true, Progress: > 120 }))
        {
            battle.Feedback.ClearTransientFeedback();
            battle.Tick(1);
        }
        driver.Wait(2.5);
    }

    [Scene("tower-defence-guide")]
    private static void Guide(Driver driver) => TowerDefencePilot.Open(driver, skipGuide: false);

    /// <summary>The guide's first page as a pad player is told it, which names the pad's buttons.</summary>
    [Scene("tower-defence-guide-pad")]
    private static void GuideByPad(Driver driver)
    {
        Guide(driver);
        // Pressed once the guide is open, so that the pad is the device last used when the page is
        // drawn.
        driver.PressPad(JoystickButton.RightStick);
        driver.Wait(0.2);
    }

    /// <summary>The guide's page on upgrades as a keyboard player is told it.</summary>
    [Scene("tower-defence-guide-keys")]
    private static void GuideByKeys(Driver driver)
    {
        // Pages count from 0, so this is the second one.
        TowerDefencePilot.Open(driver, skipGuide: false).Guide.Page = 1;
        driver.Press(Key.LeftShift);
        driver.Wait(0.2);
    }

    [Scene("tower-defence-build")]
    private static void Build(Driver driver)
    {
        TowerDefencePilot.Open(driver);
        driver.Click(BoardToCanvas(Board.Pads[1]));
    }

    [Scene("tower-defence-upgrade")]
    private static void Upgrade(Driver driver)
    {
        GrimhaulTowerDefense battle = TowerDefencePilot.Open(driver).Battle;
        // The tower and the relic come before the mouse: the click must land on a pad that is
        // already built, and the pointer then rests on the first relic slot, which must be filled.
        battle.Build(8, TowerKind.Frost);
        battle.GrantOfferedRelic(RelicId.SalvoProtocol);
        driver.Click(BoardToCanvas(Board.Pads[8]));
        driver.MoveMouse(TdRelicSlotRect(0).Centre.X, TdRelicSlotRect(0).Centre.Y);
    }

    [Scene("tower-defence-relics")]
    private static void Relics(Driver driver)
    {
        TowerDefenceSession session = TowerDefencePilot.Open(driver);
        new TowerDefencePilot(driver, session).PlayUntil(() => session.CanPickRelic);
    }

    [Scene("tower-defence-victory")]
    private static void Victory(Driver driver)
    {
        TowerDefenceSession session = StartLastWave(driver);
        while (session.Battle.State == GrimhaulTowerDefense.Phase.Wave)
        {
            // Loops over a copy, because a hit may take an enemy out of the list and a list must
            // not change while it is enumerated. Each hit deals exactly the health the enemy has
            // left.
            foreach (TdEnemy enemy in session.Battle.Enemies.ToArray())
                session.Battle.Hit(enemy, enemy.Health, Vector2.UnitX);
            // Updating the session lets the wave send its next enemies, which the following pass
            // strikes down, until the phase is no longer Wave.
            session.Update(1);
        }
        driver.WaitUntil(() => session.CanPickRelic);
        driver.Press(Key.Digit1);
        driver.Wait(1.5);
    }

    /// <summary>Twelve full-grown towers against the last wave at double speed, with the zombies sent round again.</summary>
    [Bench("tower-defence")]
    private static BenchResult Busiest(Driver driver)
    {
        TowerDefenceSession session = StartLastWave(driver);
        GrimhaulTowerDefense battle = session.Battle;
        session.ToggleSpeed();
        int id = 1000;
        // Between frames the lives are restored and the horde is topped up to 70, so that the load
        // stays level and the wave is not lost during the measurement. The id is raised before it
        // picks the kind: the first added is 1001, and 1001 % 3 = 2 makes it a Heavy, followed by
        // a Walker and a Runner.
        return driver.Measure(betweenFrames: () =>
        {
            battle.Lives = GrimhaulTowerDefense.MaxLives;
            while (battle.Enemies.Count < 70)
                battle.Enemies.Add(
                    new(++id, TdKinds[id % TdKinds.Length], health: 4000) { Progress = Dice.Between(0, 1500) }
                );
        });
    }

    /// <summary>Every pad holds a tower of the last level, of each branch in turn.</summary>
    private static TowerDefenceSession StartLastWave(Driver driver)
    {
        TowerDefenceSession session = TowerDefencePilot.Open(driver);
        GrimhaulTowerDefense battle = session.Battle;
        battle.Coins = 5400;
        // Three kinds against two first branches give every pairing within six pads: pad 3 has the
        // kind of pad 0 but the other branch. The second upgrade takes branch 0 on every pad.
        for (int pad = 0; pad < Board.Pads.Length; pad++)
        {
            battle.Build(pad, TowerCatalog.Kinds[pad % 3]);
            battle.Upgrade(pad, branch: pad % 2);
            battle.Upgrade(pad, branch: 0);
        }
        foreach (
            RelicId relic in (RelicId[])[RelicId.FeedGear, RelicId.FeedGear, RelicId.CultureDish, RelicId.TungstenBelt]
        )
            battle.GrantOfferedRelic(relic);
        // Set one short of the total, so that the wave started by the space key is the last.
        battle.Wave = GrimhaulTowerDefense.TotalWaves - 1;
        driver.Press(Key.Space);
        return session;
    }
}
