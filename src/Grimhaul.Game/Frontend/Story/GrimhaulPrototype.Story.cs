using Grimhaul.Frontend.Story;
using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Frontend.Story.Interludes;
using Grimhaul.Route;

namespace Grimhaul;

// The story's screens, talks and guides, and the flags by which the frame chain gives them the frame.
internal sealed partial class GrimhaulPrototype : IStoryHost
{
    internal readonly Spotlight spotlight = new();
    internal readonly TravelChatter chatter = new();

    internal CrewDialogueBox dialogueBox => field ??= new(this);
    internal DepartureTalks talks => field ??= new(this);
    internal HarvestGuide harvestGuide => field ??= new(this);
    internal OpeningStory opening => field ??= new(this, this);
    internal InterludeFlow interlude => field ??= new(this, this);
    internal StoryGallery gallery => field ??= new(this, this, menuKit, opening, interlude);
    private InterludeScreen interludeScreen => field ??= new(this, this, interlude, gallery, dialogueBox);

    LevelId IStoryHost.selectedLevel => selectedLevel;

    bool IStoryHost.StageWon => run.ended && run.victory && !rangeActive;

    void IStoryHost.SelectLevel(LevelId level) => SelectLevel(level);

    void IStoryHost.SilenceTrainAudio() => SilenceTrainAudio();

    void IStoryHost.OpenReleaseNotesAtLaunch() => releaseNotes.OpenReleaseNotesAtLaunch();

    void IStoryHost.ReturnFromEndingToMainMenu() => ReturnFromEndingToMainMenu();

    void IStoryHost.DrawMenuRailScene() => DrawMenuRailScene();

    internal bool InCampaignStage(LevelId level) =>
        selectedLevel == level && !endlessMode && !phase2Mode && !rangeActive;

    internal void ReturnFromEndingToMainMenu()
    {
        if (QueueScreenTransition(ReturnFromEndingToMainMenu, soft: true))
            return;
        SilenceTrainAudio();
        ResetRun();
        started = gallery.storyGalleryOpen = releaseNotes.Open = false;
        researchScreen.Hide();
    }

    private void ResetConversations()
    {
        interlude.Reset();
        talks.ResetDepartureConversation();
        chatter.ResetThirdStageTravelChatter();
    }
}
