namespace Grimhaul.Modes.Shared;

/// <summary>The lettering of the minigames' screens, derived from the interface kit's on first use.</summary>
internal static class MiniGameStyles
{
    public static readonly Colour tdPanel = new(0.065f, 0.11f, 0.14f);

    public static GuiStyle tdSmall => Current.Small;
    public static GuiStyle tdCenter => Current.Centre;
    public static GuiStyle tdTitle => Current.Title;
    public static GuiStyle tdStat => Current.Stat;
    public static GuiStyle tdWaveHeading => Current.WaveHeading;
    public static GuiStyle tdButton => Current.Button;
    public static GuiStyle tdCostButton => Current.CostButton;

    // The kit makes new styles for each game in the process, and these follow them.
    private static Styles Current => ReferenceEquals(field?.Source, serviceNote) ? field : field = new();

    public static void TintedText(Rect area, string translated, GuiStyle style, Colour colour)
    {
        // A content tint would multiply with the style's pale blue, and turn gold into olive.
        Colour usual = style.TextColour;
        style.TextColour = colour;
        TranslatedText(area, translated, style);
        style.TextColour = usual;
    }

    private sealed class Styles
    {
        public readonly GuiStyle Source = serviceNote;
        public readonly GuiStyle Small = serviceNote with { FontSize = 15, WordWrap = true };
        public readonly GuiStyle Centre = serviceNote with
        {
            FontSize = 15,
            WordWrap = true,
            Alignment = Alignment.MiddleCentre,
        };
        public readonly GuiStyle Title = serviceTitle with { FontSize = 31 };
        public readonly GuiStyle Stat = serviceName with { FontSize = 23 };
        public readonly GuiStyle WaveHeading = serviceName with { FontSize = 23, Alignment = Alignment.MiddleCentre };
        public readonly GuiStyle Button = serviceButton with { FontSize = 17 };
        public readonly GuiStyle CostButton = serviceButton with { FontSize = 14 };
    }
}
