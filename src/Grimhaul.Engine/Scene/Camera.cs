namespace Grimhaul.Engine.Scene;

/// <summary>Reworks a camera's picture on its way to the screen or the camera's target.</summary>
public interface ICameraEffect
{
    /// <summary>The size to render the scene at, for an output of the given size.</summary>
    (int Width, int Height) SourceSize(int width, int height);

    /// <param name="destination">Null for the screen.</param>
    void Apply(Frame frame, RenderTarget source, RenderTarget? destination);
}

/// <summary>
/// An orthographic view centred on its position and rolled by its rotation. Screen points are pixels and viewport
/// points are fractions, both from the bottom left with y up.
/// </summary>
public sealed class Camera : SceneObject
{
    public Camera(string name, float size, SceneObject? parent = null)
        : base(name, parent)
    {
        Size = size;
        if (Exists)
            SceneGraph.Cameras.Add(this);
    }

    /// <summary>Half the height of the view in world units.</summary>
    public float Size { get; set; }
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>What it draws into; null for the screen.</summary>
    public RenderTarget? Target { get; set; }
    public ICameraEffect? Effect { get; set; }

    public Vector2 PixelSize => Target == null ? SceneGraph.ScreenSize : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the width and height of the view in world units.</summary>
    public Vector2 HalfExtent => new(Size * Aspect, Size);

    /// <summary>From the world to -1..1 across the view.</summary>
    internal Matrix3x2 ToDevice
    {
        get
        {
            Vector2 across = Right / HalfExtent.X;
            Vector2 up = Up / Size;
            return new Matrix3x2(
                across.X,
                up.X,
                across.Y,
                up.Y,
                -Vector2.Dot(Position, across),
                -Vector2.Dot(Position, up)
            );
        }
    }

    public Vector2 WorldToViewport(Vector2 point)
    {
        Vector2 offset = point - Position;
        Vector2 right = Right;
        return new Vector2(Vector2.Dot(offset, right), Vector2.Dot(offset, right.Perpendicular())) / (2 * HalfExtent)
            + new Vector2(0.5f);
    }

    public Vector2 ViewportToWorld(Vector2 point)
    {
        Vector2 offset = (2 * point - Vector2.One) * HalfExtent;
        Vector2 right = Right;
        return Position + right * offset.X + right.Perpendicular() * offset.Y;
    }

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * PixelSize;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / PixelSize);

    private protected override void OnDestroyed() => SceneGraph.Cameras.Remove(this);
}
