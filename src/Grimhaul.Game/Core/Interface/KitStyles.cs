namespace Grimhaul.Core.Interface;

/// <summary>The font, styles and small textures of one game's interface.</summary>
internal sealed class KitStyles
{
    private const string FontResource = "Fonts/NotoSansCJKsc-Regular";
    private const string FontFamily = "Noto Sans CJK SC";

    private static readonly Colour faceCaption = new(0.86f, 0.95f, 0.92f);

    public readonly Font font = LoadFont();
    public readonly Texture buttonTexture = KeepArt(
        ButtonArt.PixelButtonTexture(new Colour(0.18f, 0.38f, 0.45f), ButtonFace.Normal)
    );
    public readonly Texture hoverTexture = KeepArt(
        ButtonArt.PixelButtonTexture(new Colour(0.23f, 0.49f, 0.56f), ButtonFace.Hover)
    );
    public readonly Texture pressedTexture = KeepArt(
        ButtonArt.PixelButtonTexture(new Colour(0.14f, 0.3f, 0.36f), ButtonFace.Pressed)
    );
    public readonly Texture[] pixelButtonTextures =
    [
        .. Enum.GetValues<ButtonFace>().Select(face => KeepArt(ButtonArt.BuildPixelButtonTexture(face))),
    ];
    public readonly Texture uiChecker = BakeChecker();
    public readonly BayerMasks bayerMasks = new();

    public readonly GuiStyle label,
        small,
        routeLabel,
        title,
        button;
    public readonly GuiStyle serviceButton,
        serviceTitle,
        serviceNote,
        serviceName,
        healthText,
        shopTag,
        releaseButtonStyle;
    public readonly GuiStyle priceButtonText,
        settlementActionStyle;

    /// <summary>The pixel faces and their caption. They take their lettering from each button's own style in turn.</summary>
    public readonly GuiStyle normalFace,
        disabledFace,
        selectedFace,
        faceLettering;

    public KitStyles()
    {
        Font.Default = font;
        label = GuiSkin.Label with { Font = font, FontSize = 20, TextColour = new Colour(0.8f, 0.89f, 0.92f) };
        small = label with { FontSize = 16, WordWrap = true };
        routeLabel = small with { Alignment = Alignment.MiddleCentre };
        title = label with { FontSize = 42, Bold = true };
        button = GuiSkin.Button with
        {
            Font = font,
            FontSize = 20,
            WordWrap = true,
            Padding = new Insets(14, 14, 12, 12),
            Border = new Insets(6),
            Background = buttonTexture,
            TextColour = new Colour(0.86f, 0.96f, 0.97f),
            Hover = new GuiLook(hoverTexture, new Colour(1, 0.96f, 0.84f)),
            Pressed = new GuiLook(pressedTexture, new Colour(0.78f, 0.9f, 0.92f)),
        };

        serviceButton = button with { FontSize = 18, WordWrap = false, Padding = new Insets(8, 8, 5, 5) };
        serviceTitle = title with { FontSize = 34, Alignment = Alignment.MiddleLeft };
        serviceNote = small with { };
        serviceName = label with { FontSize = 21, Bold = true, Alignment = Alignment.MiddleLeft };
        healthText = small with { FontSize = 15, Alignment = Alignment.MiddleCentre, WordWrap = false };
        releaseButtonStyle = label with
        {
            FontSize = 23,
            Bold = true,
            WordWrap = false,
            Alignment = Alignment.MiddleCentre,
            Padding = default,
        };
        shopTag = small with { FontSize = 15, Alignment = Alignment.MiddleLeft };

        settlementActionStyle = serviceButton with
        {
            FontSize = 25,
            Bold = true,
            Background = null,
            Hover = null,
            Pressed = null,
        };
        priceButtonText = new GuiStyle
        {
            Font = font,
            FontSize = 18,
            Alignment = Alignment.MiddleCentre,
            TextColour = new Colour(0.92f, 0.97f, 1),
        };

        faceLettering = new GuiStyle
        {
            Alignment = Alignment.MiddleCentre,
            Clip = true,
            Padding = new Insets(10, 10, 4, 7),
        };
        normalFace = faceLettering with
        {
            Border = new Insets(8),
            TextColour = faceCaption,
            Background = Face(ButtonFace.Normal),
            Hover = new GuiLook(Face(ButtonFace.Hover), faceCaption),
            Pressed = new GuiLook(Face(ButtonFace.Pressed), faceCaption),
        };
        selectedFace = normalFace with { Background = Face(ButtonFace.Selected) };
        disabledFace = faceLettering with
        {
            Border = new Insets(8),
            TextColour = new Colour(0.49f, 0.57f, 0.59f),
            Background = Face(ButtonFace.Disabled),
        };
    }

    /// <summary>False once shutdown has destroyed the generated art.</summary>
    public bool Exists => buttonTexture.Exists;

    private Texture Face(ButtonFace face) => pixelButtonTextures[(int)face];

    public static Font LoadFont() =>
        Font.Load(Path.Combine(GameResources.Folder, FontResource), FontFamily)
        ?? Font.FromSystem(FontFamily, "Microsoft YaHei", "Yu Gothic", "Malgun Gothic", "Arial");

    private static Texture BakeChecker()
    {
        Texture checker = BakeTexture(2, 2, (x, y) => x == y ? Colour.White : Colour.Clear, wrap: TextureWrap.Repeat);
        checker.Name = "UI checker";
        checker.Upload(keepReadable: false);
        return checker;
    }
}
