/*
 * Names the colour ramps that the biomes and props share. Each one here holds four shades from
 * dark to light, and the prop painters pick them by index, 0 for deep shade up to 3 for
 * highlights, so a shorter or reordered ramp would break or invert their shading.
 */
namespace Grimhaul.Assets.Maps;

/// <summary>The materials of the maps' landscapes.</summary>
internal static class Palette
{
    public static readonly Ramp Snow = new(0x6480a3, 0x92aec7, 0xc8dde8, 0xf0f8fa);
    public static readonly Ramp Needles = new(0x14302f, 0x1d4840, 0x2c6650, 0x4c8a62);
    public static readonly Ramp Autumn = new(0x5e2c1e, 0x94461f, 0xc46f28, 0xe6a343);
    public static readonly Ramp Straw = new(0x6b5426, 0x9c7d30, 0xc9a843, 0xe8d070);
    public static readonly Ramp Sandstone = new(0x65402a, 0x94633a, 0xc4934f, 0xe8c27c);
    public static readonly Ramp RedRock = new(0x4c2426, 0x7a392e, 0xa8573a, 0xd48a5a);
    public static readonly Ramp Basalt = new(0x1a141e, 0x2e2430, 0x4a3a44, 0x6e565a);
    public static readonly Ramp Amethyst = new(0x44307a, 0x7350b3, 0xa680e6, 0xe2ccff);
    public static readonly Ramp Ice = new(0x2c628c, 0x4694b8, 0x7accde, 0xd0f6fa);
    public static readonly Ramp Bramble = new(0x22331a, 0x3f5c20, 0x6f9630, 0xb3d651);
    public static readonly Ramp Blossom = new(0x6e2454, 0xab3a76, 0xe6669e, 0xffb0cf);
    public static readonly Ramp Willow = new(0x14292e, 0x1f4244, 0x2f615a, 0x508a70);
    public static readonly Ramp Bone = new(0x7d705c, 0xaba085, 0xd6ccad, 0xf5efd6);
    public static readonly Ramp Verdigris = new(0x1c3a4a, 0x2c5c6b, 0x468787, 0x7ab8a8);
    public static readonly Ramp Water = new(0x1c4a63, 0x25637a, 0x36848f, 0x86c4bd);
    /// <summary>
    /// The last shade is far lighter than the other three, which makes the rim and the glints of a
    /// tar pool stand out from its near-black middle.
    /// </summary>
    public static readonly Ramp Tar = new(0x0d0b10, 0x17131c, 0x272030, 0x57445c);
    public static readonly Ramp Plasma = new(0x9c1838, 0xdb2c54, 0xff6680, 0xffc9c4);
}
