namespace Grimhaul.TestShares;

/// <summary>The tests one process runs, and how long they take together by the known times.</summary>
internal sealed class Share(int number)
{
    public int Number { get; } = number;
    public List<ListedTest> Tests { get; } = [];
    public double Weight { get; private set; }

    /// <summary>
    /// The longest test first, each onto the share with the least to do so far: no share ends long after the others
    /// unless one test alone outweighs a fair share.
    /// </summary>
    public static List<Share> Pack(IReadOnlyList<ListedTest> tests, TestTimes times, int count)
    {
        List<Share> shares =
        [
            .. Enumerable.Range(1, Math.Max(1, Math.Min(count, tests.Count))).Select(n => new Share(n)),
        ];
        foreach (var test in tests.OrderByDescending(times.Of).ThenBy(test => test.Uid, StringComparer.Ordinal))
        {
            Share lightest = shares.MinBy(share => share.Weight)!;
            lightest.Tests.Add(test);
            lightest.Weight += times.Of(test);
        }
        return shares;
    }
}
