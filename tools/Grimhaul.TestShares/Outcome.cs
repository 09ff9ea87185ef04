namespace Grimhaul.TestShares;

/// <summary>How one test ended; a test that no process reported on has failed, with a message that says why.</summary>
/// <param name="Ms">Its own time, when it ran to its end.</param>
internal sealed record Outcome(ListedTest Test, string Result, double? Ms, string? Message)
{
    public const string Passed = "passed";
    public const string Failed = "failed";
    public const string Skipped = "skipped";
}
