using Grimhaul.Route;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

// The scenery of the stage, scrolled by the travel, and the props that the stations' grounds hide.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>A prop whose foot is this near the supply yard would lean over its wall.</summary>
    private const float YardMargin = 2.5f;

    internal readonly StageScenery stageScenery;

    public void ScrollScenery()
    {
        sceneryFade.Scroll(run.frameTravel);
        SceneryWrap.Scroll(scenery, run.frameTravel);
    }

    /// <summary>Whether a prop at a world point may show while the train is at the station.</summary>
    /// <param name="routeAt">The route point of the train's station, which every prop of a frame shares.</param>
    internal bool SceneryClearOfRoute(Vector2 point, Vector2 routeAt, float clearance) =>
        !OrganicOverlapsHaven(point, clearance + 2)
        && !FenceBox.OverlapsSupplyYard(supply.Building, point, YardMargin)
        && !routeLine.PassesNear(point - TrainAnchor + routeAt, clearance);
}
