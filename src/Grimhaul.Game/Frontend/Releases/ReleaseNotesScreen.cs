/*
 * Shows the release history as a scrolling column of cards, worded either as a greeting at launch
 * or as a plain history from the title. Opening rewinds the list and drops the laid-out cards; the
 * first draw afterwards translates and measures them, and later draws reuse them. Closing goes
 * through the screen flow, which may put the change behind a transition.
 */
using Grimhaul.Services.Localization;
using static Grimhaul.Frontend.GrimhaulRelease;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Frontend.Releases;

/// <summary>
/// The whole release history in one scrolling list: "What's New" at launch, "Release Notes" from the title. It opens
/// and closes behind a transition.
/// </summary>
internal sealed class ReleaseNotesScreen(IScreenFlow flow)
{
    /// <summary>
    /// The wrapping width, used both to measure the notes and to draw them. The two must agree, or
    /// the text would wrap to a height its card was not made for.
    /// </summary>
    private const float NotesWidth = 602;
    /// <summary>
    /// What a card adds to its notes' height: 50 above them for the heading and 18 below.
    /// </summary>
    private const float CardExtra = 68;
    private const float CardGap = 14;
    private static readonly Rect List = new(294, 192, 668, 376);

    public bool Open { get; set; }
    public Vector2 releaseScroll;
    private bool releaseNotesFromLaunch;

    /// <summary>The entries as last translated and measured. The language cannot change while the window is open.</summary>
    private List<Card>? cards;

    private GuiStyle releaseBody =>
        field ??= label with { FontSize = 19, WordWrap = true, Padding = default, Alignment = Alignment.UpperLeft };

    public void SetReleaseNotes(bool open)
    {
        // When the flow takes the callback, nothing changes yet; the callback comes back through
        // this method, and Open is set once the flow declines to queue.
        if (flow.QueueScreenTransition(() => SetReleaseNotes(open), soft: true))
            return;
        // Only a change from closed to open rewinds, so a repeated request to open leaves the
        // reader's place alone.
        if (open && !Open)
            Rewind(fromLaunch: false);
        Open = open;
    }

    /// <summary>Greets a returning player with what is new.</summary>
    public void OpenReleaseNotesAtLaunch()
    {
        Rewind(fromLaunch: true);
        Open = true;
    }

    public void StepReleaseNotes()
    {
        if (GrimhaulGamepad.EscapePressed)
            SetReleaseNotes(false);
    }

    /// <summary>
    /// Dropping the cards makes the next draw lay them out again, in the language then in use.
    /// </summary>
    public void Rewind(bool fromLaunch) =>
        (releaseNotesFromLaunch, releaseScroll, cards) = (fromLaunch, Vector2.Zero, null);

    public void DrawReleaseNotes()
    {
        DrawScreenBackdrop(new(0.025f, 0.045f, 0.075f, 0.98f));
        CutCard(258, 56, 764, 608, new(0.085f, 0.14f, 0.2f), 12);
        RelicPixel(282, 82, 5, 44, new(0.34f, 0.9f, 0.83f));
        Text(308, 78, 550, 48, releaseNotesFromLaunch ? "本次更新" : "更新日志", serviceTitle);
        TranslatedText(
            new(310, 134, 580, 30),
            releaseNotesFromLaunch
                ? Phrase.Of("{0} · 欢迎回来 · 共 {1} 个版本", VersionLabel, History.Length)
                : Phrase.Of("版本历史 · 最新在前 · 共 {0} 个版本", History.Length),
            serviceNote
        );
        RelicPixel(310, 177, 660, 2, new(0.23f, 0.39f, 0.46f));
        DrawList(cards ??= LayOut());
        if (
            ReleaseButton.DrawReleaseButton(
                new(486, 584, 308, 58),
                releaseNotesFromLaunch ? "知道了" : "返回",
                primary: releaseNotesFromLaunch
            )
        )
            SetReleaseNotes(false);
    }

    private List<Card> LayOut()
    {
        List<Card> laid = [];
        float top = 0;
        foreach (ReleaseEntry entry in History)
        {
            string notes = entry.LocalizedNumberedNotes;
            string heading =
                "V"
                + entry.version
                + (entry.Latest ? L("  ·  最新") : "")
                + (entry.date == "" ? "" : "  /  " + entry.date);
            laid.Add(
                new(
                    new Rect(4, top, 654, releaseBody.MeasureHeight(notes, NotesWidth) + CardExtra),
                    heading,
                    notes,
                    entry.Latest
                )
            );
            // Each card starts below the one before: notes 100 high at the top make a card of 168,
            // so the next begins at 182.
            top = laid[^1].Area.Bottom + CardGap;
        }
        return laid;
    }

    private void DrawList(List<Card> laid)
    {
        // The scroll bar lies beside the draggable area, and the view keeps the position in range.
        releaseScroll.Y -= Gui.DragWithin(List).Y;
        // The view is 24 wider than its content, which leaves room for the scroll bar. The
        // content's height comes from the last card, so the history must hold at least one entry.
        using var view = Gui.ScrollView(
            List with
            {
                Width = 692,
            },
            ref releaseScroll,
            List.Width,
            laid[^1].Area.Bottom + CardGap
        );
        foreach (var (area, heading, notes, latest) in laid)
        {
            // Cards wholly outside the view are skipped: at a scroll of 500, only those touching
            // 500 to 876 are drawn.
            if (area.Bottom < releaseScroll.Y || area.Y > releaseScroll.Y + List.Height)
                continue;
            CutCard(area, new(0.04f, 0.085f, 0.12f), 7);
            RelicPixel(area.Inner(14, 16, 3, 24), latest ? mint : new(0.3f, 0.43f, 0.48f));
            TranslatedText(area.Inner(28, 12, 610, 30), heading, serviceName);
            Gui.Label(area.Inner(28, 50, NotesWidth, area.Height - CardExtra), notes, releaseBody);
        }
    }

    private readonly record struct Card(Rect Area, string Heading, string Notes, bool Latest);
}
