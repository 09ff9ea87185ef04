namespace Grimhaul.Engine.Scene;

/// <summary>What a scene object shows. Renderers are drawn by order, then from deep to near, then oldest first.</summary>
public abstract class Renderer
{
    private protected Renderer(SceneObject owner, int order)
    {
        Owner = owner;
        this.order = order;
        owner.Renderer?.Retire();
        owner.Renderer = this;
        Exists = owner.Exists;
        if (Exists)
            SceneGraph.Add(this);
    }

    private bool enabled = true;
    private int order;
    private Material? material;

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
    public int Order
    {
        get => order;
        set => Restate(ref order, value);
    }

    /// <summary>Null is the plain tinted picture.</summary>
    public Material? Material
    {
        get => material;
        set => Restate(ref material, value);
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool Shown => enabled && Exists && Owner.ActiveInHierarchy;

    /// <summary>Its place among the scene's renderers while it exists; -1 while its object is stowed.</summary>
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
        if (Slot >= 0)
            SceneGraph.NoteDestroyedRenderer(this);
    }

    /// <summary>Leaves the drawing as a destroyed renderer does, while its object is stowed.</summary>
    internal void Withdraw()
    {
        if (!Exists || Slot < 0)
            return;
        SceneGraph.NoteDestroyedRenderer(this);
        Slot = -1;
    }

    /// <summary>Joins the drawing again as a new renderer would, after all the others.</summary>
    internal void Rejoin()
    {
        if (Exists && Slot < 0)
            SceneGraph.Add(this);
    }

    /// <summary>Called whenever <see cref="Shown"/> may have changed.</summary>
    internal void NoteShown()
    {
        if (Exists && Slot >= 0)
            SceneGraph.NoteShown(this);
    }

    /// <summary>What the cull reads of it, as it is now.</summary>
    internal virtual CullRecord Describe() => new() { owner = Owner, order = order };

    /// <summary>Sets a value that <see cref="Describe"/> reads, and the record when it has changed.</summary>
    private protected void Restate<T>(ref T field, T value)
    {
        bool same = EqualityComparer<T>.Default.Equals(field, value);
        field = value;
        if (!same)
            Restate();
    }

    /// <summary>Called whenever a value that <see cref="Describe"/> reads may have changed.</summary>
    private protected void Restate()
    {
        if (Exists && Slot >= 0)
            SceneGraph.Restate(this);
    }

    /// <summary>False only when nothing of it can appear in the view.</summary>
    internal abstract bool MayShowIn(in View view);

    internal abstract void Draw(DrawList list, in View view);
}
