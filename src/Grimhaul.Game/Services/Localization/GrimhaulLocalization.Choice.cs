namespace Grimhaul.Services.Localization;

internal static partial class GrimhaulLocalization
{
    public static void Load() => SetLanguage(EnglishCode, save: false);

    public static bool SetLanguage(string code, bool save)
    {
        if (code is not (SourceCode or EnglishCode))
            return false;
        Activate(code, []);
        return true;
    }
}
