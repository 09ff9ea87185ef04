namespace Grimhaul;

// The story's screens, talks and guides, and the flags by which the frame chain gives them the frame.
internal sealed partial class GrimhaulPrototype
{
    internal readonly Spotlight spotlight = new();
    internal readonly TravelChatter chatter = new();
    internal bool openingStoryActive;
    internal bool storyGalleryOpen;

    internal CrewDialogueBox dialogueBox => field ??= new(this);
    internal DepartureTalks talks => field ??= new(this);
    internal HarvestGuide harvestGuide => field ??= new(this);
    internal OpeningStory opening => field ??= new(this);
    internal InterludeFlow interlude => field ??= new(this);
    internal StoryGallery gallery => field ??= new(this);
    private InterludeScreen interludeScreen => field ??= new(this, interlude);

    /// <summary>The crew are talking, or the first departure waits for the start control.</summary>
    internal bool departurePending => talks.ActiveDepartureLines != null;
    internal bool researchConversation => talks.researchConversation;
    internal bool sunsetInterludeActive => interlude.sunsetInterludeActive;
    internal int harvestGuideStep => harvestGuide.harvestGuideStep;

    internal bool InCampaignStage(int level) => selectedLevel == level && !endlessMode && !phase2Mode && !rangeActive;

    internal void ReturnFromEndingToMainMenu()
    {
        if (QueueScreenTransition(ReturnFromEndingToMainMenu, soft: true))
            return;
        SilenceTrainAudio();
        ResetRun();
        started = storyGalleryOpen = releaseNotesOpen = researchOpen = false;
    }

    private void ResetConversations()
    {
        interlude.Reset();
        talks.ResetDepartureConversation();
        chatter.ResetThirdStageTravelChatter();
    }
}
