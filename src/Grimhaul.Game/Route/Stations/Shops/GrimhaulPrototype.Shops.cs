/*
 * Builds the roadside shop's screen, counter and shelves, each on first use and then kept, and
 * picks which building's screen to draw. The game object passes itself for several of their roles,
 * so they work on its live state.
 */
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train.SideWeapons;

namespace Grimhaul;

// The two roadside buildings: their counter sells and sees the train off, and their screen is the shop's or, from stage 7
// on, the workshop's.
internal sealed partial class GrimhaulPrototype : IShopDelivery
{
    private ShopScreen shopScreen =>
        field ??= new(
            this,
            this,
            this,
            convoyLook,
            shops,
            this,
            ads,
            shopCounter,
            ServiceCoins,
            choiceCards.Marks,
            fusionShow
        );

    internal ShopCounter shopCounter =>
        field ??= new(
            this,
            this,
            this,
            this,
            this,
            ShopShelves,
            shops,
            carriages,
            Mounting,
            Relics,
            convoyLook,
            ads,
            balanceRecorder
        );

    internal ShopShelves ShopShelves => field ??= new(this, this, this, shops);

    internal void DrawRoadsideShop()
    {
        // The workshop draws regardless. The shop's screen steps aside while a purchase is mounted
        // or a vehicle placed, and once a bought carriage's flight has lasted PopSeconds.
        if (RoadsideShops.IsWorkshop(selectedLevel, shops.Active))
            workshopScreen.Draw();
        else if (
            !Mounting.FromShop
            && !PlacingVehicle
            && carriages.Flight is not { fromShop: true, age: >= ShopScreen.PopSeconds }
        )
            shopScreen.Draw();
    }
}
