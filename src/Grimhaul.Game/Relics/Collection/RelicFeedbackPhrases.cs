using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Relics.Collection;

/// <summary>What a relic says it does for one carriage; null when it does nothing for it.</summary>
internal static class RelicFeedbackPhrases
{
    /// <summary>
    /// A relic that raises its weapons by a share says so from its row; a weapon that lacks what the relic improves
    /// gets a stand-in bonus.
    /// </summary>
    public static string ForCategoryRelic(RelicId relic, CarriageType car) =>
        RelicEffectTexts.ShareLine(relic)
        ?? (relic, car) switch
        {
            (PiercingCore, CarriageType.Railgun or CarriageType.AirburstShotgun) => "伤害 +10%",
            (PiercingCore, _) => "穿透 +1",
            (TungstenBelt, CarriageType.Railgun) => "伤害 +20%",
            (TungstenBelt, _) => "穿透 +2",
            (TwinBolt, CarriageType.Railgun) => "伤害 +100%",
            (TwinBolt, _) => "弹丸 +1",
            (ExtendedShell, CarriageType.AirburstShotgun) => "伤害 +33%",
            (ExtendedShell, _) => "弹丸 +2",
            (HiveMagazine, CarriageType.AirburstShotgun) => "弹幕 +100%\n伤害 +25%",
            (HiveMagazine, _) => "弹丸 +6\n散射 -25%",
            (ForkedWire, CarriageType.ThunderstormArray) => "伤害 +15%",
            (ForkedWire, _) => "连锁 +1",
            (LongCoil, CarriageType.ThunderstormArray) => "脉冲半径 +1.5 米",
            (LongCoil, _) => "连锁距离 +1.5 米",
            (StormCore, CarriageType.ThunderstormArray) => "脉冲递增 +20%",
            (StormCore, _) => "连锁递增 +20%",
            _ => "伤害 +25%",
        };

    public static string? ForEveryWeapon(RelicId relic) =>
        RelicEffectTexts.ShareLine(relic)
        ?? relic switch
        {
            CorpseBlast => "击杀尸爆",
            UniqueTechnique => RelicEffectTexts.Line("独款伤害 ×{factor}", RelicCatalog.Relic(UniqueTechnique)),
            PairedCars => "同款相邻：射速 +50%",
            CompartmentPower => RelicEffectTexts.Line(
                "邻接支援：伤害 +{effect %}%/节",
                RelicCatalog.Relic(CompartmentPower)
            ),
            PainForFire => "半血以下：射速 ×2",
            FiveColourBadge => "伤害 +10%/类别",
            SpecialistCore => "单类别：伤害 +60%",
            AlternatingBelt => "异类相邻：射速 +25%",
            LastLine => "仅剩一武器：伤害 ×2",
            BackupPower => RelicEffectTexts.Line("邻接废支援：射速 +{effect %}%", RelicCatalog.Relic(BackupPower)),
            LongTrainFireControl => "伤害 +5%/车厢",
            RollingSalvage => RelicEffectTexts.Line("行驶金币 ×{factor}", RelicCatalog.Relic(RollingSalvage)),
            FlawlessReload => "无伤 5 秒：射速 +35%",
            _ => null,
        };

    /// <summary>The relics that go by a carriage's job or its place in the train.</summary>
    public static string? ForPlace(
        RelicId relic,
        SceneObject body,
        CarriageType car,
        IBattlefield battle,
        TrainCarriages train
    )
    {
        const int BufferArmourCap = 6;
        bool locomotive = body == battle.locomotive;
        bool support = car >= 0 && !IsWeaponCar(car);
        return relic switch
        {
            RepairKit => "维修 +70\n维修 +0.5/秒",
            BufferArmour => battle.upgrades.Of(BufferArmour) > BufferArmourCap ? "减伤已满" : "减伤 +8%",
            NanoRepair => "维修 +2/3秒",
            WaysideSupply => RelicEffectTexts.Line(
                "每 {threshold} 资源：维修 +{amount}",
                RelicCatalog.Relic(WaysideSupply)
            ),
            VanguardGear when body == train.FirstAttachedCar => RelicEffectTexts.Line(
                "效率 ×{factor}",
                RelicCatalog.Relic(VanguardGear)
            ),
            CentralHub when body == train.MiddleAttachedCar => RelicEffectTexts.Line(
                "效率 ×{factor}",
                RelicCatalog.Relic(CentralHub)
            ),
            TailArmour when body == train.LastAttachedCar => RelicEffectTexts.Line(
                "耐久 ×{factor}",
                RelicCatalog.Relic(TailArmour)
            ),
            WreckBulwark when !locomotive => "废车引敌 +8 米",
            EscortProtocol when support => RelicEffectTexts.Line(
                "两侧护航：减伤 {effect %}%",
                RelicCatalog.Relic(EscortProtocol)
            ),
            IsolatedArmour when support => RelicEffectTexts.Line(
                "无相邻武器：减伤 {effect %}%",
                RelicCatalog.Relic(IsolatedArmour)
            ),
            CruisingWorkshop when car == CarriageType.Repair => RelicEffectTexts.Line(
                "维修频率 ×{factor}",
                RelicCatalog.Relic(CruisingWorkshop)
            ),
            RepairSurplus when car == CarriageType.Repair => "过量维修转护盾",
            RepairAmplifier when car == CarriageType.Repair => "维修 +6",
            GuardedHarvest when locomotive || car is CarriageType.AuxiliaryEngine or CarriageType.HarvestDrone =>
                RelicEffectTexts.Line("每资源：维修 +{amount}", RelicCatalog.Relic(GuardedHarvest)),
            _ => null,
        };
    }
}
