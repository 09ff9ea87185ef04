/*
 * Holds one ink colour and a set of four-tone ramps, built once and read by pictures that Program
 * may paint in parallel.
 */
namespace Grimhaul.Assets.Painting;

/// <summary>Ramps that several pictures share.</summary>
internal static class Materials
{
    public static readonly Colour Ink = Colour.Hex(0x0a0f17);
    /// <summary>
    /// Keep four tones, darkest first: Pen.Block picks tones 1, 2 and 3 by index, and a shorter
    /// ramp would clamp and repeat its last tone, losing the highlight.
    /// </summary>
    public static readonly Ramp Iron = new(0x1b2430, 0x2f3f4d, 0x4b6170, 0x7a939c);
    public static readonly Ramp Steel = new(0x4a6c7a, 0x7fa5ab, 0xb9d8d2, 0xf0fbec);
    public static readonly Ramp Brass = new(0x9c4a1e, 0xdb7f2a, 0xf7b840, 0xffeb9e);
    public static readonly Ramp Rust = new(0x42211c, 0x6e3423, 0x9c5230, 0xc47d48);
    public static readonly Ramp Timber = new(0x38241c, 0x5a3b26, 0x82593a, 0xab8052);
    public static readonly Ramp Stone = new(0x39404a, 0x58626a, 0x7e8a8c, 0xaab4ae);
    public static readonly Ramp Leaf = new(0x1a4030, 0x27603a, 0x3f8542, 0x72b052);
    public static readonly Ramp Mint = new(0x146355, 0x1fa67f, 0x32ebaa, 0xb8ffe0);
    public static readonly Ramp Crimson = new(0x541626, 0x8c2430, 0xc4403a, 0xf07a58);
    public static readonly Ramp Fire = new(0xb32c18, 0xee5f1c, 0xffa030, 0xffe680);
}
