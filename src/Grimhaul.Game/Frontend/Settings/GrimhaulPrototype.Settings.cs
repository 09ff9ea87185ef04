using Grimhaul.Art;
using Grimhaul.Frontend.Settings;
using Grimhaul.Services.Localization;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul;

// When the player's settings are applied and stored.
internal sealed partial class GrimhaulPrototype : IPlayerSettings
{
    internal readonly WorldSigns worldSigns = new();

    internal SettingsScreen settingsScreen => field ??= new(this, this);

    private void InitializeSettings()
    {
        ReadPlayerSettings();
        ApplySettings();
    }

    public void ApplySettings()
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
