using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Endless;
using Grimhaul.Route.Track;
using Grimhaul.Train;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

// The route's line, the queries that place things on it, and the track drawn along it.
internal sealed partial class GrimhaulPrototype
{
    internal readonly RouteLine routeLine = new();

    /// <summary>Stretches of broken track, which slow the train and shake its carriages.</summary>
    internal readonly DamagedRail damagedRail = new();

    internal TrackPieces trackPieces =>
        field ??= new(
            routeRoot ??= new SceneObject("Curved continuous railway", root),
            routeLine,
            routeForks,
            damagedRail,
            carriages,
            convoyLook
        );

    /// <summary>A station's point in route coordinates, on the chosen branch where there is one.</summary>
    public Vector2 ActiveForkWorldPoint(float station) => routeLine.ActiveForkWorldPoint(routeForks, station);

    public Vector2 RoutePosition(float station) =>
        ActiveForkWorldPoint(station) - ActiveForkWorldPoint(run.distance / MetresPerStation) + TrainAnchor;

    public Vector2 RouteDirection(float station) =>
        (ActiveForkWorldPoint(station + 0.05f) - ActiveForkWorldPoint(station - 0.05f)).Normalized();

    public float RouteRotation(float station) => RouteDirection(station).Heading();
}
