using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Train.Utility;

/// <summary>The rows that the support carriages' rules read, and the formulas that take them further.</summary>
internal static class SupportRows
{
    /// <summary>Shield points a second, once the shield has gone unhit for its delay.</summary>
    public const float ShieldRegeneration = 8;

    public static readonly CarriageRow RepairCar = CarriageTable.Of(CarriageType.Repair);
    public static readonly CarriageRow ReinforcementCar = CarriageTable.Of(CarriageType.Reinforcement);
    public static readonly CarriageRow RepulsorCar = CarriageTable.Of(CarriageType.Repulsor);

    public static float SmelterInterval => CarriageTable.Of(CarriageType.Smelter).Period;
    public static float FactoryWork => CarriageTable.Of(CarriageType.Factory).Period;
    public static float ShieldPerCarriage => CarriageTable.Of(CarriageType.Shield).Effect;

    /// <summary>How many plain carriages a utility carriage is worth, by grade and retrofit rank.</summary>
    public static float SupportScale(WeaponCar car) =>
        (
            car.markIII ? CarriageTable.SupportMarkIII
            : car.markII ? CarriageTable.SupportMarkII
            : 1
        ) * (1 + CarriageTable.RetrofitGain * car.retrofitRank);

    /// <summary>How many plain carriages a utility carriage is worth; a weapon, or no carriage, counts as one.</summary>
    public static float FusionSupportScale(WeaponCar? car) =>
        car is null || IsWeaponCar(car.type) ? 1 : SupportScale(car);

    /// <summary>What the shield carriages give one body: each working one covers every carriage but itself.</summary>
    public static float ShieldCover(TrainCarriages train, SceneObject body)
    {
        float cover = 0;
        foreach (WeaponCar car in train.Cars)
        {
            if (car.type == CarriageType.Shield && car.body != body && train.StateOf(car.body) is { wrecked: false })
                cover += SupportScale(car);
        }
        return cover;
    }

    /// <summary>The speed a repulsor's pulse throws a zombie away at: harder the closer it stood.</summary>
    public static float RepulsorKnockback(float gap, float zombieSpeed) =>
        Max(0, zombieSpeed) + Sqrt(32 * Max(0, 7 - gap)) + 2;
}
