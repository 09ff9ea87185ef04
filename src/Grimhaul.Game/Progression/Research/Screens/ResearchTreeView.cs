/*
 * Paints the research tree from the layout's positions, reading ownership and unlocked stages
 * afresh at each draw. The only changing state it keeps per node is when its purchase pulse starts
 * and whether it burns. A purchase sets both through AnimateResearchUnlock, closing the result
 * card moves the pulse later through DelayPulse, and DrawNode reads them. Pulses and fire are
 * cleared separately.
 */
using Grimhaul.Route;
using static Grimhaul.Progression.Research.ResearchTree;
using static Grimhaul.Progression.Research.Screens.ResearchLayout;
using static Grimhaul.Progression.Research.Screens.ResearchMarks;
using static Grimhaul.Progression.Research.Screens.ResearchNodeIcons;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Progression.Research.Screens;

/// <summary>Draws the trunks and the nodes, in the tree's own coordinates.</summary>
internal sealed class ResearchTreeView(IResearchDesk desk, CampaignProgress campaign, IGameArt art)
{
    /// <summary>
    /// Ids run from 0 to the core inclusive, so the core's own id is the last index.
    /// </summary>
    private const int Slots = ResearchNode.Core + 1;
    private static readonly Colour TrunkBase = new(0.11f, 0.17f, 0.23f);
    /// <summary>
    /// Indexed by column, which for a node is its ResearchCategory; another column needs another
    /// colour here.
    /// </summary>
    private static readonly Colour[] researchColumnColors =
    [
        new(1, 0.52f, 0.38f),
        new(0.56f, 0.86f, 0.46f),
        new(0.45f, 0.8f, 0.96f),
        new(0.76f, 0.62f, 1),
    ];
    /// <summary>
    /// Covers only ids below ResearchNodeCount. DrawNode and the screen's Captioned test for the
    /// core before asking for a title.
    /// </summary>
    private static readonly string[] Titles =
    [
        .. Enumerable.Range(0, ResearchNode.ResearchNodeCount).Select(ResearchTitles.ResearchTitle),
    ];

    /// <summary>The unscaled time at which each purchase's pulse starts.</summary>
    private readonly float?[] researchPulseAt = new float?[Slots];

    /// <summary>Nodes bought since the last run started keep burning.</summary>
    private readonly bool[] researchBurning = new bool[Slots];

    public GuiStyle researchSmall => field ??= serviceNote with { Alignment = Alignment.MiddleCentre, FontSize = 13 };
    private GuiStyle researchColumnStyle => field ??= researchSmall with { FontSize = 15, Bold = true };

    public void AnimateResearchUnlock(int id) =>
        (researchPulseAt[id], researchBurning[id]) = (Clock.UnscaledTime, true);

    /// <summary>Holds a pulse back while the result card hides the tree.</summary>
    public void DelayPulse(int id, float seconds) => researchPulseAt[id] += seconds;

    /// <summary>
    /// Cleared slots become null, meaning no pulse, and DelayPulse leaves null as it is. Burning
    /// nodes are untouched.
    /// </summary>
    public void ResetResearchAnimation() => Array.Clear(researchPulseAt);

    public void ResetResearchFire() => Array.Clear(researchBurning);

    public void DrawResearchNewUnlockFrame(int stage)
    {
        // The smallest y is the highest node. Min throws on an empty sequence, so the stage must
        // have at least one node.
        float top = NodesOf(stage).Min(id => ResearchPoint(id).Y) - 34;
        Rect frame = Rect.FromEdges(-542, top - 12, 542, ResearchHeaderY(stage) + 32);
        // Swings between 0 and 1 about every two seconds, taking the outline's opacity from 0.72
        // to 0.94.
        float beat = Sin(3.2f * Clock.UnscaledTime) * 0.5f + 0.5f;
        HudPixel(frame, new Colour(1, 0.7f, 0.16f, 0.025f + 0.015f * beat));
        HudOutline(frame, 3, new Colour(1, 0.78f, 0.28f, 0.72f + 0.22f * beat));
    }

    /// <summary>
    /// Draws the base line, then each column's trunk in one segment per stage, then the branches,
    /// which therefore lie over the trunks.
    /// </summary>
    public void DrawResearchTrunks(Rect view)
    {
        HudPixel(-393, -3, 786, 6, TrunkBase);
        for (int column = 0; column < ColumnCount; column++)
        {
            float x = ResearchColumnX(column);
            for (int stage = 0; stage < LevelIds.Count; stage++)
            {
                // A segment ends at the next stage's header. The last stage has none above it, so
                // its end is taken from the row position one past the last stage.
                float top =
                    stage == LevelIds.Count - 1 ? ResearchStageY(LevelIds.Count) + 20 : ResearchHeaderY(stage + 1);
                HudPixel(
                    Rect.FromEdges(x - 2, top, x + 2, stage == 0 ? 0 : ResearchHeaderY(stage)),
                    TrunkColour(column, stage)
                );
            }
            // This style is a separate copy that is recoloured before each label, so researchSmall
            // keeps its own colour.
            researchColumnStyle.TextColour = researchColumnColors[column].Lightened(0.25f);
            Text(x - 60, 8, 120, 24, ResearchTitles.researchColumnNames[column], researchColumnStyle);
        }
        for (int id = 0; id < ResearchNode.ResearchNodeCount; id++)
        {
            var (point, column) = (ResearchPoint(id), ResearchCategory(id));
            // A branch is level with its node, so the height test alone decides whether it is in
            // view. It works on either side of the trunk: a node at x -100 with its trunk at -60
            // gives a bar from -100, 40 wide.
            float trunk = ResearchColumnX(column);
            if (point.Y >= view.Y && point.Y <= view.Bottom)
                HudPixel(
                    Min(point.X, trunk),
                    point.Y - 2,
                    Abs(point.X - trunk),
                    4,
                    desk.research.nodes[id] ? researchColumnColors[column] : TrunkColour(column, researchStageById[id])
                );
        }
    }

    /// <summary>Where a node's title stands under its card, in the tree's units.</summary>
    public static Rect CaptionRect(int id)
    {
        Rect card = Card(id);
        return new Rect(card.Centre.X - 60, card.Centre.Y + 34, 120, 54);
    }

    /// <summary>
    /// What a node's title really covers, in the tree's units: its lines, centred in a box much taller than one of
    /// them, so that the box may meet a bar above while the words stand clear of it.
    /// </summary>
    public Rect TitleRect(int id)
    {
        Rect box = CaptionRect(id);
        string title = L(Titles[id]);
        // The width is measured unwrapped and capped at the box, so a title 200 units wide counts
        // as 120. The height is measured with wrapping at the box's width.
        float width = Min(box.Width, researchSmall.MeasureWidth(title));
        float height = Min(box.Height, researchSmall.MeasureHeight(title, box.Width));
        return Rect.Around(box.Centre, width, height);
    }

    /// <param name="captioned">Whether its title shows: not while something stands over it.</param>
    public void DrawNode(int id, bool selected, bool captioned)
    {
        // The order is the layering: fire and the completed frame go under the card, while the
        // hint, pulse and check mark go over it.
        Rect card = Card(id);
        bool core = id == ResearchNode.Core;
        bool owned = desk.research.Owns(id);
        Colour accent = Accent(id);
        if (owned && researchBurning[id])
            DrawResearchFire(id, card, flames: core ? 7 : 5);
        if (owned)
            DrawResearchCompletedFrame(card);
        if (!core)
            CutCard(
                card.Grown(3),
                selected ? Colour.White : Colour.Lerp(new(0.15f, 0.23f, 0.29f), accent, owned ? 1 : 0.6f),
                5
            );
        DrawFace(id, card);
        // PurchaseResearch makes the same test, so the hint marks exactly the nodes it would
        // accept.
        if (campaign.CanResearch(desk.research, id))
            DrawResearchUpgradeHint(card, accent);
        // The start time stays recorded after the pulse has played. If a purchase at 100 seconds
        // had its card closed at 103, DelayPulse has made it 103 and the pulse begins from zero.
        if (researchPulseAt[id] is { } start)
            DrawResearchUnlockPulse(card, core ? accent : accent.Lightened(0.45f), Clock.UnscaledTime - start);
        if (owned)
            DrawResearchCompletedCheck(card);
        if (!core && captioned)
            Text(CaptionRect(id), Titles[id], researchSmall);
    }

    /// <summary>A node's card with its picture, at any place and size.</summary>
    public void DrawFace(int id, Rect card)
    {
        bool owned = desk.research.Owns(id);
        if (id == ResearchNode.Core)
        {
            CutCard(card, owned ? new(0.18f, 0.4f, 0.46f) : new(0.12f, 0.23f, 0.29f), 10);
            Text(card.Inner(0, 6, card.Width, card.Height - 12), "列车\n核心", researchSmall);
            return;
        }
        // The accent's share tells the three states apart: 0.6 when owned, 0.24 when its stage is
        // open, 0.14 when locked, where the accent itself is grey.
        CutCard(
            card,
            Colour.Lerp(
                new(0.065f, 0.1f, 0.15f),
                Accent(id),
                owned ? 0.6f
                    : Available(id) ? 0.24f
                    : 0.14f
            ),
            4
        );
        DrawIcon(id, card.Centre, card.Width);
    }

    public void DrawIcon(int id, Vector2 centre, float size)
    {
        if (Available(id))
            DrawResearchNodeIcon(art, id, centre, size, researchSmall);
        else
            DrawResearchLockedIcon(centre);
    }

    /// <summary>
    /// An owned node stays available even if its stage is not unlocked. The core is tested first,
    /// so nodes is never indexed with its id here.
    /// </summary>
    private bool Available(int id) =>
        id == ResearchNode.Core || desk.research.nodes[id] || campaign.ResearchStageUnlocked(id);

    private Colour Accent(int id) => Available(id) ? ResearchNodeColor(id) : new(0.3f, 0.34f, 0.39f);

    /// <summary>
    /// The cast relies on LevelId values counting from 0 in stage order.
    /// </summary>
    private Colour TrunkColour(int column, int stage) =>
        Colour.Lerp(TrunkBase, researchColumnColors[column], campaign.Unlocked((LevelId)stage) ? 0.45f : 0.18f);
}
