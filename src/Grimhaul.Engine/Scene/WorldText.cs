namespace Grimhaul.Engine.Scene;

/// <summary>A sign in the world, centred on its object.</summary>
public sealed class WorldText(SceneObject owner, string text = "", int order = 0) : Renderer(owner, order)
{
    public string Text { get; set; } = text;
    public int FontSize { get; set; } = 40;
    public float CharacterSize { get; set; } = 0.15f;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The height of the letters in local units.</summary>
    public float Height => FontSize * CharacterSize * 0.1f;

    internal override bool MayShowIn(in View view) => false;

    internal override void Draw(DrawList list, in View view) { }
}
