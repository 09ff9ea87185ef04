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
        if (UnixFiles.OpenPlain(path, append: false, out var file, out long length) != EntryKind.RegularFile)
            return null;
        using var stream = new FileStream(file!, FileAccess.Read);
        if (length > mostBytes)
            return null;
        // It may have grown since it was opened.
        var bytes = new byte[mostBytes + 1];
        int read = 0;
        for (int more; read < bytes.Length && (more = stream.Read(bytes, read, bytes.Length - read)) > 0; )
            read += more;
        return read > mostBytes ? null : Encoding.UTF8.GetString(bytes, 0, read);
    }

    /// <summary>
    /// A file made anew, which fails when anything at all is already at the path: a link, even one that leads nowhere,
    /// is neither followed nor replaced, and a pipe is not opened.
    /// </summary>
    /// <exception cref="IOException">Something is there, or the disk fails.</exception>
    public static FileStream CreateNew(string path) =>
#pragma warning disable RS0030 // Made only where nothing is, so what it opens is the file it makes.
        new(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 1 << 16);
#pragma warning restore RS0030

    /// <summary>A plain file to add to, made when it is missing, and not a link to one.</summary>
    /// <exception cref="IOException">Anything but a plain file is there, or the disk fails.</exception>
    public static FileStream Append(string path)
    {
        switch (UnixFiles.OpenPlain(path, append: true, out var file, out _))
        {
            case EntryKind.Missing:
                return CreateNew(path);
            case EntryKind.RegularFile:
                var stream = new FileStream(file!, FileAccess.Write);
                stream.Seek(0, SeekOrigin.End);
                return stream;
            default:
                throw new IOException($"{path} is not a plain file.");
        }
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
