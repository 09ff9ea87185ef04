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
