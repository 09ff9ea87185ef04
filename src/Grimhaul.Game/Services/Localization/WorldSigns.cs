using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Services.Localization;

/// <summary>The signs in the world, each with its Chinese source, so that a switch of language letters them anew.</summary>
internal sealed class WorldSigns
{
    private readonly Dictionary<WorldText, string> sources = [];

    /// <summary>Shows a sign in the active language, now and after every switch.</summary>
    public void Show(WorldText sign, string source)
    {
        foreach (WorldText registered in sources.Keys)
        {
            if (!registered.Exists)
                sources.Remove(registered);
        }
        sources[sign] = source;
        Letter(sign, source);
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
