using System.Runtime.InteropServices;

namespace Grimhaul.Engine.Storage;

internal enum EntryKind
{
    Missing,
    RegularFile,

    /// <summary>A folder, a device, a pipe, a socket or a link that leads nowhere readable.</summary>
    Other,
}

/// <summary>What the base library cannot ask of a Unix file system: the kind of an entry, and flushing a folder.</summary>
internal static unsafe class UnixFiles
{
    private const int CurrentFolder = -100;
    private const int TypeMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const uint WantTypeAndSize = 0x0001 | 0x0200;
    private const int DoNotFollowLinks = 0x100;

    // Offsets in Linux's statx record, the same on every architecture, and in macOS's record with 64-bit inodes.
    private const int LinuxModeOffset = 28;
    private const int LinuxSizeOffset = 40;
    private const int MacModeOffset = 4;
    private const int MacSizeOffset = 96;
    private const int RecordBytes = 512;

    // The error numbers that Linux and macOS share.
    private const int NotPermitted = 1;
    private const int NoSuchEntry = 2;
    private const int AccessDenied = 13;
    private const int NotAFolder = 20;

    /// <summary>What is at a path. A pipe would hold up whoever opens it, and a device may never end.</summary>
    /// <param name="length">The length of a plain file, else 0.</param>
    /// <param name="followLinks">Whether a link counts as what it leads to; otherwise it is <see cref="EntryKind.Other"/>.</param>
    /// <exception cref="UnauthorizedAccessException">The folder may not be looked into.</exception>
    public static EntryKind Inspect(string path, out long length, bool followLinks = true)
    {
        length = 0;
        if (OperatingSystem.IsWindows())
            return Directory.Exists(path) || !followLinks && new FileInfo(path).LinkTarget != null ? EntryKind.Other
                : File.Exists(path) ? Regular(new FileInfo(path).Length, out length)
                : EntryKind.Missing;
        byte* record = stackalloc byte[RecordBytes];
        bool linux = OperatingSystem.IsLinux();
        bool intelMac = RuntimeInformation.ProcessArchitecture == Architecture.X64;
        int result =
            linux ? statx(CurrentFolder, path, followLinks ? 0 : DoNotFollowLinks, WantTypeAndSize, record)
            : followLinks ? (intelMac ? stat64(path, record) : stat(path, record))
            : intelMac ? lstat64(path, record)
            : lstat(path, record);
        if (result != 0)
            return Marshal.GetLastPInvokeError() switch
            {
                AccessDenied or NotPermitted => throw new UnauthorizedAccessException($"{path} may not be looked at."),
                NoSuchEntry or NotAFolder => EntryKind.Missing,
                _ => EntryKind.Other,
            };
        int mode = *(ushort*)(record + (linux ? LinuxModeOffset : MacModeOffset));
        if ((mode & TypeMask) != RegularFile)
            return EntryKind.Other;
        return Regular(*(long*)(record + (linux ? LinuxSizeOffset : MacSizeOffset)), out length);
    }

    private static EntryKind Regular(long size, out long length)
    {
        length = size;
        return EntryKind.RegularFile;
    }

    /// <summary>
    /// Writes a folder's list of names to the disk, so that a rename in it survives a power cut. Windows has no such
    /// call for folders, and elsewhere a failure only loses that promise.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        int handle = open(folder, 0);
        if (handle < 0)
            return;
        fsync(handle);
        close(handle);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte* record);

    [DllImport("libc", SetLastError = true)]
    private static extern int stat(string path, byte* record);

    /// <summary>On Intel Macs the plain name keeps the old record with 32-bit inodes.</summary>
    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int stat64(string path, byte* record);

    [DllImport("libc", SetLastError = true)]
    private static extern int lstat(string path, byte* record);

    [DllImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true)]
    private static extern int lstat64(string path, byte* record);

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
