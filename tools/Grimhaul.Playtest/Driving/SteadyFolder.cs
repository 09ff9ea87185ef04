namespace Grimhaul.Playtest.Driving;

/// <summary>
/// A data folder whose name is the same on every run, so that a picture that shows where the data lies shows no
/// random name. One process at a time holds a name: another that asks for it waits until the first lets go.
/// </summary>
internal sealed class SteadyFolder : IDisposable
{
    private const string Parent = "grimhaul-scenes";
    private const int PauseMs = 20;

    /// <summary>Ten minutes: longer than any scene takes.</summary>
    private const int Attempts = 10 * 60 * 1000 / PauseMs;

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
    private static FileStream Take(string lockFile)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (attempt < Attempts)
            {
                Thread.Sleep(PauseMs);
            }
        }
    }
}
