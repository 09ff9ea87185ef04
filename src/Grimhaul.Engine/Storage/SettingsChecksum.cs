using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Grimhaul.Engine.Storage;

/// <summary>
/// A digest of the settings themselves, written with each save, so that any change the game did not write, a flipped
/// bit included, is found on load wherever it lies. Taken over the values and not the bytes, so that the layout of the
/// file may change without making old saves damaged.
/// </summary>
internal static class SettingsChecksum
{
    private const byte IntTag = 1;
    private const byte FloatTag = 2;
    private const byte StringTag = 3;

    /// <summary>Upper-case hexadecimal of a SHA-256 over each key's type, name and value, in ordinal order of the names.</summary>
    public static string Of(Dictionary<string, object> values)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> number = stackalloc byte[sizeof(int)];
        foreach (string key in values.Keys.Order(StringComparer.Ordinal))
        {
            object value = values[key];
            digest.AppendData([Tag(value)]);
            AppendText(digest, key, number);
            switch (value)
            {
                case int whole:
                    BinaryPrimitives.WriteInt32LittleEndian(number, whole);
                    digest.AppendData(number);
                    break;
                case float real:
                    // Every NaN reads back as the one NaN, whatever bits it had in memory.
                    BinaryPrimitives.WriteSingleLittleEndian(number, float.IsNaN(real) ? float.NaN : real);
                    digest.AppendData(number);
                    break;
                case string text:
                    AppendText(digest, text, number);
                    break;
            }
        }
        return Convert.ToHexString(digest.GetHashAndReset());
    }

    private static byte Tag(object value) =>
        value switch
        {
            int => IntTag,
            float => FloatTag,
            string => StringTag,
            _ => throw new ArgumentException($"Settings hold no {value.GetType().Name}."),
        };

    /// <summary>Its length and its UTF-16 units: unlike UTF-8, these tell apart any two texts, lone surrogates included.</summary>
    private static void AppendText(IncrementalHash digest, string text, Span<byte> number)
    {
        BinaryPrimitives.WriteInt32LittleEndian(number, text.Length);
        digest.AppendData(number);
        digest.AppendData(MemoryMarshal.AsBytes(text.AsSpan()));
    }
}
