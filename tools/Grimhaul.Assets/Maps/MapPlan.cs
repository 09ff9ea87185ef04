namespace Grimhaul.Assets.Maps;

/// <summary>The layout of a painted map. Places are in map units, of which a pixel spans two.</summary>
internal sealed record MapPlan(Vector2 Origin, int Width, int Height)
{
    public const float UnitsPerPixel = 2;

    public required Region[] Regions { get; init; }
    public required Landmark[] Landmarks { get; init; }

    /// <summary>The corners of the line that the rail or road follows.</summary>
    public required Vector2[] Route { get; init; }

    /// <summary>The colour of the route at a distance in pixels from its middle; clear beyond its edge.</summary>
    public required Func<float, int, int, Colour> Surface { get; init; }

    /// <summary>How many pixels to each side of the route stay level and bare.</summary>
    public float Verge { get; init; } = 11;

    /// <summary>Places that the game draws on, kept as bare as the route.</summary>
    public Vector2[] Clearings { get; init; } = [];

    /// <summary>How far out to sea a place lies, in map units; negative on land.</summary>
    public Func<Vector2, float> Offshore { get; init; } = _ => -1000;

    public Vector2 ToPixels(Vector2 place) => (place - Origin) / UnitsPerPixel;

    public Vector2 ToPlace(int x, int y) => Origin + new Vector2(x + 0.5f, y + 0.5f) * UnitsPerPixel;

    /// <summary>The game's own curve through its stations: a Catmull-Rom spline with a sideways swing in each leg.</summary>
    public static Vector2[] Winding(Vector2[] stations, float[] bends)
    {
        const int StepsPerLeg = 24;
        Vector2[] controls = [2 * stations[0] - stations[1], .. stations, 2 * stations[^1] - stations[^2]];
        var points = new List<Vector2>();
        foreach (var (leg, bend) in bends.Index())
        {
            var (before, from, to, after) = (controls[leg], controls[leg + 1], controls[leg + 2], controls[leg + 3]);
            Vector2 linear = to - before;
            Vector2 square = 2 * before - 5 * from + 4 * to - after;
            Vector2 cubic = 3 * from - before - 3 * to + after;
            for (int step = 0; step < StepsPerLeg; step++)
            {
                float t = step / (float)StepsPerLeg;
                Vector2 sideways = (linear + t * (2 * square + 3 * t * cubic)).Normalized().Perpendicular();
                points.Add(
                    from
                        + 0.5f * t * (linear + t * (square + t * cubic))
                        + sideways * bend * Sin(Pi * t) * Sin(Tau * t + 0.6f)
                );
            }
        }
        return [.. points, stations[^1]];
    }
}
