namespace Grimhaul.Engine.Storage;

/// <summary>
/// The files shipped under Resources/, by path without extension, such as "Map/LevelMap".
/// A missing or broken one gives null and is noted in <see cref="Missing"/>, which fails a playtest.
/// </summary>
public static class GameResources
{
    /// <summary>
    /// The largest shipped file, a picture of the stage map, has 1.3 MB. Anything far larger is no resource of ours,
    /// and reading it whole could fill the memory.
    /// </summary>
    public const long MostBytes = 16 * 1024 * 1024;

    private static readonly string[] TextExtensions = [".txt", ".json", ".tsv", ".md", ".glsl"];

    private static readonly Dictionary<string, Texture> Images = [];
    private static readonly Dictionary<string, AudioClip> Clips = [];
    private static readonly SortedSet<string> NotFound = new(StringComparer.Ordinal);

    public static string Folder { get; private set; } = Path.Combine(AppContext.BaseDirectory, "Resources");
    public static IReadOnlyCollection<string> Missing => NotFound;

    /// <summary>A PNG or JPEG image, point filtered. Callers share one texture until it is destroyed.</summary>
    public static Texture? Image(string path)
    {
        if (Images.TryGetValue(path, out var loaded) && loaded.Exists)
            return loaded;
        var image = Load(path, [".png", ".jpg"], static file => ImageFiles.Decode(File.ReadAllBytes(file)));
        if (image == null)
            return null;
        image.Name = Path.GetFileName(path);
        return Images[path] = image;
    }

    /// <summary>A UTF-8 text. An optional one is not noted when it is missing.</summary>
    public static string? Text(string path, bool optional = false) =>
        Load(path, TextExtensions, File.ReadAllText, optional);

    /// <summary>A text as it is stored, for a reader that checks its encoding itself.</summary>
    public static byte[]? Bytes(string path, bool optional = false) =>
        Load(path, TextExtensions, File.ReadAllBytes, optional);

    /// <summary>An Ogg Vorbis clip, decoded as it plays.</summary>
    public static AudioClip? Clip(string path)
    {
        if (Clips.TryGetValue(path, out var loaded))
            return loaded;
        var clip = Load(path, [".ogg"], AudioClip.Stream);
        return clip == null ? null : Clips[path] = clip;
    }

    /// <summary>The full name of a resource's file, or null.</summary>
    public static string? Locate(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (string extension in extensions)
        {
            string file = Path.Combine(Folder, path + extension);
            if (File.Exists(file))
                return file;
        }
        return null;
    }

    internal static void Reset(string folder)
    {
        foreach (var image in Images.Values)
            image.Destroy();
        Images.Clear();
        // Clips never change, so they outlive a restart.
        if (folder != Folder)
            Clips.Clear();
        NotFound.Clear();
        Folder = folder;
    }

    private static T? Load<T>(string path, ReadOnlySpan<string> extensions, Func<string, T> read, bool optional = false)
        where T : class
    {
        if (NotFound.Contains(path))
            return null;
        try
        {
            if (Locate(path, extensions) is { } file && Readable(path, file))
                return read(file);
        }
        catch (Exception fault) when (fault is InvalidDataException || DiskFaults.Covers(fault))
        {
            Log.Warning($"[Resources] {path} is unreadable: {fault.Message}");
        }
        if (!optional)
            NotFound.Add(path);
        return null;
    }

    private static bool Readable(string path, string file) => Readable(path, file, MostBytes);

    /// <summary>
    /// A pipe would hold up start-up for ever, and a device or a huge file would fill the memory. A refusal is warned
    /// of under the name given.
    /// </summary>
    internal static bool Readable(string name, string file, long mostBytes)
    {
        var kind = UnixFiles.Inspect(file, out long length);
        string? refusal =
            kind != EntryKind.RegularFile ? "it is not a plain file"
            : length > mostBytes ? $"its {length} bytes are more than any resource has"
            : null;
        if (refusal != null)
            Log.Warning($"[Resources] {name} is refused: {refusal}.");
        return refusal == null;
    }
}
