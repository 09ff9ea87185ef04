using static Grimhaul.Progression.Research.ResearchNode;

namespace Grimhaul.Route.Harvest;

/// <summary>What the owned research does for workers, hooks and drones.</summary>
internal readonly struct GatheringResearch(bool[] nodes)
{
    // Positions on the two gathering rings; each upgrade occurs twice on a ring.
    private const int FirstClaw = 0,
        FirstCrew = 1,
        FirstWinch = 2,
        FirstCargo = 3;
    private const int SecondClaw = 4,
        SecondWinch = 5,
        SecondCargo = 6,
        SecondCrew = 7;

    // The kinds of extra gathering node, each in three tiers.
    private const int Salvage = 0,
        Sorting = 1,
        WinchGrease = 2,
        ClawGrinding = 3,
        CargoBracing = 4;
    private const int ExtraKinds = 5;

    public float WorkSpeed => SpeedBonus(FirstClaw, SecondClaw, ClawGrinding);
    public float WorkerMoveMultiplier => SpeedBonus(FirstWinch, SecondWinch, WinchGrease);
    public int WorkersPerEngine =>
        3
        + RingRanks(outer: false, FirstCrew, SecondCrew)
        + GatherRank(outer: true, FirstCrew)
        + 2 * GatherRank(outer: true, SecondCrew);

    /// <summary>The locomotive's crew, which spares one hand for driving.</summary>
    public int InitialWorkerCount => WorkersPerEngine - 1;
    public int WorkerCarryCapacity =>
        1
        + RingRanks(outer: false, FirstCargo, SecondCargo)
        + RingRanks(outer: true, FirstCargo, SecondCargo)
        + ExtraGatherRank(CargoBracing);
    public int HooksPerEngine => 1 + Owned(GrappleHookResearchFirst) + Owned(GrappleHookResearchSecond);

    /// <summary>Extra units of every completed haul.</summary>
    public int GrappleBonus => Max(0, WorkerCarryCapacity + WorkersPerEngine - 4);
    public float KillMaterialChance => 0.02f * ExtraGatherRank(Salvage);
    public float DoubleYieldChance => 0.03f * ExtraGatherRank(Sorting);

    private float SpeedBonus(int first, int second, int extraKind) =>
        1
        + 0.15f * RingRanks(outer: false, first, second)
        + 0.2f * RingRanks(outer: true, first, second)
        + 0.05f * ExtraGatherRank(extraKind);

    private int RingRanks(bool outer, int first, int second) => GatherRank(outer, first) + GatherRank(outer, second);

    private int GatherRank(bool outer, int index) => Owned((outer ? OuterGatherStart : InnerGatherStart) + index);

    private int ExtraGatherRank(int kind) =>
        Owned(ExtraGatherStart + kind)
        + Owned(ExtraGatherStart + kind + ExtraKinds)
        + Owned(ExtraGatherStart + kind + 2 * ExtraKinds);

    private int Owned(int node) => nodes[node] ? 1 : 0;
}
