namespace Grimhaul.Engine.Storage;

/// <summary>
/// The player's stored key-value settings. Reads and writes touch memory only; <see cref="Save"/> writes the file,
/// as do suspending and quitting. A key holds one type: read as another, it gives the fallback.
/// </summary>
public static class StoredSettings
{
    private static Dictionary<string, object> values = [];
    private static SettingsFile? file;
    private static bool unsaved;
    private static int holds;
    private static readonly IDisposable Release = new HoldRelease();

    /// <summary>Called after each write of the file, for tests that stop the game between two writes.</summary>
    internal static Action? Written;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>An integer read as a flag: anything but 0 is on.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key) => unsaved |= values.Remove(key);

    /// <summary>Never throws for a full or read-only disk: it logs a warning and the next save tries again.</summary>
    public static void Save()
    {
        if (holds > 0 || !unsaved || file == null)
            return;
        unsaved = !file.TryWrite(values);
        if (!unsaved)
            Written?.Invoke();
    }

    /// <summary>
    /// Puts off every save until the scope ends, and then saves once: changes that belong together reach the disk
    /// together, so that a process killed between them cannot keep one without the other.
    /// </summary>
    public static IDisposable Together()
    {
        holds++;
        return Release;
    }

    private sealed class HoldRelease : IDisposable
    {
        public void Dispose()
        {
            holds = Math.Max(0, holds - 1);
            Save();
        }
    }

    internal static void Load(string folder)
    {
        file = new SettingsFile(folder);
        values = file.Read();
        unsaved = false;
        holds = 0;
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        unsaved = true;
    }
}
