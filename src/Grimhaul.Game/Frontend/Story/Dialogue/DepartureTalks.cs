using Grimhaul.Core;
using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Frontend.Story.Scripts;
using Grimhaul.Progression;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Frontend.Story.Scripts.CrewScripts;
using static Grimhaul.Progression.Presentations;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Frontend.Story.Dialogue;

/// <summary>
/// Tony and Lei explain the first moments of a save, each once, while the run stands still. An event queues its talk,
/// and the frame chain begins it at the next quiet moment.
/// </summary>
internal sealed class DepartureTalks(
    IBattlefield battle,
    IScreenFlow flow,
    IStoryRun story,
    TrainCarriages carriages,
    HarvestGuide harvestGuide,
    CrewDialogueBox dialogueBox,
    Spotlight spotlight
)
{
    private const float ShortestLineSeconds = 0.25f;
    private const float PauseAfterReveal = 0.18f;
    private const int HeavyTrainCarriages = 3;

    /// <summary>
    /// Clears the settlement's buttons and the badge over them, and keeps the name plate below the settlement's
    /// caption of what the run gathered.
    /// </summary>
    internal const float ResearchBoxOffset = -174;

    private readonly HashSet<int> queuedPresentations = [];
    private int departureLine;
    private float departureLineAge;
    private float departurePortraitAge;
    private float departureAdvanceCooldown;
    private bool departureLineRevealed;
    private bool harvestConversationWasMoving;

    /// <summary>Null between talks. The first departure keeps its lines until the train is started.</summary>
    public ScriptLine[]? ActiveDepartureLines { get; private set; }

    /// <summary>Seconds since the first departure's last line was passed.</summary>
    public float departureButtonAge { get; private set; }

    /// <summary>The crew are talking, or the first departure waits for the start control.</summary>
    public bool DeparturePending => ActiveDepartureLines != null;

    public bool DepartureDialogueActive => departureLine < ActiveDepartureLines?.Length;
    public bool researchConversation => ActiveDepartureLines == researchConversationLines;
    public bool DepartureTyping => DepartureVisibleCount < CurrentText.Length;

    private int DepartureVisibleCount =>
        departureLineRevealed
            ? CurrentText.Length
            : Typewriter.DepartureVisibleCharacters(CurrentText, departureLineAge);

    private string CurrentText => DepartureDialogueActive ? L(ActiveDepartureLines![departureLine].Text) : "";
    private bool CanAdvance => departureLineAge >= ShortestLineSeconds && departureAdvanceCooldown <= 0;

    public void ResetDepartureConversation()
    {
        queuedPresentations.Clear();
        End();
    }

    public void End() => ActiveDepartureLines = null;

    public void BeginDepartureConversation()
    {
        ResetDepartureConversation();
        if (
            !story.InCampaignStage(LevelId.VerdantFrontier) || !BeginOnce(PresentationId.FirstDeparture, departureLines)
        )
            return;
        StopTrain();
    }

    /// <summary>Stands the train still where it is, its control released.</summary>
    private void StopTrain()
    {
        RunState run = story.Run;
        run.moving = story.ControlPanel.driveButtonHeld = false;
        run.currentSpeed = 0;
        run.frameTravel = Vector2.Zero;
    }

    public void BeginResearchConversation() => Begin(researchConversationLines);

    public void QueueCarriageLoadConversation()
    {
        if (carriages.Cars.Count >= HeavyTrainCarriages)
            Queue(PresentationId.CarriageLoad, LevelId.VerdantFrontier);
    }

    public void QueueEngineProtectionConversation(SceneObject hitCar)
    {
        if (hitCar == carriages.Locomotive)
            Queue(PresentationId.EngineProtection, LevelId.VerdantFrontier);
    }

    public void QueueAuxiliaryEngineConversation(CarriageType type)
    {
        if (type == CarriageType.AuxiliaryEngine)
            Queue(PresentationId.AuxiliaryEngine, LevelId.GoldenDunes);
    }

    /// <summary>The crew talk about the first materials once the guide has shown how to get them.</summary>
    public void QueueHarvestConversation()
    {
        if (harvestGuide.harvestGuideShown)
            Queue(PresentationId.HarvestConversation, LevelId.VerdantFrontier);
    }

    public bool TryBeginFirstLevelConversation() =>
        queuedPresentations.Count > 0
        && !DeparturePending
        && !battle.ended
        && harvestGuide.harvestGuideStep == 0
        && carriages.Flight == null
        && story.WorkshopIdle
        && !flow.ScreenTransitionBusy
        && !carriages.AllWrecked
        && (
            BeginIfQueued(PresentationId.AuxiliaryEngine, auxiliaryEngineLines)
            || BeginIfQueued(PresentationId.EngineProtection, engineProtectionLines)
            || BeginIfQueued(PresentationId.CarriageLoad, carriageLoadLines)
        );

    public bool TryBeginHarvestConversation()
    {
        bool quiet = !DeparturePending && harvestGuide.harvestGuideStep == 0 && !story.Run.obstacles.Blocked;
        if (!quiet || !BeginIfQueued(PresentationId.HarvestConversation, harvestConversationLines))
            return false;
        harvestConversationWasMoving = story.Run.moving;
        return true;
    }

    public void UpdateDepartureConversation()
    {
        if (flow.musicSuspended)
            return;
        float dt = FrameStep.UnscaledStep;
        departurePortraitAge += dt;
        departureAdvanceCooldown = Max(0, departureAdvanceCooldown - dt);
        if (!DepartureDialogueActive)
        {
            departureButtonAge += dt;
            return;
        }
        departureLineAge += dt;
        if (GrimhaulGamepad.KeyDown(Key.Return) || GrimhaulGamepad.KeyDown(Key.Space))
            AdvanceDepartureConversation();
    }

    /// <summary>Shows the rest of a line that is still typing, or moves to the next.</summary>
    public void AdvanceDepartureConversation()
    {
        if (!DepartureDialogueActive || !CanAdvance)
            return;
        if (DepartureTyping)
        {
            departureLineRevealed = true;
            departureAdvanceCooldown = PauseAfterReveal;
            return;
        }
        ShowLine(departureLine + 1);
        if (DepartureDialogueActive || ActiveDepartureLines == departureLines)
            return;
        if (ActiveDepartureLines == harvestConversationLines)
            story.Run.moving = harvestConversationWasMoving;
        End();
    }

    public void DrawDepartureConversation()
    {
        if (!researchConversation)
            story.RouteMap.DrawRouteProgress();
        if (!DepartureDialogueActive)
        {
            spotlight.DrawDepartureLaunchGuide(story.ControlPanel, departureButtonAge);
            return;
        }
        // Return and the pad's A advance the talk, so the pause button must not take the focus from them.
        if (!researchConversation)
        {
            flow.PadFocus.padPointerOnly = true;
            story.PauseMenu.DrawPauseButton();
            flow.PadFocus.padPointerOnly = false;
        }
        ScriptLine[] lines = ActiveDepartureLines!;
        var now = new StoryMoment
        {
            Line = departureLine,
            LineAge = departureLineAge,
            PortraitAge = departurePortraitAge,
            LineSpeaker = lines[departureLine].Who,
            Typing = DepartureTyping,
        };
        float offset = researchConversation ? ResearchBoxOffset : 0;
        if (dialogueBox.DrawCrewDialogue(lines, now, DepartureVisibleCount, CanAdvance, offset))
            AdvanceDepartureConversation();
    }

    private void Queue(int presentation, LevelId stage)
    {
        if (story.InCampaignStage(stage) && story.RunUnderWay && !PresentationSeen(presentation))
            queuedPresentations.Add(presentation);
    }

    private bool BeginIfQueued(int presentation, ScriptLine[] lines) =>
        queuedPresentations.Remove(presentation) && BeginOnce(presentation, lines);

    private bool BeginOnce(int presentation, ScriptLine[] lines)
    {
        if (PresentationSeen(presentation))
            return false;
        MarkPresentationSeen(presentation);
        Begin(lines);
        return true;
    }

    private void Begin(ScriptLine[] lines)
    {
        ActiveDepartureLines = lines;
        departurePortraitAge = departureAdvanceCooldown = 0;
        ShowLine(0);
    }

    private void ShowLine(int line)
    {
        departureLine = line;
        departureLineAge = departureButtonAge = 0;
        departureLineRevealed = false;
    }
}
