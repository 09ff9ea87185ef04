using Grimhaul.Combat.Weapons;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Modes.PhaseTwo;

/// <summary>Decides a vehicle's chassis, its handling and its name.</summary>
internal enum VehicleClass
{
    Lead,
    Motorbike,
    Buggy,
    HeavyTruck,
}

/// <summary>What each carriage becomes on the road, and how the convoy talks about it.</summary>
internal static class Phase2Vehicles
{
    // In order: a longer word comes before the words it contains.
    private static readonly (string Railway, string Convoy)[] Wording =
    [
        ("全列车", "全车队"),
        ("全列", "全车队"),
        ("主车头", "领航战车"),
        ("动力车头", "领航战车"),
        ("车尾动力", "尾翼助推"),
        ("车厢生产", "载具改装"),
        ("支援车厢", "支援摩托"),
        ("新车厢", "新载具"),
        ("武器车厢", "武装载具"),
        ("功能车厢", "支援摩托"),
        ("车厢", "载具"),
        ("列车", "车队"),
    ];

    /// <summary>Screens ask in every pass, and only for the game's fixed texts.</summary>
    private static readonly Dictionary<string, string> reworded = [];

    /// <summary>By carriage type, untranslated.</summary>
    public static readonly string[] Names = [.. CarriageTable.Rows.Select(row => row.ConvoyName)];

    public static bool IsPhase2Moto(CarriageType type) =>
        !IsWeaponCar(type)
        || GetWeaponTier(type) == WeaponTier.Basic
            && WeaponCategory(type) is WeaponCategoryId.Bullet or WeaponCategoryId.Bio;

    public static bool IsPhase2HeavyTruck(CarriageType type) =>
        IsWeaponCar(type)
        && (
            GetWeaponTier(type) == WeaponTier.Advanced
            || WeaponCategory(type) is WeaponCategoryId.Mechanical or WeaponCategoryId.Explosive
        );

    public static VehicleClass ClassOf(CarriageType type) =>
        IsPhase2Moto(type) ? VehicleClass.Motorbike
        : IsPhase2HeavyTruck(type) ? VehicleClass.HeavyTruck
        : VehicleClass.Buggy;

    /// <summary>The class of a body of the train; one that carries no carriage rides as a buggy.</summary>
    public static VehicleClass VehicleClassOf(TrainCarriages carriages, SceneObject body) =>
        body == carriages.Locomotive ? VehicleClass.Lead
        : carriages.CarOf(body) is { } car ? ClassOf(car.type)
        : VehicleClass.Buggy;

    public static string Reword(string railwayText)
    {
        if (reworded.TryGetValue(railwayText, out string? text))
            return text;
        text = railwayText;
        foreach (var (railway, convoy) in Wording)
            text = text.Replace(railway, convoy);
        return reworded[railwayText] = text;
    }
}
