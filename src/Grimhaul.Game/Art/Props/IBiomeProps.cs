using Grimhaul.Route;

namespace Grimhaul.Art.Props;

/// <summary>One stage's baked roadside art, and the rules that choose among it.</summary>
internal interface IBiomeProps
{
    IEnumerable<Sprite> Sprites { get; }

    /// <summary>Dresses the roadside root of that number; some numbers stay bare.</summary>
    void BuildProp(SceneObject root, int index);

    /// <summary>A tree when it is harvestable, otherwise a small plant.</summary>
    void BuildPlant(SceneObject root, bool harvestable);

    static IBiomeProps Bake(LevelId biome) =>
        biome switch
        {
            LevelId.VerdantFrontier => new GrasslandArt(),
            LevelId.GoldenDunes => new DesertArt(),
            _ => new StageArt(StageArtSets.stageArtSets[biome]),
        };
}
