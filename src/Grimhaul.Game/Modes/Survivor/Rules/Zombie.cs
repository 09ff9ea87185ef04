namespace Grimhaul.Modes.Survivor.Rules;

/// <summary>The arena's kinds; each is drawn as a row of the campaign's zombie sheet (see its view).</summary>
internal enum ZombieKind
{
    Walker,
    Runner,
    Brute,
}

/// <param name="SureHit">Nearer than this, a strike lands whichever way it was aimed.</param>
/// <param name="HalfAngle">Of a strike, in degrees.</param>
/// <param name="Mobility">How readily it gives way in a crowd.</param>
internal sealed record ZombieStats(
    float Health,
    float Radius,
    float Speed,
    float Reach,
    float Windup,
    float Recovery,
    float Damage,
    float SureHit,
    float HalfAngle,
    float Mobility,
    int Experience,
    float ChestChance
)
{
    private static readonly ZombieStats[] table =
    [
        new(80, 21, 68, 17, 0.55f, 0.75f, 8, 29, 42, 1, 10, 0.006f),
        new(62, 17, 108, 20, 0.4f, 0.5f, 10, 25, 55, 1.2f, 14, 0.009f),
        new(360, 29, 48, 35, 0.85f, 1.1f, 20, 37, 48, 0.35f, 30, 0.025f),
    ];

    public static ZombieStats Of(ZombieKind kind) => table[(int)kind];
}

/// <summary>Timers count down, in seconds.</summary>
internal sealed class Zombie(int id, ZombieKind kind, Vector2 position, float health)
{
    public const float HitFlashDuration = 0.16f;
    public const float HitPulseDuration = 0.12f;
    public const float HitKickDuration = 0.14f;
    public const float AttackFlashDuration = 0.22f;

    private const float ModuleFootprint = 16;

    public readonly int Id = id;
    public readonly ZombieKind Kind = kind;
    public readonly ZombieStats Stats = ZombieStats.Of(kind);
    public readonly float MaxHealth = health;
    public Vector2 Position = position;
    public float Health = health;

    public float HitFlash,
        HitPulse,
        HitKick;
    public Vector2 HitDirection;

    public float SlowRemaining;
    public Affliction Poison,
        Burn;

    /// <summary>Damage over time that no number has shown yet.</summary>
    public float DotAccumulated;
    public float DotPopupClock;

    /// <summary>What it goes for or last struck at; null for the tank.</summary>
    public Module? TargetModule;
    public Vector2 AttackDirection;
    public float AttackWindup,
        AttackFlash,
        ContactCooldown;
    public bool AttackMissed;

    /// <summary>The way it has chosen around an obstacle: 1, -1, or 0 in the open.</summary>
    public int SlideSide;

    public bool Dead => Health <= 0;
    public bool IsAttacking => AttackWindup > 0;
    public float AttackProgress => 1 - AttackWindup / Stats.Windup;
    public float StrikeDistance =>
        Stats.Reach + Stats.Radius + (TargetModule != null ? ModuleFootprint : GrimhaulSurvivor.PlayerBodyRadius);

    public void RunTimers(float dt)
    {
        HitFlash = Max(0, HitFlash - dt);
        HitPulse = Max(0, HitPulse - dt);
        HitKick = Max(0, HitKick - dt);
        AttackFlash = Max(0, AttackFlash - dt);
        DotPopupClock = Max(0, DotPopupClock - dt);
        SlowRemaining = Max(0, SlowRemaining - dt);
        ContactCooldown = Max(0, ContactCooldown - dt);
    }
}

/// <summary>Poison or fire. A new dose never shortens or weakens it.</summary>
internal struct Affliction
{
    private float remaining,
        damagePerSecond;

    public readonly bool Active => remaining > 0;

    public void Inflict(float seconds, float rate) =>
        (remaining, damagePerSecond) = (Max(remaining, seconds), Max(damagePerSecond, rate));

    /// <summary>Returns the damage done in this time.</summary>
    public float Run(float dt)
    {
        float damage = Min(dt, remaining) * damagePerSecond;
        remaining -= dt;
        if (remaining <= 0)
            this = default;
        return damage;
    }
}
