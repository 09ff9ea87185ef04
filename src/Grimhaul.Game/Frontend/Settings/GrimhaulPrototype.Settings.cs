using Grimhaul.Art;
using Grimhaul.Frontend.Settings;
using Grimhaul.Services.Localization;
using static Grimhaul.Frontend.Settings.PlayerSettings;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul;

// When the player's settings are applied and stored, and the switch of language.
internal sealed partial class GrimhaulPrototype : IPlayerSettings
{
    internal bool settingsOpen;
    internal bool languageSelectionOpen;
    private bool settingsDirty;
    private readonly Dictionary<WorldText, string> localizedWorldSigns = [];

    private SettingsScreen settingsScreen => field ??= new(this, this);

    internal void OpenSettings()
    {
        if (!ScreenTransitionBusy)
            (settingsOpen, settingsScreen.settingsTab) = (true, SettingsTab.Audio);
    }

    void IPlayerSettings.OpenLanguageSelection() => languageSelectionOpen = true;

    public void CloseSettings()
    {
        SaveSettings();
        settingsOpen = false;
    }

    public void SettingsChanged()
    {
        settingsDirty = true;
        ApplySettings();
    }

    internal void SaveSettings()
    {
        if (settingsDirty)
            WritePlayerSettings();
        settingsDirty = false;
    }

    /// <summary>Shows a sign in the active language, now and after every switch.</summary>
    internal void SetLocalizedWorldText(WorldText sign, string source)
    {
        foreach (WorldText registered in localizedWorldSigns.Keys)
        {
            if (!registered.Exists)
                localizedWorldSigns.Remove(registered);
        }
        localizedWorldSigns[sign] = source;
        TranslateSign(sign, source);
    }

    internal void SetGameLanguage(string code)
    {
        if (!GrimhaulLocalization.SetLanguage(code, save: true))
            return;
        Font.Default = KitStyles.FontFor(code);
        foreach (var (sign, source) in localizedWorldSigns)
            TranslateSign(sign, source);
    }

    private static void TranslateSign(WorldText sign, string source)
    {
        sign.Text = L(source);
        // Small letters in the low-resolution world read only on a dark plate, not over rails and roofs.
        sign.Backing = new Colour(0.03f, 0.05f, 0.07f, 0.78f);
        sign.Owner.LocalScale = new Vector2(GrimhaulLocalization.UsesLatinLayout ? 0.65f : 1);
    }

    private void InitializeSettings()
    {
        ReadPlayerSettings();
        ApplySettings();
    }

    private void ApplySettings()
    {
        Mixer.ListenerVolume = masterVolume;
        ApplyEffectsVolume();
        Screen.VerticalSync = verticalSync;
        Screen.FrameLimit = frameLimit;
        pixelView.RenderHeight = GrimhaulPixelView.RenderHeights[renderQuality];
        if (shakeAmount > 0)
            return;
        fx.Shake.Reset();
    }
}
