namespace Grimhaul.Engine.Scene;

/// <summary>What a scene object shows. Renderers are drawn by order, then from deep to near, then oldest first.</summary>
public abstract class Renderer
{
    private protected Renderer(SceneObject owner, int order)
    {
        Owner = owner;
        Order = order;
        owner.Renderer?.Retire();
        owner.Renderer = this;
        Exists = owner.Exists;
        if (Exists)
            SceneGraph.Add(this);
    }

    private bool enabled = true;

    public SceneObject Owner { get; }
    public bool Exists { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (value == enabled)
                return;
            enabled = value;
            NoteShown();
        }
    }

    /// <summary>The sorting order, -32768 to 32767; higher ones cover lower ones.</summary>
    public int Order { get; set; }

    /// <summary>Null is the plain tinted picture.</summary>
    public Material? Material { get; set; }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool Shown => enabled && Exists && Owner.ActiveInHierarchy;

    /// <summary>Its place among the scene's renderers while it exists.</summary>
    internal int Slot { get; set; }

    /// <summary>Takes the renderer off its object, which stays.</summary>
    public void Destroy()
    {
        if (!Exists)
            return;
        Retire();
        Owner.Renderer = null;
    }

    internal virtual void Retire()
    {
        if (!Exists)
            return;
        Exists = false;
        SceneGraph.NoteDestroyedRenderer(this);
    }

    /// <summary>Called whenever <see cref="Shown"/> may have changed.</summary>
    internal void NoteShown()
    {
        if (Exists)
            SceneGraph.NoteShown(this);
    }

    /// <summary>False only when nothing of it can appear in the view.</summary>
    internal abstract bool MayShowIn(in View view);

    internal abstract void Draw(DrawList list, in View view);
}
