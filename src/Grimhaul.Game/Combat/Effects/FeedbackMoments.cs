using Grimhaul.Train.Docking;

namespace Grimhaul.Combat.Effects;

/// <summary>The jolts that mark a choice and an arrival: a light shake of the camera and a punch of the interface.</summary>
internal static class FeedbackMoments
{
    public static void FeedbackCardPicked(CameraShake shake, InterfacePunch punch)
    {
        shake.TriggerFeedbackCameraShake(0.14f, 0.16f);
        punch.Start(6, 0.18f);
    }

    public static void FeedbackCarriageDocked(CameraShake shake, InterfacePunch punch)
    {
        shake.TriggerFeedbackCameraShake(CarriageFlight.DockCameraShake, CarriageFlight.DockCameraTime);
        punch.Start(CarriageFlight.DockUiPunch, CarriageFlight.DockUiTime);
    }
}
