using Grimhaul.Route;

namespace Grimhaul.Art.Props;

/// <summary>Each stage's props, baked on the stage's first visit and kept until shutdown.</summary>
internal sealed class BakedProps
{
    private readonly IBiomeProps?[] byStage = new IBiomeProps?[LevelIds.Count];

    public IBiomeProps Of(LevelId biome) => byStage.Of(biome) ??= IBiomeProps.Bake(biome);

    /// <summary>For an endless run, whose later stages begin with no transition to hide their baking.</summary>
    public void BakeEveryStagesProps() =>
        Parallel.For(0, byStage.Length, biome => byStage[biome] ??= IBiomeProps.Bake((LevelId)biome));
}
