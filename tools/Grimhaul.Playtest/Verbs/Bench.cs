/*
 * Runs the chosen benchmarks one after another, each in a Trial of its own, and prints a line of
 * JSON for each result. All share one rasteriser, which is disposed after the last.
 */
using System.Text.Json.Nodes;

namespace Grimhaul.Playtest.Verbs;

internal static class Bench
{
    public static bool Run(Arguments arguments)
    {
        var options = arguments.DriverOptions() with { SlowFrameMs = arguments.Number("slow-frames", 0) };
        var cases = arguments.Choose(CaseAttribute.Benches());
        using var rasteriser = new Rasteriser();
        bool passed = true;
        // The &= operator does not short-circuit, so the remaining cases still run after one has
        // failed.
        foreach (var (name, bench) in cases)
            passed &= Trial.Run(name, options, rasteriser, driver => Report(name, bench(driver)));
        return passed;
    }

    private static void Report(string name, BenchResult result)
    {
        var line = new JsonObject
        {
            ["case"] = name,
            ["medianMs"] = Math.Round(result.MedianMs, 3),
            ["p99Ms"] = Math.Round(result.P99Ms, 3),
            ["p999Ms"] = Math.Round(result.P999Ms, 3),
            ["worstMs"] = Math.Round(result.WorstMs, 3),
            ["drawCalls"] = result.DrawCalls,
            ["bytesPerFrame"] = result.BytesPerFrame,
            ["gen0Collections"] = result.Collections.Gen0,
            ["gen1Collections"] = result.Collections.Gen1,
        };
        if (result.Ratio is { } ratio)
            line["ratio"] = Math.Round(ratio, 3);
        // Written through the indexer, so a figure named like an earlier field replaces its value
        // instead of throwing.
        foreach (var (figure, value) in result.Figures)
            line[figure] = value;
        Console.WriteLine(line.ToJsonString());
    }
}
