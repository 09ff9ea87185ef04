using Grimhaul.Art.Terrain;
using Grimhaul.Route;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul;

// A fixed set of props covers any route: what falls behind the train reappears ahead of it.
internal sealed partial class GrimhaulPrototype
{
    private const int ConvoyTheme = 100;
    private const float PropWindow = 120;
    private const float MeadowWindow = 240;

    /// <summary>A prop whose foot is this near the supply yard would lean over its wall.</summary>
    private const float YardMargin = 2.5f;

    /// <summary>The meadow's, which every layout paints the stage's ground over.</summary>
    internal Texture? meadowTexture;

    /// <summary>The biome whose scenery is built; -1 before the first layout.</summary>
    internal int terrainTheme = -1;

    internal void ScrollScenery()
    {
        sceneryFade.Scroll(run.frameTravel);
        foreach (SceneObject prop in scenery)
        {
            float window = prop.Name == MeadowArt.MeadowName ? MeadowWindow : PropWindow;
            var half = new Vector2(window / 2);
            Vector2 at = prop.Position - run.frameTravel + half;
            prop.Position = new Vector2(Wrap(at.X, window), Wrap(at.Y, window)) - half;
        }
    }

    /// <summary>Whether a prop at a world point may show while the train is at the station.</summary>
    /// <param name="routeAt">The route point of the train's station, which every prop of a frame shares.</param>
    internal bool SceneryClearOfRoute(Vector2 point, Vector2 routeAt, float clearance) =>
        !OrganicOverlapsHaven(point, clearance + 2)
        && !OverlapsSupplyYard(point, YardMargin)
        && !routeLine.PassesNear(point - TrainAnchor + routeAt, clearance);

    private void LayOutScenery(bool seamless)
    {
        comingGround.Finish(meadowTexture);
        int theme = phase2Mode ? ConvoyTheme : (int)CurrentBiome;
        if (theme != terrainTheme)
        {
            if (seamless)
                RetainEndlessScenery();
            DestroyScenery();
            meadowTexture = MeadowArt.BuildPixelMeadow(scenery);
            BuildBiomeProps();
            terrainTheme = theme;
        }
        PaintBiomeGround(seamless);
        ScatterScenery();
        if (selectedLevel == LevelId.FinalFurnace)
            PositionLivingGroundColonies();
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

    private void ScatterScenery()
    {
        var random = new Random(run.runSeed ^ 0x3D5);
        foreach (SceneObject prop in scenery)
        {
            if (prop.Name != MeadowArt.MeadowName && !livingColonies.Roots.Contains(prop))
            {
                float across = (4 + 35 * random.NextSingle()) * (random.Next(2) == 1 ? 1 : -1);
                prop.Position = new Vector2(across, PropWindow * (random.NextSingle() - 0.5f));
            }
            sceneryOrigins[prop] = prop.Position;
        }
    }
}
