/*
 * Stages weapons and relics for pictures. Two scenes lay weapons out as a contact sheet through
 * FiringRange, which builds a stand for each, fires them on a shared countdown and draws the
 * result with labels. The third sets up an ordinary battle with chosen relics and lets it run for
 * a few seconds. The sheets pause the run and step the weapons by hand, so their timing depends on
 * FramesToImpact and not on the driver's clock.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Playtest.Scenes;

internal static class ArsenalScenes
{
    /// <summary>
    /// World size of one stand. It has the 16 to 9 shape of the render target, so a square grid of
    /// stands fills the picture exactly.
    /// </summary>
    private static readonly Vector2 Cell = new(16, 9);

    /// <summary>All 32 weapons, each caught just as its first shot lands.</summary>
    [Scene("sheet-weapons-firing")]
    private static void WeaponsFiring(Driver driver) =>
        FiringRange(
            driver,
            [.. Enumerable.Range(0, CarriageTypes.Count).Select(type => (CarriageType)type).Where(IsWeaponCar)],
            columns: 6
        );

    /// <summary>The weapons with the most intricate pictures, closer up.</summary>
    [Scene("sheet-weapons-close")]
    private static void WeaponsClose(Driver driver) =>
        FiringRange(
            driver,
            [
                Flamethrower,
                IceMaker,
                CorrosiveJet,
                Saw,
                Hammer,
                BoomerangSaw,
                BallLightning,
                OrbitingSaws,
                SweepingLance,
            ],
            columns: 3
        );

    /// <summary>Rear jets, burning and frozen ground, lightning marks, the fortress and the locomotive's gun.</summary>
    [Scene("battle-relics")]
    private static void Relics(Driver driver)
    {
        var game = driver.StartRun();
        // Puts the next wagon and relic far off, so that no choice interrupts the few seconds of
        // battle.
        game.run.nextWagonDistance = game.run.nextRelicDistance = 500;
        foreach (
            RelicId relic in (RelicId[])
                [
                    RelicId.RearJet,
                    RelicId.EmberTundra,
                    RelicId.LightningMark,
                    RelicId.EngineTurret,
                    RelicId.ClusterShells,
                    RelicId.CruisingFortress,
                ]
        )
            game.run.upgrades.Of(relic) = 1;
        foreach (CarriageType type in (CarriageType[])[Arc, IceMaker, Flamethrower, Rocket])
            game.AttachWeaponCar(type);
        driver.Wait(2);
        for (int i = 0; i < 30; i++)
        {
            Enemy enemy = game.SpawnEnemy();
            enemy.hp = 300;
            // Steps of 137.5 degrees scatter the enemies all round the train without lining them
            // up: the first four stand at 0, 137.5, 275 and 52.5 degrees.
            game.PlaceEnemy(enemy, game.TrainCenter + Direction(i * 137.5f) * Dice.Between(6, 12));
        }
        driver.Wait(2.5);
    }

    private static void FiringRange(Driver driver, CarriageType[] types, int columns)
    {
        var game = driver.StartRun();
        game.ClearBattlefield();
        game.cam.Rotation = 0;
        (game.pauseMenu.paused, game.run.frameTravel) = (true, Vector2.Zero);
        // Far from the train and its surroundings, so that the second camera sees only the stands.
        var range = new SceneObject("Firing range", game.root) { Position = new(3000, 3000) };
        var target = new RenderTarget(1280, 720);
        // The size is half the height of the view: 6 columns give 27, and so 54 units for 6 rows
        // of 9. The grid is as many rows high as it is wide, so more than 36 weapons would not fit
        // in 6 columns.
        _ = new Camera("Firing range camera", columns * Cell.Y / 2, range)
        {
            Background = new(0.24f, 0.33f, 0.27f),
            Target = target,
        };
        // Fills rows from the top left, relying on whole-number division for the row. With 6
        // columns, stand 0 is centred at (-40, 22.5) and stand 7 at (-24, 13.5).
        Vector2 Centre(int i) => new Vector2(i % columns - (columns - 1) / 2f, (columns - 1) / 2f - i / columns) * Cell;
        var stands = types.Select((type, i) => BuildStand(game, range, type, Centre(i))).ToArray();

        // Counting down, so that all shots reach their best moment in the same frame.
        for (int frame = 60; frame > 0; frame--)
        {
            // A weapon that needs 45 frames fires when 45 are left and gets exactly 45 updates,
            // its own frame included. A count above 60 or below 1 would never fire.
            foreach (var (car, victim) in stands.Where(stand => FramesToImpact(stand.Car.type) == frame))
            {
                // Lives until the end of this pass of the loop, so each shot is closed before the
                // next car begins its own.
                using var shot = game.TurretControl.BeginWeaponShot(car, null, victim, 1);
                game.TurretControl.FireWeaponCar(car, victim, Vector2.UnitX, car.mount.Position);
            }
            // The run is paused, so the shots move only through these calls, at a fixed 60 steps a
            // second.
            game.SpecialWeapons.UpdateExtendedWeapons(1 / 60f);
            game.UpdateBullets(1 / 60f);
            game.UpdateFeedback(1 / 60f);
        }
        // The numbers would cover the small pictures.
        game.EffectPools.Numbers.damageNumbers.ForEach(number => number.body.Active = false);
        // The shots have just landed, so each enemy is given its sprite with white off before the
        // picture is taken.
        game.enemies.ForEach(enemy =>
            enemy.renderer.Sprite = game.run.boss.MidBossVisualSprite(enemy, white: false, game.zombieSprites)
        );
        // One divisor serves both directions because the grid is square, which keeps the labels
        // over their stands.
        Vector2 panel = CanvasArea.Size / columns;
        driver.Draw(() =>
        {
            // The paused run beneath must not show around the sheet in a window of another shape.
            DrawScreenBackdrop(new Colour(0.03f, 0.04f, 0.05f));
            Gui.DrawTexture(CanvasArea, target.Texture);
            for (int i = 0; i < types.Length; i++)
                Text(
                    new Rect(i % columns * panel.X + 6, i / columns * panel.Y, panel.X, 22),
                    wagonNames.Of(types[i]),
                    tdSmall
                );
        });
    }

    private static (WeaponCar Car, Enemy Victim) BuildStand(
        GrimhaulPrototype game,
        SceneObject range,
        CarriageType type,
        Vector2 centre
    )
    {
        game.AttachWeaponCar(type);
        // The car just attached is the last in the list, so it has to be fetched before another is
        // added.
        WeaponCar car = game.carriages.Cars[^1];
        // Out of the train's order, nothing moves it back to the rails.
        game.carriages.TakeOutOfLine(car.body);
        // Left of the cell's centre, leaving room on the right for the shot and its targets.
        car.body.Position = range.Position + centre + new Vector2(-5.5f, -0.5f);
        (car.body.Rotation, car.mount.Rotation) = (0, -90);
        // Well inside the weapon's reach, but never more than 7 so that the target stays in the
        // cell: a range of 5 gives 3.5, and 10 or more gives 7.
        float distance = Min(0.7f * WeaponRange(type), 7);
        // The enemy with no offset comes last, straight ahead of the gun, because the last one
        // spawned is returned as the victim.
        foreach (Vector2 offset in (Vector2[])[new(1.5f, 1.3f), new(1, -1.5f), default])
        {
            Enemy enemy = game.SpawnEnemy(EnemyKind.Walker);
            enemy.hp = 10_000;
            game.PlaceEnemy(enemy, car.body.Position + distance * Vector2.UnitX + offset);
            // Passing the whole emergence as the time step brings the enemy out at once; the
            // paused run would not do it.
            game.UpdateEnemyEmergence(enemy, enemy.emergence);
        }
        return (car, game.enemies[^1]);
    }

    /// <summary>
    /// How long before the picture each weapon must fire. The figures count updates of a sixtieth
    /// of a second, so changing the step in FiringRange would put them out. Weapons not named here,
    /// such as Arc, get 3.
    /// </summary>
    private static int FramesToImpact(CarriageType type) =>
        type switch
        {
            MachineGun or Shotgun or RicochetShotgun or Flamethrower or IceMaker => 6,
            Hammer or ThunderstormArray or OrbitingSaws => 11,
            TripleAutocannon or CorrosiveJet or AirburstShotgun or SweepingLance => 14,
            BoomerangSaw or QuakeHammer => 17,
            Spore or HuntingSpores or DrillHammer or PlagueInjector or BallLightning => 30,
            Acid or Rocket or HomingMissile or FungalMat => 45,
            Mortar or ClusterBomb or TwinBlast or CarpetBomber => 54,
            _ => 3,
        };
}
