using Grimhaul.Art.Structures;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Relics;
using Grimhaul.Route.Economy;
using Grimhaul.Services.Ads;
using Grimhaul.Services.Localization;

namespace Grimhaul.Route.Stations;

/// <summary>
/// The two roadside buildings of one run or endless sector: which one the train stands at, what each shelf offers
/// and at what factor on its price, what is sold, the restocks of this visit and, where a building is the workshop,
/// its one retrofit. Times are unscaled seconds.
/// </summary>
internal sealed class RoadsideShops
{
    public const int Slots = 6;

    private const int BuildingCount = 2;
    private const float LongAgo = -100;

    private readonly bool[] shopVisited = new bool[BuildingCount],
        workshopUsed = new bool[BuildingCount];
    private readonly ShopOffer[,] shopOffers = new ShopOffer[BuildingCount, Slots];
    private readonly bool[,] shopSold = new bool[BuildingCount, Slots];

    /// <summary>The factor on a slot's price; only the gambler's dice move it from 1.</summary>
    private readonly float[,] shopPriceRoll = new float[BuildingCount, Slots];
    private readonly float[] shopBoughtAt = new float[Slots];

    public ShopBuilding[] Buildings { get; } = new ShopBuilding[BuildingCount];

    /// <summary>Raises the two buildings under the world's root, once for the game.</summary>
    public void BuildRoadsideShops(SceneObject root)
    {
        for (int i = 0; i < Buildings.Length; i++)
            Buildings[i] = new ShopBuilding(root, i + 1);
    }

    /// <summary>Letters and dresses each building as a shop or the workshop of the stage, on the rails or the road.</summary>
    public void RefreshServiceBuildings(
        LevelId stage,
        bool convoy,
        WorldSigns signs,
        ConvoyLook look,
        StructureStylizer stylizer
    )
    {
        for (int i = 0; i < Buildings.Length; i++)
        {
            ShopBuilding building = Buildings[i];
            building.Furnish(IsWorkshop(stage, i));
            signs.Show(building.sign, IsWorkshop(stage, i) ? "强化车厢" : "路边商店");
            if (convoy)
                look.ApplyPhase2ShopVisual(building, true, IsWorkshop(stage, i), signs, stylizer);
            else
                stylizer.StylizeStructure(building.root, ShopBuilding.LiveParts);
        }
    }

    /// <summary>From stage 7 on, one of the two buildings is the workshop, the first and the second by turns.</summary>
    public static bool IsWorkshop(LevelId stage, int index) =>
        stage >= LevelId.WindsweptCanyon && index == (stage - LevelId.WindsweptCanyon) % 2;

    /// <summary>The building the train stands at, or -1.</summary>
    public int Active { get; private set; } = -1;

    /// <summary>Restocks bought at this visit.</summary>
    public int RefreshCount { get; private set; }

    /// <summary>Purchases, restocks and leaving wait until this time.</summary>
    public float PurchaseUntil { get; private set; }

    /// <summary>When the shelves were last filled.</summary>
    public float StockChangedAt { get; private set; }

    // Restocks of this visit, counted only where there are ads.
    public int AdRefreshes { get; private set; }
    public int PaidRefreshes { get; private set; }
    public bool PaidRefreshCapped { get; private set; }

    /// <summary>The workshop's chosen carriage, or -1.</summary>
    public int WorkshopSelection { get; private set; } = -1;

    public bool WorkshopResultOpen { get; private set; }

    /// <summary>The carriage that the workshop has just retrofitted.</summary>
    public WeaponCar? WorkshopResultCar { get; private set; }

    public int Count => BuildingCount;

    public bool Visited(int building) => shopVisited[building];

    public bool WorkshopUsed(int building) => workshopUsed[building];

    /// <summary>The open building's offer in a slot.</summary>
    public ShopOffer OfferAt(int slot) => shopOffers[Active, slot];

    public bool Sold(int slot) => shopSold[Active, slot];

    public float PriceRoll(int slot) => shopPriceRoll[Active, slot];

    public float BoughtAt(int slot) => shopBoughtAt[slot];

    /// <summary>What the open building's slot costs now on a run of this stage and mode, its rolled factor included.</summary>
    public int ShopItemPrice(int slot, IStationPurse purse)
    {
        ShopOffer offer = OfferAt(slot);
        int price = SecondShopScaled(
            purse.Endless
                ? ShopPrices.EndlessListPrice(new(purse.Run.EndlessKilometres), offer)
                : new ShopPrices(purse.Stage, Active).ShopItemListPrice(offer),
            purse
        );
        float roll = PriceRoll(slot);
        return NearlyEqual(roll, 1) ? price : ShopPrices.WholeCoins(roll * price);
    }

    /// <summary>What a restock of the open building costs in coins.</summary>
    /// <param name="gamblersDice">The run holds the gambler's dice, which restock for nothing.</param>
    public int ShopRefreshPrice(IStationPurse purse, bool gamblersDice)
    {
        if (gamblersDice)
            return 0;
        int price = SecondShopScaled(BaseShopRefreshPrice(purse), purse);
        return RadoAdsService.Supported ? AdPlacementRules.RefreshPrice(price, PaidRefreshes) : price;
    }

    /// <summary>A restock's price before the second shop's discount and the ads' steps.</summary>
    public int BaseShopRefreshPrice(IStationPurse purse) =>
        purse.Endless
            ? new EndlessPrices(purse.Run.EndlessKilometres).EndlessShopRefreshCost(RefreshCount)
            : new ShopPrices(purse.Stage, Active).BaseShopRefreshPrice;

    /// <summary>A price at the open building, after the campaign's discount at the second one.</summary>
    public int SecondShopScaled(int price, IStationPurse purse) =>
        purse.Endless ? price : new ShopPrices(purse.Stage, Active).SecondShopScaled(price);

    /// <summary>A new run or sector: every building unvisited, every shelf empty.</summary>
    public void Reset()
    {
        Active = WorkshopSelection = -1;
        PurchaseUntil = RefreshCount = 0;
        foreach (Array record in (Array[])[shopVisited, workshopUsed, shopOffers, shopSold])
            Array.Clear(record);
        Array.Fill(shopBoughtAt, LongAgo);
        WorkshopResultOpen = false;
        WorkshopResultCar = null;
    }

    /// <summary>The train stops at a building, once a run.</summary>
    public void Enter(int building)
    {
        PurchaseUntil = RefreshCount = 0;
        ResetAds();
        Open(building);
        shopVisited[building] = true;
        WorkshopSelection = -1;
    }

    /// <summary>Shows a building's screen without the visit's bookkeeping.</summary>
    public void Open(int building) => Active = building;

    public void Leave() => Active = -1;

    /// <summary>A jump along the route that passes a building counts it as visited.</summary>
    public void MarkPassed(int building) => shopVisited[building] = true;

    public void Shelve(int slot, ShopOffer offer)
    {
        shopOffers[Active, slot] = offer;
        shopSold[Active, slot] = false;
        shopPriceRoll[Active, slot] = 1;
        shopBoughtAt[slot] = LongAgo;
    }

    /// <summary>Fills the open building's shelves with a new stock, each at its list price.</summary>
    public void Restock(ShopOffer[] stock, float now)
    {
        for (int slot = 0; slot < Slots; slot++)
            Shelve(slot, stock[slot]);
        StockChangedAt = now;
    }

    /// <summary>
    /// The gambler's dice price each shelf anew, as far below or above its price as their row's swing, in its steps.
    /// </summary>
    public void RollGamblersPrices()
    {
        RelicDefinition dice = RelicCatalog.Relic(RelicId.GamblersDice);
        int lowest = RoundToInt((1 - dice.Effect) / dice.Bonus),
            highest = RoundToInt((1 + dice.Effect) / dice.Bonus);
        for (int slot = 0; slot < Slots; slot++)
            shopPriceRoll[Active, slot] = dice.Bonus * Dice.Whole(lowest, highest + 1);
    }

    public void Sell(int slot, float now)
    {
        shopSold[Active, slot] = true;
        shopBoughtAt[slot] = now;
    }

    public void LockPurchasesUntil(float time) => PurchaseUntil = time;

    public void CountRestock() => RefreshCount++;

    public void ResetAds() => (AdRefreshes, PaidRefreshes, PaidRefreshCapped) = (0, 0, false);

    public void GrantAdRefreshes(int count) => AdRefreshes = count;

    public void SpendAdRefresh() => AdRefreshes--;

    /// <param name="last">The price paid was the last one before restocks want an ad.</param>
    public void CountPaidRefresh(bool last)
    {
        PaidRefreshes++;
        PaidRefreshCapped |= last;
    }

    /// <summary>Paid restocks are used up for this visit.</summary>
    public void CapPaidRefreshes() => PaidRefreshCapped = true;

    public void SelectWorkshopCar(int index) => WorkshopSelection = index;

    /// <summary>The open workshop has spent its retrofit on a carriage, and shows the result.</summary>
    public void Retrofitted(WeaponCar car)
    {
        workshopUsed[Active] = WorkshopResultOpen = true;
        WorkshopResultCar = car;
    }

    public void CloseWorkshopResult() => WorkshopResultOpen = false;
}
