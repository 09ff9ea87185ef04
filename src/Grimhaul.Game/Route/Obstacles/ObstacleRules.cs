using static Grimhaul.Route.LevelId;

namespace Grimhaul.Route.Obstacles;

/// <summary>How many obstacles a stage has, where they go and how hard each is. Obstacles count from 0.</summary>
internal static class ObstacleRules
{
    public static int Count(LevelId level) =>
        level switch
        {
            < FrozenSnowfield or OldForestTrail => 0,
            FrozenSnowfield or WindsweptCanyon => 2,
            FinalFurnace => 4,
            _ => (int)level / 3 + 2,
        };

    /// <summary>
    /// The assaults' share of the horde: the late stages' crowd, and from the glowing marsh on the stage's own crowd
    /// against the marsh's.
    /// </summary>
    public static float ObstacleCrowdScale(float lateCrowdScale, LevelId level, LevelDefinition current) =>
        lateCrowdScale * (level < GlowingMarsh ? 1 : current.crowd * 2 / Levels.levels.Of(GlowingMarsh).crowd);

    /// <summary>The seconds that one unaided worker needs.</summary>
    public static float ObstacleClearWork(LevelId level, int obstacle) =>
        3
        * Min((int)level + 16, 28)
        * (level, obstacle) switch
        {
            (FrozenSnowfield or FogboundHarbour, 0) or (GlowingMarsh, _) => 0.5f,
            (FrozenSnowfield, 1) or (FrostPlateau, 0) => 0.7f,
            (EmberTerminus, _) => 0.4f,
            (WindsweptCanyon, 0) => 0.75f,
            (FrozenOutpost, _) => 0.3f,
            _ => 1,
        };

    public static float LateObstacleWorkScale(LevelId level, float progress) =>
        level == EmberTerminus && progress >= 0.5f ? 1.15f : 1;

    public static (float Crowd, float Damage, float Health) ObstacleEncounterScale(LevelId level, int obstacle) =>
        (level, obstacle) switch
        {
            (FrozenSnowfield, 0) => (0.325f, 0.88f, 1),
            (FrozenSnowfield, 1) => (0.65f, 0.88f, 1),
            (GlowingMarsh, _) => (0.6f, 1, 1),
            (EmberTerminus, _) => (0.8f, 1, 1),
            (WindsweptCanyon, 0) => (1, 0.85f, 0.8f),
            (FrostPlateau, 0) => (0.7f, 1, 1),
            _ => (1, 1, 1),
        };

    public static int EndlessObstacleBatch(int requested, int alive, bool firstAssault) =>
        Max(0, Min(Min(requested, firstAssault ? 18 : 14), 180 - alive));

    /// <summary>The ascending candidates, at least a gap apart, nearest to evenly spaced points; empty if none fit.</summary>
    public static float[] SpreadEvenly(List<float> candidates, int count, float gap, float length)
    {
        var cost = new float[count, candidates.Count];
        var previous = new int[count, candidates.Count];
        for (int pick = 0; pick < count; pick++)
        {
            float cheapest = pick == 0 ? 0 : float.PositiveInfinity;
            for (int i = 0, earlier = 0, best = 0; i < candidates.Count; i++)
            {
                for (; pick > 0 && candidates[i] - candidates[earlier] >= gap; earlier++)
                    if (cost[pick - 1, earlier] < cheapest)
                        (cheapest, best) = (cost[pick - 1, earlier], earlier);
                cost[pick, i] = cheapest + Abs(candidates[i] - (pick + 1) * length / (count + 1));
                previous[pick, i] = best;
            }
        }
        if (candidates.Count == 0)
            return [];
        int last = Enumerable.Range(0, candidates.Count).MinBy(i => cost[count - 1, i]);
        if (float.IsInfinity(cost[count - 1, last]))
            return [];
        var picks = new float[count];
        for (int pick = count - 1; pick >= 0; pick--)
            (picks[pick], last) = (candidates[last], previous[pick, last]);
        return picks;
    }
}
