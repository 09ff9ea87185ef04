namespace Grimhaul.Art.Structures;

/// <summary>Replaces the plain shapes of a building with two pixel-art sprites, ground and raised, and can undo it.</summary>
internal sealed class StructureStylizer
{
    private readonly Dictionary<SceneObject, StyledStructure> styledStructures = [];

    /// <param name="live">Parts whose names begin so, and everything under them, stay as they are.</param>
    public void Stylize(SceneObject root, float density, string[] live)
    {
        PurgeStyledStructures();
        Unstylize(root);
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
            shapes,
            [.. lowestOfEachLayer.Select(lowest => BakeLayer(root, canvas, pixels, lowest)).OfType<SpriteRenderer>()]
        );
        foreach (SpriteRenderer shape in shapes)
            shape.Enabled = false;
    }

    public void Unstylize(SceneObject root)
    {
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

    private sealed record StyledStructure(SpriteRenderer[] Hidden, SpriteRenderer[] Baked);
}
