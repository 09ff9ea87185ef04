using System.Globalization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.Shared;

/// <summary>Texts with numbers in them, ready to draw.</summary>
internal static class MiniGameLabels
{
    private static readonly RecentCache<(string, int, int, int, int, int), string> filled = new(1024);

    /// <summary>A text translated and then filled in. The results are kept, since most are asked for every frame.</summary>
    public static string Filled(string format, int a, int b = 0, int c = 0, int d = 0, int e = 0)
    {
        var key = (Format: L(format), a, b, c, d, e);
        if (!filled.TryGet(key, out string text))
            filled.Add(key, text = string.Format(CultureInfo.InvariantCulture, key.Format, a, b, c, d, e));
        return text;
    }

    public static string Digits(int value) => Filled("{0}", value);
}
