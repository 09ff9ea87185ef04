using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;

namespace Grimhaul.Relics;

/// <summary>
/// What the relics that raise the weapons' damage, fire rate or range by a plain share make of each, from the rows that
/// raise it (<see cref="RelicDefinition.Raises"/>), for every weapon or for its <see cref="RelicDefinition.Category"/>,
/// while the row's <see cref="RelicDefinition.While"/> holds. A relic added with such a row works in every mode with no
/// change here.
/// </summary>
/// <remarks>
/// Asked for every shot, so the rows are picked out once and the sums allocate nothing. Each sum takes the rows in id
/// order and starts where the formula it stands for starts, so that its floats round as they always have.
/// </remarks>
internal sealed class ShareRelics(IReadOnlyList<RelicDefinition> table)
{
    public static readonly ShareRelics Campaign = new(RelicCatalog.mainRelicCatalog);
    public static readonly ShareRelics Shared = new(GrimhaulSharedCombat.Relics);

    private readonly RelicDefinition[] damage = Raising(table, RelicStat.Damage);
    private readonly RelicDefinition[] fireRate = Raising(table, RelicStat.FireRate);
    private readonly RelicDefinition[] range = Raising(table, RelicStat.Range);

    /// <summary>
    /// The factor of the relics that raise every weapon's damage and stack: each multiplies the others.
    /// </summary>
    public float GeneralDamage(IReadOnlyList<int> ranks, RelicState now)
    {
        float factor = 1;
        foreach (RelicDefinition row in damage)
            if (row.Category == WeaponCategoryId.None && row.Hold == RelicHold.Stacks && now.Holds(row.While))
                factor *= 1 + Gain(row, ranks);
        return factor;
    }

    /// <summary>
    /// The factor of the relics that raise every weapon's damage and are held once, the fire controls: they add up.
    /// </summary>
    public float PackDamage(IReadOnlyList<int> ranks, RelicState now)
    {
        float factor = 1;
        foreach (RelicDefinition row in damage)
            if (row.Category == WeaponCategoryId.None && row.Hold != RelicHold.Stacks && now.Holds(row.While))
                factor += Gain(row, ranks);
        return factor;
    }

    /// <summary>The damage factor of the relics made for the category: they add up.</summary>
    public float CategoryDamage(int category, IReadOnlyList<int> ranks, RelicState now) =>
        Sum(1, damage, category, ranks, now);

    /// <summary>What the relics made for the category add to its weapons' fire rate: a bonus to add, not a factor.</summary>
    public float CategoryFireBonus(int category, IReadOnlyList<int> ranks, RelicState now) =>
        Sum(0, fireRate, category, ranks, now);

    /// <summary>The factor on every weapon's clock of the relics that always raise fire rate: they add up.</summary>
    public float ClockRate(IReadOnlyList<int> ranks)
    {
        float factor = 1;
        foreach (RelicDefinition row in fireRate)
            if (row.Category == WeaponCategoryId.None && row.While == RelicWhen.Always)
                factor += Gain(row, ranks);
        return factor;
    }

    /// <summary>The fire-rate factor of the relics that raise every weapon's while moving or parked.</summary>
    public float MotionFireRate(IReadOnlyList<int> ranks, RelicState now)
    {
        float factor = 1;
        foreach (RelicDefinition row in fireRate)
            if (row.Category == WeaponCategoryId.None && row.While != RelicWhen.Always && now.Holds(row.While))
                factor += Gain(row, ranks);
        return factor;
    }

    /// <summary>
    /// What the relics that always raise range add for a weapon of the category, or for every weapon with
    /// <see cref="WeaponCategoryId.None"/>: a bonus to add, not a factor.
    /// </summary>
    private float ScopeRange(IReadOnlyList<int> ranks, int category)
    {
        float bonus = 0;
        foreach (RelicDefinition row in range)
            if (row.While == RelicWhen.Always && Serves(row, category))
                bonus += Gain(row, ranks);
        return bonus;
    }

    /// <summary>
    /// The range factor for a weapon of the category, or for every weapon with <see cref="WeaponCategoryId.None"/>: the
    /// shares that always hold add to each other and to <paramref name="bonus"/> (the campaign's research), and those that
    /// hold while moving or parked are a factor of their own.
    /// </summary>
    public float RangeFactor(IReadOnlyList<int> ranks, RelicState now, int category, float bonus = 0) =>
        (1 + bonus + ScopeRange(ranks, category)) * MotionRange(ranks, now, category);

    /// <summary>The range factor of the relics that raise it while moving or parked, for a weapon of the category.</summary>
    private float MotionRange(IReadOnlyList<int> ranks, RelicState now, int category)
    {
        float factor = 1;
        foreach (RelicDefinition row in range)
            if (row.While != RelicWhen.Always && now.Holds(row.While) && Serves(row, category))
                factor += Gain(row, ranks);
        return factor;
    }

    /// <summary>
    /// The lane push's count, where every share is a factor of its own: the product of the rows that always raise the
    /// stat, for every weapon with <see cref="WeaponCategoryId.None"/>, or else for the category alone.
    /// </summary>
    public float EachAlways(RelicStat stat, IReadOnlyList<int> ranks, int category)
    {
        float factor = 1;
        foreach (RelicDefinition row in Rows(stat))
            if (row.While == RelicWhen.Always && row.Category == category)
                factor *= 1 + Gain(row, ranks);
        return factor;
    }

    /// <summary>
    /// The lane push's count of the rows that raise the stat while moving or parked, for every weapon or for the
    /// category, each a factor of its own.
    /// </summary>
    public float EachWhile(RelicStat stat, IReadOnlyList<int> ranks, int category, RelicState now)
    {
        float factor = 1;
        foreach (RelicDefinition row in Rows(stat))
            if (row.While != RelicWhen.Always && now.Holds(row.While) && Serves(row, category))
                factor *= 1 + Gain(row, ranks);
        return factor;
    }

    private RelicDefinition[] Rows(RelicStat stat) =>
        stat switch
        {
            RelicStat.Damage => damage,
            RelicStat.FireRate => fireRate,
            RelicStat.Range => range,
            _ => [],
        };

    /// <summary>What the held copies of a row add.</summary>
    private static float Gain(RelicDefinition row, IReadOnlyList<int> ranks) => row.Effect * ranks.Of(row.Id);

    /// <summary><paramref name="start"/> plus what the rows made for the category add, one after another.</summary>
    private static float Sum(
        float start,
        RelicDefinition[] rows,
        int category,
        IReadOnlyList<int> ranks,
        RelicState now
    )
    {
        float sum = start;
        foreach (RelicDefinition row in rows)
            if (InCategory(row, category) && now.Holds(row.While))
                sum += Gain(row, ranks);
        return sum;
    }

    private static bool InCategory(RelicDefinition row, int category) =>
        row.Category != WeaponCategoryId.None && row.Category == category;

    /// <summary>A row for every weapon, or for the weapon's category.</summary>
    private static bool Serves(RelicDefinition row, int category) =>
        row.Category == WeaponCategoryId.None || row.Category == category;

    private static RelicDefinition[] Raising(IReadOnlyList<RelicDefinition> table, RelicStat stat) =>
        [.. table.Where(row => row.Raises == stat)];
}
