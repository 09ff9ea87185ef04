namespace Grimhaul.Playtest.Driving;

/// <summary>
/// A data folder whose name is the same on every run, so that a picture that shows where the data lies shows no
/// random name. One process at a time holds a name: another that asks for it waits until the first lets go.
/// </summary>
internal sealed class SteadyFolder : IDisposable
{
    private const string Parent = "grimhaul-scenes";
    private const int PauseMs = 20;

    private readonly FileStream hold;

    /// <summary>Waits for the name, and gives it an empty folder, whatever a killed run left there.</summary>
    public SteadyFolder(string name)
    {
        string parent = System.IO.Path.Combine(System.IO.Path.GetTempPath(), Parent);
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(parent);
        else
            Directory.CreateDirectory(
                parent,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
        hold = Take(System.IO.Path.Combine(parent, name + ".lock"));
        Path = System.IO.Path.Combine(parent, name);
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
        hold.Dispose();
    }

    // A file opened to be shared with nobody is locked for the other processes until it is closed, or its owner dies.
    // However long the owner takes on a busy machine, the wait ends when it does: a wait with a limit would fail a
    // sound run whose machine was only slow.
    private static FileStream Take(string lockFile)
    {
        while (true)
        {
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException fault) when (HeldElsewhere(fault))
            {
                Thread.Sleep(PauseMs);
            }
        }
    }

    /// <summary>
    /// The lock is taken: the system's "would block" (11 on Linux, 35 on macOS) or Windows's sharing violation. Any
    /// other failure is no wait's to mend.
    /// </summary>
    private static bool HeldElsewhere(IOException fault) => fault.HResult is 11 or 35 or unchecked((int)0x80070020);
}
