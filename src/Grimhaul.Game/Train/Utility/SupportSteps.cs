using Grimhaul.Audio;
using Grimhaul.Relics;
using Grimhaul.Route.Harvest;
using Grimhaul.Train.Driving;
using static Grimhaul.Train.Utility.SupportRows;

namespace Grimhaul.Train.Utility;

/// <summary>The steps of the support carriages that read only their own carriage and the train's make-up.</summary>
internal static class SupportSteps
{
    /// <summary>The seconds without a hit after which a carriage counts as unhurt, by the flawless reload's row.</summary>
    private static float UnhurtSeconds => RelicCatalog.Relic(RelicId.FlawlessReload).Seconds;

    /// <summary>A new, fused or retrofitted carriage shows what it does at once.</summary>
    public static void ActivateFunctionalCar(
        IBattleFeedback feedback,
        HarvestDrones drones,
        ThrownLures lures,
        TrainCarriages train,
        WeaponCar car
    )
    {
        car.functionalActivationPending = false;
        switch (car.type)
        {
            case CarriageType.Repair or CarriageType.Repulsor:
                car.supportTimer = 0;
                break;
            case CarriageType.HarvestDrone:
                drones.Activate(car.body);
                break;
            case CarriageType.Smelter:
                car.smelterElapsed = SmelterInterval;
                break;
            case CarriageType.LureLauncher:
                lures.ThrowLure(car.body, index: 0, count: 1);
                break;
            case CarriageType.Nitro:
                (car.nitroCharge, car.nitroBoost, car.nitroInitialBurst) = (0, SpeedModel.NitroDuration(car), true);
                break;
            case CarriageType.Reinforcement:
                car.reinforcementElapsed = ReinforcementCar.Period;
                break;
            case CarriageType.Shield:
                foreach (CarState state in train.States)
                {
                    if (state.car != car.body && !state.wrecked)
                        (state.shield, state.shieldDelay) = (
                            state.shield + ShieldPerCarriage * FusionSupportScale(car),
                            0
                        );
                }
                break;
        }
        feedback.EnergyRing(car.body.Position, 1.6f, mint, 0.5f);
    }

    public static void StepFactory(WeaponCar car, float dt)
    {
        car.factoryProgress = Min(FactoryWork, car.factoryProgress + dt * FusionSupportScale(car));
        UtilityArt.ShowFactoryProgress(car);
    }

    public static void StepReinforcement(IBattleFeedback feedback, TrainCarriages train, WeaponCar car, float dt)
    {
        if ((car.reinforcementElapsed += dt) < ReinforcementCar.Period)
            return;
        car.reinforcementElapsed -= ReinforcementCar.Period;
        float amount = ReinforcementCar.Effect * FusionSupportScale(car);
        foreach (CarState state in train.States)
        {
            if (state.wrecked)
                continue;
            state.maxHealth += amount;
            state.health += amount;
            feedback.EnergyRing(state.car.Position, 1.2f, new Colour(1, 0.78f, 0.3f, 0.65f), 0.5f);
        }
        feedback.PlaySfxVoice(Sfx.Pulse, car.body.Position, 0.45f);
    }

    /// <summary>Shield carriages cover every carriage but themselves.</summary>
    /// <param name="held">The rank of each relic the run holds, by id.</param>
    /// <param name="elapsed">Seconds of battle since the run began, which the shells pulse by.</param>
    public static void StepShields(ShieldShell shell, TrainCarriages train, int[] held, float dt, float elapsed)
    {
        foreach (CarState state in train.States)
        {
            // The clock need count no further than the flawless reload waits.
            state.noHitTime = state.wrecked ? 0 : Min(UnhurtSeconds, state.noHitTime + dt);
            float capacity = state.wrecked ? 0 : ShieldPerCarriage * ShieldCover(train, state.car);
            if (state.shieldVisual == null && (capacity > 0 || state.TotalShield > state.shield))
            {
                shell.Fit(state);
                state.shield = capacity;
            }
            float granted = Max(0, capacity - state.shieldCapacity);
            float regenerated =
                Max(0, dt - state.shieldDelay)
                * ShieldRegeneration
                * FormationRelics.SupportEfficiency(train, held, CarriageType.Shield, state.car);
            state.shield = Min(capacity, state.shield + granted + regenerated);
            state.shieldDelay = Max(0, state.shieldDelay - dt);
            state.shieldCapacity = capacity;
            ShieldShell.UpdateShieldShell(state, dt, elapsed);
        }
    }

    /// <param name="moving">Whether the train is under way, which charges the nitro and shows its exhaust.</param>
    public static void StepNitro(IBattleFeedback feedback, WeaponCar car, float dt, bool live, bool moving)
    {
        bool charged = SpeedModel.AdvanceNitroCharge(car, dt, FusionSupportScale(car), moving, live);
        if (charged || live && car.nitroInitialBurst && dt > 0)
        {
            car.nitroInitialBurst = false;
            NitroFx.Ignite(feedback, car);
        }
        NitroFx.ShowCharge(car, live);
        if (dt > 0 && car.nitroBoost > 0 && moving && (car.nitroFx -= dt) <= 0)
        {
            car.nitroFx = 0.06f;
            NitroFx.Exhaust(feedback, car);
        }
    }
}
