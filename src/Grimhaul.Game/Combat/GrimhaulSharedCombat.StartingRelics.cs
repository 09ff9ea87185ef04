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
    /// <summary>
    /// The rows of the relics that a run may find from the start, in id order, which open <see cref="Relics"/>.
    /// </summary>
    private static RelicDefinition[] StartingRelicRows =>
        [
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
            Once("蜂巢弹仓", "霰弹 +{count} 弹丸", "子弹类 · 专属", Legendary) with
            {
                Category = WeaponCategoryId.Bullet,
                Family = WeaponFamily(CarriageType.Shotgun),
                Raises = RelicStat.Pellets,
                Count = 6,
                // The airburst's damage besides the pellets' share, and the blast's fan, narrowed by a quarter.
                Effect = 0.25f,
                Bonus = -0.25f,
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
            Stacks("工程手册", "采集速度 +{effect %}%", "科技 · 采集", Common) with
            {
                Blueprint = RelicBlueprintStart + 2,
                Effect = 0.3f,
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
        ];
}
