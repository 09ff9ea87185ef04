using Grimhaul.Train;

namespace Grimhaul.Modes.TowerDefence.Rules;

/// <summary>Something a tower has fired that is still in the air. Rails and jets strike at once and leave none.</summary>
internal abstract class Shot
{
    public required CarriageType Weapon;
    public required Vector2 Position;
    public required Vector2 Direction;
    public required float Damage;

    /// <summary>Seconds of flight left.</summary>
    public required float Life;
}

internal sealed class Slug : Shot
{
    public const float Speed = 272;

    public readonly List<int> HitEnemies = [];

    /// <summary>How many more zombies it can pass through.</summary>
    public int Pierce;
}

internal sealed class Shell : Shot
{
    public required Vector2 From;
    public required Vector2 To;
    public required float Duration;
    public required float Radius;

    /// <summary>What a homing missile follows.</summary>
    public TdEnemy? Target;

    /// <summary>It falls on its mark when its time is up, without being seen to fly.</summary>
    public bool FixedStrike => Weapon is CarriageType.TwinBlast or CarriageType.CarpetBomber;

    public float Flown => Clamp01(1 - Life / Duration);
}
