using System.Text.Json;
using Microsoft.Testing.Platform.Builder;
using Microsoft.Testing.Platform.Extensions;
using Microsoft.Testing.Platform.Extensions.Messages;

namespace Grimhaul.Tests;

/// <summary>
/// A line for each test as it starts and as it ends, appended to the file that the variable names, so that whoever ran
/// this process still knows which tests passed, which failed and which one it was in when it died or was killed. A
/// report written at the end of the run says nothing of a run that has no end.
/// </summary>
internal static class Journal
{
    public const string Variable = "GRIMHAUL_TEST_JOURNAL";

    private static readonly string? path = Environment.GetEnvironmentVariable(Variable);
    private static readonly Lock writing = new();

    public static bool Kept => path != null;

    public static void Started(string uid, string name) =>
        Write(
            new()
            {
                ["event"] = "start",
                ["uid"] = uid,
                ["name"] = name,
            }
        );

    public static void Ended(string uid, string name, string outcome, double ms, string? message) =>
        Write(
            new()
            {
                ["event"] = "end",
                ["uid"] = uid,
                ["name"] = name,
                ["outcome"] = outcome,
                ["ms"] = Math.Round(ms),
                ["message"] = message,
            }
        );

    /// <summary>The test overran its limit, and what it was doing then; the process ends after this line.</summary>
    public static void Hung(string uid, string name, string message) =>
        Write(
            new()
            {
                ["event"] = "hung",
                ["uid"] = uid,
                ["name"] = name,
                ["message"] = message,
            }
        );

    // Each line is opened, written and closed, so that it is on disk whenever the process ends.
    private static void Write(Dictionary<string, object?> line)
    {
        if (path == null)
            return;
        string text = JsonSerializer.Serialize(line) + "\n";
        lock (writing)
            File.AppendAllText(path, text);
    }
}

/// <summary>Hears each test's result from the test platform and writes it down.</summary>
internal sealed class JournalWriter : IDataConsumer
{
    public Type[] DataTypesConsumed => [typeof(TestNodeUpdateMessage)];
    public string Uid => nameof(JournalWriter);
    public string Version => "1";
    public string DisplayName => "Test journal";
    public string Description => "Writes each test's result down as it comes.";

    public Task<bool> IsEnabledAsync() => Task.FromResult(Journal.Kept);

    public Task ConsumeAsync(IDataProducer producer, IData value, CancellationToken cancellation)
    {
        TestNode test = ((TestNodeUpdateMessage)value).TestNode;
        if (test.Properties.SingleOrDefault<TestNodeStateProperty>() is { } state && Outcome(state) is { } outcome)
        {
            double ms = test.Properties.SingleOrDefault<TimingProperty>()?.GlobalTiming.Duration.TotalMilliseconds ?? 0;
            Journal.Ended(test.Uid.Value, test.DisplayName, outcome, ms, Message(state));
        }
        return Task.CompletedTask;
    }

    private static string? Outcome(TestNodeStateProperty state) =>
        state switch
        {
            PassedTestNodeStateProperty => "passed",
            SkippedTestNodeStateProperty => "skipped",
            FailedTestNodeStateProperty or ErrorTestNodeStateProperty or TimeoutTestNodeStateProperty => "failed",
            _ => null,
        };

    private static string? Message(TestNodeStateProperty state) =>
        state switch
        {
            FailedTestNodeStateProperty { Exception: { } fault } => fault.ToString(),
            ErrorTestNodeStateProperty { Exception: { } fault } => fault.ToString(),
            _ => state.Explanation,
        };
}

/// <summary>Called by the test platform's generated start-up, as the project file asks.</summary>
internal static class JournalHook
{
    public static void AddExtensions(ITestApplicationBuilder builder, string[] _) =>
        builder.TestHost.AddDataConsumer(_ => new JournalWriter());
}
