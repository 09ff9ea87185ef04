/*
 * Carries out what the player does at the open roadside shop: buying from a slot, restocking the
 * shelves and leaving. Each of these actions first checks that a shop is open and that ShopBusy is
 * false, then takes payment where there is a price, and only then changes the shop. A purchase
 * marks its slot as sold before the goods are handed on to the relics, the carriages, the mount
 * view or the phase two placement. Those deliveries keep ShopBusy true for a while, which holds
 * back the next action.
 */
using Grimhaul.Audio;
using Grimhaul.DevTools.Balance;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Collection;
using Grimhaul.Services.Ads;
using Grimhaul.Train;
using Grimhaul.Train.Fusion;
using Grimhaul.Train.SideWeapons;

namespace Grimhaul.Route.Stations;

/// <summary>
/// The counter of the open roadside shop: buying a card, paying for a restock, what a carriage would fuse, and leaving.
/// </summary>
internal sealed class ShopCounter(
    IStationStop stop,
    IStationPurse purse,
    IBattlefield battle,
    IScreenFlow flow,
    IShopDelivery delivery,
    ShopShelves shelves,
    RoadsideShops shops,
    TrainCarriages carriages,
    MountView mounting,
    RelicCollection relics,
    ConvoyLook convoyLook,
    AdOffers adOffers,
    BalanceRecorder balanceRecorder
) : IShopCounter
{
    /// <summary>
    /// Seconds on the unscaled clock during which ShopBusy stays true after a purchase.
    /// </summary>
    private const float RelicPurchaseLock = 0.94f;
    private const float CarriagePurchaseLock = 1.36f;

    /// <summary>
    /// A timed lock covers the animations, while the other three conditions last until the carriage
    /// flight, the mounting or the placing of a vehicle is over.
    /// </summary>
    public bool ShopBusy =>
        Clock.UnscaledTime < shops.PurchaseUntil
        || carriages.Flight != null
        || mounting.FromShop
        || delivery.PlacingVehicle;

    /// <summary>The train sets off again once no purchase and no workshop result holds it, behind a screen change.</summary>
    public void LeaveRoadsideShop()
    {
        // The method hands itself over as the action to run behind the screen change. When the
        // change is queued this call ends here, and the later call goes through the same checks
        // again.
        if (shops.Active < 0 || ShopBusy || shops.WorkshopResultOpen || flow.QueueScreenTransition(LeaveRoadsideShop))
            return;
        balanceRecorder.RecordShopOffers("离开商店");
        shops.Leave();
        // With the locomotive no longer intact, the shop closes but the train stays where it is.
        stop.Run.moving = battle.LocomotiveIntact;
    }

    public bool ChoiceTriggersFusion(CarriageType type, bool incomingMarkII) =>
        FusionRule.ChoiceTriggersFusion(purse.Research, carriages, type, incomingMarkII);

    public void RefreshShop()
    {
        // PayForRestock comes last because it spends; the earlier checks must fail first. A cost
        // of 0 is a valid payment, and null alone means no restock.
        if (shops.Active < 0 || ShopBusy || PayForRestock() is not { } cost)
            return;
        shops.CountRestock();
        balanceRecorder.RecordPurchase("refresh", -1, "刷新商品", cost);
        flow.PlaySfx(Sfx.Refresh);
        shelves.RestockShop();
        // The dice roll prices for the new stock, so this follows RestockShop and comes before the
        // offers are recorded.
        if (battle.HasRelic(RelicId.GamblersDice))
            shops.RollGamblersPrices();
        balanceRecorder.RecordShopOffers("刷新后");
    }

    /// <summary>The coins paid, or null when there is no restock now.</summary>
    private int? PayForRestock()
    {
        bool ads = RadoAdsService.Supported;
        if (ads && shops.AdRefreshes > 0)
        {
            // The result is not looked at: a restock earned from an ad goes ahead whatever the
            // purse holds.
            purse.SpendCoins(0);
            shops.SpendAdRefresh();
            return 0;
        }
        // Past the cap this press opens the ad offer and restocks nothing. Holders of the dice are
        // not stopped by the cap and go on to pay coins.
        if (ads && shops.PaidRefreshCapped && !battle.HasRelic(RelicId.GamblersDice))
        {
            adOffers.OpenAdOffer(AdOffer.ShopRefresh);
            return null;
        }
        int cost = shops.ShopRefreshPrice(purse, battle.HasRelic(RelicId.GamblersDice));
        if (!purse.SpendCoins(cost))
            return null;
        // Free restocks do not count towards the cap. The paid one whose cost reaches
        // LastPaidRefreshPrice is reported as the last.
        if (ads && cost > 0)
            shops.CountPaidRefresh(last: cost >= AdPlacementRules.LastPaidRefreshPrice);
        return cost;
    }

    /// <summary>Buys whatever the slot offers.</summary>
    public void BuyShopRelic(int slot)
    {
        // The range test stands first so that Sold is not asked about a slot that does not exist.
        if (slot is < 0 or >= RoadsideShops.Slots || shops.Active < 0 || shops.Sold(slot) || ShopBusy)
            return;
        ShopOffer offer = shops.OfferAt(slot);
        int cost = shops.ShopItemPrice(slot, purse);
        // Side weapons are checked as well, since their Id is a carriage type too. This happens
        // before SpendCoins, so a refusal costs nothing.
        if (offer.Goods != ShopGoods.Relic && purse.Research.CarriageWithheld(offer.Carriage))
        {
            flow.PlaySfx(Sfx.Denied);
            return;
        }
        if (!purse.SpendCoins(cost))
            return;
        string operation = offer.Goods switch
        {
            ShopGoods.Relic => "relic",
            ShopGoods.Carriage => "car",
            _ => "side_weapon",
        };
        balanceRecorder.RecordPurchase(operation, offer.Id, offer.ShopOfferName(convoyLook.Names), cost);
        flow.PlaySfx(Sfx.Purchase);
        // The time of sale starts the swelling of the card, which the shop screen reads back
        // through BoughtAt.
        shops.Sell(slot, Clock.UnscaledTime);
        DeliverPurchase(offer, ShopScreen.FlightStart(slot));
        balanceRecorder.RecordShopOffers("购买后");
    }

    private void DeliverPurchase(ShopOffer offer, Vector2 from)
    {
        // No timed lock is set on this path; ShopBusy follows mounting.FromShop instead.
        if (offer.Goods == ShopGoods.SideWeapon)
        {
            mounting.OpenMountView(offer.Carriage, fromShop: true);
            return;
        }
        shops.LockPurchasesUntil(Clock.UnscaledTime + RelicPurchaseLock);
        if (offer.Goods == ShopGoods.Relic)
        {
            relics.GrantRelic(offer.Relic);
            relics.relicStrip.BeginRelicFlightFrom(from, offer.Relic, ShopScreen.FlightSize);
        }
        else if (battle.phase2Mode)
            delivery.OpenPhase2Placement(offer.Carriage, offer.MarkII, fromShop: true);
        else
        {
            carriages.BeginShopCarriageFlight(offer.Carriage, from, offer.MarkII);
            // Replaces the shorter lock set above, as the carriage flight is given 1.36 seconds
            // instead of 0.94.
            shops.LockPurchasesUntil(Clock.UnscaledTime + CarriagePurchaseLock);
        }
    }
}
