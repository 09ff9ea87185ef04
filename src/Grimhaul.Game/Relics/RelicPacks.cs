/*
 * Holds one table that ties each relic research node to a pack name and the relics it unlocks, and
 * derives every lookup from it once, when the type is initialised. A pack's place in the table is
 * its index, shared by the relic lists, names and descriptions, while two dictionaries lead from a
 * node to that index and from a relic back to its node.
 */
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Relics;

/// <summary>The research nodes that add relics to choices and shops.</summary>
internal static class RelicPacks
{
    /// <summary>
    /// Must stay the first field: static initialisers run in textual order, and those below read
    /// it. Node numbers come in three runs, so an index can't be had by subtracting one start;
    /// ExtraRelicPackStart, for example, has index 9.
    /// </summary>
    private static readonly Pack[] packs =
    [
        new(RelicPackStart, "先锋编组科技包", [VanguardGear, TailArmour, UniqueTechnique]),
        new(RelicPackStart + 1, "协同运转科技包", [PairedCars, CompartmentPower, CruisingWorkshop]),
        new(RelicPackStart + 2, "远征生存科技包", [TravelLight, PainForFire, WreckBulwark, RammingEngine]),
        new(RelicPackStart + 3, "多元战术科技包", [FiveColourBadge, SpecialistCore, AlternatingBelt]),
        new(RelicPackStart + 4, "防护机动科技包", [EscortProtocol, EngineTurret, SteadyFeed]),
        new(RelicPackStart + 5, "持久战线科技包", [CruisingSight, LastLine, RepairSurplus, WaysideSupply]),
        new(RelicPackStart + 6, "阵列调度科技包", [CentralHub, MirrorAxle, BackupPower]),
        new(RelicPackStart + 7, "重载回收科技包", [IsolatedArmour, LongTrainFireControl, RollingSalvage]),
        new(RelicPackStart + 8, "护航续行科技包", [FlawlessReload, EmergencyTow, GuardedHarvest, GamblersDice]),
        new(ExtraRelicPackStart, "机动火控科技包", [CruisingFortress, CruisingFireControl]),
        new(ExtraRelicPackStart + 1, "工程维护科技包", [RepairAmplifier, ReactiveShield]),
        new(ExtraRelicPackStart + 2, "协同动力科技包", [GlassCannon, BloodGear]),
        new(ExtraRelicPackStart + 3, "终途保障科技包", [TerminusFireControl, VeteranMedal]),
        new(PowerRelicPackStart, "热能元素科技包", [RearJet, IceBurst, EmberTundra]),
        new(PowerRelicPackStart + 1, "武器变形科技包", [BoomerangBarrage, LightningMark, SawStorm]),
        new(PowerRelicPackStart + 2, "冲撞火力科技包", [ClusterShells, FlailGrapple, RamPlough]),
        new(PowerRelicPackStart + 3, "极限博弈科技包", [FleshFuel, BerserkCore, LureHeart]),
    ];

    public static readonly RelicId[][] relicPacks = [.. packs.Select(pack => pack.Relics)];
    public static readonly string[] relicPackNames = [.. packs.Select(pack => pack.Name)];

    /// <summary>
    /// Needs relicPacks filled first, and reads the relics' names from the catalogue.
    /// </summary>
    private static readonly string[] descriptions = [.. relicPacks.Select(Describe)];
    private static readonly Dictionary<int, int> indexByNode = packs
        .Index()
        .ToDictionary(entry => entry.Item.Node, entry => entry.Index);
    /// <summary>
    /// A relic listed in two packs would make ToDictionary throw and the type fail to initialise.
    /// </summary>
    private static readonly Dictionary<RelicId, int> nodeByRelic = packs
        .SelectMany(pack => pack.Relics, (pack, relic) => (relic, pack.Node))
        .ToDictionary();

    public static bool IsRelicPackResearch(int id) => indexByNode.ContainsKey(id);

    /// <summary>
    /// Throws for a node that is no relic pack, so check IsRelicPackResearch first.
    /// </summary>
    public static int RelicPackIndex(int node) => indexByNode[node];

    /// <summary>The node that unlocks the relic, or -1 when it needs no research.</summary>
    public static int RelicPackNode(RelicId relic) => nodeByRelic.GetValueOrDefault(relic, -1);

    public static string RelicPackDescription(int node) => descriptions[RelicPackIndex(node)];

    /// <summary>
    /// Names go two to a line, so a pack of three gives a pair and then a single name.
    /// </summary>
    private static string Describe(RelicId[] relics) =>
        "解锁 "
        + relics.Length
        + " 件被动遗物，加入局内选择与商店\n"
        + string.Join('\n', relics.Select(RelicName).Chunk(2).Select(pair => string.Join(" · ", pair)));

    private sealed record Pack(int Node, string Name, RelicId[] Relics);
}
