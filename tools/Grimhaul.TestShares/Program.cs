/*
 * Lists the assembly's tests, packs them into shares by their known times and runs all shares at
 * once, one process each at a time. The outcomes are then joined and checked against the list, so
 * a test without one counts as failed. Exits with 0 when nothing failed, 1 when something did and
 * 2 on bad arguments.
 */
using System.Diagnostics;
using Grimhaul.TestShares;

const string Usage = """
    Grimhaul.TestShares TESTS.dll --out DIR [--times FILE] [--shares N] [--refresh-times]
      Runs every test of the assembly once, spread over N processes (by default one for each core), each with its
      own data folder; the shares are balanced by the tests' times in FILE. Writes each process's output and journal
      under DIR, prints one summary, and lists every failed test in DIR/failed.txt. --refresh-times writes the
      times this run took back to FILE.
    """;

Options? options = Options.Parse(args);
if (options == null)
{
    Console.Error.WriteLine(Usage);
    return 2;
}
var clock = Stopwatch.StartNew();
Directory.CreateDirectory(options.Out);
IReadOnlyList<ListedTest> tests = ListedTest.ListAll(options.Assembly);
TestTimes times = TestTimes.Read(options.Times);
List<Share> shares = Share.Pack(tests, times, options.Shares);
// Pack gives at least one share even for no tests, so Max has a value; weights are in
// milliseconds.
Console.WriteLine(
    $"Unit tests: {tests.Count} in {shares.Count} processes, the longest share about {shares.Max(share => share.Weight) / 1000:0} s by the known times"
);
Outcome[] outcomes =
[
    .. (await Task.WhenAll(shares.Select(share => ShareRun.RunAsync(options, share)))).SelectMany(many => many),
];
Summary summary = new(tests, outcomes);
summary.Print(Console.Out, clock.Elapsed);
File.WriteAllLines(Path.Combine(options.Out, "failed.txt"), summary.FailedNames);
if (options is { RefreshTimes: true, Times: { } path })
    times.Refresh(outcomes).Write(path);
return summary.Failed == 0 ? 0 : 1;
