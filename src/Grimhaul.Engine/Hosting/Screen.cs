namespace Grimhaul.Engine.Hosting;

/// <summary>The window's drawing surface, in pixels, and how often it is shown.</summary>
public static class Screen
{
    public const int NoFrameLimit = -1;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);

    /// <summary>What the current frame draws: the cameras' pictures, then the interface.</summary>
    public static Frame Frame { get; } = new();

    /// <summary>While on, the display sets the pace and <see cref="FrameLimit"/> is ignored.</summary>
    public static bool VerticalSync { get; set; }

    /// <summary>Frames a second, or <see cref="NoFrameLimit"/>.</summary>
    public static int FrameLimit { get; set; } = 60;

    /// <summary>The whole screen, interface included, as a new texture. Call it in <see cref="Component.EndOfFrame"/>.</summary>
    public static Texture Capture() => App.Host.CaptureScreen();

    /// <summary>
    /// What the cameras see, without the interface, as a new texture. Call it in
    /// <see cref="Component.PresentationStep"/>: it uses the screen, which the frame then draws over.
    /// </summary>
    public static Texture CaptureScene()
    {
        Frame.Build(Width, Height);
        App.Host.Render();
        return Capture();
    }

    internal static void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        SceneGraph.ScreenSize = Size;
    }

    internal static void Reset(int width, int height)
    {
        Resize(width, height);
        VerticalSync = false;
        FrameLimit = 60;
    }
}
