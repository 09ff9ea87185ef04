/*
 * Builds one heap of rubble from simple shapes and shows how far its clearing has come. Others
 * raise work directly and then call ShowProgress, which shrinks the heap and lengthens the bar.
 * The root carries both, while the heap has its own node so that it can turn with the track and
 * shrink without the bar.
 */
using Grimhaul.Route.Track;

namespace Grimhaul.Route.Obstacles;

/// <summary>A heap of rubble across the track, under a bar that shows how much of it is cleared.</summary>
internal sealed class RailObstacle
{
    public readonly float distance;
    public readonly SceneObject root;
    public readonly SceneObject heap;

    /// <summary>The share of the clearing done.</summary>
    public float work;
    public bool cleared;

    private readonly SceneObject bar;

    public RailObstacle(int number, float metres, Colour accent, SceneObject parent)
    {
        distance = metres;
        root = new SceneObject($"Railway obstruction {number}", parent);
        heap = new SceneObject("Rubble pile", root);
        // Nine blocks in a 3 by 3 grid: i = 5 is column 2, row 1, at (0.85, 0). The column also
        // sets the shade.
        for (int i = 0; i < 9; i++)
        {
            SceneObject block = Shape(
                "Broken rubble",
                new((i % 3 - 1) * 0.85f, (i / 3 - 1) * 0.48f),
                new(1.08f, 0.78f),
                Colour.Lerp(accent, ink, 0.45f + 0.12f * (i % 3)),
                3,
                false,
                heap
            );
            block.LocalRotation = 29 * i;
            Shape("Rock edge", new(-0.12f, 0.25f), new(0.55f, 0.12f), accent, 4, false, block);
        }
        Shape("Fallen beam", new(0, -0.1f), new(3.4f, 0.28f), new(0.49f, 0.3f, 0.17f), 5, false, heap).LocalRotation =
            24;
        Shape("Clearance track", new(0, 1.45f), new(3.2f, 0.25f), ink, 20, false, root);
        bar = Shape("Clearance progress", Vector2.Zero, Vector2.One, amber, 21, false, root);
        // Needs heap and bar, so it comes last; it gives the bar its empty size and place.
        ShowProgress();
    }

    /// <summary>Stands each heap ahead of the point where the train halts for it, along the route, its bar facing the camera.</summary>
    public static void UpdateRailObstaclePositions(ListView<RailObstacle> obstacles, IBattlefield battle)
    {
        foreach (RailObstacle obstacle in obstacles)
        {
            float station = obstacle.distance / TrackScale.MetresPerStation + 2.1f;
            obstacle.root.Position = battle.RoutePosition(station);
            obstacle.root.Rotation = battle.cam.Rotation;
            // The heap is a child of the root, so its own rotation is set after the root's.
            obstacle.heap.Rotation = battle.RouteRotation(station);
        }
    }

    /// <summary>
    /// Hides the heap but keeps the object, so the indices of the other obstacles stay valid.
    /// </summary>
    public void Remove() => (cleared, work, root.Active) = (true, 1, false);

    public void ShowProgress()
    {
        float done = Clamp01(work);
        // Half done, the heap is at 0.775 of its size.
        heap.LocalScale = new(1 - 0.45f * done);
        bar.LocalScale = new(Max(0.001f, 3.2f * done), 0.16f);
        // The centre moves by half the width so that the left end stays at -1.6: half done, the
        // bar is 1.6 wide around -0.8. Its width never reaches zero.
        bar.LocalPosition = new(1.6f * done - 1.6f, 1.45f);
    }
}
