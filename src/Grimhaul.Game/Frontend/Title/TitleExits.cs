using Grimhaul.Frontend.Codex;
using Grimhaul.Frontend.Releases;
using Grimhaul.Frontend.Settings;
using Grimhaul.Frontend.Story;

namespace Grimhaul.Frontend.Title;

/// <summary>Where the title screen's buttons lead: the game's ways out of the title, and the windows it opens.</summary>
internal sealed record TitleExits(
    ITitleMenu Menu,
    ReleaseNotesScreen ReleaseNotes,
    Encyclopedia Encyclopedia,
    StoryGallery Gallery,
    SettingsScreen Settings
);
