/*
 * Puts obstacles where the game would write its copy of a damaged research record, then restarts
 * it on such a record. Each test saves a good record first and the misshapen one second, so the
 * good one is left in the backup. After the restart its nodes must be back and the notice must
 * show. The obstacles use mkfifo and /dev/zero, so the tests need a Unix-like system.
 */
using System.Diagnostics;
using Grimhaul.Progression.Research;

namespace Grimhaul.Tests.Progression;

/// <summary>
/// Whatever stands in the data folder where the game keeps the copy of a damaged research record, the game starts,
/// tells the player and loses no node.
/// </summary>
public sealed class PlantedCopyTests
{
    /// <summary>
    /// The misshapen record lists a single node, so counting 155 after a restart shows that the
    /// backup's record was loaded.
    /// </summary>
    private const int Owned = 155;
    private const string Misshapen = """{"version":42,"nodes":[true]}""";

    /// <summary>
    /// Each would trip a careless read or write: a pipe blocks its reader until someone writes,
    /// /dev/zero never ends, the sparse file reports 3 GiB, writing through the link to nowhere
    /// creates its target, and a folder does not open as a file.
    /// </summary>
    public enum Planted
    {
        Pipe,
        LinkToEndlessDevice,
        HugeSparseFile,
        LinkToNowhere,
        Folder,
    }

    [Theory]
    [InlineData(Planted.Pipe, 1)]
    [InlineData(Planted.LinkToEndlessDevice, 1)]
    [InlineData(Planted.HugeSparseFile, 1)]
    [InlineData(Planted.LinkToNowhere, 1)]
    [InlineData(Planted.Folder, 1)]
    // Behind a copy of another record.
    [InlineData(Planted.Pipe, 2)]
    [InlineData(Planted.HugeSparseFile, 3)]
    public void APlantedCopyNeitherHoldsUpTheStartNorCostsANode(Planted planted, int number)
    {
        using var driver = Driver.StartGame();
        SaveOwned(driver);
        for (int earlier = 1; earlier < number; earlier++)
            File.WriteAllText(CopyPath(driver, earlier), $"another record {earlier}");
        string trap = CopyPath(driver, number);
        Plant(trap, planted);
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, Misshapen);
        StoredSettings.Save();

        driver.Restart();
        Assert.Equal(Owned, driver.Game.research.nodes.Count(true));
        Assert.True(driver.Game.saveNotice.Showing);
        // The copy takes the next number after the trap: for number 3, files 1 and 2 hold other
        // records, 3 is the trap and 4 gets the copy.
        Assert.Equal(Misshapen, File.ReadAllText(CopyPath(driver, number + 1)));
        // Outlasts the notice; once it has been shown in full, the next start must stay quiet.
        driver.Wait(13);
        Assert.False(driver.Game.saveNotice.Showing);

        driver.Restart();
        Assert.Equal(Owned, driver.Game.research.nodes.Count(true));
        Assert.False(driver.Game.saveNotice.Showing);
        // Left as it was, and never written through.
        Assert.True(Path.Exists(trap) || new FileInfo(trap).LinkTarget != null);
        Assert.False(File.Exists(trap + ".missing"));
    }

    /// <summary>No place for a copy is left: the backup's record loads all the same, and the player is told.</summary>
    [Fact]
    public void WithNoPlaceForACopyTheBackupStillTakesThePlaceOfADamagedRecord()
    {
        using var driver = Driver.StartGame();
        SaveOwned(driver);
        for (int number = 1; number <= 1000; number++)
            File.CreateSymbolicLink(CopyPath(driver, number), "/dev/zero");
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, Misshapen);
        StoredSettings.Save();

        driver.Restart();
        Assert.Equal(Owned, driver.Game.research.nodes.Count(true));
        Assert.True(driver.Game.saveNotice.Showing);
        Assert.Equal(("", ""), driver.Game.saveNotice.LostLines());
        // With 1 to 1000 taken, the search for a place must give up and not go on to 1001.
        Assert.False(Path.Exists(CopyPath(driver, 1001)));
    }

    private static void SaveOwned(Driver driver)
    {
        ResearchSave research = driver.Game.research;
        research.coreUnlocked = true;
        research.nodes.AsSpan(0, Owned).Fill(true);
        driver.Game.SaveResearch();
    }

    /// <summary>
    /// Has to match the names the game gives its copies, or the traps would stand where nothing is
    /// written.
    /// </summary>
    private static string CopyPath(Driver driver, int number) =>
        Path.Combine(driver.DataFolder, $"{ResearchStore.UnreadableFilePrefix}{number}.json");

    private static void Plant(string path, Planted planted)
    {
        switch (planted)
        {
            case Planted.Pipe:
                // Waits for mkfifo to end, so that the pipe is in place before the restart.
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case Planted.LinkToEndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            // The L matters: 3 << 30 as an int would overflow to a negative length. Where sparse
            // files are supported, the 3 GiB take up almost no disk.
            case Planted.HugeSparseFile:
                using (var file = File.Create(path))
                    file.SetLength(3L << 30);
                break;
            case Planted.LinkToNowhere:
                File.CreateSymbolicLink(path, path + ".missing");
                break;
            case Planted.Folder:
                Directory.CreateDirectory(path);
                break;
        }
    }
}
