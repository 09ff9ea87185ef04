namespace Grimhaul.Progression.Research;

/// <summary>The ids of the research nodes. Saves store them, so they never change. Ranges include both ends.</summary>
internal static class ResearchNode
{
    /// <summary>The ordinary nodes, whose ids start at 0. A new node takes the next id and raises the count.</summary>
    public const int ResearchNodeCount = 252;

    /// <summary>
    /// The core follows the ordinary nodes, so no node can take its id. It stores its ownership apart, and its
    /// payment row comes last in every layout of the record, so it may move up with the count.
    /// </summary>
    public const int Core = ResearchNodeCount;

    // Two rings of six branches each.
    public const int BranchLength = 8;
    public const int RingLength = 48;
    public const int OuterRingStart = 48;
    public const int OuterRingEnd = 95;
    public const int ReinforcedChassis = 0;
    public const int InnerGatherStart = 16;
    public const int OuterGatherStart = 64;
    public const int SupportCarStart = 32;
    public const int SupportCarEnd = 35;
    public const int RelicBlueprintStart = 40;
    public const int RelicBlueprintEnd = 43;

    // Weapon blueprints. The first node of a tier is its root and holds three weapons.
    public const int IntermediateWeapons = 96;
    public const int AdvancedWeapons = 104;
    public const int AdvancedWeaponEnd = 111;
    public const int BasicWeaponStart = 112;
    public const int BasicWeaponEnd = 118;

    // Series of like nodes.
    public const int ExtraGatherStart = 119;
    public const int ExtraGatherEnd = 133;
    public const int SupportBlueprintStart = 134;
    public const int RelicPackStart = 136;
    public const int ExtraRelicPackStart = 156;
    public const int BanExpansionStart = 180;
    public const int BanExpansionEnd = 182;
    public const int FinalBanResearchStart = 193;
    public const int FinalBanResearchEnd = 195;
    public const int FinalCombatResearchStart = 196;
    public const int FinalCombatResearchEnd = 207;
    public const int StageCombatResearchStart = 210;
    public const int StageCombatResearchEnd = 245;
    public const int GrappleHookResearchFirst = 246;
    public const int GrappleHookResearchSecond = 247;
    public const int PowerRelicPackStart = 248;

    // Single nodes, in four runs. An ordinal in a name is the stage that offers it.
    public const int SingleNodesStart = 145;
    public const int LaterSingleNodesStart = 160;
    public const int BanSingleNodesStart = 183;
    public const int LastSingleNodesStart = 208;
    public const int PrismCannonResearchId = 98;
    public const int DecoyResearchId = 134;
    public const int DroneResearchId = 135;
    public const int FlameResearchId = 145;
    public const int IceResearchId = 146;
    public const int StationReorderResearchId = 147;
    public const int GlobalDamageResearchId = 148;
    public const int SmelterResearchId = 149;
    public const int LureLauncherResearchId = 150;
    public const int RepulsorResearchId = 151;
    public const int CarRerollResearchId = 152;
    public const int RelicRerollResearchId = 153;
    public const int ThirdHullResearchId = 154;
    public const int ThirdSpeedResearchId = 155;
    public const int CarExplosionResearchId = 160;
    public const int CarRevivalResearchId = 161;
    public const int FifthHullResearchId = 162;
    public const int ObstacleEfficiencyResearchId = 163;
    public const int AcquisitionShieldResearchId = 164;
    public const int SixthHullResearchId = 165;
    public const int NitroResearchId = 166;
    public const int FusionResearchId = 167;
    public const int ReinforcementResearchId = 168;
    public const int StealthResearchId = 169;
    public const int SeventhExplosionResearchId = 170;
    public const int SeventhSpeedResearchId = 171;
    public const int SeventhClearResearchId = 172;
    public const int SlimeImpactResearchId = 173;
    public const int SeventhDamageResearchId = 174;
    public const int MarkIIDamageResearchId = 175;
    public const int BlackMarketResearchId = 176;
    public const int FactoryResearchId = 177;
    public const int InitialAuxiliaryResearchId = 178;
    public const int CarBanResearchId = 179;
    public const int ExtraBanResearchId = 183;
    public const int LuckyMarkIIResearchId = 184;
    public const int ThirteenthExplosionResearchId = 185;
    public const int ThirteenthLuckyResearchId = 186;
    public const int ThirteenthShieldResearchId = 187;
    public const int TailBoosterResearchId = 188;
    public const int ThirteenthDamageResearchId = 189;
    public const int ThirteenthHullResearchId = 190;
    public const int FinalBasicLuckyResearchId = 191;
    public const int FinalIntermediateLuckyResearchId = 192;
    public const int CarSkipResearchId = 208;
    public const int StationUnloadResearchId = 209;
}
