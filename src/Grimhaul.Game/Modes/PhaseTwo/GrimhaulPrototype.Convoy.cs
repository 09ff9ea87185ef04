using Grimhaul.Modes.PhaseTwo;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Modes.PhaseTwo.Formation;
using Grimhaul.Modes.PhaseTwo.Turbo;
using Grimhaul.Route;

namespace Grimhaul;

// The second campaign: the same run, switched by `phase2Mode` to a road convoy in the desert.
internal sealed partial class GrimhaulPrototype : IConvoyDrive, IConvoyLosses
{
    internal readonly ConvoyLook convoyLook;

    internal ConvoyRun Convoy =>
        field ??= new(this, this, this, this, this, this, this, this, CarriageNames, carriages, enemyHazards.Bombs);

    void IConvoyLosses.HaltTrain() => run.HaltTrain();

    public bool CanTriggerPhase2Turbo =>
        phase2Mode
        && started
        && run.moving
        && LocomotiveIntact
        && Convoy.turbo.Charged
        && !(
            run.ended
            || pauseMenu.paused
            || cardChoice.Open
            || talks.DeparturePending
            || run.obstacles.Blocked
            || ScreenTable.StopScreenOpen(this)
        );

    bool IConvoyDrive.moving => run.moving;

    public void StartPhase2Stage1()
    {
        if (!campaign.ConvoyOpen || QueueScreenTransition(StartPhase2Stage1))
            return;
        endlessRecord.SaveEndlessRecord(leaderboard);
        balanceRecorder.End("abandoned_phase2_start");
        (endlessMode, phase2Mode) = (false, true);
        // Rules that go by the stage alone, such as where the stations stand, follow the seventh.
        selectedLevel = LevelId.WindsweptCanyon;
        stageScenery.terrainTheme = -1;
        ResetRun();
        WarmBattleArt();
        started = true;
        balanceRecorder.Begin();
        Notice(Phase2Turbo.StartNotice.Now);
    }

    /// <summary>Runs in every mode: it is also what turns the convoy back into a train.</summary>
    internal void ResetPhase2Run()
    {
        Convoy.Reset();
        cameraReturn.Stop();
        Placement.Close(immediate: true);
        if (
            convoyLook.SyncPhase2Look(phase2Mode, carriages.Locomotive, wagonPickup, selectedLevel, Icons, type =>
                Icons.IconBaker.BakeCarriageIcon(type, road: true)
            )
        )
            UpdateHavenBoundary();
        sound.Train?.UseConvoy(phase2Mode);
        if (trackPieces.BuiltForPhase2 != phase2Mode)
            trackPieces.BuildRoute(Stage, run.distance);
        if (!phase2Mode)
            return;
        Convoy.oilDrums.SpawnPhase2RoadsideOilDrums(run.runSeed);
        UpdateRouteTransforms();
    }

    /// <summary>The convoy's wording of a railway text; on the railway, the text itself.</summary>
    public string Phase2Text(string text) => phase2Mode ? Phase2Vehicles.Reword(text) : text;

    Enemy? IConvoyDrive.phase2Boss => Convoy.tarTyrant.phase2Boss;

    void IConvoyDrive.PayCoinsAt(Vector2 point, int coins)
    {
        DepositResource(point, ResourceKind.Coin, animateFlight: false, coins);
        EffectPools.Numbers.SpawnCoinGain(point, coins);
    }
}
