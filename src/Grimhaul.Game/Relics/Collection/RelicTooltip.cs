using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Relics.Collection;

/// <summary>The name, tag and effect of the relic under the pointer.</summary>
internal sealed class RelicTooltip
{
    private const float TextWidth = 278;

    private readonly GuiStyle relicTooltipStyle = small with
    {
        RichText = true,
        WordWrap = true,
        Alignment = Alignment.UpperLeft,
        Padding = default,
        FixedHeight = 0,
    };

    /// <summary>What the texts were composed from; the translated effect changes with the language.</summary>
    private (RelicId Type, int Count, string Effect) composedFor;
    private string heading = "";
    private string body = "";

    public void DrawCollectedRelicTooltip(RelicId type, int count, float preferredY)
    {
        Compose(type, count);
        float headingHeight = Ceil(relicTooltipStyle.MeasureHeight(heading, TextWidth));
        float bodyHeight = Ceil(relicTooltipStyle.MeasureHeight(body, TextWidth));
        float height = headingHeight + bodyHeight + 28;
        float y = Clamp(preferredY, 8, Max(8, 712 - height));
        Panel(new Rect(17, y, 300, height), new(0.08f, 0.13f, 0.2f, 0.98f));
        GrimhaulFocusFx.Label(new(28, y + 11, TextWidth, headingHeight), heading, relicTooltipStyle);
        GrimhaulFocusFx.Label(new(28, y + 17 + headingHeight, TextWidth, bodyHeight), body, relicTooltipStyle);
    }

    private void Compose(RelicId type, int count)
    {
        string effect = L(RelicEffect(type));
        if (composedFor == (type, count, effect))
            return;
        composedFor = (type, count, effect);
        string name = RelicName(type) + (count > 1 ? " ×" + count : "");
        heading = L(name + " · " + RelicTag(type));
        // A heading too long for one line breaks between the name and the tag, never inside the tag.
        if (relicTooltipStyle.MeasureWidth(heading) > TextWidth)
            heading = L(name) + "\n" + L(RelicTag(type));
        body = BonusLabel(effect.Replace("\n", " · "), relicTooltipStyle.FontSize);
    }
}
