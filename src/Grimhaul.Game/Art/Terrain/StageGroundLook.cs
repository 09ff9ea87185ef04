namespace Grimhaul.Art.Terrain;

/// <summary>The layers of one stage's ground; a null layer is left out.</summary>
/// <param name="Palette">Seven colours, darkest first.</param>
/// <param name="Shade">Multiplies slopes that are turned away from the light.</param>
/// <param name="Lit">Multiplies slopes that face it.</param>
internal sealed record StageGroundLook(Colour[] Palette, Colour Shade, Colour Lit)
{
    public Ripples? Ripple { get; init; }
    public Patches? Patch { get; init; }
    public Cracks? Crack { get; init; }
    public Vines? Vine { get; init; }

    /// <summary>A grid of riveted metal plates.</summary>
    public bool Plates { get; init; }
    public Speck[] Specks { get; init; } = [];
    public Scatter[] Litter { get; init; } = [];

    public Colour Background => Palette[3];

    /// <param name="Across">Waves across the tile.</param>
    /// <param name="Up">Waves up the tile.</param>
    public sealed record Ripples(int Across, int Up, float Amplitude, Colour Crest, Colour Trough);

    /// <param name="Threshold">The noise level above which a texel lies in a patch.</param>
    public sealed record Patches(
        int Cells,
        float Threshold,
        float Alpha,
        Colour Colour,
        Colour? Rim = null,
        bool Water = false
    );

    public sealed record Cracks(int Cells, float Width, Colour Colour, bool Glow = false);

    public sealed record Vines(int Cells, float Width, Colour Colour);

    /// <param name="Chance">For each texel.</param>
    public sealed record Speck(Colour Colour, float Chance);

    public sealed record Scatter(LitterKind Kind, int Count, Colour[] Colours);
}

internal enum LitterKind
{
    Pebble,
    Tuft,
    Shard,
    Leaf,
    Bubble,
}
