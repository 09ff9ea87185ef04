/*
 * Throws oil bombs and keeps the burning pools that they leave. A launch borrows a bomb from the
 * shared enemy bombs, recolours it and lays a pool at the landing point at once. The pool waits
 * with a negative age until it ignites, then hurts nearby vehicles at intervals until it burns
 * out. The update must run each frame, since it also shifts the pools by that frame's travel.
 */
using Grimhaul.Combat.Enemies.Hazards;

namespace Grimhaul.Modes.PhaseTwo.Raiders;

/// <summary>Oil bombs, and the fires that they leave on the road.</summary>
internal sealed class Phase2FirePools(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    EnemyBombs enemyBombs
)
{
    /// <summary>
    /// Counts pools still waiting to ignite. At the cap a bomb flies as usual but leaves no fire.
    /// </summary>
    private const int Capacity = 14;
    private const float Radius = 2.2f;
    /// <summary>
    /// Counted from ignition, so a pool exists for 1.1 + 5.5 = 6.6 seconds.
    /// </summary>
    private const float BurnTime = 5.5f;
    private const float TickInterval = 0.45f;
    private const float TickDamage = 3;

    /// <summary>A pool is laid at the throw, and catches fire when the bomb lands.</summary>
    private const float IgnitionDelay = 1.1f;

    private static readonly Colour BurningOil = new(1, 0.46f, 0.08f);

    private readonly List<Phase2FirePool> phase2FirePools = [];

    private sealed class Phase2FirePool(SceneObject shape)
    {
        public readonly SceneObject root = shape;
        /// <summary>
        /// Below zero the oil lies dim and harmless; the fire starts as the age crosses zero.
        /// </summary>
        public float age = -IgnitionDelay;
        public float tick;
    }

    public int Count => phase2FirePools.Count;

    /// <summary>Another oil bomb may be thrown: the bombs in flight are not at their cap.</summary>
    public bool BombsHaveRoom => enemyBombs.HasRoom;

    public void Reset()
    {
        // The shapes live in the scene, so clearing the list alone would leave them on the road.
        foreach (Phase2FirePool pool in phase2FirePools)
            pool.root.Destroy();
        phase2FirePools.Clear();
    }

    public void LaunchPhase2OilBomb(Vector2 start, Vector2 landing, bool giant)
    {
        // The shared launch sets up an ordinary bomb; its damage, radius and colours are replaced
        // right after.
        EnemyBomb bomb = enemyBombs.LaunchEnemyBomb(start, landing, giant, damageScale: 1);
        (bomb.damage, bomb.radius) = giant ? (22, 3.4f) : (11, 2.3f);
        bomb.blast = bomb.body.SpriteRenderer!.Colour = BurningOil;
        bomb.warning.SpriteRenderer!.Colour = new Colour(1, 0.35f, 0.08f, 0.24f);
        AddPhase2FirePool(landing);
    }

    public void AddPhase2FirePool(Vector2 position)
    {
        if (Count >= Capacity)
            return;
        SceneObject shape = Shape(
            "Burning oil pool",
            position,
            new(2 * Radius),
            new(1, 0.38f, 0.06f, 0.32f),
            -2,
            round: true
        );
        // Hung on the pool's shape, so it moves with it and needs no handle of its own.
        Shape("Oil pool core", Vector2.Zero, new(0.52f), new(0.12f, 0.09f, 0.08f, 0.62f), -1, round: true, shape);
        phase2FirePools.Add(new Phase2FirePool(shape));
    }

    public void UpdatePhase2FirePools(float dt)
    {
        // Backwards, so that removing a pool doesn't shift those still to be visited.
        for (int i = Count - 1; i >= 0; i--)
        {
            Phase2FirePool pool = phase2FirePools[i];
            pool.age += dt;
            if (pool.age >= BurnTime || !pool.root.Exists)
            {
                pool.root.Destroy();
                phase2FirePools.RemoveAt(i);
                continue;
            }
            // Takes off the convoy's travel, which keeps the fire at its spot on the road.
            pool.root.Position -= battle.frameTravel;
            // Full heat until the last 0.9 seconds, then a linear fade: at age 5.05 it is 0.45 /
            // 0.9 = 0.5.
            float heat = pool.age < 0 ? 0.12f : Clamp01((BurnTime - pool.age) / 0.9f);
            pool.root.SpriteRenderer!.Colour = new(
                1,
                0.38f + 0.16f * Sin(12 * battle.elapsed + i),
                0.06f,
                0.36f * heat
            );
            // The tick counts down only after ignition and starts at zero, so the first burn comes
            // at once. At 0.45 seconds apart, a pool burns at most 13 times, 39 damage in all to a
            // vehicle that stays in it.
            if (pool.age >= 0 && (pool.tick -= dt) <= 0)
                Burn(pool);
        }
    }

    private void Burn(Phase2FirePool pool)
    {
        pool.tick = TickInterval;
        Vector2 centre = pool.root.Position;
        feedback.EnergyPixel(
            centre + 1.4f * Dice.InDisc,
            new(0.18f, 0.36f),
            new(1, 0.68f, 0.18f, 0.85f),
            0.28f,
            0,
            new(0, 2.2f),
            order: 6
        );
        combat.DamageCarsWithin(centre, Radius, TickDamage);
    }
}
