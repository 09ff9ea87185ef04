namespace Grimhaul.Train.Driving;

/// <summary>What engines, boosters and nitro do to the train's speed.</summary>
internal static class SpeedModel
{
    /// <summary>Metres a second of a bare locomotive.</summary>
    public const float BaseSpeed = 14;

    private static readonly CarriageRow AuxiliaryEngine = CarriageTable.Of(CarriageType.AuxiliaryEngine);
    private static readonly CarriageRow TailBooster = CarriageTable.Of(CarriageType.TailBooster);
    private static readonly CarriageRow Nitro = CarriageTable.Of(CarriageType.Nitro);

    public static float NitroChargeTime => Nitro.Period;

    /// <summary>The speed of a train with the given pulling power and hauled weight.</summary>
    public static float LoadedTrainSpeed(float traction, float weight) => BaseSpeed * traction / (1 + 0.1f * weight);

    public static float AuxiliaryTraction(WeaponCar car) =>
        AuxiliaryEngine.Effect * Pow(AuxiliaryEngine.MarkScale, car.MarkLevel - 1) * (1 + 0.2f * car.retrofitRank);

    public static float TailBoosterPower(WeaponCar car) => TailBoosterThrust(car.retrofitRank, car.MarkLevel);

    public static float TailBoosterThrust(int retrofitRank, int markLevel) =>
        TailBooster.Effect
        * Pow(TailBooster.MarkScale, markLevel - 1)
        * (1 + CarriageTable.RetrofitGain * retrofitRank);

    public static float NitroFactor(WeaponCar car) =>
        1 + Nitro.Effect + 0.15f * car.retrofitRank + 0.3f * (car.MarkLevel - 1);

    public static float NitroDuration(WeaponCar car) => Nitro.Lasting + car.retrofitRank + 2 * (car.MarkLevel - 1);

    /// <summary>Drains a running boost in real time, or charges while the train rolls. True when a boost starts.</summary>
    public static bool AdvanceNitroCharge(WeaponCar car, float dt, float chargeRate, bool moving, bool operational)
    {
        if (!operational || car.nitroBoost > 0)
        {
            car.nitroBoost = operational ? Max(0, car.nitroBoost - dt) : 0;
            return false;
        }
        if (!moving || (car.nitroCharge += chargeRate * dt) < NitroChargeTime)
            return false;
        (car.nitroCharge, car.nitroBoost) = (0, NitroDuration(car));
        return true;
    }
}
