/*
 * Moves pictures between textures and image files by way of a Skia bitmap. Both directions share
 * one pixel layout, which lets bitmap bytes be viewed directly as texels, and one copy that
 * reverses the row order.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Grimhaul.Engine.Graphics;

/// <summary>PNG and JPEG files, whose first row is the top one, to and from textures.</summary>
public static class ImageCodec
{
    public static byte[] EncodePng(this Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpeg(this Texture texture, int quality = 90) =>
        Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    /// <summary>A new texture; null when the bytes are not a whole image.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, TextureFilter filter = TextureFilter.Point)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec == null)
            return null;
        using var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height));
        // Passing the bitmap's own info makes the codec convert to that layout; a truncated file
        // reports something other than Success and so gives null.
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        // Made only after decoding succeeds, so a failure leaves no texture counted as live.
        var texture = new Texture(bitmap.Width, bitmap.Height, filter);
        CopyUpsideDown(MemoryMarshal.Cast<byte, Texel>(bitmap.GetPixelSpan()), texture.Texels, texture.Width);
        return texture;
    }

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(Layout(texture.Width, texture.Height));
        CopyUpsideDown(texture.Texels, MemoryMarshal.Cast<byte, Texel>(bitmap.GetPixelSpan()), texture.Width);
        using SKData data = bitmap.Encode(format, quality);
        return data.ToArray();
    }

    /// <summary>
    /// Must match the field order and straight alpha of Texel, or the casts would mix up channels.
    /// </summary>
    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void CopyUpsideDown(ReadOnlySpan<Texel> from, Span<Texel> to, int width)
    {
        // With width 2 and 6 texels, rows starting at 0, 2, 4 land at 4, 2, 0.
        for (int start = 0; start < from.Length; start += width)
            from.Slice(start, width).CopyTo(to[(from.Length - width - start)..]);
    }
}
