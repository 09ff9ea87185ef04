using System.Diagnostics;

namespace Grimhaul.Playtest.Driving;

/// <param name="Ratio">For a case whose budget compares two loads.</param>
internal sealed record BenchResult(
    double MedianMs,
    double P99Ms,
    double P999Ms,
    double WorstMs,
    int DrawCalls,
    long BytesPerFrame,
    double? Ratio = null
)
{
    /// <summary>What else the case has a budget for, by the name it is reported under.</summary>
    public (string Name, long Value)[] Figures { get; init; } = [];

    public BenchResult Against(BenchResult baseline) => this with { Ratio = MedianMs / baseline.MedianMs };
}

internal sealed partial class Driver
{
    private int measurements;

    /// <summary>Times frames after a warm-up.</summary>
    /// <param name="rasterise">Whether the time includes the rasteriser.</param>
    /// <param name="betweenFrames">Keeps the load up; neither its time nor its memory is counted.</param>
    public BenchResult Measure(int frames = 600, int warmUp = 120, bool rasterise = false, Action? betweenFrames = null)
    {
        using SlowFrames? slowFrames = Options.SlowFrameMs > 0 ? new SlowFrames(Options.SlowFrameMs) : null;
        measurements++;
        var milliseconds = new double[frames];
        long bytes = 0;
        int drawCalls = 0;
        for (int i = -warmUp; i < frames; i++)
        {
            betweenFrames?.Invoke();
            slowFrames?.Begin();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Step();
            if (rasterise)
                rasteriser?.Draw();
            if (i < 0)
                continue;
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            slowFrames?.End(i, milliseconds[i]);
            drawCalls = Math.Max(drawCalls, Screen.Frame.DrawCalls);
        }
        slowFrames?.Report($"measurement {measurements}");
        Array.Sort(milliseconds);
        return new BenchResult(
            milliseconds[frames / 2],
            milliseconds[frames * 99 / 100],
            milliseconds[frames * 999 / 1000],
            milliseconds[^1],
            drawCalls,
            bytes / frames
        );
    }
}
