using Grimhaul.Frontend.Siege;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Stations;
using static Grimhaul.Route.Stations.StationSigns;

namespace Grimhaul;

// The haven at the end of the route, which grows with the train, and the arrival in it.
internal sealed partial class GrimhaulPrototype : IHaven
{
    private const int ResidentPixelsPerUnit = 32;

    /// <summary>The sign hangs over the track, so the train passes beneath it.</summary>
    private const int HavenSignOrder = 14;

    internal readonly HavenGrounds havenGrounds = new();

    internal ArrivalCelebration arrival => field ??= new(this, this, this, this, havenGrounds, resourceHud);

    LevelId IHaven.ArrivalStage => selectedLevel;
    bool IHaven.ConvoyArrival => phase2Mode;

    void IHaven.DepositSupply(Vector2 world, ResourceKind kind) => DepositResource(world, kind);

    internal float HavenDepth => Max(36, CarriagePitch * carriages.Order.Count + 8);

    /// <summary>Where the locomotive stands when the tail has passed the gate.</summary>
    internal float ArrivalDistance => FinishDistance + (CarriagePitch * carriages.Cars.Count + 2.5f) * MetresPerStation;

    internal bool TrainFullyInsideHaven
    {
        get
        {
            foreach (CarState state in carriages.States)
                if (!CarInsideHaven(state.car))
                    return false;
            return carriages.States.Count > 0;
        }
    }

    /// <summary>A long convoy may still trail out of the gate when its lead can go no further.</summary>
    private bool HavenReached =>
        !endlessMode && LocomotiveIntact && (TrainFullyInsideHaven || phase2Mode && run.distance >= ArrivalDistance);

    internal void BuildDestination()
    {
        destination = new SceneObject("Final destination - Haven gate", root);
        havenGrounds.Lay(destination);
        BuildHavenResidents(destination);
        destinationSign = new PropPart("Destination sign", 0, 3.7f, 6, 1.45f, ink, HavenSignOrder).AddTo(destination);
        destinationText = new SceneObject("Haven sign text", destination, new Vector2(0, 3.7f));
        LetterLargeSign(worldSigns, destinationText, "避难基地", HavenProps.Lettering, HavenSignOrder + 1);
        BuildHavenDefenses(destination);
        UpdateHavenBoundary();
    }

    private void BuildHavenResidents(SceneObject haven)
    {
        for (int i = 0; i < HavenResident.Count; i++)
        {
            HavenResident resident = havenGrounds.Settle(haven, i);
            stylizer.StylizeStructureAt(resident.leftArm, ResidentPixelsPerUnit, []);
            stylizer.StylizeStructureAt(resident.rightArm, ResidentPixelsPerUnit, []);
            stylizer.StylizeStructureAt(resident.root, ResidentPixelsPerUnit, ["Civilian shadow", "Cheering arm"]);
        }
    }

    private void BuildHavenDefenses(SceneObject haven)
    {
        foreach (float x in (float[])[-5.4f, -10.2f, 5.4f, 10.2f])
            havenGuns.Add(HavenProps.Gun(haven, x));
    }

    internal void UpdateHavenBoundary()
    {
        // Hidden in endless mode, where redrawing it for each new carriage would only cost a frame.
        if (havenGrounds.Props is not { } props || destination is not { Active: true })
            return;
        havenGrounds.PositionHavenResidents(HavenDepth, cam.Rotation);
        if (NearlyEqual(HavenDepth, props.StyledDepth))
            return;
        props.Stretch(HavenDepth);
        stylizer.StylizeStructure(
            destination,
            ["Haven automatic machine gun", "Haven civilian", "Haven sign text", "Destination sign"]
        );
    }

    internal void ArriveAtDestination()
    {
        if (endlessMode || arrival.Running || run.ended)
            return;
        ResetMidBossPresentation();
        run.distance = ArrivalDistance;
        HaltTrain();
        run.waves.EndWave();
        run.frameTravel = Vector2.Zero;
        UpdateRouteTransforms();
        BeginArrivalCelebration();
    }

    private void BeginArrivalCelebration()
    {
        arrival.Begin();
        foreach (Bullet bullet in bullets)
            bullet.body?.Active = false;
        foreach (Gatherer worker in gatherers)
            worker.root.Active = false;
        foreach (HarvestDrone drone in drones.harvestDrones)
            drone.root.Active = false;
    }

    internal void UpdateArrivalCelebration()
    {
        if (App.Suspended || ScreenTransitionBusy)
            return;
        float dt = UnscaledStep;
        run.frameTravel = Vector2.Zero;
        UpdateFeedback(dt);
        resourceHud.UpdateWoodFeedback(dt);
        arrival.Step(dt);
        if (arrival.Finished)
            CompleteArrivalCelebration();
    }

    private void CompleteArrivalCelebration()
    {
        if (QueueScreenTransition(CompleteArrivalCelebration))
            return;
        arrival.Close();
        run.ended = run.victory = true;
        MenuTrainLayout.SaveMenuTrainLayout(carriages);
        BeginSettlement();
    }
}
