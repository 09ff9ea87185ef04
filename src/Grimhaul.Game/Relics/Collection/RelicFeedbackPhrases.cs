using Grimhaul.Train;
using Grimhaul.Train.Damage;
using Grimhaul.Train.Utility;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Relics.Collection;

/// <summary>What a relic says it does for one carriage; null when it does nothing for it.</summary>
internal static class RelicFeedbackPhrases
{
    private const string Damage = "伤害 +{effect %}%";

    /// <summary>
    /// A relic that raises its weapons by a share says so from its row; a weapon that lacks what the relic improves
    /// gets a stand-in bonus, which its row names too.
    /// </summary>
    public static string ForCategoryRelic(RelicDefinition row, CarriageType car) =>
        RelicEffectTexts.ShareLine(row) ?? StandIn(row.Id, car, row);

    /// <summary>The line of a relic whose gain is no plain share, with the numbers of the row given.</summary>
    internal static string StandIn(RelicId relic, CarriageType car, RelicDefinition row) =>
        (relic, car) switch
        {
            (PiercingCore or TungstenBelt or TwinBolt, CarriageType.Railgun) => Line(Damage, row),
            (PiercingCore, CarriageType.AirburstShotgun) => Line(Damage, row),
            (PiercingCore or TungstenBelt, _) => Line("穿透 +{count}", row),
            (TwinBolt, _) => Line("弹丸 +{count}", row),
            (ExtendedShell, CarriageType.AirburstShotgun) => Line(Damage, AsPellets(row)),
            (ExtendedShell, _) => Line("弹丸 +{count}", row),
            (HiveMagazine, CarriageType.AirburstShotgun) => Line("弹幕 +{effect %}%", AsPellets(row))
                + "\n"
                + Line(Damage, row),
            (HiveMagazine, _) => Line("弹丸 +{count}\n散射 {bonus %}%", row),
            (ForkedWire, CarriageType.ThunderstormArray) => Line(Damage, row),
            (ForkedWire, _) => Line("连锁 +{count}", row),
            (LongCoil, CarriageType.ThunderstormArray) => Line("脉冲半径 +{metres} 米", row),
            (LongCoil, _) => Line("连锁距离 +{metres} 米", row),
            (StormCore, CarriageType.ThunderstormArray) => Line("脉冲递增 +{effect %}%", row),
            (StormCore, _) => Line("连锁递增 +{effect %}%", row),
            _ => Line(Damage, row),
        };

    /// <summary>
    /// The row with the share of a blast's pellets that one copy adds as its share, to a whole percent as a label
    /// has it: what an airburst gains in damage for them.
    /// </summary>
    private static RelicDefinition AsPellets(RelicDefinition row) =>
        row with
        {
            Effect = MathF.Round(PelletShare(row, 1), 2),
        };

    private static string Line(string template, RelicDefinition row) => RelicEffectTexts.Line(template, row);

    public static string? ForEveryWeapon(RelicDefinition row) =>
        RelicEffectTexts.ShareLine(row) ?? ForEveryWeapon(row.Id, row);

    /// <summary>The line of a relic for every weapon, with the numbers of the row given.</summary>
    internal static string? ForEveryWeapon(RelicId relic, RelicDefinition row) =>
        relic switch
        {
            CorpseBlast => "击杀尸爆",
            UniqueTechnique => Line("独款伤害 ×{factor}", row),
            PairedCars => Line("同款相邻：射速 +{effect %}%", row),
            CompartmentPower => Line("邻接支援：伤害 +{effect %}%/节", row),
            PainForFire => Line("半血以下：射速 ×{factor}", row),
            FiveColourBadge => Line("伤害 +{effect %}%/类别", row),
            SpecialistCore => Line("单类别：伤害 +{effect %}%", row),
            AlternatingBelt => Line("异类相邻：射速 +{effect %}%", row),
            LastLine => Line("仅剩一武器：伤害 ×{factor}", row),
            BackupPower => Line("邻接废支援：射速 +{effect %}%", row),
            LongTrainFireControl => Line("伤害 +{effect %}%/车厢", row),
            RollingSalvage => Line("行驶金币 ×{factor}", row),
            FlawlessReload => Line("无伤 {seconds} 秒：射速 +{effect %}%", row),
            _ => null,
        };

    /// <summary>The relics that go by a carriage's job or its place in the train, with the numbers of the row given.</summary>
    public static string? ForPlace(
        RelicDefinition row,
        SceneObject body,
        CarriageType car,
        IBattlefield battle,
        TrainCarriages train
    )
    {
        bool locomotive = body == battle.locomotive;
        bool support = car >= 0 && !IsWeaponCar(car);
        return row.Id switch
        {
            RepairKit => Mending(row.Id, row),
            BufferArmour => battle.upgrades.Of(BufferArmour) > Armour.BufferArmourCopiesToCap
                ? "减伤已满"
                : Line("减伤 +{effect %}%", row),
            NanoRepair => Mending(row.Id, row),
            WaysideSupply => Line("每 {threshold} 资源：维修 +{amount}", row),
            VanguardGear when body == train.FirstAttachedCar => Line("效率 ×{factor}", row),
            CentralHub when body == train.MiddleAttachedCar => Line("效率 ×{factor}", row),
            TailArmour when body == train.LastAttachedCar => Line("耐久 ×{factor}", row),
            // A wreck here draws the horde as far as a decoy of its make would.
            WreckBulwark when !locomotive && battle.FindWeaponCar(body) is { } wreck => Line(
                "废车引敌 {metres} 米",
                row with
                {
                    Metres = Diversions.LurePull(wreck),
                }
            ),
            EscortProtocol when support => Line("两侧护航：减伤 {effect %}%", row),
            IsolatedArmour when support => Line("无相邻武器：减伤 {effect %}%", row),
            CruisingWorkshop when car == CarriageType.Repair => Line("维修频率 ×{factor}", row),
            RepairSurplus when car == CarriageType.Repair => "过量维修转护盾",
            RepairAmplifier when car == CarriageType.Repair => Line("维修 +{amount}", row),
            GuardedHarvest when locomotive || car is CarriageType.AuxiliaryEngine or CarriageType.HarvestDrone => Line(
                "每资源：维修 +{amount}",
                row
            ),
            _ => null,
        };
    }

    /// <summary>What a relic that mends every hull says over each, with the numbers of the row given.</summary>
    internal static string? Mending(RelicId relic, RelicDefinition row) =>
        relic switch
        {
            RepairKit => Line("维修 +{amount}\n维修 +{per second}/秒", row),
            NanoRepair => Line("维修 +{amount}/{seconds}秒", row),
            _ => null,
        };
}
