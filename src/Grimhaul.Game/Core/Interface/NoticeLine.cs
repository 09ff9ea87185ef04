using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Progression.Missions;
using Grimhaul.Services.Ads;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Core.Interface;

/// <summary>
/// The line that shows the latest notice: a dark plate centred under a point, which fades in, holds until the notice
/// expires and fades out. Its time runs only while the line is drawn. A text too long for the width shrinks a little, then takes a second line, and never runs
/// past the width.
/// </summary>
internal sealed class NoticeLine
{
    private const int LargestSize = 20;

    /// <summary>Below this size a long text takes a second line rather than shrinking further.</summary>
    private const int OneLineSize = 17;

    private const int SmallestSize = 14;
    private const int MostLines = 2;
    private const float FadeInSeconds = 0.2f;
    private const float FadeOutSeconds = 0.45f;

    /// <summary>How far, in canvas units, the line drops into place as it fades in.</summary>
    private const float Drop = 6;

    /// <summary>How fast, per second, the line follows when what it sits under comes or goes.</summary>
    private const float SettleRate = 14;

    /// <summary>The line's width over a run, between the coins and relics on the left and the map on the right.</summary>
    private const float RunNoticeWidth = 600;

    /// <summary>Below the route's heading, the active fork's bar and the convoy boss's bar.</summary>
    private const float RunNoticeTop = 80;

    private const float RunNoticeGap = 8;

    private static readonly Insets Margin = new(16, 16, 5, 6);
    private static readonly Colour PlateColour = new(0.035f, 0.06f, 0.09f, 0.88f);
    private static readonly Colour Lettering = new(1, 0.95f, 0.84f);

    private (string Text, float Width, NoticeFit Fit) fitted = ("", 0, default);
    private float? top;

    private GuiStyle Style =>
        field ??= label with
        {
            FontSize = LargestSize,
            Bold = true,
            Alignment = Alignment.MiddleCentre,
            Padding = Margin,
            TextColour = Lettering,
        };

    /// <summary>How strongly the line shows at this unscaled time: 0 once the notice has expired.</summary>
    public static float Opacity(float now) =>
        notice.Length == 0
            ? 0
            : Min(Clamp01((now - noticeSince) / FadeInSeconds), Clamp01((noticeUntil - now) / FadeOutSeconds));

    /// <summary>The notice as it reads in the player's language.</summary>
    public static string ShownText => noticeTranslated ? notice : L(notice);

    /// <summary>
    /// Over a run, the middle of the line's top when it was last placed: under the boss's panel, a mission done or the
    /// protection after a revive while they show.
    /// </summary>
    public Vector2 RunNoticeAnchor { get; private set; }

    /// <summary>Draws the line over a run, below what shows at the top of the screen.</summary>
    public void DrawOverRun(bool bossStanding, bool missionToastShown, bool protectionShown)
    {
        float top = RunNoticeTop;
        if (bossStanding)
            top = Max(top, BossPanel.Area.Bottom + RunNoticeGap);
        if (missionToastShown)
            top = Max(top, MissionCards.ToastCard.Bottom + RunNoticeGap);
        if (protectionShown)
            top = Max(top, AdScreens.ProtectionBanner.Bottom + RunNoticeGap);
        RunNoticeAnchor = new Vector2(CanvasWidth / 2, top);
        Draw(RunNoticeAnchor, RunNoticeWidth);
    }

    /// <param name="anchor">The middle of the line's top edge, on the canvas.</param>
    /// <param name="width">The widest the plate may be.</param>
    public void Draw(Vector2 anchor, float width)
    {
        if (!Gui.IsRepaint)
            return;
        HoldNoticeWhileUnseen();
        float now = Clock.UnscaledTime;
        float opacity = Opacity(now);
        if (opacity <= 0)
        {
            top = null;
            return;
        }
        string text = ShownText;
        NoticeFit fit = Fit(text, width);
        top = top is { } shown ? Settle(shown, anchor.Y) : anchor.Y;
        float entering = 1 - Clamp01((now - noticeSince) / FadeInSeconds);
        var plate = new Rect(
            Round(anchor.X - fit.Plate.X / 2),
            Round(top.Value - Drop * entering),
            fit.Plate.X,
            fit.Plate.Y
        );
        using (Gui.Fade(opacity))
        {
            CutCard(plate, PlateColour, 6);
            RelicPixel(plate.Inner(6, 0, plate.Width - 12, 2), amber.WithAlpha(0.85f));
            (Style.FontSize, Style.WordWrap) = (fit.Size, fit.Wrapped);
            TranslatedText(plate, text, Style);
        }
    }

    /// <summary>The largest size at which the text shows whole in the width, on one line if it can.</summary>
    public NoticeFit Fit(string text, float width)
    {
        if (fitted.Text == text && fitted.Width == width)
            return fitted.Fit;
        NoticeFit fit = OnOneLine(text, width) ?? OnLines(text, width);
        fitted = (text, width, fit);
        return fit;
    }

    private NoticeFit? OnOneLine(string text, float width)
    {
        GuiStyle style = Style;
        style.WordWrap = false;
        for (style.FontSize = LargestSize; style.FontSize >= OneLineSize; style.FontSize--)
        {
            Vector2 size = style.Measure(text);
            if (size.X <= width)
                return new NoticeFit(style.FontSize, Wrapped: false, size);
        }
        return null;
    }

    private NoticeFit OnLines(string text, float width)
    {
        GuiStyle style = Style;
        for (style.FontSize = LargestSize; ; style.FontSize--)
        {
            style.WordWrap = false;
            float line = style.Measure(text).Y - Margin.Vertical;
            style.WordWrap = true;
            float height = style.MeasureHeight(text, width);
            bool fewLines = height - Margin.Vertical <= MostLines * line + 1;
            // Longer than any notice the game gives: at the smallest size it takes the lines it needs.
            if (style.FontSize == SmallestSize || fewLines && style.Fits(text, new Vector2(width, height)))
                return new NoticeFit(style.FontSize, Wrapped: true, new Vector2(width, height));
        }
    }

    private static float Settle(float shown, float wanted)
    {
        float moved = shown + (wanted - shown) * (1 - Exp(-SettleRate * Clock.UnscaledFrameTime));
        return Abs(wanted - moved) < 0.5f ? wanted : moved;
    }
}

/// <summary>How a notice sits on its line: the font size, whether it takes more than one line, the plate's size.</summary>
internal readonly record struct NoticeFit(int Size, bool Wrapped, Vector2 Plate);
