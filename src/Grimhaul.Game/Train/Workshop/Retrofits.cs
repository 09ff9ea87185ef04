using Grimhaul.Route;
using Grimhaul.Route.Economy;
using Grimhaul.Route.Stations;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Train.Workshop;

/// <summary>What a retrofit costs in the campaign, and what it gives each kind of carriage.</summary>
internal static class Retrofits
{
    public const int MaxRank = 3;
    public const string ArmourLabel = "受到伤害 −10%";
    private const string Restarts = "立即激活专属功能";

    public static int ListPrice(LevelId level, int building, int rank)
    {
        int usual = 30 + 20 * rank;
        return (level, building) switch
        {
            (LevelId.WindsweptCanyon, 0) => RoundToInt(0.8f * usual),
            (LevelId.FrozenOutpost, 1) => 160 + 80 * rank,
            (LevelId.FogboundHarbour, 0) => RoundToInt(0.4f * usual),
            (LevelId.ForbiddenSands, 1) => 200,
            (LevelId.FrostPlateau, 0) => 250,
            (LevelId.UndertowDepths, 1) => 350,
            _ => usual,
        };
    }

    /// <summary>A working carriage below the top rank may be strengthened.</summary>
    public static bool CanStrengthenCar(IBattlefield battle, WeaponCar car) =>
        battle.CarOperational(car.body) && car.retrofitRank < MaxRank;

    /// <summary>What the next rank costs at a building: in an endless run by the distance, else by the stage.</summary>
    public static int WorkshopPrice(IStationPurse purse, int building, WeaponCar car) =>
        purse.Endless
            ? new EndlessPrices(purse.Run.EndlessKilometres).FixedEndlessWorkshopPrice(car.retrofitRank)
            : new ShopPrices(purse.Stage, building).SecondShopScaled(
                ListPrice(purse.Stage, building, car.retrofitRank)
            );

    public static bool IsEngine(CarriageType type) => type is Locomotive or AuxiliaryEngine;

    /// <summary>Grows the hull of the kinds whose job is to survive; the damage already taken stays the same.</summary>
    public static void BoostHull(CarState state, CarriageType type, int newRank)
    {
        if (!IsEngine(type) && type is not (Decoy or Stealth))
            return;
        float added = state.maxHealth * ((1 + 0.2f * newRank) / (1 + 0.2f * (newRank - 1)) - 1);
        state.maxHealth += added;
        state.health = Min(state.maxHealth, state.health + added);
    }

    /// <summary>One rank more: the hull grows where it should, a utility carriage starts afresh, and the parts show.</summary>
    public static void RaiseRetrofitRank(WeaponCar car, CarState state)
    {
        state.retrofitArmor = ++car.retrofitRank;
        BoostHull(state, car.type, car.retrofitRank);
        car.functionalActivationPending |= !IsWeaponCar(car.type);
        RetrofitArt.BuildRetrofitVisual(car);
    }

    /// <summary>The three things that one rank gives.</summary>
    public static string[] WorkshopStatLabels(CarriageType type)
    {
        var (first, second) = type switch
        {
            Locomotive or AuxiliaryEngine => ("牵引力 +20%", "耐久上限 +20%"),
            Repair => ("治疗量 +20%", Restarts),
            Shield => ("护盾容量 +20%", Restarts),
            RapidFire => ("射速支援 +20%", Restarts),
            Decoy => ("耐久上限 +20%", "吸引范围 +10%"),
            CarriageType.HarvestDrone => ("采集效率 +20%", Restarts),
            Smelter or Factory => ("生产效率 +20%", Restarts),
            LureLauncher => ("诱饵耐久 +20%", Restarts),
            Repulsor => ("冲击伤害 +20%", "范围 +10%"),
            Nitro => ("增幅 +15个百分点", "加速持续 +1秒"),
            Reinforcement => ("加固量 +20%", Restarts),
            Stealth => ("耐久上限 +20%", "保护自身的生存力"),
            TailBooster => ("助推动力 +20%", Restarts),
            _ => ("伤害 +25%", "攻击速度 +15%"),
        };
        return [first, second, ArmourLabel];
    }

    /// <summary>The result card's lines for a carriage that has just reached a rank.</summary>
    public static string[] ResultLines(CarriageType type, int rank)
    {
        string armour = Change("强化减伤     ", 0, 10);
        if (IsEngine(type))
            return [Change("牵引倍率     ", 100, 20), Change("耐久倍率     ", 100, 20), armour];
        return IsWeaponCar(type)
            ? [Change("伤害倍率     ", 100, 25), Change("攻速倍率     ", 100, 15), armour]
            : WorkshopStatLabels(type);

        string Change(string stat, int start, int perRank) =>
            $"{stat}{start + perRank * (rank - 1)}%  →  {start + perRank * rank}%";
    }
}
