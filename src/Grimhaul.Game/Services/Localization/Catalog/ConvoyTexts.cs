/*
 * Supplies the English for the convoy of the second phase, in two tables. ConvoyTexts is written
 * by hand and covers deploying vehicles, losses, oil and the turbo, the boss, and railway phrases
 * reworded for vehicles. ConvoyVehicleTexts is worked out from the carriage names in WeaponTexts
 * and TrainTexts, with VehicleNoun giving the word for the vehicle's class. A vehicle named by
 * hand in ConvoyTexts is left out of the second table, so the handwritten name wins and no Chinese
 * name gets a row from both.
 */
using Grimhaul.Modes.PhaseTwo;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponLabels;

namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    private static (string, string)[] ConvoyTexts =>
        [
            (
                "第二阶段 · 废土车队出发！击毁飞车僵尸与钩取油桶攒机油，按 [F] 发动涡轮喷火狂飙！",
                "Phase 2 · Roll out! Wreck raiders and hook drums for oil, then press [F] for turbo!"
            ),
            (
                "第二阶段 · 废土车队出发！击毁飞车僵尸与钩取油桶攒机油，按 LT 发动涡轮喷火狂飙！",
                "Phase 2 · Roll out! Wreck raiders and hook drums for oil, then press LT for turbo!"
            ),
            (
                "第二阶段 · 废土车队出发！击毁飞车僵尸与钩取油桶攒机油，轻触涡轮按钮发动涡轮喷火狂飙！",
                "Phase 2 · Roll out! Wreck raiders and hook drums for oil, then tap the turbo button!"
            ),
            ("废土绿洲要塞", "Oasis Citadel"),
            ("废土飞车僵尸", "Wasteland Raider"),
            ("焦油暴君·油罐尸车", "Tar Tyrant Tanker"),
            // Placement and losses.
            ("部署新载具 · {0}{1}", "Deploy a new vehicle · {0}{1}"),
            ("{0} · 二型", "{0} · Mk\u00a0II"),
            (
                "点击已有车辆四周（前/后/左/右）任意亮橙色空位放置该载具。",
                "Click any orange slot ahead of, behind or beside a vehicle to place this one."
            ),
            (
                "十字键选中已有车辆四周（前/后/左/右）任意亮橙色空位，按 A 放置该载具。",
                "Pick an orange slot ahead of, behind or beside a vehicle with the D-pad, then press A to place this one."
            ),
            (
                "轻触已有车辆四周（前/后/左/右）任意亮橙色空位放置该载具。",
                "Tap any orange slot ahead of, behind or beside a vehicle to place this one."
            ),
            ("重选载具", "Choose Again"),
            ("已部署：{0} → {1}！", "Deployed: {0} → {1}!"),
            ("正前方", "Ahead"),
            ("正后方", "Behind"),
            ("左侧", "Left"),
            ("右侧", "Right"),
            ("侧中", "Centre"),
            ("前{0}左", "Front {0}L"),
            ("前{0}中", "Front {0}"),
            ("前{0}右", "Front {0}R"),
            ("后{0}左", "Rear {0}L"),
            ("后{0}中", "Rear {0}"),
            ("后{0}右", "Rear {0}R"),
            ("领航战车已被摧毁！", "The lead vehicle has been destroyed!"),
            ("损失载具：", "Vehicle lost: "),
            (" 已被摧毁！", " has been destroyed!"),
            ("随行载具", "Escort vehicle"),
            // Oil, the turbo and the boss.
            ("机油就绪！按 [F] 或点右下按钮发动涡轮狂飙", "Oil ready! Press [F] or the button below for turbo"),
            ("机油就绪！按 LT 发动涡轮狂飙", "Oil ready! Press LT for turbo"),
            ("机油就绪！轻触右下按钮发动涡轮狂飙", "Oil ready! Tap the button below for turbo"),
            ("钩取机油桶 +18 机油", "Oil drum hooked · +18 oil"),
            (
                "涡轮喷火狂飙！车速飙升 · 熔岩撞角碾碎尸车 · 全车射速 +30%！",
                "Turbo flames! Top speed · The molten ram crushes raiders · Fire rate +30%!"
            ),
            ("涡轮狂飙中！", "Turbo!"),
            ("{0:0.0}s · 撞角破甲 +30%射速", "{0:0.0}s · Ram, +30% fire rate"),
            ("涡轮喷火狂飙 [F]", "Turbo Flames [F]"),
            ("涡轮喷火狂飙 [LT]", "Turbo Flames [LT]"),
            ("涡轮喷火狂飙", "Turbo Flames"),
            ("点击发动 · 消耗 50 机油", "Click to fire · Costs 50 oil"),
            ("按 LT 发动 · 消耗 50 机油", "LT to fire · Costs 50 oil"),
            ("轻触发动 · 消耗 50 机油", "Tap to fire · Costs 50 oil"),
            ("机油燃料  {0} / 100", "Oil  {0} / 100"),
            ("击毁飞车尸或抓钩油桶蓄满 50", "Raiders and drums give oil"),
            ("焦油暴君 · 武装油罐尸车", "Tar Tyrant · Armed Tanker"),
            ("警告！焦油暴君 · 武装油罐尸车正高速逼近！", "Warning! The Tar Tyrant's armed tanker is closing in!"),
            ("击毁油罐尸车 Boss！+50 机油 · +300 金币", "Tanker destroyed! +50 oil · +300 coins"),
            // Vehicles with a name of their own, and the classes.
            ("先锋战车", "Vanguard Rig"),
            ("诱饵突击摩托", "Decoy Assault Bike"),
            ("无人机侦察摩托", "Drone Scout Bike"),
            ("改装工坊车", "Mobile Workshop"),
            ("涡轮助推摩托", "Turbo Booster Bike"),
            // Railway texts as the convoy words them.
            ("全车队", "the whole convoy"),
            ("车队", "convoy"),
            ("载具", "vehicle"),
            ("新载具", "new vehicle"),
            ("武装载具", "Armed Vehicle"),
            ("支援摩托", "Support Bike"),
            ("尾翼助推", "Tail Boost"),
            ("载具改装", "Vehicle Building"),
            ("全车队加固", "Convoy Reinforcement"),
            ("每 {period} 秒修复全车队 {effect} 耐久", "Repairs the whole convoy by {effect} every {period} s"),
            ("其他载具 +{effect} 可恢复护盾", "+{effect} regenerating shield for other vehicles"),
            ("自带一根抓钩，与领航战车同时发射", "Throws its own grapple with the lead vehicle"),
            ("全车队速度 +{effect %}%，持续 {lasting} 秒", "+{effect %}% convoy speed for {lasting} s, does not stack"),
            (
                "每 {period} 秒为全车队可用载具增加 {effect} 点生命上限",
                "+{effect} max hull for every working vehicle each {period} s"
            ),
            ("保护前后相邻载具，免受怪物攻击", "Hides the vehicles before and after it from attack"),
            ("每 {period} 秒生产一次载具三选一机会", "Offers a choice of three vehicles every {period} s"),
            ("新载具插入其前方；报废后停止助推", "New vehicles join ahead of it; no thrust when wrecked"),
            (
                "请在科技树研究「补给站编组」，解锁载具前移、后移。",
                "Research \"Marshalling\" to move vehicles forward and back."
            ),
            ("正在召回工人，上车后可调整载具顺序。", "Recalling the workers. You can reorder once they are aboard."),
            ("启程优惠 · 为车队挑选装备", "Departure deals · Gear up your convoy"),
        ];

    /// <summary>As in Chinese, a vehicle is named after its carriage, with the word for its class.</summary>
    private static (string, string)[] ConvoyVehicleTexts =>
        [
            .. from carriage in WeaponTexts.Concat(TrainTexts)
            let type = Array.IndexOf(wagonNames, carriage.Item1)
            where type >= 0 && !ConvoyTexts.Any(named => named.Item1 == Phase2Vehicles.Names[type])
            select (Phase2Vehicles.Names[type], carriage.Item2.Replace(" Car", " " + VehicleNoun((CarriageType)type))),
        ];

    /// <summary>
    /// Gives the noun that takes the place of "Car" in a derived vehicle name; classes other than
    /// motorbike and heavy truck become "Buggy". The cast in the caller is sound only while
    /// wagonNames, Phase2Vehicles.Names and CarriageType share one order: the position at which a
    /// carriage's Chinese name is found serves as its type and as the index of its vehicle name. A
    /// carriage called "Some Car" in English whose class is HeavyTruck thus yields "Some Truck",
    /// while a name without " Car" passes through unchanged. Carriage rows not found in wagonNames
    /// give -1 and are dropped before the cast.
    /// </summary>
    private static string VehicleNoun(CarriageType type) =>
        Phase2Vehicles.ClassOf(type) switch
        {
            VehicleClass.Motorbike => "Bike",
            VehicleClass.HeavyTruck => "Truck",
            _ => "Buggy",
        };
}
