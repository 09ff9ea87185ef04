using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art.Structures;

/// <summary>The finished picture of a structure's ground or of its raised parts. Any thread may paint one.</summary>
/// <param name="lowest">The first part drawn in this layer, whose sorting order it takes.</param>
internal sealed class StructureLayer(StructureCanvas canvas, StructurePart lowest, Texel[] texels)
{
    /// <summary>The layers of which something shows; null when the structure is too large to paint.</summary>
    /// <param name="parts">At least one, in drawing order.</param>
    public static StructureLayer[]? Paint(StructurePart[] parts, float density)
    {
        if (StructureCanvas.Rasterise(parts, density) is not { } canvas)
            return null;
        Colour[] pixels = new StructureShading(canvas).Shade();
        return
        [
            .. parts
                .DistinctBy(part => part.Raised)
                .Select(lowest => Cut(canvas, pixels, lowest))
                .OfType<StructureLayer>(),
        ];
    }

    /// <summary>Makes the layer's texture, after which its texels are no longer needed.</summary>
    public BakedLayer Bake()
    {
        Texture texture = KeepArt(new Texture(canvas.Width, canvas.Height));
        texels.CopyTo(texture.Texels);
        texture.Upload(keepReadable: false);
        Vector2 pivot = -canvas.Origin * canvas.Density / new Vector2(canvas.Width, canvas.Height);
        return new BakedLayer(texture, pivot, canvas.Density, lowest.Raised, lowest.Order);
    }

    private static StructureLayer? Cut(StructureCanvas canvas, Colour[] pixels, StructurePart lowest)
    {
        var texels = new Texel[pixels.Length];
        for (int y = 0; y < canvas.Height; y++)
        for (int x = 0; x < canvas.Width; x++)
            if (canvas.Owner(x, y) is { Raised: true } == lowest.Raised)
                texels[y * canvas.Width + x] = pixels[y * canvas.Width + x];
        return texels.ContainsAnyExcept(default(Texel)) ? new(canvas, lowest, texels) : null;
    }
}

/// <summary>A layer's texture and where it goes, which any number of structures that look alike may show.</summary>
internal sealed record BakedLayer(Texture Texture, Vector2 Pivot, float Density, bool Raised, int Order)
{
    public SpriteRenderer AddTo(SceneObject root)
    {
        var layer = new SceneObject(Raised ? "Styled structure raised" : "Styled structure ground", root);
        return layer.AddSprite(new Sprite(Texture, Density, Pivot), Order);
    }
}
