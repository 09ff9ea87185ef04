using Grimhaul.Art;
using Grimhaul.Frontend.Settings;
using Grimhaul.Services.Localization;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul;

// When the player's settings are applied and stored.
internal sealed partial class GrimhaulPrototype : IPlayerSettings
{
    internal bool settingsOpen;
    internal bool languageSelectionOpen;
    private bool settingsDirty;
    internal readonly WorldSigns worldSigns = new();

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

    private void InitializeSettings()
    {
        ReadPlayerSettings();
        ApplySettings();
    }

    private void ApplySettings()
    {
        Mixer.ListenerVolume = masterVolume;
        sound.SetVolume(effectsVolume);
        Screen.VerticalSync = verticalSync;
        Screen.FrameLimit = frameLimit;
        pixelView.RenderHeight = GrimhaulPixelView.RenderHeights[renderQuality];
        if (shakeAmount > 0)
            return;
        fx.Shake.Reset();
    }
}
