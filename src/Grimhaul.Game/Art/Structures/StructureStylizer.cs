namespace Grimhaul.Art.Structures;

/// <summary>Replaces the plain shapes of a building with two pixel-art sprites, ground and raised, and can undo it.</summary>
/// <param name="capturing">Whether a minigame's layer has taken the world's place, so that what is built stays plain.</param>
internal sealed class StructureStylizer(Func<bool> capturing)
{
    /// <summary>A fixed count rather than "when it is done", so that a seed replays exactly on any machine.</summary>
    public const int PaintingFrames = 45;

    /// <summary>The pixels per unit of a station's picture.</summary>
    private const float StructurePpu = 10;

    private readonly Dictionary<SceneObject, StyledStructure> styledStructures = [];
    private readonly List<Order> waiting = [];
    private readonly List<Painting> paintings = [];
    private readonly StructureLooks looks = new();
    private int frame;

    /// <summary>While set, structures stay plain and wait for <see cref="BakeNext"/>, which paints them on another thread.</summary>
    public bool Deferring { get; set; }

    /// <summary>Stylizes a building right after building it, at a station's density.</summary>
    public void StylizeStructure(SceneObject? structure, string[] live) =>
        StylizeStructureAt(structure, StructurePpu, live);

    public void StylizeStructureAt(SceneObject? structure, float pixelsPerUnit, params string[] live)
    {
        if (structure is { Exists: true } && !capturing())
            Stylize(structure, pixelsPerUnit, live);
    }

    /// <summary>Undoes the stylizing before the building's shapes change.</summary>
    public void UnstylizeStructure(SceneObject? structure)
    {
        if (structure != null)
            Unstylize(structure);
    }

    /// <param name="live">Parts whose names begin so, and everything under them, stay as they are.</param>
    public void Stylize(SceneObject root, float density, string[] live)
    {
        PurgeStyledStructures();
        Unstylize(root);
        var order = new Order(root, density, live);
        if (Deferring)
            waiting.Add(order);
        else if (Measure(order) is var (shapes, parts))
        {
            var look = StructureLook.Of(parts, density);
            if (looks.Find(look) is { } kept)
                Show(order, shapes, kept);
            else if (StructureLayer.Paint(parts, density) is { } layers)
                Show(order, shapes, looks.Keep(look, layers));
        }
    }

    /// <summary>Call once a frame: sends the waiting structures to be painted, and later shows them one at a time.</summary>
    public void BakeNext()
    {
        foreach (Order order in waiting)
            if (Measure(order) is var (shapes, parts))
                paintings.Add(
                    new(
                        order,
                        shapes,
                        StructureLook.Of(parts, order.Density),
                        Task.Run(() => StructureLayer.Paint(parts, order.Density)),
                        frame + PaintingFrames
                    )
                );
        waiting.Clear();
        if (paintings is [var first, ..] && frame >= first.DueFrame)
        {
            paintings.RemoveAt(0);
            if (first.Order.Root.Exists && first.Layers.Result is { } layers)
                Show(first.Order, first.Shapes, looks.Keep(first.Look, layers));
        }
        frame++;
    }

    /// <summary>Bakes a stylized structure again after its shapes have changed; a plain one stays plain.</summary>
    public void Refresh(SceneObject root)
    {
        Order? order = styledStructures.GetValueOrDefault(root)?.Order
            ?? paintings.Find(painting => painting.Order.Root == root)?.Order;
        if (order != null)
            Stylize(root, order.Density, order.Live);
    }

    public void Unstylize(SceneObject root)
    {
        waiting.RemoveAll(order => order.Root == root);
        paintings.RemoveAll(painting => painting.Order.Root == root);
        if (!styledStructures.Remove(root, out StyledStructure? styled))
            return;
        foreach (SpriteRenderer shape in styled.Hidden)
            shape.Enabled = true;
        foreach (SpriteRenderer layer in styled.Baked)
            layer.Owner.Destroy();
        looks.Hide(styled.Painted);
    }

    private void PurgeStyledStructures()
    {
        foreach (SceneObject gone in styledStructures.Keys.Where(root => !root.Exists).ToArray())
            Unstylize(gone);
    }

    private static bool StructureLivePart(SceneObject part, SceneObject root, string[] live)
    {
        for (SceneObject? step = part; step != null && step != root; step = step.Parent)
            foreach (string prefix in live)
                if (step.Name.StartsWith(prefix, StringComparison.Ordinal))
                    return true;
        return false;
    }

    /// <summary>The shapes to replace, in drawing order; null when there are none.</summary>
    private static (SpriteRenderer[] Shapes, StructurePart[] Parts)? Measure(Order order)
    {
        var (root, _, live) = order;
        if (!root.Exists || !Matrix3x2.Invert(root.ToWorld, out _))
            return null;
        SpriteRenderer[] shapes =
        [
            .. root.SpriteRenderers()
                .Where(shape =>
                    shape is { Enabled: true, Sprite.Texture.Readable: true }
                    && !StructureLivePart(shape.Owner, root, live)
                )
                .OrderBy(shape => shape.Order),
        ];
        return shapes.Length == 0 ? null : (shapes, Array.ConvertAll(shapes, shape => new StructurePart(shape, root)));
    }

    private void Show(Order order, SpriteRenderer[] shapes, StructureLooks.Painted painted)
    {
        styledStructures[order.Root] = new(
            order,
            shapes,
            painted,
            Array.ConvertAll(painted.Layers, layer => layer.AddTo(order.Root))
        );
        looks.Show(painted);
        foreach (SpriteRenderer shape in shapes)
            shape.Enabled = false;
    }

    private sealed record Order(SceneObject Root, float Density, string[] Live);

    private sealed record Painting(
        Order Order,
        SpriteRenderer[] Shapes,
        StructureLook Look,
        Task<StructureLayer[]?> Layers,
        int DueFrame
    );

    private sealed record StyledStructure(
        Order Order,
        SpriteRenderer[] Hidden,
        StructureLooks.Painted Painted,
        SpriteRenderer[] Baked
    );
}
