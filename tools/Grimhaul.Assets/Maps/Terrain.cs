/*
 * Turns a MapPlan into a grid that holds one Plot per pixel, all of it worked out in the
 * constructor. Each column is first surveyed from top to bottom for biome, distances, level and
 * liquid, and CutCliffs then hangs rock faces below its steps. A column reads and writes only its
 * own plots, so the columns can run in parallel without locks. Afterwards the grid is read through
 * the indexer.
 */
namespace Grimhaul.Assets.Maps;

/// <summary>
/// Survey gives Land, Pool or Sea. Cliff is set only by CutCliffs, which may replace any of them.
/// </summary>
internal enum Footing
{
    Land,
    Pool,
    Sea,
    Cliff,
}

/// <summary>One pixel of the land. Distances are in pixels.</summary>
internal struct Plot
{
    public Biome Biome;
    public Footing Footing;
    /// <summary>
    /// The sea is -1 and land is its biome's Elevation, plus 1 on a mesa. Cliff rows keep the level
    /// of the lower ground they cover.
    /// </summary>
    public int Level;
    /// <summary>
    /// Capped at RouteReach, so 50 means 50 or more.
    /// </summary>
    public float RouteDistance;

    /// <summary>The distance to the verge, a clearing or a landmark's yard; negative inside them.</summary>
    public float Room;

    /// <summary>The distance from the shore, positive in the liquid.</summary>
    public float Depth;
    /// <summary>
    /// Counts from 0 at the top of a face, and means something only where Footing is Cliff.
    /// </summary>
    public int RowsBelowBrink;
}

/// <summary>Works out what lies at every pixel of a plan.</summary>
internal sealed class Terrain
{
    /// <summary>
    /// The middle of a range: a full face is 6 + 4 * noise rows, so about 6 to 10.
    /// </summary>
    public const int CliffHeight = 8;
    /// <summary>
    /// Also caps Room and, negated, serves as the depth of land without a liquid.
    /// </summary>
    private const int RouteReach = 50;

    private readonly MapPlan plan;
    private readonly Plot[,] plots;

    public Terrain(MapPlan plan)
    {
        this.plan = plan;
        plots = new Plot[plan.Width, plan.Height];
        Parallel.For(0, plan.Width, x =>
        {
            Vector2[] route = [.. plan.Route.Select(plan.ToPixels)];
            // Distances start at RouteReach, so legs farther off than that sideways are dropped
            // before the costly loop over the rows.
            var nearLegs = route
                .Zip(route.Skip(1))
                .Where(leg =>
                    x > Min(leg.First.X, leg.Second.X) - RouteReach && x < Max(leg.First.X, leg.Second.X) + RouteReach
                )
                .ToArray();
            for (int y = 0; y < plan.Height; y++)
                plots[x, y] = Survey(x, y, nearLegs);
            // Must wait for the whole column, as a face looks at the levels of the rows below it.
            CutCliffs(x);
        });
    }

    /// <summary>
    /// Places outside the picture read the nearest edge plot, so neighbours can be looked up
    /// without bounds checks.
    /// </summary>
    public Plot this[int x, int y] => plots[Clamp(x, 0, plan.Width - 1), Clamp(y, 0, plan.Height - 1)];

    /// <summary>Three octaves of noise in about 0..1; the largest features are <paramref name="size"/> pixels wide.</summary>
    public static float Clouds(float x, float y, float size, int seed)
    {
        // Squashed because the land is seen at a slant, and sheared to hide the noise's grid.
        float u = (x + 0.3f * y) / size + 37.3f * seed;
        // Each seed shifts the noise to another part, so calls with the same size and seed see one
        // pattern. Seeds 1 to 5 are used below.
        float v = (1.5f * y - 0.2f * x) / size - 11.7f * seed;
        return Noise.Gradient(u, v)
            + 0.45f * (Noise.Gradient(2.1f * u, 2.1f * v) - 0.5f)
            + 0.2f * (Noise.Gradient(4.7f * u, 4.7f * v) - 0.5f);
    }

    /// <summary>The value of <see cref="Clouds"/> that about this share of the land exceeds.</summary>
    public static float Threshold(float share) => 0.8f - 0.6f * share;

    private Plot Survey(int x, int y, (Vector2 From, Vector2 To)[] legs)
    {
        var plot = new Plot { Biome = BiomeAt(x, y), RouteDistance = RouteReach };
        foreach (var (from, to) in legs)
            plot.RouteDistance = Min(plot.RouteDistance, DistanceToSegment(new(x + 0.5f, y + 0.5f), from, to));
        plot.Room = Min(plot.RouteDistance - plan.Verge, RoomAmongSites(new(x, y)));
        // The noise moves the coast by up to roughly 27 pixels. Sea is settled first and returns
        // early, so pools and mesas exist only on land.
        plot.Depth = plan.Offshore(plan.ToPlace(x, y)) / MapPlan.UnitsPerPixel + 55 * (Clouds(x, y, 95, 3) - 0.5f);
        if (plot.Depth > 0)
            return plot with { Footing = Footing.Sea, Level = -1 };

        // Rises towards 0.3 near the route, sites and shore and fades out 24 pixels away; halfway,
        // at 10, it is 0.3 * 0.25 = 0.075. It raises the bar for pools and, doubled, for mesas.
        float crowding = 0.3f * Square(1 - Progress(-4, 24, Min(plot.Room, -plot.Depth)));
        bool mesa = plot.Biome.Mesas > 0 && Clouds(x, y, 75, 4) - 2 * crowding > Threshold(plot.Biome.Mesas);
        plot.Level = plot.Biome.Elevation + (mesa ? 1 : 0);
        // Room is 0 or less on the verge, in clearings and in yards, so the minimum keeps pools
        // out of them whatever the noise says.
        plot.Depth = plot.Biome.Liquid is null ? -RouteReach : Min(PoolDepth(plot.Biome, x, y, crowding), plot.Room);
        plot.Footing = plot.Depth > 0 ? Footing.Pool : Footing.Land;
        return plot;
    }

    private static float PoolDepth(Biome biome, int x, int y, float crowding) =>
        biome.Molten
            ? 60 * (0.22f * biome.Pools - Abs(Clouds(x, y, 85, 5) - 0.5f) - 0.3f * crowding)
            : 40 * (Clouds(x, y, 62, 5) - Threshold(biome.Pools) - crowding);

    private float RoomAmongSites(Vector2 pixel)
    {
        float room = RouteReach;
        foreach (Vector2 clearing in plan.Clearings)
            room = Min(room, Vector2.Distance(pixel, plan.ToPixels(clearing)) - 17);
        foreach (Landmark landmark in plan.Landmarks)
        {
            // The yard is an ellipse centred above the landmark's foot. Weighting y by 1.5
            // flattens it: a radius of 30 reaches 30 sideways but 20 up or down.
            Vector2 offset = pixel - plan.ToPixels(new(landmark.X, landmark.Y - 0.4f * landmark.Prop.Radius));
            room = Min(room, Hypot(offset.X, 1.5f * offset.Y) - landmark.Prop.Radius);
        }
        return room;
    }

    private Biome BiomeAt(int x, int y)
    {
        // Shifts the place by up to about 60 across and 37 down before the search, so borders
        // wander instead of running straight between sites.
        Vector2 place =
            plan.ToPlace(x, y) + new Vector2(120 * (Clouds(x, y, 70, 1) - 0.5f), 75 * (Clouds(x, y, 70, 2) - 0.5f));
        Biome nearest = plan.Regions[0].Biome;
        float least = float.MaxValue;
        foreach (Region region in plan.Regions)
        foreach (var site in region.Sites)
        {
            // Sideways distance counts for 0.65, so regions spread wider than they are tall. On a
            // tie the earlier region wins.
            float distance = Hypot(0.65f * (place.X - site.X), place.Y - site.Y);
            if (distance < least)
                (least, nearest) = (distance, region.Biome);
        }
        return nearest;
    }

    /// <summary>Hangs a rock face below every step down, shrinking to a ramp where the route passes.</summary>
    private void CutCliffs(int x)
    {
        for (int y = 1; y < plan.Height; y++)
        {
            Plot brink = plots[x, y - 1];
            if (brink.Level <= plots[x, y].Level)
                continue;
            // The Room limit makes the ramp: 10 pixels off the verge a face is full, at its edge
            // it is 3 rows, and 3 or more inside there is none. The height doesn't depend on how
            // many levels the step drops.
            int height = RoundToInt(Min(CliffHeight - 2 + 4 * Noise.Gradient(x * 0.21f, y * 0.05f), brink.Room + 3));
            // Stops where the ground is back at the brink's level. Level isn't changed, so a
            // second step inside the face is still found and starts its own count.
            for (int row = 0; row < height && y + row < plan.Height && plots[x, y + row].Level < brink.Level; row++)
                plots[x, y + row] = plots[x, y + row] with
                {
                    Footing = Footing.Cliff,
                    Biome = brink.Biome,
                    RowsBelowBrink = row,
                };
        }
    }
}
