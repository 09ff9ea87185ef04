/*
 * Provides short English labels for relic effects, along with the messages for the emergency tow.
 * Many carry named placeholders, such as {count}, {factor} and {effect %}, so the number comes
 * from the game and the wording stays valid when the balance changes. A few entries are plain
 * openings ending in "+", which the caller completes instead. Both kinds sit in one list, so check
 * which kind an entry is before changing how its text is built.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Placeholder names must be the same in both halves, though their place may differ. The
    /// percent sign after "{effect %}" lies outside the braces and is ordinary text, so removing it
    /// changes what the player reads. English needs one thing the Chinese doesn't:
    /// "{seconds|second|seconds}" repeats the value's name with a singular and a plural word, so
    /// that 1 reads "1 second" and 3 reads "3 seconds". "伤害 ×{factor}" also exists with a second
    /// line about halved hull; these are two entries, and the longer one is not assembled from the
    /// shorter.
    /// </summary>
    private static (string, string)[] RuleRelicTexts =>
        [
            ("命中后小爆炸", "Hits leave a small blast"),
            ("击退撞击", "Knockback and collisions"),
            ("弹鼓连射 {count} 发", "{count}-round drum bursts"),
            ("命中跳弹", "Hits ricochet"),
            ("无目标时蓄能", "Charges while idle"),
            ("命中点燃", "Hits ignite"),
            ("击退 ×{factor}", "Knockback ×{factor}"),
            ("死亡留下孢子", "Corpses leave spores"),
            ("报废后继续开火", "Keeps firing when wrecked"),
            ("每百杀射速 +{effect %}%", "Fire rate +{effect %}% per hundred kills"),
            ("存活越久越强", "Stronger the longer it lives"),
            ("伤害 +", "Damage +"),
            ("工人随车维修", "Workers repair on the move"),
            ("专注同一目标", "Focuses on one target"),
            ("一次发射 {count} 枚", "Fires {count} at once"),
            ("加装车头炮座", "Locomotive turret fitted"),
            ("一次翻盘冲刺", "One rescue dash"),
            ("复制首节攻击", "Copies the first weapon"),
            ("行驶展开护盾", "Shielded while moving"),
            ("护盾破碎反击", "Broken shields strike back"),
            ("伤害 ×{factor}\n耐久减半", "Damage ×{factor}\nHull halved"),
            ("耐久减半", "Hull halved"),
            ("老兵勋章 · 伤害 +", "Veteran Medal · Damage +"),
            ("嗜血齿轮 · 射速 +", "Blood Gear · Fire rate +"),
            (
                "紧急拖行！{seconds} 秒无敌冲刺。",
                "Emergency tow! An invulnerable dash for {seconds} {seconds|second|seconds}."
            ),
            (
                "紧急拖行结束，主车头恢复 {effect %}% 耐久。",
                "The tow is over. The locomotive is back to {effect %}% hull."
            ),
            ("背后同时喷射", "Sprays backwards too"),
            ("烧死冻僵尸 · 冰爆", "Burn the chilled · Ice Burst"),
            ("减速 · 冰爆准备", "Slows · Primes Ice Burst"),
            ("留下火焰带", "Leaves burning ground"),
            ("留下冰面", "Leaves frozen ground"),
            ("子弹折返", "Bullets fly back"),
            ("导电标记", "Marks for conduction"),
            ("命中导电 · 电弧", "Hits on marks · Arcs"),
            ("击杀叠层", "Kills add stacks"),
            ("落地分裂 ×{count}", "Splits ×{count} on impact"),
            ("抓钩撞击", "The grapple strikes"),
            ("击杀加速", "Kills add speed"),
            ("伤害 ×{factor}", "Damage ×{factor}"),
            ("诱饵 · 减伤 {effect %}%", "Lure · Damage taken -{effect %}%"),
            ("射速随受击提升", "Fires faster as the tail is hit"),
            ("撞杀 {factor} 倍金币", "Ram kills pay {factor}× coins"),
        ];
}
