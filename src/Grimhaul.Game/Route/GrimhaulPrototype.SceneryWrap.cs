using Grimhaul.Art.Terrain;
using Grimhaul.Route;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul;

// The scenery of the stage, laid out anew whenever its theme changes, and scrolled by the travel.
internal sealed partial class GrimhaulPrototype
{
    private const int ConvoyTheme = 100;

    /// <summary>A prop whose foot is this near the supply yard would lean over its wall.</summary>
    private const float YardMargin = 2.5f;

    /// <summary>The meadow's, which every layout paints the stage's ground over.</summary>
    internal Texture? meadowTexture;

    /// <summary>The biome whose scenery is built; -1 before the first layout.</summary>
    internal int terrainTheme = -1;

    public void ScrollScenery()
    {
        sceneryFade.Scroll(run.frameTravel);
        SceneryWrap.Scroll(scenery, run.frameTravel);
    }

    /// <summary>Whether a prop at a world point may show while the train is at the station.</summary>
    /// <param name="routeAt">The route point of the train's station, which every prop of a frame shares.</param>
    internal bool SceneryClearOfRoute(Vector2 point, Vector2 routeAt, float clearance) =>
        !OrganicOverlapsHaven(point, clearance + 2)
        && !FenceBox.OverlapsSupplyYard(supply.Building, point, YardMargin)
        && !routeLine.PassesNear(point - TrainAnchor + routeAt, clearance);

    private void LayOutScenery(bool seamless)
    {
        groundPainter.Finish(meadowTexture);
        int theme = phase2Mode ? ConvoyTheme : (int)CurrentBiome;
        if (theme != terrainTheme)
        {
            if (seamless)
                RetainEndlessScenery();
            DestroyScenery();
            meadowTexture = MeadowArt.BuildPixelMeadow(scenery);
            biomeProps.BuildBiomeProps(scenery, root, cam.Rotation, CurrentBiome, phase2Mode);
            terrainTheme = theme;
        }
        groundPainter.PaintBiomeGround(meadowTexture, cam, run.runSeed, phase2Mode, CurrentBiome, seamless);
        SceneryWrap.Scatter(scenery, sceneryOrigins, biomeProps.livingColonies.Roots, run.runSeed);
        if (selectedLevel == LevelId.FinalFurnace)
            biomeProps.PositionLivingGroundColonies(run.runSeed, cam.Rotation, sceneryOrigins);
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
