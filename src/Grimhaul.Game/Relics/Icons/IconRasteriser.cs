namespace Grimhaul.Relics.Icons;

/// <summary>Flattens the sprites of a carriage into one icon, without the help of the renderer.</summary>
internal static class IconRasteriser
{
    public const int Size = 96;

    /// <summary>The side of the square about the origin that the icon shows, in world units.</summary>
    private const float Span = 3.8f;

    /// <summary>A new, registered picture of everything under the body, hidden pieces included.</summary>
    public static Texture Rasterise(SceneObject body, string name)
    {
        var pixels = new Colour[Size * Size];
        // The sort is stable: within one order, the hierarchy decides.
        foreach (SpriteRenderer piece in body.SpriteRenderers(includeInactive: true).OrderBy(piece => piece.Order))
            if (piece is { Order: >= 0, Sprite: { Texture.Readable: true } sprite })
                Draw(pixels, piece, sprite);
        Texture icon = BakeTexture(Size, Size, (x, y) => pixels[y * Size + x]);
        icon.Name = name;
        return icon;
    }

    private static void Draw(Colour[] pixels, SpriteRenderer piece, Sprite sprite)
    {
        if (!Matrix3x2.Invert(piece.Owner.ToWorld, out Matrix3x2 toLocal))
            return;
        Rect region = sprite.Region;
        Vector2 texelsPerUnit = new Vector2(piece.FlipX ? -1 : 1, piece.FlipY ? -1 : 1) * sprite.PixelsPerUnit;
        Matrix3x2 toTexel =
            toLocal * Matrix3x2.CreateScale(texelsPerUnit) * Matrix3x2.CreateTranslation(sprite.Pivot * region.Size);
        Rect bounds = piece.Bounds;
        var (left, bottom, right, top) = (
            PixelAt(bounds.X),
            PixelAt(bounds.Y),
            PixelAt(bounds.Right),
            PixelAt(bounds.Bottom)
        );
        for (int row = bottom; row <= top; row++)
        for (int column = left; column <= right; column++)
        {
            Vector2 texel = Vector2.Transform(new Vector2(CentreOf(column), CentreOf(row)), toTexel);
            if (texel.X < 0 || texel.X >= region.Width || texel.Y < 0 || texel.Y >= region.Height)
                continue;
            Colour paint = sprite.Texture[(int)region.X + (int)texel.X, (int)region.Y + (int)texel.Y] * piece.Colour;
            if (paint.A > 0)
                pixels[row * Size + column] = Over(paint, pixels[row * Size + column]);
        }
    }

    private static float CentreOf(int pixel) => Span * ((pixel + 0.5f) / Size - 0.5f);

    private static int PixelAt(float world) => Clamp(FloorToInt((world / Span + 0.5f) * Size), 0, Size - 1);

    private static Colour Over(Colour paint, Colour under)
    {
        float showing = under.A * (1 - paint.A);
        float alpha = paint.A + showing;
        return ((paint * paint.A + under * showing) * (1 / alpha)).WithAlpha(alpha);
    }
}
