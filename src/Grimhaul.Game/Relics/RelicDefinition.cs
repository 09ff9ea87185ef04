using Grimhaul.Combat.Weapons;

namespace Grimhaul.Relics;

/// <summary>
/// One relic: its texts and rarity, and every trait that a rule reads of it, so that no rule asks for its id number.
/// A relic added at the end behaves by its row alone; <see cref="RelicTable.Faults"/> names what a row lacks.
/// </summary>
/// <param name="build">The tag that says which play style the relic serves.</param>
/// <param name="rarity">One of <see cref="RelicRarity"/>.</param>
internal sealed record RelicDefinition(string name, string effect, string build, int rarity)
{
    /// <summary>The relic this row describes; the table sets it from the row's place.</summary>
    public RelicId Id { get; init; } = RelicIds.None;

    /// <summary>Whether a run may hold it more than once. Every row says which.</summary>
    public RelicHold Hold { get; init; }

    /// <summary>A power relic changes how a weapon or the train works, and speaks of it in its own words.</summary>
    public bool Power { get; init; }

    /// <summary>The weapon category whose every weapon it strengthens, or none.</summary>
    public int Category { get; init; } = WeaponCategoryId.None;

    /// <summary>The one weapon family it is made for, or -1; a family relic also names the family's category.</summary>
    public int Family { get; init; } = -1;

    /// <summary>The research node whose blueprint adds it to choices and shops, or <see cref="NoBlueprint"/>.</summary>
    public int Blueprint { get; init; } = NoBlueprint;

    public const int NoBlueprint = -1;

    public bool Unique => Hold == RelicHold.Once;
}

/// <summary>How often a run may hold a relic.</summary>
internal enum RelicHold
{
    /// <summary>A row that does not say, which the table refuses.</summary>
    Unsaid,

    /// <summary>Each copy adds its effect again.</summary>
    Stacks,

    /// <summary>A run holds it once at most.</summary>
    Once,
}

internal static class RelicRarity
{
    public const int Common = 0;
    public const int Rare = 1;
    public const int Advanced = 2;
    public const int Legendary = 3;
    public const int Count = 4;
}
