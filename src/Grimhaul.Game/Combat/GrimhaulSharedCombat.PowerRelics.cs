using Grimhaul.Relics;
using static Grimhaul.Relics.RelicRarity;
using static Grimhaul.Relics.RelicTable;

namespace Grimhaul.Combat;

internal static partial class GrimhaulSharedCombat
{
    /// <summary>
    /// The rows of the twelve power relics, in id order, which follow the pack relics' in <see cref="Relics"/>. Their
    /// rules are in <see cref="Grimhaul.Relics.Mechanics.PowerRelics"/> and what it calls, and read every number from
    /// here.
    /// </summary>
    private static RelicDefinition[] PowerRelicRows =>
        [
            Power("背面喷射", "喷火器、制冰机同时向背后喷射\n背后喷射伤害 {effect %}%", "热能类 · 双向", Advanced) with
            {
                Effect = 0.6f,
            },
            // A chilled zombie that the flamethrower kills bursts: the Amount of damage within Metres, which chill for
            // Seconds.
            Power(
                "冰爆",
                "被减速的僵尸被喷火器烧死时\n{chance %}% 概率冰晶爆炸，伤害并冻住周围",
                "热能类 · 冷热连锁",
                Advanced
            ) with
            {
                Chance = 0.35f,
                Metres = 2.5f,
                Amount = 40,
                Seconds = 2,
            },
            // Each patch lasts Seconds over a disc of Metres; fire burns PerSecond, and steam, where fire and ice overlap,
            // the Factor of that.
            Power(
                "余烬冻土",
                "喷火留下火焰带，制冰留下冰面\n两者重叠形成蒸汽，伤害 ×{factor}",
                "热能类 · 地面",
                Advanced
            ) with
            {
                Factor = 2.5f,
                Metres = 1.25f,
                Seconds = 3,
                PerSecond = 16,
            },
            Power("弹幕回旋", "子弹飞到尽头后折返\n回程再造成 {effect %}% 伤害", "子弹类 · 回旋", Advanced) with
            {
                Effect = 0.7f,
            },
            // A mark lasts Seconds; a hit on a marked zombie arcs to the nearest other marked one within Metres, for the
            // Effect of the hit and at least the Amount.
            Power(
                "雷击标记",
                "能量武器命中挂上导电标记\n任意武器打中带标记的僵尸弹出电弧",
                "能量类 · 协同",
                Advanced
            ) with
            {
                Seconds = 3,
                Metres = 5,
                Effect = 0.35f,
                Amount = 6,
            },
            // Each kill adds one stack, which is what a stack is, so its "1" stays written out.
            Power(
                "锯刃风暴",
                "锯类武器每击杀叠 1 层，最多 {cap} 层\n每层伤害 +{effect %}%、攻速 +{bonus %}%，{seconds} 秒无击杀清空",
                "机械类 · 叠层",
                Advanced
            ) with
            {
                Cap = 10,
                Effect = 0.1f,
                Bonus = 0.05f,
                Seconds = 2,
            },
            Power(
                "集束炮弹",
                "火箭、迫击炮、导弹炸开后\n再分裂 {count} 枚子弹，各 {effect %}% 伤害",
                "爆炸类 · 分裂",
                Advanced
            ) with
            {
                Count = 4,
                Effect = 0.35f,
            },
            // The flying head strikes for the Amount within Metres, each zombie once in Seconds.
            Power("链锤抓钩", "抓钩飞出、收回和拖拽途中\n撞伤并击退沿途僵尸", "抓钩 · 战斗", Rare) with
            {
                Amount = 30,
                Metres = 0.95f,
                Seconds = 0.5f,
            },
            // The locomotive rams within Metres ahead and to each side; a large zombie takes the Factor of the speed, once
            // in Seconds, and every impact shakes those around for the Amount.
            Power("撞击犁", "车头撞击范围扩大，可撞伤大型僵尸\n撞击时震伤并撞飞周围僵尸", "列车 · 撞击", Rare) with
            {
                Metres = 2.1f,
                Factor = 8,
                Seconds = 0.6f,
                Amount = 40,
            },
            // After Seconds without a kill, the gain falls by PerSecond.
            Power(
                "血肉燃料",
                "每次击杀车速 +{effect %}%，最多 +{cap %}%\n{seconds} 秒没有击杀开始回落",
                "列车 · 加速",
                Rare
            ) with
            {
                Effect = 0.005f,
                Cap = 0.25f,
                Seconds = 3,
                PerSecond = 0.05f,
            },
            // The hulls drain PerSecond down to the Threshold of their health, and repairs lose the Effect. Every language
            // says "halved" in words, so the text keeps the word: an Effect other than a half needs its words changed.
            Power("狂暴核心", "所有武器伤害 ×{factor}\n全车每秒流失耐久，维修效果减半", "诅咒 · 高风险", Legendary) with
            {
                Factor = 2,
                PerSecond = 1,
                Threshold = 0.15f,
                Effect = 0.5f,
            },
            // Each zombie goes for the tail by the Chance; the tail's hits lose the Effect and each adds the Bonus to the
            // fire rate, up to the Cap; after Seconds without a hit, PerSecond of those hits fade each second. Every
            // language says "half the horde" in words, so the text keeps the word: a Chance other than a half needs its words changed.
            Power(
                "诱饵之心",
                "一半僵尸改打尾节车厢，尾节减伤 {effect %}%\n尾节每次受击全车射速 +{bonus %}%，最多 +{cap %}%",
                "编组 · 尾节",
                Advanced
            ) with
            {
                Chance = 0.5f,
                Effect = 0.6f,
                Bonus = 0.01f,
                Cap = 0.4f,
                Seconds = 3,
                PerSecond = 4,
            },
        ];
}
