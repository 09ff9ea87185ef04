/*
 * Chooses the short line that tells the player what a held relic does for one carriage. Both
 * public methods work out whether the carriage is a weapon and whether it is the locomotive, then
 * match the relic's id against guarded switch arms that are tried from the top. Phrases with
 * numbers go through Line, which fills their marks from the row passed in, so the text follows the
 * catalogue.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Relics.Mechanics;

/// <summary>
/// What a relic with a rule of its own says it does for one carriage, with the numbers of the row given; null when it
/// does nothing for it.
/// </summary>
internal static class RuleRelicPhrases
{
    /// <summary>
    /// Covers the relics matched by weapon category, carriage type or place in the train. The
    /// travel-light phrase shows the sum of its levels: at an Effect of 0.15, level 2 gives 0.3 and
    /// reads +30%, while level 0 gives null.
    /// </summary>
    public static string? RedesignedRelicFeedback(
        RelicDefinition row,
        SceneObject body,
        CarriageType type,
        IBattlefield battle,
        TrainCarriages train
    )
    {
        // Guards the category lookup below, so WeaponCategory is asked only about weapon cars and
        // other carriages match as None.
        bool weapon = IsWeaponCar(type);
        bool locomotive = body == battle.locomotive;
        // An arm with a discard for the category applies whatever the weapon's kind, limited only
        // by its guard. The mirror axle's guard needs the last weapon's body to differ from the
        // first's, the same split that RelicGuns uses, so a lone weapon shows nothing. Cruising
        // fortress, reactive shield and glass cannon have no guard and give a phrase for any
        // carriage, but glass cannon names its damage factor only on weapons.
        return (row.Id, weapon ? WeaponCategory(type) : WeaponCategoryId.None) switch
        {
            (SecondCharge, WeaponCategoryId.Bullet or WeaponCategoryId.Energy) => "命中后小爆炸",
            (HeavySlug, WeaponCategoryId.Bullet) => "击退撞击",
            (DrumFire, WeaponCategoryId.Bullet) => Line("弹鼓连射 {count} 发", row),
            (RicochetAlloy, WeaponCategoryId.Bullet) => "命中跳弹",
            (Capacitor, WeaponCategoryId.Energy) => "无目标时蓄能",
            (IncendiaryAmmo, WeaponCategoryId.Bullet or WeaponCategoryId.Explosive) => "命中点燃",
            (HydraulicBooster, WeaponCategoryId.Mechanical) => Line("击退 ×{factor}", row),
            (CultureDish, WeaponCategoryId.Bio) => "死亡留下孢子",
            (SalvoProtocol, _) when weapon => Line("射速 +{effect %}%", row),
            (WreckTurret, _) when weapon => "报废后继续开火",
            (BloodGear, _) when weapon => Line("每百杀射速 +{effect %}%", row),
            (VeteranMedal, _) when weapon => "存活越久越强",
            (TravelLight, _) when weapon && battle.LightLoadLevel > 0 => LightLoadDamage(battle.LightLoadLevel, row),
            (EngineeringManual, _)
                when locomotive || type is CarriageType.AuxiliaryEngine or CarriageType.HarvestDrone => "工人随车维修",
            (FocusCrystal, _)
                when type is CarriageType.Laser or CarriageType.PrismCannon or CarriageType.SweepingLance =>
                "专注同一目标",
            (ClusterCharge, _) when type is CarriageType.Rocket or CarriageType.Mortar or CarriageType.HomingMissile =>
                Line("一次发射 {count} 枚", row),
            (RammingEngine, _) when locomotive => Line("撞杀 {factor} 倍金币", row),
            (EngineTurret, _) when locomotive => "加装车头炮座",
            (EmergencyTow, _) when locomotive => "一次翻盘冲刺",
            (MirrorAxle, _) when body == train.LastWeapon?.body && body != train.FirstWeapon?.body => "复制首节攻击",
            (CruisingFortress, _) => "行驶展开护盾",
            (ReactiveShield, _) => "护盾破碎反击",
            (GlassCannon, _) => weapon ? Line("伤害 ×{factor}\n耐久减半", row) : "耐久减半",
            _ => null,
        };
    }

    /// <summary>
    /// Passes the whole row, so a template can name any number that the row carries.
    /// </summary>
    private static string Line(string template, RelicDefinition row) => RelicEffectTexts.Line(template, row);

    /// <summary>The damage that a short train's levels of the travel-light relic add, from its row's share a level.</summary>
    private static string LightLoadDamage(int level, RelicDefinition light) =>
        Line("伤害 +{effect %}%", light with { Effect = level * light.Effect });

    /// <summary>
    /// Covers a second set of relics, several of which say different things on different carriages,
    /// such as the ice burst on a flamethrower and on an ice maker.
    /// </summary>
    public static string? PowerRelicFeedback(
        RelicDefinition row,
        SceneObject body,
        CarriageType type,
        IBattlefield battle,
        TrainCarriages train
    )
    {
        bool weapon = IsWeaponCar(type);
        bool locomotive = body == battle.locomotive;
        // Order matters for the lure heart: the last attached car is tested before weapons, so a
        // weapon at the tail reads as the bait and not as the one that fires faster. Swapping
        // those two arms would change its text. Lightning mark also splits, with energy weapons
        // leaving the mark and other weapons setting off the arc.
        return row.Id switch
        {
            RearJet when IsThermalWeapon(type) => "背后同时喷射",
            IceBurst when type == CarriageType.Flamethrower => "烧死冻僵尸 · 冰爆",
            IceBurst when type == CarriageType.IceMaker => "减速 · 冰爆准备",
            EmberTundra when type == CarriageType.Flamethrower => "留下火焰带",
            EmberTundra when type == CarriageType.IceMaker => "留下冰面",
            BoomerangBarrage when weapon && WeaponCategory(type) == WeaponCategoryId.Bullet => "子弹折返",
            LightningMark when weapon => WeaponCategory(type) == WeaponCategoryId.Energy
                ? "导电标记"
                : "命中导电 · 电弧",
            SawStorm when IsSawWeapon(type) => "击杀叠层",
            ClusterShells when IsShellWeapon(type) => Line("落地分裂 ×{count}", row),
            FlailGrapple when locomotive || type == CarriageType.AuxiliaryEngine => "抓钩撞击",
            RamPlough when locomotive => "撞击犁",
            FleshFuel when locomotive => "击杀加速",
            BerserkCore when weapon => Line("伤害 ×{factor}", row),
            LureHeart when body == train.LastAttachedCar => Line("诱饵 · 减伤 {effect %}%", row),
            LureHeart when weapon => "射速随受击提升",
            _ => null,
        };
    }
}
