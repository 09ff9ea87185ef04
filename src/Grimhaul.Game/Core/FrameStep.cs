namespace Grimhaul.Core;

/// <summary>How far one frame moves the game on.</summary>
internal static class FrameStep
{
    /// <summary>The longest step, in seconds. A slower frame slows the game down, so nothing tunnels.</summary>
    public const float MaxStep = 0.05f;

    /// <summary>The step of sequences that own the screen: real time, capped.</summary>
    public static float UnscaledStep => Min(Clock.UnscaledFrameTime, MaxStep);
}
