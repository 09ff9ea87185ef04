using Grimhaul.Frontend.Settings;
using Grimhaul.Services.Localization;

namespace Grimhaul;

// The player's settings screen, and the signs whose names follow the chosen language.
internal sealed partial class GrimhaulPrototype
{
    internal readonly WorldSigns worldSigns = new();

    internal SettingsScreen settingsScreen => field ??= new(this, sound, pixelView, fx.Shake);
}
