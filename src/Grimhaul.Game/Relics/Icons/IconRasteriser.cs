using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Relics.Icons;

/// <summary>Flattens the sprites of a carriage into one icon, without the help of the renderer.</summary>
internal static class IconRasteriser
{
    public const int Size = 96;

    private const float CarriageSpan = 3.8f;

    /// <summary>A new, registered picture of everything under the body, hidden pieces included.</summary>
    /// <param name="span">The side of the square about the origin that the picture shows, in world units.</param>
    public static Texture Rasterise(SceneObject body, string name, float span = CarriageSpan)
    {
        var pixels = new Colour[Size * Size];
        // The sort is stable: within one order, the hierarchy decides.
        foreach (SpriteRenderer piece in body.SpriteRenderers(includeInactive: true).OrderBy(piece => piece.Order))
            if (piece is { Order: >= 0, Sprite: { Texture.Readable: true } sprite })
                Draw(pixels, piece, sprite, span);
        Texture icon = BakeTexture(Size, Size, (x, y) => pixels[y * Size + x]);
        icon.Name = name;
        return icon;
    }

    private static void Draw(Colour[] pixels, SpriteRenderer piece, Sprite sprite, float span)
    {
        if (!Matrix3x2.Invert(piece.Owner.ToWorld, out Matrix3x2 toLocal))
            return;
        Rect region = sprite.Region;
        Vector2 texelsPerUnit = new Vector2(piece.FlipX ? -1 : 1, piece.FlipY ? -1 : 1) * sprite.PixelsPerUnit;
        Matrix3x2 toTexel =
            toLocal * Matrix3x2.CreateScale(texelsPerUnit) * Matrix3x2.CreateTranslation(sprite.Pivot * region.Size);
        Rect bounds = piece.Bounds;
        var (left, bottom, right, top) = (
            PixelAt(bounds.X, span),
            PixelAt(bounds.Y, span),
            PixelAt(bounds.Right, span),
            PixelAt(bounds.Bottom, span)
        );
        for (int row = bottom; row <= top; row++)
        for (int column = left; column <= right; column++)
        {
            Vector2 texel = Vector2.Transform(new Vector2(CentreOf(column, span), CentreOf(row, span)), toTexel);
            if (texel.X < 0 || texel.X >= region.Width || texel.Y < 0 || texel.Y >= region.Height)
                continue;
            Colour paint = sprite.Texture[(int)region.X + (int)texel.X, (int)region.Y + (int)texel.Y] * piece.Colour;
            if (paint.A > 0)
                pixels[row * Size + column] = Over(paint, pixels[row * Size + column]);
        }
    }

    private static float CentreOf(int pixel, float span) => span * ((pixel + 0.5f) / Size - 0.5f);

    private static int PixelAt(float world, float span) => Clamp(FloorToInt((world / span + 0.5f) * Size), 0, Size - 1);

    private static Colour Over(Colour paint, Colour under)
    {
        float showing = under.A * (1 - paint.A);
        float alpha = paint.A + showing;
        return ((paint * paint.A + under * showing) * (1 / alpha)).WithAlpha(alpha);
    }
}
