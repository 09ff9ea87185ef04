using Grimhaul.Relics;

namespace Grimhaul.Modes.LanePush.Rules;

/// <summary>What carriages and zombies have in common: a place on a lane, health and an attack to wait for.</summary>
internal abstract class Unit
{
    public int Id,
        Lane;
    public float X,
        Health,
        MaxHealth,
        Cooldown,
        HitPulse;

    /// <summary>Follows the health down slowly, so that the bar shows the recent loss.</summary>
    public float HealthTrail;

    public bool Living => Health > 0;

    public void FillHealth(float health) => Health = MaxHealth = HealthTrail = health;

    public virtual void AgeFeedback(float dt)
    {
        HitPulse = Max(0, HitPulse - dt);
        HealthTrail = Max(Health, HealthTrail - 0.8f * MaxHealth * dt);
    }
}

/// <summary>A deployed carriage. Its X is its nose.</summary>
internal sealed class Carriage : Unit
{
    public int Tier,
        MagazineShots;
    public float Recoil,
        Shield,
        Reload,
        StoppedTime,
        NoHitTime,
        AliveTime;

    /// <summary>Seconds for which the flame stays drawn along <see cref="Aim"/>.</summary>
    public float FlameHold;
    public Vector2 Aim;
    public bool Firing,
        Moving;

    public CarriageStats Stats => CarriageStats.Roster[Tier];
    public float CenterX => X - LaneField.CarLength / 2;
    public float Y => LaneField.LaneY[Lane];
    public Vector2 Centre => new(CenterX, Y);

    /// <summary>The most shield the parked fortress raises, by its row's share of the health.</summary>
    public float ShieldCap => LanePushRelicTexts.Of(RelicId.CruisingFortress).Cap * MaxHealth;

    public void Heal(float amount) => Health = Min(MaxHealth, Health + amount);

    public override void AgeFeedback(float dt)
    {
        base.AgeFeedback(dt);
        FlameHold = Max(0, FlameHold - dt);
        Recoil = Max(0, Recoil - 6 * dt);
    }
}

internal sealed class Zombie : Unit
{
    public ZombieKind Kind;

    /// <summary>0 for one that came on its own.</summary>
    public int Wave;
    public float LaneOffset,
        Damage,
        BurnTime,
        BurnDps;

    /// <summary>The distance walked, which drives the animation.</summary>
    public float Walk;
    public bool Attacking,
        AttackingBase;

    /// <summary>Leads a wave, and drops a relic chest.</summary>
    public bool Leader;

    public ZombieStats Stats => ZombieStats.Of(Kind);
    public float Y => LaneField.LaneY[Lane] + LaneOffset;
    public Vector2 Position => new(X, Y);

    /// <summary>Where shots are drawn to.</summary>
    public Vector2 Torso => new(X, Y - 14);
}

internal sealed class Turret(Vector2 position)
{
    public readonly Vector2 Position = position;
    public Vector2 Aim = position + new Vector2(100, 0);
    public float Cooldown,
        Recoil;
}

internal sealed class Chest(int id, int wave, Vector2 position)
{
    public readonly int Id = id;
    public readonly int Wave = wave;
    public readonly Vector2 Position = position;
    public float Age;

    /// <summary>The middle of the picture once it has come to rest.</summary>
    public Vector2 Centre => Position - new Vector2(0, 10);
}

/// <summary>An area hit that waits for its timer.</summary>
/// <param name="timer">Seconds until it goes off.</param>
/// <param name="radius">In the field's units.</param>
internal sealed class Blast(Vector2 position, float damage, float timer, float radius)
{
    public float Radius { get; } = radius;
    public readonly Vector2 Position = position;
    public readonly float Damage = damage;
    public float Timer = timer;
}
