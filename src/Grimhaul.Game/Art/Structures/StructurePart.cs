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

    public StructurePart(SpriteRenderer picture, SceneObject root)
    {
        sprite = picture.Sprite!;
        tint = picture.Colour;
        Order = picture.Order;
        Glows = StructureGlowWords.Any(word => picture.Owner.Name.Contains(word, StringComparison.OrdinalIgnoreCase));
        Matrix3x2 toRoot = ToRoot(picture.Owner, root);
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

    /// <summary>Everything that decides how the part is painted.</summary>
    public Look Appearance =>
        new(
            sprite.Texture,
            sprite.Region,
            sprite.Pivot,
            sprite.PixelsPerUnit,
            tint,
            Order,
            Glows,
            fromRoot,
            Corner,
            Size
        );

    public Colour ColourAt(Vector2 point)
    {
        Rect region = sprite.Region;
        Vector2 texel =
            region.Position + sprite.Pivot * region.Size + sprite.PixelsPerUnit * Vector2.Transform(point, fromRoot);
        return region.Contains(texel) ? sprite.Texture[(int)texel.X, (int)texel.Y] * tint : Colour.Clear;
    }

    // From the local places alone, so that a structure is measured to the very same bits wherever it stands, and
    // paints the very same picture.
    private static Matrix3x2 ToRoot(SceneObject part, SceneObject root)
    {
        Matrix3x2 toRoot = Matrix3x2.Identity;
        for (SceneObject? step = part; step != null && step != root; step = step.Parent)
            toRoot *= step.ToParent;
        return toRoot;
    }

    internal readonly record struct Look(
        Texture Texture,
        Rect Region,
        Vector2 Pivot,
        float PixelsPerUnit,
        Colour Tint,
        int Order,
        bool Glows,
        Matrix3x2 FromRoot,
        Vector2 Corner,
        Vector2 Size
    );
}
