using Grimhaul.Route.Forks;
using Grimhaul.Route.Track;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul.Route.Harvest;

/// <summary>
/// Where resource nodes stand beside the route, and whether one would stand on the ground of a shop or of the haven.
/// Points are in route coordinates and stations along the chosen track.
/// </summary>
internal readonly record struct NodeGround(RouteLine Line, ListView<RouteFork> Forks)
{
    /// <summary>How near a shop's centre a node may stand, in metres.</summary>
    private const float ShopClearance = 10;

    /// <summary>Where the node stands in route coordinates.</summary>
    public Vector2 NodeRoutePoint(TimberPoint node) =>
        Line.ActiveForkWorldPoint(Forks, node.station) + LateralOffset(node);

    /// <summary>The node's step from the track, across it.</summary>
    public Vector2 LateralOffset(TimberPoint node) => -Direction(node.station).Perpendicular() * node.lateral;

    /// <param name="firstShop">Metres.</param>
    /// <param name="secondShop">Metres.</param>
    public bool ResourceOverlapsShop(TimberPoint node, float firstShop, float secondShop)
    {
        Vector2 point = NodeRoutePoint(node);
        return Vector2.Distance(point, Line.ActiveForkWorldPoint(Forks, firstShop / MetresPerStation)) < ShopClearance
            || Vector2.Distance(point, Line.ActiveForkWorldPoint(Forks, secondShop / MetresPerStation)) < ShopClearance;
    }

    /// <param name="gate">The haven's gate, in stations.</param>
    /// <param name="depth">How deep the haven reaches past its gate.</param>
    public bool ResourceOverlapsHaven(TimberPoint node, float gate, float depth)
    {
        Vector2 local = (NodeRoutePoint(node) - Line.ActiveForkWorldPoint(Forks, gate)).Rotated(
            -Direction(gate).Heading()
        );
        return local.Y > -3 && Abs(local.X) < 30 && local.Y < depth + 3;
    }

    private Vector2 Direction(float station) =>
        (
            Line.ActiveForkWorldPoint(Forks, station + 0.05f) - Line.ActiveForkWorldPoint(Forks, station - 0.05f)
        ).Normalized();
}
