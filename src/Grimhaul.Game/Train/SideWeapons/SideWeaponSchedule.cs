using Grimhaul.Progression.Research;
using Grimhaul.Route;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Train.SideWeapons;

/// <summary>The carriage pickups of a run, in metres, that hand out a side weapon instead.</summary>
internal sealed class SideWeaponSchedule
{
    /// <summary>Mixed into the run's seed for the schedule and for the weapons a pickup offers.</summary>
    public const int SideWeaponSeed = 7919;

    private const int PickupsPerSideWeapon = 5;

    private readonly List<float> pickups = [];

    /// <summary>One from each equal stretch of the pickup schedule, so that they spread over the route.</summary>
    public void AssignSideWeaponNodes(LevelId level, int runSeed, List<float> wagonSchedule)
    {
        pickups.Clear();
        if (level < LevelId.OldForestTrail)
            return;
        var random = new Random(runSeed ^ SideWeaponSeed);
        int nodes = RoundToInt((float)wagonSchedule.Count / PickupsPerSideWeapon);
        for (int i = 0; i < nodes; i++)
            pickups.Add(
                wagonSchedule[random.Next(i * wagonSchedule.Count / nodes, (i + 1) * wagonSchedule.Count / nodes)]
            );
    }

    public bool Contains(float metres) => pickups.Contains(metres);

    /// <summary>The first side weapon at or beyond the metres, or null when none is left.</summary>
    public float? NextFrom(float metres)
    {
        foreach (float pickup in pickups)
            if (pickup >= metres)
                return pickup;
        return null;
    }

    /// <summary>
    /// The different weapons that a pickup offers, from those the research has unlocked; bans do not apply to side
    /// weapons. A fork's offer draws from a stream of its own.
    /// </summary>
    /// <param name="encounter">How many carriage pickups the run has met before this one.</param>
    public static CarriageType[] OfferedSideWeapons(
        ResearchSave research,
        int runSeed,
        int encounter,
        bool fromFork,
        int count
    )
    {
        List<CarriageType> pool = SideWeaponPool(research);
        var random = new Random(runSeed ^ (fromFork ? 20253 : 0) ^ (encounter + 1) * SideWeaponSeed);
        var offered = new CarriageType[count];
        for (int slot = 0; slot < count; slot++)
        {
            offered[slot] = pool[random.Next(pool.Count)];
            pool.Remove(offered[slot]);
        }
        return offered;
    }

    /// <summary>Every weapon that the research has unlocked, whose blueprints a side mount takes.</summary>
    public static List<CarriageType> SideWeaponPool(ResearchSave research) =>
        [
            .. Enumerable
                .Range(0, CarriageTypes.Count)
                .Select(type => (CarriageType)type)
                .Where(type => IsWeaponCar(type) && research.CarBlueprintUnlocked(type)),
        ];

    /// <summary>Leaves every pickup an ordinary carriage.</summary>
    public void Clear() => pickups.Clear();
}
