using System.Diagnostics;

namespace Grimhaul.Playtest.Driving;

/// <param name="Collections">How many collections of generation 0 and of generation 1 fell in the measured frames.</param>
/// <param name="Ratio">For a case whose budget compares two loads.</param>
internal sealed record BenchResult(
    double MedianMs,
    double P99Ms,
    double P999Ms,
    double WorstMs,
    int DrawCalls,
    long BytesPerFrame,
    (int Gen0, int Gen1) Collections = default,
    double? Ratio = null
)
{
    /// <summary>What else the case has a budget for, by the name it is reported under.</summary>
    public (string Name, long Value)[] Figures { get; init; } = [];

    /// <summary>The ratio of the medians; the collections of both loads are counted together.</summary>
    public BenchResult Against(BenchResult baseline) =>
        this with
        {
            Ratio = MedianMs / baseline.MedianMs,
            Collections = (Collections.Gen0 + baseline.Collections.Gen0, Collections.Gen1 + baseline.Collections.Gen1),
        };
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
        (int Gen0, int Gen1) collections = default;
        for (int i = -warmUp; i < frames; i++)
        {
            betweenFrames?.Invoke();
            if (i == 0)
                collections = (-GC.CollectionCount(0), -GC.CollectionCount(1));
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
        collections = (collections.Gen0 + GC.CollectionCount(0), collections.Gen1 + GC.CollectionCount(1));
        slowFrames?.Report($"measurement {measurements}");
        Array.Sort(milliseconds);
        return new BenchResult(
            milliseconds[frames / 2],
            milliseconds[frames * 99 / 100],
            milliseconds[frames * 999 / 1000],
            milliseconds[^1],
            drawCalls,
            bytes / frames,
            collections
        );
    }
}
