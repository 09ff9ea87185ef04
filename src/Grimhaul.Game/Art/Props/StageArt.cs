/*
 * Bakes the sprites of one stage up front, then hangs them under scenery roots on request. During
 * construction each spec is looked up by shape in Drawings and passed to PropBaker, which calls
 * the shape's pixel function for each texel. BuildProp chooses by the index of the roadside spot
 * and BuildPlant by the root's Id, so the same numbers give the same picture again.
 */
namespace Grimhaul.Art.Props;

/// <summary>The sprites of one <see cref="StageArtSet"/>.</summary>
internal sealed class StageArt(StageArtSet set) : IBiomeProps
{
    /// <summary>
    /// TreeShapes.Fir paints with this too, so a change here recolours the snow on the firs.
    /// </summary>
    public static readonly Colour StageSnow = new(0.933f, 0.965f, 0.984f);
    private static readonly Colour StageInk = new(0.08f, 0.05f, 0.09f);

    /// <summary>
    /// A shape without an entry makes the constructor throw for a stage that uses it. Props and
    /// plants need at least two variants, because BuildProp and BuildPlant pick theirs with a
    /// remainder of 2.
    /// </summary>
    private static readonly Dictionary<StageGen, Drawing> Drawings = new()
    {
        [StageGen.TreeRound] = new(36, 46, TreeShapes.Leafy),
        [StageGen.TreeFir] = new(30, 48, TreeShapes.Fir),
        [StageGen.TreeBare] = new(34, 44, TreeShapes.Bare),
        [StageGen.TreeFungal] = new(34, 40, TreeShapes.Fungal),
        [StageGen.TreeCoral] = new(32, 42, TreeShapes.Coral),
        [StageGen.TreeCrystal] = new(30, 46, TreeShapes.Crystal),
        [StageGen.Palm] = new(
            PalmShape.Width,
            PalmShape.Height,
            TreeShapes.Palm,
            PalmShape.Variants,
            PalmShape.TexelsPerUnit
        ),
        [StageGen.Boulder] = new(24, 16, RockShapes.Boulder),
        [StageGen.Shards] = new(20, 20, RockShapes.Shards),
        [StageGen.Mesa] = new(32, 20, (at, look) => RockShapes.Mesa(at, look.Ramp)),
        [StageGen.Bush] = new(22, 16, PlantShapes.Bush),
        [StageGen.Reeds] = new(16, 16, PlantShapes.Reeds),
        [StageGen.Mushrooms] = new(16, 12, PlantShapes.Mushrooms),
        [StageGen.Bramble] = new(22, 16, PlantShapes.Bramble),
        [StageGen.CoralFan] = new(18, 16, PlantShapes.CoralFan),
        [StageGen.Barrel] = new(14, 14, JunkShapes.Barrel),
        [StageGen.Crate] = new(14, 14, JunkShapes.Crate),
        [StageGen.Pipe] = new(20, 14, JunkShapes.Pipe),
        [StageGen.Post] = new(10, 22, JunkShapes.Post),
        [StageGen.Log] = new(26, 10, PlantShapes.FallenLog),
        [StageGen.Machine] = new(20, 16, JunkShapes.Machine),
        [StageGen.Pillar] = new(12, 26, RockShapes.Pillar),
        [StageGen.Ribs] = new(30, 14, (at, look) => RockShapes.Ribs(at, look.Ramp)),
    };

    private readonly Sprite[] treeSprites = BakeStageSprites(set.Tree);
    private readonly Sprite[] plantSprites = BakeStageSprites(set.Plant);
    /// <summary>
    /// The first index is the place in set.Props, the second the variant.
    /// </summary>
    private readonly Sprite[][] propSprites = Array.ConvertAll(set.Props, BakeStageSprites);

    public IEnumerable<Sprite> Sprites =>
        [.. treeSprites, .. plantSprites, .. propSprites.SelectMany(variants => variants)];

    /// <summary>
    /// The index must not be negative, as its remainders pick array elements. Each third spot gets
    /// a plant, which is chosen by the root's Id and not by the index.
    /// </summary>
    public void BuildProp(SceneObject root, int index)
    {
        if (index % 3 == 0)
        {
            BuildPlant(root, harvestable: false);
            return;
        }
        // Leaves gaps at 4, 14, 19, 29 and so on; 9 and 24 have already gone to plants.
        if (index % 5 == 4)
            return;
        // In a set of three props, index 7 gives the third kind (7 / 3 = 2) in variant 1,
        // unflipped, at a size of 0.95 + 0.27 = 1.22.
        int variant = index % 2;
        float size = 0.95f + PropPlacing.SizeBonus(index);
        PropPlacing.Prop(
            root,
            "Stage prop",
            propSprites[index / 3 % propSprites.Length][variant],
            size,
            flip: variant == 0
        );
        // Indexes 2, 16 and 23 get a companion plant, scaled with the prop and flipped the
        // opposite way.
        if (index % 7 == 2)
            PropPlacing.Plant(
                root,
                "Stage plant",
                plantSprites[index / 7 % 2],
                0.8f * size,
                flip: variant != 0,
                new(1.1f, -0.15f)
            );
    }

    public void BuildPlant(SceneObject root, bool harvestable)
    {
        // With two tree variants the flip goes with the variant: an even Id gives variant 0 as
        // drawn, an odd one variant 1 mirrored.
        bool flip = root.Id % 2 == 1;
        if (harvestable)
            PropPlacing.Tree(root, "Stage tree", treeSprites[root.Id % treeSprites.Length], flip);
        else
            PropPlacing.Plant(root, "Stage plant", plantSprites[root.Id % 2], 1.1f, flip);
    }

    private static Sprite[] BakeStageSprites(StageArtSpec look)
    {
        // The foot share below keeps the pivot a few texels above the canvas's bottom, near the
        // ground shadow: 0.1 of a 16-texel boulder is 1.6 texels, and 0.04 of a 48-texel fir is
        // 1.92. One share for both would lift tall trees' pivots or sink those of low props.
        var (width, height, pixel, variants, texelsPerUnit) = Drawings[look.Gen];
        return PropBaker.Bake(
            variants,
            width,
            height,
            height < 40 ? 0.1f : 0.04f,
            at => pixel(at, look),
            StageInk,
            texelsPerUnit
        );
    }

    private sealed record Drawing(
        int Width,
        int Height,
        Func<PropTexel, StageArtSpec, Colour> Pixel,
        int Variants = 2,
        float TexelsPerUnit = PropBaker.TexelsPerUnit
    );
}
