namespace Grimhaul.Engine.Graphics;

/// <summary>A colour as a texture stores it: four bytes, straight alpha.</summary>
public record struct Texel(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Texel(Colour colour) =>
        new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    public static implicit operator Colour(Texel texel) => Colour.Bytes(texel.R, texel.G, texel.B, texel.A);

    private static byte ToByte(float component) => (byte)(Clamp01(component) * 255 + 0.5f);
}
