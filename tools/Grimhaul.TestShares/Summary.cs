namespace Grimhaul.TestShares;

/// <summary>One count over every process, then each failure by name with its message.</summary>
internal sealed class Summary(IReadOnlyList<ListedTest> tests, IReadOnlyList<Outcome> outcomes)
{
    /// <summary>Past this, a message's lines are in its process's log.</summary>
    private const int LinesShown = 40;

    private int Count(string result) => outcomes.Count(outcome => outcome.Result == result);

    /// <summary>A listed test with no outcome at all counts as failed too.</summary>
    public int Failed => Count(Outcome.Failed) + Missing.Count();

    public IEnumerable<string> FailedNames =>
        outcomes
            .Where(outcome => outcome.Result == Outcome.Failed)
            .Select(outcome => outcome.Test.Name)
            .Concat(Missing);

    private IEnumerable<string> Missing =>
        tests.ExceptBy(outcomes.Select(outcome => outcome.Test.Uid), test => test.Uid).Select(test => test.Name);

    public void Print(TextWriter to, TimeSpan took)
    {
        foreach (var outcome in outcomes.Where(outcome => outcome.Result == Outcome.Failed).OrderBy(o => o.Test.Name))
        {
            to.WriteLine($"FAILED: {outcome.Test.Name}");
            string[] lines = (outcome.Message ?? "(no message)").Split('\n');
            foreach (string line in lines.Take(LinesShown))
                to.WriteLine($"    {line.TrimEnd()}");
            if (lines.Length > LinesShown)
                to.WriteLine($"    ... {lines.Length - LinesShown} more lines");
        }
        foreach (string name in Missing)
            to.WriteLine($"FAILED: {name}\n    No process reported on it.");
        to.WriteLine(
            $"Unit tests: {Count(Outcome.Passed)} passed, {Failed} failed, {Count(Outcome.Skipped)} skipped in {took.TotalSeconds:0} s"
        );
    }
}
