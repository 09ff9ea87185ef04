using Grimhaul.Art.Weather;
using Grimhaul.Route;

namespace Grimhaul;

// Clouds and wind. They are presentation only, and run on through pauses and menus.
internal sealed partial class GrimhaulPrototype
{
    private const float MaxWeatherStep = 0.1f;

    private CloudShadows? cloudShadows;
    private Wind? wind;

    private void InitializeCloudShadows()
    {
        cloudShadows = CloudShadows.Create(root);
        UpdateCloudShadows(0);
    }

    private void UpdateCloudShadows(float dt) =>
        cloudShadows?.Update(
            musicSuspended ? 0 : Min(dt, MaxWeatherStep),
            cam,
            ActiveForkWorldPoint(run.distance / MetresPerStation)
        );

    private void InitializeWindEnvironment()
    {
        wind = new Wind(root);
        RefreshWindFoliage();
        ResetWindParticles();
    }

    private void UpdateWindEnvironment(float dt)
    {
        if (!musicSuspended)
            wind?.Update(
                Min(dt, MaxWeatherStep),
                cam,
                ActiveForkWorldPoint(run.distance / MetresPerStation),
                CurrentBiome
            );
    }

    private void RefreshWindFoliage()
    {
        var trees = timberPoints.Where(node => node.kind == ResourceKind.Wood).Select(node => node.canopy);
        wind?.RefreshFoliage(scenery.Where(prop => prop.Name != MeadowName).Concat(trees));
    }

    private void ResetWindParticles() =>
        wind?.ResetParticles(cam, ActiveForkWorldPoint(run.distance / MetresPerStation));
}
