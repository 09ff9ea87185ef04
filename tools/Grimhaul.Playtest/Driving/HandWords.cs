using System.Text.RegularExpressions;
using Grimhaul.Core.Devices;
using Grimhaul.Services.Localization;

namespace Grimhaul.Playtest.Driving;

/// <summary>
/// The words by which a prompt names a control, in each language, and which hand has them: a prompt that names a
/// key to a pad player, or a tap to a mouse player, asks for something that player does not have.
/// </summary>
internal static class HandWords
{
    private enum Control
    {
        Key,
        Click,
        Tap,
        PadButton,
    }

    /// <summary>A desktop's pointer and keys go together; a finger and a pad each stand alone.</summary>
    private static readonly Dictionary<Hand, Control[]> Has = new()
    {
        [Hand.Mouse] = [Control.Key, Control.Click],
        [Hand.Keyboard] = [Control.Key, Control.Click],
        [Hand.Touch] = [Control.Tap],
        [Hand.Pad] = [Control.PadButton],
    };

    /// <summary>In every language: Esc, WASD and a key in brackets, as in "[R]", "[Esc]" or "[T/F9]".</summary>
    private const string AnyKey = @"\bEsc\b|\bWASD\b|\[(?:[A-Z0-9]|F\d+|Esc)(?:/(?:[A-Z0-9]|F\d+|Esc))*\]";

    /// <summary>
    /// The words of each control in each language, as patterns. A tap is asked for in the imperative: the infinitives
    /// of the Romance languages also say that a weapon must touch the tank. Arrows are keys only beside a slash or the
    /// word for key, and "Entrée" only so or after "sur": otherwise they fly, or stand at a gate. A phone's back key is
    /// a key too, which a finger on the screen does not press.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<Control, string>> Words = new()
    {
        ["en"] = Say(
            @"\bSpace\b|/ *Enter\b|Press (?:Enter|Return)|\b(?:Enter|Return|Back) key|arrow keys",
            @"\b[Cc]lick",
            @"\b[Tt]aps?\b",
            @"D-pad|\bA button"
        ),
        ["zh-CN"] = Say(
            @"空格键|[/\[]\s*空格|空格\s*[/\]]|回车键|/ *回车|方向键|返回键",
            "点击|单击",
            "轻触|轻点|点按",
            "十字键|手柄"
        ),
        ["zh-TW"] = Say(
            @"空白鍵|空格鍵|[/\[]\s*空(?:格|白)|空(?:格|白)\s*[/\]]|Enter|方向鍵|返回鍵",
            "點擊|單擊|點選",
            "輕觸|輕點|點按",
            "十字鍵|手把|手柄"
        ),
        ["de"] = Say(
            @"Leertaste|Eingabetaste|Pfeiltasten|\bLeer\b|Zurück-Taste",
            @"[Kk]lick",
            @"\b[Tt]ipp",
            "Steuerkreuz|A-Taste"
        ),
        ["es"] = Say(
            @"\bEspacio\b|\bIntro\b|/ *flechas\b|teclas de flecha|[Bb]otón Atrás",
            @"\b[Cc]lic|\b[Hh]az clic",
            @"\b[Tt]oca\b",
            "cruceta|botón A"
        ),
        ["fr"] = Say(
            @"\bEspace\b|(?:touche|sur) Entrée|/ *Entrée\b|/ *flèches\b|touches fléchées|[Tt]ouche Retour",
            @"\b[Cc]liqu|\b[Cc]lic\b",
            @"\b[Tt]ouchez\b|\b[Tt]apez\b",
            "croix directionnelle|bouton A"
        ),
        ["it"] = Say(
            @"\bSpazio\b|\bInvio\b|/ *frecce\b|tasti freccia|[Tt]asto Indietro",
            @"\b[Cc]lic",
            @"\b[Tt]occa\b",
            "croce direzionale|tasto A"
        ),
        ["ja"] = Say(@"スペース|エンター|Enter|矢印キー|戻るキー", "クリック", "タップ", "十字キー|Aボタン"),
        ["ko"] = Say(@"스페이스|엔터|Enter|방향키|뒤로 키", "클릭", "탭|터치", "방향 패드|A 버튼"),
        ["pl"] = Say(
            @"\b[Ss]pacj|\bEnter\b|\bstrzałk|[Kk]lawisz Wstecz",
            @"\b[Kk]likn|\b[Kk]lik\b",
            @"\b[Dd]otknij|\b[Ss]tuknij",
            "krzyżak|przycisk A"
        ),
        ["pt-BR"] = Say(
            @"\bEspaço\b|\bEnter\b|/ *setas\b|teclas de seta|tecla Voltar",
            @"\b[Cc]lique|\b[Cc]licar",
            @"\b[Tt]oque\b",
            "direcional|botão A"
        ),
        ["ru"] = Say(
            @"\b[Пп]робел|\bEnter\b|\bстрелк|[Кк]нопк\w* «Назад»",
            @"[Щщ][её]лкн|[Щщ]елч|[Кк]ликн",
            @"[Кк]оснитесь|[Кк]оснуться|[Тт]апн",
            "крестовин|кнопк[аеиу] A"
        ),
    };

    private static readonly Dictionary<(string, Hand), Regex> Foreign = [];

    /// <summary>
    /// A document is read, not acted on: the privacy policy and its note describe the phone's build to every player.
    /// </summary>
    private const int LongestPrompt = 300;

    private const string PolicyNote =
        "开始前请阅读隐私政策（含广告 SDK 说明）。同意后将初始化并预加载广告；仅主动点击广告入口才播放。";

    /// <summary>The first word of the text that names a control the hand does not have, or null.</summary>
    public static string? Stranger(string text, string language, Hand hand)
    {
        if (text.Length > LongestPrompt || text == Translation.L(PolicyNote))
            return null;
        if (!Foreign.TryGetValue((language, hand), out Regex? pattern))
        {
            Dictionary<Control, string> words = Words[language];
            IEnumerable<string> others = words.Where(pair => !Has[hand].Contains(pair.Key)).Select(pair => pair.Value);
            if (!Has[hand].Contains(Control.Key))
                others = others.Append(AnyKey);
            Foreign[(language, hand)] = pattern = new Regex(string.Join('|', others), RegexOptions.CultureInvariant);
        }
        Match match = pattern.Match(text);
        return match.Success ? match.Value : null;
    }

    /// <summary>Every language has its words.</summary>
    public static IEnumerable<string> Languages => Words.Keys;

    private static Dictionary<Control, string> Say(string keys, string click, string tap, string pad) =>
        new()
        {
            [Control.Key] = keys,
            [Control.Click] = click,
            [Control.Tap] = tap,
            [Control.PadButton] = pad,
        };
}
