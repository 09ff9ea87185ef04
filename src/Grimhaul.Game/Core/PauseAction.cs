namespace Grimhaul.Core;

/// <summary>The ways out of a run that the pause menu asks the player to confirm.</summary>
internal enum PauseAction
{
    None,
    Restart,
    MainMenu,

    /// <summary>Ends an endless run and goes to the settlement.</summary>
    Retire,
}
