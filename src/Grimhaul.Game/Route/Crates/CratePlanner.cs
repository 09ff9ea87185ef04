using Grimhaul.Route.Stations;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Route.Crates;

/// <summary>Where a stage's supply crates stand and which materials they hold.</summary>
internal static class CratePlanner
{
    public const int CrateMaterialAmount = 5;

    private const int SeedSalt = 0x53A71;
    private const int MostNudges = 12;
    private const float NudgeMetres = 18;
    private const float CrateStationClearance = 85;
    private const float CrateYardClearance = 70;

    public static int RailSupplyBoxCount(LevelId level) => SpreadOf(level).Count;

    /// <param name="blocked">Whether a place on the route, in metres, is too near a station.</param>
    public static float[] PlanCrates(LevelId level, int runSeed, float routeLength, Func<float, bool> blocked)
    {
        var random = new Random(runSeed ^ SeedSalt);
        Spread spread = SpreadOf(level);
        var places = new float[RailSupplyBoxCount(level)];
        for (int i = 0; i < places.Length; i++)
        {
            places[i] = routeLength * (spread.First + spread.Step * i + spread.Jitter * (float)random.NextDouble());
            for (int nudge = 0; nudge < MostNudges && blocked(places[i]); nudge++)
                places[i] += NudgeMetres;
        }
        return places;
    }

    /// <summary>Whether a crate there would lie in the recycling yard or by the supply station or a shop.</summary>
    public static bool TooNearStationForCrate(RouteStops stops, float metres) =>
        stops.Recycling.Near(metres, CrateYardClearance)
        || Abs(metres - stops.Supply) <= CrateStationClearance
        || Abs(metres - stops.FirstShop) < CrateStationClearance
        || Abs(metres - stops.SecondShop) < CrateStationClearance;

    /// <summary>Any three items in a row are wood and the stage's two materials.</summary>
    public static ResourceKind RailSupplyResource(LevelId level, int serial, int item)
    {
        int turn = (serial + item) % 3;
        return turn == 0 ? ResourceKind.Wood : StageResource((int)level / 2, turn - 1);
    }

    private static Spread SpreadOf(LevelId level) =>
        level switch
        {
            LevelId.VerdantFrontier => new(3, 0.52f, 0.15f, 0.04f),
            LevelId.GoldenDunes or LevelId.OldForestTrail => new(6, 0.1f, 0.155f, 0.03f),
            _ => new(4, 0.14f, 0.22f, 0.05f),
        };

    /// <summary>In fractions of the route.</summary>
    private readonly record struct Spread(int Count, float First, float Step, float Jitter);
}
