using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Core.Interface;

internal static partial class InterfaceKit
{
    /// <summary>How far a held button sinks.</summary>
    private const float PressDepth = 3;

    private static readonly string[] selectedCaptions = ["已选择", "模板已选择", "待改装"];

    /// <summary>An invisible button over something drawn by hand.</summary>
    public static bool SoundButton(Rect area) => RunButton(area, GuiContent.Empty, GuiStyle.None, selected: false);

    /// <summary>
    /// The game's button: a pixel face with a translated caption, a click sound and gamepad focus. The style only
    /// gives the lettering; <see cref="GuiStyle.None"/> makes the button invisible.
    /// </summary>
    public static bool SoundButton(Rect area, GuiContent content, GuiStyle style)
    {
        string source = content.Text ?? "";
        return RunButton(area, content with { Text = L(source) }, style, MarksSelection(source));
    }

    public static bool TranslatedButton(Rect area, GuiContent content, GuiStyle style) =>
        RunButton(area, content, style, MarksSelection(content.Text ?? ""));

    /// <summary>The large cut-corner button that closes or confirms a screen.</summary>
    public static bool SettlementActionButton(Rect area, string caption, bool primary)
    {
        bool hovered = Gui.Enabled && Gui.PointerIn(area) && kitOwner?.TransitionPending != true;
        Colour outer = primary ? mint : new Colour(0.49f, 0.72f, 0.91f);
        Colour inner = primary ? new Colour(0.16f, 0.49f, 0.44f) : new Colour(0.09f, 0.2f, 0.31f);
        if (hovered)
            inner = Colour.Lerp(inner, outer, 0.22f);
        if (!Gui.Enabled)
            inner = Colour.Lerp(inner, new Colour(0.09f, 0.12f, 0.15f), 0.7f);

        Rect face = hovered && Input.MouseHeld() ? area.Moved(0, PressDepth) : area;
        CutCard(area.Moved(0, 5), new Colour(0.015f, 0.025f, 0.045f), 7);
        CutCard(face, outer, 7);
        CutCard(face.Grown(-2), inner, 6);
        HudPixel(face.Inner(10, 4, face.Width - 20, 2), Colour.Lerp(outer, Colour.White, 0.35f));
        HudPixel(face.Inner(8, face.Height - 5, face.Width - 16, 2), new Colour(0.02f, 0.08f, 0.12f));

        GuiStyle lettering = Styles.settlementActionStyle;
        lettering.TextColour = Gui.Enabled ? new Colour(0.91f, 0.98f, 1) : new Colour(0.47f, 0.54f, 0.59f);
        LocalizedLabel(face.Inner(8, 0, face.Width - 16, face.Height), caption, lettering);
        return SoundButton(area);
    }

    /// <summary>The price button of a shop card, which spends as it is pressed.</summary>
    public static bool ShopPurchaseButton(Rect area, string content)
    {
        using (Acting(ButtonAct.Spends))
            return SoundButton(area, content, Styles.priceButtonText);
    }

    /// <summary>The width a button of this lettering needs to show a caption without shrinking it.</summary>
    public static float ButtonWidth(string caption, GuiStyle style) => PixelButtonCaption(style).MeasureWidth(caption);

    /// <summary>
    /// Lays chips side by side across a row, each as wide as its caption asks, at the largest lettering size (from
    /// the style's down) at which all of them fit, so no chip's caption looks smaller than its neighbour's. Room
    /// left over is shared out in proportion. Returns the lettering to draw the chips with.
    /// </summary>
    public static GuiStyle ChipRow(Rect row, float gap, ReadOnlySpan<string> captions, Span<Rect> chips, GuiStyle style)
    {
        Span<float> widths = stackalloc float[captions.Length];
        float room = row.Width - gap * (captions.Length - 1);
        float total;
        while (true)
        {
            total = 0;
            for (int i = 0; i < captions.Length; i++)
                total += widths[i] = ButtonWidth(captions[i], style);
            if (total <= room || style.FontSize <= SmallestFontSize)
                break;
            style = style with { FontSize = style.FontSize - 1 };
        }
        float x = row.X;
        for (int i = 0; i < captions.Length; i++)
        {
            chips[i] = new Rect(x, row.Y, room * widths[i] / total, row.Height);
            x = chips[i].Right + gap;
        }
        return style;
    }

    private static bool MarksSelection(string caption) => caption.StartsWith('◆') || selectedCaptions.Contains(caption);

    private static bool RunButton(Rect area, GuiContent content, GuiStyle style, bool selected)
    {
        bool blocked = kitOwner is { TransitionPending: true } or { AdDialogOpen: true };
        bool pressed;
        using (Gui.EnabledIf(!blocked))
        {
            using (GrimhaulFocusFx.Begin(area))
                pressed =
                    style == GuiStyle.None
                        ? Gui.Button(area, GuiContent.Empty, style)
                        : FacedButton(area, content, PixelButtonStyle(style, selected));
            pressed |= ButtonFocus?.Pass(area) == true;
        }
        if (blocked || !pressed)
            return false;
        kitOwner?.PlayClick();
        ButtonFocus?.CountPress(area);
        return true;
    }

    private static bool FacedButton(Rect area, GuiContent content, GuiStyle face)
    {
        if (!Gui.IsRepaint)
            return Gui.Button(area, content, face);
        while (
            face.FontSize > SmallestFontSize
            && (face.MeasureWidth(content) > area.Width || face.MeasureHeight(content, area.Width) > area.Height)
        )
            face.FontSize--;
        if (content.Image != null || string.IsNullOrEmpty(content.Text))
            return Gui.Button(area, content, face);

        bool clicked = Gui.Button(area, GuiContent.Empty, face);
        Rect place = Gui.Enabled && Input.MouseHeld() && Gui.PointerIn(area) ? area.Moved(0, PressDepth) : area;
        GuiStyle caption = PixelButtonCaption(face);
        caption.TextColour = Colour.Black.WithAlpha(Gui.Enabled ? 0.75f : 0.35f);
        Gui.Label(place.Moved(1, 2), content, caption);
        caption.TextColour = Gui.Enabled ? face.TextColour : new Colour(0.55f, 0.62f, 0.64f);
        Gui.Label(place, content, caption);
        return clicked;
    }

    private static GuiStyle PixelButtonStyle(GuiStyle source, bool selected) =>
        WithLettering(
            !Gui.Enabled ? Styles.disabledFace
                : selected ? Styles.selectedFace
                : Styles.normalFace,
            source
        );

    private static GuiStyle PixelButtonCaption(GuiStyle face) => WithLettering(Styles.faceLettering, face);

    private static GuiStyle WithLettering(GuiStyle style, GuiStyle source)
    {
        style.Font = source.Font;
        style.FontSize = source.FontSize;
        style.Bold = source.Bold;
        style.WordWrap = source.WordWrap;
        style.RichText = source.RichText;
        return style;
    }
}
