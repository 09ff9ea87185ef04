using Grimhaul.Progression;

namespace Grimhaul.Frontend.Title;

/// <summary>The ways out of the title and the settlement that leave the screen itself: the map, the research and the save dialog.</summary>
internal interface ITitleMenu
{
    void OpenLevelSelection();

    void OpenResearch();

    void OpenSaveConfirmation(SaveAction action);
}
