namespace Grimhaul.Route.Economy;

/// <summary>The price list of endless mode after so many kilometres.</summary>
internal readonly record struct EndlessPrices(float EndlessKilometres)
{
    private const int UtilityCarPrice = 200;
    private const int MarkIISurcharge = 150;

    private static readonly int[] endlessRelicPrices = [40, 120, 240, 420];
    private static readonly int[] endlessWeaponPrices = [160, 260, 400];

    public float EndlessPriceScale => 1 + 0.65f * Driven + 0.22f * Square(Driven);

    private float Driven => Max(0, EndlessKilometres);

    /// <summary>Rounds to steps of 1, 5 or 10 as the price gains digits.</summary>
    public static int RoundEndlessPrice(double raw)
    {
        if (raw <= 0)
            return 0;
        int step =
            raw >= 1000 ? 10
            : raw >= 100 ? 5
            : 1;
        return (int)Math.Clamp(step * Math.Round(raw / step), 1, int.MaxValue);
    }

    public int EndlessShopRefreshCost(int refreshesThisVisit) => Scaled((1 + 0.5 * Max(0, refreshesThisVisit)) * 60);

    /// <param name="grade">A relic's rarity, a weapon carriage's tier, or -1 for any other carriage.</param>
    public int FixedEndlessItemPrice(bool isCar, int grade, bool markII)
    {
        if (!isCar)
            return Scaled(endlessRelicPrices[Clamp(grade, 0, endlessRelicPrices.Length - 1)]);
        int carriage = grade < 0 ? UtilityCarPrice : endlessWeaponPrices[Min(grade, endlessWeaponPrices.Length - 1)];
        return Scaled(carriage + (markII ? MarkIISurcharge : 0));
    }

    public int FixedEndlessWorkshopPrice(int rank) => Scaled(200 + 120 * Clamp(rank, 0, 2));

    /// <summary>Repairs grow dearer more gently than goods.</summary>
    public int FixedEndlessRepairPrice(float missingHealth, bool wrecked)
    {
        if (missingHealth <= 0 && !wrecked)
            return 0;
        double listed = Math.Max(5, Math.Ceiling(0.15 * Max(0, missingHealth))) + (wrecked ? 40 : 0);
        return RoundEndlessPrice(listed * (1 + 0.25 * Driven + 0.04 * Square(Driven)));
    }

    private int Scaled(double listed) => RoundEndlessPrice(listed * EndlessPriceScale);
}
