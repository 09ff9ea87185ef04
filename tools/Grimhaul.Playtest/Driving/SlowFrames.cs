using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Grimhaul.Playtest.Driving;

/// <summary>
/// Names what made a measured frame slow: the collections that fell in it, what it allocated and the methods that were
/// compiled while the game waited. Compilation reports arrive late, so the lines are written when the case ends.
/// </summary>
internal sealed class SlowFrames : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compiler = (EventKeywords)0x10;

    private readonly double limitMs;
    private readonly ConcurrentQueue<(DateTime At, string Event, string Method, int Tier)> compiles = new();
    private readonly List<Frame> slow = [];
    private Frame current = new(0, 0, default, default, [], default, 0, 0, []);

    public SlowFrames(double limitMs)
    {
        this.limitMs = limitMs;
        // The base constructor offered the sources that already exist before the limit was set.
        foreach (EventSource source in EventSource.GetSources())
            OnEventSourceCreated(source);
    }

    // The tiers in which the runtime compiles in the background, as its events number them: only the rest hold a frame up.
    private static bool InBackground(int tier) => tier is 4 or 6 or 7;

    private static string TierName(int tier) =>
        tier switch
        {
            1 => "unoptimised",
            2 => "optimised",
            3 => "quickly",
            5 => "inside its loop",
            _ => $"tier {tier}",
        };

    public void Begin() =>
        current = new Frame(
            0,
            0,
            DateTime.UtcNow,
            default,
            [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)],
            GC.GetTotalPauseDuration(),
            GC.GetAllocatedBytesForCurrentThread(),
            0,
            []
        );

    public void End(int index, double milliseconds)
    {
        DateTime ended = DateTime.UtcNow;
        if (milliseconds <= limitMs)
            return;
        int[] collections = new int[current.Collections.Length];
        for (int generation = 0; generation < collections.Length; generation++)
            collections[generation] = GC.CollectionCount(generation) - current.Collections[generation];
        slow.Add(
            current with
            {
                Index = index,
                Milliseconds = milliseconds,
                Ended = ended,
                Collections = collections,
                Paused = GC.GetTotalPauseDuration() - current.Paused,
                Allocated = GC.GetAllocatedBytesForCurrentThread() - current.Allocated,
                Promoted = collections.Sum() > 0 ? GC.GetGCMemoryInfo(GCKind.Any).PromotedBytes : 0,
            }
        );
    }

    /// <summary>Writes one line for each slow frame to the error stream, each headed by <paramref name="name"/>.</summary>
    public void Report(string name)
    {
        // The runtime hands its events over in batches, about once a second.
        Thread.Sleep(1500);
        var started = new Dictionary<string, DateTime>();
        while (compiles.TryDequeue(out var compile))
        {
            if (compile.Event.StartsWith("MethodJittingStarted", StringComparison.Ordinal))
            {
                started[compile.Method] = compile.At;
                continue;
            }
            if (InBackground(compile.Tier) || !started.Remove(compile.Method, out DateTime start))
                continue;
            if (slow.Find(frame => frame.Started <= start && compile.At <= frame.Ended) is { } frame)
                frame.Compiled.Add(
                    $"{compile.Method} ({TierName(compile.Tier)}, {(compile.At - start).TotalMilliseconds:F1} ms)"
                );
        }
        foreach (Frame frame in slow)
            Console.Error.WriteLine(
                $"{name} frame {frame.Index}: {frame.Milliseconds:F2} ms; collections {string.Join('/', frame.Collections)}"
                    + $" pausing {frame.Paused.TotalMilliseconds:F2} ms"
                    + (frame.Promoted > 0 ? $", the last promoting {frame.Promoted >> 10} KB" : "")
                    + $"; {frame.Allocated} bytes allocated"
                    + (frame.Compiled is [] ? "" : "; compiled " + string.Join(", ", frame.Compiled))
            );
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents && limitMs > 0)
            EnableEvents(source, EventLevel.Verbose, Compiler);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (
            written.EventName is not { } name
            || written.Payload is not { } payload
            || written.PayloadNames is not { } names
        )
            return;
        if (
            !name.StartsWith("MethodJittingStarted", StringComparison.Ordinal)
            && !name.StartsWith("MethodLoadVerbose", StringComparison.Ordinal)
        )
            return;
        string Field(string field) =>
            names.IndexOf(field) is >= 0 and var at ? Convert.ToString(payload[at]) ?? "" : "";
        int tier = int.TryParse(Field("MethodFlags"), out int flags) ? flags >> 7 & 7 : 0;
        compiles.Enqueue((written.TimeStamp, name, $"{Field("MethodNamespace")}.{Field("MethodName")}", tier));
    }

    private sealed record Frame(
        int Index,
        double Milliseconds,
        DateTime Started,
        DateTime Ended,
        int[] Collections,
        TimeSpan Paused,
        long Allocated,
        long Promoted,
        List<string> Compiled
    );
}
