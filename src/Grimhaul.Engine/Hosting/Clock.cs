namespace Grimhaul.Engine.Hosting;

/// <summary>All the time there is, in seconds. Only <see cref="RealTime"/> and the date move during a frame.</summary>
public static class Clock
{
    // After a stall the scaled clock loses time instead of leaping.
    private const double LongestFrame = 1 / 3.0;

    private static double scaledTime;

    /// <summary>Scaled time since start-up.</summary>
    public static float Time => (float)scaledTime;

    /// <summary>The scaled length of this frame.</summary>
    public static float FrameTime { get; private set; }
    public static float UnscaledTime => (float)PreciseUnscaledTime;
    public static float UnscaledFrameTime { get; private set; }

    /// <summary>Time since start-up at this very moment, suspension included.</summary>
    public static float RealTime => (float)App.Host.RealTime;

    /// <summary>Takes effect from the next frame.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>0 during start-up, 1 in the first frame.</summary>
    public static int FrameNumber { get; private set; }

    /// <summary>While above 0, scaled time advances as if at this rate, however long frames really take.</summary>
    public static int CaptureFrameRate { get; set; }

    public static DateTime LocalNow => App.Host.Now.DateTime;
    public static DateTime UtcNow => App.Host.Now.UtcDateTime;

    internal static double PreciseUnscaledTime { get; private set; }

    internal static void Reset()
    {
        scaledTime = PreciseUnscaledTime = 0;
        FrameTime = UnscaledFrameTime = 0;
        FrameNumber = CaptureFrameRate = 0;
        TimeScale = 1;
    }

    internal static void Advance(double seconds)
    {
        double scaled = (CaptureFrameRate > 0 ? 1.0 / CaptureFrameRate : Math.Min(seconds, LongestFrame)) * TimeScale;
        FrameNumber++;
        FrameTime = (float)scaled;
        scaledTime += scaled;
        UnscaledFrameTime = (float)seconds;
        PreciseUnscaledTime += seconds;
    }
}
