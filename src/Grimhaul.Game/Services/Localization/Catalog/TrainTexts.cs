namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    private static (string, string)[] TrainTexts =>
        [
            // What carriages do, line by line
            ("持续射击，远程压制", "Sustained fire at long range"),
            ("扇形霰弹，近距离清群", "A fan of shot that clears crowds up close"),
            ("电流连锁，攻击多个敌人", "Lightning that chains between enemies"),
            ("每 8 秒修复全列车 18 耐久", "Repairs the whole train by 18 every 8 s"),
            ("其他车厢 +60 可恢复护盾", "+60 regenerating shield for other carriages"),
            ("其他武器射速 +20%", "+20% fire rate for other weapons"),
            ("额外动力 +30% · 二型 +90%", "+30% power · Mk II +90%"),
            ("自带一根抓钩，与主车头同时发射", "Throws its own grapple with the main engine"),
            ("基础耐久 550 · 吸引 13 米内僵尸优先攻击", "550 hull · Draws zombies within 13 m"),
            ("无武器及其他功能", "No weapon or other function"),
            ("派出 1 架无人机，采集 12 米内资源", "Its drone gathers resources within 12 m"),
            ("行驶时也可采集，每趟最多运回 2 份", "Works on the move, up to 2 units a trip"),
            ("每累计行驶 18 秒产出 1 份本关资源", "Makes 1 local resource per 18 s of travel"),
            ("轮流产出木材与两种矿物；停靠、报废暂停", "Wood and two minerals in turn; idle when stopped or wrecked"),
            (
                "行驶每 12 秒充能 1 个诱饵，攒满 3 个自动全部抛出",
                "Loads a lure per 12 s of travel and throws them at 3"
            ),
            (
                "停靠时也会抛出；每个 120 耐久，吸引 10 米内僵尸",
                "Also throws on stopping; each has 120 hull and draws zombies within 10 m"
            ),
            ("每 10 秒释放半径 6 米的圆形冲击波", "Sends out a 6 m shockwave every 10 s"),
            ("伤害 8，强力击退并解除僵尸攀附", "8 damage, strong knockback, shakes off clinging zombies"),
            ("获得时立即加速；之后行驶充能 24 秒", "Boosts at once, recharges in 24 s"),
            ("全列速度 +60%，持续 4 秒", "+60% train speed for 4 s"),
            ("停靠暂停充能；加速期间不充能，倍率不叠加", "No charge while stopped or boosting; does not stack"),
            ("每 20 秒为全列可用车厢增加 10 点生命上限", "+10 max hull for every working carriage each 20 s"),
            ("同时恢复 10 点生命；本局持续累积，二型每次 25 点", "Also repairs 10; lasts the run; Mark II gives 25"),
            ("保护前后相邻车厢，免受怪物攻击", "Hides the carriages on either side from attack"),
            ("自身最后被攻击；报废后保护失效", "Is attacked last; protection ends when wrecked"),
            ("每 90 秒生产一次车厢三选一机会", "Offers a choice of three carriages every 90 s"),
            ("强化每级效率 +20%，二型效率 ×2.5；报废暂停", "+20% per retrofit, Mark II ×2.5; idle when wrecked"),
            ("尾部动力 +60%，不带抓钩", "+60% power from the tail, no grapple"),
            ("新车厢插入其前方；报废后停止助推", "New carriages join ahead of it; no thrust when wrecked"),
            ("强化每级动力 +20%；二型 ×2.5、三型 ×6.25", "+20% per retrofit; Mark II ×2.5, Mark III ×6.25"),
            ("工厂生产完成！选择一节新车厢。", "The factory is done! Choose a new carriage."),
            ("本局车厢伤害", "Damage Dealt This Run"),
            // The control panel
            ("速度 ", "Speed "),
            (" 米/秒   ·   动力 ", " m/s   ·   Engines "),
            (" 米/秒", " m/s"),
            ("清障中", "Clearing"),
            ("等待工人完成清障", "Wait for the workers"),
            ("动力已损毁", "Engine Lost"),
            ("需要修复领航战车", "Repair the lead vehicle"),
            ("需要修复动力车厢", "Repair an engine"),
            ("发动车队", "Start Convoy"),
            ("启动列车", "Start Train"),
            ("点击出发  /  空格", "Click  /  Space"),
            ("抓钩", "Grapple"),
            ("抓钩回收中…", "Reeling in…"),
            ("抓取附近资源  /  空格", "Grab resources / Space"),
            ("射程内没有资源", "Nothing in range"),
            ("抓钩拉回资源中 · 车速 -", "Hauling · Speed -"),
            ("黏液覆盖 · 行驶速度降低 ", "Slimed · Speed -"),
            ("破败铁路 · 行驶速度降低 35%", "Damaged rail · Speed -35%"),
            ("障碍已清除 · 准备前进", "Track clear · Get ready"),
            ("坚守列车", "Hold the train"),
            ("坚守车队", "Hold the convoy"),
            (" · 清障 ", " · Cleared "),
        ];
}
