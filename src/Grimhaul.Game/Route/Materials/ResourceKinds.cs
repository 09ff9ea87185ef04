using Grimhaul.Audio;
using static Grimhaul.Route.ResourceKind;

namespace Grimhaul.Route.Materials;

/// <summary>What each kind of resource is called, how it looks and where it is found.</summary>
internal static class ResourceKinds
{
    public const int ResourceKindCount = 18;

    private static readonly string[] resourceNames =
    [
        "木材",
        "石头",
        "铁",
        "金币",
        "晶体",
        "钛矿",
        "能源核心",
        "铜矿",
        "硅砂",
        "硫磺",
        "铀矿",
        "钴矿",
        "复合合金",
        "生物凝胶",
        "暗晶",
        "等离子体",
        "虚空矿",
        "星尘",
    ];

    private static readonly Colour[] ResourceTints =
    [
        new(1, 0.83f, 0.4f),
        new(0.8f, 0.87f, 0.95f),
        mint,
        new(1, 0.85f, 0.3f),
        new(0.77f, 0.48f, 1),
        new(0.48f, 0.88f, 1),
        new(1, 0.54f, 0.22f),
        new(0.95f, 0.57f, 0.32f),
        new(0.86f, 0.86f, 0.66f),
        new(0.95f, 0.88f, 0.25f),
        new(0.48f, 0.95f, 0.3f),
        new(0.32f, 0.55f, 1),
        new(0.8f, 0.85f, 0.9f),
        new(0.34f, 0.92f, 0.65f),
        new(0.6f, 0.35f, 0.9f),
        new(1, 0.4f, 0.67f),
        new(0.38f, 0.45f, 0.77f),
        new(1, 0.88f, 0.63f),
    ];

    /// <summary>Each pair of stages shares one row of two materials.</summary>
    private static readonly ResourceKind[][] resourceGroups =
    [
        [Stone, Iron],
        [Crystal, Titanium],
        [EnergyCore, Copper],
        [Silicon, Sulfur],
        [Uranium, Cobalt],
        [Alloy, BioGel],
        [DarkCrystal, Plasma],
        [VoidOre, StarDust],
    ];

    public static string ResourceName(ResourceKind kind) => resourceNames[(int)kind];

    public static Colour ResourceTint(ResourceKind kind) => ResourceTints[(int)kind];

    /// <param name="group">The level index halved.</param>
    /// <param name="slot">0 or 1.</param>
    public static ResourceKind StageResource(int group, int slot) =>
        resourceGroups[Clamp(group, 0, resourceGroups.Length - 1)][slot];

    /// <summary>The 17 banked materials, every kind but coins in the order of the kinds, as the research wallet stores them.</summary>
    public static readonly ResourceKind[] Materials = [.. Enum.GetValues<ResourceKind>().Where(kind => kind != Coin)];

    /// <summary>The kind at an index of the banked materials.</summary>
    public static ResourceKind MaterialKind(int index) => Materials[index];

    public static bool IsStageGatherable(LevelId level, ResourceKind kind) =>
        kind == Wood || kind == StageResource((int)level / 2, 0) || kind == StageResource((int)level / 2, 1);

    /// <summary>Seconds of cutting for one unit.</summary>
    public static float GatheringWorkTime(ResourceKind kind) =>
        kind switch
        {
            Stone => 1.4f,
            Iron => 0.95f,
            _ => 0.65f,
        };

    public static Sfx GatherSound(ResourceKind kind) =>
        kind switch
        {
            Wood => Sfx.Wood,
            Stone => Sfx.Stone,
            Iron => Sfx.Iron,
            _ => Sfx.Crystal,
        };
}
