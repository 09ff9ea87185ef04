using Grimhaul.Relics;
using static Grimhaul.Relics.RelicTable;

namespace Grimhaul.Combat;

internal static partial class GrimhaulSharedCombat
{
    /// <summary>The odds of each rarity in a roll.</summary>
    public static readonly int[] RarityWeights = [55, 28, 13, 4];

    /// <summary>
    /// The relics as the minigames know them, one row for each id in id order: the starting, pack and power relics'
    /// rows from their files, and after them the row of any relic added since. The main game rewrites some: see
    /// <see cref="RelicCatalog"/>.
    /// </summary>
    public static readonly RelicDefinition[] Relics = Numbered([
        .. StartingRelicRows,
        .. PackRelicRows,
        .. PowerRelicRows,
    ]);
}
