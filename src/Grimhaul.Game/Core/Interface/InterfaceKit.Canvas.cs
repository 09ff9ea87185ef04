namespace Grimhaul.Core.Interface;

// The virtual canvas, scaled to fit the window and centred in it. Window points are pixels, y down.
internal static partial class InterfaceKit
{
    public const float CanvasWidth = 1280;
    public const float CanvasHeight = 720;

    public static readonly Rect CanvasArea = new(0, 0, CanvasWidth, CanvasHeight);

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float CanvasScale => Min(Screen.Width / CanvasWidth, Screen.Height / CanvasHeight);

    /// <summary>Where the canvas's corner lies in the window.</summary>
    public static Vector2 CanvasOffset => (Screen.Size - CanvasArea.Size * CanvasScale) / 2;

    public static Matrix3x2 CanvasMatrix =>
        Matrix3x2.CreateScale(CanvasScale) * Matrix3x2.CreateTranslation(CanvasOffset);

    /// <summary>The whole window in canvas units, borders included.</summary>
    public static Rect WindowOnCanvas => new(WindowToCanvas(Vector2.Zero), Screen.Size / CanvasScale);

    /// <summary>Draws in canvas units, whatever the transform was.</summary>
    /// <param name="punch">Shifts the whole canvas, in its own units.</param>
    public static GuiScope OnCanvas(Vector2 punch = default) =>
        Gui.ReplaceTransform(Matrix3x2.CreateTranslation(punch) * CanvasMatrix);

    /// <summary>Draws in window pixels, whatever the transform was.</summary>
    public static GuiScope OnWindow() => Gui.ReplaceTransform(Matrix3x2.Identity);

    public static Vector2 WindowToCanvas(Vector2 point) => (point - CanvasOffset) / CanvasScale;

    public static Vector2 CanvasToWindow(Vector2 point) => point * CanvasScale + CanvasOffset;

    /// <summary>For the points of cameras and touches, which count y up from the bottom.</summary>
    public static Vector2 ScreenToCanvas(Vector2 point) =>
        WindowToCanvas(new Vector2(point.X, Screen.Height - point.Y));
}
