/*
 * Plays the opening as slides read off a single clock, openingStoryAge, from which the slide, its
 * fade and the progress bars are computed. InitializeOpeningStory decides at launch whether it
 * runs, and BeginOpeningStory restarts it for a replay. UpdateOpeningStory moves the clock and
 * reads the keys, while DrawOpeningStory paints and handles the two buttons. Both end in
 * FinishOpeningStory, which selects the first stage unless this is a replay.
 */
using Grimhaul.Core;
using Grimhaul.Core.Devices;
using Grimhaul.Frontend.Releases;
using Grimhaul.Frontend.Story.Art.Opening;
using Grimhaul.Frontend.Story.Interludes;
using Grimhaul.Progression;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using static Grimhaul.Frontend.Story.Scripts.StoryCaptions;
using static Grimhaul.Frontend.Title.MenuKit;
using static Grimhaul.Progression.Presentations;

namespace Grimhaul.Frontend.Story;

/// <summary>The four slides that tell how the world fell. On a first launch they lead into the first stage.</summary>
internal sealed class OpeningStory(IScreenFlow flow, IStoryHost host, ReleaseNotesScreen releaseNotes)
{
    // The pad's X is Space; its A presses the focused button. A finger has the two buttons alone.
    private static readonly HandPrompt ReadOnPrompt = new(
        "空格 / 回车  下一幕      Esc  跳过",
        "轻触按钮  下一幕 · 跳过",
        "空格 / 回车  下一幕      Esc  跳过",
        "X  下一幕      B  跳过"
    );

    public static readonly Rect NextButton = new(1076, 647, 144, 38);

    /// <summary>
    /// Seconds for one slide; four of them end the story at age 24.
    /// </summary>
    private const float OpeningStoryShotDuration = 6;
    private const float FadeSeconds = 0.65f;
    private const int CrowdSlide = 1;
    private const int LastSlide = 3;

    private static readonly Colour Lettering = new(0.84f, 0.9f, 0.87f);

    /// <summary>Any of these shows that the game has been played here before.</summary>
    private static readonly string[] progressKeys =
    [
        ResearchStore.ResearchSaveKey,
        CampaignProgress.LevelProgressKey,
        CampaignProgress.LevelSelectionKey,
    ];

    public bool openingStoryActive;
    private readonly OpeningSlides slides = new();
    private bool openingStoryStartsJourney;
    private float openingStoryAge;

    /// <summary>
    /// Age 13 gives slide 2. At age 24 the division gives 4, and the cap keeps the last slide in
    /// place while the closing transition is pending.
    /// </summary>
    public int Slide => Min(FloorToInt(openingStoryAge / OpeningStoryShotDuration), LastSlide);

    private GuiStyle openingStoryTitle => field ??= title with { FontSize = 40, Alignment = Alignment.MiddleCentre };
    private GuiStyle openingStoryCaption =>
        field ??= label with { FontSize = 23, Alignment = Alignment.MiddleCentre, WordWrap = true };
    private GuiStyle openingStorySmall => field ??= small with { FontSize = 15, Alignment = Alignment.MiddleCentre };

    /// <summary>Must run before progress is loaded, because loading may store it.</summary>
    public void InitializeOpeningStory()
    {
        // Stored progress counts as well as the flag, so a player who has a save but no flag is
        // not taken for a new one.
        bool returning = StoredSettings.GetFlag(OpeningStorySeenKey) || progressKeys.Any(StoredSettings.Has);
        openingStoryActive = openingStoryStartsJourney = !returning;
        if (returning)
            releaseNotes.OpenReleaseNotesAtLaunch();
        // Set at launch and not at the end, so quitting halfway through does not bring the opening
        // back next time.
        StoredSettings.SetFlag(OpeningStorySeenKey, true);
        StoredSettings.Save();
    }

    /// <summary>A replay, which ends on the screen it began from.</summary>
    public void BeginOpeningStory() =>
        (openingStoryActive, openingStoryStartsJourney, openingStoryAge) = (true, false, 0);

    public void UpdateOpeningStory()
    {
        if (flow.ScreenTransitionBusy || flow.musicSuspended)
            return;
        // On the last slide a skip moves the age to 24, which the test below takes as the end in
        // the same step.
        if (GrimhaulGamepad.KeyDown(Key.Space) || GrimhaulGamepad.KeyDown(Key.Return))
            SkipSlide();
        else
            openingStoryAge += FrameStep.UnscaledStep;
        if (GrimhaulGamepad.KeyDown(Key.Escape) || openingStoryAge >= OpeningStoryShotDuration * (LastSlide + 1))
            FinishOpeningStory();
    }

    public void DrawOpeningStory()
    {
        float time = openingStoryAge - Slide * OpeningStoryShotDuration;
        // Fades in over the first 0.65 seconds of a slide and out over the last. At 0.325 seconds
        // the first factor is Smooth(0.5), and at 5.675 the second is 0.5.
        float fade = Smooth(time / FadeSeconds) * Clamp01((OpeningStoryShotDuration - time) / FadeSeconds);
        slides.Draw(Slide, time, fade);
        DrawWords(fade);
        DrawProgress();
        // It outsizes the next scene's button: a pad player's press to read on would give the whole opening up.
        using (Acting(ButtonAct.Leaves))
            if (SoundButton(InterludeScreen.StorySkipRect, "跳过开场", button))
                FinishOpeningStory();
        if (!SoundButton(NextButton, Slide < LastSlide ? "下一幕" : "进入游戏", button))
            return;
        if (Slide < LastSlide)
            SkipSlide();
        else
            FinishOpeningStory();
    }

    /// <summary>
    /// Jumps to the exact start of the next slide: from age 7.5, on slide 1, to 12.
    /// </summary>
    private void SkipSlide() => openingStoryAge = (Slide + 1) * OpeningStoryShotDuration;

    private void FinishOpeningStory()
    {
        // The method passes itself to the transition, so the lines below run only in a call that
        // gets false. The active flag keeps a finished story from finishing again.
        if (!openingStoryActive || flow.QueueScreenTransition(FinishOpeningStory, soft: true))
            return;
        openingStoryActive = false;
        if (openingStoryStartsJourney)
            host.SelectLevel(LevelId.VerdantFrontier);
    }

    private void DrawWords(float fade)
    {
        Colour colour = Lettering.WithAlpha(fade);
        if (Slide == CrowdSlide)
            MenuText(new(390, 455, 500, 42), "感染者  > 90%", openingStoryTitle, OpeningSlides.Alarm.WithAlpha(fade));
        else if (Slide == LastSlide)
            MenuText(new(432, 270, 416, 32), "疫苗研究 · 尚未完成", openingStorySmall, colour);
        MenuText(new(120, 78, 1040, 65), openingStoryTitles[Slide], openingStoryTitle, colour);
        MenuText(new(140, 526, 1000, 85), openingStoryCaptions[Slide], openingStoryCaption, colour);
        // The key prompt has a fixed colour and does not fade with the slide.
        MenuText(new(390, 663, 500, 30), ReadOnPrompt.Now, openingStorySmall, new(0.43f, 0.56f, 0.58f));
    }

    private void DrawProgress()
    {
        for (int slide = 0; slide <= LastSlide; slide++)
        {
            var track = new Rect(548 + 48 * slide, 634, 32, 3);
            // How much of this bar's own slide has passed. At age 9 the quotient is 1.5, so bar 0
            // is full, bar 1 half full and the other two are empty.
            float seen = Clamp01(openingStoryAge / OpeningStoryShotDuration - slide);
            HudPixel(track, new(0.16f, 0.25f, 0.28f));
            HudPixel(track with { Width = seen * track.Width }, OpeningSlides.VaccineGreen);
        }
    }
}
