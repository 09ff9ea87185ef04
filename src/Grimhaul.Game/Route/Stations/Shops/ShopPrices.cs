/*
 * Works out campaign prices for one shop building of one stage, and the list price of an endless
 * run. The stage and building select a price list, the goods select an entry in it, and lists
 * marked RisesWithStage are raised by the stage number. A few stages then scale the result once
 * more. The second shop's discount is not part of the list price: callers apply it through
 * SecondShopScaled.
 */
using Grimhaul.Relics;
using Grimhaul.Route.Economy;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Route.LevelId;

namespace Grimhaul.Route.Stations;

/// <summary>The campaign's prices in one building, 0 or 1, of one stage.</summary>
internal readonly record struct ShopPrices(LevelId Level, int Building)
{
    private const float SecondShopPriceScale = 0.65f;

    /// <summary>
    /// Relics is indexed by rarity and holds four prices in each list, so rarities run from 0 to 3.
    /// </summary>
    private sealed record PriceList(
        int[] Relics,
        int SideWeapon,
        int WeaponCar,
        int OtherCar,
        int Restock,
        bool RisesWithStage = false
    );

    private static readonly PriceList EarlyFirst = new([3, 5, 9, 14], 9, 10, 14, 5);
    private static readonly PriceList EarlySecond = new([25, 40, 65, 100], 68, 80, 100, 10);
    private static readonly PriceList DunesFirst = new([40, 55, 75, 100], 50, 60, 75, 15);
    private static readonly PriceList DunesSecond = new([300, 400, 520, 680], 360, 420, 500, 60);
    private static readonly PriceList TerminusFirst = new([80, 120, 180, 240], 120, 140, 180, 20);
    private static readonly PriceList OutpostFirst = new([420, 560, 730, 950], 500, 600, 720, 100);
    private static readonly PriceList DepthsFirst = new([600, 800, 1040, 1360], 680, 800, 960, 150);
    private static readonly PriceList LaterFirst = new([15, 25, 40, 60], 25, 30, 40, 8, RisesWithStage: true);
    private static readonly PriceList LaterSecond = new([300, 400, 520, 680], 360, 420, 500, 50, RisesWithStage: true);

    /// <summary>
    /// ThornheartWilds is left out here because its second building is already halved in
    /// ShopItemListPrice and BaseShopRefreshPrice.
    /// </summary>
    public bool SecondShopDiscountActive => Building == 1 && Level > FrozenSnowfield && Level != ThornheartWilds;

    /// <summary>
    /// FinalFurnace's fixed 35 skips both the list and the stage rise, while ThornheartWilds halves
    /// the price after the rise.
    /// </summary>
    public int BaseShopRefreshPrice =>
        (Level, Building) switch
        {
            (FinalFurnace, 1) => 35,
            (ThornheartWilds, 1) => WholeCoins(0.5f * Staged(List.Restock)),
            _ => Staged(List.Restock),
        };

    /// <summary>
    /// The first matching arm wins, so named stages must stay above the two catch-all arms.
    /// EmberTerminus, FrozenOutpost and UndertowDepths have a list of their own for building 0
    /// alone; their other building uses LaterSecond.
    /// </summary>
    private PriceList List =>
        (Level, Building) switch
        {
            (VerdantFrontier or FrozenSnowfield, 0) => EarlyFirst,
            (VerdantFrontier or FrozenSnowfield, _) => EarlySecond,
            (GoldenDunes, 0) => DunesFirst,
            (GoldenDunes, _) => DunesSecond,
            (EmberTerminus, 0) => TerminusFirst,
            (FrozenOutpost, 0) => OutpostFirst,
            (UndertowDepths, 0) => DepthsFirst,
            (_, 0) => LaterFirst,
            _ => LaterSecond,
        };

    /// <summary>A tenth dearer with each stage after the fourth, rounded up.</summary>
    public static int LaterShopPrice(LevelId level, int basePrice) => (basePrice * Max(10, (int)level + 7) + 9) / 10;

    /// <summary>
    /// The floor of 1 keeps a scaled price from rounding down to free.
    /// </summary>
    public static int WholeCoins(float price) => Max(1, RoundToInt(price));

    /// <summary>An endless run's price before the second shop's discount and the dice, which rises with the distance.</summary>
    public static int EndlessListPrice(EndlessPrices prices, ShopOffer offer)
    {
        if (offer.Goods == ShopGoods.Relic)
            return prices.FixedEndlessItemPrice(isCar: false, Relic(offer.Relic).rarity, markII: false);
        // Weapon carriages are priced by tier and others by -1. A side weapon costs 85% of the
        // carriage it comes from, so 100 becomes 85.
        int price = prices.FixedEndlessItemPrice(
            isCar: true,
            IsWeaponCar(offer.Carriage) ? (int)GetWeaponTier(offer.Carriage) : -1,
            offer.MarkII
        );
        return offer.Goods == ShopGoods.SideWeapon ? WholeCoins(0.85f * price) : price;
    }

    /// <summary>
    /// With the discount active, 300 becomes 195.
    /// </summary>
    public int SecondShopScaled(int price) =>
        SecondShopDiscountActive ? WholeCoins(price * SecondShopPriceScale) : price;

    public int ShopItemListPrice(ShopOffer offer)
    {
        int price = ShopItemBasePrice(offer);
        // Applied after the stage rise. Dividing by 3f keeps the fraction for WholeCoins to round,
        // where an integer division would drop it.
        return (Level, Building) switch
        {
            (FogboundHarbour, 0) => WholeCoins(0.4f * price),
            (ScorchedFactory, 0) => 3 * price,
            (ThornheartWilds, 1) => WholeCoins(0.5f * price),
            (FinalFurnace, 1) => WholeCoins(price / 3f),
            _ => price,
        };
    }

    private int ShopItemBasePrice(ShopOffer offer) =>
        offer.Goods switch
        {
            ShopGoods.Relic => ShopRelicPrice(offer.Relic),
            ShopGoods.SideWeapon => Staged(List.SideWeapon),
            _ => Staged(IsWeaponCar(offer.Carriage) ? List.WeaponCar : List.OtherCar),
        };

    private int ShopRelicPrice(RelicId relic) => Staged(List.Relics[Relic(relic).rarity]);

    /// <summary>
    /// Lists that do not rise are returned as written. For a stage numbered 4 the factor is 11
    /// tenths, so 15 becomes (165 + 9) / 10 = 17; stages up to 3 keep the base price.
    /// </summary>
    private int Staged(int price) => List.RisesWithStage ? LaterShopPrice(Level, price) : price;
}
