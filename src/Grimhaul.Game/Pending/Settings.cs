/*
 * Shares the settings and language screens' open flags and the shake amount, which starts at 1;
 * opening, closing and saving here write none of them.
 */
namespace Grimhaul;

// Settings.
internal sealed partial class GrimhaulPrototype
{
    internal bool settingsOpen;

    internal bool languageSelectionOpen;

    internal float shakeAmount = 1;

    internal void InitializeSettings() { }

    internal void OpenSettings() { }

    internal void CloseSettings() { }

    internal void UpdateSettings() { }

    internal void SaveSettings() { }

    internal void DestroySettings() { }

    internal void DrawSettings() { }

    internal void DrawLanguageSelection() { }
}
