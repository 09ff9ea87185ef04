namespace Grimhaul.Art.Structures;

/// <summary>Replaces the plain shapes of a building with two pixel-art sprites, ground and raised, and can undo it.</summary>
internal sealed class StructureStylizer
{
    private readonly Dictionary<SceneObject, StyledStructure> styledStructures = [];
    private readonly List<(SceneObject Root, float Density, string[] Live)> waiting = [];

    /// <summary>While set, structures stay plain and wait for <see cref="BakeNext"/>, which spreads the work over frames.</summary>
    public bool Deferring { get; set; }

    /// <param name="live">Parts whose names begin so, and everything under them, stay as they are.</param>
    public void Stylize(SceneObject root, float density, string[] live)
    {
        PurgeStyledStructures();
        Unstylize(root);
        if (Deferring)
            waiting.Add((root, density, live));
        else
            Bake(root, density, live);
    }

    public void BakeNext()
    {
        if (waiting.Count == 0)
            return;
        var (root, density, live) = waiting[0];
        waiting.RemoveAt(0);
        if (root.Exists)
            Bake(root, density, live);
    }

    private void Bake(SceneObject root, float density, string[] live)
    {
        SpriteRenderer[] shapes =
        [
            .. root.SpriteRenderers()
                .Where(shape =>
                    shape is { Enabled: true, Sprite.Texture.Readable: true }
                    && !StructureLivePart(shape.Owner, root, live)
                )
                .OrderBy(shape => shape.Order),
        ];
        if (shapes.Length == 0 || !Matrix3x2.Invert(root.ToWorld, out Matrix3x2 worldToRoot))
            return;
        StructurePart[] parts = Array.ConvertAll(shapes, shape => new StructurePart(shape, worldToRoot));
        if (StructureCanvas.Rasterise(parts, density) is not { } canvas)
            return;

        Colour[] pixels = new StructureShading(canvas).Shade();
        var lowestOfEachLayer = parts.DistinctBy(part => part.Raised);
        styledStructures[root] = new(
            density,
            live,
            shapes,
            [.. lowestOfEachLayer.Select(lowest => BakeLayer(root, canvas, pixels, lowest)).OfType<SpriteRenderer>()]
        );
        foreach (SpriteRenderer shape in shapes)
            shape.Enabled = false;
    }

    /// <summary>Bakes a stylized structure again after its shapes have changed; a plain one stays plain.</summary>
    public void Refresh(SceneObject root)
    {
        if (styledStructures.TryGetValue(root, out StyledStructure? styled))
            Stylize(root, styled.Density, styled.Live);
    }

    public void Unstylize(SceneObject root)
    {
        waiting.RemoveAll(entry => entry.Root == root);
        if (!styledStructures.Remove(root, out StyledStructure? styled))
            return;
        foreach (SpriteRenderer shape in styled.Hidden)
            shape.Enabled = true;
        foreach (SpriteRenderer layer in styled.Baked)
        {
            ReleaseArt(layer.Sprite?.Texture);
            layer.Owner.Destroy();
        }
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

    /// <summary>The layer that a part lies in, at that part's order; null when nothing of it shows.</summary>
    private static SpriteRenderer? BakeLayer(
        SceneObject root,
        StructureCanvas canvas,
        Colour[] pixels,
        StructurePart lowest
    )
    {
        Texture texture = BakeTexture(canvas.Width, canvas.Height, (x, y) =>
            canvas.Owner(x, y) is { Raised: true } == lowest.Raised ? pixels[y * canvas.Width + x] : Colour.Clear
        );
        if (!texture.Texels.ContainsAnyExcept(default(Texel)))
        {
            ReleaseArt(texture);
            return null;
        }
        texture.Upload(keepReadable: false);
        Vector2 pivot = -canvas.Origin * canvas.Density / new Vector2(canvas.Width, canvas.Height);
        var layer = new SceneObject(lowest.Raised ? "Styled structure raised" : "Styled structure ground", root);
        return layer.AddSprite(new Sprite(texture, canvas.Density, pivot), lowest.Order);
    }

    private sealed record StyledStructure(
        float Density,
        string[] Live,
        SpriteRenderer[] Hidden,
        SpriteRenderer[] Baked
    );
}
