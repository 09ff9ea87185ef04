using Grimhaul.Combat.Weapons;
using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Relics.RelicRarity;
using static Grimhaul.Relics.RelicTable;

namespace Grimhaul.Combat;

internal static partial class GrimhaulSharedCombat
{
    /// <summary>The odds of each rarity in a roll.</summary>
    public static readonly int[] RarityWeights = [55, 28, 13, 4];

    /// <summary>
    /// The relics as the minigames know them, one row for each id in id order. The main game rewrites some: see
    /// <see cref="RelicCatalog"/>.
    /// </summary>
    public static readonly RelicDefinition[] Relics = Numbered([
        Stacks("穿甲弹芯", "子弹 +{count} 穿透", "子弹类", Common) with
        {
            Category = WeaponCategoryId.Bullet,
            Raises = RelicStat.Pierce,
            Count = 1,
            Effect = 0.1f,
        },
        // The reach in metres and the damage of the blast that each kill sets off.
        Once("尸爆遗物", "击杀爆炸", "通用", Legendary) with
        {
            Metres = 1.9f,
            Amount = 13,
        },
        Stacks("维修工具", "车厢 +{amount} 耐久", "生存", Common) with
        {
            Raises = RelicStat.Repair,
            Amount = 70,
            PerSecond = 0.5f,
        },
        Stacks("强化火药", "武器伤害 +{effect %}%", "通用", Advanced) with
        {
            Effect = 0.3f,
            Raises = RelicStat.Damage,
        },
        Stacks("供弹齿轮", "子弹武器射速 +{effect %}%", "子弹类 · 射速", Common) with
        {
            Category = WeaponCategoryId.Bullet,
            Effect = 0.2f,
            Raises = RelicStat.FireRate,
        },
        Stacks("重型弹头", "子弹武器伤害 +{effect %}%", "子弹类 · 伤害", Common) with
        {
            Category = WeaponCategoryId.Bullet,
            Effect = 0.35f,
            Raises = RelicStat.Damage,
        },
        Stacks("钨芯弹链", "子弹武器 +{count} 穿透", "子弹类 · 专属", Advanced) with
        {
            Category = WeaponCategoryId.Bullet,
            Family = WeaponFamily(CarriageType.MachineGun),
            Raises = RelicStat.Pierce,
            Count = 2,
            Effect = 0.2f,
        },
        Stacks("双联枪机", "子弹武器额外发射", "子弹类 · 专属", Legendary) with
        {
            Category = WeaponCategoryId.Bullet,
            Family = WeaponFamily(CarriageType.MachineGun),
            Raises = RelicStat.Barrels,
            Count = 1,
            Effect = 1,
        },
        Stacks("扩容弹壳", "霰弹 +{count} 弹丸", "子弹类 · 专属", Common) with
        {
            Category = WeaponCategoryId.Bullet,
            Family = WeaponFamily(CarriageType.Shotgun),
            Raises = RelicStat.Pellets,
            Count = 2,
        },
        Stacks("快装弹鼓", "子弹武器射速 +{effect %}%", "子弹类 · 射速", Common) with
        {
            Category = WeaponCategoryId.Bullet,
            Effect = 0.25f,
            Raises = RelicStat.FireRate,
        },
        Stacks("合金弹丸", "子弹武器伤害 +{effect %}%", "子弹类 · 伤害", Advanced) with
        {
            Category = WeaponCategoryId.Bullet,
            Effect = 0.4f,
            Raises = RelicStat.Damage,
        },
        // Its count stays written out: Russian and Polish name six pellets in another plural form than two, and the
        // expanded shell's text takes the mark.
        Once("蜂巢弹仓", "霰弹 +6 弹丸", "子弹类 · 专属", Legendary) with
        {
            Category = WeaponCategoryId.Bullet,
            Family = WeaponFamily(CarriageType.Shotgun),
            Raises = RelicStat.Pellets,
            Count = 6,
        },
        Stacks("分叉导线", "能量武器 +{count} 连锁", "能量类 · 专属", Common) with
        {
            Category = WeaponCategoryId.Energy,
            Family = WeaponFamily(CarriageType.Arc),
            Raises = RelicStat.ChainJumps,
            Count = 1,
            Effect = 0.15f,
        },
        Stacks("远导线圈", "能量武器连锁距离 +{metres} 米", "能量类 · 专属", Common) with
        {
            Category = WeaponCategoryId.Energy,
            Family = WeaponFamily(CarriageType.Arc),
            Raises = RelicStat.ChainReach,
            Metres = 1.5f,
        },
        Stacks("高压电容", "能量武器伤害 +{effect %}%", "能量类 · 伤害", Advanced) with
        {
            Category = WeaponCategoryId.Energy,
            Effect = 0.4f,
            Raises = RelicStat.Damage,
        },
        Once("雷暴核心", "连锁伤害递增", "能量类 · 专属", Legendary) with
        {
            Category = WeaponCategoryId.Energy,
            Family = WeaponFamily(CarriageType.Arc),
            Raises = RelicStat.ChainGrowth,
            Effect = 0.2f,
        },
        Stacks("缓冲装甲", "全车减伤 {effect %}%", "生存", Common) with
        {
            Raises = RelicStat.Protection,
            Effect = 0.08f,
            Cap = 0.48f,
        },
        Stacks("同步时钟", "武器射速 +{effect %}%", "通用", Common) with
        {
            Effect = 0.1f,
            Raises = RelicStat.FireRate,
        },
        Stacks("纳米修复", "每 {seconds} 秒修复 {amount} 耐久", "生存", Rare) with
        {
            Raises = RelicStat.Repair,
            Amount = 2,
            Seconds = 3,
        },
        Stacks("战争引擎", "武器伤害 +{effect %}%", "通用", Legendary) with
        {
            Effect = 0.5f,
            Raises = RelicStat.Damage,
        },
        Stacks("鹰眼镜片", "武器射程 +{effect %}%", "通用 · 射程", Common) with
        {
            Blueprint = RelicBlueprintStart,
            Effect = 0.2f,
            Raises = RelicStat.Range,
        },
        Stacks("超燃弹药", "武器伤害 +{effect %}%", "通用 · 伤害", Advanced) with
        {
            Blueprint = RelicBlueprintStart + 1,
            Effect = 0.2f,
            Raises = RelicStat.Damage,
        },
        Stacks("工程手册", "采集速度 +30%", "科技 · 采集", Common) with
        {
            Blueprint = RelicBlueprintStart + 2,
        },
        Stacks("生命电池", "持续维修 +{per second}/秒", "科技 · 生存", Common) with
        {
            Blueprint = RelicBlueprintStart + 3,
            Raises = RelicStat.Repair,
            PerSecond = 1,
        },
        Stacks("聚焦晶体", "能量武器伤害 +{effect %}%", "能量类 · 伤害", Common) with
        {
            Category = WeaponCategoryId.Energy,
            Effect = 0.25f,
            Raises = RelicStat.Damage,
        },
        Stacks("锯齿合金", "机械武器伤害 +{effect %}%", "机械类 · 伤害", Common) with
        {
            Category = WeaponCategoryId.Mechanical,
            Effect = 0.25f,
            Raises = RelicStat.Damage,
        },
        Stacks("液压增压器", "机械武器伤害 +{effect %}%", "机械类 · 伤害", Common) with
        {
            Category = WeaponCategoryId.Mechanical,
            Effect = 0.25f,
            Raises = RelicStat.Damage,
        },
        Stacks("腐蚀催化剂", "生化武器伤害 +{effect %}%", "生化类 · 伤害", Common) with
        {
            Category = WeaponCategoryId.Bio,
            Effect = 0.25f,
            Raises = RelicStat.Damage,
        },
        Stacks("菌群培养皿", "生化武器伤害 +{effect %}%", "生化类 · 伤害", Common) with
        {
            Category = WeaponCategoryId.Bio,
            Effect = 0.25f,
            Raises = RelicStat.Damage,
        },
        Stacks("震爆引信", "爆炸武器伤害 +{effect %}%", "爆炸类 · 伤害", Common) with
        {
            Category = WeaponCategoryId.Explosive,
            Effect = 0.25f,
            Raises = RelicStat.Damage,
        },
        Stacks("高能装药", "爆炸武器伤害 +{effect %}%", "爆炸类 · 伤害", Common) with
        {
            Category = WeaponCategoryId.Explosive,
            Effect = 0.25f,
            Raises = RelicStat.Damage,
        },
        Once("先锋齿轮", "首节车厢效率 ×2", "编组 · 首节", Advanced),
        Once("尾车装甲", "尾节车厢耐久 ×2", "编组 · 尾节", Rare),
        Once("独门技术", "单一武器车厢伤害 ×2", "编组 · 混搭", Advanced),
        Once("双车协同", "同型号武器射速 +{effect %}%", "编组 · 成对", Rare) with
        {
            Effect = 0.5f,
        },
        Once("隔舱供能", "邻接功能车厢时武器伤害提升", "编组 · 混排", Rare),
        Once("驻车工坊", "停车时维修速度 ×2", "停车 · 维修", Common),
        Once("轻装远征", "短编组采集产出 ×2", "采集 · 短编组", Advanced),
        // Below the share of its hull that the threshold names, a weapon fires the factor faster.
        Once("以伤换火", "低耐久时武器射速 ×{factor}", "战斗 · 残血", Rare) with
        {
            Factor = 2,
            Threshold = 0.5f,
        },
        // The reach of a wreck's pull in the arena; the campaign's wrecks pull as far as a decoy does.
        Once("废车壁垒", "报废车厢吸引僵尸", "防御 · 废车", Rare) with
        {
            Metres = 8,
        },
        Once("沿途拾荒", "击杀概率获得材料", "采集 · 行驶", Common),
        // A share of damage for each weapon category on board, up to the cap.
        Once("五色徽章", "武器类别越多，伤害越高", "编组 · 多类别", Rare) with
        {
            Effect = 0.1f,
            Cap = 0.5f,
        },
        Once("专精核心", "单一武器类别伤害 +{effect %}%", "编组 · 单类别", Advanced) with
        {
            Effect = 0.6f,
        },
        Once("交错弹链", "不同类别武器射速 +{effect %}%", "编组 · 交错", Common) with
        {
            Effect = 0.25f,
        },
        Once("护航协议", "功能车厢减伤", "编组 · 护航", Rare),
        Once("满载加固", "功能车厢提升主车头耐久", "生存 · 功能编组", Rare),
        Once("匀速供弹", "行驶时武器射速 +{effect %}%", "战斗 · 行驶", Rare) with
        {
            Effect = 0.3f,
            Raises = RelicStat.FireRate,
            While = RelicWhen.Moving,
        },
        Once("驻车瞄具", "停车后武器射程 +{effect %}%", "战斗 · 驻车", Common) with
        {
            Effect = 0.4f,
            Raises = RelicStat.Range,
            While = RelicWhen.Parked,
        },
        // The threshold is the number of working weapons left at which the factor holds.
        Once("最后一道防线", "仅剩一节武器车厢时伤害 ×{factor}", "战斗 · 绝境", Rare) with
        {
            Factor = 2,
            Threshold = 1,
        },
        // The shield that the surplus builds stops at the cap, a share of the hull.
        Once("修复余量", "溢出维修转护盾", "生存 · 维修", Rare) with
        {
            Cap = 0.2f,
        },
        Once("顺路补给", "资源达到 10 份时全车维修", "采集 · 补给", Common),
        Once("中央枢纽", "中间车厢效率 ×2", "编组 · 中央", Advanced),
        Once("首尾呼应", "首尾同型号武器伤害提升", "编组 · 首尾", Rare),
        Once("备用电源", "邻接报废功能车厢时射速提升", "编组 · 废车", Common),
        Once("孤立装甲", "孤立功能车厢减伤", "编组 · 功能集群", Rare),
        // A share of damage for each carriage, up to the cap.
        Once("缓行火控", "附加车厢越多，武器伤害越高", "战斗 · 长编组", Rare) with
        {
            Effect = 0.05f,
            Cap = 0.5f,
        },
        Once("停车回收", "停车时金币掉落 ×2", "资源 · 驻车", Rare),
        // Unhurt means no hit for the seconds it names.
        Once("无伤装填", "未受伤时武器射速 +{effect %}%", "战斗 · 无伤", Rare) with
        {
            Effect = 0.35f,
            Seconds = 5,
        },
        Once("紧急拖行", "主车头濒危时忽略负载减速", "生存 · 撤离", Rare),
        Once("近卫采集", "采集资源时修复所属车厢", "采集 · 自修", Common),
        // Its shield stops at the cap, a share of the hull.
        Once("入站储备", "进站获得护盾", "生存 · 入站", Common) with
        {
            Cap = 0.1f,
        },
        Once("驻车火控", "停车时武器伤害 +{effect %}%", "战斗 · 驻车", Rare) with
        {
            Effect = 0.15f,
            Raises = RelicStat.Damage,
            While = RelicWhen.Parked,
        },
        Once("巡航火控", "行驶时武器伤害 +{effect %}%", "战斗 · 行驶", Rare) with
        {
            Effect = 0.15f,
            Raises = RelicStat.Damage,
            While = RelicWhen.Moving,
        },
        // What it adds to each repair carriage's pulse.
        Once("维修增幅器", "维修车厢额外修复全车", "生存 · 维修", Rare) with
        {
            Amount = 6,
        },
        Once("扩容护盾", "护盾车厢护盾上限提升", "生存 · 护盾", Rare),
        Once("支援供弹", "有辅助车厢时武器射速 +15%", "编组 · 支援", Rare),
        Once("巡航增压器", "行驶速度 +8%", "动力 · 行驶", Rare),
        Once("终途火控", "武器伤害 +{effect %}%", "战斗 · 通用", Advanced) with
        {
            Effect = 0.2f,
            Raises = RelicStat.Damage,
        },
        Once("自愈管线", "持续维修 +{per second}/秒", "生存 · 维修", Rare) with
        {
            Raises = RelicStat.Repair,
            PerSecond = 0.5f,
        },
        Power("背面喷射", "喷火器、制冰机同时向背后喷射\n背后喷射伤害 60%", "热能类 · 双向", Advanced),
        Power("冰爆", "被减速的僵尸被喷火器烧死时\n35% 概率冰晶爆炸，伤害并冻住周围", "热能类 · 冷热连锁", Advanced),
        Power("余烬冻土", "喷火留下火焰带，制冰留下冰面\n两者重叠形成蒸汽，伤害 ×2.5", "热能类 · 地面", Advanced),
        Power("弹幕回旋", "子弹飞到尽头后折返\n回程再造成 70% 伤害", "子弹类 · 回旋", Advanced),
        Power("雷击标记", "能量武器命中挂上导电标记\n任意武器打中带标记的僵尸弹出电弧", "能量类 · 协同", Advanced),
        Power(
            "锯刃风暴",
            "锯类武器每击杀叠 1 层，最多 10 层\n每层伤害 +10%、攻速 +5%，2 秒无击杀清空",
            "机械类 · 叠层",
            Advanced
        ),
        Power("集束炮弹", "火箭、迫击炮、导弹炸开后\n再分裂 4 枚子弹，各 35% 伤害", "爆炸类 · 分裂", Advanced),
        Power("链锤抓钩", "抓钩飞出、收回和拖拽途中\n撞伤并击退沿途僵尸", "抓钩 · 战斗", Rare),
        Power("撞击犁", "车头撞击范围扩大，可撞伤大型僵尸\n撞击时震伤并撞飞周围僵尸", "列车 · 撞击", Rare),
        Power("血肉燃料", "每次击杀车速 +0.5%，最多 +25%\n3 秒没有击杀开始回落", "列车 · 加速", Rare),
        Power("狂暴核心", "所有武器伤害 ×2\n全车每秒流失耐久，维修效果减半", "诅咒 · 高风险", Legendary),
        Power(
            "诱饵之心",
            "一半僵尸改打尾节车厢，尾节减伤 60%\n尾节每次受击全车射速 +1%，最多 +40%",
            "编组 · 尾节",
            Advanced
        ),
    ]);
}
