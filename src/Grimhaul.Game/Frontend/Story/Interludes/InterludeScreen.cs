/*
 * Draws the interlude that InterludeFlow is running and turns presses into calls on it. A frame
 * takes one StoryMoment and paints the stage with its camera offset, then either the wordless
 * shots of the last interlude or the dialogue box, and finally the skip button. It keeps no
 * progress of its own: the picture follows from the flow's line and its age.
 */
using Grimhaul.Frontend.Story.Art.Interludes;
using Grimhaul.Frontend.Story.Dialogue;

namespace Grimhaul.Frontend.Story.Interludes;

/// <summary>One frame of an interlude: the scene, and over it the dialogue box or the ending's own shots.</summary>
internal sealed class InterludeScreen(
    IScreenFlow screenFlow,
    IStoryHost host,
    InterludeFlow flow,
    StoryGallery gallery,
    CrewDialogueBox dialogueBox
)
{
    /// <summary>
    /// The opening's skip button takes this place too, and CanAdvanceDialogueAt keeps the area free
    /// of advancing taps.
    /// </summary>
    public static readonly Rect StorySkipRect = new(1000, 24, 240, 64);
    /// <summary>
    /// Centred on x 640, as are the text rows of both end pages.
    /// </summary>
    public static readonly Rect EndingButton = new(490, 597, 300, 55);

    private const float MuzzleFlashSeconds = 0.16f;
    private const float EndingFadeSeconds = 1.2f;

    private GuiStyle sunsetTitleStyle => field ??= title with { FontSize = 25, Alignment = Alignment.MiddleLeft };
    private GuiStyle sunsetButtonStyle => field ??= button with { FontSize = 23, Bold = true };
    private GuiStyle finalEndingTitle => field ??= title with { FontSize = 64, Alignment = Alignment.MiddleCentre };
    private GuiStyle finalEndingText =>
        field ??= label with { FontSize = 25, Alignment = Alignment.MiddleCentre, WordWrap = true };
    private GuiStyle finalEndingNote => field ??= finalEndingText with { FontSize = 19 };

    /// <summary>A tap on the skip button must not also advance the line.</summary>
    public static bool CanAdvanceDialogueAt(Vector2 point) => !StorySkipRect.Contains(point);

    public void DrawSunsetInterlude()
    {
        try
        {
            // The saved state is restored before the skip button is drawn, even when the scene
            // throws.
            using (Gui.Save())
                DrawSunsetInterludeContent(flow.Moment);
        }
        finally
        {
            // Even a scene that fails to draw can be left. Keys leave by Esc, so a confirm that reads on never skips.
            screenFlow.PadFocus.padPointerOnly = true;
            if (SoundButton(StorySkipRect, flow.storyGalleryReplay ? "返回列表" : "跳过过场", sunsetButtonStyle))
                flow.FinishSunsetInterlude();
            screenFlow.PadFocus.padPointerOnly = false;
        }
    }

    private void DrawSunsetInterludeContent(in StoryMoment now)
    {
        // Interludes count from 1, gallery entries from 0.
        int entry = now.Interlude - 1;
        string? heading = flow.storyGalleryReplay ? StoryGallery.StoryGalleryHeading(entry) : null;
        InterludeStage.Draw(now, sunsetTitleStyle, InterludeCues.StorySceneCameraOffset(now), heading);
        // On these shots the dialogue box is left out, and with it the box's way of advancing the
        // line.
        if (now.Interlude == InterludeId.Final && DrawWordlessShot(now))
            return;
        if (flow.storyGalleryReplay)
            TranslatedText(new(54, 84, 940, 36), StoryGallery.StageNote(entry), gallery.storyGalleryNoteStyle);
        if (dialogueBox.DrawCrewDialogue(flow.CurrentInterludeLines, now, flow.SunsetVisibleCount, flow.CanAdvance))
            flow.AdvanceSunsetInterlude();
    }

    /// <summary>False on the last interlude's spoken lines.</summary>
    private bool DrawWordlessShot(in StoryMoment now)
    {
        if (now.Line == StoryMoment.FinalShotLine)
            DrawFinalInterludeShot(now.LineAge - InterludeCues.FinalShotTime);
        else if (now.Line >= StoryMoment.EndingCardLine)
            DrawFinalEndingCard(now.Line == StoryMoment.EndingCardLine, now.LineAge);
        // The graveside gets nothing drawn over the stage but still returns true, so that no
        // dialogue box appears on it.
        return now.Line is StoryMoment.FinalShotLine or >= StoryMoment.GravesideLine;
    }

    private static void DrawFinalInterludeShot(float sinceShot)
    {
        DrawScreenBackdrop(Colour.Black);
        // Before the shot sinceShot is negative and the screen stays black. Then a warm light
        // fades out linearly: 0.08 seconds after the shot its alpha is 0.5.
        if (sinceShot is >= 0 and < MuzzleFlashSeconds)
            DrawScreenBackdrop(new Colour(1, 0.94f, 0.76f, 1 - sinceShot / MuzzleFlashSeconds));
    }

    private void DrawFinalEndingCard(bool firstPage, float age)
    {
        DrawScreenBackdrop(new Colour(0.018f, 0.025f, 0.031f, 0.96f));
        // The age is that of the line, so each page fades in anew. The fade ends at 1.2 seconds,
        // just when the hold on these two lines ends and the button is enabled.
        using (Gui.Fade(Clamp01(age / EndingFadeSeconds)))
        {
            if (firstPage)
                DrawEpilogue();
            else
                DrawThanks();
        }
        using GuiScope ready = Gui.EnabledIf(flow.CanAdvance);
        if (!SoundButton(EndingButton, firstPage ? "继续  ›" : "返回游戏主界面", sunsetButtonStyle))
            return;
        if (firstPage)
            flow.AdvanceSunsetInterlude();
        else
            host.ReturnFromEndingToMainMenu();
    }

    private void DrawEpilogue()
    {
        Text(140, 165, 1000, 100, "End", finalEndingTitle);
        Text(140, 278, 1000, 42, "坏结局 · 留在夕阳里的人", finalEndingText);
        Text(200, 365, 880, 108, "托尼长眠在山坡上。老雷和玛丽继续前往下一个据点。", finalEndingText);
    }

    private void DrawThanks()
    {
        Text(140, 178, 1000, 100, "感谢游玩", finalEndingTitle);
        Text(140, 319, 1000, 45, "《铁棘远征》", finalEndingText);
        Text(140, 520, 1000, 36, "出品方：卵石狐", finalEndingNote);
    }
}
