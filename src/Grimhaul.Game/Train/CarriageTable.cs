/*
 * Keeps the base numbers, names, card templates and unlock nodes of the carriages in one array,
 * Rows, indexed by the number of CarriageType. A row starts from Weapon or Support, which fill
 * what rows of that kind share, and a with expression adds the rest. The finished list passes
 * through InTypeOrder while the static field is being set, so TableFaults has checked it before
 * other code can read a row. Find and HullOf accept types that have no row, while Of expects one
 * that has. Cards hold marks such as {damage} instead of numbers, and Fill writes the row's values
 * into them.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.Train.Turrets;
using static Grimhaul.Combat.Weapons.WeaponTier;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Train.CarriageRow;
using static Grimhaul.Train.CarriageType;
using Category = Grimhaul.Combat.Weapons.WeaponCategoryId;

namespace Grimhaul.Train;

/// <summary>
/// One row for each carriage type, in the order of the type numbers. Every table by type, the weapons' base numbers and
/// the cards are read from here.
/// </summary>
internal static partial class CarriageTable
{
    /// <summary>
    /// The AuxiliaryEngine row takes this number too, so a change here alters both engines. The
    /// locomotive has no row of its own: Find returns null for it, and HullOf then falls back to
    /// this constant.
    /// </summary>
    public const float LocomotiveHull = 320;
    /// <summary>
    /// The Decoy card prints this through its {hull} mark, so the text follows a change by itself.
    /// Being a const, it is ready when the initializer of Rows reads it; a static readonly field
    /// would have to stand above Rows, because static fields are set in the order in which they are
    /// written.
    /// </summary>
    private const float DecoyHull = 550;

    /// <summary>How long a weapon's corrosion lasts on a zombie.</summary>
    public const float PoisonSeconds = 4;

    /// <summary>What a Mark II and a Mark III multiply a support's work by, and what each retrofit adds to it.</summary>
    public const float SupportMarkII = 2.5f;
    /// <summary>
    /// Equals SupportMarkII squared, 2.5 × 2.5 = 6.25. The TailBooster card does not read this
    /// constant: it squares the row's MarkScale, which is SupportMarkII, to fill {mark III scale}.
    /// Change the two constants together, or that card will show another factor than this one.
    /// </summary>
    public const float SupportMarkIII = 6.25f;
    /// <summary>
    /// A fraction, not a percentage: the {retrofit %} mark prints 100 × 0.2 = 20, and the templates
    /// of Factory and TailBooster supply the percent sign themselves.
    /// </summary>
    public const float RetrofitGain = 0.2f;

    // csharpier-ignore
    public static readonly CarriageRow[] Rows = InTypeOrder(
    [
        Weapon(MachineGun, "机枪车厢", "机枪摩托", Basic, family: 0, Category.Bullet, damage: 12, cooldown: 0.27f, range: 13,
            "持续射击，远程压制") with { Fire = WeaponFire.Rounds, Turret = BulletTurrets.MachineGun, Blueprint = StartingKit },
        Weapon(Shotgun, "霰弹车厢", "霰弹摩托", Basic, family: 1, Category.Bullet, damage: 12, cooldown: 1.25f, range: 8,
            "扇形霰弹，近距离清群") with { Fire = WeaponFire.Pellets, Turret = BulletTurrets.Shotgun, Blueprint = BasicWeaponStart },
        Weapon(Arc, "电弧车厢", "电弧越野车", Basic, family: 2, Category.Energy, damage: 26, cooldown: 1.35f, range: 13,
            "电流连锁，攻击多个敌人") with { Fire = WeaponFire.Arc, Turret = EnergyTurrets.Arc, Blueprint = BasicWeaponStart + 1 },
        Support(AuxiliaryEngine, "辅助车头", "先锋战车", Category.Mechanical,
            "额外动力 +{effect %}% · 二型 +{mark II %}%\n自带一根抓钩，与主车头同时发射") with { Function = "动力车头", Hull = LocomotiveHull, Effect = 0.3f, MarkScale = 3, Blueprint = SupportCarStart },
        Support(Repair, "维修车厢", "维修摩托", Category.Mechanical,
            "每 {period} 秒修复全列车 {effect} 耐久") with { Effect = 18, Period = 8, Blueprint = SupportCarStart + 1 },
        Support(Shield, "护盾车厢", "护盾摩托", Category.Mechanical,
            "其他车厢 +{effect} 可恢复护盾") with { Effect = 60, Blueprint = SupportCarStart + 2 },
        Support(RapidFire, "提速车厢", "提速摩托", Category.Mechanical,
            "其他武器射速 +{effect %}%") with { Effect = 0.2f, Blueprint = SupportCarStart + 3 },
        Weapon(Laser, "激光车厢", "激光越野车", Basic, family: 3, Category.Energy, damage: 34, cooldown: 0.85f, range: 13,
            "直线激光穿透沿途敌人\n伤害 {damage} · 间隔 {interval} 秒") with { Fire = WeaponFire.Laser, Turret = EnergyTurrets.Laser, Blueprint = StartingKit },
        Weapon(Saw, "圆锯车厢", "圆锯重卡", Basic, family: 4, Category.Mechanical, damage: 16, cooldown: 0.4f, range: 3,
            "圆锯切割周围敌人\n伤害 {damage} · 半径 {reach} 米") with { Fire = WeaponFire.Saw, Turret = MechanicalTurrets.Saw, Blueprint = StartingKit },
        Weapon(Hammer, "重锤车厢", "重锤重卡", Basic, family: 5, Category.Mechanical, damage: 55, cooldown: 1.6f, range: 4,
            "重锤砸击前方并击退\n伤害 {damage} · 间隔 {interval} 秒") with { Fire = WeaponFire.Hammer, Turret = MechanicalTurrets.Hammer, Blueprint = BasicWeaponStart + 2 },
        Weapon(Acid, "酸液车厢", "酸液摩托", Basic, family: 6, Category.Bio, damage: 16, cooldown: 0.9f, range: 10,
            "酸液溅射 · 伤害 {damage}\n腐蚀 {poison} / 秒，持续 {poison seconds} 秒") with { Blast = 1.1f, Poison = 10, Fire = WeaponFire.Volley, Turret = BioTurrets.Acid, Blueprint = BasicWeaponStart + 3 },
        Weapon(Spore, "孢子车厢", "孢子摩托", Basic, family: 7, Category.Bio, damage: 12, cooldown: 2.8f, range: 9,
            "释放持续 {cloud seconds} 秒的孢子云\n范围伤害 {damage} / 秒") with { Fire = WeaponFire.SporeCloud, Turret = BioTurrets.Spore, Blueprint = BasicWeaponStart + 4 },
        Weapon(Rocket, "火箭车厢", "火箭重卡", Basic, family: 8, Category.Explosive, damage: 48, cooldown: 1.5f, range: 13,
            "火箭命中后范围爆炸\n伤害 {damage} · 爆炸半径 {blast} 米") with { Blast = 2.2f, Fire = WeaponFire.Volley, Turret = ExplosiveTurrets.Rocket, Blueprint = BasicWeaponStart + 5 },
        Weapon(Mortar, "迫击炮车厢", "迫击炮重卡", Basic, family: 9, Category.Explosive, damage: 70, cooldown: 2.2f, range: 16,
            "炮弹延时落点范围轰击\n伤害 {damage} · 爆炸半径 {blast} 米") with { Blast = 3, Fire = WeaponFire.Volley, Turret = ExplosiveTurrets.Mortar, Blueprint = BasicWeaponStart + 6 },
        Weapon(TripleAutocannon, "三连机炮车厢", "三连机炮越野车", Intermediate, family: 0, Category.Bullet, damage: 16, cooldown: 0.54f, range: 13,
            "三连点射 · 每发 {damage}\n间隔 {interval} 秒") with { Fire = WeaponFire.Shot, Turret = BulletTurrets.TripleAutocannon, Blueprint = IntermediateWeapons },
        Weapon(RicochetShotgun, "跳弹霰弹车厢", "跳弹霰弹越野车", Intermediate, family: 1, Category.Bullet, damage: 24, cooldown: 1.25f, range: 8,
            "跳弹霰弹 · 每枚 {damage}，弹跳 {bounces}\n间隔 {interval} 秒") with { Bounces = 1, Fire = WeaponFire.Shot, Turret = BulletTurrets.RicochetShotgun, Blueprint = IntermediateWeapons + 1 },
        Weapon(BallLightning, "球状闪电车厢", "球状闪电越野车", Intermediate, family: 2, Category.Energy, damage: 15, cooldown: 1.35f, range: 13,
            "追踪电球 · {pulses}次脉冲各 {damage}\n间隔 {interval} 秒") with { Pulses = 4, Fire = WeaponFire.Shot, Turret = EnergyTurrets.BallLightning, Blueprint = IntermediateWeapons },
        Weapon(PrismCannon, "棱镜光炮车厢", "棱镜光炮越野车", Intermediate, family: 3, Category.Energy, damage: 60, cooldown: 0.85f, range: 13,
            "棱镜分叉 · 主束 {damage}\n间隔 {interval} 秒") with { Fire = WeaponFire.Shot, Turret = EnergyTurrets.PrismCannon, Blueprint = PrismCannonResearchId },
        Weapon(BoomerangSaw, "回旋锯刃车厢", "回旋锯刃重卡", Intermediate, family: 4, Category.Mechanical, damage: 40, cooldown: 1, range: 5,
            "回旋锯刃 · 往返各 {damage}\n间隔 {interval} 秒") with { Fire = WeaponFire.Shot, Turret = MechanicalTurrets.BoomerangSaw, Blueprint = IntermediateWeapons },
        Weapon(QuakeHammer, "震地冲锤车厢", "震地冲锤重卡", Intermediate, family: 5, Category.Mechanical, damage: 110, cooldown: 1.6f, range: 4,
            "扩散震波 · 伤害 {damage}\n间隔 {interval} 秒") with { Fire = WeaponFire.Shot, Turret = MechanicalTurrets.QuakeHammer, Blueprint = IntermediateWeapons + 3 },
        Weapon(CorrosiveJet, "腐蚀喷流车厢", "腐蚀喷流越野车", Intermediate, family: 6, Category.Bio, damage: 32, cooldown: 0.9f, range: 10,
            "扇形酸雾 · 直伤 {damage}\n腐蚀 {poison} / 秒，持续 {poison seconds} 秒") with { Poison = 20, Fire = WeaponFire.Shot, Turret = BioTurrets.CorrosiveJet, Blueprint = IntermediateWeapons + 4 },
        Weapon(HuntingSpores, "追猎孢群车厢", "追猎孢群越野车", Intermediate, family: 7, Category.Bio, damage: 24, cooldown: 2.8f, range: 9,
            "移动孢群 · 每秒 {damage}\n追猎周围敌人，持续 {cloud seconds} 秒") with { Fire = WeaponFire.Shot, Turret = BioTurrets.HuntingSpores, Blueprint = IntermediateWeapons + 5 },
        Weapon(HomingMissile, "追踪导弹车厢", "追踪导弹重卡", Intermediate, family: 8, Category.Explosive, damage: 96, cooldown: 1.5f, range: 13,
            "追踪导弹 · 爆炸 {damage}\n间隔 {interval} 秒") with { Fire = WeaponFire.Shot, Turret = ExplosiveTurrets.HomingMissile, Blueprint = IntermediateWeapons + 6 },
        Weapon(ClusterBomb, "集束轰炸车厢", "集束轰炸重卡", Intermediate, family: 9, Category.Explosive, damage: 140f / 3, cooldown: 2.2f, range: 16,
            "集束落弹 · 五枚各 {damage}\n间隔 {interval} 秒") with { Fire = WeaponFire.Shot, Turret = ExplosiveTurrets.ClusterBomb, Blueprint = IntermediateWeapons + 7 },
        Weapon(Railgun, "磁轨贯穿车厢", "磁轨贯穿重卡", Advanced, family: 0, Category.Bullet, damage: 96, cooldown: 0.54f, range: 15,
            "磁轨弹贯穿整条射线\n每次 {damage} 伤害\n间隔 {interval} 秒") with { Fire = WeaponFire.Strikes, Turret = BulletTurrets.Railgun, Blueprint = AdvancedWeapons },
        Weapon(AirburstShotgun, "空爆霰弹车厢", "空爆霰弹重卡", Advanced, family: 1, Category.Bullet, damage: 288, cooldown: 1.25f, range: 10,
            "目标前方空爆 · 扇面破片\n近心伤害 {damage}\n间隔 {interval} 秒") with { Fire = WeaponFire.Strikes, Turret = BulletTurrets.AirburstShotgun, Blueprint = AdvancedWeapons + 1 },
        Weapon(ThunderstormArray, "雷暴阵列车厢", "雷暴阵列重卡", Advanced, family: 2, Category.Energy, damage: 34, cooldown: 1.35f, range: 14,
            "落点雷暴 · 连续{pulses}次放电\n每次 {damage} 范围伤害\n间隔 {interval} 秒") with { Pulses = 4, Interval = 0.2f, Fire = WeaponFire.Strikes, Turret = EnergyTurrets.ThunderstormArray, Blueprint = AdvancedWeapons },
        Weapon(SweepingLance, "扫射光矛车厢", "扫射光矛重卡", Advanced, family: 3, Category.Energy, damage: 24, cooldown: 0.85f, range: 15,
            "光矛横扫 · {pulses}次切割\n每次 {damage} 穿透伤害\n间隔 {interval} 秒") with { Pulses = 5, Interval = 0.1f, Fire = WeaponFire.Strikes, Turret = EnergyTurrets.SweepingLance, Blueprint = AdvancedWeapons + 2 },
        Weapon(OrbitingSaws, "卫星锯阵车厢", "卫星锯阵重卡", Advanced, family: 4, Category.Mechanical, damage: 32, cooldown: 1, range: 6,
            "三枚卫星锯环绕切割\n{pulses}次各 {damage} 环带伤害\n间隔 {interval} 秒") with { Pulses = 5, Interval = 0.16f, Fire = WeaponFire.Strikes, Turret = MechanicalTurrets.OrbitingSaws, Blueprint = AdvancedWeapons },
        Weapon(DrillHammer, "钻地连锤车厢", "钻地连锤重卡", Advanced, family: 5, Category.Mechanical, damage: 55, cooldown: 1.6f, range: 7,
            "沿目标方向连续{pulses}次钻击\n每次 {damage} 范围伤害并击退\n间隔 {interval} 秒") with { Pulses = 4, Interval = 0.16f, Fire = WeaponFire.Strikes, Turret = MechanicalTurrets.DrillHammer, Blueprint = AdvancedWeapons + 3 },
        Weapon(PlagueInjector, "疫爆注射车厢", "疫爆注射重卡", Advanced, family: 6, Category.Bio, damage: 64, cooldown: 0.9f, range: 11,
            "注射后延时疫爆 · 伤害 {damage}\n腐蚀 {poison} / 秒，持续 {poison seconds} 秒\n间隔 {interval} 秒") with { Poison = 40, Fire = WeaponFire.Strikes, Turret = BioTurrets.PlagueInjector, Blueprint = AdvancedWeapons + 4 },
        Weapon(FungalMat, "菌毯增殖车厢", "菌毯增殖重卡", Advanced, family: 7, Category.Bio, damage: 8, cooldown: 2.8f, range: 10,
            "三块菌毯向外增殖\n每块 {per second} / 秒，持续 {pulse seconds} 秒\n间隔 {interval} 秒") with { Pulses = 8, Interval = 0.5f, Fire = WeaponFire.Strikes, Turret = BioTurrets.FungalMat, Blueprint = AdvancedWeapons + 5 },
        Weapon(TwinBlast, "二段震爆车厢", "二段震爆重卡", Advanced, family: 8, Category.Explosive, damage: 96, cooldown: 1.5f, range: 14,
            "定点爆破后再次扩圈震爆\n{pulses}次各 {damage} 伤害\n间隔 {interval} 秒") with { Pulses = 2, Interval = 0.3f, Fire = WeaponFire.Strikes, Turret = ExplosiveTurrets.TwinBlast, Blueprint = AdvancedWeapons + 6 },
        Weapon(CarpetBomber, "地毯轰炸车厢", "地毯轰炸重卡", Advanced, family: 9, Category.Explosive, damage: 70, cooldown: 2.2f, range: 17,
            "沿轨迹连续{pulses}轮地毯轰炸\n每轮 {damage} 范围伤害\n间隔 {interval} 秒") with { Pulses = 4, Interval = 0.18f, Fire = WeaponFire.Strikes, Turret = ExplosiveTurrets.CarpetBomber, Blueprint = AdvancedWeapons + 7 },
        Support(Decoy, "诱饵车厢", "诱饵突击摩托", Category.Bullet,
            "基础耐久 {hull} · 吸引 {radius} 米内僵尸优先攻击\n无武器及其他功能") with { Function = "诱饵防御", Hull = DecoyHull, Radius = 13, Blueprint = DecoyResearchId },
        Support(CarriageType.HarvestDrone, "无人机采集车厢", "无人机侦察摩托", Category.Bullet,
            "派出 1 架无人机，采集 {radius} 米内资源\n行驶时也可采集，每趟最多运回 {drone cargo} 份") with { Function = "无人机采集", Radius = 12, Blueprint = DroneResearchId },
        Weapon(Flamethrower, "喷火器车厢", "喷火器摩托", Basic, family: -1, Category.Bio, damage: 4.8f, cooldown: 0.12f, range: 6,
            "{cone}° 扇形喷火 · 射程 {reach} 米\n基础伤害 {per second} / 秒") with { Fire = WeaponFire.Jet, Turret = BioTurrets.Flamethrower, Blueprint = FlameResearchId },
        Weapon(IceMaker, "制冰机车厢", "制冰机摩托", Basic, family: -1, Category.Bio, damage: 2.4f, cooldown: 0.12f, range: 6,
            "{cone}° 扇形冷气 · 射程 {reach} 米\n基础伤害 {per second} / 秒 · 减速 {chill %}%，持续 {lasting} 秒") with { Lasting = 1.5f, Fire = WeaponFire.Jet, Turret = BioTurrets.IceMaker, Blueprint = IceResearchId },
        Support(Smelter, "冶炼车厢", "冶炼摩托", Category.Mechanical,
            "每累计行驶 {period} 秒产出 1 份本关资源\n轮流产出木材与两种矿物；停靠、报废暂停") with { Function = "冶炼生产", Period = 18, Blueprint = SmelterResearchId },
        Support(LureLauncher, "诱饵抛出车厢", "诱饵抛出摩托", Category.Mechanical,
            "行驶每 {period} 秒充能 1 个诱饵，满 {lure charges} 个齐抛\n停靠时也会抛出；每个 {lure hull} 耐久，吸引 {radius} 米内僵尸") with { Function = "诱饵支援", Period = 12, Radius = 10, Blueprint = LureLauncherResearchId },
        Support(Repulsor, "击退波车厢", "击退波摩托", Category.Bio,
            "每 {period} 秒释放半径 {radius} 米的圆形冲击波\n伤害 {effect}，强力击退并解除僵尸攀附") with { Function = "范围击退", Effect = 8, Period = 10, Radius = 6, Blueprint = RepulsorResearchId },
        Support(Nitro, "氮气加速车厢", "氮气加速摩托", Category.Bio,
            "获得时立即加速；之后行驶充能 {period} 秒\n全列速度 +{effect %}%，持续 {lasting} 秒\n停靠暂停充能；加速期间不充能，倍率不叠加") with { Function = "氮气加速", Effect = 0.6f, Period = 24, Lasting = 4, Blueprint = NitroResearchId },
        Support(Reinforcement, "加固车厢", "加固摩托", Category.Explosive,
            "每 {period} 秒为全列可用车厢增加 {effect} 点生命上限\n同时恢复 {effect} 点生命；本局持续累积，二型每次 {mark II effect} 点") with { Function = "全列加固", Effect = 10, Period = 20, Blueprint = ReinforcementResearchId },
        Support(Stealth, "隐身车厢", "隐身摩托", Category.Explosive,
            "保护前后相邻车厢，免受怪物攻击\n自身最后被攻击；报废后保护失效") with { Function = "相邻隐身", Blueprint = StealthResearchId },
        Support(Factory, "工厂车厢", "改装工坊车", Category.Bullet,
            "每 {period} 秒生产一次车厢三选一机会\n强化每级效率 +{retrofit %}%，二型效率 ×{support mark II}；报废暂停") with { Function = "车厢生产", Period = 90, Blueprint = FactoryResearchId },
        Support(TailBooster, "车尾助推器", "涡轮助推摩托", Category.Bullet,
            "尾部动力 +{effect %}%，不带抓钩\n新车厢插入其前方；报废后停止助推\n每级强化 +{retrofit %}%；二型 ×{mark scale}、三型 ×{mark III scale}") with { Function = "车尾动力", Effect = 0.6f, MarkScale = SupportMarkII, Blueprint = TailBoosterResearchId },
    ]);

    /// <summary>The row of a carriage type; the locomotive and the unclaimed pickup have none.</summary>
    public static CarriageRow? Find(CarriageType type) =>
        (int)type is >= 0 and < CarriageTypes.Count ? Rows.Of(type) : null;

    /// <summary>
    /// Indexes Rows directly, so the type must be one from 0 to 45. Locomotive (-1) and Unclaimed
    /// (46) fall outside the array and throw an IndexOutOfRangeException; where a caller may hold
    /// either of them, Find returns null instead.
    /// </summary>
    public static CarriageRow Of(CarriageType type) => Rows.Of(type);

    /// <summary>A fresh carriage's hull before research.</summary>
    public static float HullOf(CarriageType type) =>
        Find(type)?.Hull ?? (type == Locomotive ? LocomotiveHull : StandardHull);

    /// <summary>The weapons of one tier II or tier III family, or the tier I weapon it descends from, by family.</summary>
    public static IEnumerable<CarriageRow> Families(WeaponTier tier) =>
        Rows.Where(row => row.Tier == tier && row.Family >= 0).OrderBy(row => row.Family);

    /// <summary>
    /// Rows stand at their type's index, which saves and every table by type rely on, and each names all that the
    /// rules look up by it.
    /// </summary>
    private static CarriageRow[] InTypeOrder(CarriageRow[] rows)
    {
        // TableFaults is a lazy iterator, and the spread runs it to its end. All faults are
        // therefore gathered before the decision below, and one failed start lists everything that
        // needs mending instead of only the first problem.
        string[] faults = [.. TableFaults(rows)];
        // A sound table is returned as the same array, neither sorted nor copied, so the order
        // written in Rows is the order that lookups use. The exception leaves a static field
        // initializer, so the runtime wraps it in a TypeInitializationException, and the list of
        // faults is found in the inner exception. Later uses of the table's static members in the
        // same process fail as well.
        return faults.Length == 0
            ? rows
            : throw new InvalidOperationException("The carriage table is incomplete:\n" + string.Join("\n", faults));
    }

    /// <summary>What the table lacks or has out of place, one line for each fault, each naming its carriage.</summary>
    public static IEnumerable<string> TableFaults(IReadOnlyList<CarriageRow> rows)
    {
        // Compares each row's type number with its position, because Of finds a row by position
        // alone and would otherwise hand out another carriage's numbers without notice. If the
        // Shotgun and Arc rows were swapped, two lines would result: Arc (2) stands at 1, and
        // Shotgun (1) stands at 2. A row left out in the middle shifts all that follow it, so the
        // first line of such a run marks the place of the gap.
        for (int index = 0; index < rows.Count; index++)
            if ((int)rows[index].Type != index)
                yield return $"The row of carriage {rows[index].Type} ({(int)rows[index].Type}) stands at {index}.";
        // Starts at the length of the list, so it reports just the type numbers beyond its end and
        // does nothing once there are 46 rows or more. With the Repair row (4) left out, the list
        // has 45 rows and this loop names TailBooster (45), while the position check above points
        // to where the gap is. A new carriage type needs both a higher CarriageTypes.Count and a
        // row at the end.
        for (int type = rows.Count; type < CarriageTypes.Count; type++)
            yield return $"Carriage {(CarriageType)type} ({type}) has no row.";
        // Looks at each row wherever it stands, so a misplaced row has its contents checked too.
        // One row can give several lines, one for each piece it lacks.
        foreach (CarriageRow row in rows)
        foreach (string missing in MissingPieces(row))
            yield return $"Carriage {row.Type} ({(int)row.Type}) {missing}.";
    }

    /// <summary>
    /// Yields sentence endings without a subject or full stop, since TableFaults puts the
    /// carriage's name and number in front and the stop behind: "Carriage Saw (8) is a weapon but
    /// names no turret." A new check should keep to that form. The pieces tested for presence here,
    /// Blueprint, Fire and Turret, are not parameters of Weapon or Support; they are set in the
    /// with expression after the call, where one is easily forgotten.
    /// </summary>
    private static IEnumerable<string> MissingPieces(CarriageRow row)
    {
        // The test is for null alone, so a carriage that needs no research must still say so by
        // naming StartingKit, as MachineGun, Laser and Saw do. This applies to weapons and
        // supports alike.
        if (row.Blueprint == null)
            yield return "names no blueprint node (a research node, or StartingKit)";
        // Weapon takes no fire kind, so a weapon row whose with expression leaves Fire out is
        // still at WeaponFire.None and is caught here.
        if (row.IsWeapon && row.Fire == WeaponFire.None)
            yield return "is a weapon but names no fire kind";
        // Tested apart from the fire kind, so a weapon row that lacks both yields two lines.
        if (row.IsWeapon && row.Turret == null)
            yield return "is a weapon but names no turret";
        // The reverse of the fire check above: a row made by Support has WeaponTier.None, so
        // giving it a fire kind contradicts its tier. Such a carriage has to be built with Weapon,
        // which asks for a tier, damage, cooldown and range.
        if (!row.IsWeapon && row.Fire != WeaponFire.None)
            yield return "names a fire kind but has no weapon tier";
        // Families drops rows whose family is below zero, so a tier II or III weapon without one
        // would silently be missing from its tier's list. Basic weapons are exempt: Flamethrower
        // and IceMaker carry -1 on purpose and stay out of the families.
        if (row.Tier is Intermediate or Advanced && row.Family < 0)
            yield return $"is a tier {row.Tier} weapon without a family, which its tier's tables need";
    }

    /// <summary>
    /// The family number ties a weapon to its relatives in the other tiers: family 8 is Rocket,
    /// then HomingMissile, then TwinBlast. It runs from 0 to 9, with -1 for a weapon outside the
    /// families, and Families sorts by it. Cooldown is in seconds and range in metres, as the cards
    /// print them. In the card, write a number as a mark that MarkValues knows, so that it follows
    /// the row: FungalMat's {pulse seconds} becomes 8 pulses × 0.5 = 4.
    /// </summary>
    private static CarriageRow Weapon(
        CarriageType type,
        string name,
        string convoyName,
        WeaponTier tier,
        int family,
        int category,
        float damage,
        float cooldown,
        float range,
        string card
    ) => new(type, name, convoyName, tier, family, category, damage, cooldown, range, card);

    /// <summary>
    /// A support carriage fires no weapon. Its category is the one its number has always given it, which the rules that
    /// ask any carriage for one still read.
    /// </summary>
    private static CarriageRow Support(CarriageType type, string name, string convoyName, int category, string card) =>
        new(type, name, convoyName, WeaponTier.None, -1, category, 0, 0, 0, card);
}
