/*
 * Gives the English for carriage names, their mark suffixes, tiers and categories, and the texts
 * on weapon cards. A shown text can be built from several rows, such as a name with a suffix, or
 * an opening phrase with a number and a further fragment, so rows have to fit together as well as
 * read well alone. `EnglishCatalog.Merge` gathers them by their Chinese text, and
 * `GrimhaulLocalization.Activate` puts them in the phrasebook before the filled-in card texts from
 * `CarriageTable.Translations`. The same keys serve the other languages, which fall back to this
 * English row by row.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    private static (string, string)[] WeaponTexts =>
        [
            // Carriage names.
            ("机枪车厢", "Machine Gun Car"),
            ("霰弹车厢", "Shotgun Car"),
            ("电弧车厢", "Arc Car"),
            ("辅助车头", "Auxiliary Engine"),
            ("维修车厢", "Repair Car"),
            ("护盾车厢", "Shield Car"),
            ("提速车厢", "Rapid Fire Car"),
            ("激光车厢", "Laser Car"),
            ("圆锯车厢", "Saw Car"),
            ("重锤车厢", "Hammer Car"),
            ("酸液车厢", "Acid Car"),
            ("孢子车厢", "Spore Car"),
            ("火箭车厢", "Rocket Car"),
            ("迫击炮车厢", "Mortar Car"),
            ("三连机炮车厢", "Triple Autocannon Car"),
            ("跳弹霰弹车厢", "Ricochet Shotgun Car"),
            ("球状闪电车厢", "Ball Lightning Car"),
            ("棱镜光炮车厢", "Prism Cannon Car"),
            ("回旋锯刃车厢", "Boomerang Saw Car"),
            ("震地冲锤车厢", "Quake Hammer Car"),
            ("腐蚀喷流车厢", "Corrosive Jet Car"),
            ("追猎孢群车厢", "Hunting Spore Car"),
            ("追踪导弹车厢", "Homing Missile Car"),
            ("集束轰炸车厢", "Cluster Bomb Car"),
            ("磁轨贯穿车厢", "Railgun Piercer Car"),
            ("空爆霰弹车厢", "Airburst Shotgun Car"),
            ("雷暴阵列车厢", "Thunderstorm Array Car"),
            ("扫射光矛车厢", "Sweeping Lance Car"),
            ("卫星锯阵车厢", "Orbiting Saw Car"),
            ("钻地连锤车厢", "Drill Hammer Car"),
            ("疫爆注射车厢", "Plague Injector Car"),
            ("菌毯增殖车厢", "Fungal Mat Car"),
            ("二段震爆车厢", "Twin Blast Car"),
            ("地毯轰炸车厢", "Carpet Bomb Car"),
            ("诱饵车厢", "Decoy Car"),
            ("无人机采集车厢", "Harvest Drone Car"),
            ("喷火器车厢", "Flamethrower Car"),
            ("制冰机车厢", "Ice Maker Car"),
            ("冶炼车厢", "Smelter Car"),
            ("诱饵抛出车厢", "Lure Launcher Car"),
            ("击退波车厢", "Repulsor Car"),
            ("氮气加速车厢", "Nitro Car"),
            ("加固车厢", "Reinforcement Car"),
            ("隐身车厢", "Stealth Car"),
            ("工厂车厢", "Factory Car"),
            ("车尾助推器", "Tail Booster"),
            (" · 二型", " · Mk\u00a0II"),
            (" · 三型", " · Mk\u00a0III"),
            // Tiers, categories and functions.
            ("初级", "Basic"),
            ("中级", "Intermediate"),
            ("高级", "Advanced"),
            ("顶级", "Elite"),
            ("神化", "Divine"),
            ("初级武器", "Basic Weapon"),
            ("中级武器", "Intermediate Weapon"),
            ("高级武器", "Advanced Weapon"),
            ("神化武器", "Divine Weapon"),
            ("顶级武器", "Elite Weapon"),
            ("传说专属 · ", "Legendary Exclusive · "),
            ("子弹类", "Ballistic"),
            ("能量类", "Energy"),
            ("机械类", "Mechanical"),
            ("生化类", "Biochemical"),
            ("爆炸类", "Explosive"),
            ("动力车头", "Power Engine"),
            ("诱饵防御", "Decoy Defense"),
            ("无人机采集", "Drone Gathering"),
            ("冶炼生产", "Smelting"),
            ("诱饵支援", "Lure Support"),
            ("范围击退", "Area Knockback"),
            ("氮气加速", "Nitro Boost"),
            ("全列加固", "Train Reinforcement"),
            ("相邻隐身", "Adjacent Stealth"),
            ("车厢生产", "Carriage Production"),
            ("车尾动力", "Rear Power"),
            ("支援车厢", "Support Carriage"),
            ("机枪、三连机炮、磁轨贯穿", "Machine Gun, Triple Autocannon, Railgun Piercer"),
            ("霰弹、跳弹霰弹、空爆霰弹", "Shotgun, Ricochet Shotgun, Airburst Shotgun"),
            ("电弧、球状闪电、雷暴阵列", "Arc, Ball Lightning, Thunderstorm Array"),
            // Tier I cards.
            (
                "直线激光穿透沿途敌人\n伤害 {damage} · 间隔 {interval} 秒",
                "Laser pierces all in a line\nDamage {damage} · Interval {interval} s"
            ),
            (
                "圆锯切割周围敌人\n伤害 {damage} · 半径 {reach} 米",
                "Saw cuts nearby enemies\nDamage {damage} · Radius {reach} m"
            ),
            (
                "重锤砸击前方并击退\n伤害 {damage} · 间隔 {interval} 秒",
                "Hammer slams ahead with knockback\nDamage {damage} · Interval {interval} s"
            ),
            (
                "酸液溅射 · 伤害 {damage}\n腐蚀 {poison} / 秒，持续 {poison seconds} 秒",
                "Acid splash · Damage {damage}\nCorrodes {poison}/s for {poison seconds} s"
            ),
            (
                "释放持续 {cloud seconds} 秒的孢子云\n范围伤害 {damage} / 秒",
                "Releases a spore cloud for {cloud seconds} s\nArea damage {damage}/s"
            ),
            (
                "火箭命中后范围爆炸\n伤害 {damage} · 爆炸半径 {blast} 米",
                "Rockets explode on impact\nDamage {damage} · Radius {blast} m"
            ),
            (
                "炮弹延时落点范围轰击\n伤害 {damage} · 爆炸半径 {blast} 米",
                "Lobbed shells blast an area\nDamage {damage} · Radius {blast} m"
            ),
            ("圆锯切割周围敌人", "Saw cuts nearby enemies"),
            (
                "{cone}° 扇形喷火 · 射程 {reach} 米\n基础伤害 {per second} / 秒",
                "{cone}° flame cone · Range {reach} m\nBase damage {per second}/s"
            ),
            (
                "{cone}° 扇形冷气 · 射程 {reach} 米\n基础伤害 {per second} / 秒 · 减速 {chill %}%，持续 {lasting} 秒",
                "{cone}° frost cone · Range {reach} m\nBase damage {per second}/s · Slows {chill %}% for {lasting} s"
            ),
            // Tier II cards; a number follows each opening phrase.
            ("三连点射 · 每发 ", "Triple burst · Per shot "),
            ("跳弹霰弹 · 每枚 ", "Ricochet shot · Per pellet "),
            ("，弹跳 {bounces}", ", {bounces} bounces"),
            ("追踪电球 · {pulses}次脉冲各 ", "Homing orb · {pulses} pulses of "),
            ("棱镜分叉 · 主束 ", "Splitting prism · Main beam "),
            ("回旋锯刃 · 往返各 ", "Boomerang saw · Each way "),
            ("扩散震波 · 伤害 ", "Spreading shockwave · Damage "),
            ("扇形酸雾 · 直伤 ", "Acid cone · Direct damage "),
            ("移动孢群 · 每秒 ", "Roaming spores · Per second "),
            ("追踪导弹 · 爆炸 ", "Homing missile · Blast "),
            ("集束落弹 · 五枚各 ", "Cluster strike · 5 shells of "),
            ("间隔 ", "Interval "),
            ("腐蚀 {poison} / 秒，持续 {poison seconds} 秒", "Corrodes {poison}/s for {poison seconds} s"),
            ("追猎周围敌人，持续 {cloud seconds} 秒", "Hunts nearby enemies for {cloud seconds} s"),
            // Tier III cards.
            ("磁轨弹贯穿整条射线\n每次 {damage} 伤害", "Rail slug pierces the whole line\n{damage} damage a shot"),
            (
                "目标前方空爆 · 扇面破片\n近心伤害 {damage}",
                "Bursts into a fan of shrapnel\nUp to {damage} damage at the center"
            ),
            (
                "落点雷暴 · 连续{pulses}次放电\n每次 {damage} 范围伤害",
                "Thunderstorm · {pulses} discharges\n{damage} area damage each"
            ),
            (
                "光矛横扫 · {pulses}次切割\n每次 {damage} 穿透伤害",
                "Sweeping lance · {pulses} cuts\n{damage} piercing damage each"
            ),
            (
                "三枚卫星锯环绕切割\n{pulses}次各 {damage} 环带伤害",
                "Three saws cut in orbit\n{pulses} cuts of {damage} damage"
            ),
            (
                "沿目标方向连续{pulses}次钻击\n每次 {damage} 范围伤害并击退",
                "{pulses} drill strikes toward the target\n{damage} area damage and knockback each"
            ),
            (
                "注射后延时疫爆 · 伤害 {damage}\n腐蚀 {poison} / 秒，持续 {poison seconds} 秒",
                "Delayed plague burst · Damage {damage}\nCorrodes {poison}/s for {poison seconds} s"
            ),
            (
                "三块菌毯向外增殖\n每块 {per second} / 秒，持续 {pulse seconds} 秒",
                "Three fungal mats spread outward\nEach deals {per second}/s for {pulse seconds} s"
            ),
            ("定点爆破后再次扩圈震爆\n{pulses}次各 {damage} 伤害", "A blast, then a wider one\n{damage} damage each"),
            (
                "沿轨迹连续{pulses}轮地毯轰炸\n每轮 {damage} 范围伤害",
                "{pulses} bombing runs along a line\n{damage} area damage each"
            ),
        ];
}
