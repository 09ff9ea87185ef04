namespace Grimhaul.Art;

/// <summary>Short runs of colours, darkest first, that pixel art is shaded with.</summary>
internal static class Ramps
{
    /// <summary>Opaque colours from 0xRRGGBB.</summary>
    public static Colour[] Hexes(params int[] colours) => Array.ConvertAll(colours, Colour.Hex);

    /// <summary>The entry for a brightness of 0 to 1; anything beyond takes the nearer end.</summary>
    public static Colour Tone(Colour[] ramp, float brightness) =>
        ramp[Clamp((int)(ramp.Length * brightness), 0, ramp.Length - 1)];
}
