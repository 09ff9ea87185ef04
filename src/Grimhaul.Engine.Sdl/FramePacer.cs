using static SDL.SDL3;

namespace Grimhaul.Engine.Sdl;

/// <summary>Measures frames and holds them to a rate.</summary>
internal sealed class FramePacer
{
    private const double Nanoseconds = 1e9;

    private double frameStart = Now;
    private double deadline = Now;

    /// <summary>Seconds on a clock that never jumps.</summary>
    public static double Now => SDL_GetTicksNS() / Nanoseconds;

    /// <returns>The seconds since the last frame began.</returns>
    public double BeginFrame()
    {
        double previous = frameStart;
        frameStart = Now;
        return frameStart - previous;
    }

    /// <summary>Forgets the time spent loading or suspended.</summary>
    public void Restart() => frameStart = deadline = Now;

    /// <param name="rate">Frames a second; 0 or less does not wait.</param>
    public void Wait(int rate)
    {
        double now = Now;
        // Counting from the last deadline keeps oversleeping from adding up; a late frame is not made up for.
        deadline = rate > 0 ? Math.Max(now, deadline + 1.0 / rate) : now;
        if (deadline > now)
            SDL_DelayPrecise((ulong)((deadline - now) * Nanoseconds));
    }
}
