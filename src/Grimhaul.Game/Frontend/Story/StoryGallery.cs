/*
 * Pages through the story interludes as cards, and replays those the player has seen as well as
 * the opening. Drawing and input share one pass: DrawStoryGallery paints the backdrop, the cards
 * of the current page and the footer, and acts on a press as the button is drawn. Opening, closing
 * and playing first ask the screen flow for a transition, and take effect directly only when it
 * declines. The open flag and the page number are the state that lasts between calls, apart from
 * cached styles.
 */
using Grimhaul.Frontend.Story.Interludes;
using Grimhaul.Frontend.Title;
using Grimhaul.Progression.StageMap;
using Grimhaul.Services.Localization;
using static Grimhaul.Frontend.Story.Scripts.StoryCaptions;
using static Grimhaul.Progression.Presentations;
using static Grimhaul.Route.Levels;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Frontend.Story;

/// <summary>Lists the interludes, and replays the opening and those already seen. An entry's index is its stage's.</summary>
internal sealed class StoryGallery(
    IScreenFlow flow,
    IStoryHost host,
    MenuKit menuKit,
    OpeningStory opening,
    InterludeFlow interlude
)
{
    public static readonly Rect ReplayIntroButton = new(883, 64, 280, 48);
    public static readonly Rect NextPageButton = new(405, 646, 160, 50);

    private const int EntriesPerPage = 3;
    /// <summary>
    /// Division rounded up, so that a partly filled page still counts: 7 entries would give (7 + 2)
    /// / 3 = 3 pages.
    /// </summary>
    private const int PageCount = (InterludeId.Count + EntriesPerPage - 1) / EntriesPerPage;

    /// <summary>The last serves all later entries.</summary>
    private static readonly Colour[] accents =
    [
        new(0.95f, 0.65f, 0.35f),
        new(0.52f, 0.76f, 0.75f),
        new(0.92f, 0.76f, 0.48f),
    ];

    public bool storyGalleryOpen;
    /// <summary>
    /// Counts from zero. Only the footer changes it, and keeps it from 0 to PageCount - 1, so a
    /// reopened gallery shows the page last viewed.
    /// </summary>
    private int storyGalleryPage;

    public GuiStyle storyGalleryNoteStyle => field ??= label with { FontSize = 19, WordWrap = true };
    private GuiStyle storyGalleryTitleStyle => field ??= title with { FontSize = 36 };

    /// <summary>
    /// Placed relative to the card, so it moves with the entry's row on the page.
    /// </summary>
    public static Rect PlayButton(int entry) => Card(entry).Inner(841, 36, 196, 60);

    /// <summary>Already translated.</summary>
    public static string StoryGalleryHeading(int entry) =>
        Phrase.Of("第{0}关 · {1}结束后 · {2}", entry + 1, L(levels[entry].name), L(storyGalleryTitles[entry]));

    /// <summary>Already translated.</summary>
    public static string StageNote(int entry) => Labelled("关卡：", StageDetails.levelStories[entry]);

    public void OpenStoryGallery()
    {
        // The method passes itself as the callback. While the request is accepted nothing changes
        // yet; the flag is set on a call for which the flow returns false.
        if (!flow.QueueScreenTransition(OpenStoryGallery, soft: true))
            storyGalleryOpen = true;
    }

    public void UpdateStoryGallery()
    {
        if (!flow.musicSuspended && GrimhaulGamepad.KeyDown(Key.Escape))
            CloseStoryGallery();
    }

    public void PlayStoryGalleryEntry(int entry)
    {
        // The range test comes first, so PresentationSeen is only asked about a valid index. These
        // checks run again when the queued callback calls back in, so a replay is dropped if an
        // interlude has become active meanwhile.
        if (entry is < 0 or >= InterludeId.Count || interlude.sunsetInterludeActive || !PresentationSeen(entry))
            return;
        // Entries count from 0 but interludes from 1, so entry 2 plays interlude 3.
        if (!flow.QueueScreenTransition(() => PlayStoryGalleryEntry(entry), soft: true))
            interlude.Play(entry + 1, replay: true);
    }

    public void DrawStoryGallery()
    {
        DrawScreenBackdrop(new Colour(0.025f, 0.045f, 0.065f));
        host.DrawMenuRailScene();
        // At 0.84 opacity this veil leaves the train only faintly visible, which keeps the text
        // readable. It must come after the scene and before the text.
        DrawScreenBackdrop(new Colour(0.018f, 0.035f, 0.05f, 0.84f));
        Text(110, 61, 780, 54, "剧情回放", storyGalleryTitleStyle);
        if (PlainButton(ReplayIntroButton, "重播开场", "›"))
            opening.BeginOpeningStory();
        Text(113, 120, 960, 36, "已经历的剧情可回放 · 未经历的剧情尚未解锁", storyGalleryNoteStyle);
        // Page 1 starts at entry 3 and shows 3, 4 and 5; the Min below cuts the last page short
        // when fewer remain.
        int first = storyGalleryPage * EntriesPerPage;
        for (int entry = first; entry < Min(first + EntriesPerPage, InterludeId.Count); entry++)
            DrawEntry(entry);
        DrawFooter();
    }

    /// <summary>
    /// The remainder picks the row: entry 4 is in row 1, at y 166 + 144 = 310. The pitch of 144
    /// leaves 12 between cards, and the third ends at 586, above the footer.
    /// </summary>
    private static Rect Card(int entry) => new(108, 166 + 144 * (entry % EntriesPerPage), 1064, 132);

    private static string Labelled(string prefix, string source) => Phrase.Of("{0}{1}", L(prefix), L(source));

    private void CloseStoryGallery()
    {
        if (!flow.QueueScreenTransition(CloseStoryGallery, soft: true))
            storyGalleryOpen = false;
    }

    private void DrawEntry(int entry)
    {
        Rect card = Card(entry);
        Rect heading = card.Inner(39, 8, 785, 34);
        CutCard(card, new Colour(0.18f, 0.31f, 0.33f), 10);
        CutCard(card.Grown(-3), new Colour(0.05f, 0.1f, 0.14f, 0.97f), 8);
        HudPixel(card.Inner(14, 15, 4, 102), accents[Min(entry, accents.Length - 1)]);
        // A locked card gives only its number, so neither the title nor the notes reveal the
        // story. Its button is drawn disabled and its result ignored.
        if (!PresentationSeen(entry))
        {
            TranslatedText(heading, Phrase.Of("第 {0} 关 · 未解锁", entry + 1), serviceName);
            Text(card.Inner(39, 57, 785, 40), "经历对应的关后剧情后解锁", storyGalleryNoteStyle);
            using (Gui.EnabledIf(false))
                PlainButton(PlayButton(entry), "未解锁", "");
            return;
        }
        TranslatedText(heading, StoryGalleryHeading(entry), serviceName);
        DrawNotes(card.Inner(39, 42, 785, 86), entry);
        if (menuKit.MenuButton(PlayButton(entry), "播放", "›", primary: true))
            PlayStoryGalleryEntry(entry);
    }

    /// <summary>The two notes flow as one text, so that a translation too long for a line shrinks both alike.</summary>
    private void DrawNotes(Rect area, int entry)
    {
        string story = Labelled("剧情：", storyGalleryDescriptions[entry]);
        TranslatedServiceText(area, Phrase.Of("{0}\n{1}", StageNote(entry), story), storyGalleryNoteStyle);
    }

    private void DrawFooter()
    {
        // A press here changes the page before the label below is drawn but after the cards were,
        // so the cards catch up on the next draw.
        if (storyGalleryPage > 0 && PlainButton(new(108, 646, 160, 50), "上一页", "‹"))
            storyGalleryPage--;
        TranslatedText(
            new(286, 654, 160, 34),
            Phrase.Of("{0} / {1}", storyGalleryPage + 1, PageCount),
            storyGalleryNoteStyle
        );
        if (storyGalleryPage < PageCount - 1 && PlainButton(NextPageButton, "下一页", "›"))
            storyGalleryPage++;
        using (Acting(ButtonAct.Leaves))
            if (PlainButton(new(931, 646, 240, 50), "返回主界面", "‹"))
                CloseStoryGallery();
    }

    private bool PlainButton(Rect area, string text, string mark) =>
        menuKit.MenuButton(area, text, mark, primary: false);
}
