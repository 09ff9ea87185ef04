/*
 * Supplies the English wording for Chinese texts about the train's skills and its side weapons:
 * names, effect lines, cast messages, slot states and mounting hints. The single property hands
 * the pairs to the rest of the partial class EnglishCatalog, and being private it can be read only
 * from there. Nothing is looked up or formatted here. Numbers in the effect lines are typed into
 * both languages, so a balance change has to be carried into each sentence that quotes it.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// The body runs on each read and builds a new array, so a caller that needs the pairs
    /// repeatedly should keep the result. The tuple items are unnamed: Chinese comes first, English
    /// second. Leading and trailing spaces belong to the fragments, so "Slot " followed by 2 gives
    /// "Slot 2". The barrier's 5 seconds and 120 hull appear in two effect lines and again in its
    /// cast message, so all three change together. Clearing stages 1, 3, 5 … 13 gives seven
    /// unlocks, matching the seven skill names at the top.
    /// </summary>
    private static (string, string)[] SkillTexts =>
        [
            ("紧急维修", "Quick Repair"),
            ("炮火覆盖", "Barrage"),
            ("冰冻脉冲", "Frost Pulse"),
            ("火力过载", "Overdrive"),
            ("护盾屏障", "Barrier"),
            ("雷霆打击", "Thunder"),
            ("烈焰新星", "Flame Nova"),
            ("全车立即修复 90 耐久", "Every carriage instantly regains 90 hull"),
            ("发射 11 枚火箭轰炸 10 米内的僵尸", "11 rockets hit zombies within 10 m"),
            ("每枚 180 范围伤害", "180 area damage each"),
            ("冻结列车 13 米内的僵尸", "Freezes zombies within 13 m"),
            ("造成 120 伤害并减速 6 秒", "120 damage, slowed for 6 s"),
            ("8 秒内所有武器射速 +80%", "+80% fire rate for all weapons for 8 s"),
            ("5 秒内全车免疫一切伤害", "No damage to the train for 5 s"),
            ("并修复 120 耐久", "and repairs 120 hull"),
            ("雷击列车 18 米内最近的 12 只僵尸", "Strikes the 12 nearest zombies within 18 m"),
            ("每道 450 伤害", "450 damage each"),
            ("列车 11 米内燃起火环", "An 11 m ring of fire"),
            ("造成 700 伤害、击退", "700 damage, knockback"),
            ("并灼烧 6 秒", "and burns for 6 s"),
            ("紧急维修！全车修复 90 耐久。", "Quick repair! Every carriage regains 90 hull."),
            ("炮火覆盖！火箭齐射！", "Barrage! Rockets away!"),
            ("冰冻脉冲！附近僵尸减速 6 秒。", "Frost pulse! Nearby zombies are slowed for 6 s."),
            ("火力过载！8 秒内射速 +80%。", "Overdrive! +80% fire rate for 8 s."),
            ("护盾屏障！5 秒内免疫伤害并修复 120 耐久。", "Barrier! No damage for 5 s, and 120 hull repaired."),
            ("雷霆打击！", "Thunder!"),
            ("雷霆打击：附近没有目标。", "Thunder: no targets nearby."),
            ("烈焰新星！附近僵尸陷入灼烧。", "Flame nova! Nearby zombies are burning."),
            ("未解锁", "Locked"),
            ("屏障中", "Barrier up"),
            ("过载中", "Overdriving"),
            ("冷却 ", "Cooldown "),
            ("点击释放", "Click to cast"),
            ("技能搭配", "Skills"),
            ("技能 · 未解锁", "Skills · Locked"),
            (
                "每通关两关解锁一个新技能（第 1、3、5…13 关） · 槽位 2、3 分别在通关第 5、7 关后开放",
                "Every second stage you clear unlocks a skill (1, 3, 5 … 13) · Slots 2 and 3 open after stages 5 and 7"
            ),
            ("完成", "Done"),
            ("槽位 ", "Slot "),
            (" 关后开放", " to open"),
            (" 关解锁", " to unlock"),
            ("空 · 点下方技能装入", "Empty · Pick one below"),
            ("已装备 · 槽位 ", "In slot "),
            // Side weapons
            ("{0} · 前方 {1} 米发现武器车厢。", "{0} · Weapon carriage in {1} m."),
            ("{0} · 前方 {1} 米发现武装载具。", "{0} · Armed vehicle in {1} m."),
            ("{0} · 前方 {1} 米发现侧身武器。", "{0} · Side weapon in {1} m."),
            ("安装侧身武器", "Mount side weapon"),
            ("重选武器", "Change weapon"),
            ("已安装侧身武器", "Side weapon mounted"),
            (
                "点亮框安装。金色框已有武器，点按即可替换。",
                "Tap a slot to mount. Tap an occupied gold slot to replace its weapon."
            ),
            (
                "十字键选中亮框，按 A 安装。金色框已有武器，按 A 即可替换。",
                "Pick a slot with the D-pad and press A to mount. A on an occupied gold slot replaces its weapon."
            ),
            (
                "点击亮框安装。点击金色框可替换其中的武器。",
                "Click a slot to mount. Click an occupied gold slot to replace its weapon."
            ),
        ];
}
