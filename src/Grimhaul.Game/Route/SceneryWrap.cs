using Grimhaul.Art.Terrain;

namespace Grimhaul.Route;

/// <summary>A fixed set of props covers any route: what falls behind the train reappears ahead of it.</summary>
internal static class SceneryWrap
{
    /// <summary>The side of the square that the props cover, and that they wrap around in.</summary>
    public const float PropWindow = 120;

    /// <summary>The nine meadow tiles' square.</summary>
    private const float MeadowWindow = 240;

    /// <summary>Moves the scenery back by the train's travel, wrapping each piece around its square.</summary>
    public static void Scroll(List<SceneObject> scenery, Vector2 travel)
    {
        foreach (SceneObject prop in scenery)
        {
            float window = prop.Name == MeadowArt.MeadowName ? MeadowWindow : PropWindow;
            var half = new Vector2(window / 2);
            Vector2 at = prop.Position - travel + half;
            prop.Position = new Vector2(Wrap(at.X, window), Wrap(at.Y, window)) - half;
        }
    }

    /// <summary>Puts every piece back where it started; a piece seen for the first time starts where it stands.</summary>
    public static void ReturnToOrigins(List<SceneObject> scenery, Dictionary<SceneObject, Vector2> origins)
    {
        foreach (SceneObject prop in scenery)
            if (!origins.TryAdd(prop, prop.Position))
                prop.Position = origins[prop];
    }

    /// <summary>Scatters the props to either side of the route, and notes where every piece starts.</summary>
    /// <param name="placed">Pieces that keep the place they were given, such as the living ground's colonies.</param>
    public static void Scatter(
        List<SceneObject> scenery,
        Dictionary<SceneObject, Vector2> origins,
        List<SceneObject> placed,
        int runSeed
    )
    {
        var random = new Random(runSeed ^ 0x3D5);
        foreach (SceneObject prop in scenery)
        {
            if (prop.Name != MeadowArt.MeadowName && !placed.Contains(prop))
            {
                float across = (4 + 35 * random.NextSingle()) * (random.Next(2) == 1 ? 1 : -1);
                prop.Position = new Vector2(across, PropWindow * (random.NextSingle() - 0.5f));
            }
            origins[prop] = prop.Position;
        }
    }
}
