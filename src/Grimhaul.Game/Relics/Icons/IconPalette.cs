/*
 * Named colours that the icon brush and the relic pictures share, so changing one repaints each
 * icon that uses it. They are fixed values with no logic.
 */
namespace Grimhaul.Relics.Icons;

/// <summary>The colours that icons are painted in.</summary>
internal static class IconPalette
{
    /// <summary>
    /// FinishRelicIcon outlines with this too, so an ink stroke at the rim of a shape merges with
    /// its outline.
    /// </summary>
    public static readonly Colour iconInk = new(0.075f, 0.1f, 0.16f);
    public static readonly Colour iconSteel = new(0.52f, 0.65f, 0.72f);
    public static readonly Colour iconLight = new(0.89f, 0.95f, 0.91f);
    public static readonly Colour iconGold = new(0.9f, 0.63f, 0.29f);
    public static readonly Colour iconGoldLight = new(1, 0.85f, 0.49f);
    public static readonly Colour iconShade = new(0.26f, 0.35f, 0.45f);
    public static readonly Colour iconBlue = new(0.36f, 0.76f, 0.88f);
    public static readonly Colour iconGreen = new(0.48f, 0.77f, 0.48f);
    public static readonly Colour iconRed = new(0.9f, 0.39f, 0.32f);
    public static readonly Colour iconPurple = new(0.67f, 0.54f, 0.85f);

    // Only the power relics use these brighter ones.
    public static readonly Colour Orange = new(1, 0.55f, 0.15f);
    public static readonly Colour PaleBlue = new(0.62f, 0.9f, 1);
    public static readonly Colour WarmYellow = new(1, 0.86f, 0.42f);
    public static readonly Colour White = Colour.White;
    public static readonly Colour HotRed = new(1, 0.35f, 0.25f);
    /// <summary>
    /// See-through at 0.7, yet any alpha above 0 counts as painted, so its strokes still get an
    /// outline.
    /// </summary>
    public static readonly Colour MistWhite = new(0.9f, 0.95f, 1, 0.7f);
}
