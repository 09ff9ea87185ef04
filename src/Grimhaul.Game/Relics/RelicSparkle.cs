namespace Grimhaul.Relics;

internal static class RelicSparkle
{
    private const float Size = 4;

    /// <summary>The four sparks around a relic icon as it lands. Interface pass only.</summary>
    public static void RelicSnap(float x, float y, float strength, float radius)
    {
        var colour = new Colour(0.85f, 0.73f, 1, strength);
        foreach (var side in (ReadOnlySpan<Vector2>)[new(-1, 0), new(1, 0), new(0, -1), new(0, 1)])
            HudPixel(x + side.X * radius - Size / 2, y + side.Y * radius - Size / 2, Size, Size, colour);
    }
}
