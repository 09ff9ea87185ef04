/*
 * Draws the current line of a conversation and reports when the player asks to go on.
 * DrawCrewDialogue is meant to run for each GUI event: it paints only on a repaint, but checks for
 * a tap every time. Paint uses the line's speaker to look up a name, an accent colour and a side,
 * and that side places the portrait, plate and text. The box does not move through the script
 * itself; the line, its age and the number of visible characters come from the caller.
 */
using Grimhaul.Frontend.Story.Art.Actors;
using Grimhaul.Frontend.Story.Interludes;
using Grimhaul.Frontend.Story.Scripts;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Frontend.Story.Dialogue;

/// <summary>The box that shows a spoken line: portrait, name plate, typed text, progress pips and the cue to go on.</summary>
internal sealed class CrewDialogueBox(IKitOwner owner)
{
    /// <summary>
    /// The box starts 12 units low when LineAge is 0 and has settled after this time.
    /// </summary>
    private const float SlideSeconds = 0.22f;

    private static readonly Rect Box = new(66, 448, 1148, 228);
    private static readonly Colour Teal = new(0.36f, 0.77f, 0.72f);
    /// <summary>
    /// The sides mirror each other: the portrait stands at the outer edge with the text inward of
    /// its divider. On the right, text 896 wide from 108 ends at 1004, short of the divider at
    /// 1035.
    /// </summary>
    private static readonly Side Left = new(FrameX: 88, PlateX: 266, TextX: 268, DividerX: 242, Alignment.MiddleLeft);
    private static readonly Side Right = new(
        FrameX: 1052,
        PlateX: 772,
        TextX: 108,
        DividerX: 1035,
        Alignment.MiddleRight
    );

    /// <summary>By <see cref="Speaker"/>.</summary>
    private static readonly (string Name, Colour Accent, Side Side)[] cast =
    [
        ("列车长 · 托尼", Teal, Left),
        ("驾驶员 · 老雷", new(0.76f, 0.63f, 0.39f), Right),
        ("据点幸存者", new(0.81f, 0.62f, 0.47f), Left),
        ("妻子", Teal, Right),
        ("玛丽", new(0.89f, 0.72f, 0.43f), Right),
    ];

    private readonly Typewriter typewriter = new();

    /// <summary>
    /// Built on first use and then kept. The copy matters because Paint changes its alignment,
    /// which must not reach the shared title style.
    /// </summary>
    private GuiStyle departureNameStyle =>
        field ??= title with { FontSize = 25, TextColour = new(0.035f, 0.075f, 0.08f) };
    private GuiStyle departureTextStyle => field ??= label with { FontSize = 24, WordWrap = true, RichText = true };

    /// <summary>True when a tap, anywhere on the screen, asks to go on.</summary>
    /// <param name="visible">How many characters of the translated line show.</param>
    public bool DrawCrewDialogue(
        ScriptLine[] lines,
        in StoryMoment now,
        int visible,
        bool canAdvance,
        float verticalOffset = 0
    )
    {
        if (Gui.IsRepaint)
        {
            DrawScreenBackdrop(new Colour(0.018f, 0.035f, 0.045f, 0.16f));
            using (Gui.Translate(0, 12 * (1 - Smooth(now.LineAge / SlideSeconds)) + verticalOffset))
                Paint(lines, now, visible, canAdvance);
        }
        // Typing is not tested, so a tap during typing also returns true when canAdvance allows
        // it, and the caller decides what it means.
        bool tapped = canAdvance && Gui.Event.IsPrimaryPress && Gui.Enabled && !owner.TransitionPending;
        // During an interlude the pointer must also be where the interlude accepts it. A refused
        // tap is not consumed, so other controls can still use it.
        if (!tapped || now.Interlude != 0 && !InterludeScreen.CanAdvanceDialogueAt(Gui.Event.Pointer))
            return false;
        // Consumed before returning, so that one tap is not handled again by controls that run
        // later.
        Gui.Event.Consume();
        owner.PlayClick();
        return true;
    }

    /// <summary>
    /// The speaker indexes cast directly, so a new Speaker needs an entry at the matching place.
    /// Painting runs from back to front.
    /// </summary>
    private void Paint(ScriptLine[] lines, in StoryMoment now, int visible, bool canAdvance)
    {
        (string name, Colour accent, Side side) = cast[now.LineSpeaker];
        // In the cab she talks with Lei, who has the right.
        if (now is { LineSpeaker: Speaker.Mary, Interlude: InterludeId.CabQuestions })
            side = Left;

        // Three cards make the box: a shadow 10 lower, an accent-tinted card, and a dark one 3
        // smaller on each side that leaves the tint as a rim.
        CutCard(Box.Moved(0, 10), new Colour(0.008f, 0.018f, 0.026f, 0.8f), 14);
        CutCard(Box, Colour.Lerp(accent, ink, 0.5f), 14);
        CutCard(Box.Grown(-3), new Colour(0.035f, 0.065f, 0.08f, 0.98f), 12);
        HudPixel(side.TextX, 466, 920, 2, accent.WithAlpha(0.28f));
        HudPixel(side.DividerX, 483, 3, 149, accent.WithAlpha(0.28f));

        CutCard(side.FrameX, 474, 140, 156, new Colour(0.018f, 0.036f, 0.045f), 8);
        Portraits.DrawSpeakerPortrait(new(side.FrameX + 6, 480, 128, 128), now);
        HudPixel(side.FrameX + 13, 618, 114, 3, accent);

        // Starts 18 above the box's top edge, so it has to be painted over the box.
        CutCard(side.PlateX, 430, 254, 43, accent, 7);
        // Set on every paint because speakers on both sides share the one style.
        departureNameStyle.Alignment = side.NameAlignment;
        Text(side.PlateX + 15, 433, 224, 36, name, departureNameStyle);
        typewriter.Draw(new(side.TextX, 494, 896, 111), L(lines[now.Line].Text), visible, departureTextStyle);

        // One pip per line, lit up to and including the current one: on line index 2 of five,
        // three are lit.
        for (int i = 0; i < lines.Length; i++)
            HudPixel(side.TextX + 3 + 17 * i, 639, 8, 3, i <= now.Line ? accent : new(0.18f, 0.25f, 0.27f));
        if (canAdvance && !now.Typing)
            DrawCue(side.TextX + 876, accent);
    }

    private static void DrawCue(float x, Colour colour)
    {
        // Hops between 0 and 4 units about every 0.79 seconds, in whole units, on time that
        // ignores the game's time scale.
        float bob = Round(4 * Abs(Sin(4 * Clock.UnscaledTime)));
        // Four rows, 16, 12, 8 and 4 wide, form an arrow pointing down.
        for (int inset = 0; inset <= 6; inset += 2)
            HudPixel(x + inset, 630 + bob + inset, 16 - 2 * inset, 2, colour);
    }

    /// <summary>
    /// TextX also places the upper rule, the pips and the cue, so changing it moves them all.
    /// </summary>
    private sealed record Side(float FrameX, float PlateX, float TextX, float DividerX, Alignment NameAlignment);
}
