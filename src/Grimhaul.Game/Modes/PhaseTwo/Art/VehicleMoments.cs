using Grimhaul.Audio;

namespace Grimhaul.Modes.PhaseTwo.Art;

/// <summary>What a vehicle's arrival in the convoy and its loss on the road look and sound like.</summary>
internal static class VehicleMoments
{
    /// <summary>It drives into its slot in a cloud of dust; the docking's shake and punch are the caller's.</summary>
    public static void ShowVehicleArrival(IBattleFeedback feedback, ConvoyDust dust, SceneObject body)
    {
        feedback.PlaySfx(Sfx.CarGet);
        feedback.Burst(body.Position, 2.6f, new Colour(1, 0.72f, 0.24f, 0.88f));
        feedback.HitSparks(body.Position, Vector2.UnitY, amber, 14);
        dust.SpawnPhase2DustCloud(body.Position, 1.8f, new(0.78f, 0.56f, 0.28f, 0.6f), -2.2f * body.Up, 0.95f, -2);
    }

    /// <summary>It is blown apart, and leaves no wreck.</summary>
    public static void ShowVehicleBlast(IBattleFeedback feedback, ConvoyDust dust, Vector2 position)
    {
        feedback.PlaySfxVoice(Sfx.Explosion, position, 0.88f);
        if (!feedback.PlayExplosion(position, 2.8f, shake: 0, heavy: true))
            feedback.Burst(position, 3, new Colour(1, 0.46f, 0.1f, 0.88f));
        feedback.EnergyRing(position, 2.4f, amber, 0.4f);
        feedback.HitSparks(position, Vector2.UnitY, amber, 16);
        dust.SpawnPhase2DustCloud(position, 2.2f, new(0.18f, 0.15f, 0.13f, 0.65f), new(0, 0.8f), 1.1f, 15);
        feedback.TriggerCameraShake(0.22f, 0.28f);
    }
}
