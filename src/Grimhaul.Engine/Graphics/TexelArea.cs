namespace Grimhaul.Engine.Graphics;

/// <summary>Whole texels of a texture; the right and top edges lie outside it.</summary>
internal readonly record struct TexelArea(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;
    public int Height => Top - Bottom;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public TexelArea Including(TexelArea other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Min(Left, other.Left), Min(Bottom, other.Bottom), Max(Right, other.Right), Max(Top, other.Top));
}
