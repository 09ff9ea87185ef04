/*
 * Spreads extra carriage pickups by greedy search. Both public methods go through Fill, which
 * lists the clear spots at one-metre steps, then repeatedly takes the one that a scoring function
 * rates highest. Each pick goes into the shared carriages list, which the scoring reads afresh, so
 * every choice depends on those before it.
 */
using System.Runtime.InteropServices;
using static Grimhaul.Route.Levels;

namespace Grimhaul.Route;

/// <summary>Adds carriage pickups to a planned route, always in the widest gap that is clear of everything else.</summary>
/// <param name="recyclingYard">Negative when the route has none.</param>
internal sealed class CarriageDensity(
    LevelId level,
    float length,
    float supply,
    float[] shops,
    float recyclingYard,
    float[] obstacles,
    List<float> carriages,
    List<float> relics
)
{
    // The metres that a pickup keeps from each kind of place.
    public const float PickupSpacing = 28;
    public const float SupplyClearance = 135;
    public const float ShopClearance = 40;
    public const float ObstacleClearance = 38;
    public const float RecyclingClearance = 55;
    public const float FinishClearance = 55;

    private const float EarlyShare = 0.35f;

    /// <summary>Every route is at least as rich in carriages as stage 3.</summary>
    public static int MinimumCarriageChoices(LevelId level, float length)
    {
        // Scales the reference stage's pickups per metre to this length and rounds up. If the
        // reference had 9 cars over 3000 m, a 3600 m route would need 3600 * 10 / 3000 = 12, plus
        // the bonus.
        const LevelId Reference = LevelId.FrozenSnowfield;
        int bonus = level switch
        {
            LevelId.OldForestTrail => 2,
            LevelId.WindsweptCanyon => 3,
            LevelId.FrozenOutpost => 7,
            _ => 0,
        };
        return CeilToInt(length * (levelPacing.Of(Reference).cars.Length + 1) / levels.Of(Reference).distance) + bonus;
    }

    public void EnsureLaterCarriageDensity()
    {
        // Compares by enum order, so reordering LevelId changes which stages are topped up.
        if (level < LevelId.GlowingMarsh)
            return;
        // Zero or negative when the route already has enough; Fill then adds nothing and reports
        // success.
        int missing = MinimumCarriageChoices(level, length) - carriages.Count;
        if (!Fill(missing, length - FinishClearance, RoomOnRoute))
            Log.Warning("No safe route slot available for required carriage density.");
    }

    public void AddEarlyCarriages()
    {
        int extra = level switch
        {
            LevelId.WindsweptCanyon => 2,
            LevelId.FogboundHarbour => 4,
            _ => 0,
        };
        if (extra > 0 && !Fill(extra, EarlyShare * length, GapToCarriages))
            Log.Warning("No safe slot for early carriage.");
    }

    /// <summary>False when the route ran out of room first.</summary>
    private bool Fill(int count, float limit, Func<float, float> room)
    {
        List<float> spots = ClearSpots(limit);
        // Picks made before the room runs out stay in the list even though the result is then
        // false.
        for (; count > 0 && RoomiestSpot(spots, room) is { } spot; count--)
        {
            carriages.Add(spot);
            // Clear spots were computed before this pick, so its neighbours must go. A spot
            // exactly 28 m away stays, matching the >= test in IsClear.
            spots.RemoveAll(metres => Abs(metres - spot) < PickupSpacing);
        }
        carriages.Sort();
        return count <= 0;
    }

    private List<float> ClearSpots(float limit)
    {
        List<float> spots = [];
        for (float metres = levelPacing.Of(level).firstCar + PickupSpacing; metres < limit; metres++)
            if (IsClear(metres))
                spots.Add(metres);
        return spots;
    }

    private static float? RoomiestSpot(List<float> spots, Func<float, float> room)
    {
        float? best = null;
        // Starting at zero with a strict comparison means a spot scoring 0 is never chosen, and
        // the earliest spot wins a tie.
        float bestRoom = 0;
        foreach (float metres in spots)
        {
            float here = room(metres);
            if (here > bestRoom)
                (best, bestRoom) = (metres, here);
        }
        return best;
    }

    /// <summary>
    /// Zero rules a spot out near the yard. Elsewhere the route's ends count as neighbours: at 900
    /// m of 1000, with the nearest carriage 200 m off, the score is 100.
    /// </summary>
    private float RoomOnRoute(float metres) =>
        recyclingYard >= 0 && Abs(metres - recyclingYard) < RecyclingClearance
            ? 0
            : Min(GapToCarriages(metres), Min(metres, length - metres));

    private float GapToCarriages(float metres) => Gap(metres, CollectionsMarshal.AsSpan(carriages));

    private bool IsClear(float metres) =>
        Abs(metres - supply) >= SupplyClearance
        && Gap(metres, shops) >= ShopClearance
        && Gap(metres, obstacles) >= ObstacleClearance
        && GapToCarriages(metres) >= PickupSpacing
        && Gap(metres, CollectionsMarshal.AsSpan(relics)) >= PickupSpacing;

    private float Gap(float metres, ReadOnlySpan<float> places)
    {
        // With no places to measure against, the gap is the whole route length.
        float gap = length;
        foreach (float place in places)
            gap = Min(gap, Abs(metres - place));
        return gap;
    }
}
