namespace Grimhaul.Engine.Scene;

/// <summary>The one quad that a sprite without tiles or masks draws: its texture's part, where and how tinted.</summary>
/// <remarks>
/// Fields, so that the cull writes them straight into the painter's row: building a whole value first had it copied
/// there with a slow block move for each sprite.
/// </remarks>
internal struct SpritePicture
{
    /// <summary>Null for a renderer that draws itself.</summary>
    public Texture? texture;
    public QuadCorners corners;
    public Rect uv;
    public Texel colour;

    public readonly void Draw(DrawList list) => list.Quad(texture!, corners, uv, colour);
}
