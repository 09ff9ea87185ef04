using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Grimhaul.Engine.Storage;

internal enum EntryKind
{
    Missing,
    RegularFile,

    /// <summary>A folder, a device, a pipe, a socket or a link that leads nowhere readable.</summary>
    Other,
}

/// <summary>
/// What the base library cannot ask of a Unix file system: the kind of an entry, opening a file only when it is plain,
/// and flushing a folder.
/// </summary>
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
    private const int NoReader = 6;
    private const int AccessDenied = 13;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;

    // The flags of open(2) and the numbers that differ, for Linux and then macOS.
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private static readonly bool Mac = OperatingSystem.IsMacOS();
    private static readonly int AtTheEnd = Mac ? 0x8 : 0x400;
    private static readonly int WithoutWaiting = Mac ? 0x4 : 0x800;
    private static readonly int NotThroughALink = Mac ? 0x100 : 0x20000;
    private static readonly int CloseOnExecute = Mac ? 0x1000000 : 0x80000;
    private static readonly int ALinkIsThere = Mac ? 62 : 40;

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
        return KindIn(record, out length);
    }

    /// <summary>
    /// Opens a file only when it is plain. A link at the path is not followed and a pipe is not waited on, and the kind
    /// is asked of what was opened, never of the path before: whatever is put at the path between a look and an open
    /// could take the place of what was looked at.
    /// </summary>
    /// <param name="append">Whether to open it to write at its end, else to read.</param>
    /// <param name="file">The file opened when it is plain, else null.</param>
    /// <param name="length">Its length when it is plain, else 0.</param>
    /// <exception cref="UnauthorizedAccessException">It may not be opened.</exception>
    /// <exception cref="IOException">The disk fails.</exception>
    public static EntryKind OpenPlain(string path, bool append, out SafeFileHandle? file, out long length)
    {
        file = null;
        length = 0;
        if (OperatingSystem.IsWindows())
            return OpenPlainOnWindows(path, append, out file, out length);
        int handle = open(
            path,
            (append ? WriteOnly | AtTheEnd : ReadOnly) | NotThroughALink | WithoutWaiting | CloseOnExecute
        );
        if (handle < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error switch
            {
                AccessDenied or NotPermitted => throw new UnauthorizedAccessException($"{path} may not be opened."),
                NoSuchEntry or NotAFolder => EntryKind.Missing,
                // A link, a pipe that no one reads, a folder opened to write.
                _ when error == ALinkIsThere || error is NoReader or IsAFolder => EntryKind.Other,
                _ => throw new IOException($"{path} could not be opened: error {error}."),
            };
        }
        // Reading and writing a plain file never wait whatever the flag says, so it is left as it is.
        var opened = new SafeFileHandle(handle, ownsHandle: true);
        if (KindOf(handle, out length) != EntryKind.RegularFile)
        {
            opened.Dispose();
            return EntryKind.Other;
        }
        file = opened;
        return EntryKind.RegularFile;
    }

    /// <summary>
    /// Windows has no pipes in a folder, and only an administrator or a developer may make a link; a link is looked
    /// for at the path, and the rest is asked of the file opened. It may be renamed while open, as on Unix.
    /// </summary>
    private const FileShare Sharing = FileShare.Read | FileShare.Delete;

    private static EntryKind OpenPlainOnWindows(string path, bool append, out SafeFileHandle? file, out long length)
    {
        file = null;
        length = 0;
        if (Directory.Exists(path) || new FileInfo(path).LinkTarget != null)
            return EntryKind.Other;
        SafeFileHandle opened;
        try
        {
#pragma warning disable RS0030 // The one open by path, after which the file opened is looked at.
            opened = File.OpenHandle(path, FileMode.Open, append ? FileAccess.Write : FileAccess.Read, Sharing);
#pragma warning restore RS0030
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return EntryKind.Missing;
        }
        if (
            (
                File.GetAttributes(opened)
                & (FileAttributes.Directory | FileAttributes.Device | FileAttributes.ReparsePoint)
            ) != 0
        )
        {
            opened.Dispose();
            return EntryKind.Other;
        }
        length = RandomAccess.GetLength(opened);
        file = opened;
        return EntryKind.RegularFile;
    }

    private static EntryKind KindOf(int handle, out long length)
    {
        length = 0;
        byte* record = stackalloc byte[RecordBytes];
        bool intelMac = RuntimeInformation.ProcessArchitecture == Architecture.X64;
        int result =
            OperatingSystem.IsLinux() ? statx(handle, "", OfTheHandle, WantTypeAndSize, record)
            : intelMac ? fstat64(handle, record)
            : fstat(handle, record);
        return result == 0 ? KindIn(record, out length) : throw new IOException("An open file could not be looked at.");
    }

    private static EntryKind KindIn(byte* record, out long length)
    {
        length = 0;
        bool linux = OperatingSystem.IsLinux();
        int mode = *(ushort*)(record + (linux ? LinuxModeOffset : MacModeOffset));
        if ((mode & TypeMask) != RegularFile)
            return EntryKind.Other;
        return Regular(*(long*)(record + (linux ? LinuxSizeOffset : MacSizeOffset)), out length);
    }

    /// <summary>
    /// What tells a folder or file apart from every other on the machine, wherever it is moved: its device and inode.
    /// Null when nothing is at the path or it may not be looked at, and on Windows.
    /// </summary>
    /// <param name="followLinks">Whether a link counts as what it leads to, else as itself.</param>
    public static (ulong Device, ulong Inode)? IdentityOf(string path, bool followLinks = true) =>
        Identity(path, -1, followLinks);

    /// <summary>The identity of what an open handle leads to, even once it has been moved or removed.</summary>
    public static (ulong Device, ulong Inode)? IdentityOf(int handle) => Identity("", handle, followLinks: true);

    /// <inheritdoc cref="IdentityOf(int)"/>
    public static (ulong Device, ulong Inode)? IdentityOf(SafeFileHandle handle) =>
        IdentityOf((int)handle.DangerousGetHandle());

    private static (ulong Device, ulong Inode)? Identity(string path, int handle, bool followLinks)
    {
        if (OperatingSystem.IsWindows())
            return null;
        byte* record = stackalloc byte[RecordBytes];
        bool linux = OperatingSystem.IsLinux();
        bool intelMac = RuntimeInformation.ProcessArchitecture == Architecture.X64;
        bool ofHandle = handle >= 0;
        int result =
            linux
                ? statx(
                    ofHandle ? handle : CurrentFolder,
                    path,
                    ofHandle ? OfTheHandle
                        : followLinks ? 0
                        : DoNotFollowLinks,
                    WantInode,
                    record
                )
            : ofHandle ? (intelMac ? fstat64(handle, record) : fstat(handle, record))
            : followLinks ? (intelMac ? stat64(path, record) : stat(path, record))
            : intelMac ? lstat64(path, record)
            : lstat(path, record);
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
