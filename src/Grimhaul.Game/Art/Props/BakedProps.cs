using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Route;

namespace Grimhaul.Art.Props;

/// <summary>
/// Each stage's props, baked on the stage's first visit and kept until shutdown, and the roadside that a layout
/// dresses with them: the props, and on the last stage its colonies of flesh.
/// </summary>
internal sealed class BakedProps
{
    private const int RoadsideProps = 95;

    private readonly IBiomeProps?[] byStage = new IBiomeProps?[LevelIds.Count];

    /// <summary>The last stage's colonies, empty on every other stage.</summary>
    public readonly LivingColonies livingColonies = new();

    public IBiomeProps Of(LevelId biome) => byStage.Of(biome) ??= IBiomeProps.Bake(biome);

    /// <summary>For an endless run, whose later stages begin with no transition to hide their baking.</summary>
    public void BakeEveryStagesProps() =>
        Parallel.For(0, byStage.Length, biome => byStage[biome] ??= IBiomeProps.Bake((LevelId)biome));

    /// <summary>Dresses the roadside of a new layout under the world's root, and adds what it made to the scenery.</summary>
    public void BuildBiomeProps(
        List<SceneObject> scenery,
        SceneObject root,
        float cameraRoll,
        LevelId biome,
        bool phase2Mode
    )
    {
        livingColonies.Clear();
        string name = $"Biome prop {(int)biome}";
        for (int index = 0; index < RoadsideProps; index++)
        {
            var prop = new SceneObject(name, root) { Rotation = cameraRoll };
            scenery.Add(prop);
            if (phase2Mode)
                WastelandProps.BuildPhase2WastelandProp(prop, index);
            else
                Of(biome).BuildProp(prop, index);
        }
        if (biome != LevelId.FinalFurnace)
            return;
        livingColonies.BuildLivingGroundColonies(root);
        scenery.AddRange(livingColonies.Roots);
    }

    /// <summary>Scatters the last stage's colonies for this run, and keeps where each stands.</summary>
    public void PositionLivingGroundColonies(int runSeed, float cameraRoll, Dictionary<SceneObject, Vector2> origins)
    {
        livingColonies.Scatter(runSeed, cameraRoll);
        foreach (SceneObject colony in livingColonies.Roots)
            origins[colony] = colony.Position;
    }
}
