using Grimhaul.Combat;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Relics;

/// <summary>
/// What the bullet relics add to a shot's pierce, pellets and barrels, summed over the rows that raise each, so that a
/// relic added with such a row works with no change here.
/// </summary>
/// <remarks>Asked for every bullet, so the rows are picked out once and the sums allocate nothing.</remarks>
internal sealed class BulletRelics(IReadOnlyList<RelicDefinition> table)
{
    public static readonly BulletRelics Campaign = new(RelicCatalog.mainRelicCatalog);
    public static readonly BulletRelics Shared = new(GrimhaulSharedCombat.Relics);

    private readonly RelicDefinition[] pierce = Raising(table, RelicStat.Pierce);
    private readonly RelicDefinition[] pellets = Raising(table, RelicStat.Pellets);
    private readonly RelicDefinition[] barrels = Raising(table, RelicStat.Barrels);

    /// <summary>The bodies that a bullet of the weapon family passes through before it stops.</summary>
    public int ExtraPierce(IReadOnlyList<int> ranks, int family) => Sum(pierce, ranks, family);

    /// <summary>The pellets the held relics add to a shotgun blast.</summary>
    public int ExtraPellets(IReadOnlyList<int> ranks) => Sum(pellets, ranks, WeaponFamily(CarriageType.Shotgun));

    /// <summary>The bullets the held relics add beside the first in one shot of the machine gun's family.</summary>
    public int ExtraBarrels(IReadOnlyList<int> ranks) => Sum(barrels, ranks, WeaponFamily(CarriageType.MachineGun));

    /// <summary>What the rows add for a weapon of the family; a row made for another family adds nothing.</summary>
    private static int Sum(RelicDefinition[] rows, IReadOnlyList<int> ranks, int family)
    {
        int extra = 0;
        foreach (RelicDefinition row in rows)
            if (row.Family < 0 || row.Family == family)
                extra += row.Count * ranks.Of(row.Id);
        return extra;
    }

    private static RelicDefinition[] Raising(IReadOnlyList<RelicDefinition> table, RelicStat stat) =>
        [.. table.Where(row => row.Raises == stat)];
}
