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
    private const uint WantInode = 0x0100;
    private const int DoNotFollowLinks = 0x100;
    private const int OfTheHandle = 0x1000;

    // Offsets in Linux's statx record, the same on every architecture, and in macOS's record with 64-bit inodes.
    private const int LinuxModeOffset = 28;
    private const int LinuxSizeOffset = 40;
    private const int LinuxInodeOffset = 32;
    private const int LinuxDeviceOffset = 136;
    private const int MacModeOffset = 4;
    private const int MacInodeOffset = 8;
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

    /// <summary>
    /// What tells a folder or file apart from every other on the machine, wherever it is moved: its device and inode.
    /// Null when nothing is at the path or it may not be looked at, and on Windows.
    /// </summary>
    public static (ulong Device, ulong Inode)? IdentityOf(string path) => Identity(path, -1);

    /// <summary>The identity of what an open handle leads to, even once it has been moved or removed.</summary>
    public static (ulong Device, ulong Inode)? IdentityOf(int handle) => Identity("", handle);

    private static (ulong Device, ulong Inode)? Identity(string path, int handle)
    {
        if (OperatingSystem.IsWindows())
            return null;
        byte* record = stackalloc byte[RecordBytes];
        bool linux = OperatingSystem.IsLinux();
        bool intelMac = RuntimeInformation.ProcessArchitecture == Architecture.X64;
        bool ofHandle = handle >= 0;
        int result =
            linux ? statx(ofHandle ? handle : CurrentFolder, path, ofHandle ? OfTheHandle : 0, WantInode, record)
            : ofHandle ? (intelMac ? fstat64(handle, record) : fstat(handle, record))
            : intelMac ? stat64(path, record)
            : stat(path, record);
        if (result != 0)
            return null;
        if (!linux)
            return ((ulong)*(int*)record, *(ulong*)(record + MacInodeOffset));
        // The major and minor numbers, each of 32 bits.
        return (*(ulong*)(record + LinuxDeviceOffset), *(ulong*)(record + LinuxInodeOffset));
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

    [DllImport("libc", SetLastError = true)]
    private static extern int fstat(int handle, byte* record);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int fstat64(int handle, byte* record);

    [DllImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true)]
    private static extern int lstat64(string path, byte* record);

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
