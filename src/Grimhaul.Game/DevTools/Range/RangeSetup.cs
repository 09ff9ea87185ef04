using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.DevTools;

internal enum RangeLayout
{
    Single,
    Line,
    Cluster,
}

/// <summary>The conditions of one test on the weapon range. Changing any of them starts the test again.</summary>
internal sealed record RangeSetup
{
    public const float LongestDistance = 18;
    private static readonly float[] rangeHealthOptions = [1000, 10000, 100000];

    public CarriageType Weapon { get; init; } = CarriageType.Arc;
    public RangeLayout Layout { get; init; }
    public bool Armoured { get; init; }
    public bool UseResearch { get; init; }

    /// <summary>From the turret to the first target, in world units.</summary>
    public float Distance { get; init; } = 5;
    public float RangeTargetHealth => rangeHealthOptions[HealthIndex];
    public int TargetCount =>
        Layout switch
        {
            RangeLayout.Line => 5,
            RangeLayout.Cluster => 8,
            _ => 1,
        };

    private int HealthIndex { get; init; }

    /// <summary>Brings the first target within the new weapon's reach.</summary>
    public RangeSetup WithWeapon(CarriageType type) =>
        this with
        {
            Weapon = type,
            Distance = Min(Distance, Max(1, FloorToInt(WeaponRange(type) - 0.5f))),
        };

    public RangeSetup WithNextHealth() => this with { HealthIndex = (HealthIndex + 1) % rangeHealthOptions.Length };

    public RangeSetup MovedBy(float step) => this with { Distance = Clamp(Distance + step, 1, LongestDistance) };

    /// <summary>Where a target stands as seen on screen: x to the right of the turret, y above it.</summary>
    public Vector2 TargetPlace(int index) =>
        Layout == RangeLayout.Cluster
            ? new Vector2(Distance + 0.7f * (index % 3), index / 3 - 1)
            : new Vector2(Distance + 1.2f * index, 0);
}
