/*
 * Animates the flesh colonies of the last stage in time with its music, and only while the run is
 * live and the track has a clip; otherwise the pieces keep their last state and pose.
 */
using Grimhaul.Art.Props;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

// What grows and lies beside the track.
internal sealed partial class GrimhaulPrototype
{
    internal readonly BakedProps biomeProps = new();

    private void UpdateLivingGround()
    {
        const float BeatsPerSecond = 152 / 60f;
        const float RouteClearance = 6.5f;
        if (
            selectedLevel != LevelId.FinalFurnace
            || !started
            || run.ended
            || musicSuspended
            || sound.Music?.finalMusic is not { Clip: not null } track
        )
            return;
        // The beat count comes from the track's position, not from summed frame times, so a piece
        // that wakes late is still in step; 30 seconds is beat 76.
        float beats = track.Time * BeatsPerSecond;
        Vector2 routeAt = ActiveForkWorldPoint(run.distance / MetresPerStation);
        foreach (LivingGround flesh in biomeProps.livingColonies.livingGround)
        {
            Vector2 at = flesh.Root.Position;
            // The view is widened so that pieces near its edge are already moving when they enter.
            bool nearView = new Rect(0, 0, 1, 1).Grown(0.25f).Contains(cam.WorldToViewport(at));
            flesh.Root.Active = nearView && SceneryClearOfRoute(at, routeAt, RouteClearance);
            if (flesh.Root.Active)
                flesh.Throb(beats);
        }
    }
}
