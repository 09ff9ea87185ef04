using Grimhaul.Art.Terrain;
using Grimhaul.Art.Weather;
using Grimhaul.Route;

namespace Grimhaul;

// Clouds and wind, and the plants of the route that the wind moves.
internal sealed partial class GrimhaulPrototype
{
    private readonly Weather weather = new();

    private void InitializeWeather()
    {
        weather.Start(root, cam, ActiveForkWorldPoint(run.distance / MetresPerStation));
        RefreshWindFoliage();
        ResetWindParticles();
    }

    private void RefreshWindFoliage()
    {
        var trees = timberPoints.Where(node => node.kind == ResourceKind.Wood).Select(node => node.canopy);
        weather.Wind?.RefreshFoliage(scenery.Where(prop => prop.Name != MeadowArt.MeadowName).Concat(trees));
    }

    private void ResetWindParticles() =>
        weather.Wind?.ResetParticles(cam, ActiveForkWorldPoint(run.distance / MetresPerStation));
}
