using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Core;

/// <summary>
/// The line a run opens with, however it was started or started again: the endless run's call to go far, or the
/// stage's pacing and how far ahead its first carriage waits.
/// </summary>
internal static class RunStartNotice
{
    /// <param name="rhythm">The stage's pacing, untranslated.</param>
    /// <param name="wagonDistance">Metres to the first carriage.</param>
    internal static void AnnounceRunStart(
        bool endless,
        bool convoy,
        bool sideWeaponFirst,
        string rhythm,
        float wagonDistance
    )
    {
        if (endless)
        {
            Notice("无尽远征开始，尽可能走得更远！");
            return;
        }
        string find =
            sideWeaponFirst ? "{0} · 前方 {1} 米发现侧身武器。"
            : convoy ? "{0} · 前方 {1} 米发现武装载具。"
            : "{0} · 前方 {1} 米发现武器车厢。";
        TranslatedNotice(Phrase.Of(find, L(rhythm), RoundToInt(wagonDistance)));
    }
}
