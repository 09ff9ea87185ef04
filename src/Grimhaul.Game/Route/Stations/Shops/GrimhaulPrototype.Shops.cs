using Grimhaul.Audio;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Services.Ads;
using Grimhaul.Train.SideWeapons;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul;

// The two roadside buildings: standing on the route, stopping at them, buying, restocking and leaving. From stage 7 on one is the workshop.
internal sealed partial class GrimhaulPrototype : IShopCounter
{
    private const float RelicPurchaseLock = 0.94f;
    private const float CarriagePurchaseLock = 1.36f;

    private ShopScreen shopScreen =>
        field ??= new(
            this,
            this,
            this,
            convoyLook,
            shops,
            this,
            ads,
            this,
            ServiceCoins,
            choiceCards.Marks,
            fusionShow
        );

    public bool ShopBusy =>
        Clock.UnscaledTime < shops.PurchaseUntil || carriages.Flight != null || Mounting.FromShop || PlacingVehicle;

    internal void UpdateShopPositions()
    {
        for (int i = 0; i < shops.Buildings.Length; i++)
        {
            ShopBuilding building = shops.Buildings[i];
            float station = ShopDistance(i) / MetresPerStation;
            PlaceStation(building.root, ShopDistance(i), ShopBuilding.SignName);
            foreach (int end in PropPart.Sides)
            {
                Vector2 toGate =
                    ActiveForkWorldPoint(station + ShopBuilding.HalfLength * end) - ActiveForkWorldPoint(station);
                building.FitGate(end, building.root.WorldToLocalVector(toGate).X);
            }
        }
    }

    internal bool TryEnterRoadsideShop(float previousDistance)
    {
        for (int i = 0; i < shops.Buildings.Length; i++)
        {
            if (shops.Visited(i) || previousDistance >= ShopDistance(i) || ShopDistance(i) > run.distance)
                continue;
            run.distance = ShopDistance(i);
            EnterRoadsideShop(i);
            return true;
        }
        return false;
    }

    internal void EnterRoadsideShop(int index)
    {
        if (index is not (0 or 1) || shops.Visited(index) || QueueScreenTransition(() => EnterRoadsideShop(index)))
            return;
        PlaySfx(Sfx.Open);
        balanceRecorder.Record("enter_shop", $"shop={index}");
        shops.Enter(index);
        HaltTrain();
        ApplyResearchBuildingRepair();
        gatherers.RecallWorkers();
        if (!RoadsideShops.IsWorkshop(selectedLevel, index))
            StockAffordableRelics();
        balanceRecorder.RecordShopOffers("进入商店");
    }

    public void LeaveRoadsideShop()
    {
        if (shops.Active < 0 || ShopBusy || shops.WorkshopResultOpen || QueueScreenTransition(LeaveRoadsideShop))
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

    public void RefreshShop()
    {
        if (shops.Active < 0 || ShopBusy || PayForRestock() is not { } cost)
            return;
        shops.CountRestock();
        balanceRecorder.RecordPurchase("refresh", -1, "刷新商品", cost);
        PlaySfx(Sfx.Refresh);
        RestockShop();
        if (HasRelic(RelicId.GamblersDice))
            shops.RollGamblersPrices();
        balanceRecorder.RecordShopOffers("刷新后");
    }

    /// <summary>The coins paid, or null when there is no restock now.</summary>
    private int? PayForRestock()
    {
        bool ads = RadoAdsService.Supported;
        if (ads && shops.AdRefreshes > 0)
        {
            SpendCoins(0);
            shops.SpendAdRefresh();
            return 0;
        }
        if (ads && shops.PaidRefreshCapped && !HasRelic(RelicId.GamblersDice))
        {
            this.ads.OpenAdOffer(AdOffer.ShopRefresh);
            return null;
        }
        int cost = shops.ShopRefreshPrice(this, HasRelic(RelicId.GamblersDice));
        if (!SpendCoins(cost))
            return null;
        if (ads && cost > 0)
            shops.CountPaidRefresh(last: cost >= AdPlacementRules.LastPaidRefreshPrice);
        return cost;
    }

    /// <summary>Buys whatever the slot offers.</summary>
    public void BuyShopRelic(int slot)
    {
        if (slot is < 0 or >= RoadsideShops.Slots || shops.Active < 0 || shops.Sold(slot) || ShopBusy)
            return;
        ShopOffer offer = shops.OfferAt(slot);
        int cost = shops.ShopItemPrice(slot, this);
        if (offer.Goods != ShopGoods.Relic && research.CarriageWithheld(offer.Carriage))
        {
            PlaySfx(Sfx.Denied);
            return;
        }
        if (!SpendCoins(cost))
            return;
        string operation = offer.Goods switch
        {
            ShopGoods.Relic => "relic",
            ShopGoods.Carriage => "car",
            _ => "side_weapon",
        };
        balanceRecorder.RecordPurchase(operation, offer.Id, offer.ShopOfferName(convoyLook.Names), cost);
        PlaySfx(Sfx.Purchase);
        shops.Sell(slot, Clock.UnscaledTime);
        DeliverPurchase(offer, ShopScreen.FlightStart(slot));
        balanceRecorder.RecordShopOffers("购买后");
    }

    private void DeliverPurchase(ShopOffer offer, Vector2 from)
    {
        if (offer.Goods == ShopGoods.SideWeapon)
        {
            Mounting.OpenMountView(offer.Carriage, fromShop: true);
            return;
        }
        shops.LockPurchasesUntil(Clock.UnscaledTime + RelicPurchaseLock);
        if (offer.Goods == ShopGoods.Relic)
        {
            GrantRelic(offer.Relic);
            relicStrip.BeginRelicFlightFrom(from, offer.Relic, ShopScreen.FlightSize);
        }
        else if (phase2Mode)
            OpenPhase2Placement(offer.Carriage, offer.MarkII, fromShop: true);
        else
        {
            carriages.BeginShopCarriageFlight(offer.Carriage, from, offer.MarkII);
            shops.LockPurchasesUntil(Clock.UnscaledTime + CarriagePurchaseLock);
        }
    }
}
