using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Grimhaul.Engine.Storage;

/// <summary>The settings file's format: one object for each of the three types, and the checksum of what they hold.</summary>
internal static class SettingsJson
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";
    private const string Checksum = "checksum";

    private static readonly JsonWriterOptions Legible = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, Legible);
        json.WriteStartObject();
        json.WriteString(Checksum, SettingsChecksum.Of(values));
        WriteSection<int>(json, Ints, values, json.WriteNumber);
        // As text, because a JSON number cannot be infinite.
        WriteSection<float>(json, Floats, values, (key, value) =>
            json.WriteString(key, value.ToString(CultureInfo.InvariantCulture))
        );
        WriteSection<string>(json, Strings, values, json.WriteString);
        json.WriteEndObject();
    }

    /// <summary>
    /// A file without a checksum, as saves were once written, is read as it stands; one with a checksum only when the
    /// checksum matches.
    /// </summary>
    /// <exception cref="JsonException">The bytes are not a whole settings file, or not as the game wrote them.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        using var json = JsonDocument.Parse(new MemoryStream(bytes));
        var values = new Dictionary<string, object>();
        try
        {
            var root = json.RootElement;
            CheckSections(root);
            foreach (var entry in root.GetProperty(Ints).EnumerateObject())
                Add(values, entry.Name, entry.Value.GetInt32());
            foreach (var entry in root.GetProperty(Floats).EnumerateObject())
                Add(values, entry.Name, float.Parse(entry.Value.GetString()!, CultureInfo.InvariantCulture));
            foreach (var entry in root.GetProperty(Strings).EnumerateObject())
                Add(values, entry.Name, entry.Value.GetString()!);
            if (root.TryGetProperty(Checksum, out var checksum) && checksum.GetString() != SettingsChecksum.Of(values))
                throw new JsonException("Its checksum does not match what it holds.");
        }
        catch (Exception fault) when (fault is InvalidOperationException or KeyNotFoundException or FormatException)
        {
            throw new JsonException("Not a settings file.", fault);
        }
        return values;
    }

    /// <summary>
    /// The game writes each section once and nothing else beside them: a section stored twice would keep only its
    /// last, and an unknown name may be the checksum's, changed so as to pass unchecked.
    /// </summary>
    private static void CheckSections(JsonElement root)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var section in root.EnumerateObject())
        {
            if (section.Name is not (Ints or Floats or Strings or Checksum))
                throw new JsonException($"It holds {section.Name}, which is no part of settings.");
            if (!seen.Add(section.Name))
                throw new JsonException($"The section {section.Name} is stored twice.");
        }
    }

    /// <summary>The game never writes a key twice, so a second one means damage: keeping either could lose progress.</summary>
    private static void Add(Dictionary<string, object> values, string key, object value)
    {
        if (!values.TryAdd(key, value))
            throw new JsonException($"The key {key} is stored twice.");
    }

    private static void WriteSection<T>(
        Utf8JsonWriter json,
        string name,
        Dictionary<string, object> values,
        Action<string, T> write
    )
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values)
            if (value is T typed)
                write(key, typed);
        json.WriteEndObject();
    }
}
