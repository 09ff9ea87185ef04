namespace Grimhaul.Engine.Scene;

/// <summary>
/// An invisible window, the whole rectangle of its sprite, through which masked sprites show when their order is
/// above <see cref="BackOrder"/> and at most <see cref="FrontOrder"/>.
/// </summary>
public sealed class SpriteMask : Renderer
{
    public SpriteMask(SceneObject owner, Sprite sprite, int backOrder = int.MinValue, int frontOrder = int.MaxValue)
        : base(owner, 0)
    {
        Sprite = sprite;
        BackOrder = backOrder;
        FrontOrder = frontOrder;
        if (Exists)
            SceneGraph.Masks.Add(this);
    }

    public Sprite Sprite { get; set; }
    public int BackOrder { get; set; }
    public int FrontOrder { get; set; }

    internal bool Reveals(int order) => order > BackOrder && order <= FrontOrder && Shown;

    internal override void Retire()
    {
        base.Retire();
        SceneGraph.Masks.Remove(this);
    }

    internal override bool MayShowIn(in View view) => false;

    internal override void Draw(DrawList list, in View view) { }
}
