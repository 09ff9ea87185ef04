using Grimhaul.Art.Weather;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

// Clouds and wind, and the plants of the route that the wind moves.
internal sealed partial class GrimhaulPrototype
{
    internal readonly Weather weather = new();

    private void InitializeWeather()
    {
        weather.Start(root, cam, ActiveForkWorldPoint(run.distance / MetresPerStation));
        weather.Settle(scenery, ResourceNodes.timberPoints, cam, ActiveForkWorldPoint(run.distance / MetresPerStation));
    }
}
