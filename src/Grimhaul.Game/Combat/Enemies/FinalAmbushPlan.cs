using Grimhaul.Core.Services;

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

    /// <summary>
    /// A spot ahead of the locomotive, on alternating sides for each arrival, where the colossus rises in view and clear of
    /// the train and the haven; the nearest rows are tried last.
    /// </summary>
    public static bool TryCrawlerFrontPosition(IBattlefield battle, int risen, out Vector2 position)
    {
        SceneObject locomotive = battle.locomotive;
        float firstSide = risen % 2 == 0 ? 5 : -5;
        for (int ahead = 17; ahead >= 8; ahead -= 3)
            foreach (float side in (ReadOnlySpan<float>)[firstSide, -firstSide])
                if (
                    FitsColossus(
                        battle,
                        position = locomotive.Position + locomotive.Up * ahead + locomotive.Right * side
                    )
                )
                    return true;
        position = Vector2.Zero;
        return false;
    }

    private static bool FitsColossus(IBattlefield battle, Vector2 point)
    {
        foreach (SceneObject body in battle.trainOrder)
            if (Vector2.Distance(body.Position, point) < 6)
                return false;
        return battle.cam.WorldToViewport(point) is { X: >= 0.12f and <= 0.88f, Y: >= 0.12f and <= 0.88f }
            && !battle.OrganicOverlapsHaven(point, 6)
            && Vector2.Distance(
                battle.ConfineOutsideHaven(point, battle.HavenMargin(EnemyKind.CrawlingColossus)),
                point
            ) <= 0.01f;
    }
}
