namespace Grimhaul.Engine.Scene;

/// <summary>
/// What the cull reads of a renderer, kept beside the scene's renderer list and rewritten by the renderer whenever one
/// of these values changes. The cull then reads a row of records in turn instead of renderers scattered over the heap.
/// </summary>
internal struct CullRecord
{
    public SceneObject owner;

    /// <summary>Null as well for a sprite renderer without a sprite.</summary>
    public Sprite? sprite;

    /// <summary>The sprite's local area, flips and tiles applied.</summary>
    public Rect area;

    public Texel colour;
    public int order;

    /// <summary>False for every other kind of renderer, which the cull asks itself.</summary>
    public bool isSprite;

    /// <summary>The sprite draws one quad of its plain tinted picture.</summary>
    public bool isPlain;

    /// <summary>Whether a sprite may appear in the view; a plain one's picture is taken down while its object is at hand.</summary>
    /// <param name="picture">Left without a texture for a sprite that is not plain.</param>
    /// <param name="depth">The object's depth, read with its place.</param>
    public readonly bool SpriteMayShowIn(in View view, ref SpritePicture picture, out float depth)
    {
        depth = 0;
        if (colour.A == 0 || sprite is not { } drawn)
            return false;
        ref readonly Matrix3x2 toWorld = ref owner.WorldPlacement(out depth);
        if (!view.Touches(area, toWorld))
            return false;
        if (isPlain)
        {
            picture.texture = drawn.Texture;
            picture.corners = QuadCorners.Of(area, toWorld);
            picture.uv = drawn.Uv;
            picture.colour = colour;
        }
        else
            picture.texture = null;
        return true;
    }
}
