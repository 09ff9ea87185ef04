using System.Text.Json;

namespace Grimhaul.Engine.Storage;

/// <summary>The stored settings on disk. Whenever the process dies, the old or the new settings are there whole.</summary>
internal sealed class SettingsFile(string folder)
{
    public const string FileName = "settings.json";
    public const string BackupName = "settings.backup.json";
    public const string TemporaryName = "settings.tmp";

    /// <summary>A real save is about 11 KB. Anything far larger is no save, and reading it could fill the memory.</summary>
    public const int MostBytes = 16 * 1024 * 1024;

    private readonly string main = Path.Combine(folder, FileName);
    private readonly string backup = Path.Combine(folder, BackupName);
    private readonly string temporary = Path.Combine(folder, TemporaryName);

    /// <summary>Files that could be neither understood nor moved away yet. They are never overwritten.</summary>
    private readonly List<string> unreadable = [];

    /// <summary>Where the first file that could not be read now is, once set aside.</summary>
    private string? firstSetAside;

    /// <summary>Where the first file found damaged now is, once set aside.</summary>
    public string? SetAsideAt => firstSetAside;

    /// <summary>Whether the folder may not be looked into, so that nothing can be read or saved there.</summary>
    public bool FolderRefused { get; private set; }

    /// <summary>The file whose settings <see cref="Read"/> gave, or null for a new player.</summary>
    private string? source;

    /// <summary>Whether something was at the backup that <see cref="ReadBackup"/> could not read.</summary>
    private bool backupUnread;

    /// <summary>Whether the saves leave the backup as it is and replace the main file alone.</summary>
    private bool keepBackup;

    /// <summary>The settings, from the main file or else the backup; empty for a new player.</summary>
    /// <param name="lostAt">
    /// Where the settings that could be read from neither file are kept, or null when they were read or there were none.
    /// </param>
    public Dictionary<string, object> Read(out string? lostAt)
    {
        var values = TryRead(main);
        source = values == null ? backup : main;
        values ??= TryRead(backup);
        if (values == null)
            source = null;
        lostAt = values == null ? firstSetAside ?? unreadable.FirstOrDefault() : null;
        return values ?? [];
    }

    /// <summary>
    /// The settings as another process that owns the folder sees them, read without a word and without setting
    /// anything aside; empty when neither file can be read.
    /// </summary>
    public Dictionary<string, object> ReadWithoutChanging()
    {
        foreach (string path in (ReadOnlySpan<string>)[main, backup])
        {
            try
            {
                if (ReadWhole(path) is { } bytes)
                    return SettingsJson.Read(bytes);
            }
            catch (Exception fault) when (fault is JsonException || DiskFaults.Covers(fault))
            {
                // The owner of the folder deals with it.
            }
        }
        return [];
    }

    /// <summary>The backup's settings, one save older than the main file's, without a word when it cannot be read.</summary>
    public Dictionary<string, object> ReadBackup()
    {
        try
        {
            return ReadWhole(backup) is { } bytes ? SettingsJson.Read(bytes) : [];
        }
        catch (Exception fault) when (fault is JsonException || DiskFaults.Covers(fault))
        {
            backupUnread = true;
            return [];
        }
    }

    /// <summary>
    /// Something damaged was to take the backup's value. When the backup could not be read, what is at its path by now
    /// may be the very settings that were looked for, so no save of this run puts the main file in its place.
    /// </summary>
    public void NeedBackup() => keepBackup |= backupUnread;

    /// <summary>
    /// Found damaged after it was read: it is set aside at the next save, so that it never takes the backup's place.
    /// </summary>
    public void SetReadFileAside()
    {
        if (source == null || unreadable.Contains(source))
            return;
        unreadable.Add(source);
        try
        {
            SetUnreadableAside();
        }
        catch (Exception fault) when (DiskFaults.Covers(fault))
        {
            Log.Warning($"[Settings] Could not set it aside: {fault.Message}");
        }
    }

    /// <summary>Never throws. A failure leaves the last file and its backup as they were.</summary>
    /// <param name="ours">Whether the folder at the path is still the game's; when it is not, nothing is written.</param>
    public bool TryWrite(Dictionary<string, object> values, Func<string, bool> ours)
    {
        if (!ours(folder))
            return false;
        try
        {
            Directory.CreateDirectory(folder);
            SetUnreadableAside();
            ClearTheWay();
            WriteTemporary(values);
            // Writing to the disk may take long enough for the folder to be moved meanwhile. The temporary file went
            // with it, and what is at its path now is not ours to remove.
            if (!ours(folder))
                return false;
            // Two renames, each atomic. Between them there is no main file, and the backup is the old settings. A backup
            // that is kept is passed by, and the new settings replace the main file in one.
            using (var spoiled = keepBackup ? null : MainToBackup())
            {
                File.Move(temporary, main, overwrite: true);
                if (spoiled != null)
                    RestoreBackup(spoiled);
            }
            UnixFiles.FlushFolder(folder);
            return true;
        }
        catch (Exception fault)
        {
            // A bug as much as a full disk must not cost the game, nor the file that is there.
            if (DiskFaults.Covers(fault))
                Log.Warning($"[Settings] Could not save: {fault.Message}");
            else
                Log.Error($"[Settings] Could not save: {fault}");
            RemoveTemporary();
            return false;
        }
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            return ReadWhole(path) is { } bytes ? SettingsJson.Read(bytes) : null;
        }
        catch (Exception fault) when (fault is JsonException || DiskFaults.Covers(fault))
        {
            Log.Warning($"[Settings] {Path.GetFileName(path)} is unreadable and is set aside: {fault.Message}");
            unreadable.Add(path);
            FolderRefused |= fault is UnauthorizedAccessException;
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

    /// <summary>Reads no more than the largest settings file, whatever the file claims its length to be.</summary>
    /// <returns>Null when nothing is there.</returns>
    /// <exception cref="JsonException">Something else is there, a link included: the game never makes one.</exception>
    private static byte[]? ReadWhole(string path)
    {
        switch (UnixFiles.OpenPlain(path, append: false, out var file, out long length))
        {
            case EntryKind.Missing:
                return null;
            case EntryKind.Other:
                throw new JsonException("It is not a plain file.");
        }
        using var stream = new FileStream(file!, FileAccess.Read);
        if (length > MostBytes)
            throw new JsonException($"{length} bytes is too large for settings.");
        return ReadWhole(stream);
    }

    private static byte[] ReadWhole(FileStream stream)
    {
        var bytes = new MemoryStream();
        var block = new byte[81920];
        for (int read; (read = stream.Read(block)) > 0; )
        {
            bytes.Write(block, 0, read);
            if (bytes.Length > MostBytes)
                throw new JsonException("It never ends.");
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Renames the main file over the backup when it is a plain file, as found on the file opened, never on its path.
    /// Anything else there stays out of the backup, which keeps the settings of the save before.
    /// </summary>
    /// <returns>
    /// The old main file, still open, when something put at its path after it was opened was renamed in its stead; null
    /// when the backup is the old main file or was left as it was.
    /// </returns>
    private FileStream? MainToBackup()
    {
        if (UnixFiles.OpenPlain(main, append: false, out var file, out _) != EntryKind.RegularFile)
            return null;
        var old = new FileStream(file!, FileAccess.Read);
        try
        {
            File.Move(main, backup, overwrite: true);
            if (
                UnixFiles.IdentityOf(backup, followLinks: false) is not { } moved
                || moved == UnixFiles.IdentityOf(file!)
            )
            {
                old.Dispose();
                return null;
            }
            Log.Warning($"[Settings] Something took the place of {FileName} as it became the backup.");
            return old;
        }
        catch
        {
            old.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Writes the old main file as the backup anew, by way of the temporary file. The new settings are saved by then,
    /// so a failure costs only the backup.
    /// </summary>
    private void RestoreBackup(FileStream old)
    {
        try
        {
            byte[] bytes = ReadWhole(old);
            using (var stream = DataFiles.CreateNew(temporary))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, backup, overwrite: true);
        }
        catch (Exception fault) when (fault is JsonException || DiskFaults.Covers(fault))
        {
            Log.Warning($"[Settings] Could not write the backup anew: {fault.Message}");
            RemoveTemporary();
        }
    }

    /// <summary>
    /// A folder or a device where a file belongs would block every save, and a link at the main file would be renamed
    /// over the backup; a link at the temporary file would lead it astray. A backup that is kept is in no save's way.
    /// </summary>
    private void ClearTheWay()
    {
        foreach (string path in (ReadOnlySpan<string>)[main, backup])
            if (
                (path == main || !keepBackup)
                && UnixFiles.Inspect(path, out _, followLinks: false) == EntryKind.Other
                && Occupied(path)
            )
                Log.Warning($"[Settings] {Path.GetFileName(path)} is in the way and is set aside as {SetAside(path)}");
        if (Directory.Exists(temporary) && new DirectoryInfo(temporary).LinkTarget == null)
            Log.Warning($"[Settings] {TemporaryName} is in the way and is set aside as {SetAside(temporary)}");
        // Removes a link itself, never what it leads to.
        File.Delete(temporary);
    }

    private void WriteTemporary(Dictionary<string, object> values)
    {
        // Created anew, so that whatever appears there in the meantime fails the save instead of receiving it.
        using var stream = DataFiles.CreateNew(temporary);
        SettingsJson.Write(stream, values);
        if (stream.Length > MostBytes)
            throw new InvalidOperationException($"The settings take {stream.Length} bytes, too many to read back.");
        stream.Flush(flushToDisk: true);
    }

    private void RemoveTemporary()
    {
        try
        {
            if (!Directory.Exists(temporary))
                File.Delete(temporary);
        }
        catch (Exception fault) when (DiskFaults.Covers(fault))
        {
            // The next save clears it away.
        }
    }

    private void SetUnreadableAside()
    {
        while (unreadable is [var path, ..])
        {
            // Throws for a folder that may not be looked into, and the file stays listed, so that it is never overwritten.
            if (UnixFiles.Inspect(path, out _) != EntryKind.Missing || Occupied(path))
            {
                string place = SetAside(path);
                firstSetAside ??= place;
            }
            unreadable.RemoveAt(0);
        }
    }

    /// <returns>Where it now is.</returns>
    private static string SetAside(string path)
    {
        int number = 1;
        while (Occupied($"{path}.damaged-{number}"))
            number++;
        string place = $"{path}.damaged-{number}";
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null)
            Directory.Move(path, place);
        else
            File.Move(path, place);
        return place;
    }

    /// <summary>Anything at all is there, a link that leads nowhere included.</summary>
    private static bool Occupied(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;
}
