namespace Grimhaul.Engine.Storage;

/// <summary>
/// The player's stored key-value settings. Reads and writes touch memory only; <see cref="Save"/> writes the file,
/// as do suspending and quitting. A key holds one type: read as another, it gives the fallback, and when the file
/// stored it so, the file is damaged.
/// </summary>
public static class StoredSettings
{
    /// <summary>The longest text a key or a value may have. A real one is a few thousand characters.</summary>
    public const int MostTextLength = 1 << 20;

    private static Dictionary<string, object> values = [];
    private static Dictionary<string, object> backup = [];

    /// <summary>The values as the file held them, until they are read as the type the game keeps them as.</summary>
    private static Dictionary<string, object> stored = [];
    private static SettingsFile? file;
    private static bool unsaved;
    private static int holds;

    /// <summary>Called after each write of the file, for tests that stop the game between two writes.</summary>
    internal static Action? Written;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Where the settings that could not be read at start are kept; null when they were read or there were none.</summary>
    public static string? LostAt { get; private set; }

    /// <summary>
    /// Where the settings found damaged are kept, when the backup's took their place; null when the settings are whole
    /// or when neither file could be read (<see cref="LostAt"/>).
    /// </summary>
    public static string? DamagedAt => LostAt == null ? file?.SetAsideAt : null;

    /// <summary>
    /// Whether the last save failed, or the folder may not even be opened, so that what was set since is not kept yet.
    /// The next save tries again.
    /// </summary>
    public static bool Failing { get; private set; }

    /// <summary>
    /// Whether the data folder was moved or renamed while the game runs, so that saves go nowhere until it is back: at
    /// its path there may be another folder, which another copy of the game may use.
    /// </summary>
    public static bool FolderMoved { get; private set; }

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>
    /// A text as the backup held it at start: the settings one save older. For a record that is damaged inside
    /// settings that are whole. When the backup could not be read, the saves of this run leave it as it is.
    /// </summary>
    public static string GetBackupString(string key, string fallback = "")
    {
        file?.NeedBackup();
        return backup.GetValueOrDefault(key) is string value ? value : fallback;
    }

    /// <summary>An integer read as a flag: anything but 0 is on.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    /// <summary>A text longer than <see cref="MostTextLength"/> is refused, and the key keeps its value.</summary>
    public static void SetString(string key, string value)
    {
        if (value.Length > MostTextLength)
            Log.Error($"[Settings] {key} is not stored: {value.Length} characters are too many to save.");
        else
            Set(key, value);
    }

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key) => unsaved |= values.Remove(key);

    /// <summary>Never throws: a full or read-only disk, or a fault, is logged and the next save tries again.</summary>
    public static void Save()
    {
        if (holds > 0 || !unsaved || file == null)
            return;
        bool written = file.TryWrite(values, StillInPlace);
        unsaved = !written;
        // A moved folder is told as such: the disk is not at fault.
        Failing = !written && !FolderMoved;
        if (written)
            Written?.Invoke();
    }

    /// <summary>Asked before a save touches the folder, and again before it puts the new file in place.</summary>
    private static bool StillInPlace(string folder)
    {
        bool moved = !DataFolderLock.StillAt(folder);
        if (moved && !FolderMoved)
            Log.Warning($"[Settings] {folder} is no longer the folder the game locked: nothing is saved there.");
        FolderMoved = moved;
        return !moved;
    }

    /// <summary>
    /// Puts off every save while <paramref name="changes"/> run, and then saves once: changes that belong together
    /// reach the disk together, so that a process killed between them cannot keep one without the other. When they
    /// throw, the file is left as it was.
    /// </summary>
    public static void Together(Action changes)
    {
        holds++;
        bool whole = false;
        try
        {
            changes();
            whole = true;
        }
        finally
        {
            holds = Math.Max(0, holds - 1);
            if (whole)
                Save();
        }
    }

    internal static void Load(string folder)
    {
        file = new SettingsFile(folder);
        values = file.Read(out string? lostAt);
        stored = new(values);
        backup = file.ReadBackup();
        LostAt = lostAt;
        unsaved = false;
        Failing = file.FolderRefused;
        FolderMoved = false;
        holds = 0;
    }

    /// <summary>For a copy of the game that may not use the folder: the settings can be read, and nothing is ever saved.</summary>
    internal static void LoadWithoutSaving(string folder)
    {
        file = null;
        values = new SettingsFile(folder).ReadWithoutChanging();
        stored = [];
        backup = [];
        LostAt = null;
        unsaved = Failing = FolderMoved = false;
        holds = 0;
    }

    private static T Get<T>(string key, T fallback)
    {
        object? value = values.GetValueOrDefault(key);
        if (value is T typed)
            return typed;
        // Only what the file stored: a key that the game itself set to another type is no damage of the file.
        if (value != null && stored.Remove(key, out object? read) && ReferenceEquals(read, value))
            return Misplaced(key, value, fallback);
        return fallback;
    }

    /// <summary>
    /// A key that the file keeps in another type's section would read as its default, and the next save would make
    /// that the player's progress. As with a key stored twice, the file is damaged: it is set aside, and the key takes
    /// the backup's value.
    /// </summary>
    private static T Misplaced<T>(string key, object value, T fallback)
    {
        Log.Warning(
            $"[Settings] {key} is stored as a {value.GetType().Name}, not a {typeof(T).Name}: the settings are damaged."
        );
        file?.SetReadFileAside();
        unsaved = true;
        if (backup.GetValueOrDefault(key) is T older)
        {
            values[key] = older;
            return older;
        }
        values.Remove(key);
        return fallback;
    }

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (key.Length > MostTextLength)
        {
            Log.Error($"[Settings] A key of {key.Length} characters is not stored.");
            return;
        }
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        unsaved = true;
    }
}
