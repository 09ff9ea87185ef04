/*
 * Stops a train at the first shop, fills its slots with one batch of offers after another and
 * draws each batch, gathering the errors that drawing reports. The offers are built from the
 * carriage types themselves, so a new type is covered without a change here. The test runs once
 * per language code.
 */
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Playtest.Scenes.StationScenes;

namespace Grimhaul.Tests.Route;

/// <summary>Every carriage's card in the shop, and every side weapon's, shows whole in every language.</summary>
public sealed class ShopCardTests
{
    public static TheoryData<string> Languages => new(GrimhaulLocalization.Codes);

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCarriageCardAndSideWeaponCardShowsWhole(string language)
    {
        using var driver = new Driver(new DriverOptions { Language = language });
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.VerdantFrontier, 3, endless: true);
        game.storedCoins = 100_000;
        RollOver(driver, game.Stage.ShopDistance(0));
        Assert.Equal(0, game.shops.Active);

        ShopOffer[] offers =
        [
            .. Enumerable
                .Range(0, CarriageTypes.Count)
                .Select(type => (CarriageType)type)
                .Where(IsWeaponCar)
                .Select(type => new ShopOffer(ShopGoods.SideWeapon, (int)type)),
            .. Enumerable
                .Range(0, CarriageTypes.Count)
                .Select(type => (CarriageType)type)
                .Select(type => new ShopOffer(ShopGoods.Carriage, (int)type)),
        ];
        List<string> cut = [];
        // The last batch may be smaller than the number of slots; the slots it does not fill keep
        // their earlier offers.
        foreach (ShopOffer[] shelf in offers.Chunk(RoadsideShops.Slots))
        {
            for (int slot = 0; slot < shelf.Length; slot++)
                game.shops.Shelve(slot, shelf[slot]);
            // Errors are collected across all batches, so one failure lists the cut cards of the
            // whole language together.
            cut.AddRange(driver.ExpectErrors(driver.StepPicture));
        }
        Assert.True(cut.Count == 0, string.Join('\n', cut));
    }
}
