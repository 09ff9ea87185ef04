/*
 * Lays patches of fire or ice on the ground and lets them act on the enemies over them until they
 * expire. SpawnThermalGround adds a patch to the shared groundZones list, and UpdateGroundZones
 * ages, moves, fades and ticks each one, passing it to Freeze or Burn. Burning also looks through
 * the same list for ice under each enemy, which turns the hit into a stronger steam hit. New
 * patches go at the end and removal keeps the order, so index 0 is the oldest.
 */
using static Grimhaul.Combat.Effects.Art.FxPalettes;
using static Grimhaul.Combat.HitShapes;

namespace Grimhaul.Relics.Mechanics;

/// <summary>
/// The tick starts at zero, so a new patch acts on its first update with time passing rather than
/// after a full interval.
/// </summary>
internal sealed class GroundZone
{
    /// <summary>
    /// Taken from the shot under way when the patch is laid, because its burns come later and still
    /// have to be credited to that carriage.
    /// </summary>
    public CarState? owner;
    public required SceneObject body;
    public Vector2 pos;
    public bool ice;
    public float life;

    /// <summary>Seconds until it next burns or chills.</summary>
    public float tick;
}

/// <summary>The burning and frozen patches that the thermal weapons leave with the ember tundra relic.</summary>
internal sealed class ThermalGround(IBattleFeedback feedback, IBattlefield battle, ICombat combat)
{
    // How the patches are laid and kept, which the relic's row leaves to this rule: a turret lays one at most every
    // interval, the field holds at most the limit, and each burns or chills once a tick, its ice chilling a little
    // longer than a tick so that a zombie on it stays chilled.
    private const float GroundZoneInterval = 0.4f;
    private const int GroundZoneLimit = 36;
    private const float TickSeconds = 0.25f;
    private const float ChillSeconds = 0.6f;

    private static RelicDefinition Tundra => RelicCatalog.Relic(RelicId.EmberTundra);
    private static float GroundZoneLife => Tundra.Seconds;
    private static float GroundZoneRadius => Tundra.Metres;

    public readonly List<GroundZone> groundZones = [];

    /// <summary>When each turret may lay its next patch.</summary>
    private readonly Dictionary<WeaponCar, float> groundZoneTimers = [];

    public void SpawnThermalGround(WeaponCar car, Vector2 origin, Vector2 direction, float range, bool ice)
    {
        // A turret without an entry reads as 0 and so may lay at once.
        if (!battle.HasRelic(RelicId.EmberTundra) || battle.elapsed < groundZoneTimers.GetValueOrDefault(car))
            return;
        groundZoneTimers[car] = battle.elapsed + GroundZoneInterval;
        // Makes room by dropping the oldest patch, so a full field still takes new ones and the
        // count stays at 36 or below.
        if (groundZones.Count >= GroundZoneLimit)
            RemoveZone(0);
        // Lands 45% to 80% of the way along the range, up to 0.8 to either side: a range of 5 puts
        // it 2.25 to 4 ahead.
        Vector2 position =
            origin
            + direction * range * Dice.Between(0.45f, 0.8f)
            + direction.Perpendicular() * Dice.Between(-0.8f, 0.8f);
        // Starts with zero alpha, and the update fades it in.
        Colour colour = ice ? new(0.62f, 0.9f, 1, 0) : new(1, 0.42f, 0.1f, 0);
        SceneObject body = Shape(
            ice ? "Frost ground" : "Ember ground",
            position,
            new(2 * GroundZoneRadius),
            colour,
            SortingOrder.Beacon,
            disc
        );
        groundZones.Add(
            new GroundZone
            {
                owner = combat.Shot.damageOwner,
                body = body,
                pos = position,
                ice = ice,
                life = GroundZoneLife,
            }
        );
    }

    public void UpdateGroundZones(float dt)
    {
        // Runs backwards so that removing a patch does not skip the next one.
        for (int i = groundZones.Count - 1; i >= 0; i--)
        {
            GroundZone zone = groundZones[i];
            zone.life -= dt;
            // Shifts the patch back by the frame's travel, so that it slides past with the ground
            // instead of keeping up with the train.
            zone.pos -= battle.frameTravel;
            if (zone.life <= 0 || !zone.body.Exists)
            {
                RemoveZone(i);
                continue;
            }
            // Fades in over the first 0.2 seconds and out over the last 0.6, so with 0.3 seconds
            // left the patch is at half strength.
            float presence = Clamp01(zone.life / 0.6f) * Clamp01((GroundZoneLife - zone.life) / 0.2f);
            zone.body.Position = zone.pos;
            zone.body.SpriteRenderer!.Alpha =
                presence * (0.85f + 0.15f * Sin(7 * (battle.elapsed + i))) * (zone.ice ? 0.3f : 0.34f);
            if ((zone.tick -= dt) > 0)
                continue;
            // Sets the wait anew instead of adding to it, so a long frame gives one tick and no
            // catch-up burst.
            zone.tick = TickSeconds;
            if (zone.ice)
                Freeze(zone);
            else
                Burn(zone);
        }
    }

    public void Reset()
    {
        groundZones.ForEach(zone => zone.body.Destroy());
        groundZones.Clear();
        // The entries are times on the battle clock and hold on to their turrets, so they go with
        // the patches.
        groundZoneTimers.Clear();
    }

    private bool InIceZone(Vector2 point)
    {
        foreach (GroundZone zone in groundZones)
            if (zone.ice && Vector2.DistanceSquared(zone.pos, point) <= Square(GroundZoneRadius))
                return true;
        return false;
    }

    private void Freeze(GroundZone zone)
    {
        // Max keeps a longer chill from another source from being cut short.
        foreach (Enemy enemy in battle.EnemiesWithin(zone.pos, GroundZoneRadius))
            enemy.chillTime = Max(enemy.chillTime, ChillSeconds);
        if (Dice.Value >= 0.5f)
            return;
        Vector2 glint = zone.pos + GroundZoneRadius * Dice.InDisc;
        // Two thin pixels at right angles make a cross-shaped glint.
        for (int turn = 0; turn < 180; turn += 90)
            feedback.EnergyPixel(
                glint,
                new(0.07f, 0.32f),
                new(0.9f, 0.98f, 1, 0.9f),
                0.4f,
                feedback.fx.ViewRotation + turn
            );
    }

    private void Burn(GroundZone zone)
    {
        // Both scopes last to the end of the method, so each hit below counts for the patch's
        // owner and sets off no relic effects.
        using var credit = combat.Shot.AttributeDamageTo(zone.owner);
        using var relicDamage = new RelicDamageScope(combat);
        // Turns the rate per second into one tick's share: a rate of 8 would give 2 a tick before
        // the battle's scale.
        float damage = Tundra.PerSecond * TickSeconds * battle.DamageScale;
        foreach (Enemy enemy in battle.EnemiesWithin(zone.pos, GroundZoneRadius))
        {
            // Burrowed enemies take no burn and make no steam.
            if (enemy.burrowLeft > 0)
                continue;
            // Fire and ice overlap here: the enemy takes the burn times the row's factor and is
            // chilled as well. Several ice patches under it count once, but each burning patch
            // deals its own hit.
            bool steam = InIceZone(enemy.pos);
            if (steam)
            {
                enemy.chillTime = Max(enemy.chillTime, ChillSeconds);
                feedback.EnergyPixel(
                    enemy.pos,
                    new(0.45f),
                    new(0.92f, 0.96f, 1, 0.5f),
                    0.5f,
                    45,
                    1.3f * feedback.fx.ViewUp
                );
            }
            combat.DamageFromSource(
                enemy,
                steam ? Tundra.Factor * damage : damage,
                AwayFrom(zone.pos, enemy.pos),
                playerOwned: true
            );
        }
        if (Dice.Value < 0.6f)
            feedback.EnergyPixel(
                zone.pos + GroundZoneRadius * Dice.InDisc,
                new(0.17f),
                FxFire[Dice.Whole(1, 4)],
                0.5f,
                45,
                1.1f * feedback.fx.ViewUp
            );
    }

    /// <summary>
    /// Later patches move down one index, which the callers allow for by looping backwards or by
    /// removing before they add.
    /// </summary>
    private void RemoveZone(int index)
    {
        RecycleShape(groundZones[index].body);
        groundZones.RemoveAt(index);
    }
}
