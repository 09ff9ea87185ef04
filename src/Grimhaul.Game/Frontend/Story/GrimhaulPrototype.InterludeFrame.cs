/*
 * Draws an interlude's current frame from the shared sunset fields, which InterludeMoment gathers
 * into one snapshot for the painters. DrawSunsetInterludeContent paints the scene first, then lets
 * DrawWordlessShot take over in the final interlude, and otherwise lays the dialogue box on top.
 * The box is handed both CanAdvanceInterlude and AdvanceSunsetInterlude. InterludeMoment indexes
 * the current lines with sunsetLine, so it can be read only while that index is valid.
 */
namespace Grimhaul;

// One frame of an interlude: the scene, and over it the dialogue box or the ending's own shots.
internal sealed partial class GrimhaulPrototype
{
    private const float ShortestLineSeconds = 0.3f;

    private GuiStyle sunsetTitleStyle => field ??= title with { FontSize = 25, Alignment = Alignment.MiddleLeft };

    internal GuiStyle sunsetButtonStyle => field ??= button with { FontSize = 23, Bold = true };

    /// <summary>The running interlude, as its painters see it.</summary>
    internal StoryMoment InterludeMoment =>
        new()
        {
            Interlude = sunsetTargetLevel,
            Line = sunsetLine,
            Age = sunsetAge,
            LineAge = sunsetLineAge,
            PortraitAge = departurePortraitAge,
            LineSpeaker = Speaker.Resolve(CurrentInterludeSpeakers?[sunsetLine] ?? Speaker.Alternating, sunsetLine),
            Typing = SunsetVisibleCount < L(CurrentInterludeLines[sunsetLine]).Length,
            Silent =
                SupperSilence
                || sunsetTargetLevel == InterludeId.OutbreakMemory && sunsetLine == StoryMoment.OutbreakSilenceLine,
            OutbreakTonyX = outbreakTonyX,
            OutbreakWifeX = outbreakWifeX,
            OutbreakAttackX = outbreakAttackX,
        };

    /// <summary>The box shows its cue exactly when a click would be taken.</summary>
    internal bool CanAdvanceInterlude =>
        sunsetLineAge >= ShortestLineSeconds && sunsetInputDelay <= 0 && !InterludeLineHeld;

    internal void DrawSunsetInterludeContent()
    {
        StoryMoment now = InterludeMoment;
        // Interludes count from 1 and the story lists from 0, so interlude 1 reads entry 0; the
        // clamp keeps a number outside 1 to Count on the first or last entry.
        int entry = Clamp(now.Interlude - 1, 0, InterludeId.Count - 1);
        InterludeStage.Draw(
            now,
            sunsetTitleStyle,
            StorySceneCameraOffset,
            storyGalleryReplay ? StoryGalleryHeading(entry) : null
        );
        if (now.Interlude == InterludeId.Final && DrawWordlessShot(now.Line))
            return;
        if (storyGalleryReplay && Gui.IsRepaint)
            TranslatedText(
                new(54, 84, 990, 36),
                L("关卡：") + L(StageDetails.levelStories[entry]),
                storyGalleryNoteStyle ?? label
            );
        DrawCrewDialogue(
            CurrentInterludeLines,
            now.Line,
            SunsetVisibleCount,
            now.LineAge,
            now.Typing,
            CanAdvanceInterlude,
            AdvanceSunsetInterlude,
            0,
            now.LineSpeaker,
            now.Silent
        );
    }

    /// <summary>False on the last interlude's spoken lines.</summary>
    private bool DrawWordlessShot(int line)
    {
        if (line == StoryMoment.FinalShotLine)
            DrawFinalInterludeShot();
        else if (line >= StoryMoment.EndingCardLine)
            DrawFinalEndingCard();
        // The answer is wider than the branches above: a line from GravesideLine on that matches
        // neither still returns true, which leaves the bare scene without a dialogue box.
        return line is StoryMoment.FinalShotLine or >= StoryMoment.GravesideLine;
    }
}
