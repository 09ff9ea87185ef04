namespace Grimhaul.Combat.Enemies;

/// <summary>Where the final stage's ambushes wait: the crawling colossus's arrivals and the tentacles along the rails.</summary>
internal static class FinalAmbushPlan
{
    /// <summary>The shares of the route at which the colossus comes, one arrival after the other.</summary>
    private static readonly float[] crawlerArrivals = [0.12f, 0.43f, 0.76f];

    /// <summary>The sites tried for tentacles, every one short of the route's end.</summary>
    public const int TentacleSites = 24;

    /// <summary>In metres: a tentacle stays this clear of the supply station, and of each shop.</summary>
    private const float SupplyClearance = 210;
    private const float ShopClearance = 130;

    /// <summary>Whether the next colossus, after <paramref name="risen"/> of them, is due at this distance.</summary>
    public static bool ColossusDue(int risen, float distance, float finish) =>
        risen < crawlerArrivals.Length && distance >= finish * crawlerArrivals[risen];

    /// <summary>In metres from the start.</summary>
    public static float TentacleSite(int site, float finish) => (0.065f + 0.038f * site) * finish;

    /// <summary>Whether a tentacle at <paramref name="at"/> leaves the stations that stop the train room.</summary>
    public static bool TentacleClear(float at, float supply, float firstShop, float secondShop) =>
        Abs(at - supply) >= SupplyClearance
        && Abs(at - firstShop) >= ShopClearance
        && Abs(at - secondShop) >= ShopClearance;

    /// <summary>The tentacles stand on alternate sides of the rails.</summary>
    public static int TentacleSide(int site) => site % 2 == 1 ? 1 : -1;
}
