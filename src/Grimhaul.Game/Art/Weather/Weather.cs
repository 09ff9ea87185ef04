using Grimhaul.Art.Terrain;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;

namespace Grimhaul.Art.Weather;

/// <summary>Clouds and wind. They are presentation only, and run on through pauses and menus.</summary>
internal sealed class Weather
{
    /// <summary>The longest step they take, in seconds, however long the frame.</summary>
    private const float MaxStep = 0.1f;

    private CloudShadows? cloudShadows;

    /// <summary>Null until the game has started.</summary>
    public Wind? Wind { get; private set; }

    /// <summary>Brings up the clouds and the wind, and settles them on the layout that is showing.</summary>
    /// <param name="routePoint">Where the train is on the route, which pins the clouds and the wind to the ground.</param>
    public void Start(
        SceneObject world,
        Camera camera,
        Vector2 routePoint,
        IEnumerable<SceneObject> scenery,
        IEnumerable<TimberPoint> nodes
    )
    {
        cloudShadows = CloudShadows.Create(world);
        cloudShadows?.Update(0, camera, routePoint);
        Wind = new Wind(world);
        Settle(scenery, nodes, camera, routePoint);
    }

    /// <summary>Lets the wind move a new layout's plants, and blows its particles afresh around the train.</summary>
    public void Settle(
        IEnumerable<SceneObject> scenery,
        IEnumerable<TimberPoint> nodes,
        Camera camera,
        Vector2 routePoint
    )
    {
        RefreshWindFoliage(scenery, nodes);
        Wind?.ResetParticles(camera, routePoint);
    }

    /// <summary>The wind moves the props beside the track, the meadow aside, and the trees among the resource nodes.</summary>
    public void RefreshWindFoliage(IEnumerable<SceneObject> scenery, IEnumerable<TimberPoint> nodes)
    {
        var trees = nodes.Where(node => node.kind == ResourceKind.Wood).Select(node => node.canopy);
        Wind?.RefreshFoliage(scenery.Where(prop => prop.Name != MeadowArt.MeadowName).Concat(trees));
    }

    /// <param name="suspended">The application is in the background, where the clouds stand still and no wind blows.</param>
    public void Update(float dt, bool suspended, Camera camera, Vector2 routePoint, LevelId biome)
    {
        float step = Min(dt, MaxStep);
        cloudShadows?.Update(suspended ? 0 : step, camera, routePoint);
        if (!suspended)
            Wind?.Update(step, camera, routePoint, biome);
    }
}
