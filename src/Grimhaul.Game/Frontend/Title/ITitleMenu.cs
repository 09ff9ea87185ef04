using Grimhaul.Progression;

namespace Grimhaul.Frontend.Title;

/// <summary>Where the title screen's buttons lead: the map, the research, the release notes and the small windows.</summary>
internal interface ITitleMenu
{
    void OpenLevelSelection();

    void OpenResearch();

    void SetReleaseNotes(bool open);

    void OpenEncyclopedia(bool relics);

    void OpenStoryGallery();

    void OpenSettings();

    void OpenSaveConfirmation(SaveAction action);
}
