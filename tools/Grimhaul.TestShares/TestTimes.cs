using System.Globalization;

namespace Grimhaul.TestShares;

/// <summary>
/// How long one case of each test method takes, in milliseconds: a line for each method, its name, a tab and the
/// time. A method that is not in the file weighs as much as a typical one.
/// </summary>
internal sealed class TestTimes(SortedDictionary<string, double> perCase)
{
    public static TestTimes Read(string? path)
    {
        SortedDictionary<string, double> perCase = new(StringComparer.Ordinal);
        if (path != null && File.Exists(path))
            foreach (string line in File.ReadLines(path))
                if (
                    line.Split('\t') is [var method, var ms]
                    && double.TryParse(ms, CultureInfo.InvariantCulture, out double time)
                )
                    perCase[method] = time;
        return new(perCase);
    }

    public double Typical { get; } = perCase.Count == 0 ? 100 : perCase.Values.Order().ElementAt(perCase.Count / 2);

    public double Of(ListedTest test) => perCase.GetValueOrDefault(test.Method, Typical);

    /// <summary>The times of the methods this run finished, and the known ones of the rest.</summary>
    public TestTimes Refresh(IEnumerable<Outcome> outcomes)
    {
        SortedDictionary<string, double> refreshed = new(perCase, StringComparer.Ordinal);
        foreach (var method in outcomes.Where(outcome => outcome.Ms != null).GroupBy(outcome => outcome.Test.Method))
            refreshed[method.Key] = method.Average(outcome => outcome.Ms!.Value);
        return new(refreshed);
    }

    public void Write(string path) =>
        File.WriteAllLines(
            path,
            perCase.Select(entry => $"{entry.Key}\t{Math.Round(entry.Value).ToString(CultureInfo.InvariantCulture)}")
        );
}
