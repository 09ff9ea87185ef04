/*
 * Forwards requests from the title's buttons to the screens that fulfil them, passing the
 * arguments on unchanged and keeping no state of its own.
 */
using Grimhaul.Frontend.Title;

namespace Grimhaul;

// Where the title screen's buttons lead.
internal sealed partial class GrimhaulPrototype : ITitleMenu
{
    void ITitleMenu.SetReleaseNotes(bool open) => releaseNotes.SetReleaseNotes(open);

    void ITitleMenu.OpenEncyclopedia(bool relics) => encyclopedia.OpenEncyclopedia(relics);

    void ITitleMenu.OpenStoryGallery() => gallery.OpenStoryGallery();

    void ITitleMenu.OpenSettings() => settingsScreen.OpenSettings();
}
