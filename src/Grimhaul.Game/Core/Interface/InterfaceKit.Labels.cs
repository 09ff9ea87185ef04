using System.Text.RegularExpressions;
using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Core.Interface;

internal static partial class InterfaceKit
{
    private const int SmallestFontSize = 12;
    private const int SmallestServiceFontSize = 14;
    private const float BonusEnlargement = 1.22f;

    private static readonly RecentCache<(string Text, int Size), string> bonusLabels = new(1024);

    [GeneratedRegex(
        @"[+＋−–×x-]?\d+(?:[.,]\d+)?(?:[%％]|/秒|/s\b)?|[一二两兩三四五六七八九十百]+倍|翻倍|减半|減半|一半"
            + "|延迟爆炸|碰撞伤害|蒸汽爆炸|冰晶爆炸|击杀爆炸|击退|换弹|換彈|额外发射|强化下一击|蓄能|弹跳|点燃|持续维修|继续开火|增伤"
            + "|扩散孢子云|提升伤害|采集产出|缩短武器冷却|复制|无敌冲刺|回血|免费刷新|价格随机浮动|恢复护盾|抓钩变慢|击退冲击波"
            + "|伤害越高|伤害递增|伤害提升|射速提升|全车维修|减伤|吸引僵尸|获得材料|提升主车头耐久|转护盾|修复所属车厢|获得护盾"
            + "|额外修复全车|护盾上限提升|背后喷射|折返|导电标记|弹出电弧|撞伤|撞飞|穿透|分裂|冻结|免疫"
            + @"|\b(?:triple|double|half|reloads?|knockback|ricochets?|pierc(?:e|ing)|explod(?:e|es)|explosions?"
            + "|invincib(?:le|ility)|ignit(?:e|es)|stuns?|freezes?|shields?|heal(?:s|ing)?|repairs?|cop(?:y|ies)"
            + @"|bonus damage|extra shot|fire backwards|lightning arc)\b"
            // A word of a name in title case ("Triple Autocannon", "Repair Car") is not an effect.
            + @"(?<!(?-i:\p{Lu}\p{Ll}+ )\w+)(?!(?-i: \p{Lu}))",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex bonusKeywords { get; }

    public static void Text(float x, float y, float width, float height, string text, GuiStyle? style = null) =>
        LocalizedLabel(new Rect(x, y, width, height), text, style ?? label);

    public static void Text(Rect area, string text, GuiStyle? style = null) =>
        LocalizedLabel(area, text, style ?? label);

    /// <summary>A translated label. Rectangles are sized for Chinese, so other languages shrink to fit.</summary>
    public static void LocalizedLabel(Rect area, string source, GuiStyle style)
    {
        if (Gui.IsRepaint)
            TranslatedText(area, L(source), style);
    }

    public static void TranslatedText(Rect area, string text, GuiStyle? style = null)
    {
        if (!Gui.IsRepaint)
            return;
        style ??= label;
        int size = style.FontSize;
        style.FontSize = FittedSize(style, text, area.Size);
        GrimhaulFocusFx.Label(area, text, style);
        style.FontSize = size;
    }

    /// <summary>The size at which <see cref="TranslatedText"/> shows a text: the style's, shrunk until it fits.</summary>
    private static int FittedSize(GuiStyle style, string text, Vector2 area)
    {
        int original = style.FontSize;
        while (GrimhaulLocalization.IsTranslated && style.FontSize > SmallestFontSize && !style.Fits(text, area))
            style.FontSize--;
        int fitted = style.FontSize;
        style.FontSize = original;
        return fitted;
    }

    /// <summary>The size at which <see cref="TranslatedServiceText"/> shows a text.</summary>
    private static int FittedServiceSize(GuiStyle style, string text, Vector2 area)
    {
        int size = style.FontSize;
        while (style.FontSize > SmallestServiceFontSize && style.MeasureHeight(text, area.X) > area.Y)
            style.FontSize--;
        int fitted = FittedSize(style, text, area);
        style.FontSize = size;
        return fitted;
    }

    /// <summary>
    /// The one size for the titles of a row of cards, each in an area of this size: the smallest at which each of
    /// them would show alone, so that no title of the row stands smaller than its neighbours. Draw them with the
    /// style at this size. <paramref name="service"/> fits them as <see cref="TranslatedServiceText"/> does.
    /// </summary>
    public static int RowTitleSize(GuiStyle style, Vector2 area, IEnumerable<string> translated, bool service = false)
    {
        int size = style.FontSize;
        foreach (string text in translated)
            size = Min(size, service ? FittedServiceSize(style, text, area) : FittedSize(style, text, area));
        return size;
    }

    /// <summary>Sets the style's font size until disposed, as a row of cards draws its titles at one size.</summary>
    public static FontSizeScope Sized(GuiStyle style, int size) => new(style, size);

    /// <summary>A translated label that in every language shrinks until it is low enough.</summary>
    public static void ServiceText(Rect area, string content, GuiStyle style)
    {
        if (Gui.IsRepaint)
            TranslatedServiceText(area, L(content), style);
    }

    public static void TranslatedServiceText(Rect area, string text, GuiStyle style)
    {
        if (!Gui.IsRepaint)
            return;
        int size = style.FontSize;
        while (style.FontSize > SmallestServiceFontSize && style.MeasureHeight(text, area.Width) > area.Height)
            style.FontSize--;
        TranslatedText(area, text, style);
        style.FontSize = size;
    }

    /// <summary>A translated effect text with its numbers and keywords in large gold letters.</summary>
    public static void DrawBonusText(Rect area, string source, GuiStyle style)
    {
        if (Gui.IsRepaint)
            TranslatedBonusText(area, L(source), style);
    }

    public static void TranslatedBonusText(Rect area, string text, GuiStyle style)
    {
        if (!Gui.IsRepaint)
            return;
        (int size, bool richText) = (style.FontSize, style.RichText);
        style.RichText = true;
        while (style.FontSize > SmallestFontSize && !style.Fits(BonusLabel(text, style.FontSize), area.Size))
            style.FontSize--;
        GrimhaulFocusFx.Label(area, BonusLabel(text, style.FontSize), style);
        (style.FontSize, style.RichText) = (size, richText);
    }

    /// <summary>The rich text that highlights an effect text shown at this font size.</summary>
    public static string BonusLabel(string translated, int size)
    {
        if (bonusLabels.TryGet((translated, size), out string highlighted))
            return highlighted;
        int big = RoundToInt(size * BonusEnlargement);
        highlighted = bonusKeywords.Replace(translated, $"<color=#FFE382><b><size={big}>$0</size></b></color>");
        bonusLabels.Add((translated, size), highlighted);
        return highlighted;
    }
}

/// <summary>A font size lent to a style, given back when disposed.</summary>
internal readonly struct FontSizeScope : IDisposable
{
    private readonly GuiStyle style;
    private readonly int size;

    public FontSizeScope(GuiStyle style, int size)
    {
        (this.style, this.size) = (style, style.FontSize);
        style.FontSize = size;
    }

    public void Dispose() => style.FontSize = size;
}
