using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Services.Localization;

/// <summary>
/// The signs in the world, each with its Chinese source, so that a switch of language letters them anew. A sign keeps
/// out of the interface's way: where a panel, a line or a button of the last frame, or the window's side, would cut it,
/// it stands at its other place if it has one and that is clear, and otherwise waits unseen until its own is clear.
/// </summary>
internal sealed class WorldSigns
{
    /// <summary>A sign keeps this far from the interface, in window pixels, rather than touch a line or a panel.</summary>
    private const float Gap = 3;

    private readonly Dictionary<WorldText, string> sources = [];

    /// <summary>The two places of the signs that have another, in their parents' units.</summary>
    private readonly Dictionary<WorldText, (Vector2 Own, Vector2 Aside)> places = [];

    /// <summary>Shows a sign in the active language, now and after every switch.</summary>
    /// <param name="aside">Where it stands instead when its own place is taken, in its parent's units.</param>
    public void Show(WorldText sign, string source, Vector2? aside = null)
    {
        foreach (WorldText registered in sources.Keys)
        {
            if (!registered.Exists)
            {
                sources.Remove(registered);
                places.Remove(registered);
            }
        }
        sources[sign] = source;
        if (aside is { } other)
            places[sign] = (sign.Owner.LocalPosition, other);
        Letter(sign, source);
    }

    /// <summary>Puts each sign where the camera shows it whole and clear of the interface, or out of sight.</summary>
    public void KeepClear(Camera camera)
    {
        foreach (WorldText sign in sources.Keys)
        {
            if (!sign.Exists)
                continue;
            if (!places.TryGetValue(sign, out var place))
            {
                sign.Enabled = ClearAt(sign, camera, sign.Owner.LocalPosition);
                continue;
            }
            bool own = ClearAt(sign, camera, place.Own);
            bool aside = !own && ClearAt(sign, camera, place.Aside);
            sign.Owner.LocalPosition = aside ? place.Aside : place.Own;
            sign.Enabled = own || aside;
        }
    }

    private static bool ClearAt(WorldText sign, Camera camera, Vector2 place)
    {
        Vector2 standing = sign.Owner.LocalPosition;
        sign.Owner.LocalPosition = place;
        Rect area = sign.WindowArea(camera);
        sign.Owner.LocalPosition = standing;
        var window = new Rect(Vector2.Zero, Screen.Size);
        return window.Grown(1).Holds(area) && !Gui.Occupies(area.Grown(Gap));
    }

    /// <summary>Letters a sign anew, in its own colour; a part without a sign is left alone.</summary>
    public void Reletter(SceneObject? sign, (string Text, Colour Colour) lettering)
    {
        if (sign?.Renderer is not WorldText text)
            return;
        text.Colour = lettering.Colour;
        Show(text, lettering.Text);
    }

    /// <summary>Switches the game's language, its font with it, and letters every sign anew.</summary>
    public void SetLanguage(string code)
    {
        if (!GrimhaulLocalization.SetLanguage(code, save: true))
            return;
        Font.Default = KitStyles.FontFor(code);
        foreach (var (sign, source) in sources)
            Letter(sign, source);
    }

    private static void Letter(WorldText sign, string source)
    {
        sign.Text = L(source);
        // Small letters in the low-resolution world read only on a dark plate, not over rails and roofs.
        sign.Backing = new Colour(0.03f, 0.05f, 0.07f, 0.78f);
        sign.Owner.LocalScale = new Vector2(GrimhaulLocalization.UsesLatinLayout ? 0.65f : 1);
    }
}
