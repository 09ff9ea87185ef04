using Grimhaul.Relics;
using Grimhaul.Train;

namespace Grimhaul.Services.Localization;

/// <summary>The active language. Texts are Simplified Chinese in the code and translated when they are shown.</summary>
internal static partial class GrimhaulLocalization
{
    public const string SourceCode = "zh-CN";
    public const string EnglishCode = "en";
    public const string TraditionalCode = "zh-TW";

    public static readonly string[] Codes =
    [
        SourceCode,
        EnglishCode,
        "ja",
        "ko",
        "de",
        "fr",
        "es",
        "pt-BR",
        "ru",
        "it",
        "pl",
        TraditionalCode,
    ];
    public static readonly string[] Names =
    [
        "简体中文",
        "English",
        "日本語",
        "한국어",
        "Deutsch",
        "Français",
        "Español",
        "Português (Brasil)",
        "Русский",
        "Italiano",
        "Polski",
        "繁體中文",
    ];

    // A language's name stays in that language, also with the language screen's two markers.
    private static readonly HashSet<string> languageLabels =
    [
        .. Names.SelectMany(name => new[] { name, "✓  " + name, name + "  ▼" }),
    ];
    private static Phrasebook phrasebook = new();

    public static string Language { get; private set; } = SourceCode;
    public static bool IsTranslated => Language != SourceCode;
    public static bool English => Language == EnglishCode;
    public static bool UsesChineseLogo => Language is SourceCode or TraditionalCode;
    public static bool IsCjk => UsesChineseLogo || Language is "ja" or "ko";
    public static bool UsesLatinLayout => !IsCjk;

    public static string Translate(string source) =>
        !IsTranslated || string.IsNullOrEmpty(source) || StaysAsWritten(source) ? source : phrasebook.Translate(source);

    /// <summary>
    /// Adds a composed text whose translation is made from its template's, unless the active language knows it.
    /// </summary>
    public static void Learn(string source, Func<string> translation)
    {
        if (IsTranslated && !phrasebook.Knows(source))
            phrasebook.Add(source, translation());
    }

    /// <summary>A text that no language translates: a language's name, as the language screen shows it.</summary>
    public static bool StaysAsWritten(string text) => languageLabels.Contains(text);

    /// <summary>Every language has exactly the English catalogue's keys; what it leaves out shows in English.</summary>
    private static void Activate(string code, Dictionary<string, string> texts)
    {
        Language = code;
        phrasebook = new Phrasebook();
        foreach (var (source, english) in EnglishCatalog.Rows)
            phrasebook.Add(
                source,
                texts.TryGetValue(source, out string? text) && LocaleFile.FillsLikeEnglish(code, source, text, english)
                    ? text
                    : english
            );
        // The cards are translated as templates, and their numbers written in after.
        if (!IsTranslated)
            return;
        foreach (var (source, translation) in CarriageTable.Translations())
            phrasebook.Add(source, translation);
        // The relics' texts the same way.
        foreach (var (source, translation) in RelicEffectTexts.Translations())
            phrasebook.Add(source, translation);
    }
}
