/*
 * Finds the playtest's cases by reflection: each lookup scans this assembly for static methods
 * carrying its attribute and returns them as delegates, sorted by name.
 */
using System.Reflection;

namespace Grimhaul.Playtest.Driving;

/// <summary>Names a static method for the command line, so a new case needs no entry in any list.</summary>
internal abstract class CaseAttribute(string name) : Attribute
{
    public string Name => name;

    public static SortedDictionary<string, Action<Driver>> Scenes() => Find<SceneAttribute, Action<Driver>>();

    public static SortedDictionary<string, Func<Driver, BenchResult>> Benches() =>
        Find<BenchAttribute, Func<Driver, BenchResult>>();

    public static SortedDictionary<string, Func<Driver, bool, PilotResult>> Pilots() =>
        Find<PilotAttribute, Func<Driver, bool, PilotResult>>();

    /// <summary>
    /// Private methods count too. Two cases of one kind with the same name make Add throw, and a
    /// method whose signature doesn't fit TCase makes CreateDelegate throw, so one bad case fails
    /// the whole lookup.
    /// </summary>
    private static SortedDictionary<string, TCase> Find<TAttribute, TCase>()
        where TAttribute : CaseAttribute
        where TCase : Delegate
    {
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var cases = new SortedDictionary<string, TCase>(StringComparer.Ordinal);
        foreach (var method in typeof(CaseAttribute).Assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)))
            if (method.GetCustomAttribute<TAttribute>() is { } mark)
                cases.Add(mark.Name, method.CreateDelegate<TCase>());
        return cases;
    }
}
