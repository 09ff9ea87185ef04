using System.Globalization;

namespace Grimhaul.Services.Localization;

/// <summary>
/// The decimal mark and thousands separator of the chosen language, so that a number the code writes reads like the
/// numbers the translators wrote around it. The rest of the format is the invariant culture's, so the same number
/// comes out the same on every machine.
/// </summary>
internal static class NumberMarks
{
    private static readonly Dictionary<string, NumberFormatInfo> byLanguage = new()
    {
        ["de"] = Marks(",", "."),
        ["es"] = Marks(",", "."),
        ["it"] = Marks(",", "."),
        ["pt-BR"] = Marks(",", "."),
        // A no-break space, so that "18 077" never breaks across lines.
        ["fr"] = Marks(",", "\u00A0"),
        ["pl"] = Marks(",", "\u00A0"),
        ["ru"] = Marks(",", "\u00A0"),
    };

    /// <summary>The invariant marks for Chinese, English, Japanese and Korean.</summary>
    public static IFormatProvider Current => For(GrimhaulLocalization.Language);

    public static IFormatProvider For(string language) =>
        byLanguage.GetValueOrDefault(language) ?? NumberFormatInfo.InvariantInfo;

    private static NumberFormatInfo Marks(string decimalMark, string thousands)
    {
        var marks = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        marks.NumberDecimalSeparator = marks.PercentDecimalSeparator = decimalMark;
        marks.NumberGroupSeparator = marks.PercentGroupSeparator = thousands;
        return NumberFormatInfo.ReadOnly(marks);
    }
}
