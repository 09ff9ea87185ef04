/*
 * Shows the privacy gate and the ad offers on a fake phone. StartOnPhone boots the phone, starts a
 * run with three carriages and returns the phone, which a scene keeps only if it has to play an ad
 * through. Stations and trains come from StationScenes.
 */
using Grimhaul.Playtest.Fakes;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Services.Ads;
using Grimhaul.Services.Privacy;

namespace Grimhaul.Playtest.Scenes;

internal static class ServiceScenes
{
    /// <summary>
    /// Needs a run in progress. The huge damage goes through the game's own damage call, and the
    /// two steps let the game respond to the loss.
    /// </summary>
    public static void LoseLocomotive(Driver driver)
    {
        driver.Game.DamageCar(driver.Game.carriages.Locomotive, 1e6f);
        driver.Step(2);
    }

    [Scene("privacy-gate")]
    private static void PrivacyGate(Driver driver) => new FakePhone().Boot(driver, consented: false);

    [Scene("privacy-decline")]
    private static void PrivacyDecline(Driver driver)
    {
        PrivacyGate(driver);
        driver.Click(GrimhaulPrivacyGate.DeclineButton);
    }

    [Scene("ad-revive")]
    private static void AdRevive(Driver driver)
    {
        StartOnPhone(driver);
        LoseLocomotive(driver);
    }

    [Scene("ad-revive-protection")]
    private static void AdReviveProtection(Driver driver)
    {
        // The phone is kept here because the ad is watched on it, after the revive button has
        // asked for one.
        FakePhone phone = StartOnPhone(driver);
        LoseLocomotive(driver);
        driver.Click(AdScreens.ReviveButton);
        phone.Watch(driver);
        driver.Wait(1.5);
    }

    [Scene("ad-loading")]
    private static void AdLoading(Driver driver)
    {
        StartOnPhone(driver, fill: false);
        StationScenes.RollOver(driver, driver.Game.Stage.ShopDistance(0));
        // The cap comes after the shop has opened and before the click, so that the restock button
        // is pressed with the paid refreshes used up.
        driver.Game.shops.CapPaidRefreshes();
        driver.Click(ShopScreen.RestockButton);
    }

    [Scene("ad-settlement")]
    private static void AdSettlement(Driver driver)
    {
        StartOnPhone(driver);
        // The wood is deposited before the run is marked as ended, so that the settlement has
        // something to show.
        driver.Game.DepositResource(Vector2.Zero, ResourceKind.Wood, animateFlight: false, 12);
        driver.Game.run.ended = true;
        driver.Wait(3);
    }

    private static FakePhone StartOnPhone(Driver driver, bool fill = true)
    {
        // Whether ads can be filled is settled before the phone boots.
        var phone = new FakePhone { Ads = { HasFill = fill } };
        phone.Boot(driver);
        StationScenes.StartWithTrain(driver, LevelId.OldForestTrail, 3);
        driver.Wait(2);
        return phone;
    }
}
