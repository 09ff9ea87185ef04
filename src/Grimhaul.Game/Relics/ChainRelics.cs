using Grimhaul.Combat;

namespace Grimhaul.Relics;

/// <summary>
/// What the relics of the energy chain add to its jumps, their reach and their damage, summed over the rows that
/// raise each, so that a relic added with such a row works with no change here.
/// </summary>
/// <remarks>Asked for every jump, so the rows are picked out once and the sums allocate nothing.</remarks>
internal sealed class ChainRelics(IReadOnlyList<RelicDefinition> table)
{
    /// <summary>How far a jump after the first reaches with no relic, before research.</summary>
    public const float JumpMetres = 4;

    public static readonly ChainRelics Campaign = new(RelicCatalog.mainRelicCatalog);
    public static readonly ChainRelics Shared = new(GrimhaulSharedCombat.Relics);

    private readonly RelicDefinition[] jumps = Raising(table, RelicStat.ChainJumps);
    private readonly RelicDefinition[] reach = Raising(table, RelicStat.ChainReach);
    private readonly RelicDefinition[] growth = Raising(table, RelicStat.ChainGrowth);

    /// <summary>The jumps the held relics add to a chain.</summary>
    public int ExtraJumps(IReadOnlyList<int> ranks)
    {
        int extra = 0;
        foreach (RelicDefinition row in jumps)
            extra += row.Count * ranks.Of(row.Id);
        return extra;
    }

    /// <summary>The damage factor that a weapon of the chain's family with no chain gains for the added jumps.</summary>
    public float JumplessDamage(IReadOnlyList<int> ranks)
    {
        float gain = 0;
        foreach (RelicDefinition row in jumps)
            gain += row.Effect * ranks.Of(row.Id);
        return 1 + gain;
    }

    /// <summary>The metres the held relics add to each jump after the first, and to a pulse.</summary>
    public float ExtraReach(IReadOnlyList<int> ranks)
    {
        float extra = 0;
        foreach (RelicDefinition row in reach)
            extra += row.Metres * ranks.Of(row.Id);
        return extra;
    }

    /// <summary>The damage factor of the chain's jump or pulse <paramref name="step"/>, the first being 0.</summary>
    public float Growth(IReadOnlyList<int> ranks, int step)
    {
        float gain = 0;
        foreach (RelicDefinition row in growth)
            gain += row.Effect * step * ranks.Of(row.Id);
        return 1 + gain;
    }

    private static RelicDefinition[] Raising(IReadOnlyList<RelicDefinition> table, RelicStat stat) =>
        [.. table.Where(row => row.Raises == stat)];
}
