using Grimhaul.Combat.Enemies;

namespace Grimhaul.Modes.PhaseTwo.Raiders;

internal enum Phase2RaiderKind
{
    Biker,
    Buggy,
    OilBomber,
    WarRigBoss,
}

/// <param name="Rider">The zombie kind at the wheel, which sets its picture, its bite and its base health.</param>
/// <param name="Oil">Paid when it is destroyed.</param>
internal readonly record struct RaiderStats(EnemyKind Rider, float HealthScale, float Speed, float Width, float Oil)
{
    public static RaiderStats Of(Phase2RaiderKind kind) =>
        kind switch
        {
            Phase2RaiderKind.Biker => new(EnemyKind.Runner, 1, 9.6f, 0.84f, 6),
            Phase2RaiderKind.Buggy => new(EnemyKind.Heavy, 1.25f, 7.8f, 1.12f, 12),
            Phase2RaiderKind.OilBomber => new(EnemyKind.Bombardier, 1.1f, 7.2f, 0.96f, 10),
            _ => new(EnemyKind.Giant, 5.2f, 6.8f, 1.75f, 50),
        };
}

/// <summary>The side ram of a buggy or the boss. Lengths are in world units and times in seconds.</summary>
/// <param name="Flank">How far beside its victim it waits.</param>
internal sealed record RamStyle(
    float Flank,
    float Windup,
    Vector2 Telegraph,
    float DashTime,
    float DashSpeed,
    float Reach,
    float Damage,
    float Cooldown
)
{
    public static readonly RamStyle Buggy = new(5.4f, 0.72f, new(7.5f, 0.3f), 0.46f, 15.5f, 1.05f, 12, 4.2f);
    public static readonly RamStyle Boss = new(7.6f, 0.95f, new(10.5f, 0.55f), 0.62f, 17.5f, 1.85f, 26, 4.8f);
}
