/*
 * Keeps the clouds of weapons and relics in one list, where they drift, age and hurt enemies
 * inside them. Release and SpawnRelicSporeCloud add clouds through Add, which also makes the body.
 * Update then moves each cloud, runs its timers, draws it, lets Infect strike when a tick is due
 * and removes it once its life is spent. Reset destroys the bodies and empties the list.
 */
using Grimhaul.Combat.Effects;

namespace Grimhaul.Combat.Weapons.Special;

internal sealed class BioCloud
{
    public const float FullLife = 4;
    public const float FullRadius = 2.4f;

    /// <summary>
    /// Credited with every hit of the cloud. It is stored at release because the cloud outlives the
    /// shot that made it.
    /// </summary>
    public CarState? owner;
    /// <summary>
    /// Filled in by Add before the cloud enters the list, so code that walks the list may rely on
    /// it.
    /// </summary>
    public SceneObject body = null!;
    public Vector2 pos;
    public float life = FullLife;
    public float age;

    /// <summary>Before range research.</summary>
    public float radius = FullRadius;

    /// <summary>Per second.</summary>
    public float damage;

    // Seconds to the next hit, and to the next drifting spores.
    public float tick;
    public float visualAt;

    public bool seeking;
    /// <summary>
    /// Whether the effects supplied an animated sprite; relic puffs leave it false and are merely
    /// tinted.
    /// </summary>
    public bool animated;
}

/// <summary>The lingering clouds of the spore weapons, and the puffs that the culture dish grows on corpses.</summary>
internal sealed class SporeClouds(IBattleFeedback feedback, IBattlefield battle, ICombat combat)
{
    /// <summary>
    /// Both limits count the same list. Weapon clouds stop at 24 and puffs at 40, so with 20 puffs
    /// out only four weapon clouds still fit.
    /// </summary>
    private const int WeaponCloudLimit = 24;
    private const int CloudLimit = 40;
    private const float TickSeconds = 0.5f;

    public readonly List<BioCloud> bioClouds = [];

    public void Release(Vector2 position, float damage, bool seeking)
    {
        if (bioClouds.Count >= WeaponCloudLimit)
            return;
        var cloud = new BioCloud
        {
            owner = combat.Shot.damageOwner,
            pos = position,
            damage = damage,
            seeking = seeking,
        };
        Add(cloud, seeking ? "Hunting spores" : "Spore cloud");
        cloud.animated = feedback.fx.AttachSporeCloudSprite(cloud.body);
    }

    /// <param name="damage">Per second.</param>
    /// <param name="radius">Before range research.</param>
    /// <param name="life">In seconds.</param>
    public void SpawnRelicSporeCloud(Vector2 position, float damage, CarState? owner, float radius, float life)
    {
        if (bioClouds.Count >= CloudLimit)
            return;
        Add(
            new BioCloud
            {
                owner = owner,
                pos = position,
                damage = damage,
                life = life,
                radius = radius,
            },
            "Relic spore puff"
        );
        feedback.Burst(position, 0.9f, new(0.75f, 0.5f, 0.95f, 0.45f));
    }

    public void Update(float dt)
    {
        // From the back: a kill may append a puff.
        for (int i = bioClouds.Count - 1; i >= 0; i--)
        {
            // A puff appended during this pass lies behind the index and waits for the next
            // update, and a removal shifts only entries that need no more work in this one.
            BioCloud cloud = bioClouds[i];
            Drift(cloud, dt);
            cloud.life -= dt;
            cloud.tick -= dt;
            cloud.age += dt;
            UpdateSporeVisual(cloud, dt);
            // The tick starts at zero, so a new cloud hits in its first update. The life check
            // comes later, so a cloud can still hit in the update that ends it.
            if (cloud.tick <= 0)
                Infect(cloud);
            if (cloud.life > 0)
                continue;
            RecycleShape(cloud.body);
            bioClouds.RemoveAt(i);
        }
    }

    public void Reset()
    {
        bioClouds.ForEach(cloud => cloud.body.Destroy());
        bioClouds.Clear();
    }

    /// <summary>
    /// Worked out at each use, so the stored radius stays free of research: 2.4 at a research range
    /// of 1.25 reaches 3.
    /// </summary>
    private float Reach(BioCloud cloud) => cloud.radius * battle.ResearchRange;

    private void Add(BioCloud cloud, string name)
    {
        // The disc is sized by its diameter, hence twice the reach.
        cloud.body = Shape(
            name,
            cloud.pos,
            new(2 * Reach(cloud)),
            new(0.65f, 0.36f, 0.92f, cloud.seeking ? 0.26f : 0.22f),
            SortingOrder.GroundEffect,
            disc
        );
        bioClouds.Add(cloud);
    }

    private void Drift(BioCloud cloud, float dt)
    {
        // The frame's travel comes off first, for seeking and still clouds alike. A seeker then
        // closes on the nearest enemy within 8, at 2 a second.
        cloud.pos -= battle.frameTravel;
        if (cloud.seeking && battle.Nearest(cloud.pos, 8) is { } prey)
            cloud.pos = Approach(cloud.pos, prey.pos, 2 * dt);
        cloud.body.Position = cloud.pos;
    }

    private void Infect(BioCloud cloud)
    {
        // Added rather than set, to keep the overshoot: a tick of -0.01 becomes 0.49, and the hits
        // average two a second.
        cloud.tick += TickSeconds;
        using var credit = combat.Shot.AttributeDamageTo(cloud.owner);
        // The spore mark is written before the damage, so it is already in place if the hit kills.
        // It holds the damage per second, not the share of one hit.
        foreach (Enemy enemy in battle.EnemiesWithin(cloud.pos, Reach(cloud)))
        {
            (enemy.sporeOwner, enemy.sporeMark, enemy.sporeMarkAt) = (cloud.owner, cloud.damage, battle.elapsed);
            // Turns damage per second into one hit: 10 a second deals 5.
            combat.Damage(enemy, cloud.damage * TickSeconds);
        }
    }

    private void UpdateSporeVisual(BioCloud cloud, float dt)
    {
        // Stays at 1 until the last second and then falls with the life left.
        float presence = Clamp01(cloud.life);
        if (cloud.animated)
            feedback.fx.AnimateSporeCloud(
                cloud.body.SpriteRenderer!,
                cloud.age,
                cloud.life,
                Reach(cloud),
                cloud.seeking
            );
        else
            cloud.body.SpriteRenderer!.Colour = new(0.56f, 0.74f, 0.33f, 0.16f * presence);
        // The countdown runs inside the test. It starts at zero, so the first update draws spores;
        // a cloud that has just expired draws none.
        if ((cloud.visualAt -= dt) > 0 || cloud.life <= 0)
            return;
        cloud.visualAt = BattleEffects.DriftingSporesInterval;
        feedback.fx.DrawDriftingSpores(cloud.pos, cloud.life, Reach(cloud), cloud.seeking);
    }
}
