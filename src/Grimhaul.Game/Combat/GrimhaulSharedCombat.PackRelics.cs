using Grimhaul.Relics;
using static Grimhaul.Relics.RelicRarity;
using static Grimhaul.Relics.RelicTable;

namespace Grimhaul.Combat;

internal static partial class GrimhaulSharedCombat
{
    /// <summary>
    /// The rows of the relics that research packs unlock, each held once, in id order; they follow the starting relics'
    /// in <see cref="Relics"/>.
    /// </summary>
    private static RelicDefinition[] PackRelicRows =>
        [
            Once("先锋齿轮", "首节车厢效率 ×{factor}", "编组 · 首节", Advanced) with
            {
                Factor = 2,
            },
            // Its reach is the arena's, where the tail draws the zombies near it.
            Once("尾车装甲", "尾节车厢耐久 ×{factor}", "编组 · 尾节", Rare) with
            {
                Factor = 2,
                Metres = 8,
            },
            Once("独门技术", "单一武器车厢伤害 ×{factor}", "编组 · 混搭", Advanced) with
            {
                Factor = 2,
            },
            Once("双车协同", "同型号武器射速 +{effect %}%", "编组 · 成对", Rare) with
            {
                Effect = 0.5f,
            },
            // For each live utility carriage beside the weapon.
            Once("隔舱供能", "邻接功能车厢时武器伤害提升", "编组 · 混排", Rare) with
            {
                Effect = 0.3f,
            },
            Once("驻车工坊", "停车时维修速度 ×{factor}", "停车 · 维修", Common) with
            {
                Factor = 2,
            },
            Once("轻装远征", "短编组采集产出 ×{factor}", "采集 · 短编组", Advanced) with
            {
                Factor = 2,
            },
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
            // The share of each hit stopped on a utility carriage with a live weapon on both sides.
            Once("护航协议", "功能车厢减伤", "编组 · 护航", Rare) with
            {
                Effect = 0.5f,
            },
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
                // How long the weapons must have stood before they reach further.
                Seconds = 3,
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
            // Every Threshold units of harvest brought aboard restore Amount to every hull.
            Once("顺路补给", "资源达到 {threshold} 份时全车维修", "采集 · 补给", Common) with
            {
                Threshold = 10,
                Amount = 3,
            },
            Once("中央枢纽", "中间车厢效率 ×{factor}", "编组 · 中央", Advanced) with
            {
                Factor = 2,
            },
            // The damage that the first and the last weapon gain when they are of one model.
            Once("首尾呼应", "首尾同型号武器伤害提升", "编组 · 首尾", Rare) with
            {
                Effect = 0.6f,
            },
            Once("备用电源", "邻接报废功能车厢时射速提升", "编组 · 废车", Common) with
            {
                Effect = 0.4f,
            },
            // The share of each hit stopped on a utility carriage with no weapon beside it.
            Once("孤立装甲", "孤立功能车厢减伤", "编组 · 功能集群", Rare) with
            {
                Effect = 0.5f,
            },
            // A share of damage for each carriage, up to the cap.
            Once("缓行火控", "附加车厢越多，武器伤害越高", "战斗 · 长编组", Rare) with
            {
                Effect = 0.05f,
                Cap = 0.5f,
            },
            Once("停车回收", "停车时金币掉落 ×{factor}", "资源 · 驻车", Rare) with
            {
                Factor = 2,
            },
            // Unhurt means no hit for the seconds it names.
            Once("无伤装填", "未受伤时武器射速 +{effect %}%", "战斗 · 无伤", Rare) with
            {
                Effect = 0.35f,
                Seconds = 5,
            },
            Once("紧急拖行", "主车头濒危时忽略负载减速", "生存 · 撤离", Rare),
            // Each unit of harvest restores Amount to the hull of the carriage that brought it.
            Once("近卫采集", "采集资源时修复所属车厢", "采集 · 自修", Common) with
            {
                Amount = 1,
            },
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
            Once("支援供弹", "有辅助车厢时武器射速 +{effect %}%", "编组 · 支援", Rare) with
            {
                Effect = 0.15f,
            },
            Once("巡航增压器", "行驶速度 +{effect %}%", "动力 · 行驶", Rare) with
            {
                Effect = 0.08f,
            },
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
        ];
}
