using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Grimhaul.Engine.Storage;

/// <summary>The settings file's format: one object for each of the three types.</summary>
internal static class SettingsJson
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    private static readonly JsonWriterOptions Legible = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, Legible);
        json.WriteStartObject();
        WriteSection<int>(json, Ints, values, json.WriteNumber);
        // As text, because a JSON number cannot be infinite.
        WriteSection<float>(json, Floats, values, (key, value) =>
            json.WriteString(key, value.ToString(CultureInfo.InvariantCulture))
        );
        WriteSection<string>(json, Strings, values, json.WriteString);
        json.WriteEndObject();
    }

    /// <exception cref="JsonException">The bytes are not a whole settings file.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        using var json = JsonDocument.Parse(new MemoryStream(bytes));
        var values = new Dictionary<string, object>();
        try
        {
            foreach (var entry in json.RootElement.GetProperty(Ints).EnumerateObject())
                Add(values, entry.Name, entry.Value.GetInt32());
            foreach (var entry in json.RootElement.GetProperty(Floats).EnumerateObject())
                Add(values, entry.Name, float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture));
            foreach (var entry in json.RootElement.GetProperty(Strings).EnumerateObject())
                Add(values, entry.Name, entry.Value.GetString() ?? "");
        }
        catch (Exception fault) when (fault is InvalidOperationException or KeyNotFoundException or FormatException)
        {
            throw new JsonException("Not a settings file.", fault);
        }
        return values;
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
