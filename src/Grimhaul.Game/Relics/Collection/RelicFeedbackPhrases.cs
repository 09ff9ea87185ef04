using Grimhaul.Train;
using Grimhaul.Train.Damage;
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
            UniqueTechnique => "独款伤害 ×2",
            PairedCars => "同款相邻：射速 +50%",
            CompartmentPower => "邻接支援：伤害 +30%/节",
            PainForFire => Line("半血以下：射速 ×{factor}", PainForFire),
            FiveColourBadge => Line("伤害 +{effect %}%/类别", FiveColourBadge),
            SpecialistCore => "单类别：伤害 +60%",
            AlternatingBelt => "异类相邻：射速 +25%",
            LastLine => Line("仅剩一武器：伤害 ×{factor}", LastLine),
            BackupPower => "邻接废支援：射速 +40%",
            LongTrainFireControl => Line("伤害 +{effect %}%/车厢", LongTrainFireControl),
            RollingSalvage => "行驶金币 ×1.5",
            FlawlessReload => Line("无伤 {seconds} 秒：射速 +{effect %}%", FlawlessReload),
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
        bool locomotive = body == battle.locomotive;
        bool support = car >= 0 && !IsWeaponCar(car);
        return relic switch
        {
            RepairKit => "维修 +70\n维修 +0.5/秒",
            BufferArmour => battle.upgrades.Of(BufferArmour) > Armour.BufferArmourCopiesToCap
                ? "减伤已满"
                : Line("减伤 +{effect %}%", BufferArmour),
            NanoRepair => "维修 +2/3秒",
            WaysideSupply => "每 10 资源：维修 +3",
            VanguardGear when body == train.FirstAttachedCar => "效率 ×2",
            CentralHub when body == train.MiddleAttachedCar => "效率 ×2",
            TailArmour when body == train.LastAttachedCar => "耐久 ×2",
            WreckBulwark when !locomotive => Line("废车引敌 +{metres} 米", WreckBulwark),
            EscortProtocol when support => "两侧护航：减伤 50%",
            IsolatedArmour when support => "无相邻武器：减伤 50%",
            CruisingWorkshop when car == CarriageType.Repair => "维修频率 ×1.5",
            RepairSurplus when car == CarriageType.Repair => "过量维修转护盾",
            RepairAmplifier when car == CarriageType.Repair => Line("维修 +{amount}", RepairAmplifier),
            GuardedHarvest when locomotive || car is CarriageType.AuxiliaryEngine or CarriageType.HarvestDrone =>
                "每资源：维修 +1",
            _ => null,
        };
    }

    /// <summary>A line in the relic's words with its row's numbers.</summary>
    private static string Line(string template, RelicId relic) =>
        RelicEffectTexts.Line(template, RelicCatalog.Relic(relic));
}
