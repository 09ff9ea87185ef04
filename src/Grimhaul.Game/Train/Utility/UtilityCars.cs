/*
 * Fits utility carriages to the train and advances their work. AttachFunctionalCar builds the art,
 * registers the carriage and ends with a step of 0, so its looks are right at once.
 * UpdateFunctionalCars then runs in a fixed order: pending activations, the step for each type,
 * formation relics, repairs and last the shields. Clocks and counters live in each WeaponCar,
 * while the wrecked state comes from TrainCarriages.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Harvest.Workers;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Route.Materials.ResourceKinds;
using static Grimhaul.Train.Utility.SupportRows;

namespace Grimhaul.Train.Utility;

/// <summary>The carriages that work for the whole train. Wrecking one pauses its clock without resetting it.</summary>
/// <param name="shieldShell">Made with the game, which bakes its art in a fixed order.</param>
internal sealed class UtilityCars(
    IUtilityWork work,
    IBattlefield battle,
    IBattleFeedback feedback,
    HarvestDrones drones,
    WorkerCrew gatherers,
    TrainCarriages carriages,
    ShieldShell shieldShell
)
{
    /// <summary>
    /// The art comes first because the closing update looks up parts of it by name, and the
    /// carriage must be equipped before that update can reach it.
    /// </summary>
    public void AttachFunctionalCar(SceneObject body, CarriageType type)
    {
        UtilityArt.BuildFunctionalCarVisual(body, type);
        bool nitro = type == CarriageType.Nitro;
        // Starting the timer at a full period makes the regular pulse wait its turn instead of
        // firing on the first step.
        float firstPulse = type == CarriageType.Repulsor ? RepulsorCar.Period : RepairCar.Period;
        carriages.Equip(
            new WeaponCar
            {
                body = body,
                type = type,
                supportTimer = firstPulse,
                nitroBoost = nitro ? CarriageTable.Of(CarriageType.Nitro).Lasting : 0,
                nitroInitialBurst = nitro,
                functionalActivationPending = true,
            }
        );
        if (type == CarriageType.HarvestDrone)
            drones.CreateHarvestDrone(body);
        else if (type == CarriageType.AuxiliaryEngine)
            gatherers.CreateGatherers(body, work.Gathering.WorkersPerEngine, battle.root);
        UpdateFunctionalCars(0);
    }

    /// <summary>With a step of 0 no clock advances, but shields and looks follow the train's make-up.</summary>
    public void UpdateFunctionalCars(float dt)
    {
        RunState run = work.Run;
        // A step of 0 or a wrecked carriage leaves the flag standing, so the activation waits for
        // the first real step in which the carriage works. Raising a utility carriage's retrofit
        // rank sets the flag again.
        foreach (WeaponCar car in carriages.Cars)
        {
            if (dt > 0 && car.functionalActivationPending && Operational(car))
                SupportSteps.ActivateFunctionalCar(feedback, drones, run.lures, carriages, car);
        }
        // The count is read again on every turn, so a carriage added to the end by one of these
        // steps would be stepped in the same pass.
        for (int i = 0; i < carriages.Cars.Count; i++)
        {
            if (!IsWeaponCar(carriages.Cars[i].type))
                StepUtilityCar(carriages.Cars[i], dt, live: Operational(carriages.Cars[i]));
        }
        RelicDefences.UpdateFormationRelics(carriages, run.upgrades);
        // Repairs have a pass of their own so that they come after the formation relics have been
        // updated for the whole train.
        foreach (WeaponCar car in carriages.Cars)
        {
            if (car.type == CarriageType.Repair && Operational(car))
                StepRepairCar(car, dt, run.upgrades);
        }
        SupportSteps.StepShields(shieldShell, carriages, run.upgrades, dt, run.elapsed);
    }

    /// <summary>
    /// A body without a state counts as not operational, just like a wrecked one.
    /// </summary>
    private bool Operational(WeaponCar car) => carriages.StateOf(car.body) is { wrecked: false };

    private void StepUtilityCar(WeaponCar car, float dt, bool live)
    {
        bool working = live && dt > 0;
        // Some kinds are called even when wrecked or at a step of 0, because their looks must
        // follow: the flames have to go out, and the factory gets 0 so that its work stands still.
        // The kinds guarded by working are skipped instead, which leaves their clocks as they
        // were.
        switch (car.type)
        {
            case CarriageType.TailBooster:
                UtilityArt.ShowBoosterFlames(car.body, burning: live && battle.IsTrainMoving);
                break;
            case CarriageType.Factory:
                SupportSteps.StepFactory(car, working ? dt : 0);
                break;
            case CarriageType.Reinforcement when working:
                SupportSteps.StepReinforcement(feedback, carriages, car, dt);
                break;
            case CarriageType.Nitro:
                SupportSteps.StepNitro(feedback, car, dt, live, battle.IsTrainMoving);
                break;
            case CarriageType.Smelter when working && !battle.rangeActive:
                StepSmelter(car, battle.IsTrainMoving ? dt : 0);
                break;
            case CarriageType.Repulsor when working:
                work.StepRepulsor(car, dt);
                break;
        }
    }

    /// <summary>Turns driving time into wood and the stage's two materials, in turn.</summary>
    private void StepSmelter(WeaponCar car, float dt)
    {
        car.smelterElapsed += dt * FusionSupportScale(car);
        // A long step can finish several smelts, and the remainder is kept: 2.5 intervals give two
        // deposits and leave half an interval.
        for (; car.smelterElapsed >= SmelterInterval; car.smelterElapsed -= SmelterInterval)
        {
            // The counter is read before it rises, so the first smelt gives wood, the next two
            // give the stage's materials 0 and 1, and the fourth is wood again. Halving the biome
            // number lets neighbours such as 2 and 3 share index 1.
            int turn = car.smelterProduced++ % 3;
            work.DepositResource(
                car.body.Position,
                turn == 0 ? ResourceKind.Wood : StageResource((int)battle.Stage.CurrentBiome / 2, turn - 1)
            );
            SmelterFx.ShowSmelt(feedback, battle.cam, car.body);
        }
    }

    /// <param name="held">The rank of each relic the run holds, by id.</param>
    private void StepRepairCar(WeaponCar car, float dt, int[] held)
    {
        // Efficiency and the relic speed up the countdown, not the healing: at a combined factor
        // of 1.5 the timer loses 1.5 seconds for each second.
        car.supportTimer -=
            battle.LeadingEfficiency(car.body)
            * dt
            * RelicFactors.RelicFactor(
                held,
                RelicId.CruisingWorkshop,
                RelicCatalog.Relic(RelicId.CruisingWorkshop).Factor
            );
        if (car.supportTimer > 0)
            return;
        // Adding the period, rather than setting it, carries over any overshoot: a timer at -0.1
        // restarts 0.1 short of a full period.
        car.supportTimer += RepairCar.Period;
        // The amplifier's share is added before the retrofit multiplies, so rank 2 raises both
        // parts by 1.4.
        float amount =
            (1 + 0.2f * car.retrofitRank)
            * (
                RepairCar.Effect + RelicCatalog.Relic(RelicId.RepairAmplifier).Amount * held.Of(RelicId.RepairAmplifier)
            );
        // Runs before the healing, while the hulls still show the damage this pulse is about to
        // mend.
        RelicDefences.StoreRepairSurplus(carriages, held, amount);
        work.RestoreCarHealth(amount, playSound: true);
        feedback.Burst(car.body.Position, 1.5f, new Colour(0.45f, 1, 0.6f, 0.65f));
    }
}
