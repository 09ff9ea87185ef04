using System.Diagnostics;

namespace Grimhaul.Tests.Engine;

public sealed class DataFolderLockTests
{
    [Fact]
    public void AFolderThatAnotherProcessHoldsIsRefusedUntilThatProcessDies()
    {
        if (OperatingSystem.IsWindows())
            return;
        string folder = Directory.CreateTempSubdirectory("grimhaul-locked-").FullName;
        try
        {
            using var holder = Process.Start("flock", [folder, "sleep", "60"]);
            for (int tries = 0; Free(folder) && tries < 500; tries++)
                Thread.Sleep(20);
            Assert.False(DataFolderLock.TryTake(folder));
            Assert.False(Directory.EnumerateFileSystemEntries(folder).Any());

            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
            // Its child, which holds the lock too, may take a moment longer to end.
            for (int tries = 0; !Free(folder) && tries < 500; tries++)
                Thread.Sleep(20);
            Assert.True(DataFolderLock.TryTake(folder));
            Assert.True(DataFolderLock.Held);
            // Even the same process, opening it again, finds it taken.
            Assert.False(DataFolderLock.TryTake(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Whether another process could take the folder now.</summary>
    private static bool Free(string folder)
    {
        using var probe = Process.Start("flock", ["-n", folder, "true"]);
        probe.WaitForExit();
        return probe.ExitCode == 0;
    }
}
