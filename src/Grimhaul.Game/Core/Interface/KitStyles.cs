using Grimhaul.Services.Localization;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Core.Interface;

/// <summary>
/// The styles and small textures of one game's interface. The styles name no font: they show the default one, which
/// is the font of the language and changes with it.
/// </summary>
internal sealed class KitStyles
{
    /// <summary>The whole collection, whichever face its name says.</summary>
    private const string FontResource = "Fonts/NotoSansCJKsc-Regular";

    private static readonly Colour faceCaption = new(0.86f, 0.95f, 0.92f);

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
        Font.Default = FontFor(GrimhaulLocalization.Language);
        label = GuiSkin.Label with { FontSize = 20, TextColour = new Colour(0.8f, 0.89f, 0.92f) };
        small = label with { FontSize = 16, WordWrap = true };
        routeLabel = small with { Alignment = Alignment.MiddleCentre };
        title = label with { FontSize = 42, Bold = true };
        button = GuiSkin.Button with
        {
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

    /// <summary>The font for a language, in the face of its script; without the shipped font, the system's.</summary>
    public static Font FontFor(string language)
    {
        string family = FamilyFor(language);
        return Font.Load(Path.Combine(GameResources.Folder, FontResource), family)
            ?? Font.FromSystem(family, "Microsoft YaHei", "Yu Gothic", "Malgun Gothic", "Arial");
    }

    /// <summary>
    /// Chinese, Japanese and Korean share characters but write many of them in forms of their own (骨 直 角 今), so
    /// each reads its own face. Every other language, and the Chinese of the code, takes the Simplified one.
    /// </summary>
    public static string FamilyFor(string language) =>
        language switch
        {
            "ja" => "Noto Sans CJK JP",
            "ko" => "Noto Sans CJK KR",
            GrimhaulLocalization.TraditionalCode => "Noto Sans CJK TC",
            _ => "Noto Sans CJK SC",
        };

    private static Texture BakeChecker()
    {
        Texture checker = BakeTexture(2, 2, (x, y) => x == y ? Colour.White : Colour.Clear, wrap: TextureWrap.Repeat);
        checker.Name = "UI checker";
        checker.Upload(keepReadable: false);
        return checker;
    }
}
