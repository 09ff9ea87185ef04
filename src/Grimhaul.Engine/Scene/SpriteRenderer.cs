namespace Grimhaul.Engine.Scene;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const int MaxTilesPerSide = 1024;

    private Texel packedColour;

    public SpriteRenderer(SceneObject owner, Sprite? sprite = null, int order = 0, Colour? colour = null)
        : base(owner, order)
    {
        Sprite = sprite;
        Colour = colour ?? Colour.White;
    }

    public Sprite? Sprite { get; set; }

    public Colour Colour
    {
        get => colour;
        set
        {
            colour = value;
            packedColour = value;
        }
    }

    public float Alpha
    {
        get => colour.A;
        set => Colour = colour.WithAlpha(value);
    }

    /// <summary>Mirrors the picture about its pivot; children are not affected.</summary>
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>When set, the sprite repeats over an area of this local size, the last tiles cut short.</summary>
    public Vector2? TiledSize { get; set; }

    // Declared after the fields that the cull reads, which the runtime lays out in order, so that those share fewer
    // cache lines; the cull reads the packed colour alone.
    private Colour colour;

    /// <summary>Shown only inside the sprite masks whose range holds its order.</summary>
    public bool Masked { get; set; }

    /// <summary>The box around the picture in the world; (X, Y) is its lowest corner.</summary>
    public Rect Bounds
    {
        get
        {
            Rect area = Sprite == null ? default : LocalArea(Sprite);
            Vector2 size =
                Vector2.Abs(Owner.LocalToWorldVector(new Vector2(area.Width, 0)))
                + Vector2.Abs(Owner.LocalToWorldVector(new Vector2(0, area.Height)));
            return Rect.Around(Owner.LocalToWorld(area.Centre), size.X, size.Y);
        }
    }

    /// <summary>Whether it draws one quad of the plain tinted picture, all of which <see cref="Picture"/> holds.</summary>
    internal bool IsPlain => Material == null && !Masked && TiledSize == null;

    internal SpritePicture Picture => PictureAt(Sprite!, LocalArea(Sprite!), Owner.ToWorld);

    internal override bool MayShowIn(in View view) => MayShowIn(view, out _);

    /// <summary>Also takes down the picture of a plain sprite that passes, while its object is at hand.</summary>
    /// <param name="picture">For a sprite that is not plain, no texture.</param>
    internal bool MayShowIn(in View view, out SpritePicture picture)
    {
        picture = default;
        if (packedColour.A == 0 || Sprite is not { } sprite)
            return false;
        Rect area = LocalArea(sprite);
        ref readonly Matrix3x2 toWorld = ref Owner.ToWorld;
        if (!view.Touches(area, toWorld))
            return false;
        if (IsPlain)
            picture = PictureAt(sprite, area, toWorld);
        return true;
    }

    internal override void Draw(DrawList list, in View view)
    {
        if (!Masked)
        {
            DrawPicture(list, Sprite!);
            return;
        }
        foreach (SpriteMask mask in SceneGraph.Masks)
        {
            if (!mask.Reveals(Order))
                continue;
            list.PushClip(mask.Sprite.Bounds, mask.Owner.ToWorld);
            DrawPicture(list, Sprite!);
            list.PopClip();
        }
    }

    /// <summary>A flip makes the width or the height negative.</summary>
    private Rect LocalArea(Sprite sprite)
    {
        Rect area = TiledSize is { } size ? new Rect(-sprite.Pivot * size, size) : sprite.Bounds;
        if (FlipX)
            area = new Rect(-area.X, area.Y, -area.Width, area.Height);
        if (FlipY)
            area = new Rect(area.X, -area.Y, area.Width, -area.Height);
        return area;
    }

    private SpritePicture PictureAt(Sprite sprite, Rect area, in Matrix3x2 toWorld) =>
        new(sprite.Texture, QuadCorners.Of(area, toWorld), sprite.Uv, packedColour);

    private void DrawPicture(DrawList list, Sprite sprite)
    {
        if (TiledSize == null)
            Picture.Draw(list);
        else
            DrawTiles(list, sprite);
    }

    // A quad to a tile, since a frame inside a strip cannot be repeated by the sampler.
    private void DrawTiles(DrawList list, Sprite sprite)
    {
        Rect area = LocalArea(sprite);
        Vector2 tiles = Vector2.Min(Vector2.Abs(area.Size) / sprite.Bounds.Size, new Vector2(MaxTilesPerSide));
        Vector2 step = area.Size / tiles;
        for (int row = 0; row < tiles.Y; row++)
        for (int column = 0; column < tiles.X; column++)
        {
            var index = new Vector2(column, row);
            Vector2 part = Vector2.Min(tiles - index, Vector2.One);
            list.Quad(
                sprite.Texture,
                new Rect(area.Position + step * index, step * part),
                new Rect(sprite.Uv.Position, sprite.Uv.Size * part),
                packedColour,
                Owner.ToWorld
            );
        }
    }
}
