namespace Grimhaul.Art.Props;

/// <summary>The shapes that a stage's trees, plants and props are drawn from.</summary>
internal enum StageGen
{
    TreeRound,
    TreeFir,
    TreeBare,
    TreeFungal,
    TreeCoral,
    TreeCrystal,
    Palm,
    Boulder,
    Shards,
    Mesa,
    Bush,
    Reeds,
    Mushrooms,
    Bramble,
    CoralFan,
    Barrel,
    Crate,
    Pipe,
    Post,
    Log,
    Machine,
    Pillar,
    Ribs,
}

/// <summary>A shape and its colours. An accent that is null never shows.</summary>
/// <param name="Ramp">Shades the main mass: a crown, a cap, a body, or a bare tree's branches.</param>
internal sealed record StageArtSpec(StageGen Gen, Colour[] Ramp)
{
    /// <summary>The bark or stalk under a crown or a cap.</summary>
    public Colour[] Stem { get; init; } = Ramp;

    /// <summary>The leaves or thorns of a bare tree, or the moss on a log.</summary>
    public Colour[]? Growth { get; init; }
    public Colour? Glow { get; init; }
    public Colour? Tip { get; init; }
    public Colour? Bud { get; init; }
    public Colour? Flower { get; init; }

    /// <summary>Snow or moss on top of a boulder.</summary>
    public Colour? Cap { get; init; }
    public Colour? Vein { get; init; }
    public Colour? Light { get; init; }
    public Colour? Stripe { get; init; }
    public bool Snow { get; init; }

    /// <summary>A bare tree grows thorns and buds in place of leaves.</summary>
    public bool Thorn { get; init; }
}
