namespace Grimhaul.Core.Interface;

// The shared styles are built on first use. Derive from them with "with", and keep the result in a field.
internal static partial class InterfaceKit
{
    private static KitStyles? styles;

    public static Texture buttonTexture => Styles.buttonTexture;
    public static Texture hoverTexture => Styles.hoverTexture;
    public static Texture pressedTexture => Styles.pressedTexture;

    public static GuiStyle label => Styles.label;
    public static GuiStyle small => Styles.small;
    public static GuiStyle routeLabel => Styles.routeLabel;
    public static GuiStyle title => Styles.title;
    public static GuiStyle button => Styles.button;

    public static GuiStyle serviceButton => Styles.serviceButton;
    public static GuiStyle serviceTitle => Styles.serviceTitle;
    public static GuiStyle serviceNote => Styles.serviceNote;
    public static GuiStyle serviceName => Styles.serviceName;
    public static GuiStyle healthText => Styles.healthText;
    public static GuiStyle shopTag => Styles.shopTag;
    public static GuiStyle releaseButtonStyle => Styles.releaseButtonStyle;

    private static KitStyles Styles => styles is { Exists: true } ? styles : styles = new KitStyles();

    /// <summary>Loads the font and builds the styles and button faces now rather than at their first use.</summary>
    public static void InitGUI() => _ = Styles;
}
