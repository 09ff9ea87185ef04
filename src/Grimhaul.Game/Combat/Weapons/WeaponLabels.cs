using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Weapons;

/// <summary>What the cards say about carriages, in the railway's wording. Composed texts are built once.</summary>
internal static class WeaponLabels
{
    public static readonly string[] wagonNames = GrimhaulSharedCombat.WeaponNames;
    public static readonly string[] weaponCategories = ["子弹类", "能量类", "机械类", "生化类", "爆炸类"];
    public static readonly string[] weaponTierNames = ["初级", "中级", "高级", "顶级", "神化"];

    /// <summary>By tier: the tier's weapons as a whole, for the carriage tags.</summary>
    public static readonly string[] weaponTierTitles = ["初级武器", "中级武器", "高级武器", "顶级武器", "神化武器"];

    /// <summary>The cards of the tier I weapons from the laser to the mortar.</summary>
    public static readonly string[] extendedWeaponEffects =
    [
        "直线激光穿透沿途敌人\n伤害 34 · 间隔 0.85 秒",
        "圆锯切割周围敌人\n伤害 16 · 半径 3.75 米",
        "重锤砸击前方并击退\n伤害 55 · 间隔 1.6 秒",
        "酸液溅射 · 伤害 16\n腐蚀 10 / 秒，持续 4 秒",
        "释放持续 4 秒的孢子云\n范围伤害 12 / 秒",
        "火箭命中后范围爆炸\n伤害 48 · 爆炸半径 2.2 米",
        "炮弹延时落点范围轰击\n伤害 70 · 爆炸半径 3 米",
    ];

    private static readonly string[] intermediatePhrases =
    [
        "三连点射 · 每发 ",
        "跳弹霰弹 · 每枚 ",
        "追踪电球 · 四次脉冲各 ",
        "棱镜分叉 · 主束 ",
        "回旋锯刃 · 往返各 ",
        "扩散震波 · 伤害 ",
        "扇形酸雾 · 直伤 ",
        "移动孢群 · 每秒 ",
        "追踪导弹 · 爆炸 ",
        "集束落弹 · 五枚各 ",
    ];

    private static readonly string[] advancedTexts =
    [
        "磁轨弹贯穿整条射线\n每次 96 伤害",
        "目标前方空爆 · 扇面破片\n近心伤害 288",
        "落点雷暴 · 连续四次放电\n每次 34 范围伤害",
        "光矛横扫 · 五次切割\n每次 24 穿透伤害",
        "三枚卫星锯环绕切割\n五次各 32 环带伤害",
        "沿目标方向连续四次钻击\n每次 55 范围伤害并击退",
        "注射后延时疫爆 · 伤害 64\n腐蚀 40 / 秒，持续 4 秒",
        "三块菌毯向外增殖\n每块 16 / 秒，持续 4 秒",
        "定点爆破后再次扩圈震爆\n两次各 96 伤害",
        "沿轨迹连续四轮地毯轰炸\n每轮 70 范围伤害",
    ];

    /// <summary>The composed cards, with the numbers in the marks of the language they were composed for.</summary>
    private static (string Language, string[] Intermediate, string[] Advanced) composed = ("", [], []);

    private static readonly string?[,] weaponTags = new string?[Count, 2];

    public static string IntermediateEffect(int type) => Composed().Intermediate[WeaponFamily(type)];

    public static string AdvancedEffect(int type) => Composed().Advanced[WeaponFamily(type)];

    public static string ThermalWeaponEffect(int type) =>
        type == Flamethrower
            ? "60° 扇形喷火 · 射程 6 米\n基础伤害 40 / 秒"
            : "60° 扇形冷气 · 射程 6 米\n基础伤害 20 / 秒 · 减速 45%，持续 1.5 秒";

    /// <summary>A weapon's category, or what a utility carriage is for.</summary>
    public static string CarFunction(int type) =>
        type switch
        {
            _ when IsWeaponCar(type) => weaponCategories[WeaponCategory(type)],
            AuxiliaryEngine => "动力车头",
            Decoy => "诱饵防御",
            CarriageType.HarvestDrone => "无人机采集",
            Smelter => "冶炼生产",
            LureLauncher => "诱饵支援",
            Repulsor => "范围击退",
            Nitro => "氮气加速",
            Reinforcement => "全列加固",
            Stealth => "相邻隐身",
            Factory => "车厢生产",
            TailBooster => "车尾动力",
            _ => "支援车厢",
        };

    /// <summary>A weapon's tier and category.</summary>
    public static string WeaponTag(int type, bool compact) =>
        weaponTags[type, compact ? 1 : 0] ??= ComposeTag(type, compact);

    private static string ComposeTag(int type, bool compact)
    {
        int tier = (int)GetWeaponTier(type);
        if (type == ThunderstormArray)
            return compact ? "传说 · " + weaponTierNames[tier] : "传说专属 · " + CarFunction(type);
        return (compact ? weaponTierNames[tier] : weaponTierTitles[tier]) + " · " + CarFunction(type);
    }

    private static (string, string[] Intermediate, string[] Advanced) Composed()
    {
        if (composed.Language != GrimhaulLocalization.Language)
            composed = (
                GrimhaulLocalization.Language,
                [.. intermediatePhrases.Select(ComposeIntermediate)],
                [.. advancedTexts.Select((text, family) => text + IntervalLine(AdvancedCooldown[family]))]
            );
        return composed;
    }

    private static string ComposeIntermediate(string phrase, int family) =>
        string.Create(NumberMarks.Current, $"{phrase}{IntermediateDamage[family]:0.#}")
        + (TripleAutocannon + family) switch
        {
            RicochetShotgun => "，弹跳 6" + IntervalLine(IntermediateCooldown[family]),
            CorrosiveJet => "\n腐蚀 20 / 秒，持续 4 秒",
            HuntingSpores => "\n追猎周围敌人，持续 4 秒",
            _ => IntervalLine(IntermediateCooldown[family]),
        };

    private static string IntervalLine(float seconds) =>
        string.Create(NumberMarks.Current, $"\n间隔 {seconds:0.##} 秒");
}
