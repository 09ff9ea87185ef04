namespace Grimhaul.Engine.Scene;

/// <summary>The one quad that a sprite without tiles or masks draws: its texture's part, where and how tinted.</summary>
internal readonly record struct SpritePicture(Texture Texture, Rect Area, Rect Uv, Texel Colour, Matrix3x2 ToWorld)
{
    public void Draw(DrawList list) => list.Quad(Texture, Area, Uv, Colour, ToWorld);
}
