using Grimhaul.Relics;
using Grimhaul.Train.Utility;

namespace Grimhaul.Train.Driving;

/// <summary>What engines, boosters and nitro do to the train's speed.</summary>
internal static class SpeedModel
{
    /// <summary>Metres a second of a bare locomotive.</summary>
    public const float BaseSpeed = 14;

    // Seconds from standstill to full speed, and back.
    private const float StartingTime = 0.65f;
    private const float StoppingTime = 0.45f;

    private static readonly CarriageRow AuxiliaryEngine = CarriageTable.Of(CarriageType.AuxiliaryEngine);
    private static readonly CarriageRow TailBooster = CarriageTable.Of(CarriageType.TailBooster);
    private static readonly CarriageRow Nitro = CarriageTable.Of(CarriageType.Nitro);

    public static float NitroChargeTime => Nitro.Period;

    /// <summary>The speed of a train with the given pulling power and hauled weight.</summary>
    public static float LoadedTrainSpeed(float traction, float weight) => BaseSpeed * traction / (1 + 0.1f * weight);

    /// <summary>The speed after a step towards the target, at the rate that takes a full speed up or down in time.</summary>
    public static float Accelerate(float current, float target, float full, float dt) =>
        Approach(current, target, full / (target > current ? StartingTime : StoppingTime) * dt);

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

    /// <summary>The load in Mark I carriages. An engine counts only once it is a wreck.</summary>
    public static float HauledCarriageWeight(TrainCarriages train)
    {
        float weight = Working(train, train.Locomotive) ? 0 : 1;
        foreach (var car in train.Cars)
        {
            if (car.type != CarriageType.AuxiliaryEngine || !Working(train, car.body))
                weight += car.MarkLevel switch
                {
                    3 => 2.25f,
                    2 => 1.5f,
                    _ => 1,
                };
        }
        return weight;
    }

    /// <summary>Boosts do not stack: the best one counts.</summary>
    public static float NitroSpeedMultiplier(TrainCarriages train)
    {
        float best = 1;
        foreach (WeaponCar car in train.Cars)
        {
            if (car is { type: CarriageType.Nitro, nitroBoost: > 0 } && Working(train, car.body))
                best = Max(best, NitroFactor(car));
        }
        return best;
    }

    public static float TailThrust(TrainCarriages train)
    {
        float thrust = 0;
        foreach (WeaponCar car in train.Cars)
        {
            if (car.type == CarriageType.TailBooster && Working(train, car.body))
                thrust += TailBoosterPower(car);
        }
        return thrust;
    }

    /// <summary>What pulls the train: the locomotive, the auxiliary engines by their places, and the tail boosters.</summary>
    /// <param name="held">The rank of each relic the run holds, by id.</param>
    public static float EngineTraction(TrainCarriages train, int[] held)
    {
        float traction =
            train.StateOf(train.Locomotive) is { wrecked: false } engine ? 1 + 0.2f * engine.retrofitArmor
            : train.ActiveEngineCount > 0 ? 0.7f
            : 0;
        foreach (WeaponCar car in train.Cars)
        {
            // Dividing out the support scale leaves only what the engine's place in the train adds.
            if (car.type == CarriageType.AuxiliaryEngine && Working(train, car.body))
                traction +=
                    AuxiliaryTraction(car)
                    * FormationRelics.LeadingEfficiency(train, held, car.body)
                    / SupportRows.FusionSupportScale(car);
        }
        return traction + TailThrust(train);
    }

    /// <summary>The speed that the train holds on sound rails, before the route, the horde and the relics slow it.</summary>
    /// <param name="held">The rank of each relic the run holds, by id.</param>
    /// <param name="convoy">The train is the convoy of road vehicles.</param>
    /// <param name="researchSpeed">The research's factor on speed.</param>
    /// <param name="towed">An emergency tow is pulling the train.</param>
    public static float CruiseSpeed(TrainCarriages train, int[] held, bool convoy, float researchSpeed, bool towed) =>
        (
            convoy ? ConvoySpeed(train)
            : train.ActiveEngineCount > 0 ? LoadedTrainSpeed(EngineTraction(train, held), HauledCarriageWeight(train))
            : 0
        )
        * researchSpeed
        * NitroSpeedMultiplier(train)
        * (towed ? RelicCatalog.Relic(RelicId.EmergencyTow).Factor : 1);

    /// <summary>Every vehicle drives itself, so weight plays no part.</summary>
    public static float ConvoySpeed(TrainCarriages train) =>
        train.AllWrecked
            ? 0
            : BaseSpeed * (1 + 0.35f * TailThrust(train) + 0.12f * train.CountWorking(CarriageType.AuxiliaryEngine));

    private static bool Working(TrainCarriages train, SceneObject body) => train.StateOf(body) is { wrecked: false };
}
