using Grimhaul.Combat.Weapons;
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

    /// <summary>The panel as it opens, its notice telling how it closes in the words of the hand in use.</summary>
    [Scene("test-panel-open")]
    private static void PanelOpen(Driver driver)
    {
        StartTestRun(driver);
        driver.Press(Key.T);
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

    /// <summary>
    /// The jump to the first boss, its crates taken as they come: the grapple's reticle marks a crystal beside the
    /// locomotive, under the line that rises from it.
    /// </summary>
    [Scene("boss-jump-reticle")]
    private static void JumpReticle(Driver driver)
    {
        StartTestRun(driver);
        driver.Press(Key.B);
        for (int wait = 0; wait < 6; wait++)
        {
            driver.Wait(1.5);
            if (driver.Game.cardChoice.Open)
                driver.Click(640, 430);
        }
        driver.Wait(1);
    }

    [Scene("weapon-range")]
    private static void Range(Driver driver)
    {
        WeaponTestRange range = OpenRange(driver);
        range.Change(range.Setup with { Layout = RangeLayout.Cluster });
        driver.WaitUntil(() => range.Score.Seconds > 3 && driver.Game.enemies[3].flash > 0);
    }

    [Scene("weapon-range-bullet")]
    private static void BulletTab(Driver driver) => OpenTab(driver, WeaponCategoryId.Bullet);

    [Scene("weapon-range-mechanical")]
    private static void MechanicalTab(Driver driver) => OpenTab(driver, WeaponCategoryId.Mechanical);

    [Scene("weapon-range-bio")]
    private static void BioTab(Driver driver) => OpenTab(driver, WeaponCategoryId.Bio);

    [Scene("weapon-range-explosive")]
    private static void ExplosiveTab(Driver driver) => OpenTab(driver, WeaponCategoryId.Explosive);

    // More weapons than the list has room for: the last, scrolled to by the wheel and chosen.
    [Scene("weapon-range-bio-last")]
    private static void LastBioWeapon(Driver driver)
    {
        OpenTab(driver, WeaponCategoryId.Bio);
        driver.MoveMouse(RangeScreen.WeaponList.Centre.X, RangeScreen.WeaponList.Centre.Y);
        driver.TurnWheel(-10);
        driver.Click(RangeScreen.WeaponList.Centre.X, RangeScreen.WeaponList.Bottom - 26);
        driver.Wait(1);
    }

    private static WeaponTestRange OpenRange(Driver driver)
    {
        GrimhaulRelease.TestFeaturesEnabled = true;
        driver.BootGame();
        driver.Press(Key.T);
        driver.Click(TestPanel.RightButton(6));
        driver.FinishTransition();
        return driver.Game.weaponRange;
    }

    // The tab as a click opens it, with the weapon under test still the first one's.
    private static void OpenTab(Driver driver, int category)
    {
        WeaponTestRange range = OpenRange(driver);
        range.rangeCategory = category;
        driver.Wait(1);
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
