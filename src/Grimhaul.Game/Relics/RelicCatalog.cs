using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Relics;

/// <summary>The relics as data: texts, rarities, and the weapons that each one serves.</summary>
internal static partial class RelicCatalog
{
    public static readonly string[] rarityNames = ["普通", "罕见", "高级", "传说"];
    public static readonly Colour[] rarityColors =
    [
        new(0.7f, 0.78f, 0.81f),
        new(0.36f, 0.78f, 1),
        new(0.78f, 0.48f, 1),
        new(1, 0.82f, 0.08f),
    ];

    /// <summary>The members of the three weapon families that have relics of their own.</summary>
    public static readonly string[] WeaponFamilyNames =
    [
        "机枪、三连机炮、磁轨贯穿",
        "霰弹、跳弹霰弹、空爆霰弹",
        "电弧、球状闪电、雷暴阵列",
    ];

    private static readonly string?[] tags = new string?[RelicIds.Slots];

    /// <summary>The id of every relic, read from the table.</summary>
    public static IEnumerable<RelicId> AllRelics => mainRelicCatalog.Select(row => row.Id);

    /// <summary>The relic whose blueprint the node holds, or none.</summary>
    public static RelicId BlueprintRelic(int node) =>
        mainRelicCatalog.FirstOrDefault(row => row.Blueprint == node && node != RelicDefinition.NoBlueprint)?.Id
        ?? RelicIds.None;

    public static RelicDefinition Relic(RelicId id) => mainRelicCatalog[(int)id - RelicIds.First];

    public static string RelicName(RelicId id) => Relic(id).name;

    public static string RelicEffect(RelicId id) => Relic(id).effect;

    public static Colour RelicColor(RelicId id) => rarityColors[Relic(id).rarity];

    public static string RelicTag(RelicId id) =>
        tags.Of(id) ??= rarityNames[Relic(id).rarity] + " · " + Relic(id).build;

    /// <summary>Whether the main game lets the relic be held only once.</summary>
    public static bool UniqueRelic(RelicId id) => Relic(id).Unique;

    /// <summary>The weapon category that the relic strengthens, or -1.</summary>
    public static int RelicCategory(RelicId relic) => Relic(relic).Category;

    /// <summary>The one weapon family that the relic is made for, or -1.</summary>
    public static int RelicFamily(RelicId relic) => Relic(relic).Family;

    public static bool RelicAppliesToWeapon(RelicId relic, CarriageType car) =>
        IsWeaponCar(car)
        && (
            RelicFamily(relic) >= 0
                ? RelicFamily(relic) == WeaponFamily(car)
                : RelicCategory(relic) == WeaponCategory(car)
        );
}
