using Grimhaul.DevTools;
using Grimhaul.Frontend;
using Grimhaul.Route;

namespace Grimhaul.Playtest.Scenes;

internal static class DevToolScenes
{
    [Scene("test-panel")]
    private static void Panel(Driver driver)
    {
        StartTestRun(driver);
        driver.Press(Key.T);
        driver.Click(TestPanel.RightButton(0));
    }

    [Scene("test-car-picker")]
    private static void CarPicker(Driver driver)
    {
        StartTestRun(driver);
        driver.Press(Key.U);
    }

    [Scene("test-boss-picker")]
    private static void BossPicker(Driver driver)
    {
        StartTestRun(driver);
        driver.Press(Key.T);
        driver.Click(TestPanel.LeftButton(5));
    }

    [Scene("weapon-range")]
    private static void Range(Driver driver)
    {
        GrimhaulRelease.TestFeaturesEnabled = true;
        driver.BootGame();
        driver.Press(Key.T);
        driver.Click(TestPanel.RightButton(6));
        driver.FinishTransition();
        WeaponTestRange range = driver.Game.weaponRange;
        range.Change(range.Setup with { Layout = RangeLayout.Cluster });
        driver.WaitUntil(() => range.Score.Seconds > 3 && driver.Game.enemies[3].flash > 0);
    }

    [Scene("promo-siege")]
    private static void Siege(Driver driver)
    {
        StartTestRun(driver);
        driver.Press(Key.Digit0);
        driver.Wait(4);
    }

    private static void StartTestRun(Driver driver)
    {
        GrimhaulRelease.TestFeaturesEnabled = true;
        driver.StartRun(level: LevelId.GlowingMarsh);
    }
}
