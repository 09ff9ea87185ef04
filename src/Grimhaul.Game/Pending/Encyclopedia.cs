/*
 * Shares two open flags, for the encyclopedia and the release notes; the open, close and set
 * methods here do not write them.
 */
namespace Grimhaul;

// Encyclopedia and release notes.
internal sealed partial class GrimhaulPrototype
{
    internal bool encyclopediaOpen;

    internal void OpenEncyclopedia(bool relics) { }

    internal void CloseEncyclopedia() { }

    internal void DrawEncyclopedia() { }

    internal bool releaseNotesOpen;

    internal void SetReleaseNotes(bool open) { }

    internal void DrawReleaseNotes() { }
}
