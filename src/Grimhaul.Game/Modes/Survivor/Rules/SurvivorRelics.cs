using Grimhaul.Combat;
using Grimhaul.Relics;
using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Modes.Survivor.Rules;

/// <summary>The relics that can be found in the arena, and what their cards say here.</summary>
internal static class SurvivorRelics
{
    // The campaign has put other relics at these ids.
    public const RelicId LifeBattery = WreckTurret;
    public const RelicId ParkedSight = CruisingSight;
    public const RelicId ParkedFireControl = CruisingFortress;
    public const RelicId CruiseBooster = BloodGear;
    public const RelicId SelfHealingLines = VeteranMedal;

    public static readonly RelicId[] RelicPool =
    [
        PiercingCore,
        CorpseBlast,
        RepairKit,
        SecondCharge,
        FeedGear,
        HeavySlug,
        TungstenBelt,
        TwinBolt,
        ExtendedShell,
        DrumFire,
        RicochetAlloy,
        HiveMagazine,
        ForkedWire,
        LongCoil,
        Capacitor,
        StormCore,
        BufferArmour,
        SalvoProtocol,
        NanoRepair,
        WarEngine,
        EagleEye,
        IncendiaryAmmo,
        WreckTurret,
        FocusCrystal,
        SerratedAlloy,
        HydraulicBooster,
        CorrosionCatalyst,
        CultureDish,
        ShockFuse,
        ClusterCharge,
        VanguardGear,
        TailArmour,
        UniqueTechnique,
        PairedCars,
        PainForFire,
        WreckBulwark,
        FiveColourBadge,
        SpecialistCore,
        AlternatingBelt,
        SteadyFeed,
        ParkedSight,
        LastLine,
        CentralHub,
        MirrorAxle,
        LongTrainFireControl,
        FlawlessReload,
        ParkedFireControl,
        CruisingFireControl,
        CruiseBooster,
        TerminusFireControl,
        SelfHealingLines,
    ];

    public static RelicDefinition Definition(RelicId id) => GrimhaulSharedCombat.Relics[(int)id - RelicIds.First];

    /// <summary>
    /// What a relic's card says in the arena, where it works on weapons placed around the tank; its marks take the
    /// numbers of the relic's row, as the relic's text does.
    /// </summary>
    public static string RelicDescription(RelicId id) => RelicDescription(id, Definition(id));

    /// <summary>The card with the numbers of the row given.</summary>
    internal static string RelicDescription(RelicId id, RelicDefinition row) =>
        ArenaCards.TryGetValue(id, out string? template)
            ? RelicEffectTexts.Line(template, InArenaUnits(row))
            : row.effect;

    /// <summary>The row as the arena's cards give it: a reach in the arena's units, as its rules measure.</summary>
    private static RelicDefinition InArenaUnits(RelicDefinition row) =>
        row with
        {
            Metres = row.Metres * Arena.UnitsPerMetre,
        };

    /// <summary>The arena's own words for the relics whose rule there is its own; the rest show their text.</summary>
    internal static readonly Dictionary<RelicId, string> ArenaCards = new()
    {
        [RepairKit] = "立即修复坦克和存活武器 {amount} 耐久\n坦克和存活武器持续维修 +{per second} / 秒",
        [BufferArmour] = "武器受到伤害降低 {effect %}%\n最多降低 {cap %}%",
        [NanoRepair] = "每 {seconds} 秒修复坦克和存活武器 {amount} 耐久",
        [LifeBattery] = "坦克和存活武器持续维修 +{per second} / 秒",
        [VanguardGear] = "最先安装的武器射速 ×{factor}",
        [TailArmour] = "最后安装的武器最大耐久 ×{factor}\n吸引 {metres} 范围内僵尸优先攻击",
        [UniqueTechnique] = "同型号武器只安装一件时\n该武器伤害 ×{factor}",
        [PairedCars] = "上下左右相邻的同型号存活武器\n射速各 +{effect %}%，每件最多享受一次",
        [PainForFire] = "武器耐久低于 {threshold %}% 时\n该武器射速 ×{factor}",
        [WreckBulwark] = "报废武器继续吸引\n{metres} 范围内的僵尸攻击",
        [FiveColourBadge] = "每拥有一种武器类别，全体武器伤害 +{effect %}%\n最多 +{cap %}%",
        [SpecialistCore] = "全部已安装武器属于同一类别时\n全体武器伤害 +{effect %}%",
        [AlternatingBelt] = "上下左右相邻的不同类别存活武器\n射速各 +{effect %}%，每件最多享受一次",
        [SteadyFeed] = "坦克移动时所有武器射速 +{effect %}%\n停下后加成消失",
        [ParkedSight] = "连续停下 {seconds} 秒后，所有武器射程 +{effect %}%\n移动后立即失效",
        [LastLine] = "只剩一件未报废武器时\n该武器伤害 ×{factor}",
        [CentralHub] = "武器总数为奇数时\n按安装顺序居中的武器射速 ×{factor}",
        [MirrorAxle] = "最先与最后安装的武器型号相同时\n两者伤害各 +{effect %}%，至少需要两件",
        [LongTrainFireControl] = "每安装一件武器，全体武器伤害 +{effect %}%\n最多 +{cap %}%",
        [FlawlessReload] = "武器连续 {seconds} 秒未受击，射速 +{effect %}%\n再次受击时失效",
        [ParkedFireControl] = "坦克停下时所有武器伤害 +{effect %}%",
        [CruisingFireControl] = "坦克移动时所有武器伤害 +{effect %}%",
        [CruiseBooster] = "坦克移动速度 +{effect %}%",
        [SelfHealingLines] = "坦克和存活武器持续维修 +{per second} / 秒",
    };
}
