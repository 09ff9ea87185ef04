namespace Grimhaul.Services.Localization;

internal static class Translation
{
    /// <summary>The text to show for a Chinese source text. Translate once: a translated text may be garbled.</summary>
    public static string L(string source) => GrimhaulLocalization.Translate(source);
}
