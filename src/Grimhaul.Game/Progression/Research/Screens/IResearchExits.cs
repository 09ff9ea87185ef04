namespace Grimhaul.Progression.Research.Screens;

/// <summary>
/// What the research screen does beyond the tree: the ways out of it, which lead back to the settlement or the title,
/// the save dialog it offers, and the pieces of other screens that it shows.
/// </summary>
internal interface IResearchExits
{
    /// <summary>The screen was opened from the settlement, and returns there.</summary>
    bool RunEnded { get; }

    void CloseResearch();

    void OpenSaveConfirmation(SaveAction action);

    /// <summary>Turns the carriage that the last result shows, while the screen is open.</summary>
    void UpdateCarPreview();
}
