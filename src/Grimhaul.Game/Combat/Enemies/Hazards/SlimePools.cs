/*
 * Keeps up to 20 pools in one list, which all the methods share. AddSlimePool puts a pool down,
 * UpdateSlimePools ages, moves and removes it, and SlimeSpeedFactor turns the pools' ages and
 * places into a factor for the train. That factor is worked out afresh on each read, so it depends
 * on the last update, and several pools slow the train no more than one.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Train;

namespace Grimhaul.Combat.Enemies.Hazards;

/// <summary>Sticky pools on the track: faint and harmless for a moment, then they slow the train that stands in them.</summary>
internal sealed class SlimePools(IBattlefield battle, ITrainRun owner)
{
    private const int Capacity = 20;
    private const float WarningSeconds = 0.6f;
    private const float StickySeconds = 6;
    private const float Radius = 3.1f;

    private sealed record SlimePool(SceneObject Root)
    {
        /// <summary>
        /// Negative while the pool only warns. It runs from -0.6 up to 6, so a pool lasts 6.6
        /// seconds and can hold the train from 0 on.
        /// </summary>
        public float age = -WarningSeconds;
    }

    private readonly List<SlimePool> pools = [];

    public int Count => pools.Count;
    public bool HasRoom => Count < Capacity;

    /// <summary>The train's speed factor while a pool holds it, which the slime research softens.</summary>
    public float SlimeSpeedFactor =>
        !HoldsTrain ? 1
        : owner.Research.nodes[ResearchNode.SlimeImpactResearchId] ? 0.95f
        : 0.75f;

    public bool HoldsTrain
    {
        get
        {
            foreach (SlimePool pool in pools)
            foreach (SceneObject body in battle.trainOrder)
                if (pool.age >= 0 && Vector2.Distance(body.Position, pool.Root.Position) <= Radius)
                    return true;
            return false;
        }
    }

    public void AddSlimePool(Vector2 position)
    {
        // With the list full, the new pool is dropped without a word to the caller.
        if (!HasRoom)
            return;
        SceneObject root = Shape(
            "Sticky slime warning",
            position,
            new(2 * Radius),
            new(1, 0.4f, 0.12f, 0.25f),
            SortingOrder.GroundDecal,
            round: true
        );
        // Two by two around the middle: i = 1 gives (0.3, -0.25).
        for (int i = 0; i < 4; i++)
            Shape(
                "Slime bubbles",
                new((i % 2 - 0.5f) * 0.6f, (i / 2 - 0.5f) * 0.5f),
                new(0.12f),
                new(1, 0.7f, 0.24f, 0.75f),
                SortingOrder.GroundDecal + 1,
                true,
                root
            );
        pools.Add(new SlimePool(root));
    }

    public void UpdateSlimePools(float dt)
    {
        // Backwards, so that RemoveAt shifts only pools already updated.
        for (int i = pools.Count - 1; i >= 0; i--)
        {
            SlimePool pool = pools[i];
            pool.age += dt;
            pool.Root.Position -= battle.frameTravel;
            // Faint during the warning, then 0.52 until the last second, when it fades: at age 5.5
            // the opacity is 0.26.
            pool.Root
                .SpriteRenderer
                ?.Colour = new(0.88f, 0.29f, 0.08f, pool.age < 0 ? 0.25f : 0.52f * Clamp01(StickySeconds - pool.age));
            if (pool.age < StickySeconds)
                continue;
            pool.Root.Destroy();
            pools.RemoveAt(i);
        }
    }

    public void ResetSlimePools()
    {
        foreach (SlimePool pool in pools)
            pool.Root.Destroy();
        pools.Clear();
    }
}
