namespace Grimhaul.Frontend.Settings;

/// <summary>How the settings screen applies the player's settings, opens the choice of language and closes.</summary>
internal interface IPlayerSettings
{
    /// <summary>Applies the settings now; they are stored when the screen closes.</summary>
    void SettingsChanged();

    /// <summary>Stores the settings and closes the screen.</summary>
    void CloseSettings();

    /// <summary>Opens the choice of language over the settings.</summary>
    void OpenLanguageSelection();
}
