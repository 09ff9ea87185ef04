/*
 * Turns a carriage type's number into the Chinese text of its effect. Types with a line of their
 * own are matched first, and the remaining numbers fall through ascending ranges to the texts of
 * the weapon groups.
 */
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Train;

/// <summary>What cards and screens say that each carriage does.</summary>
internal static class CarriageEffects
{
    /// <summary>
    /// The order of the range arms matters, as each takes only what those above it left. Up to
    /// Mortar the text is looked up by distance from Laser, so Laser reads entry 0. A new type
    /// whose number falls inside a range needs its own arm above them to get its own text.
    /// </summary>
    public static string Describe(int type) =>
        type switch
        {
            MachineGun => "持续射击，远程压制",
            Shotgun => "扇形霰弹，近距离清群",
            Arc => "电流连锁，攻击多个敌人",
            Repair => "每 8 秒修复全列车 18 耐久",
            Shield => "其他车厢 +60 可恢复护盾",
            RapidFire => "其他武器射速 +20%",
            AuxiliaryEngine => "额外动力 +30% · 二型 +90%\n自带一根抓钩，与主车头同时发射",
            Decoy => "基础耐久 550 · 吸引 13 米内僵尸优先攻击\n无武器及其他功能",
            CarriageType.HarvestDrone => "派出 1 架无人机，采集 12 米内资源\n行驶时也可采集，每趟最多运回 2 份",
            Smelter => "每累计行驶 18 秒产出 1 份本关资源\n轮流产出木材与两种矿物；停靠、报废暂停",
            LureLauncher => "行驶每 12 秒充能 1 个诱饵，满 3 个齐抛\n停靠时也会抛出；每个 120 耐久，吸引 10 米内僵尸",
            Repulsor => "每 10 秒释放半径 6 米的圆形冲击波\n伤害 8，强力击退并解除僵尸攀附",
            Nitro =>
                "获得时立即加速；之后行驶充能 24 秒\n全列速度 +60%，持续 4 秒\n停靠暂停充能；加速期间不充能，倍率不叠加",
            Reinforcement =>
                "每 20 秒为全列可用车厢增加 10 点生命上限\n同时恢复 10 点生命；本局持续累积，二型每次 25 点",
            Stealth => "保护前后相邻车厢，免受怪物攻击\n自身最后被攻击；报废后保护失效",
            Factory => "每 90 秒生产一次车厢三选一机会\n强化每级效率 +20%，二型效率 ×2.5；报废暂停",
            TailBooster =>
                "尾部动力 +60%，不带抓钩\n新车厢插入其前方；报废后停止助推\n每级强化 +20%；二型 ×2.5、三型 ×6.25",
            <= Mortar => extendedWeaponEffects[type - Laser],
            <= ClusterBomb => IntermediateEffect(type),
            <= CarpetBomber => AdvancedEffect(type),
            _ => ThermalWeaponEffect(type),
        };
}
