using Grimhaul.Route;
using static Grimhaul.Progression.Research.ResearchNode;

namespace Grimhaul.Progression.Research;

/// <summary>
/// The shortest arrays that each version of the research record was written with. Ids are stored numbers and the
/// arrays only ever grew, so a record with fewer entries than its version wrote has lost what lay past its end:
/// growing it would pass the loss off as a record that never held more.
/// </summary>
internal static class StoredLayouts
{
    /// <summary>Holds from its version up to the next row's.</summary>
    private readonly record struct Layout(int FromVersion, int Wallet, int Nodes, int Carriages);

    private static readonly Layout[] Layouts =
    [
        // The first version knew wood, stone and iron, the prices of the inner ring.
        new(1, Wallet.IndexOf(ResourceKind.Iron) + 1, OuterRingStart, 0),
        new(2, Wallet.ResearchMaterialCount, OuterRingStart, 0),
        // The advanced weapons' root, which the next version moved.
        new(35, Wallet.ResearchMaterialCount, AdvancedWeapons + 1, 0),
        // Its branches, which the next version moved.
        new(40, Wallet.ResearchMaterialCount, AdvancedWeaponEnd + 1, 0),
        new(
            ResearchSave.CurrentVersion,
            Wallet.ResearchMaterialCount,
            ResearchSave.StoredNodes,
            ResearchSave.StoredCarriages
        ),
    ];

    /// <summary>What is wrong with the shape of a record of a known version, or null when nothing is.</summary>
    /// <remarks>
    /// Every version that knew the bans stored an array; one that did not left the key out. The payments are found
    /// again from the nodes owned in any layout.
    /// </remarks>
    public static string? Misshapen(ResearchSave save)
    {
        if (save.wallet == null || save.nodes == null || save.bannedCars == null)
            return "it has lost its wallet, its nodes or its bans";
        Layout layout = Layouts.Last(row => row.FromVersion <= save.version);
        bool current = save.version == ResearchSave.CurrentVersion;
        bool shapely = current
            ? (save.wallet.Length, save.nodes.Length, save.bannedCars.Length)
                == (layout.Wallet, layout.Nodes, layout.Carriages)
            : save.wallet.Length >= layout.Wallet
                && save.nodes.Length >= layout.Nodes
                && save.bannedCars.Length >= layout.Carriages;
        // Made to the length of today's, a current one would lose what lies past its end, or take what it holds for another.
        return shapely ? null
            : current ? "its arrays are not as long as its version keeps them"
            : $"its arrays are shorter than version {save.version} wrote them";
    }
}
