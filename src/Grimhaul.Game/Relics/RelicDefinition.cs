using Grimhaul.Combat.Weapons;

namespace Grimhaul.Relics;

/// <summary>
/// One relic: its texts and rarity, and every trait that a rule reads of it, so that no rule asks for its id number.
/// A relic added at the end behaves by its row alone; <see cref="RelicTable.Faults"/> names what a row lacks.
/// </summary>
/// <param name="template">
/// What the relic does, in words whose marks (<c>{effect %}</c>, listed in <see cref="RelicEffectTexts"/>) take the row's
/// numbers, so that its text always says what its rule does.
/// </param>
/// <param name="build">The tag that says which play style the relic serves.</param>
/// <param name="rarity">One of <see cref="RelicRarity"/>.</param>
internal sealed record RelicDefinition(string name, string template, string build, int rarity)
{
    /// <summary>What the relic does, untranslated, with its numbers written in; the table composes it.</summary>
    public string effect { get; init; } = template;

    /// <summary>
    /// What one copy adds, as a share (0.25 for a quarter more) of what <see cref="Raises"/> names, or the share of what
    /// its text names that it adds or, where the text says so, takes away (damage taken, repairs).
    /// </summary>
    public float Effect { get; init; }

    /// <summary>How many of what <see cref="Raises"/> names one copy adds (chain jumps, bodies pierced, pellets).</summary>
    public int Count { get; init; }

    /// <summary>
    /// How many metres one copy adds to the reach that <see cref="Raises"/> names, or the reach in metres of the relic's
    /// own rule.
    /// </summary>
    public float Metres { get; init; }

    /// <summary>
    /// What one copy restores to every hull: once when it is found, or every <see cref="Seconds"/> while it is held; or
    /// the damage of one blow of the relic's own rule, before the stage's damage scale.
    /// </summary>
    public float Amount { get; init; }

    /// <summary>
    /// What one copy restores to every hull each second while it is held, or what the relic's own rule adds or takes
    /// each second (damage, health, a gain that fades, the speed in metres a second of its push).
    /// </summary>
    public float PerSecond { get; init; }

    /// <summary>
    /// The seconds between two of its <see cref="Amount"/>s (0 for once), or the time in seconds that the relic's own
    /// rule waits or lasts.
    /// </summary>
    public float Seconds { get; init; }

    /// <summary>What the relic's rule multiplies by (2 for twice as much).</summary>
    public float Factor { get; init; }

    /// <summary>The odds, as a share, that the relic's rule fires.</summary>
    public float Chance { get; init; }

    /// <summary>The most that a growing gain of the relic reaches: a share, or a number of stacks.</summary>
    public float Cap { get; init; }

    /// <summary>
    /// The figure at which the relic's rule starts or stops: kills, resources, carriages or a share of health.
    /// </summary>
    public float Threshold { get; init; }

    /// <summary>A second share that the relic gives beside <see cref="Effect"/>, of another number.</summary>
    public float Bonus { get; init; }

    /// <summary>
    /// A second time in seconds beside <see cref="Seconds"/> that the relic's own rule keeps: how soon it may act again
    /// on the same body, or how long after a cause it still counts.
    /// </summary>
    public float Interval { get; init; }

    /// <summary>
    /// What the weapons gain by <see cref="Effect"/>, <see cref="Count"/> or <see cref="Metres"/>, in
    /// <see cref="Category"/> or in every category.
    /// </summary>
    public RelicStat Raises { get; init; }

    /// <summary>When the gain holds.</summary>
    public RelicWhen While { get; init; }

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

/// <summary>A number of the weapons that a relic raises, and by which of its row's numbers.</summary>
internal enum RelicStat
{
    /// <summary>None of them, or not by a plain share.</summary>
    Nothing,

    /// <summary>By the share <see cref="RelicDefinition.Effect"/>, as are fire rate and range.</summary>
    Damage,
    FireRate,
    Range,

    /// <summary>
    /// The jumps of an energy chain, by <see cref="RelicDefinition.Count"/>; a weapon of its family with no chain gains
    /// the share <see cref="RelicDefinition.Effect"/> of damage instead.
    /// </summary>
    ChainJumps,

    /// <summary>The reach of each jump after the first, and of a pulse, by <see cref="RelicDefinition.Metres"/>.</summary>
    ChainReach,

    /// <summary>Each jump's damage over the first, by the share <see cref="RelicDefinition.Effect"/> per jump.</summary>
    ChainGrowth,

    /// <summary>
    /// The bodies a bullet passes through, by <see cref="RelicDefinition.Count"/>; a weapon of its kind that already
    /// passes through every body gains the share <see cref="RelicDefinition.Effect"/> of damage instead.
    /// </summary>
    Pierce,

    /// <summary>
    /// The pellets of a shotgun blast, by <see cref="RelicDefinition.Count"/>; a weapon of its family that fires one
    /// shell gains, as damage, the share of a plain blast's pellets that they make
    /// (<see cref="Combat.Weapons.WeaponCatalog.PelletShare"/>).
    /// </summary>
    Pellets,

    /// <summary>
    /// The bullets fired side by side in one shot, by <see cref="RelicDefinition.Count"/>; a weapon that fires no bullets
    /// gains the share <see cref="RelicDefinition.Effect"/> of damage instead.
    /// </summary>
    Barrels,

    /// <summary>
    /// The hulls' health, by <see cref="RelicDefinition.Amount"/> once or every <see cref="RelicDefinition.Seconds"/>,
    /// and by <see cref="RelicDefinition.PerSecond"/>.
    /// </summary>
    Repair,

    /// <summary>The share of every hit on a hull that is stopped, by <see cref="RelicDefinition.Effect"/>.</summary>
    Protection,
}

/// <summary>When a relic's gain holds.</summary>
internal enum RelicWhen
{
    Always,

    /// <summary>While the train is under way with its locomotive whole.</summary>
    Moving,

    /// <summary>While the train stands.</summary>
    Parked,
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
