using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Progression.StageMap;

/// <summary>What both maps' landscapes are made of: a painted picture, cloud shadows, motes and fog.</summary>
/// <param name="origin">The picture's top left corner, in map units.</param>
internal sealed class MapScenery(string resource, Vector2 origin)
{
    public const int LevelMapMotesPerZone = 18;
    private const float LevelMapArtScale = 2;
    private const int CloudWidth = 160,
        CloudHeight = 80;

    /// <summary>Fog reaches this far, so that no zoom or window shows its edge.</summary>
    private const float FogReach = 6000;
    private const int FogBands = 8;

    private readonly Lazy<Texture?> picture = new(() => GameResources.Image(resource));

    public bool HasPicture => picture.Value != null;

    private Texture levelMapCloudArt => field ??= BakeTexture(CloudWidth, CloudHeight, CloudTexel);

    /// <summary>The hash behind everything scattered on the maps, 0 to 1.</summary>
    public static float MapHash(int a, int b, uint seed = 1013904223) => SaltedHash(a, b, unchecked((int)seed));

    /// <summary>A mote on the picture's pixel grid; <paramref name="glow"/> is its halo's share of its alpha.</summary>
    public static void DrawMote(Vector2 place, float size, Colour colour, float alpha, float glow)
    {
        if (alpha < 0.03f)
            return;
        var mote = new Rect(2 * Round(place.X / 2), 2 * Round(place.Y / 2), size, size);
        if (glow > 0)
            Gui.Fill(mote.Grown(2), colour.WithAlpha(glow * alpha));
        Gui.Fill(mote, colour.WithAlpha(alpha));
    }

    /// <summary>Thickens in bands from a little past the last open station, up to the colour's alpha.</summary>
    public static void DrawFog(Vector2 open, Vector2 closed, float bandHeight, float bandAlpha, Colour colour)
    {
        float edge = Lerp(open.Y, closed.Y, 0.55f);
        for (int band = 1; band <= FogBands; band++)
            Gui.Fill(
                new Rect(-FogReach, edge - bandHeight * band, 2 * FogReach, bandHeight),
                colour.WithAlpha(bandAlpha * band)
            );
        Gui.Fill(Rect.FromEdges(-FogReach, -FogReach, FogReach, edge - bandHeight * FogBands), colour);
    }

    public void DrawPicture()
    {
        if (picture.Value is { } art)
            Gui.DrawTexture(new Rect(origin, LevelMapArtScale * new Vector2(art.Width, art.Height)), art);
    }

    public void DrawCloudShadow(float x, float y, float scale) =>
        Gui.DrawTexture(new Rect(x, y, 2 * CloudWidth * scale, 2 * CloudHeight * scale), levelMapCloudArt);

    private static Colour CloudTexel(int column, int row)
    {
        float x = (column + 0.5f) / CloudWidth * 2 - 1;
        float y = (row + 0.5f) / CloudHeight * 2 - 1;
        float body = Sqrt(2.2f * y * y + 1.1f * x * x);
        float leftPuff = Sqrt(4.5f * Square(y - 0.12f) + 3.2f * Square(x + 0.42f));
        float rightPuff = Sqrt(5 * Square(y + 0.1f) + 3.6f * Square(x - 0.38f));
        float density = 1 - Min(body, Min(leftPuff, rightPuff)) + 0.25f * MapHash(column / 6, row / 6) - 0.12f;
        return density * 1.6f > FxBayer(column, row) + 0.65f ? new Colour(0.03f, 0.02f, 0.1f, 0.16f) : Colour.Clear;
    }
}
