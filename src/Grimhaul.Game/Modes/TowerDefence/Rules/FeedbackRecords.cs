using Grimhaul.Combat.Enemies;
using Grimhaul.Train;
using static Grimhaul.Modes.Shared.MiniGameShapes;

namespace Grimhaul.Modes.TowerDefence.Rules;

internal enum FxKind
{
    Fire,
    BulletHit,
    ThermalHit,
    Explosion,
    Kill,
    BaseHit,
    BossSpawn,
}

/// <summary>Something that happened in the battle and should be seen or heard.</summary>
/// <param name="Radius">A tower's range, a blast's radius, or the lives that a leak cost.</param>
internal readonly record struct FxEvent(
    FxKind Kind,
    Vector2 Position,
    Vector2 Direction,
    CarriageType Weapon = CarriageTypes.None,
    float Radius = 0,
    int Pad = -1,
    TdEnemy? Enemy = null
);

/// <summary>The part of a health bar that has just been lost: it holds for a moment, then drains.</summary>
internal struct HealthTrail
{
    private const float HealthLossHold = 0.16f;

    /// <summary>The health that the bar still shows as recently lost; 0 before the first hit.</summary>
    public float Shown;
    public float Pulse;
    private float hold;

    /// <summary>The trail of a zombie that has just died, which starts afresh.</summary>
    public readonly HealthTrail Restarted => this with { hold = HealthLossHold, Pulse = HealthLossPulse };

    /// <param name="health">Before the damage is taken.</param>
    public void BeginHealthLoss(float health)
    {
        if (Shown <= health + 0.001f)
            hold = HealthLossHold;
        Shown = Max(health, Shown);
        if (Pulse <= 0)
            Pulse = HealthLossPulse;
    }

    public void AdvanceHealthTrail(float health, float maximum, float dt)
    {
        Pulse = Max(0, Pulse - dt);
        float draining = Max(0, dt - hold);
        hold = Max(0, hold - dt);
        Shown = health + (Shown - health) * Exp(-12 * draining);
        if (Shown - health < 0.001f * Max(1, maximum))
            Shown = health;
    }
}

internal sealed class TdDamageNumber
{
    public const float DamageNumberDuration = 0.78f;

    /// <summary>How far a number rises over its life.</summary>
    public const float Rise = 25;

    /// <summary>The step between the rows of numbers over a crowd: a line of the largest digits.</summary>
    public const float RowHeight = 22;
    public const int Rows = 3;

    public int EnemyId;
    public Vector2 Head;

    /// <summary>-1 or 1: the numbers drift left and right by turns.</summary>
    public int Side;

    /// <summary>0 to <see cref="Rows"/> - 1: how many rows above its zombie's head the number stands.</summary>
    public int Row;
    public float Amount;
    public float Age;

    public bool Active => Amount > 0;

    /// <summary>How far above its zombie's head it stands now, less the pop of its first moments.</summary>
    public float Lift => RowHeight * Row + Rise * Age / DamageNumberDuration;

    public int Shown => Max(1, RoundToInt(Amount));
}

/// <summary>A dead zombie's health bar, kept while it empties.</summary>
internal sealed class TdDeathBurst
{
    /// <summary>None while the record is free.</summary>
    public TdEnemy? Enemy;
    public HealthTrail Trail;
    public float Age;

    public float Duration =>
        Enemy?.Kind switch
        {
            EnemyKind.Heavy => 0.78f,
            EnemyKind.Runner => 0.58f,
            _ => 0.66f,
        };
}

/// <param name="MadeAt">In seconds of combat, so that stains keep between waves.</param>
internal readonly record struct BloodMark(Vector2 Position, int Variation, float Size, double MadeAt)
{
    public const float BloodLifetime = 75;
}
