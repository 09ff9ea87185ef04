using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art.Structures;

/// <summary>What a structure's plain shapes look like, in the space of its root: equal looks paint the same picture.</summary>
internal sealed class StructureLook(float density, StructurePart.Look[] parts) : IEquatable<StructureLook>
{
    private readonly int hash = Hash(density, parts);

    public static StructureLook Of(StructurePart[] parts, float density) =>
        new(density, Array.ConvertAll(parts, part => part.Appearance));

    private float Density => density;
    private StructurePart.Look[] Parts => parts;

    public bool Equals(StructureLook? other) =>
        other != null && other.hash == hash && other.Density == density && other.Parts.AsSpan().SequenceEqual(parts);

    public override bool Equals(object? other) => Equals(other as StructureLook);

    public override int GetHashCode() => hash;

    private static int Hash(float density, StructurePart.Look[] parts)
    {
        var hash = new HashCode();
        hash.Add(density);
        foreach (StructurePart.Look part in parts)
            hash.Add(part);
        return hash.ToHashCode();
    }
}

/// <summary>
/// The painted layers of the structures shown lately, by their look, so that a station that looks as it did on the last
/// run, or a shop like its neighbour, is not painted again. Structures that look alike share the textures.
/// </summary>
internal sealed class StructureLooks
{
    /// <summary>Looks that nothing shows any more are kept up to this many; the one shown longest ago goes first.</summary>
    private const int KeptUnshown = 12;

    private readonly Dictionary<StructureLook, Painted> painted = [];
    private int shownCount;

    /// <summary>The layers painted for an equal look, if they are still kept.</summary>
    public Painted? Find(StructureLook look)
    {
        if (!painted.TryGetValue(look, out Painted? layers))
            return null;
        if (layers.Layers.All(layer => layer.Texture.Exists))
            return layers;
        // An earlier game has destroyed its art.
        painted.Remove(look);
        return null;
    }

    /// <summary>Keeps freshly painted layers, or the ones already kept for an equal look.</summary>
    public Painted Keep(StructureLook look, StructureLayer[] layers)
    {
        if (Find(look) is { } kept)
            return kept;
        var added = new Painted(Array.ConvertAll(layers, layer => layer.Bake()));
        painted[look] = added;
        return added;
    }

    public void Show(Painted layers)
    {
        layers.Shown++;
        layers.LastShown = ++shownCount;
    }

    /// <summary>A structure no longer shows the layers; they wait to be shown again, until newer looks push them out.</summary>
    public void Hide(Painted layers)
    {
        layers.Shown--;
        var unshown = painted.Where(entry => entry.Value.Shown == 0).OrderBy(entry => entry.Value.LastShown).ToList();
        for (int i = 0; i < unshown.Count - KeptUnshown; i++)
        {
            painted.Remove(unshown[i].Key);
            foreach (BakedLayer layer in unshown[i].Value.Layers)
                ReleaseArt(layer.Texture);
        }
    }

    internal sealed record Painted(BakedLayer[] Layers)
    {
        /// <summary>How many structures show the layers now.</summary>
        public int Shown { get; set; }

        public int LastShown { get; set; }
    }
}
