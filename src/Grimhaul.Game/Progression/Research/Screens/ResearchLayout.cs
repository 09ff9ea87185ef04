using Grimhaul.Route;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Progression.Research.Screens;

/// <summary>
/// Where everything sits on the tree, in drawing units (canvas units at the base zoom) from the core. The tree grows
/// upwards, so y is negative. Each stage is a block of four columns, whose nodes stand in pairs.
/// </summary>
internal static class ResearchLayout
{
    public const int ColumnCount = 4;
    public const float ResearchNodeSize = 56;
    public const float ResearchHeaderGap = 70;
    private const float ResearchColumnPitch = 260;
    private const float ResearchSubOffset = 64;
    private const float ResearchRowPitch = 128;
    private const float ResearchFirstRowGap = 190;
    private const float SingleRowHeight = 230;

    public static readonly Rect CoreCard = Rect.Around(Vector2.Zero, 84, 64);

    private static readonly ILookup<int, int> nodesByStage = Enumerable
        .Range(0, ResearchNodeCount)
        .ToLookup(id => researchStageById[id]);
    private static readonly float[] stageBottoms = new float[LevelIds.Count + 1];
    private static readonly Vector2[] points = new Vector2[ResearchNodeCount + 1];

    static ResearchLayout()
    {
        for (int stage = 0; stage < LevelIds.Count; stage++)
        {
            int rows = 0;
            foreach (var column in NodesOf(stage).GroupBy(ResearchCategory))
                rows = Max(
                    rows,
                    PlaceColumn([.. column.OrderBy(id => researchSlotById[id])], column.Key, stageBottoms[stage])
                );
            stageBottoms[stage + 1] = stageBottoms[stage] - (rows - 1) * ResearchRowPitch - SingleRowHeight;
        }
    }

    public static IEnumerable<int> NodesOf(int stage) => nodesByStage[stage];

    /// <summary>The bottom edge of a stage's block; for one past the last stage, the top of the tree.</summary>
    public static float ResearchStageY(int stage) => stageBottoms[stage];

    public static float ResearchHeaderY(int stage) => stageBottoms[stage] - ResearchHeaderGap;

    public static float ResearchColumnX(int category) => (category - 1.5f) * ResearchColumnPitch;

    /// <summary>Takes the core as well as the ordinary nodes.</summary>
    public static Vector2 ResearchPoint(int id) => points[id];

    public static Rect Card(int id) =>
        id == ResearchNode.Core ? CoreCard : Rect.Around(points[id], ResearchNodeSize, ResearchNodeSize);

    /// <summary>A node can also be tapped on the title under it.</summary>
    public static Rect ResearchNodeHitRect(int id) =>
        id == ResearchNode.Core
            ? CoreCard.Grown(10)
            : new Rect(points[id] - new Vector2(60, 42), new Vector2(120, 128));

    private static int PlaceColumn(int[] ids, int category, float bottom)
    {
        for (int rank = 0; rank < ids.Length; rank++)
        {
            bool alone = rank == ids.Length - 1 && rank % 2 == 0;
            float offset =
                alone ? 0
                : rank % 2 == 0 ? -ResearchSubOffset
                : ResearchSubOffset;
            points[ids[rank]] = new(
                ResearchColumnX(category) + offset,
                bottom - ResearchFirstRowGap - rank / 2 * ResearchRowPitch
            );
        }
        return (ids.Length + 1) / 2;
    }
}
