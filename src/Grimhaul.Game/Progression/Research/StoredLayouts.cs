using System.Text.Json;
using Grimhaul.Route;
using static Grimhaul.Progression.Research.ResearchNode;

namespace Grimhaul.Progression.Research;

/// <summary>
/// What each version of the research record was written with: its keys, and the shortest arrays. Ids are stored
/// numbers and the arrays only ever grew, so a record with fewer entries than its version wrote has lost what lay past
/// its end: growing it would pass the loss off as a record that never held more. A key that the version wrote and the
/// record lacks would be read as new, which passes a loss off as a new player's record.
/// </summary>
internal static class StoredLayouts
{
    /// <summary>Holds from its version up to the next row's.</summary>
    /// <param name="Carriages">The ban flags: at least one for each carriage that the version's nodes unlock.</param>
    /// <param name="Keys">The keys that every record of the version holds, none of them null.</param>
    public readonly record struct Layout(int FromVersion, int Wallet, int Nodes, int Carriages, string[] Keys);

    private static readonly string[] FirstKeys =
    [
        nameof(ResearchSave.version),
        nameof(ResearchSave.bannedCars),
        nameof(ResearchSave.wallet),
        nameof(ResearchSave.nodes),
    ];

    private static readonly string[] KeysWithCore = [.. FirstKeys, nameof(ResearchSave.coreUnlocked)];

    /// <summary>In the order the record's fields are written.</summary>
    private static readonly string[] CurrentKeys =
    [
        nameof(ResearchSave.version),
        nameof(ResearchSave.bannedCars),
        nameof(ResearchSave.coreUnlocked),
        nameof(ResearchSave.wallet),
        nameof(ResearchSave.nodes),
        nameof(ResearchSave.creditedRun),
        nameof(ResearchSave.paidCosts),
        nameof(ResearchSave.adDoubledRun),
        nameof(ResearchSave.adAirdropNext),
    ];

    public static readonly Layout[] Layouts =
    [
        // The first version knew wood, stone and iron, the prices of the inner ring, and its four support carriages.
        new(1, Wallet.IndexOf(ResourceKind.Iron) + 1, OuterRingStart, 7, FirstKeys),
        new(2, Wallet.ResearchMaterialCount, OuterRingStart, 7, FirstKeys),
        new(ResearchMigration.FirstVersionWithCore, Wallet.ResearchMaterialCount, OuterRingStart, 7, KeysWithCore),
        // The advanced weapons' root and its three blueprints, which the next version moved.
        new(
            ResearchMigration.LastVersionBeforeAdvancedRootMoved,
            Wallet.ResearchMaterialCount,
            AdvancedWeapons + 1,
            29,
            KeysWithCore
        ),
        // Its branches, which the next version moved.
        new(
            ResearchMigration.LastVersionBeforeAdvancedBranchesMoved,
            Wallet.ResearchMaterialCount,
            AdvancedWeaponEnd + 1,
            34,
            KeysWithCore
        ),
        new(
            ResearchSave.CurrentVersion,
            Wallet.ResearchMaterialCount,
            ResearchSave.StoredNodes,
            ResearchSave.StoredCarriages,
            CurrentKeys
        ),
    ];

    /// <param name="version">A known one, 1 up to the current.</param>
    public static Layout Of(int version) => Layouts.Last(row => row.FromVersion <= version);

    /// <summary>What is wrong with the shape of a record of a known version, or null when nothing is.</summary>
    /// <remarks>The payments are found again from the nodes owned in any layout.</remarks>
    public static string? Misshapen(ResearchSave save)
    {
        if (save.wallet == null || save.nodes == null || save.bannedCars == null)
            return "it has lost its wallet, its nodes or its bans";
        Layout layout = Of(save.version);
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

    /// <summary>
    /// What a record lacks of the keys that its version writes, or null when it lacks none. Read from the stored text,
    /// since the reader gives a key that is not there its fresh value.
    /// </summary>
    /// <param name="text">A record that the reader took, of a known version.</param>
    public static string? Lacking(string text, int version)
    {
        using var record = JsonDocument.Parse(text);
        // The game never writes a null, which the reader would take for the fresh value, or for nothing at all.
        HashSet<string> held =
        [
            .. record
                .RootElement.EnumerateObject()
                .Where(key => key.Value.ValueKind != JsonValueKind.Null)
                .Select(key => key.Name),
        ];
        string[] lacking = [.. Of(version).Keys.Where(key => !held.Contains(key))];
        return lacking.Length == 0 ? null : $"it lacks its {string.Join(", ", lacking)}";
    }
}
