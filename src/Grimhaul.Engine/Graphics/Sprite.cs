namespace Grimhaul.Engine.Graphics;

/// <summary>A region of a texture with a pivot and a size in the world. It owns nothing and dies with its texture.</summary>
/// <param name="region">In texels, measured from the texture's bottom left corner.</param>
/// <param name="pivot">A fraction of the region.</param>
public sealed class Sprite(Texture texture, Rect region, Vector2 pivot, float pixelsPerUnit)
{
    // A pixel centre exactly on the sprite's edge must not sample the next frame of a strip.
    private const float EdgeInset = 0.004f;

    public static readonly Vector2 Centred = new(0.5f, 0.5f);

    /// <summary>A sprite of the whole texture, centred unless a pivot is given.</summary>
    public Sprite(Texture texture, float pixelsPerUnit, Vector2? pivot = null)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height), pivot ?? Centred, pixelsPerUnit) { }

    public string Name { get; set; } = "";
    public Texture Texture => texture;
    public Rect Region => region;
    public Vector2 Pivot => pivot;
    public float PixelsPerUnit => pixelsPerUnit;
    public bool Exists => texture.Exists;

    /// <summary>The sprite's extent in world units around its pivot.</summary>
    public Rect Bounds { get; } = new(-pivot * region.Size / pixelsPerUnit, region.Size / pixelsPerUnit);

    /// <summary>The region as fractions of the texture.</summary>
    public Rect Uv { get; } =
        new(
            (region.X + EdgeInset) / texture.Width,
            (region.Y + EdgeInset) / texture.Height,
            (region.Width - 2 * EdgeInset) / texture.Width,
            (region.Height - 2 * EdgeInset) / texture.Height
        );
}
