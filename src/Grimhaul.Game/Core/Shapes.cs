using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Core;

/// <summary>The tinted discs and tiles that the world is built from, and the pool that short-lived ones return to.</summary>
internal static class Shapes
{
    private const int PoolCapacity = 768;

    // Enough for the dress, shadows and rising earth of a big horde's turnover, and for the loose shapes the pool has no
    // room for when the medics of a crowded horde draw a line to each of hundreds of zombies they heal at once.
    private const int SparePartCapacity = 4096;

    // Enough for the broken earth of a big horde's turnover.
    private const int SpareGroupCapacity = 256;

    private static readonly Stack<SceneObject> shapePool = [];

    // Parts of bodies, stowed: a body part taken from here is renewed, so that it cannot be told from a new one.
    private static readonly Stack<SceneObject> spareParts = [];

    // Empty objects that held parts, stowed the same way: the broken earth of every zombie that rises.
    private static readonly Stack<SceneObject> spareGroups = [];

    /// <summary>The parent of shapes that were given none.</summary>
    public static SceneObject? WorldRoot { get; private set; }

    // Each is one world unit across, and is baked again when an earlier game has destroyed its texture.
    public static Sprite square =>
        field is { Exists: true } ? field : field = new Sprite(BakeTexture(1, 1, (_, _) => Colour.White), 1);
    public static Sprite disc =>
        field is { Exists: true }
            ? field
            : field = new Sprite(SharedArt.PixelTile(Colour.White, circular: true), SharedArt.TileSize);
    public static Sprite rounded =>
        field is { Exists: true }
            ? field
            : field = new Sprite(SharedArt.RoundedTexture(Colour.White), SharedArt.TileSize);

    /// <summary>Empties the pool and names the object that loose shapes go under; null when the game ends.</summary>
    public static void ResetShapes(SceneObject? root)
    {
        WorldRoot = root;
        shapePool.Clear();
        while (spareParts.TryPop(out SceneObject? part))
            part.Destroy();
        while (spareGroups.TryPop(out SceneObject? group))
            group.Destroy();
    }

    /// <summary>An empty object at the parent's origin, to hold parts: a kept one when there is one.</summary>
    public static SceneObject Group(string name, SceneObject parent)
    {
        while (spareGroups.TryPop(out SceneObject? group))
            if (group.Exists)
            {
                group.Renew(parent);
                group.Name = name;
                group.LocalPosition = Vector2.Zero;
                group.LocalScale = Vector2.One;
                group.LocalRotation = group.LocalDepth = 0;
                group.Active = true;
                return group;
            }
        return new SceneObject(name, parent);
    }

    /// <summary>
    /// Keeps a group's plain parts as spare parts and the emptied group for <see cref="Group"/>, and destroys what else
    /// it holds. Drop every reference to it.
    /// </summary>
    public static void RecycleGroup(SceneObject? group)
    {
        if (group is not { Exists: true })
            return;
        RecycleParts(group);
        if (spareGroups.Count < SpareGroupCapacity && group is { ChildCount: 0, Renderer: null })
        {
            group.Stow();
            spareGroups.Push(group);
        }
        else
            group.Destroy();
    }

    /// <summary>A disc, or else the rounded tile. Without a parent it comes from the pool.</summary>
    public static SceneObject Shape(
        string name,
        Vector2 position,
        Vector2 size,
        Colour colour,
        int order,
        bool round = false,
        SceneObject? parent = null
    ) => Shape(name, position, size, colour, order, round ? disc : rounded, parent);

    /// <summary>A shape that shows a sprite of the caller's, scaled by <paramref name="size"/>.</summary>
    public static SceneObject Shape(
        string name,
        Vector2 position,
        Vector2 size,
        Colour colour,
        int order,
        Sprite? sprite,
        SceneObject? parent = null
    )
    {
        SceneObject? owner = parent ?? WorldRoot;
        SceneObject? kept = parent == null ? TakePooledShape() : null;
        if (kept == null && owner is { Exists: true })
            kept = TakeSparePart(owner);
        if (kept != null)
        {
            Reset(kept, name, position, size, colour, order, sprite);
            return kept;
        }
        var shape = new SceneObject(name, owner, position, size);
        shape.AddSprite(sprite, order, colour);
        return shape;
    }

    /// <summary>One rounded tile of a body built from several, placed in its parent's frame.</summary>
    public static SceneObject BodyPart(
        SceneObject parent,
        string name,
        float x,
        float y,
        float width,
        float height,
        Colour colour,
        int order
    ) => Shape(name, new(x, y), new(width, height), colour, order, parent: parent);

    /// <summary>
    /// Keeps a plain loose shape for reuse, one the pool has no room for as a spare part, and destroys anything else.
    /// Drop every reference to it.
    /// </summary>
    public static void RecycleShape(SceneObject? shape)
    {
        if (shape is not { Exists: true })
            return;
        if (
            shapePool.Count < PoolCapacity
            && shape.Parent == WorldRoot
            && shape is { ChildCount: 0, SpriteRenderer: not null }
        )
        {
            shape.Active = false;
            shapePool.Push(shape);
        }
        else
            RecyclePart(shape);
    }

    /// <summary>
    /// Keeps a plain part of a body (a picture with no children) for the next part built under any parent, and
    /// destroys anything else. Drop every reference to it.
    /// </summary>
    public static void RecyclePart(SceneObject? part)
    {
        if (part is not { Exists: true })
            return;
        if (spareParts.Count < SparePartCapacity && part is { ChildCount: 0, SpriteRenderer: not null })
        {
            part.Stow();
            spareParts.Push(part);
        }
        else
            part.Destroy();
    }

    /// <summary>Keeps every plain child of an object as a spare part; the rest stays.</summary>
    public static void RecycleParts(SceneObject? owner)
    {
        if (owner is not { Exists: true })
            return;
        foreach (SceneObject child in owner.Children)
            if (child is { ChildCount: 0, SpriteRenderer: not null })
                RecyclePart(child);
    }

    private static SceneObject? TakeSparePart(SceneObject parent)
    {
        // Those of a game that has ended were destroyed with it.
        while (spareParts.TryPop(out SceneObject? part))
            if (part.Exists)
            {
                part.Renew(parent);
                return part;
            }
        return null;
    }

    private static SceneObject? TakePooledShape()
    {
        while (shapePool.TryPop(out SceneObject? shape))
        {
            if (shape is { Exists: true, SpriteRenderer: not null })
                return shape;
            shape.Destroy();
        }
        return null;
    }

    /// <summary>Everything a new shape starts with.</summary>
    private static void Reset(
        SceneObject shape,
        string name,
        Vector2 position,
        Vector2 size,
        Colour colour,
        int order,
        Sprite? sprite
    )
    {
        SpriteRenderer picture = shape.SpriteRenderer!;
        shape.Name = name;
        shape.LocalPosition = position;
        shape.LocalScale = size;
        shape.LocalRotation = shape.LocalDepth = 0;
        picture.Sprite = sprite;
        picture.Colour = colour;
        picture.Order = order;
        picture.FlipX = picture.FlipY = picture.Masked = false;
        picture.TiledSize = null;
        picture.Material = null;
        picture.Enabled = true;
        shape.Active = true;
    }
}
