using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Modes.TowerDefence.Rules;

/// <summary>A zombie on the road. Its position is where its feet are.</summary>
internal sealed class TdEnemy(int id, EnemyKind kind, float health, bool boss = false)
{
    public const float HitDuration = 0.11f;
    private const float HitInterval = 0.24f;
    private const float SlowShare = 0.45f;

    public readonly int Id = id;

    /// <summary>An <see cref="EnemyKind"/>: walker, runner or brute.</summary>
    public readonly EnemyKind Kind = kind;
    public readonly bool IsBoss = boss;
    public readonly float MaxHealth = health;
    public float Health = health;
    public float SlowRemaining;
    public HealthTrail Trail;

    private float hitCooldown;

    /// <summary>The distance walked along the road.</summary>
    public float Progress
    {
        get;
        set => Position = Board.PointOnPath(field = value);
    }
    public Vector2 Position { get; private set; } = Board.Path[0];
    public float HitRemaining { get; private set; }
    public float HitStrength { get; private set; }

    public bool IsBrute => Kind == EnemyKind.Heavy;

    public int Bounty =>
        Kind switch
        {
            EnemyKind.Heavy => 13,
            EnemyKind.Runner => 7,
            _ => 6,
        };

    /// <summary>The height of its kind, which the boss outgrows.</summary>
    public float TdEnemyHeight =>
        Kind switch
        {
            EnemyKind.Heavy => 54,
            EnemyKind.Runner => 34,
            _ => 40,
        };

    public float EnemyMoveSpeed =>
        GrimhaulSharedCombat.EnemySpeed(Kind) * Board.BoardUnitsPerMetre * (IsBoss ? 0.8f : 1);

    /// <summary>How far along it will be, allowing for what is left of a slow.</summary>
    public float ProgressAfter(float seconds) =>
        Progress + EnemyMoveSpeed * (seconds - SlowShare * Min(seconds, SlowRemaining));

    public void Walk(float dt)
    {
        Progress = ProgressAfter(dt);
        SlowRemaining = Max(0, SlowRemaining - dt);
    }

    public void Recover(float dt)
    {
        HitRemaining = Max(0, HitRemaining - dt);
        hitCooldown = Max(0, hitCooldown - dt);
    }

    /// <summary>Flinches are spaced out, so that a zombie under steady fire does not turn solid white.</summary>
    public void Flinch(float damage)
    {
        if (hitCooldown > 0)
            return;
        HitRemaining = HitDuration;
        hitCooldown = HitInterval;
        HitStrength = Min(1, damage / Max(1, MaxHealth) * 3 + 0.4f);
    }
}
