using Grimhaul.Art.Terrain;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Route.Endless;

/// <summary>Keeps the last sector's scenery while it cross-fades into the new biome's.</summary>
internal sealed class SceneryFade
{
    /// <summary>This far into the fade, the new scenery is still under one per cent opaque.</summary>
    public const float UnseenMetres = 8;

    private const float FadeMetres = 150;

    private readonly List<SceneObject> endlessOldScenery = [];
    private readonly List<(SpriteRenderer Picture, float Alpha, bool Outgoing)> fading = [];
    private Texture? endlessOldTexture;
    private Colour endlessOldBackground;
    private double endlessFadeStart;

    /// <summary>Takes over the props, emptying the list, and the meadow's texture.</summary>
    public void Retain(List<SceneObject> scenery, Texture? meadow, Colour background)
    {
        FinishEndlessScenery();
        (endlessOldTexture, endlessOldBackground) = (meadow, background);
        endlessOldScenery.AddRange(scenery);
        scenery.Clear();
        foreach (SceneObject prop in endlessOldScenery)
        foreach (SpriteRenderer picture in prop.SpriteRenderers(includeInactive: true))
            // The old meadow stays opaque under the new one, so that the ground never shows through.
            if (prop.Name == MeadowArt.MeadowName)
                picture.Order--;
            else
                fading.Add((picture, picture.Alpha, true));
    }

    public void BeginEndlessSceneryFade(List<SceneObject> scenery, double runMetres)
    {
        endlessFadeStart = runMetres;
        foreach (SceneObject prop in scenery)
        foreach (SpriteRenderer picture in prop.SpriteRenderers(includeInactive: true))
            fading.Add((picture, picture.Alpha, false));
    }

    public void Scroll(Vector2 travel)
    {
        foreach (SceneObject prop in endlessOldScenery)
            if (prop.Exists)
                prop.Position -= travel;
    }

    public void Update(double runMetres, Camera camera, Colour ground)
    {
        if (endlessOldScenery.Count == 0)
            return;
        float blend = Smooth(Clamp01((float)(runMetres - endlessFadeStart) / FadeMetres));
        foreach (var (picture, alpha, outgoing) in fading)
            picture.Alpha = alpha * (outgoing ? 1 - blend : blend);
        camera.Background = Colour.Lerp(endlessOldBackground, ground, blend);
        if (blend >= 1)
            FinishEndlessScenery();
    }

    public void FinishEndlessScenery()
    {
        foreach (var (picture, alpha, _) in fading)
            picture.Alpha = alpha;
        fading.Clear();
        foreach (SceneObject prop in endlessOldScenery)
            prop.Destroy();
        endlessOldScenery.Clear();
        ReleaseArt(endlessOldTexture);
        endlessOldTexture = null;
    }
}
