/*
 * Shows carriages in two ways: as a sheet of icons, one for each type, and as a working train in a
 * real run. Both boot the game first, since the icons come from its icon builder and the train
 * from a run started in it.
 */
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Playtest.Scenes;

internal static class TrainScenes
{
    [Scene("sheet-carriages")]
    private static void Carriages(Driver driver)
    {
        driver.BootGame();
        // The range starts at -1 and holds Count + 1 values, so it covers -1 to Count - 1.
        Texture[] icons =
        [
            .. Enumerable
                .Range(-1, CarriageTypes.Count + 1)
                .Select(type => driver.Game.Icons.BuildCarriageIcon((CarriageType)type, angle: 0)),
        ];
        // The icons are built by now, so the game can be switched off to leave the canvas to the
        // sheet.
        driver.Game.Enabled = false;
        driver.Draw(() =>
        {
            Gui.Fill(CanvasArea, new Colour(0.3f, 0.34f, 0.36f));
            // Ten to a row: icon 12 is column 2 of row 1, at x 254 and y 146. Icons are 144 wide
            // but only 126 apart, so neighbours overlap by 18.
            for (int i = 0; i < icons.Length; i++)
                Gui.DrawTexture(new Rect(i % 10 * 126 + 2, i / 10 * 142 + 4, 144, 144), icons[i]);
        });
    }

    /// <summary>A train of utility carriages at work, one burning and one wrecked.</summary>
    [Scene("utility-train")]
    private static void UtilityTrain(Driver driver)
    {
        driver.BootGame();
        GrimhaulPrototype game = driver.StartRun(LevelId.GoldenDunes);
        foreach (
            CarriageType type in (CarriageType[])
                [
                    CarriageType.Nitro,
                    CarriageType.Shield,
                    CarriageType.LureLauncher,
                    CarriageType.Factory,
                    CarriageType.Decoy,
                    CarriageType.Smelter,
                    CarriageType.Repulsor,
                    CarriageType.TailBooster,
                ]
        )
            game.AttachWeaponCar(type);
        driver.Wait(1.5);
        game.DamageCar(game.carriages.Order[4], 9999);
        game.carriages.States[5].health = 90;
        driver.Wait(0.5);
    }
}
