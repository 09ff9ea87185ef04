namespace Grimhaul.Modes.Survivor.Rules;

internal enum Phase
{
    Combat,
    UpgradeChoice,
    Attachment,
    RelicChoice,
    Victory,
    Defeat,
    Clearing,
}

/// <summary>Experience lying on the ground.</summary>
internal sealed class Gem(Vector2 position, int value)
{
    public Vector2 Position = position;
    public int Value = value;
}

internal readonly record struct Chest(int Id, Vector2 Position);

internal record struct DamagePopup(Vector2 Position, float Amount, bool Critical, bool Periodic, float Age = 0)
{
    public readonly float Duration =>
        Critical ? 0.72f
        : Periodic ? 0.5f
        : 0.58f;
}

/// <param name="Direction">Of the last direct hit.</param>
internal record struct Remains(Vector2 Position, Vector2 Direction, ZombieKind Kind, int Seed, float Age = 0);

internal enum FxKind
{
    Fire,
    BulletHit,
    Detonation,
    Laser,
    LaserHit,
    Arc,
    Saw,
    Hammer,
    Spark,
    ThermalHit,
    SporeBurst,
    MortarLaunch,
    CorpseBlast,
}

/// <summary>Something that happened, for the view to show.</summary>
/// <param name="A">Where.</param>
/// <param name="B">The far end of a laser or an arc; for all others a direction.</param>
/// <param name="Hop">An arc's place in its chain; 1 for the hit of a ricochet pellet.</param>
/// <param name="Source">The module that fired.</param>
internal readonly record struct FxEvent(
    FxKind Kind,
    WeaponKind Weapon,
    Vector2 A,
    Vector2 B,
    float Radius = 0,
    int Hop = 0,
    Module? Source = null
);
