using System.Text;

namespace Grimhaul.Engine.Storage;

/// <summary>
/// The game's own files in the data folder, beside the settings. The game makes only plain files and folders there,
/// so anything else at one of its paths (a link, a pipe, a device, a file larger than any it writes) is someone
/// else's: it is never read, written through or followed. A pipe would hold the game up for ever, a device or a huge
/// file would fill the memory, and a link would take what is written somewhere else.
/// </summary>
public static class DataFiles
{
    /// <summary>Whether nothing at all is at the path, not even a link that leads nowhere.</summary>
    public static bool Free(string path) => UnixFiles.Inspect(path, out _, followLinks: false) == EntryKind.Missing;

    /// <summary>A text the game wrote, read only when it is a plain file of at most <paramref name="mostBytes"/>.</summary>
    /// <returns>Null when nothing is there, or anything but such a file.</returns>
    /// <exception cref="IOException">The disk fails.</exception>
    public static string? ReadText(string path, long mostBytes)
    {
        if (!Plain(path, mostBytes))
            return null;
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read);
        // It may have grown since it was looked at.
        var bytes = new byte[mostBytes + 1];
        int length = 0;
        for (int read; length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0; )
            length += read;
        return length > mostBytes ? null : Encoding.UTF8.GetString(bytes, 0, length);
    }

    /// <summary>Whether a plain file of at most <paramref name="mostBytes"/> is there, and not a link to one.</summary>
    public static bool Plain(string path, long mostBytes) =>
        UnixFiles.Inspect(path, out long length, followLinks: false) == EntryKind.RegularFile && length <= mostBytes;

    /// <summary>A file made anew, which fails when anything at all is already at the path.</summary>
    /// <exception cref="IOException">Something is there, or the disk fails.</exception>
    public static FileStream CreateNew(string path) =>
        new(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 1 << 16);

    /// <summary>A plain file to add to, made when it is missing.</summary>
    /// <exception cref="IOException">Anything but a plain file is there, or the disk fails.</exception>
    public static FileStream Append(string path)
    {
        if (Free(path))
            return CreateNew(path);
        if (!Plain(path, long.MaxValue))
            throw new IOException($"{path} is not a plain file.");
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    /// <summary>A folder, made when it is missing.</summary>
    /// <exception cref="IOException">Anything but a plain folder is there, a link to one included.</exception>
    public static DirectoryInfo Folder(string path)
    {
        // Refuses anything but a folder at the path, and follows a link to one.
        Directory.CreateDirectory(path);
        return new DirectoryInfo(Unlinked(path));
    }

    /// <summary>The path of a folder to write in, refused when a link is there: what is written would go elsewhere.</summary>
    /// <exception cref="IOException">A link is there.</exception>
    public static string Unlinked(string folder) =>
        new DirectoryInfo(folder).LinkTarget == null ? folder : throw new IOException($"{folder} is a link.");
}
