using System.Runtime.InteropServices;

namespace Grimhaul.Engine.Storage;

/// <summary>
/// One game to a data folder. Each copy would save its own picture of the player's progress, and whichever saved last
/// would undo the other's. The system lets go of the lock when the process ends however it ends, so a kill never
/// leaves the folder locked.
/// </summary>
internal static class DataFolderLock
{
    private const string WindowsLockName = "grimhaul.lock";

    // The flags and error numbers of Linux, then of macOS.
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private static readonly int CloseOnExecute = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
    private static readonly int WouldWait = OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Held for the life of the process.</summary>
    private static object? held;

    /// <summary>The path of the folder locked, which saves go by.</summary>
    private static string? lockedPath;

    public static bool Held => held != null;

    /// <summary>
    /// Whether the folder locked is still at the path it was locked at, so that what is written there reaches it. A
    /// folder moved or renamed while the game runs takes the lock along, and a second copy could start on a folder
    /// made anew at the path and write there too. Any other path is none of the lock's business. Windows does not let a
    /// folder be moved while a file in it is open, as the lock is.
    /// </summary>
    public static bool StillAt(string folder)
    {
        if (held is not int handle || folder != lockedPath)
            return true;
        return UnixFiles.IdentityOf(handle) is { } locked && UnixFiles.IdentityOf(folder) == locked;
    }

    /// <summary>Takes the lock, and keeps it until the process ends.</summary>
    /// <returns>
    /// False when another process holds it. A folder that cannot be made or opened is not refused: nothing can be saved
    /// there anyway, and the game says so.
    /// </returns>
    public static bool TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception fault) when (DiskFaults.Covers(fault))
        {
            return true;
        }
        return OperatingSystem.IsWindows() ? TakeOnWindows(folder) : TakeOnUnix(folder);
    }

    /// <summary>On the folder itself, so that nothing is written into it.</summary>
    private static bool TakeOnUnix(string folder)
    {
        int handle = open(folder, CloseOnExecute);
        if (handle < 0)
            return true;
        if (flock(handle, LockExclusive | LockWithoutWaiting) == 0)
        {
            held = handle;
            lockedPath = folder;
            return true;
        }
        bool taken = Marshal.GetLastPInvokeError() == WouldWait;
        close(handle);
        return !taken;
    }

    private static bool TakeOnWindows(string folder)
    {
        try
        {
#pragma warning disable RS0030 // Windows keeps no pipes in a folder, and the lock's file is made and removed by it alone.
            held = new FileStream(
                Path.Combine(folder, WindowsLockName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None,
                1,
                FileOptions.DeleteOnClose
            );
#pragma warning restore RS0030
            return true;
        }
        catch (IOException fault) when ((fault.HResult & 0xFFFF) == 32)
        {
            return false;
        }
        catch (Exception fault) when (DiskFaults.Covers(fault))
        {
            return true;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
