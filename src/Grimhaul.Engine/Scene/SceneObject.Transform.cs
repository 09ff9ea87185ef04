using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Grimhaul.Engine.Scene;

// Angles are degrees, anticlockwise; y points up.
public partial class SceneObject
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private Vector2 localRight = Vector2.UnitX;
    private float localRotation;
    private float localDepth;

    private Matrix3x2 toWorld = Matrix3x2.Identity;
    private float worldDepth;

    // A moved object marks only itself, so that the horde's moves do not visit every part of every body: its
    // descendants learn of it from its stamp, which changes whenever its world values are computed. A child remembers
    // the stamp of the parent that its own were computed from.
    private int stamp;
    private int parentStamp;

    /// <summary>Its own place, turn, scale or depth changed since its world values were computed.</summary>
    private bool moved = true;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (IsSame(value, localPosition))
                return;
            localPosition = value;
            MarkMoved();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (IsSame(value, localScale))
                return;
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Reads back as it was set, not wrapped.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation)
                return;
            localRotation = value;
            (localRight.Y, localRight.X) = float.SinCosPi(value / 180);
            MarkMoved();
        }
    }

    public float LocalDepth
    {
        get => localDepth;
        set
        {
            if (IsSame(value, localDepth))
                return;
            localDepth = value;
            MarkMoved();
        }
    }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>The rotations down the tree added up; under a mirrored parent a rotation runs the other way.</summary>
    /// <remarks>
    /// Above a root lies only the origin, which never turns or mirrors: its rotation 0 and handedness 1 are written
    /// out, the same sums without the walk.
    /// </remarks>
    public float Rotation
    {
        get =>
            parent == null ? localRotation
            : parent == SceneGraph.Origin ? 0 + localRotation
            : parent.Rotation + parent.Handedness * localRotation;
        set =>
            LocalRotation =
                parent == null || parent == SceneGraph.Origin ? value : (value - parent.Rotation) * parent.Handedness;
    }

    /// <summary>The scale along its own axes in the world; approximate under shear.</summary>
    public Vector2 Scale
    {
        get
        {
            Vector2 right = Right;
            return new Vector2(
                Vector2.Dot(LocalToWorldVector(Vector2.UnitX), right),
                Vector2.Dot(LocalToWorldVector(Vector2.UnitY), right.Perpendicular())
            );
        }
    }

    /// <summary>The world z. Within one sorting order, the greater depth is drawn first, behind.</summary>
    public float Depth
    {
        get
        {
            Refresh();
            return worldDepth;
        }
        set => LocalDepth = value - (parent?.Depth ?? 0);
    }

    /// <summary>The unit vector of its x axis, from the rotation alone.</summary>
    public Vector2 Right => Direction(Rotation);

    public Vector2 Up => Right.Perpendicular();

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            Refresh();
            return ref toWorld;
        }
    }

    /// <summary>
    /// <see cref="ToWorld"/> and <see cref="Depth"/> from one check: the cull reads both of every object it shows, and a
    /// second check would read the chain again.
    /// </summary>
    internal ref readonly Matrix3x2 WorldPlacement(out float depth)
    {
        Refresh();
        depth = worldDepth;
        return ref toWorld;
    }

    /// <summary>Its place, turn and scale within its parent, whatever the parent's place in the world.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            Vector2 xAxis = localRight * localScale.X;
            Vector2 yAxis = localRight.Perpendicular() * localScale.Y;
            return new Matrix3x2(xAxis.X, xAxis.Y, yAxis.X, yAxis.Y, localPosition.X, localPosition.Y);
        }
    }

    private float Handedness => Sign(ToWorld.GetDeterminant());

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    public Vector2 WorldToLocal(Vector2 point) => WorldToLocalVector(point - Position);

    /// <summary>An offset turned and scaled, but not moved.</summary>
    public Vector2 LocalToWorldVector(Vector2 offset) => Vector2.TransformNormal(offset, ToWorld);

    /// <summary>Zero when the object is scaled flat.</summary>
    public Vector2 WorldToLocalVector(Vector2 offset)
    {
        ref readonly Matrix3x2 matrix = ref ToWorld;
        float determinant = matrix.GetDeterminant();
        return determinant == 0
            ? Vector2.Zero
            : new Vector2(offset.X * matrix.M22 - offset.Y * matrix.M21, offset.Y * matrix.M11 - offset.X * matrix.M12)
                / determinant;
    }

    // Many objects are placed every frame where they already are, and marking them moved would have them and all below
    // them computed again.
    // Only the very same bits count as unchanged: a -0 over a 0 must still reach the cached matrix.
    private static bool IsSame(Vector2 value, Vector2 current) =>
        IsSame(value.X, current.X) && IsSame(value.Y, current.Y);

    private static bool IsSame(float value, float current) =>
        BitConverter.SingleToInt32Bits(value) == BitConverter.SingleToInt32Bits(current);

    /// <summary>
    /// Asks for the cache lines that refreshing and reading its world values use, from its parent to the end of its
    /// matrix: a hint, harmless when the collector has moved it since.
    /// </summary>
    internal unsafe void PrefetchWorld()
    {
        if (!Sse.IsSupported)
            return;
        Sse.Prefetch0(Unsafe.AsPointer(ref parent));
        Sse.Prefetch0(Unsafe.AsPointer(ref localPosition));
        Sse.Prefetch0(Unsafe.AsPointer(ref toWorld.M32));
    }

    private void Refresh()
    {
        if (!IsCurrent())
            Update();
    }

    // A walk up the chain, which is short, and mostly in the cache: a body's parts find their body read just before.
    private bool IsCurrent()
    {
        SceneObject step = this;
        for (SceneObject? up = parent; up != null; (step, up) = (up, up.parent))
            if (step.moved || step.parentStamp != up.stamp)
                return false;
        return !step.moved;
    }

    // From the top down, so that each object is computed from its parent's values as they now are.
    private void Update()
    {
        if (parent != null)
        {
            parent.Update();
            if (parentStamp != parent.stamp)
                moved = true;
        }
        if (moved)
            Recompute();
    }

    private void Recompute()
    {
        toWorld = ToParent;
        worldDepth = localDepth;
        if (parent != null)
        {
            toWorld *= parent.toWorld;
            worldDepth += parent.worldDepth;
            parentStamp = parent.stamp;
        }
        // Wraps after four billion computations, and only a child unread all that while could mistake it.
        stamp++;
        moved = false;
    }

    private void MarkMoved() => moved = true;

    private void Restore(Placement placement)
    {
        Position = placement.Position;
        Rotation = placement.Rotation;
        Depth = placement.Depth;
        LocalScale = Vector2.One;
        Vector2 inherited = Scale;
        if (inherited.X != 0 && inherited.Y != 0)
            LocalScale = placement.Scale / inherited;
    }

    private readonly record struct Placement(Vector2 Position, float Rotation, Vector2 Scale, float Depth);
}
