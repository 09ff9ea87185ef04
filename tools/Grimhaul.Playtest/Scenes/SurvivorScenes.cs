/*
 * Sets up survivor runs in chosen states for pictures and for one benchmark. Each scene opens a
 * session through SurvivorPilot and then either lets the pilot play or changes the run directly,
 * and waits for the screen to catch up. Besieged serves the weapon scene and the bench with an
 * armed player inside a ring of zombies; LevelUp serves the two scenes that need a level gained.
 */
using Grimhaul.Modes.Survivor;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Relics;
using static Grimhaul.Modes.Survivor.Rules.WeaponKind;

namespace Grimhaul.Playtest.Scenes;

internal static class SurvivorScenes
{
    [Scene("survivor")]
    private static void Battle(Driver driver)
    {
        SurvivorSession session = SurvivorPilot.Open(driver);
        GrimhaulSurvivor run = session.Run;
        // Stops only when no choice is open and no flight is under way, so that the picture shows
        // the fight itself; until then the pilot plays on past 50.
        new SurvivorPilot(driver, session).PlayUntil(
            () => run is { Elapsed: > 50, Choosing: false } && !session.Flights.Busy,
            invincible: true
        );
    }

    [Scene("survivor-weapons")]
    private static void Weapons(Driver driver)
    {
        GrimhaulSurvivor run = Besieged(
            driver,
            40,
            ring: 230,
            Frost,
            Flamethrower,
            Arc,
            Laser,
            Saw,
            Hammer,
            Acid,
            Spore,
            Cannon,
            Shotgun
        );
        // About 728 from the player, well outside the ring, whose last zombie starts at 230 + 3 *
        // 39 = 347.
        run.Chests.Add(new Chest(Id: -1, run.Player + new Vector2(700, -200)));
        run.Modules[0].TakeHit(1000, 0);
        driver.Wait(2.33);
    }

    [Scene("survivor-cards")]
    private static void Cards(Driver driver) => LevelUp(driver, SurvivorPilot.Open(driver).Run);

    [Scene("survivor-board")]
    private static void Board(Driver driver)
    {
        GrimhaulSurvivor run = SurvivorPilot.Open(driver).Run;
        SurvivorPilot.Arm(run, [Laser, Rocket, Saw]);
        LevelUp(driver, run);
        driver.Press(Key.Digit2);
        driver.Wait(1.2);
    }

    [Scene("survivor-relics")]
    private static void Relics(Driver driver)
    {
        GrimhaulSurvivor run = SurvivorPilot.Open(driver).Run;
        // The chest lies on the player, so one step is enough to reach it. The choices are then
        // replaced by a fixed three, which keeps the picture the same whatever was offered.
        run.Chests.Add(new Chest(Id: -1, run.Player));
        driver.Step();
        run.RelicChoices.Clear();
        run.RelicChoices.AddRange(RelicId.AlternatingBelt, RelicId.RepairKit, RelicId.WarEngine);
        run.GrantOfferedRelic(RelicId.WarEngine);
        driver.Wait(1.5);
    }

    [Scene("survivor-victory")]
    private static void Victory(Driver driver)
    {
        // The clock is set one second short of the end, so the wait of 4 crosses it and leaves
        // about three seconds for what follows.
        SurvivorPilot.Open(driver).Run.Elapsed = GrimhaulSurvivor.SurvivalSeconds - 1;
        driver.Wait(4);
    }

    /// <summary>A full tank with every relic, in the middle of a full horde that cannot die.</summary>
    [Bench("survivor")]
    private static BenchResult Busiest(Driver driver)
    {
        GrimhaulSurvivor run = Besieged(
            driver,
            GrimhaulSurvivor.MaxEnemies,
            ring: 200,
            Frost,
            Flamethrower,
            Arc,
            Laser,
            Saw,
            Acid,
            Spore,
            Cannon,
            TripleGun,
            RicochetShotgun,
            HomingMissile
        );
        foreach (RelicId relic in SurvivorRelics.RelicPool)
            run.GrantOfferedRelic(relic);
        for (int i = 0; i < 1000; i++)
            run.GrantOfferedRelic(SurvivorRelics.LifeBattery);
        return driver.Measure();
    }

    private static GrimhaulSurvivor Besieged(Driver driver, int zombies, float ring, params WeaponKind[] weapons)
    {
        GrimhaulSurvivor run = SurvivorPilot.Open(driver).Run;
        SurvivorPilot.Arm(run, weapons);
        // The zombies form a spiral: each stands 3 further out than the last and 2.4 radians,
        // about 137.5 degrees, further round, so they surround the player without lining up. Kinds
        // take turns by threes, and the huge health scale keeps the crowd standing while the
        // weapons fire.
        for (int i = 0; i < zombies; i++)
            run.AddEnemy(
                (ZombieKind)(i % 3),
                run.Player + (ring + 3 * i) * DirectionRadians(2.4f * i),
                healthScale: 1e4f
            );
        return run;
    }

    private static void LevelUp(Driver driver, GrimhaulSurvivor run)
    {
        // The amount is asked of the run itself, so this works at whatever level the run has
        // reached.
        run.GainExperience(run.ExperienceToNext);
        driver.Wait(1.5);
    }
}
