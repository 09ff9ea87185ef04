using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Combat;

/// <summary>
/// The names and formulas that the campaign and the minigames share. Rank arrays are indexed by relic id; the
/// weapons' numbers are in <see cref="WeaponCatalog"/>.
/// </summary>
internal static partial class GrimhaulSharedCombat
{
    /// <summary>By <see cref="CarriageType"/>.</summary>
    public static readonly string[] WeaponNames =
    [
        "机枪车厢",
        "霰弹车厢",
        "电弧车厢",
        "辅助车头",
        "维修车厢",
        "护盾车厢",
        "提速车厢",
        "激光车厢",
        "圆锯车厢",
        "重锤车厢",
        "酸液车厢",
        "孢子车厢",
        "火箭车厢",
        "迫击炮车厢",
        "三连机炮车厢",
        "跳弹霰弹车厢",
        "球状闪电车厢",
        "棱镜光炮车厢",
        "回旋锯刃车厢",
        "震地冲锤车厢",
        "腐蚀喷流车厢",
        "追猎孢群车厢",
        "追踪导弹车厢",
        "集束轰炸车厢",
        "磁轨贯穿车厢",
        "空爆霰弹车厢",
        "雷暴阵列车厢",
        "扫射光矛车厢",
        "卫星锯阵车厢",
        "钻地连锤车厢",
        "疫爆注射车厢",
        "菌毯增殖车厢",
        "二段震爆车厢",
        "地毯轰炸车厢",
        "诱饵车厢",
        "无人机采集车厢",
        "喷火器车厢",
        "制冰机车厢",
        "冶炼车厢",
        "诱饵抛出车厢",
        "击退波车厢",
        "氮气加速车厢",
        "加固车厢",
        "隐身车厢",
        "工厂车厢",
        "车尾助推器",
    ];

    public static bool UniqueRelic(int type) =>
        type is CorpseBlast or HiveMagazine or StormCore or (>= VanguardGear and <= Last);

    public static float GeneralDamage(int[] ranks) =>
        (1 + 0.2f * ranks[IncendiaryAmmo]) * (1 + 0.3f * ranks[SecondCharge]) * (1 + 0.5f * ranks[WarEngine]);

    public static float CategoryDamage(int category, int[] ranks) =>
        category switch
        {
            WeaponCategoryId.Bullet => 1 + 0.35f * ranks[HeavySlug] + 0.4f * ranks[RicochetAlloy],
            WeaponCategoryId.Energy => 1 + 0.4f * ranks[Capacitor] + 0.25f * ranks[FocusCrystal],
            WeaponCategoryId.Mechanical => 1 + 0.25f * (ranks[SerratedAlloy] + ranks[HydraulicBooster]),
            WeaponCategoryId.Bio => 1 + 0.25f * (ranks[CorrosionCatalyst] + ranks[CultureDish]),
            WeaponCategoryId.Explosive => 1 + 0.25f * (ranks[ShockFuse] + ranks[ClusterCharge]),
            _ => 1,
        };

    /// <summary>A bonus to add, not a factor.</summary>
    public static float BulletFireBonus(int[] ranks) => 0.2f * ranks[FeedGear] + 0.25f * ranks[DrumFire];

    public static float ClockRate(int count) => 1 + 0.1f * count;

    /// <summary>A bonus to add, not a factor.</summary>
    public static float ScopeRange(int count) => 0.2f * count;

    /// <summary>The damage factor of the three fire-control relics, given their counts.</summary>
    public static float PackDamage(bool moving, int parked, int cruising, int universal) =>
        1 + 0.15f * (moving ? cruising : parked) + 0.2f * universal;

    // A carriage's level is 1, 2 or 3 for Mark I, II or III.
    public static float ModelDamage(int level) =>
        level switch
        {
            > 2 => 4,
            2 => 2,
            _ => 1,
        };

    public static float ModelFireRate(int level) =>
        level switch
        {
            > 2 => 1.5625f,
            2 => 1.25f,
            _ => 1,
        };

    public static float ModelRange(int level) =>
        level switch
        {
            > 2 => 1.4f,
            2 => 1.2f,
            _ => 1,
        };

    public static float EnemyHealth(int type) => EnemyStats.Of(type).Health;

    public static float EnemySpeed(int type) => EnemyStats.Of(type).Speed;
}
