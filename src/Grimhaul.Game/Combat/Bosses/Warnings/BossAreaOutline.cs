/*
 * Shows a BossArea as a closed loop of edge points, a bright rim over a wider dark line, with a
 * triangle fan as the fill. Draw stores the area and recomputes the rim, and Spread places the
 * fill's vertices from both. BuildFlash reuses what the last Draw left, so Draw must have run
 * before it. The flash hangs beside the root, not under it, so it survives Destroy and belongs to
 * the caller.
 */
namespace Grimhaul.Combat.Bosses.Warnings;

/// <summary>The boundary of a dangerous area, with a red fill that reaches it at the moment of the hit.</summary>
internal sealed class BossAreaOutline
{
    /// <summary>
    /// Must stay even, because a lane splits the points between its two caps, 24 each here.
    /// </summary>
    private const int EdgePoints = 48;
    private const int FillOrder = 11,
        ShadowOrder = 12,
        RimOrder = 13;

    /// <summary>Triangles round vertex 0, the centre.</summary>
    private static readonly int[] Fan =
    [
        .. Enumerable.Range(1, EdgePoints).SelectMany(edge => (int[])[0, edge, edge % EdgePoints + 1]),
    ];

    private readonly SceneObject root;
    private readonly LineRenderer shadow;
    private readonly LineRenderer rim;
    private readonly MeshRenderer fill;
    private BossArea area;

    public BossAreaOutline(SceneObject parent)
    {
        root = new SceneObject("Boss attack warning", parent);
        shadow = new(new SceneObject("Danger boundary dark backing", root), 0.38f, ShadowOrder)
        {
            Loop = true,
            Colour = new(0.035f, 0.035f, 0.055f, 0.95f),
        };
        rim = new(new SceneObject("Danger boundary bright edge", root), 0.17f, RimOrder) { Loop = true };
        fill = BuildFill(new SceneObject("Red attack area expanding from centre", root), new(1, 0.025f, 0.025f, 0.48f));
    }

    /// <param name="progress">0 shows the boundary alone, 1 a full area.</param>
    public void Draw(BossArea shown, Colour colour, float progress)
    {
        area = shown;
        rim.Colour = colour;
        // Without clearing, the points would pile up with each draw, and Spread would write past
        // the fill's 49 vertices.
        rim.Points.Clear();
        shadow.Points.Clear();
        for (int i = 0; i < EdgePoints; i++)
            rim.Points.Add(area.EdgePoint(i, EdgePoints));
        shadow.Points.AddRange(rim.Points);
        // At zero the fill would collapse onto the centre, so it is hidden and its vertices are
        // left as they were.
        fill.Enabled = progress > 0;
        if (fill.Enabled)
            Spread(fill, progress);
    }

    /// <summary>A new object that covers the whole area in a stronger red.</summary>
    public SceneObject BuildFlash()
    {
        var flash = new SceneObject("Boss attack area impact flash", root.Parent);
        Spread(BuildFill(flash, new(1, 0.08f, 0.035f, 0.62f)), 1);
        return flash;
    }

    public void Destroy() => root.Destroy();

    /// <summary>
    /// One vertex more than the rim has points, for the centre at index 0. They start at zero, so
    /// Spread must run before the mesh shows anything.
    /// </summary>
    private static MeshRenderer BuildFill(SceneObject owner, Colour colour) =>
        new(owner, new Vector2[EdgePoints + 1], Fan, FillOrder) { Colour = colour };

    private void Spread(MeshRenderer mesh, float share)
    {
        // Rim point i goes to vertex i + 1, the numbering that Fan expects. A share of 0.5 puts
        // each vertex halfway from the centre to the rim, so a lane's fill grows from its midpoint
        // as a smaller copy of the lane.
        mesh.Vertices[0] = area.Centre;
        for (int i = 0; i < rim.Points.Count; i++)
            mesh.Vertices[i + 1] = Lerp(area.Centre, rim.Points[i], share);
    }
}
