namespace Grimhaul.Art.Terrain;

/// <summary>The rolling relief that shades every ground but the grassland's.</summary>
internal sealed class Hills(int seed)
{
    private readonly PeriodicNoise broad = new(3, seed);
    private readonly PeriodicNoise fine = new(7, seed + 1);
    private readonly PeriodicNoise rippleBend = new(4, seed + 2);

    public float Height(int x, int y) => 0.65f * broad[x, y] + 0.35f * fine[x, y];

    /// <summary>From -1 in the lee to 1 facing the light.</summary>
    public float Slope(int x, int y, float height) =>
        MathF.Tanh(-55 * (Height(x + 2, y) + Height(x, y + 2) - 2 * height));

    /// <summary>A wave of -1 to 1 that repeats a whole number of times across and up the tile.</summary>
    public float Ripple(int x, int y, float height, int across, int up) =>
        Sin(Tau * (across * x + up * y) / GroundTile.Size + 5 * rippleBend[x, y] + 6 * height);

    /// <summary>Picks out the crests of ripples, except in the lee, and their troughs.</summary>
    public static Colour TintRipple(Colour ground, float ripple, float slope, Colour crest, Colour trough) =>
        ripple > 0.93f && slope > -0.2f ? Colour.Lerp(ground, crest, 0.4f)
        : ripple < -0.95f ? Colour.Lerp(ground, trough, 0.22f)
        : ground;

    /// <summary>Moves a colour towards its look in the lee or in the light.</summary>
    public static Colour ShadeSlope(Colour ground, float slope, Colour inLee, Colour inLight) =>
        slope < 0 ? Colour.Lerp(ground, inLee, -0.55f * slope) : Colour.Lerp(ground, inLight, 0.4f * slope);
}
