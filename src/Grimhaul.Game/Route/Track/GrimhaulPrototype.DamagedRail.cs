using Grimhaul.Route.Track;

namespace Grimhaul;

// Stretches of broken track, which slow the train and shake its carriages.
internal sealed partial class GrimhaulPrototype
{
    internal readonly DamagedRail damagedRail = new();

    private void ApplyDamagedRailJolt(SceneObject body, float station, int index)
    {
        Vector3 jolt = damagedRail.DamagedRailJolt(
            selectedLevel,
            routeForks,
            index,
            station * MetresPerStation,
            run.currentSpeed
        );
        body.Position += body.Right * jolt.X + cam.Up * jolt.Y;
        body.Rotation += jolt.Z;
    }
}
