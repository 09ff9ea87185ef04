using Grimhaul.Route;

namespace Grimhaul.Art.Weather;

/// <summary>Clouds and wind. They are presentation only, and run on through pauses and menus.</summary>
internal sealed class Weather
{
    /// <summary>The longest step they take, in seconds, however long the frame.</summary>
    private const float MaxStep = 0.1f;

    private CloudShadows? cloudShadows;

    /// <summary>Null until the game has started.</summary>
    public Wind? Wind { get; private set; }

    /// <param name="routePoint">Where the train is on the route, which pins the clouds and the wind to the ground.</param>
    public void Start(SceneObject world, Camera camera, Vector2 routePoint)
    {
        cloudShadows = CloudShadows.Create(world);
        cloudShadows?.Update(0, camera, routePoint);
        Wind = new Wind(world);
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
