using System.Reflection;

namespace Grimhaul.Services.Localization;

/// <summary>
/// The built-in English texts, and the key set of every other language. Each file under <c>Catalog/</c> adds one
/// static property of (Chinese, English) rows to this class; they are found by their type, so no list names them.
/// A row keeps its source's placeholders and line breaks, and a fragment keeps the spaces that join it to the next.
/// </summary>
internal static partial class EnglishCatalog
{
    public static IReadOnlyDictionary<string, string> Rows => field ??= Merge();

    /// <summary>All rows, by topic name. When two topics list one source, the later one wins.</summary>
    public static IEnumerable<(string Topic, string Source, string English)> Entries() =>
        from topic in typeof(EnglishCatalog)
            .GetProperties(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
            .OrderBy(topic => topic.Name, StringComparer.Ordinal)
        where topic.PropertyType == typeof((string, string)[])
        from row in ((string Source, string English)[])topic.GetValue(null)!
        select (topic.Name, row.Source, row.English);

    private static Dictionary<string, string> Merge()
    {
        Dictionary<string, string> rows = [];
        foreach (var (_, source, english) in Entries())
            rows[source] = english;
        return rows;
    }
}
