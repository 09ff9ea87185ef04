/*
 * Writes a recording's segment, shop-offer and purchase rows. NoteEvent turns event names into
 * arrivals at buildings. ReachBuilding then takes a snapshot of the run, writes its difference
 * from the previous snapshot as one row, and keeps it as the start of the next segment. Purchases
 * are also added to the shared totals, which is how they reach the segment rows. Rows go out
 * through BalanceFiles.BalanceIO, so nothing is written once the recording has closed.
 */
using System.Globalization;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train.Workshop;
using static Grimhaul.DevTools.Balance.BalanceFormat;

namespace Grimhaul.DevTools.Balance;

/// <summary>A recording's tables of the stretches between buildings, and of what was offered and bought in them.</summary>
internal sealed class BalanceLedger(GrimhaulPrototype game, BalanceFiles files, BalanceTotals totals)
{
    private const int Coin = (int)ResourceKind.Coin;

    /// <summary>
    /// Keys carry the sector, as in "2:shop-0", so a building counts again in the next sector of an
    /// endless journey.
    /// </summary>
    private readonly HashSet<string> buildingsReached = [];

    /// <summary>Counts the sectors of an endless journey from 1.</summary>
    private int sector = 1;
    /// <summary>
    /// Taken when the ledger is constructed, so the first segment measures from that moment. The
    /// key's 1 matches the first sector.
    /// </summary>
    private Boundary segmentStart = new("1:start", "起点", game, totals);

    /// <summary>The coins in the last rows of shop offers.</summary>
    private int shopCoins;

    private int Level => (int)game.selectedLevel + 1;
    private bool TestAssisted => game.balanceRecorder.TestAssisted;

    public static string ShopKind(GrimhaulPrototype game, int slot) =>
        RoadsideShops.IsWorkshop(game.selectedLevel, slot) ? "工坊" : "商店";

    public void NoteEvent(string eventName, string detail)
    {
        switch (eventName)
        {
            case "enter_shop":
                // The detail must be "shop=" followed by the slot number: "shop=1" becomes the
                // building shop-1.
                int slot = int.Parse(detail.AsSpan("shop=".Length), CultureInfo.InvariantCulture);
                ReachBuilding($"shop-{slot}", ShopKind(game, slot));
                break;
            case "enter_supply":
                ReachBuilding("supply", "补给站");
                break;
            case "enter_toll":
                ReachBuilding("toll", "墙道");
                break;
            case "enter_conversion":
                ReachBuilding("conversion", "改装站");
                break;
            case "enter_recycling":
                ReachBuilding("recycling", "回收场");
                break;
            case "endless_sector_start":
                // The open segment runs on across the change. Its row keeps the old sector in its
                // start key but shows the new number in the sector column.
                sector++;
                break;
        }
    }

    /// <summary>Closes the segment, unless the building has been reached before in this sector.</summary>
    public void ReachBuilding(string id, string kind)
    {
        string key = $"{sector}:{id}";
        // Entering a building again writes no row and leaves the start where it was, so what
        // happens there still counts towards the segment that began on the first arrival.
        if (!buildingsReached.Add(key))
            return;
        var end = new Boundary(key, kind, game, totals);
        // BalanceIO runs this at once, while segmentStart is still the old boundary. Moving the
        // assignment above it would compare the end with itself and write zeros.
        files.BalanceIO(() => files.Segments.WriteLine(SegmentRow(segmentStart, end)));
        segmentStart = end;
    }

    public void RecordPurchase(string operation, int type, string name, int cost, int coinsAfter)
    {
        // An operation that CountPurchase does not know leaves the totals alone but still gets its
        // row.
        CountPurchase(operation, cost);
        // The key and kind are those of the last building reached. Coins before the purchase are
        // worked back from cost and remainder: 30 spent with 70 left gives 100. The sum is done in
        // long so that two large ints cannot overflow.
        string row = BalanceCells(
            BalanceTimeStamp,
            segmentStart.Key,
            segmentStart.Kind,
            sector,
            Level,
            game.run.TotalDistance,
            game.run.elapsed,
            operation,
            type,
            name,
            1,
            cost,
            (long)cost + coinsAfter,
            coinsAfter,
            TestAssisted
        );
        files.BalanceIO(() => files.Purchases.WriteLine(row));
    }

    public void WatchCoins()
    {
        // Active is negative while no shop is open. A changed purse can change which offers are
        // affordable, so the rows are written again; an unchanged one writes nothing.
        if (game.shops.Active >= 0 && game.storedCoins != shopCoins)
            RecordShopOffers("金币变化");
    }

    public void RecordShopOffers(string reason)
    {
        if (game.shops.Active < 0)
            return;
        // Updated whatever the reason for recording, so that WatchCoins does not repeat the rows
        // for the same amount.
        shopCoins = game.storedCoins;
        files.BalanceIO(() =>
        {
            bool workshop = RoadsideShops.IsWorkshop(game.selectedLevel, game.shops.Active);
            // A workshop lists one entry more than Cars holds: with four cars, slots 0 to 4.
            int count = workshop ? game.carriages.Cars.Count + 1 : RoadsideShops.Slots;
            for (int slot = 0; slot < count; slot++)
                files.ShopOffers.WriteLine(OfferRow(reason, slot, workshop ? WorkshopOffer(slot) : ShelfOffer(slot)));
        });
    }

    /// <summary>
    /// From [5, 0] to [3, 2] gives "0:-2;1:2". The first array must be at least as long as the
    /// second.
    /// </summary>
    private static string ChangeByKind(int[] from, int[] to) =>
        string.Join(';', to.Select((amount, kind) => $"{kind}:{amount - from[kind]}"));

    private void CountPurchase(string operation, int cost)
    {
        // Cars and relics share one cost total, while refreshes and upgrades each have their own.
        switch (operation)
        {
            case "car":
                totals.boughtCars++;
                totals.purchaseCost += cost;
                break;
            case "relic":
                totals.boughtRelics++;
                totals.purchaseCost += cost;
                break;
            case "refresh":
                totals.refreshes++;
                totals.refreshCost += cost;
                break;
            case "upgrade":
                totals.upgrades++;
                totals.upgradeCost += cost;
                break;
        }
    }

    private Offer WorkshopOffer(int entry)
    {
        WeaponCar car = game.workshopCards.WorkshopCar(entry, game.carriages);
        string name = $"{game.CarriageNames.CarModelName(car)} · 当前强化等级 {car.retrofitRank}";
        // Whether the offer is taken is asked of the workshop as a whole, so its rows agree on
        // that; eligibility is asked car by car.
        return new(
            "强化",
            (int)car.type,
            name,
            Retrofits.WorkshopPrice(game, game.shops.Active, car),
            game.shops.WorkshopUsed(game.shops.Active),
            Retrofits.CanStrengthenCar(game, car),
            RefreshPrice: 0
        );
    }

    private Offer ShelfOffer(int slot)
    {
        ShopOffer offer = game.shops.OfferAt(slot);
        // Goods other than side weapons and carriages are listed as relics.
        string category = offer.Goods switch
        {
            ShopGoods.SideWeapon => "侧身武器",
            ShopGoods.Carriage => "车厢",
            _ => "遗物",
        };
        return new(
            category,
            offer.Id,
            offer.ShopOfferName(game.convoyLook.Names),
            game.shops.ShopItemPrice(slot, game),
            game.shops.Sold(slot),
            Eligible: true,
            game.shops.ShopRefreshPrice(game, game.HasRelic(RelicId.GamblersDice))
        );
    }

    private string OfferRow(string reason, int slot, Offer offer)
    {
        // Having exactly the price is enough. An item already sold can still be affordable, so the
        // next column also requires it to be untaken and eligible.
        bool affordable = game.storedCoins >= offer.Price;
        return BalanceCells(
            BalanceTimeStamp,
            reason,
            $"{sector}:shop-{game.shops.Active}",
            sector,
            Level,
            game.run.TotalDistance,
            game.run.elapsed,
            game.storedCoins,
            slot + 1,
            offer.Category,
            offer.Type,
            offer.Name,
            offer.Price,
            offer.Taken,
            affordable,
            !offer.Taken && offer.Eligible && affordable,
            offer.RefreshPrice,
            TestAssisted
        );
    }

    private string SegmentRow(Boundary start, Boundary end)
    {
        // The counters only accumulate, so a segment's share is the later snapshot minus the
        // earlier: 12 kills at the start and 20 at the end make 8.
        BalanceTotals before = start.Totals,
            after = end.Totals;
        // Read from the live game, not from the boundary, which fits because the row is written as
        // the end is reached. Only the car count leaves out the locomotive; the wrecked and health
        // columns use the whole list.
        List<BalanceCar> train = BalanceCar.OfTrain(game);
        return BalanceCells(
            start.Key,
            start.Kind,
            end.Key,
            end.Kind,
            sector,
            Level,
            game.endlessMode,
            start.Metres,
            end.Metres,
            end.Metres - start.Metres,
            end.Seconds - start.Seconds,
            after.hullDamage - before.hullDamage,
            after.shieldDamage - before.shieldDamage,
            after.destroyedCars - before.destroyedCars,
            after.destroyedEngines - before.destroyedEngines,
            start.Wallet[Coin],
            end.Wallet[Coin],
            end.Gained[Coin] - start.Gained[Coin],
            after.coinsSpent - before.coinsSpent,
            end.Wallet[Coin] - start.Wallet[Coin],
            end.Kills - start.Kills,
            after.boughtCars - before.boughtCars,
            after.boughtRelics - before.boughtRelics,
            after.purchaseCost - before.purchaseCost,
            after.refreshes - before.refreshes,
            after.refreshCost - before.refreshCost,
            after.upgrades - before.upgrades,
            after.upgradeCost - before.upgradeCost,
            train.Count(car => car.instance != game.carriages.Locomotive.Id),
            train.Count(car => car.wrecked),
            train.Sum(car => car.health),
            train.Sum(car => car.maxHealth),
            ChangeByKind(start.Gained, end.Gained),
            ChangeByKind(start.Wallet, end.Wallet),
            TestAssisted
        );
    }

    private sealed record Offer(
        string Category,
        int Type,
        string Name,
        int Price,
        bool Taken,
        bool Eligible,
        int RefreshPrice
    );

    /// <summary>The run as it reached a building.</summary>
    private sealed class Boundary(string key, string kind, GrimhaulPrototype game, BalanceTotals totals)
    {
        public string Key { get; } = key;
        public string Kind { get; } = kind;
        public double Metres { get; } = game.run.TotalDistance;
        public float Seconds { get; } = game.run.elapsed;
        public int Kills { get; } = game.run.runPlayerKills;
        /// <summary>
        /// Copied, because the recording goes on adding to the same totals object. A shared
        /// reference would make both boundaries equal and each difference zero.
        /// </summary>
        public BalanceTotals Totals { get; } = totals with { };
        /// <summary>
        /// The spread makes a new array, so later income and spending do not alter the snapshot.
        /// </summary>
        public int[] Wallet { get; } = [.. game.run.wallet];
        public int[] Gained { get; } = [.. game.run.earned];
    }
}
