using Grimhaul.Route.Forks;
using Grimhaul.Route.Track;

namespace Grimhaul.Route.Stations;

/// <summary>
/// The supply yard measured along the route: a route point seen from the yard's centre on the chosen track, turned
/// with the track there, so that its fences can be checked by their half width and half length.
/// </summary>
/// <param name="Station">The yard's centre, in stations.</param>
internal readonly record struct SupplyYardFrame(RouteLine Line, ListView<RouteFork> Forks, float Station)
{
    /// <summary>How near a resource may stand to the yard's fences, outside them.</summary>
    private const float ResourceMargin = 2;

    /// <summary>A route point across (X) and along (Y) the track at the yard's centre.</summary>
    public Vector2 Local(Vector2 routePoint)
    {
        Vector2 centre = Line.ActiveForkWorldPoint(Forks, Station);
        Vector2 heading = (
            Line.ActiveForkWorldPoint(Forks, Station + 0.05f) - Line.ActiveForkWorldPoint(Forks, Station - 0.05f)
        ).Normalized();
        return (routePoint - centre).Rotated(-heading.Heading());
    }

    /// <summary>Whether a resource at a route point would stand in the yard or against its fences.</summary>
    public bool HoldsResource(Vector2 routePoint)
    {
        Vector2 local = Local(routePoint);
        return Abs(local.Y) < FenceBox.SupplyFenceHalfLength + ResourceMargin
            && Abs(local.X) < FenceBox.SupplyFenceHalfWidth + ResourceMargin;
    }

    /// <summary>How far off the yard's axis the track crosses its front (-1) or back (+1) fence.</summary>
    public float GateOffset(int side) =>
        Local(Line.ActiveForkWorldPoint(Forks, Station + FenceBox.SupplyFenceHalfLength * side)).X;
}
