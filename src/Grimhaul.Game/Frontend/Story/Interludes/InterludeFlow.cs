using Grimhaul.Core;
using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Frontend.Story.Scripts;
using Grimhaul.Route;
using static Grimhaul.Progression.Presentations;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Frontend.Story.Interludes;

/// <summary>Plays an interlude line by line, between two stages or from the gallery, and leads on from it.</summary>
internal sealed class InterludeFlow(IScreenFlow flow, IStoryHost host)
{
    private const float ShortestLineSeconds = 0.3f;
    private const float TypingDelay = 0.5f;
    private const float PauseAfterInput = 0.2f;

    private OutbreakChase chase = new();
    /// <summary>
    /// Set when an interlude ends outside a replay; it blocks ShouldPlaySunsetInterlude until
    /// Reset.
    /// </summary>
    private bool sunsetInterludeCompleted;
    private bool sunsetLineRevealed;
    private float sunsetAge;
    private float sunsetLineAge;
    private float sunsetInputDelay;

    public bool sunsetInterludeActive { get; private set; }
    public bool storyGalleryReplay { get; private set; }

    /// <summary>An <see cref="InterludeId"/>, which is also the index of the stage that follows.</summary>
    public int sunsetTargetLevel { get; private set; } = InterludeId.Sunset;
    public int sunsetLine { get; private set; }

    public ScriptLine[] CurrentInterludeLines => InterludeScripts.Of(sunsetTargetLevel);

    /// <summary>
    /// Typing starts half a second into the line; until then the typewriter is given a negative
    /// time.
    /// </summary>
    public int SunsetVisibleCount =>
        sunsetLineRevealed
            ? CurrentText.Length
            : Typewriter.DepartureVisibleCharacters(CurrentText, sunsetLineAge - TypingDelay);

    /// <summary>
    /// On a new line the 0.3 seconds outlast the 0.2-second input pause. The pause matters after a
    /// reveal, when the line is older: it keeps a quick second press from passing the text just
    /// uncovered.
    /// </summary>
    public bool CanAdvance => sunsetLineAge >= ShortestLineSeconds && sunsetInputDelay <= 0 && !StorySceneActionPlaying;

    /// <summary>The running interlude, as its painters see it.</summary>
    public StoryMoment Moment =>
        new()
        {
            Interlude = sunsetTargetLevel,
            Line = sunsetLine,
            Age = sunsetAge,
            LineAge = sunsetLineAge,
            PortraitAge = sunsetAge,
            LineSpeaker = CurrentInterludeLines[sunsetLine].Who,
            Typing = Typing,
            Silent = OnLastLine && sunsetTargetLevel is InterludeId.Supper or InterludeId.OutbreakMemory,
            OutbreakTonyX = chase.outbreakTonyX,
            OutbreakWifeX = chase.outbreakWifeX,
            OutbreakAttackX = chase.outbreakAttackX,
        };

    private string CurrentText => L(CurrentInterludeLines[sunsetLine].Text);
    private bool Typing => SunsetVisibleCount < CurrentText.Length;
    private bool OnLastLine => sunsetLine == CurrentInterludeLines.Length - 1;
    private InterludeCues.Hold? Hold => InterludeCues.HoldOf(sunsetTargetLevel, sunsetLine);
    /// <summary>
    /// Without a hold the comparison is with null, which gives false.
    /// </summary>
    private bool StorySceneActionPlaying => sunsetLineAge < Hold?.Seconds;

    public void Reset() => sunsetInterludeActive = sunsetInterludeCompleted = storyGalleryReplay = false;

    /// <summary>
    /// Only the step to the very next stage counts, and a stage already marked as seen plays
    /// nothing.
    /// </summary>
    public bool ShouldPlaySunsetInterlude(LevelId nextLevel) =>
        host is { StageWon: true, selectedLevel: < LevelId.FinalFurnace }
        && nextLevel == host.selectedLevel + 1
        && !sunsetInterludeCompleted
        && !PresentationSeen((int)host.selectedLevel);

    /// <summary>Starts the interlude that follows the stage just won.</summary>
    public void BeginSunsetInterlude()
    {
        if (sunsetInterludeActive || flow.QueueScreenTransition(BeginSunsetInterlude, soft: true))
            return;
        // Marked at the start, so an interlude that is skipped still counts as seen. Winning stage
        // index 0 marks 0 and plays interlude 1, which on finishing selects stage index 1.
        MarkPresentationSeen((int)host.selectedLevel);
        Play((int)host.selectedLevel + 1, replay: false);
    }

    /// <summary>Shows an interlude's first line at once.</summary>
    public void Play(int interlude, bool replay)
    {
        (sunsetInterludeActive, sunsetTargetLevel, storyGalleryReplay) = (true, interlude, replay);
        sunsetAge = 0;
        // The chase keeps its positions from step to step, so another showing needs a fresh one.
        chase = new();
        ShowLine(0);
        host.SilenceTrainAudio();
    }

    public void UpdateSunsetInterlude()
    {
        if (flow.ScreenTransitionBusy || flow.musicSuspended)
            return;
        float dt = FrameStep.UnscaledStep;
        // The age before the step shows whether this step crosses the cue time, so a sound plays
        // once per showing. A cue time of 0 would never be crossed, because a line starts at age
        // 0.
        float before = sunsetLineAge;
        sunsetAge += dt;
        sunsetLineAge += dt;
        sunsetInputDelay = Max(0, sunsetInputDelay - dt);
        if (
            InterludeCues.SoundOf(sunsetTargetLevel, sunsetLine) is { } sound
            && before < sound.Time
            && sound.Time <= sunsetLineAge
        )
            flow.PlaySfx(sound.Cue);
        if (sunsetTargetLevel == InterludeId.OutbreakMemory)
            chase.UpdateStorySceneEffects(dt, sunsetLine);
        // There is no bounds check here, so a hold that passes by itself needs a line after it.
        if (Hold is { PassesByItself: true } && !StorySceneActionPlaying)
            ShowLine(sunsetLine + 1);
        // Leaving does not ask CanAdvance, so Escape also works during a hold.
        if (GrimhaulGamepad.KeyDown(Key.Escape))
            FinishSunsetInterlude();
        // A pad has no pointer to tap with: its X and A, and Space and Return, read on as a tap does.
        else if (GrimhaulGamepad.KeyDown(Key.Space) || GrimhaulGamepad.KeyDown(Key.Return))
            AdvanceSunsetInterlude();
    }

    /// <summary>Shows the rest of a line that is still typing, or moves on.</summary>
    public void AdvanceSunsetInterlude()
    {
        if (!sunsetInterludeActive || flow.ScreenTransitionBusy || !CanAdvance)
            return;
        if (Typing)
            (sunsetLineRevealed, sunsetInputDelay) = (true, PauseAfterInput);
        else if (sunsetTargetLevel == InterludeId.Final && sunsetLine + 1 == StoryMoment.GravesideLine)
            BeginFinalGraveside();
        else if (OnLastLine)
            FinishSunsetInterlude();
        else
            ShowLine(sunsetLine + 1);
    }

    /// <summary>Goes on to the next stage. A replay uncovers the gallery, and the last interlude the settlement.</summary>
    public void FinishSunsetInterlude()
    {
        if (!sunsetInterludeActive || flow.QueueScreenTransition(FinishSunsetInterlude, soft: true))
            return;
        sunsetInterludeActive = false;
        // A replay changes neither the completed flag nor the selected stage.
        if (storyGalleryReplay)
            return;
        sunsetInterludeCompleted = true;
        if (sunsetTargetLevel != InterludeId.Final)
            host.SelectLevel((LevelId)sunsetTargetLevel);
    }

    private void BeginFinalGraveside()
    {
        if (!flow.QueueScreenTransition(BeginFinalGraveside, soft: true, slow: true))
            ShowLine(StoryMoment.GravesideLine);
    }

    /// <summary>
    /// The four fields change together: an old age or reveal flag would show the new line's text at
    /// once and could let it pass early.
    /// </summary>
    private void ShowLine(int line) =>
        (sunsetLine, sunsetLineAge, sunsetLineRevealed, sunsetInputDelay) = (line, 0, false, PauseAfterInput);
}
