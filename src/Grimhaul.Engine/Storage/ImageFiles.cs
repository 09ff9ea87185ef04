/*
 * Both directions share one pixel layout and one copy that reverses the rows: decoding fills a
 * bitmap from the codec and flips it into a new texture, encoding flips the texels into a bitmap
 * and compresses that.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Grimhaul.Engine.Storage;

/// <summary>Textures to and from PNG and JPEG. Files store the top row first, textures the bottom row.</summary>
public static class ImageFiles
{
    /// <exception cref="InvalidDataException">The bytes are not a whole image.</exception>
    public static Texture Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("Not an image.");
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        using var bitmap = new SKBitmap(Layout(texture));
        // A file cut short gives a result other than Success too, so a partly filled picture is
        // never returned.
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("The image is damaged.");
        CopyUpsideDown(MemoryMarshal.Cast<byte, Texel>(bitmap.GetPixelSpan()), texture.Texels, texture.Width);
        return texture;
    }

    public static byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    /// <param name="quality">0 to 100.</param>
    public static byte[] EncodeJpeg(Texture texture, int quality) =>
        Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(Layout(texture));
        CopyUpsideDown(texture.Texels, MemoryMarshal.Cast<byte, Texel>(bitmap.GetPixelSpan()), texture.Width);
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }

    /// <summary>
    /// Four bytes a pixel with colour not multiplied by alpha; the casts to Texel on both paths
    /// rely on this layout.
    /// </summary>
    private static SKImageInfo Layout(Texture texture) =>
        new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void CopyUpsideDown(ReadOnlySpan<Texel> from, Span<Texel> to, int width)
    {
        // Here row is the index of a row's first texel. With width 4 and 12 texels, the rows at 0,
        // 4 and 8 land at 8, 4 and 0.
        for (int row = 0; row < from.Length; row += width)
            from.Slice(row, width).CopyTo(to[(from.Length - width - row)..]);
    }
}
