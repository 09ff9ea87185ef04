namespace Grimhaul.Engine.Graphics;

/// <summary>A picture on the graphics device that a camera or a shader pass draws into.</summary>
public sealed class RenderTarget
{
    public RenderTarget(int width, int height, TextureFilter filter = TextureFilter.Point)
        : this(width, height, filter, counted: true) { }

    internal RenderTarget(int width, int height, TextureFilter filter, bool counted) =>
        Texture = new Texture(width, height, [], counted) { Filter = filter };

    /// <summary>Draws like any other texture, but has no texels to read or write.</summary>
    public Texture Texture { get; }

    public string Name
    {
        get => Texture.Name;
        set => Texture.Name = value;
    }
    public int Width => Texture.Width;
    public int Height => Texture.Height;
    public bool Exists => Texture.Exists;

    public void Destroy() => Texture.Destroy();
}
