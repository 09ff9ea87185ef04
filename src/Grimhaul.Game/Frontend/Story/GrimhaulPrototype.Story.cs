/*
 * Builds the story's talks, guides and screens, and answers their questions about the run through
 * IStoryHost and IStoryRun. The objects that need this class are made on first read, because a
 * field initialiser cannot refer to the instance. Reading one also makes those it is given, so
 * talks brings harvestGuide and dialogueBox into being. ResetConversations clears the interlude,
 * the talks and the chatter together.
 */
using Grimhaul.Frontend.Story;
using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Frontend.Story.Interludes;
using Grimhaul.Route;
using Grimhaul.Route.Harvest.Grapples;
using Grimhaul.Route.Map;
using Grimhaul.Route.Materials;
using Grimhaul.Train.Driving;
using Grimhaul.Train.Driving.Screens;

namespace Grimhaul;

// The story's screens, talks and guides, and the flags by which the frame chain gives them the frame.
internal sealed partial class GrimhaulPrototype : IStoryHost, IStoryRun
{
    internal readonly Spotlight spotlight = new();
    internal readonly TravelChatter chatter = new();

    internal CrewDialogueBox dialogueBox => field ??= new(this);
    /// <summary>
    /// The arguments must not lead back to the property being built, or the first read would
    /// recurse without end.
    /// </summary>
    internal DepartureTalks talks => field ??= new(this, this, this, carriages, harvestGuide, dialogueBox, spotlight);
    internal HarvestGuide harvestGuide => field ??= new(this, this, this, this, spotlight);
    internal OpeningStory opening => field ??= new(this, this, releaseNotes);
    internal InterludeFlow interlude => field ??= new(this, this);
    internal StoryGallery gallery => field ??= new(this, this, menuKit, opening, interlude);
    internal InterludeScreen interludeScreen => field ??= new(this, this, interlude, gallery, dialogueBox);

    LevelId IStoryHost.selectedLevel => selectedLevel;

    bool IStoryHost.StageWon => run.ended && run.victory && !rangeActive;

    RunState IStoryRun.Run => run;

    /// <summary>
    /// A null fusion fails the pattern, so the workshop then counts as busy.
    /// </summary>
    bool IStoryRun.WorkshopIdle => fusion is { Running: false, InPrelude: false } && !retrofitMotion.Running;

    GrappleHooks IStoryRun.Hooks => hooks;

    TrainControlPanel IStoryRun.ControlPanel => controlPanel;

    RouteMap IStoryRun.RouteMap => routeMap;

    ResourceHud IStoryRun.ResourceHud => resourceHud;

    PauseMenu IStoryRun.PauseMenu => pauseMenu;

    public bool InCampaignStage(LevelId level) => selectedLevel == level && !endlessMode && !phase2Mode && !rangeActive;

    public void ReturnFromEndingToMainMenu()
    {
        // Hands itself to the transition as the action to run; a true result ends this call, and
        // the steps below wait for a call that gets false.
        if (QueueScreenTransition(ReturnFromEndingToMainMenu, soft: true))
            return;
        SilenceTrainAudio();
        ResetRun();
        started = gallery.storyGalleryOpen = releaseNotes.Open = false;
        researchScreen.Hide();
    }

    internal void ResetConversations()
    {
        interlude.Reset();
        talks.ResetDepartureConversation();
        chatter.ResetThirdStageTravelChatter();
    }
}
