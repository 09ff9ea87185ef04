using System.Runtime.InteropServices;

namespace Grimhaul.Tests.Engine;

/// <summary>
/// A pipe or a link swapped in at a path and out again as fast as the system allows, on a thread of its own, while
/// the game works on that path: whatever is at the path trades places with the planted entry in one atomic step. Were
/// the game to look at the path and then open it, what it opened would often be other than what it looked at.
/// </summary>
public sealed class SwappedEntry : IDisposable
{
    public enum Planted
    {
        Pipe,
        Link,
    }

    private const int CurrentFolder = -100;
    private const uint Exchange = 2;
    private const int ReadAndWrite = 2;
    private const int WithoutWaiting = 0x800;

    private readonly string path;
    private readonly string spare;
    private readonly string spareFolder = Directory.CreateTempSubdirectory("grimhaul-spare-").FullName;
    private readonly Planted planted;
    private readonly string linkTarget;
    private readonly Thread thread;
    private volatile bool stopping;

    /// <param name="linkTarget">Where a planted link leads.</param>
    public SwappedEntry(string path, Planted planted, string linkTarget)
    {
        this.path = path;
        this.planted = planted;
        this.linkTarget = linkTarget;
        spare = Path.Combine(spareFolder, Path.GetFileName(path));
        Plant();
        thread = new Thread(Swap) { IsBackground = true, Name = "Swapper" };
        thread.Start();
    }

    public int Swaps { get; private set; }

    /// <summary>Runs the work, failing the test when it is held up; a pipe it waits on is then opened, so it ends.</summary>
    public void Within(Action work, double seconds = 20)
    {
        Exception? fault = null;
        var worker = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception caught)
            {
                fault = caught;
            }
        })
        {
            IsBackground = true,
        };
        worker.Start();
        if (!worker.Join(TimeSpan.FromSeconds(seconds)))
        {
            Stop();
            // A reader or a writer held up at the pipe's open goes on once the other end has been opened, and the plain
            // file back at the path lets the rest of the work through.
            for (int attempt = 0; attempt < 100 && !worker.Join(TimeSpan.FromMilliseconds(50)); attempt++)
                foreach (string end in (ReadOnlySpan<string>)[path, spare])
                {
                    int other = open(end, ReadAndWrite | WithoutWaiting);
                    Thread.Sleep(10);
                    close(other);
                }
            Assert.Fail($"The game was held up by a {planted} swapped in at {Path.GetFileName(path)}.");
        }
        if (fault != null)
            throw new AggregateException(fault);
    }

    /// <summary>Stops swapping and leaves the path as the game left it, with the planted entry taken away.</summary>
    public void Dispose()
    {
        Stop();
        Directory.Delete(spareFolder, recursive: true);
    }

    private void Stop()
    {
        stopping = true;
        thread.Join();
        if (IsPlanted(path))
            renameat2(CurrentFolder, spare, CurrentFolder, path, Exchange);
    }

    private void Swap()
    {
        while (!stopping)
        {
            if (renameat2(CurrentFolder, path, CurrentFolder, spare, Exchange) == 0)
                Swaps++;
            // The game set the planted entry aside, or replaced it: another takes its place.
            else if (!IsPlanted(path) && !IsPlanted(spare))
                Plant();
        }
    }

    private void Plant()
    {
        if (File.Exists(spare) || new FileInfo(spare).LinkTarget != null)
            File.Delete(spare);
        if (planted == Planted.Pipe)
            Assert.Equal(0, mkfifo(spare, 0b110_000_000));
        else
            File.CreateSymbolicLink(spare, linkTarget);
    }

    private bool IsPlanted(string at) =>
        planted == Planted.Link
            ? new FileInfo(at).LinkTarget != null
            : UnixFiles.Inspect(at, out _, followLinks: false) == EntryKind.Other && !Directory.Exists(at);

    [DllImport("libc", SetLastError = true)]
    private static extern int renameat2(int fromFolder, string from, int toFolder, string to, uint flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
