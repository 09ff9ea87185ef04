/*
 * Fixed colours built once as red, green and blue fractions; callers thin them with WithAlpha
 * where needed, as the notice line does with amber.
 */
namespace Grimhaul.Core;

/// <summary>The colours that world art and interface share.</summary>
internal static class Palette
{
    public static readonly Colour ink = new(0.075f, 0.11f, 0.17f);
    public static readonly Colour mint = new(0.35f, 0.9f, 0.9f);
    public static readonly Colour amber = new(1, 0.68f, 0.31f);
    public static readonly Colour SideNodeColor = new(0.3f, 0.88f, 1);
    public static readonly Colour UiInk = new(0.025f, 0.022f, 0.06f);
    /// <summary>
    /// About twice UiInk in each channel, keeping its lean towards blue.
    /// </summary>
    public static readonly Colour UiIndigo = new(0.055f, 0.052f, 0.105f);
    public static readonly Colour StoryInk = new(0.03f, 0.035f, 0.055f);
}
