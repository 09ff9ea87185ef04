namespace Grimhaul.Core;

/// <summary>The colours that world art and interface share.</summary>
internal static class Palette
{
    public static readonly Colour ink = new(0.075f, 0.11f, 0.17f);
    public static readonly Colour mint = new(0.35f, 0.9f, 0.9f);
    public static readonly Colour amber = new(1, 0.68f, 0.31f);
}
