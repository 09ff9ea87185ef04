using Grimhaul.Audio;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train.SideWeapons;

namespace Grimhaul;

// The two roadside buildings: standing on the route, stopping at them and leaving; their counter sells. From stage 7 on one is the workshop.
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
            LeaveRoadsideShop,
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
            ShopShelves,
            shops,
            carriages,
            Mounting,
            relicStrip,
            convoyLook,
            ads,
            balanceRecorder
        );

    internal ShopShelves ShopShelves => field ??= new(this, this, this, shops);

    public void LeaveRoadsideShop()
    {
        if (
            shops.Active < 0
            || shopCounter.ShopBusy
            || shops.WorkshopResultOpen
            || QueueScreenTransition(LeaveRoadsideShop)
        )
            return;
        balanceRecorder.RecordShopOffers("离开商店");
        shops.Leave();
        run.moving = LocomotiveIntact;
    }

    internal void DrawRoadsideShop()
    {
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
