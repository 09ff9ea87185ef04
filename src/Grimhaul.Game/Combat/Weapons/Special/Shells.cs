using Grimhaul.Audio;
using Grimhaul.Relics;
using Grimhaul.Relics.Mechanics;
using Grimhaul.Train;
using static Grimhaul.Combat.Effects.WeaponColours;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Weapons.Special;

/// <summary>Launches and detonates the projectiles that hit an area. In between they fly as bullets.</summary>
internal sealed class Shells(IBattleFeedback feedback, IBattlefield battle, ICombat combat, Bomblets bomblets)
{
    private const float MuzzleReach = 0.9f;

    /// <summary>The acid's corrosion follows its hit, whatever scales that.</summary>
    private static readonly float AcidPoisonShare = CarriageTable.Of(Acid).Poison / CarriageTable.Of(Acid).Damage;
    private const float LobSeconds = BulletFlight.LobSeconds;

    /// <summary>How much smaller a cluster charge's shells look than a whole one.</summary>
    private const float ClusterShellSize = 0.75f;

    /// <summary>How many shells a shot fires side by side, and each one's factors.</summary>
    private readonly record struct Charge(int Shells, float Size, float Radius, float Damage)
    {
        /// <summary>The place of a shell across the line of fire, in spacings from the middle.</summary>
        public float Side(int place) => place - (Shells - 1) / 2f;
    }

    private Charge ChargeOf(CarriageType type) =>
        type != Acid && battle.HasRelic(RelicId.ClusterCharge) ? ClusterCharge() : new(1, 1, 1, 1);

    private static Charge ClusterCharge()
    {
        RelicDefinition cluster = RelicCatalog.Relic(RelicId.ClusterCharge);
        return new(cluster.Count, ClusterShellSize, cluster.Bonus, cluster.Effect);
    }

    /// <summary>One shot of the acid, rocket or mortar carriage.</summary>
    public void FireVolley(CarriageType type, Vector2 mount, Vector2 direction, Vector2 target, float scale)
    {
        var (name, speed) = type switch
        {
            Acid => ("Acid glob", 12),
            Rocket => ("Rocket", 10),
            _ => ("Mortar shell", 0),
        };
        CarriageRow row = CarriageTable.Of(type);
        float damage = row.Damage;
        float radius = row.Blast;
        Charge charge = ChargeOf(type);
        Vector2 start = mount + MuzzleReach * direction;
        Vector2 size = new Vector2(type == Acid ? 0.24f : 0.3f, 0.48f) * charge.Size;
        for (int place = 0; place < charge.Shells; place++)
        {
            float side = charge.Side(place);
            Vector2 aim = target + direction.Perpendicular() * 1.3f * side;
            var (velocity, life) =
                type == Mortar
                    ? ((aim - start) / LobSeconds, LobSeconds)
                    : (direction.Rotated(12 * side) * speed, Max(0.1f, Vector2.Distance(start, aim) / speed));
            if (
                Launch(name, type, size, start, velocity, life, damage * scale * charge.Damage, radius * charge.Radius)
                is not { } shell
            )
                return;
            if (type == Acid)
                feedback.fx.ApplyAcidGlobSprite(shell.body);
            else if (type == Mortar)
                feedback.Burst(aim, 0.5f * charge.Radius, new(1, 0.45f, 0.25f, 0.45f));
        }
    }

    public void FireMissiles(Vector2 mount, Vector2 direction, Enemy target, float damage)
    {
        Charge charge = ChargeOf(HomingMissile);
        for (int place = 0; place < charge.Shells; place++)
            Launch(
                "Guided missile",
                HomingMissile,
                new Vector2(0.28f, 0.5f) * charge.Size,
                mount + MuzzleReach * direction,
                11 * direction.Rotated(15 * charge.Side(place)),
                2.5f,
                damage * charge.Damage,
                2.2f * charge.Radius
            )?.homingTarget = target;
    }

    /// <summary>Five shells that land in a zigzag across the line of fire.</summary>
    public void FireCluster(Vector2 mount, Vector2 direction, Vector2 target, float damage)
    {
        Vector2 start = mount + MuzzleReach * direction;
        for (int side = -2; side <= 2; side++)
        {
            Vector2 aim =
                target
                + direction.Perpendicular() * 1.6f * side
                + direction * ((side % 2 == 0 ? 1.1f : -1.1f) + Dice.Between(-0.3f, 0.3f));
            if (
                Launch(
                    "Cluster shell",
                    ClusterBomb,
                    new(0.28f, 0.5f),
                    start,
                    (aim - start) / LobSeconds,
                    LobSeconds,
                    damage,
                    1.4f
                ) != null
            )
                feedback.Burst(aim, 0.5f, new(1, 0.5f, 0.2f, 0.35f));
        }
    }

    public void ExtendedProjectileImpact(Bullet shell)
    {
        bool acid = shell.kind == Acid;
        feedback.fx.DrawWeaponDetonation(shell.pos, shell.radius, shell.kind, shell.velocity.Normalized());
        feedback.PlaySfxVoice(acid ? Sfx.Hit : Sfx.Explosion, shell.pos, acid ? 0.5f : 0.8f);
        // A flying shell bursts on the outline of the zombie it strikes, whose centre may lie beyond the blast from
        // there; that zombie takes the blast all the same, and every other body is measured to its centre.
        foreach (Enemy enemy in battle.EnemiesWithin(shell.pos, shell.radius, shell.struck))
        {
            if (acid)
                StatusTicks.ApplyWeaponPoison(enemy, combat.Shot.damageOwner, AcidPoisonShare * shell.damage);
            combat.Damage(enemy, shell.damage);
        }
        bomblets.QueueClusterBomblets(shell);
    }

    /// <summary>Null when too many bullets are in flight.</summary>
    private Bullet? Launch(
        string name,
        CarriageType kind,
        Vector2 size,
        Vector2 start,
        Vector2 velocity,
        float life,
        float damage,
        float radius
    )
    {
        Bullet? shell = combat.LaunchBullet(
            name,
            size,
            WeaponTint(kind),
            SortingOrder.Projectile,
            start,
            velocity,
            life,
            damage
        );
        shell?.kind = kind;
        shell?.radius = radius;
        return shell;
    }
}
