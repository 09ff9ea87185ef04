namespace Grimhaul.Services.Localization;

internal static partial class GrimhaulLocalization
{
    private const string LocaleKey = "Grimhaul.Locale.v2";

    /// <summary>The two-language version's choice: an index into <see cref="Codes"/>, 0 or 1.</summary>
    private const string LegacyKey = "Grimhaul.Language.v1";

    /// <summary>What the player reads, whether or not the game has texts for it.</summary>
    public static string PreferredLanguage => StoredChoice() ?? DetectSystemLanguage();

    /// <summary>Chooses the start-up language. It never writes, so a choice whose file is missing stays stored.</summary>
    public static void Load() => Load(Platform.SystemLanguage);

    /// <summary>As <see cref="Load()"/>, before a host is running: with the system's language given.</summary>
    public static void Load(string systemLanguage)
    {
        if (!SetLanguage(StoredChoice() ?? LanguageForSystem(systemLanguage), save: false))
            SetLanguage(EnglishCode, save: false);
    }

    /// <summary>False, with nothing changed, for an unknown code or an unusable locale file.</summary>
    public static bool SetLanguage(string code, bool save)
    {
        if (!Codes.Contains(code))
            return false;
        var texts = IsBuiltIn(code)
            ? []
            : LocaleFile.Parse(GameResources.Bytes("Localization/" + code, optional: true), code);
        if (texts is null)
            return false;
        Activate(code, texts);
        if (save)
            StoreChoice(code);
        return true;
    }

    /// <summary>The game's language for a system's language tag, such as "pt-PT", "zh-Hant-HK" or "de_DE".</summary>
    public static string LanguageForSystem(string tag)
    {
        string[] subtags = tag.ToLowerInvariant().Split('-', '_', '.');
        return subtags[0] switch
        {
            "zh" when subtags.Contains("hans") => SourceCode,
            "zh" => subtags.Any(subtag => subtag is "hant" or "tw" or "hk" or "mo") ? TraditionalCode : SourceCode,
            "pt" => "pt-BR",
            var language => Codes.Contains(language) ? language : EnglishCode,
        };
    }

    private static string DetectSystemLanguage() => LanguageForSystem(Platform.SystemLanguage);

    private static bool IsBuiltIn(string code) => code is SourceCode or EnglishCode;

    private static string? StoredChoice()
    {
        string code = StoredSettings.GetString(LocaleKey);
        if (Codes.Contains(code))
            return code;
        int legacy = StoredSettings.GetInt(LegacyKey, -1);
        return legacy is 0 or 1 ? Codes[legacy] : null;
    }

    private static void StoreChoice(string code)
    {
        StoredSettings.SetString(LocaleKey, code);
        if (IsBuiltIn(code))
            StoredSettings.SetInt(LegacyKey, Array.IndexOf(Codes, code));
        StoredSettings.Save();
    }
}
