namespace Grimhaul;

// Joins the player's pan and zoom to the camera that follows the train.
internal sealed partial class GrimhaulPrototype
{
    internal readonly BattleView battleView;

    private void FollowTrain(float dt)
    {
        UpdatePhase2CameraReturn(false);
        battleView.FollowTrain(
            cam,
            TrainCenter,
            dt,
            returning: cameraReturn.Easing,
            zoom: !rangeActive,
            acceptInput: !ScreenTransitionBusy && !StopScreenOpen && !cardChoice.Open && !cardChoice.Carriages
        );
    }
}
