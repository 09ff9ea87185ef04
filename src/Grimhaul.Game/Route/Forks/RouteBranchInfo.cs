namespace Grimhaul.Route.Forks;

internal enum RouteBranchKind
{
    SupplyConvoy,
    RelicGauntlet,
    ArmorySiding,
    RepairBypass,
    HeavyBounty,
}

/// <summary>What one kind of branch offers and costs.</summary>
/// <param name="elements">The three chips on its card.</param>
/// <param name="crowdScale">Scales hordes while the train is on the branch.</param>
/// <param name="coinScale">Scales kill coins while the train is on the branch.</param>
internal sealed record RouteBranchInfo(
    RouteBranchKind kind,
    string title,
    string summary,
    string[] elements,
    Colour accent,
    float crowdScale,
    float coinScale = 1,
    int extraCrates = 0,
    bool hasDamagedRail = false
)
{
    public static readonly RouteBranchInfo[] All =
    [
        new(
            RouteBranchKind.SupplyConvoy,
            "补给支线",
            "沿途物资丰富，敌群压力相对较低",
            ["+2 轨道补给箱", "尸潮规模 -15%", "稳健推进"],
            new(0.35f, 0.9f, 0.86f),
            crowdScale: 0.85f,
            extraCrates: 2
        ),
        new(
            RouteBranchKind.RelicGauntlet,
            "遗物险道",
            "尸潮更密集，但藏有额外遗物晶体与高额金币",
            ["+1 遗物三选一", "击杀金币 +50%", "尸潮规模 +30%"],
            new(0.78f, 0.48f, 1),
            crowdScale: 1.3f,
            coinScale: 1.5f
        ),
        new(
            RouteBranchKind.ArmorySiding,
            "军火岔道",
            "途经废旧军火架，可加装或替换侧身武器",
            ["+1 侧身武器选择", "中段含破败铁轨", "尸潮规模 +15%"],
            new(0.3f, 0.88f, 1),
            crowdScale: 1.15f,
            coinScale: 1.15f,
            hasDamagedRail: true
        ),
        new(
            RouteBranchKind.RepairBypass,
            "应急整备道",
            "途经应急抢修点，可修复列车并补充物资",
            ["全车应急修复 +35% 耐久", "+1 轨道补给箱", "尸潮规模 -20%"],
            new(0.44f, 0.92f, 0.54f),
            crowdScale: 0.8f,
            extraCrates: 1
        ),
        new(
            RouteBranchKind.HeavyBounty,
            "重装车列道",
            "高危重兵路段，可额外扩编车厢并赚取赏金",
            ["+1 车厢三选一", "击杀金币 +40%", "尸潮规模 +35%"],
            new(1, 0.68f, 0.28f),
            crowdScale: 1.35f,
            coinScale: 1.4f
        ),
    ];

    /// <summary>Whether a chip names a drawback: a larger horde or broken rail.</summary>
    public static bool IsWarning(string element) =>
        element.StartsWith("尸潮规模 +", StringComparison.Ordinal)
        || element.Contains("破败", StringComparison.Ordinal);
}
