/*
 * Shows the title screen and the screens reached from it: release notes, encyclopedia, settings
 * and languages. Most of the work is done by fixed clicks on the canvas, so moving a button means
 * changing its coordinates here. The settings scenes form a chain: Languages runs General, which
 * runs Settings, which boots the game, and each adds its own input to the state left by the one
 * before.
 */
using Grimhaul.Frontend.Title;
using static Grimhaul.Art.Terrain.BiomeColours;

namespace Grimhaul.Playtest.Scenes;

internal static class MenuScenes
{
    [Scene("title")]
    private static void Title(Driver driver)
    {
        driver.BootGame();
        driver.MoveMouse(110, 660);
        driver.Wait(4);
    }

    /// <summary>The start button lifted under the pointer, above the research button.</summary>
    [Scene("title-hover")]
    private static void TitleHover(Driver driver)
    {
        driver.BootGame();
        driver.MoveMouse(300, 358);
        driver.Wait(4);
    }

    [Bench("title")]
    private static BenchResult TitleBattle(Driver driver)
    {
        // Reuses the title scene for its boot and its four seconds of warm-up, which come on top
        // of the wait below.
        Title(driver);
        // The first sign to roll past opens the atlas page for smoothed glyphs: 16 MB once, not a cost of each frame.
        driver.Wait(20);
        return driver.Measure();
    }

    [Scene("release-notes")]
    private static void ReleaseNotes(Driver driver)
    {
        driver.BootGame();
        driver.Game.releaseNotes.OpenReleaseNotesAtLaunch();
        driver.Step();
    }

    [Scene("encyclopedia")]
    private static void Carriages(Driver driver) => OpenCodex(driver, relics: false);

    [Scene("encyclopedia-relics")]
    private static void Relics(Driver driver) => OpenCodex(driver, relics: true);

    [Scene("rail-scene")]
    private static void RailScene(Driver driver) =>
        driver.Draw(() => MenuRailScene.DrawMenuRailScene(6.3f, biomeAccent[0]));

    private static void OpenCodex(Driver driver, bool relics)
    {
        driver.BootGame();
        driver.Game.encyclopedia.OpenEncyclopedia(relics);
        // The opening transition has to end first, so that the click meets the finished screen.
        driver.FinishTransition();
        driver.Click(310, 290);
    }

    [Scene("settings")]
    private static void Settings(Driver driver)
    {
        driver.BootGame();
        driver.Click(310, 660);
    }

    [Scene("settings-general")]
    private static void General(Driver driver)
    {
        Settings(driver);
        // This opens the general tab. PadScenes presses the same point, and the one that opens the
        // languages, so a layout change has to be made in both.
        driver.Click(916, 160);
        driver.Press(Key.DownArrow);
    }

    [Scene("languages")]
    private static void Languages(Driver driver)
    {
        General(driver);
        driver.Click(800, 250);
    }
}
