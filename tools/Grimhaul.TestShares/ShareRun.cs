using System.Diagnostics;
using System.Text.Json;

namespace Grimhaul.TestShares;

/// <summary>
/// Runs one share in a process of its own and reads its journal. A process that dies, or is ended by the watchdog of
/// a test that hung, fails the test it was in; the tests it had not begun run in a fresh process, so that each test
/// still runs once. A test that no process reported on counts as failed, never as passed.
/// </summary>
internal static class ShareRun
{
    /// <summary>What the test platform exits with when it ran to its end: all passed, some failed, none ran.</summary>
    private static readonly int[] endings = [0, 2, 8];

    public static async Task<List<Outcome>> RunAsync(Options options, Share share)
    {
        string folder = Path.Combine(options.Out, $"share-{share.Number}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        var clock = Stopwatch.StartNew();
        Dictionary<string, ListedTest> pending = share.Tests.ToDictionary(test => test.Uid);
        List<Outcome> outcomes = [];
        for (int attempt = 1; pending.Count > 0; attempt++)
        {
            string journal = Path.Combine(folder, $"journal-{attempt}.jsonl");
            string log = Path.Combine(folder, $"output-{attempt}.log");
            int exit = await RunProcessAsync(options.Assembly, folder, journal, log, [.. pending.Keys]);
            int before = pending.Count;
            outcomes.AddRange(Read(journal, pending, exit, log));
            string? unreported =
                endings.Contains(exit) ? $"Its process ended ({exit}) and never reported it: see {log}"
                : pending.Count == before ? $"Its process ended ({exit}) before it began: see {log}"
                : null;
            if (unreported != null)
            {
                outcomes.AddRange(pending.Values.Select(test => new Outcome(test, Outcome.Failed, null, unreported)));
                pending.Clear();
            }
        }
        Console.WriteLine($"Share {share.Number}: {share.Tests.Count} tests in {clock.Elapsed.TotalSeconds:0} s");
        return outcomes;
    }

    private static async Task<int> RunProcessAsync(
        string assembly,
        string folder,
        string journal,
        string log,
        string[] uids
    )
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        string[] arguments =
        [
            assembly,
            "--no-ansi",
            "--progress",
            "off",
            "--results-directory",
            Path.Combine(folder, "results"),
            // A share outlives no run that was stopped.
            "--exit-on-process-exit",
            Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--filter-uid",
            .. uids,
        ];
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["GRIMHAUL_DATA_DIR"] = Path.Combine(folder, "data");
        start.Environment["GRIMHAUL_TEST_JOURNAL"] = journal;
        await using var output = new StreamWriter(log);
        using Process process = Process.Start(start)!;
        process.StandardInput.Close();
        await Task.WhenAll(
            CopyAsync(process.StandardOutput, output),
            CopyAsync(process.StandardError, output),
            process.WaitForExitAsync()
        );
        return process.ExitCode;
    }

    private static async Task CopyAsync(StreamReader from, StreamWriter to)
    {
        while (await from.ReadLineAsync() is { } line)
            lock (to)
                to.WriteLine(line);
    }

    /// <summary>
    /// The outcome of each test the journal tells of, taken from the pending ones; a test that began and never ended
    /// was the one its process died in.
    /// </summary>
    private static List<Outcome> Read(string journal, Dictionary<string, ListedTest> pending, int exit, string log)
    {
        List<Outcome> outcomes = [];
        HashSet<string> begun = [];
        foreach (JsonElement line in Lines(journal))
        {
            string uid = line.GetProperty("uid").GetString()!;
            string kind = line.GetProperty("event").GetString()!;
            if (kind == "start")
            {
                begun.Add(uid);
                continue;
            }
            if (!pending.Remove(uid, out ListedTest? test))
                continue;
            outcomes.Add(
                kind == "hung"
                    ? new(test, Outcome.Failed, null, line.GetProperty("message").GetString())
                    : new(
                        test,
                        line.GetProperty("outcome").GetString()!,
                        line.GetProperty("ms").GetDouble(),
                        line.GetProperty("message").GetString()
                    )
            );
        }
        foreach (string uid in begun.Where(pending.ContainsKey))
        {
            pending.Remove(uid, out ListedTest? test);
            outcomes.Add(new(test!, Outcome.Failed, null, $"Its process ended ({exit}) while it ran: see {log}"));
        }
        return outcomes;
    }

    // A process killed as it wrote leaves its last line cut short.
    private static IEnumerable<JsonElement> Lines(string journal)
    {
        if (!File.Exists(journal))
            yield break;
        foreach (string line in File.ReadLines(journal))
        {
            JsonElement parsed;
            try
            {
                parsed = JsonDocument.Parse(line).RootElement;
            }
            catch (JsonException)
            {
                continue;
            }
            yield return parsed;
        }
    }
}
