using Grimhaul.Audio;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Utility;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Route.Materials.ResourceKinds;
using static Grimhaul.Train.Utility.SupportRows;

namespace Grimhaul;

// The carriages that work for the whole train. Wrecking one pauses its clock without resetting it.
internal sealed partial class GrimhaulPrototype
{
    private readonly ShieldShell shieldShell = new();

    internal void AttachFunctionalCar(SceneObject body, CarriageType type)
    {
        UtilityArt.BuildFunctionalCarVisual(body, type);
        bool nitro = type == CarriageType.Nitro;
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
            gatherers.CreateGatherers(body, Gathering.WorkersPerEngine, root);
        UpdateFunctionalCars(0);
    }

    /// <summary>With a step of 0 no clock advances, but shields and looks follow the train's make-up.</summary>
    public void UpdateFunctionalCars(float dt)
    {
        foreach (WeaponCar car in carriages.Cars)
        {
            if (dt > 0 && car.functionalActivationPending && CarOperational(car.body))
                SupportSteps.ActivateFunctionalCar(this, drones, run.lures, carriages, car);
        }
        for (int i = 0; i < carriages.Cars.Count; i++)
        {
            if (!IsWeaponCar(carriages.Cars[i].type))
                StepUtilityCar(carriages.Cars[i], dt, live: CarOperational(carriages.Cars[i].body));
        }
        RelicDefences.UpdateFormationRelics(carriages, run.upgrades);
        foreach (WeaponCar car in carriages.Cars)
        {
            if (car.type == CarriageType.Repair && CarOperational(car.body))
                StepRepairCar(car, dt);
        }
        SupportSteps.StepShields(shieldShell, carriages, run.upgrades, dt, run.elapsed);
    }

    internal void TryOfferFactoryChoice()
    {
        if (
            !started
            || run.ended
            || cardChoice.Open
            || carriages.Flight != null
            || fusion.Running
            || supply.Docked
            || RoadsideStopOpen
            || arrival.Running
            || run.defeat.Active
        )
            return;
        foreach (WeaponCar car in carriages.Cars)
        {
            if (car.factoryProgress < FactoryWork || !CarOperational(car.body))
                continue;
            car.factoryProgress = 0;
            TrainChoice.BeginChoice(true);
            cardChoice.MarkExtra();
            TrainChoice.SetCarChoices();
            Notice("工厂生产完成！选择一节新车厢。");
            PlaySfx(Sfx.Research);
            return;
        }
    }

    private void StepUtilityCar(WeaponCar car, float dt, bool live)
    {
        bool working = live && dt > 0;
        switch (car.type)
        {
            case CarriageType.TailBooster:
                UtilityArt.ShowBoosterFlames(car.body, burning: live && IsTrainMoving);
                break;
            case CarriageType.Factory:
                SupportSteps.StepFactory(car, working ? dt : 0);
                break;
            case CarriageType.Reinforcement when working:
                SupportSteps.StepReinforcement(this, carriages, car, dt);
                break;
            case CarriageType.Nitro:
                SupportSteps.StepNitro(this, car, dt, live, IsTrainMoving);
                break;
            case CarriageType.Smelter when working && !rangeActive:
                StepSmelter(car, IsTrainMoving ? dt : 0);
                break;
            case CarriageType.Repulsor when working:
                StepRepulsor(car, dt);
                break;
        }
    }

    /// <summary>Turns driving time into wood and the stage's two materials, in turn.</summary>
    private void StepSmelter(WeaponCar car, float dt)
    {
        car.smelterElapsed += dt * FusionSupportScale(car);
        for (; car.smelterElapsed >= SmelterInterval; car.smelterElapsed -= SmelterInterval)
        {
            int turn = car.smelterProduced++ % 3;
            DepositResource(
                car.body.Position,
                turn == 0 ? ResourceKind.Wood : StageResource((int)selectedLevel / 2, turn - 1)
            );
            SmelterFx.ShowSmelt(this, cam, car.body);
        }
    }

    private void StepRepairCar(WeaponCar car, float dt)
    {
        car.supportTimer -= LeadingEfficiency(car.body) * dt * (HasRelic(RelicId.CruisingWorkshop) ? 1.5f : 1);
        if (car.supportTimer > 0)
            return;
        car.supportTimer += RepairCar.Period;
        float amount =
            (1 + 0.2f * car.retrofitRank) * (RepairCar.Effect + 6 * run.upgrades.Of(RelicId.RepairAmplifier));
        RelicDefences.StoreRepairSurplus(carriages, run.upgrades, amount);
        RestoreCarHealth(amount, playSound: true);
        Burst(car.body.Position, 1.5f, new Colour(0.45f, 1, 0.6f, 0.65f));
    }
}
