using System.Collections;

namespace Grimhaul.Engine.Scene;

/// <summary>
/// A named place in the scene's tree, with at most one renderer. Once destroyed it reads as gone
/// (<c>body is { Exists: true }</c> tests for null as well), but stays harmless to use and a valid dictionary key.
/// </summary>
public partial class SceneObject
{
    private static int lastId;

    // Children are linked through their siblings, so that one of thousands leaves in constant time. The first child's
    // previous sibling is the last child, which spares each object a field of its own for it.
    private SceneObject? firstChild;
    private SceneObject? previousSibling;
    private SceneObject? nextSibling;
    private bool active = true;

    public SceneObject(
        string name,
        SceneObject? parent = null,
        Vector2 localPosition = default,
        Vector2? localScale = null
    )
    {
        Name = name;
        Id = ++lastId;
        this.localPosition = localPosition;
        this.localScale = localScale ?? Vector2.One;
        SceneGraph.ObjectCount++;
        SetParent(parent);
    }

    private SceneObject()
    {
        Name = "";
        ActiveInHierarchy = true;
        moved = false;
    }

    public string Name { get; set; }

    /// <summary>Unique and stable; consecutive objects get consecutive ids. A renewed object takes the next one.</summary>
    public int Id { get; private set; }

    public bool Exists { get; private set; } = true;

    /// <summary>The object's own switch. An inactive object hides everything below it too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivation();
        }
    }

    /// <summary>Whether it exists, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public SceneObject? Parent => parent == SceneGraph.Origin ? null : parent;
    public int ChildCount { get; private set; }

    /// <summary>In order of attachment. The child being visited may be destroyed or moved away.</summary>
    public ChildList Children => new(this);

    public Renderer? Renderer { get; internal set; }

    // Declared after the other references, which the runtime lays out in order, so that it lies beside the cached
    // world values: the cull reads it with them for each object that has moved, and one cache line fewer is read.
    private SceneObject? parent;

    /// <summary>The renderer, if it is a sprite renderer.</summary>
    public SpriteRenderer? SpriteRenderer => Renderer as SpriteRenderer;

    /// <summary>Gives the object a sprite renderer, in place of any renderer it had.</summary>
    public SpriteRenderer AddSprite(Sprite? sprite, int order = 0, Colour? colour = null) =>
        new(this, sprite, order, colour);

    /// <summary>Makes it the last child of another object, or a root. Under a destroyed parent it is destroyed.</summary>
    /// <param name="keepWorldPlacement">False keeps the local position, rotation and scale instead.</param>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = false)
    {
        newParent ??= SceneGraph.Origin;
        if (!Exists || newParent == parent)
            return;
        if (newParent.IsWithin(this))
            throw new ArgumentException($"\"{Name}\" cannot be put under itself.", nameof(newParent));
        Placement? kept = keepWorldPlacement ? new Placement(Position, Rotation, Scale, Depth) : null;
        Unlink();
        LinkTo(newParent);
        MarkMoved();
        if (kept is { } placement)
            Restore(placement);
        RefreshActivation();
        if (!newParent.Exists)
            Destroy();
    }

    /// <summary>Whether it is the other object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor)
    {
        for (SceneObject? step = this; step != null; step = step.parent)
            if (step == ancestor)
                return true;
        return false;
    }

    public SceneObject Child(int index)
    {
        foreach (SceneObject child in Children)
            if (index-- == 0)
                return child;
        throw new ArgumentOutOfRangeException(nameof(index));
    }

    /// <summary>The first direct child of that name, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (SceneObject child in Children)
            if (child.Name == name)
                return child;
        return null;
    }

    /// <summary>The first object of that name at any depth below, in hierarchy order.</summary>
    public SceneObject? FindDescendant(string name)
    {
        for (SceneObject? next = firstChild; next != null; next = next.NextWithin(this))
            if (next.Name == name)
                return next;
        return null;
    }

    /// <summary>Everything below it, in hierarchy order: each object before its children.</summary>
    public IEnumerable<SceneObject> Descendants()
    {
        for (SceneObject? next = firstChild; next != null; next = next.NextWithin(this))
            yield return next;
    }

    /// <summary>Its own sprite renderer and its descendants', in hierarchy order, as a new array.</summary>
    public SpriteRenderer[] SpriteRenderers(bool includeInactive = false)
    {
        List<SpriteRenderer> found = [];
        CollectRenderers(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends its own renderer and its descendants', in hierarchy order, without allocating.</summary>
    /// <param name="includeInactive">False leaves out descendants that are switched off, and all below them.</param>
    public void CollectRenderers<T>(List<T> found, bool includeInactive = false)
        where T : Renderer
    {
        if (Renderer is T own)
            found.Add(own);
        foreach (SceneObject child in Children)
            if (includeInactive || child.active)
                child.CollectRenderers(found, includeInactive);
    }

    /// <summary>Removes it and everything below it at once. Destroying twice does nothing.</summary>
    public void Destroy()
    {
        if (!Exists)
            return;
        DestroyChildren();
        Refresh();
        Exists = false;
        ActiveInHierarchy = false;
        Unlink();
        Renderer?.Retire();
        SceneGraph.ObjectCount--;
        OnDestroyed();
    }

    public void DestroyChildren()
    {
        while (firstChild != null)
            firstChild.Destroy();
    }

    /// <summary>
    /// Keeps it and everything below it for <see cref="Renew"/>: out of the tree and out of the drawing, as if
    /// destroyed, but whole, so that a body can be built again from it without allocating. Drop every other reference.
    /// </summary>
    public void Stow()
    {
        if (!Exists || parent == SceneGraph.Store)
            return;
        for (SceneObject? next = this; next != null; next = next.NextWithin(this))
            next.Renderer?.Withdraw();
        SetParent(SceneGraph.Store);
    }

    /// <summary>
    /// Brings a stowed object back as a new one would come: the last child of the parent, the next ids in hierarchy
    /// order and drawn after every older renderer, so that ids, sorting and the order of siblings cannot tell them
    /// apart. Its place and looks are left as they were, for the caller to set.
    /// </summary>
    public void Renew(SceneObject parent)
    {
        if (this.parent != SceneGraph.Store)
            throw new InvalidOperationException($"\"{Name}\" was not stowed.");
        for (SceneObject? next = this; next != null; next = next.NextWithin(this))
        {
            next.Id = ++lastId;
            next.Renderer?.Rejoin();
        }
        SetParent(parent);
    }

    public override string ToString() => Name;

    internal static SceneObject MakeOrigin() => new();

    internal static SceneObject MakeStore() => new() { active = false, ActiveInHierarchy = false };

    internal static void RestartIds() => lastId = 0;

    private protected virtual void OnDestroyed() { }

    private SceneObject? NextWithin(SceneObject top)
    {
        if (firstChild != null)
            return firstChild;
        for (SceneObject? step = this; step != null && step != top; step = step.parent)
            if (step.nextSibling != null)
                return step.nextSibling;
        return null;
    }

    private void RefreshActivation()
    {
        bool now = active && parent is { ActiveInHierarchy: true };
        if (now == ActiveInHierarchy)
            return;
        ActiveInHierarchy = now;
        Renderer?.NoteShown();
        for (SceneObject? child = firstChild; child != null; child = child.nextSibling)
            child.RefreshActivation();
    }

    private void LinkTo(SceneObject newParent)
    {
        parent = newParent;
        SceneObject? first = parent.firstChild;
        if (first == null)
        {
            parent.firstChild = this;
            previousSibling = this;
        }
        else
        {
            previousSibling = first.previousSibling!;
            previousSibling.nextSibling = this;
            first.previousSibling = this;
        }
        parent.ChildCount++;
    }

    private void Unlink()
    {
        if (parent == null)
            return;
        SceneObject first = parent.firstChild!;
        if (this == first)
            parent.firstChild = nextSibling;
        else
            previousSibling!.nextSibling = nextSibling;
        if (nextSibling != null)
            nextSibling.previousSibling = previousSibling;
        else if (this != first)
            first.previousSibling = previousSibling;
        parent.ChildCount--;
        parent = previousSibling = nextSibling = null;
    }

    /// <summary>The children of an object; a foreach over it allocates nothing.</summary>
    public readonly struct ChildList(SceneObject owner) : IEnumerable<SceneObject>
    {
        public Enumerator GetEnumerator() => new(owner.firstChild);

        IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public struct Enumerator(SceneObject? next) : IEnumerator<SceneObject>
        {
            public SceneObject Current { get; private set; } = null!;

            readonly object IEnumerator.Current => Current;

            public bool MoveNext()
            {
                if (next == null)
                    return false;
                Current = next;
                next = next.nextSibling;
                return true;
            }

            public readonly void Reset() => throw new NotSupportedException();

            public readonly void Dispose() { }
        }
    }
}
