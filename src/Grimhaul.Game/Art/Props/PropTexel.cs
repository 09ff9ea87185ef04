using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.Ramps;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art.Props;

/// <summary>A round lump of a crown or a rock.</summary>
internal readonly record struct Lump(float X, float Y, float Radius);

/// <summary>A thick line with round ends: a branch, a pipe, an arm.</summary>
internal readonly record struct Limb(float FromX, float FromY, float ToX, float ToY, float Radius);

/// <summary>The texel of a prop that is being painted, with the measures that shapes are described in.</summary>
internal readonly record struct PropTexel(int Column, int Row, int Width, int Height, int Variant)
{
    private static readonly Colour ShadowTint = new(0, 0, 0, 0.3f);

    public float X => Column + 0.5f;
    public float Y => Row + 0.5f;
    public float Middle => Width / 2f;

    /// <summary>Texels to the right of the centre line.</summary>
    public float Side => X - Middle;

    /// <summary>From -1 at the left edge to 1 at the right.</summary>
    public float Across => 2 * X / Width - 1;

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float Up => Y / Height;
    public float Dither => FxBayer(Column, Row);

    public static Colour ShadowIf(bool shaded) => shaded ? ShadowTint : Colour.Clear;

    public float Hash(int seed) => FlameHash(Column, Row, seed);

    /// <summary>The same for each block of 2 x 2 texels.</summary>
    public float BlockHash(int seed) => FlameHash(Column / 2, Row / 2, seed);

    public float SquaredDistance(float x, float y) => Square(X - x) + Square(Y - y);

    /// <summary>The distance from the limb's axis, and how far along it the texel lies, 0 to 1.</summary>
    public (float Distance, float Along) Measure(Limb limb)
    {
        var axis = new Vector2(limb.ToX - limb.FromX, limb.ToY - limb.FromY);
        var offset = new Vector2(X - limb.FromX, Y - limb.FromY);
        float along = Clamp01(Vector2.Dot(offset, axis) / (axis.LengthSquared() + 1e-9f));
        return ((offset - axis * along).Length(), along);
    }

    /// <summary>The ground shadow, in texels but for its half-width, which is a share of the canvas's width.</summary>
    public Colour Shadow(float halfWidth, float halfHeight = 1.6f, float y = 1.5f, float shift = 0) =>
        ShadowIf(Square((Y - y) / halfHeight) + Square((Side - shift) / (halfWidth * Width)) < 1);

    /// <summary>Foliage made of lumps, lit from the upper left; null outside them.</summary>
    public Colour? Foliage(ReadOnlySpan<Lump> lumps, Colour[] ramp, int seed)
    {
        var (depth, offset) = Deepest(lumps, new Vector2(X, Y));
        float light = 0.8f * offset.Y - 0.6f * offset.X;
        return depth > 0
            ? Tone(
                ramp,
                0.6f * (0.35f * (BlockHash(seed) - 0.5f) + 0.55f * light + 0.35f * depth + 0.2f * Dither) + 0.35f
            )
            : null;
    }

    /// <summary>How deep a point lies in its nearest lump (1 at the centre, 0 on the rim), and its offset in radii.</summary>
    /// <param name="squash">Above 1 flattens the lumps.</param>
    public static (float Depth, Vector2 Offset) Deepest(ReadOnlySpan<Lump> lumps, Vector2 point, float squash = 1)
    {
        (float Depth, Vector2 Offset) best = (-1, default);
        foreach (Lump lump in lumps)
        {
            Vector2 offset = (point - new Vector2(lump.X, lump.Y)) / lump.Radius;
            float depth = 1 - Square(offset.X) - Square(squash * offset.Y);
            if (depth > best.Depth)
                best = (depth, offset);
        }
        return best;
    }
}
