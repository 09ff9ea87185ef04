/*
 * Stages boss fights at chosen moments, and lines up the bosses for comparison. The fight scenes
 * go through Fight, which starts an endless sector, builds a sturdy train and returns the boss
 * just begun. They then wait on that boss's state or for a set time, so that the picture falls
 * within an attack, a warning or the entrance. The sheet skips the fight and places the figures
 * before a camera moved away from the track.
 */
using Grimhaul.Combat.Bosses;
using Grimhaul.Combat.Bosses.Kinds;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;

namespace Grimhaul.Playtest.Scenes;

internal static class BossScenes
{
    /// <summary>The plague mother's sweep, over the pools of her first salvo.</summary>
    [Scene("boss")]
    private static void Plague(Driver driver)
    {
        MidBoss boss = Fight(driver, LevelId.GlowingMarsh);
        // The pools have to exist before the wait for a cast, or the first cast to come could be
        // caught without them.
        driver.WaitUntil(() => boss.Hazards.Count > 0);
        WaitForCast(driver, boss);
    }

    /// <summary>The frost boss's warning of its next attack, under its panel.</summary>
    [Scene("notice-boss")]
    private static void Warning(Driver driver)
    {
        MidBoss boss = Fight(driver, LevelId.FrozenOutpost);
        driver.WaitUntil(() => boss.Casting);
        driver.Wait(0.6);
    }

    /// <summary>A relic that helps every carriage of a long train, taken while the boss's panel and warning show.</summary>
    [Scene("boss-relic-boosts")]
    private static void Boosts(Driver driver)
    {
        MidBoss boss = Fight(driver, LevelId.FrozenOutpost);
        GrimhaulPrototype game = driver.Game;
        // Six more carriages, guns and repair cars by turns, bring the train to ten. They are
        // attached after Fight has raised the health, so they keep their ordinary values.
        for (int extra = 0; extra < 6; extra++)
            game.AttachWeaponCar(extra % 2 == 0 ? CarriageType.MachineGun : CarriageType.Repair);
        driver.WaitUntil(() => boss.Casting);
        // Granted once the cast has begun, so that the relic's effects and the warning share the
        // picture.
        game.Relics.GrantRelic(RelicId.NanoRepair);
        driver.Wait(0.9);
    }

    [Scene("boss-entrance")]
    private static void Entrance(Driver driver)
    {
        Fight(driver, LevelId.GoldenDunes);
        // Timed from the start of the fight, not from a cast, to catch the boss still arriving.
        driver.Wait(2.9);
    }

    [Scene("boss-dunes")]
    private static void Dunes(Driver driver) => WaitForCast(driver, Fight(driver, LevelId.GoldenDunes));

    [Scene("boss-grove")]
    private static void Grove(Driver driver) => WaitForCast(driver, Fight(driver, LevelId.OldForestTrail));

    [Scene("boss-frost")]
    private static void Frost(Driver driver) => WaitForCast(driver, Fight(driver, LevelId.FrozenOutpost));

    [Scene("boss-cinder")]
    private static void Cinder(Driver driver) => WaitForCast(driver, Fight(driver, LevelId.ScorchedFactory));

    /// <summary>The five side by side at their own sizes, over the walk frames of the two with art of their own.</summary>
    [Scene("sheet-bosses")]
    private static void Sheet(Driver driver)
    {
        var game = driver.StartRun(LevelId.GoldenDunes);
        game.Enabled = false;
        // Place works from the camera's position and rotation, so the camera has to be set before
        // any figure is placed.
        game.cam.Position = new(5000, 5000);
        game.cam.Background = new(0.3f, 0.34f, 0.36f);
        game.cam.Size = 15;
        for (int index = 0; index < BossKind.Count; index++)
        {
            var boss = game.BossArena.NewMidBoss(index, game.Stage.CurrentLevel.health, endlessHealth: 1);
            boss.Enemy.renderer.Colour = boss.Kind.Tint;
            // Steps of 10.5 about the middle kind: index 0 stands at -21, index 2 at 0 and index 4
            // at 21.
            Place(boss.Enemy.body, 10.5f * (index - 2), 7);
        }
        // Runs one pass beyond the walk cycle. In that last column the remainder returns to frame
        // 0, drawn white as the hit flash.
        for (int frame = 0; frame <= WalkFrames; frame++)
            foreach (
                var (cycle, y) in new[]
                {
                    (game.BossArena.bossSprites.Plague, -3),
                    (game.BossArena.bossSprites.Grove, -10),
                }
            )
            {
                Sprite sprite = cycle.Frame(frame % WalkFrames, white: frame == WalkFrames);
                Place(Shape("Frame", default, new(7), Colour.White, SortingOrder.Boss, sprite), 10.5f * (frame - 2), y);
            }

        // Takes camera coordinates and copies the camera's rotation, so the rows stay level on
        // screen however the camera is rolled.
        void Place(SceneObject figure, float x, float y) =>
            (figure.Position, figure.Rotation) = (game.cam.LocalToWorld(new(x, y)), game.cam.Rotation);
    }

    private static MidBoss Fight(Driver driver, LevelId level)
    {
        var game = driver.StartEndlessSector(level);
        // A distance past the finish is never reached, so no carriage or relic choice breaks into
        // the fight.
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        foreach (
            CarriageType type in (CarriageType[])
                [CarriageType.MachineGun, CarriageType.Shotgun, CarriageType.Arc, CarriageType.Repair]
        )
            game.AttachWeaponCar(type);
        // Done after the cars are attached, because States has to hold them already. The high
        // health lets the train last through the waits.
        foreach (CarState state in game.carriages.States)
            state.health = state.maxHealth = 900;
        game.BossArena.BeginMidBoss(game.run);
        return game.run.boss.Fight!;
    }

    /// <summary>
    /// Both bounds are exclusive: a Cast of 0.39 ends the wait, while 0 or 0.4 lets it go on.
    /// </summary>
    private static void WaitForCast(Driver driver, MidBoss boss) => driver.WaitUntil(() => boss.Cast is > 0 and < 0.4f);
}
