namespace Grimhaul.Route.Harvest;

/// <summary>A resource node beside the route: a tree, a mine, a crate, a deposit or an oil drum.</summary>
internal sealed class TimberPoint
{
    public SceneObject root = null!;

    /// <summary>The part that disappears with the last unit.</summary>
    public SceneObject canopy = null!;
    public ResourceKind kind;
    public float station;

    /// <summary>Distance from the track; positive is right of the direction of travel.</summary>
    public float lateral;
    public int remaining = 2;

    /// <summary>A worker, a drone or a hook has claimed it.</summary>
    public bool reserved;

    /// <summary>It follows a hook instead of the route.</summary>
    public bool hauled;

    /// <summary>The node with units left that lies nearest to a point, and strictly within reach of it.</summary>
    public static TimberPoint? NearestNode(
        ListView<TimberPoint> nodes,
        Vector2 point,
        float reach,
        bool requireUnreserved
    )
    {
        TimberPoint? nearest = null;
        float best = Square(reach);
        foreach (TimberPoint node in nodes)
        {
            if (!node.HasUnits || requireUnreserved && node.reserved)
                continue;
            float gap = Vector2.DistanceSquared(node.root.Position, point);
            if (gap < best)
                (nearest, best) = (node, gap);
        }
        return nearest;
    }

    public bool HasUnits => root is { Exists: true, Active: true } && remaining > 0;
    public bool Available => HasUnits && !reserved;

    public void TakeUnit() => canopy.Active = --remaining > 0;

    /// <summary>Puts the node at a world point, facing the camera and behind whatever is lower on the screen.</summary>
    public void Place(Vector2 position, Camera camera, float tilt = 0) =>
        Place(position, camera.Up, camera.Rotation, tilt);

    /// <param name="viewUp">The camera's up direction.</param>
    /// <param name="viewRotation">The camera's rotation.</param>
    public void Place(Vector2 position, Vector2 viewUp, float viewRotation, float tilt = 0)
    {
        root.Position = position;
        root.Depth = Vector2.Dot(position, viewUp) * 0.001f;
        root.Rotation = viewRotation + tilt;
    }
}
