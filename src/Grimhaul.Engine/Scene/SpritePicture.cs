namespace Grimhaul.Engine.Scene;

/// <summary>The one quad that a sprite without tiles or masks draws: its texture's part, where and how tinted.</summary>
internal readonly record struct SpritePicture(Texture Texture, QuadCorners Corners, Rect Uv, Texel Colour)
{
    public void Draw(DrawList list) => list.Quad(Texture, Corners, Uv, Colour);
}
