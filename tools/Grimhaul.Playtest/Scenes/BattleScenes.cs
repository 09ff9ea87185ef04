/*
 * Stages moments of a run with a crowd round the train, and a sheet of the baked effect art. The
 * two run scenes start a run, attach weapons, scatter enemies about the train's centre and let
 * time pass until there is something to see. The effects sheet needs no run: it gathers sprites
 * into rows of differing length and draws them scaled to a common size.
 */
using Grimhaul.Combat;
using Grimhaul.Combat.Effects.Art;
using Grimhaul.Combat.Enemies;
using Grimhaul.Train;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Playtest.Scenes;

internal static class BattleScenes
{
    /// <summary>The three starting weapons against a crowd, some of it poisoned, chilled or burning.</summary>
    [Scene("battle")]
    private static void Battle(Driver driver)
    {
        var game = driver.StartRun();
        // Keeps the next carriage and relic out of reach, so that no choice interrupts the fight.
        game.run.nextWagonDistance = game.run.nextRelicDistance = 500;
        foreach (CarriageType type in (CarriageType[])[MachineGun, Shotgun, Arc, MachineGun])
            game.AttachWeaponCar(type);
        driver.Wait(2);
        for (int i = 0; i < 70; i++)
        {
            Enemy enemy = game.SpawnEnemy();
            // Steps of 137.5 degrees (0, 137.5, 275, 52.5 and so on) spread the crowd evenly round
            // the train without lining it up in spokes. The distance alone is random.
            game.PlaceEnemy(enemy, game.TrainCenter + Direction(i * 137.5f) * Dice.Between(6, 16));
            // Of every nine enemies one is poisoned, one chilled and one set alight, which makes
            // 24 of the 70. The other six stay plain.
            if (i % 9 == 0)
                StatusTicks.ApplyWeaponPoison(enemy, game.Shot.damageOwner, 2);
            else if (i % 9 == 1)
                enemy.chillTime = 9;
            else if (i % 9 == 2)
                game.Ignite(enemy, 10);
        }
        driver.Wait(2.2);
        // The fixed wait can end between effects, so this holds on until at least one strip is
        // showing.
        driver.WaitUntil(() => game.fx.Strips.Count > 0);
        driver.Step();
    }

    /// <summary>The first stage under way through a crowd, with the line that tells how far the first carriage is.</summary>
    [Scene("notice-line")]
    private static void NoticeLine(Driver driver)
    {
        var game = driver.StartRun();
        foreach (CarriageType type in (CarriageType[])[MachineGun, Shotgun, Arc])
            game.AttachWeaponCar(type);
        for (int i = 0; i < 40; i++)
            game.PlaceEnemy(game.SpawnEnemy(), game.TrainCenter + Direction(i * 137.5f) * Dice.Between(5, 14));
        driver.Wait(1.5);
    }

    /// <summary>Every family of baked effect art, frame by frame.</summary>
    [Scene("sheet-effects")]
    private static void Effects(Driver driver)
    {
        var art = new EffectArt();
        var (bullets, energy, blasts, bio) = (art.Bullets, art.Energy, art.Explosions, art.Bio);
        // Each inner array is one row of the sheet. OfType passes over null entries, so a slot
        // without art leaves no gap, and the [..8] slices need at least eight frames.
        Sprite[][] rows =
        [
            [
                .. bullets.muzzleFlashFrames.SelectMany(style => style[0]),
                .. bullets.impactFrames[0],
                .. bullets.impactFrames[2],
            ],
            [
                .. bullets.flakFrames[0],
                bullets.tracerSprite,
                bullets.pelletSprite,
                bullets.ricochetPelletSprite,
                .. bullets.casingFrames,
                .. bullets.shellFrames,
                bio.acidGlobSprite,
                .. energy.sparkFrames[0],
            ],
            [
                .. energy.boltFrames.OfType<Sprite[][]>().SelectMany(tone => tone[0]),
                .. energy.beamFrames.OfType<Sprite[]>().Select(tone => tone[0]),
            ],
            [.. energy.stormBurstFrames, .. energy.plasmaFrames],
            [.. blasts.blastFrames[0], .. blasts.blastRingFrames, .. blasts.scorchFrames.Select(scorch => scorch[0])],
            [.. bio.acidSplashFrames[0], .. bio.plagueFrames[0]],
            [.. bio.myceliumFrames[0], .. bio.sporeFogFrames[..8]],
            [.. art.Gore.GoreSpritesFor(EnemyKind.Walker), .. art.Gore.bloodArt[..8]],
        ];
        driver.Draw(() =>
        {
            Gui.Fill(CanvasArea, new Colour(0.24f, 0.33f, 0.27f));
            for (int row = 0; row < rows.Length; row++)
            for (int column = 0; column < rows[row].Length; column++)
            {
                Sprite sprite = rows[row][column];
                // The longer side becomes 76 and the other keeps the proportion: a 32 by 16 region
                // is drawn 76 by 38. That fits the 84 by 89 cell.
                Vector2 size = sprite.Region.Size * 76 / Max(sprite.Region.Width, sprite.Region.Height);
                Gui.DrawSprite(Rect.Around(new Vector2(52 + 84 * column, 48 + 89 * row), size.X, size.Y), sprite);
            }
        });
    }
}
