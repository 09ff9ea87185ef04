namespace Grimhaul;

// Joins the player's pan and zoom to the camera that follows the train.
internal sealed partial class GrimhaulPrototype
{
    internal readonly BattleView battleView;

    internal void UpdateBattleZoom(bool acceptInput)
    {
        if (!rangeActive)
            battleView.UpdateBattleZoom(cam, acceptInput, easeGently: cameraReturn.Easing);
    }

    private void FollowTrain(float dt)
    {
        UpdatePhase2CameraReturn(false);
        float follow = dt * 3;
        if (cameraReturn.Easing)
            follow = 1 - Exp(-4.2f * UnscaledStep);
        else if (battleView.Panning)
            follow = Max(follow, Clock.UnscaledFrameTime * 18);
        cam.Position = Lerp(cam.Position, TrainCenter + battleView.battlePan, follow);
        UpdateBattleZoom(
            acceptInput: !ScreenTransitionBusy && !StopScreenOpen && !cardChoice.Open && !cardChoice.Carriages
        );
    }
}
