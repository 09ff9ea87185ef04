using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Core.Interface;

/// <summary>The ordered-dither masks of 0 to 16 lit cells, each baked when first used.</summary>
internal sealed class BayerMasks
{
    public const int Levels = 16;

    /// <summary>
    /// Cells along a mask's side. The 4 x 4 pattern is repeated in the texture and not by the sampler, because a
    /// repeating texture cannot share the atlas: a scene that uses many levels would split into many batches.
    /// </summary>
    public const int Size = 64;

    private readonly Texture?[] bayerMasks = new Texture?[Levels + 1];

    public Texture this[int lit] => bayerMasks[lit] ??= Bake(lit);

    /// <summary>The level, 0..1, above which a cell is lit; y counts down.</summary>
    public static float BayerThreshold(int x, int y) => (FlameBayer[4 * (y & 3) + (x & 3)] + 0.5f) / Levels;

    private static Texture Bake(int lit)
    {
        Texture mask = BakeTexture(Size, Size, (x, y) =>
            Colour.White.WithAlpha(BayerThreshold(x, Size - 1 - y) * Levels < lit ? 1 : 0)
        );
        mask.Name = $"BayerMask{lit}";
        mask.Upload(keepReadable: false);
        return mask;
    }
}
