using System.Text.RegularExpressions;

namespace Grimhaul.Services.Localization;

/// <summary>
/// How a language chooses a noun's form by the number it counts, for a text whose number a row gives. A translation
/// writes the choice as a mark with its forms, <c>{count|дробина|дробины|дробин|дробины}</c>: the mark whose number
/// decides, then one form for each of the language's kinds of number in the order <see cref="Kinds"/> lists them. The
/// choice writes the form alone; the number stands where the plain mark puts it.
/// </summary>
internal static partial class PluralForms
{
    private static readonly string[] OneOther = ["one", "other"];
    private static readonly string[] OneFewManyOther = ["one", "few", "many", "other"];
    private static readonly string[] OtherOnly = ["other"];

    /// <summary>The kinds of number whose forms a language's choice lists, in their order.</summary>
    public static IReadOnlyList<string> Kinds(string language) =>
        language switch
        {
            "en" or "de" or "es" or "fr" or "it" or "pt-BR" => OneOther,
            "ru" or "pl" => OneFewManyOther,
            _ => OtherOnly,
        };

    /// <summary>The place in a choice of the form that the figure takes, as the language writes it.</summary>
    public static int FormOf(string language, string figure)
    {
        var (whole, fraction) = Parts(figure);
        bool plain = !fraction;
        long units = whole % 10;
        long tens = whole % 100;
        bool few = plain && units is >= 2 and <= 4 && tens is not (>= 12 and <= 14);
        return language switch
        {
            "en" or "de" or "es" or "it" => plain && whole == 1 ? 0 : 1,
            // French and Brazilian Portuguese count 0 and 1, and what lies between, in the singular.
            "fr" or "pt-BR" => whole <= 1 ? 0 : 1,
            "ru" when plain && units == 1 && tens != 11 => 0,
            "pl" when plain && whole == 1 => 0,
            "ru" or "pl" when few => 1,
            // A fraction takes the fourth form.
            "ru" or "pl" => plain ? 2 : 3,
            _ => 0,
        };
    }

    /// <summary>Every choice in the text, with its mark and its forms.</summary>
    public static IEnumerable<(string Choice, string Mark, string[] Forms)> Choices(string text) =>
        from Match choice in Choice().Matches(text)
        select (choice.Value, "{" + choice.Groups["mark"].Value + "}", choice.Groups["forms"].Value.Split('|'));

    /// <summary>Whether the choice lists one form for each kind of number the language has.</summary>
    public static bool Fits(string language, string[] forms) => forms.Length == Kinds(language).Count;

    /// <summary>The text with each choice replaced by the form that its mark's figure takes.</summary>
    /// <param name="figure">The figure that a mark shows, as the language writes it.</param>
    public static string Chosen(string text, string language, Func<string, string> figure) =>
        Choice()
            .Replace(text, choice =>
            {
                string[] forms = choice.Groups["forms"].Value.Split('|');
                int form = FormOf(language, figure("{" + choice.Groups["mark"].Value + "}"));
                return form < forms.Length ? forms[form] : forms[^1];
            });

    /// <summary>
    /// The whole number of a figure, and whether it has a fraction. A mark writes no thousands separator, so a point or
    /// a comma is the decimal mark; the sign is left out.
    /// </summary>
    private static (long Whole, bool Fraction) Parts(string figure)
    {
        long whole = 0;
        bool fraction = false;
        foreach (char letter in figure)
            if (letter is '.' or ',')
                fraction = true;
            else if (char.IsAsciiDigit(letter))
            {
                if (fraction)
                    return (whole, true);
                whole = 10 * whole + (letter - '0');
            }
        return (whole, false);
    }

    [GeneratedRegex(@"\{(?<mark>[^{}|\d][^{}|]*)\|(?<forms>[^{}]*)\}")]
    private static partial Regex Choice();
}
