using System.Text.Json;

namespace Grimhaul.Engine.Storage;

/// <summary>The stored settings on disk. Whenever the process dies, the old or the new settings are there whole.</summary>
internal sealed class SettingsFile(string folder)
{
    public const string FileName = "settings.json";
    public const string BackupName = "settings.backup.json";

    private readonly string main = Path.Combine(folder, FileName);
    private readonly string backup = Path.Combine(folder, BackupName);
    private readonly string temporary = Path.Combine(folder, "settings.tmp");

    /// <summary>Files that could be neither understood nor moved away yet. They are never overwritten.</summary>
    private readonly List<string> unreadable = [];

    public Dictionary<string, object> Read() => TryRead(main) ?? TryRead(backup) ?? [];

    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            SetUnreadableAside();
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                SettingsJson.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            // Two renames, each atomic. Between them there is no main file, and the backup is the old settings.
            if (File.Exists(main))
                File.Move(main, backup, overwrite: true);
            File.Move(temporary, main, overwrite: true);
            return true;
        }
        catch (Exception fault) when (DiskFaults.Covers(fault))
        {
            Log.Warning($"[Settings] Could not save: {fault.Message}");
            return false;
        }
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return SettingsJson.Read(File.ReadAllBytes(path));
        }
        catch (Exception fault) when (fault is JsonException || DiskFaults.Covers(fault))
        {
            Log.Warning($"[Settings] {Path.GetFileName(path)} is unreadable and is set aside: {fault.Message}");
            unreadable.Add(path);
        }
        try
        {
            SetUnreadableAside();
        }
        catch (Exception fault) when (DiskFaults.Covers(fault))
        {
            Log.Warning($"[Settings] Could not set it aside: {fault.Message}");
        }
        return null;
    }

    private void SetUnreadableAside()
    {
        while (unreadable is [var path, ..])
        {
            int number = 1;
            while (Path.Exists($"{path}.damaged-{number}"))
                number++;
            if (File.Exists(path))
                File.Move(path, $"{path}.damaged-{number}");
            unreadable.RemoveAt(0);
        }
    }
}
