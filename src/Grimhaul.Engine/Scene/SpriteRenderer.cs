namespace Grimhaul.Engine.Scene;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const int MaxTilesPerSide = 1024;

    private Sprite? sprite;
    private Texel packedColour;
    private Colour colour;
    private bool flipX;
    private bool flipY;
    private bool masked;
    private Vector2? tiledSize;

    public SpriteRenderer(SceneObject owner, Sprite? sprite = null, int order = 0, Colour? colour = null)
        : base(owner, order)
    {
        Sprite = sprite;
        Colour = colour ?? Colour.White;
    }

    public Sprite? Sprite
    {
        get => sprite;
        set => Restate(ref sprite, value);
    }

    public Colour Colour
    {
        get => colour;
        set
        {
            colour = value;
            packedColour = value;
            // Tints change every frame for much of the horde, so only the record's colour is rewritten.
            if (Exists && Slot >= 0)
                SceneGraph.RecordOf(this).colour = packedColour;
        }
    }

    public float Alpha
    {
        get => colour.A;
        set => Colour = colour.WithAlpha(value);
    }

    /// <summary>Mirrors the picture about its pivot; children are not affected.</summary>
    public bool FlipX
    {
        get => flipX;
        set => Restate(ref flipX, value);
    }

    public bool FlipY
    {
        get => flipY;
        set => Restate(ref flipY, value);
    }

    /// <summary>When set, the sprite repeats over an area of this local size, the last tiles cut short.</summary>
    public Vector2? TiledSize
    {
        get => tiledSize;
        set
        {
            tiledSize = value;
            Restate();
        }
    }

    /// <summary>Shown only inside the sprite masks whose range holds its order.</summary>
    public bool Masked
    {
        get => masked;
        set => Restate(ref masked, value);
    }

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

    internal override bool MayShowIn(in View view)
    {
        SpritePicture unused = default;
        return Describe().SpriteMayShowIn(view, ref unused, out _);
    }

    internal override CullRecord Describe() =>
        new()
        {
            owner = Owner,
            sprite = sprite,
            area = sprite == null ? default : LocalArea(sprite),
            colour = packedColour,
            order = Order,
            isSprite = true,
            isPlain = IsPlain,
        };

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
        new()
        {
            texture = sprite.Texture,
            corners = QuadCorners.Of(area, toWorld),
            uv = sprite.Uv,
            colour = packedColour,
        };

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
