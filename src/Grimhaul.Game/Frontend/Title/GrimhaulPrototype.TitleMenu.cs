using Grimhaul.Frontend.Title;
using Grimhaul.Progression;

namespace Grimhaul;

// Where the title screen's buttons lead.
internal sealed partial class GrimhaulPrototype : ITitleMenu
{
    void ITitleMenu.OpenLevelSelection() => OpenLevelSelection();

    void ITitleMenu.OpenResearch() => OpenResearch();

    void ITitleMenu.SetReleaseNotes(bool open) => releaseNotes.SetReleaseNotes(open);

    void ITitleMenu.OpenEncyclopedia(bool relics) => encyclopedia.OpenEncyclopedia(relics);

    void ITitleMenu.OpenStoryGallery() => gallery.OpenStoryGallery();

    void ITitleMenu.OpenSettings() => settingsScreen.OpenSettings();

    void ITitleMenu.OpenSaveConfirmation(SaveAction action) => OpenSaveConfirmation(action);
}
