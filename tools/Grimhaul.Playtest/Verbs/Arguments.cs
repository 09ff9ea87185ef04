/*
 * Reads the command line by taking words out of a list. Switch, Option and Number each remove what
 * they recognise, and Names and Choose treat the remainder as case names. So a verb must take all
 * its options before it asks for names, or they are reported as unknown. Anything wrong is thrown
 * as a UsageException with a message for the user.
 */
using System.Globalization;

namespace Grimhaul.Playtest.Verbs;

/// <summary>The command line is wrong; the message says how.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>What follows the verb: names, "--option value" pairs and switches.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> rest = [.. words];

    /// <summary>
    /// Removes one occurrence only, so a switch given twice leaves its second copy behind for Names
    /// to refuse.
    /// </summary>
    public bool Switch(string name) => rest.Remove($"--{name}");

    public string? Option(string name)
    {
        int at = rest.IndexOf($"--{name}");
        if (at < 0)
            return null;
        // The option is the last word, so no value follows it.
        if (at + 1 == rest.Count)
            throw new UsageException($"--{name} needs a value.");
        string value = rest[at + 1];
        rest.RemoveRange(at, 2);
        return value;
    }

    public int Number(string name, int fallback) => Option(name) is { } text ? Parse(text) : fallback;

    /// <summary>Takes --seed, --language, --size, --hand and --trace.</summary>
    public DriverOptions DriverOptions()
    {
        var defaults = new DriverOptions();
        var options = defaults with
        {
            Seed = Number("seed", defaults.Seed),
            Language = Option("language") ?? defaults.Language,
            Trace = Option("trace"),
            Hand = Option("hand") switch
            {
                null => null,
                "mouse" => Hand.Mouse,
                "keys" => Hand.Keyboard,
                "touch" => Hand.Touch,
                "pad" => Hand.Pad,
                var other => throw new UsageException($"--hand takes mouse, keys, touch or pad, not {other}."),
            },
        };
        // "1280x720" splits into two parts and sets both sizes. "1280" or "1x2x3" does not make
        // two parts and is refused here, while "1280x" does and fails in Parse on its empty half.
        return Option("size")?.Split('x') switch
        {
            null => options,
            [var width, var height] => options with { Width = Parse(width), Height = Parse(height) },
            _ => throw new UsageException("--size takes WIDTHxHEIGHT."),
        };
    }

    /// <summary>What is left once the options are taken.</summary>
    public List<string> Names() =>
        rest.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown
            ? throw new UsageException($"Unknown option {unknown}.")
            : rest;

    /// <summary>The named cases, or all of them. A name may end in a star.</summary>
    public List<KeyValuePair<string, T>> Choose<T>(SortedDictionary<string, T> cases)
    {
        var names = Names();
        // Every name must match some case, so a misspelt one stops the verb even when the others
        // are right.
        if (names.Find(name => !cases.Keys.Any(key => Matches(name, key))) is { } unknown)
            throw new UsageException($"Nothing is called {unknown}. There are: {string.Join(' ', cases.Keys)}");
        // Filtering the cases rather than walking the names keeps the dictionary's order and
        // yields a case once, even if two names match it.
        return [.. cases.Where(entry => names.Count == 0 || names.Any(name => Matches(name, entry.Key)))];
    }

    private static bool Matches(string name, string key) =>
        name.EndsWith('*') ? key.StartsWith(name[..^1], StringComparison.Ordinal) : key == name;

    /// <summary>
    /// NumberStyles.None admits digits only: "-5", "+5", " 5" and "1,000" are refused, as is a
    /// number too large for an int.
    /// </summary>
    private static int Parse(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new UsageException($"{text} is not a whole number.");
}
