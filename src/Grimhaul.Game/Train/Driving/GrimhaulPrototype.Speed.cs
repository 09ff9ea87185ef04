/*
 * Works out the train's speed each step and answers what the control panel asks about the drive.
 * AdvanceTrainSpeed either halts the train outright or eases it towards a target built from the
 * cruise speed and the slowing or boosting factors. Either way it tells the panel the target, from
 * which the panel makes its speed notice.
 */
using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Modes.PhaseTwo.Turbo;
using Grimhaul.Progression.Research;
using Grimhaul.Route.Harvest.Grapples;
using Grimhaul.Route.Obstacles;
using Grimhaul.Train;
using Grimhaul.Train.Driving;
using Grimhaul.Train.Driving.Screens;

namespace Grimhaul;

// The train's speed, computed afresh each step from what pulls and what drags.
internal sealed partial class GrimhaulPrototype : ITrainDrive
{
    internal TrainControlPanel controlPanel => field ??= new(this, this, this, carriages, enemyHazards.SlimePools);
    internal TrainMotionFx motionFx =>
        field ??= new(this, this, this, pauseMenu, cardChoice, carriages, chassis, train, Convoy.convoyDust);

    /// <summary>
    /// Read both by the speed below and by the panel's status line.
    /// </summary>
    public float RailSpeedFactor => damagedRail.DamagedRailAt(selectedLevel, routeForks, run.distance) ? 0.65f : 1;

    GrappleHooks ITrainDrive.Hooks => hooks;
    RailObstacle? ITrainDrive.BlockingObstacle => run.obstacles.Blocked ? railObstacles[run.obstacles.Active] : null;
    bool ITrainDrive.DriveGuided => talks.DeparturePending || harvestGuide.harvestGuideStep != 0;
    bool ITrainDrive.GrappleCardGuided => harvestGuide.harvestGuideStep == HarvestGuide.GrappleCard;

    internal float TrainCruiseSpeed =>
        SpeedModel.CruiseSpeed(
            carriages,
            run.upgrades,
            phase2Mode,
            research.ResearchSpeed,
            towed: RuleRelics.protectiveRelics.emergencyTowTime > 0
        );

    internal float AdvanceTrainSpeed(float dt)
    {
        // These cases stop the train at once, without the braking ramp that an ordinary stop gets.
        if (!LocomotiveIntact || run.obstacles.Blocked || toll.Open || conversion.Open || recycling.Open)
        {
            controlPanel.TrackSpeedChange(0);
            return run.currentSpeed = 0;
        }
        // The factors multiply, so they compound: a cruise speed of 14 on damaged rail gives 9.1,
        // and a further factor of 0.5 gives 4.55.
        float full =
            TrainCruiseSpeed
            * RailSpeedFactor
            * enemyHazards.SlimePools.SlimeSpeedFactor
            * enemyHazards.Vines.VineSpeedFactor
            * hooks.GrappleSpeedFactor
            * RuleRelics.powerRelics.FleshFuelSpeed
            * Convoy.turbo.SpeedFactor;
        float target = run.moving ? full : 0;
        controlPanel.TrackSpeedChange(target);
        // The full speed goes in beside the target because it sets the rate. On a stop the target
        // is 0, yet a full speed of 14 still brakes at 14 / 0.45, about 31 metres a second each
        // second; a rate taken from the target would be 0 and the train would roll on.
        return run.currentSpeed = SpeedModel.Accelerate(run.currentSpeed, target, full, dt);
    }

    /// <summary>Whether a canvas point lies on a HUD control, and so neither aims nor pans.</summary>
    internal bool PointerOverTrainControl(Vector2 point) =>
        TrainControlPanel.TrainControlPanelRect.Contains(point)
        || skillButtons.PointerOverSkills(point)
        || phase2Mode && Phase2Hud.Phase2TurboButtonRect.Contains(point)
        || ScreenTable.CanOpenPause(this) && CornerButtons.PauseButtonRect.Contains(point)
        || CornerButtons.RecenterButtonShown(ScreenTable.CanOpenPause(this), battleView.battlePan)
            && CornerButtons.RecenterButtonRect.Contains(point);
}
