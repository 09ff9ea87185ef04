namespace Grimhaul.Art.Structures;

/// <summary>One plain shape of a structure, measured in the space of the structure's root.</summary>
internal sealed class StructurePart
{
    private static readonly string[] StructureGlowWords =
    [
        "lamp",
        "beacon",
        "window",
        "energy",
        "light",
        "cross",
        "merchant head",
    ];

    private readonly Sprite sprite;
    private readonly Colour tint;
    private readonly Matrix3x2 fromRoot;

    public StructurePart(SpriteRenderer picture, Matrix3x2 worldToRoot)
    {
        sprite = picture.Sprite!;
        tint = picture.Colour;
        Order = picture.Order;
        Glows = StructureGlowWords.Any(word => picture.Owner.Name.Contains(word, StringComparison.OrdinalIgnoreCase));
        Matrix3x2 toRoot = picture.Owner.ToWorld * worldToRoot;
        // A shape scaled to nothing has no inverse; its points come out as NaN and miss the sprite.
        Matrix3x2.Invert(toRoot, out fromRoot);
        Size =
            Vector2.Abs(Vector2.TransformNormal(new(sprite.Bounds.Width, 0), toRoot))
            + Vector2.Abs(Vector2.TransformNormal(new(0, sprite.Bounds.Height), toRoot));
        Corner = Vector2.Transform(sprite.Bounds.Centre, toRoot) - Size / 2;
    }

    public int Order { get; }
    public bool Glows { get; }

    /// <summary>The lowest corner of the box around it.</summary>
    public Vector2 Corner { get; }
    public Vector2 Size { get; }
    public float Area => Size.X * Size.Y;
    public bool Raised => Order >= 0;

    public Colour ColourAt(Vector2 point)
    {
        Rect region = sprite.Region;
        Vector2 texel =
            region.Position + sprite.Pivot * region.Size + sprite.PixelsPerUnit * Vector2.Transform(point, fromRoot);
        return region.Contains(texel) ? sprite.Texture[(int)texel.X, (int)texel.Y] * tint : Colour.Clear;
    }
}
