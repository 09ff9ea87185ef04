/*
 * Checks that two SteadyFolders of one name share a path, that the second starts empty, and that
 * it is not handed out while the first is held.
 */
namespace Grimhaul.Tests.Playtest;

public sealed class SteadyFolderTests
{
    /// <summary>A scene's picture may show its data folder, so the name is the same on every run.</summary>
    [Fact]
    public async Task TheFolderOfANameIsTheSameEachTimeEmptyAndHeldByOneAtATime()
    {
        CancellationToken cancel = TestContext.Current.CancellationToken;
        Task<SteadyFolder> waiting;
        string path;
        using (var first = new SteadyFolder("steady-folder-test"))
        {
            path = first.Path;
            await File.WriteAllTextAsync(Path.Combine(path, "left behind"), "", cancel);
            waiting = Task.Run(() => new SteadyFolder("steady-folder-test"), cancel);
            // The second constructor runs on another thread; still unfinished after 300 ms, it is
            // waiting for the dispose at the closing brace.
            await Task.Delay(300, cancel);
            Assert.False(waiting.IsCompleted);
        }
        using SteadyFolder second = await waiting;

        Assert.Equal(path, second.Path);
        Assert.Empty(Directory.EnumerateFileSystemEntries(path));
    }
}
