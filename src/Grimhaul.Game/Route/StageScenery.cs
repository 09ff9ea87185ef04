using Grimhaul.Art.Props;
using Grimhaul.Art.Terrain;
using Grimhaul.Route.Endless;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Route;

/// <summary>
/// The stage's scenery: the meadow, whose texture each layout paints the stage's ground over, and the roadside props.
/// Both are built anew whenever the theme changes, and scattered again for every layout.
/// </summary>
/// <param name="scenery">The run's props, which the travel scrolls; this class fills and empties it.</param>
/// <param name="sceneryOrigins">Where each prop of the scenery started.</param>
internal sealed class StageScenery(
    BakedProps biomeProps,
    SceneryFade sceneryFade,
    List<SceneObject> scenery,
    Dictionary<SceneObject, Vector2> sceneryOrigins,
    SceneObject root
)
{
    private const int ConvoyTheme = 100;

    private readonly GroundPainter groundPainter = new();

    /// <summary>The meadow's, which every layout paints the stage's ground over.</summary>
    public Texture? meadowTexture;

    /// <summary>The biome whose scenery is built; -1 before the first layout.</summary>
    public int terrainTheme = -1;

    /// <param name="seamless">An endless sector continues the previous one, whose scenery fades out.</param>
    public void LayOutScenery(bool seamless, LevelId stage, bool phase2Mode, int runSeed, Camera cam)
    {
        groundPainter.Finish(meadowTexture);
        LevelId biome = Levels.LevelBiome(stage);
        int theme = phase2Mode ? ConvoyTheme : (int)biome;
        if (theme != terrainTheme)
        {
            if (seamless)
                RetainEndlessScenery(cam);
            DestroyScenery();
            meadowTexture = MeadowArt.BuildPixelMeadow(scenery);
            biomeProps.BuildBiomeProps(scenery, root, cam.Rotation, biome, phase2Mode);
            terrainTheme = theme;
        }
        groundPainter.PaintBiomeGround(meadowTexture, cam, runSeed, phase2Mode, biome, seamless);
        SceneryWrap.Scatter(scenery, sceneryOrigins, biomeProps.livingColonies.Roots, runSeed);
        if (stage == LevelId.FinalFurnace)
            biomeProps.PositionLivingGroundColonies(runSeed, cam.Rotation, sceneryOrigins);
    }

    /// <summary>Lays an endless sector's ground, painted while the train drove, onto the meadow.</summary>
    public void FinishGround() => groundPainter.Finish(meadowTexture);

    /// <summary>The last sector's props and meadow go to the fade, which shows them out.</summary>
    private void RetainEndlessScenery(Camera cam)
    {
        sceneryFade.Retain(scenery, meadowTexture, cam.Background);
        meadowTexture = null;
    }

    private void DestroyScenery()
    {
        foreach (SceneObject prop in scenery)
            prop.Destroy();
        scenery.Clear();
        sceneryOrigins.Clear();
        ReleaseArt(meadowTexture);
        meadowTexture = null;
    }
}
