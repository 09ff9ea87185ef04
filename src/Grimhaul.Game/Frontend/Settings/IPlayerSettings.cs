namespace Grimhaul.Frontend.Settings;

/// <summary>How the settings screen has the player's settings take effect in the game.</summary>
internal interface IPlayerSettings
{
    /// <summary>Applies the settings to the mixer, the screen, the view and the shake now.</summary>
    void ApplySettings();
}
