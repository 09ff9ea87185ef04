/*
 * Supplies English for the stage map: its buttons and labels, a description for each of the 15
 * stages, the endless mode texts, the leaderboard captions and the two phase headings. The stage
 * descriptions run from the meadows of the first stage to the reactor fortress of the last, and
 * the endless description follows them. Each pair is plain data that other parts of EnglishCatalog
 * can read through one private property. Enemy names and gate rules mentioned in the descriptions
 * are prose only, so a change to a stage's content does not reach them by itself.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Some entries are fragments whose spacing matters. " / 3 done" starts with a space, so 2
    /// placed before it reads "2 / 3 done", and the 3 is fixed text. "Expedition route  /  Stage "
    /// adds the word Stage, which its Chinese side lacks, so a 4 placed after it reads "Expedition
    /// route  /  Stage 4". The departure label exists with and without an arrow, and these are two
    /// different strings because of the three spaces and the arrow. Phase 2 likewise has one entry
    /// with its title and another with its unlock condition, so edit both if the phase label
    /// changes.
    /// </summary>
    private static (string, string)[] StageMapTexts =>
        [
            ("锁", "Lock"),
            ("当前选择", "Selected"),
            ("前线站点", "Front line"),
            ("已探索", "Explored"),
            ("挑战最远距离", "Go the distance"),
            ("十字键/左摇杆 切换", "D-pad/Stick Move"),
            ("启程", "Depart"),
            ("启程   →", "Depart   →"),
            ("开始无尽", "Start endless"),
            ("查看", "View"),
            ("技能", "Skills"),
            ("涂装", "Liveries"),
            ("缩放", "Zoom"),
            ("阶段", "Phase"),
            ("排行榜", "Leaderboard"),
            ("关闭", "Close"),
            ("远征路线  /  ", "Expedition route  /  Stage "),
            ("产出", "Yields"),
            ("关卡挑战", "Challenges"),
            (" / 3 完成", " / 3 done"),
            (
                "单局达成目标 · 已获星星永久保留 · 三星可领取涂装奖励",
                "Meet goals in one run · Stars are kept · Three earn a livery"
            ),
            (
                "穿过青草与林场，在游荡尸群中开启旅程。",
                "Set out through meadows and timberland, among the wandering dead."
            ),
            (
                "横穿赤金沙丘，提防疾行者与突然的冲锋。",
                "Cross the red-gold dunes. Beware of Runners and sudden charges."
            ),
            (
                "驶入冰封山谷，迎战远程喷吐者与重甲尸群。",
                "Enter the frozen valley to face long-range Spitters and armoured hordes."
            ),
            (
                "深入幽光沼泽，小心不断分裂的感染者。",
                "Push into the glowing marsh, where the infected split and split again."
            ),
            (
                "沿熔岩裂谷前进，抵御成群野狗僵尸，优先击杀为尸群加速的嚎叫者。",
                "Hold off packs of Hounds along the lava rift. Kill the Howlers first: they speed up the horde."
            ),
            (
                "感染鸟群高速撞向列车，投弹僵尸在远处蓄力轰击。",
                "Infected birds dive at the train while bombardiers shell it from afar."
            ),
            (
                "遁地伏击者受击后换位，黏液携带者会污染铁路、拖慢列车。",
                "Burrowers shift position when hit; slime carriers foul the rails and slow the train."
            ),
            (
                "磁暴干扰与缝合医师混入尸群；墙道要求交出一节附加车厢才放行。",
                "Jammers and medics hide in the horde. The wall gate takes a carriage as its toll."
            ),
            (
                "巨型摧城者与投石巨尸现身；改装站可转换车厢，墙道仍需交车放行。",
                "Giants and rock throwers appear. A station converts carriages; the gate still takes one."
            ),
            (
                "镰爪绕车侧袭、寄生尸攀附啃咬、工兵抢到前方布雷；沿途可补给、购买和改装车厢。",
                "Sickle claws flank, parasites cling and sappers mine the line. Resupply, buy and refit on the way."
            ),
            (
                "穿过异化温室与巨型荆棘，突破植物覆盖的腹地。",
                "Break through an overgrown heartland of mutant greenhouses and giant thorns."
            ),
            (
                "沿太阳能遗迹前进，穿越镜阵与古塔之间的禁区。",
                "Follow the solar ruins through a forbidden zone of mirrors and ancient towers."
            ),
            (
                "登上紫晶冰峰，穿越冰晶尖塔与断裂的高原。",
                "Climb the amethyst peaks, past spires of ice and a shattered plateau."
            ),
            (
                "穿行珊瑚石像与古代遗迹，深入幽蓝暗潮。",
                "Pass coral statues and ancient ruins, down into the dark blue tide."
            ),
            (
                "突破反应堆要塞与能量环门，抵达远征终点。",
                "Breach the reactor fortress and its energy gates to reach the journey's end."
            ),
            (
                "没有终点，尽可能走得更远。列车、装备和物资跨路段保留，敌人随累计里程逐渐增强。列车失守后结算。",
                "There is no last stop: go as far as you can. Train, gear and supplies carry over, and enemies grow stronger with distance. The run ends when the train falls."
            ),
            (
                "地形和怪物按第1至第15关循环，路段由短到长。",
                "Land and monsters cycle through stages 1 to 15, in ever longer legs."
            ),
            ("连接 TapTap…", "Connecting to TapTap…"),
            ("TapTap 排行榜", "TapTap Leaderboard"),
            ("开始无尽远征", "Start Endless Expedition"),
            ("第一阶段 · 铁道突围", "Phase 1 · Railway Breakout"),
            ("第二阶段 · 废土狂飙", "Phase 2 · Wasteland Rush"),
            ("第二阶段 · 通关第一阶段解锁", "Phase 2 · Finish Phase 1 first"),
        ];
}
