using System.Reflection;
using Grimhaul.Relics;
using Grimhaul.Train;

namespace Grimhaul.Tests.Progression;

/// <summary>Every figure that owned research may change, as the game reads it during a run.</summary>
internal sealed record ResearchReadings
{
    public float Damage { get; init; }
    public float FireRate { get; init; }
    public float Range { get; init; }
    public float Speed { get; init; }
    public float LocomotiveHull { get; init; }
    public float WeaponHull { get; init; }
    public float UtilityHull { get; init; }

    /// <summary>The shield of a carriage of 100 hull.</summary>
    public float Shield { get; init; }
    public int BuildingRepair { get; init; }
    public bool WrecksExplode { get; init; }
    public float WreckRadius { get; init; }
    public float WreckDamage { get; init; }

    /// <summary>Seconds until a wreck reassembles; 0 when it stays a wreck.</summary>
    public float Revival { get; init; }
    public float ObstacleClearing { get; init; }
    public float HookDrag { get; init; }
    public int Workers { get; init; }

    /// <summary>Extra units of every haul a hook brings in.</summary>
    public int HaulBonus { get; init; }
    public int Hooks { get; init; }
    public float KillMaterialChance { get; init; }
    public float DoubleYieldChance { get; init; }
    public float SlimeSpeed { get; init; }
    public float CarDamage { get; init; }

    /// <summary>A Mark II carriage's damage over a plain one's.</summary>
    public float MarkIIDamage { get; init; }
    public float BasicMarkII { get; init; }
    public float IntermediateMarkII { get; init; }
    public float AdvancedMarkII { get; init; }
    public int BanCapacity { get; init; }

    /// <summary>The wood that one unit bought at the black market costs; 0 while there is no market.</summary>
    public int MarketPrice { get; init; }
    public bool CarReroll { get; init; }
    public bool RelicReroll { get; init; }
    public bool CarSkip { get; init; }
    public bool Fusion { get; init; }
    public bool Reorder { get; init; }
    public bool Unload { get; init; }
    public int StartingAuxiliaries { get; init; }
    public IReadOnlySet<CarriageType> Carriages { get; init; } = new HashSet<CarriageType>();

    /// <summary>The relics that may be dealt once every carriage is unlocked, so that only their own gate shows.</summary>
    public IReadOnlySet<RelicId> Relics { get; init; } = new HashSet<RelicId>();

    /// <summary>The figures that differ, each as "name: actual, expected"; none when they agree.</summary>
    /// <param name="among">Compares only the figures that these readings and the expected ones differ in.</param>
    public IEnumerable<string> Differences(ResearchReadings expected, ResearchReadings? among = null)
    {
        foreach (PropertyInfo property in typeof(ResearchReadings).GetProperties())
        {
            if (among != null && !among.Differences(expected).Any(figure => figure.StartsWith(property.Name + ":")))
                continue;
            object? actual = property.GetValue(this),
                promised = property.GetValue(expected);
            bool same = (actual, promised) switch
            {
                (float a, float b) => Math.Abs(a - b) <= 1e-4f * Math.Max(1, Math.Abs(b)),
                (IReadOnlySet<CarriageType> a, IReadOnlySet<CarriageType> b) => a.SetEquals(b),
                (IReadOnlySet<RelicId> a, IReadOnlySet<RelicId> b) => a.SetEquals(b),
                _ => Equals(actual, promised),
            };
            if (!same)
                yield return $"{property.Name}: {Show(actual)}, promised {Show(promised)}";
        }
    }

    private static string Show(object? value) =>
        value is System.Collections.IEnumerable list and not string
            ? "[" + string.Join(", ", list.Cast<object>().Order()) + "]"
            : Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "null";
}
