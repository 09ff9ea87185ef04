/*
 * Races the game's file access against a SwappedEntry, which keeps exchanging the file at a path
 * with a pipe or a link. Each test prepares a plain file, starts the swapping and repeats one
 * operation inside Within, which fails the test if the work hangs or throws. Links lead to a file
 * outside the data folder, whose contents show whether anything was read or written through them.
 * The operations may be refused at times; what counts is that they end and touch only plain files.
 */
using static Grimhaul.Tests.Engine.SwappedEntry;

namespace Grimhaul.Tests.Engine;

/// <summary>
/// A pipe or a link swapped in and out at a file of the game's, while the game reads, adds to or replaces it, never
/// holds the game up, never has it read or write through the link, and never costs the backup.
/// </summary>
public sealed class SwappedFileTests : IDisposable
{
    /// <summary>
    /// Slower operations use a quarter of this, 1250 attempts.
    /// </summary>
    private const int Tries = 5000;
    /// <summary>
    /// Tests that write compare the outside file with this text afterwards, so a single byte
    /// written through the link shows.
    /// </summary>
    private const string Secret = "not the game's";

    private readonly Driver driver = new();
    private readonly string elsewhere = Path.Combine(
        Directory.CreateTempSubdirectory("grimhaul-elsewhere-").FullName,
        "other.txt"
    );

    public SwappedFileTests() => File.WriteAllText(elsewhere, Secret);

    public void Dispose()
    {
        driver.Dispose();
        Directory.Delete(Path.GetDirectoryName(elsewhere)!, recursive: true);
    }

    private string InData(string name) => Path.Combine(driver.DataFolder, name);

    [Theory]
    [InlineData(Planted.Pipe)]
    [InlineData(Planted.Link)]
    public void ACopyOfARecordIsReadOnlyWhenWhatIsOpenedIsPlain(Planted planted)
    {
        string copy = InData("research-unreadable-1.json");
        File.WriteAllText(copy, "the record");
        using var swapped = new SwappedEntry(copy, planted, elsewhere);
        swapped.Within(() =>
        {
            // Null stands for a refused read and is as good as the text. The outside file's text
            // is in neither allowed value, so following the link fails the test.
            for (int attempt = 0; attempt < Tries; attempt++)
                Assert.Contains(DataFiles.ReadText(copy, 100), new[] { "the record", null });
        });
        // Without enough swaps the race would hardly have been run, and the reads above would
        // prove little.
        Assert.True(swapped.Swaps > 100);
    }

    [Theory]
    [InlineData(Planted.Pipe, SettingsFile.FileName)]
    [InlineData(Planted.Link, SettingsFile.FileName)]
    [InlineData(Planted.Pipe, SettingsFile.BackupName)]
    [InlineData(Planted.Link, SettingsFile.BackupName)]
    public void SettingsAreReadOnlyFromAPlainFile(Planted planted, string name)
    {
        SaveStage(1);
        SaveStage(2);
        // Replaces the outside text with valid settings whose stage is 9, so a read through the
        // link would succeed and be recognised by its value.
        File.WriteAllText(elsewhere, """{"ints":{"stage":9},"floats":{},"strings":{}}""");
        var settings = new SettingsFile(driver.DataFolder);
        using var swapped = new SwappedEntry(InData(name), planted, elsewhere);
        swapped.Within(() =>
        {
            for (int attempt = 0; attempt < Tries / 4; attempt++)
            {
                // A refused read has no stage and gives null. Otherwise the main file holds 2 and
                // the backup 1.
                var read = name == SettingsFile.FileName ? settings.ReadWithoutChanging() : settings.ReadBackup();
                Assert.Contains(read.GetValueOrDefault("stage"), new object?[] { 1, 2, null });
            }
        });
    }

    /// <summary>What is at the main file when it becomes the backup is what was checked to be plain.</summary>
    [Theory]
    [InlineData(Planted.Pipe)]
    [InlineData(Planted.Link)]
    public void OnlyAPlainMainFileBecomesTheBackup(Planted planted)
    {
        SaveStage(1);
        SaveStage(2);
        string backup = InData(SettingsFile.BackupName);
        using var swapped = new SwappedEntry(InData(SettingsFile.FileName), planted, elsewhere);
        swapped.Within(() =>
        {
            for (int stage = 3; stage < 60; stage++)
            {
                SaveStage(stage);
                // Looks at the entry itself without following links, because a link to a plain
                // file would otherwise pass as one.
                Assert.Equal(EntryKind.RegularFile, UnixFiles.Inspect(backup, out _, followLinks: false));
            }
        });
        Assert.Equal(Secret, File.ReadAllText(elsewhere));
    }

    [Theory]
    [InlineData(Planted.Pipe)]
    [InlineData(Planted.Link)]
    public void LinesAreAddedOnlyToAPlainFile(Planted planted)
    {
        string records = InData("runs.csv");
        File.WriteAllText(records, "");
        using var swapped = new SwappedEntry(records, planted, elsewhere);
        swapped.Within(() =>
        {
            for (int attempt = 0; attempt < Tries / 4; attempt++)
            {
                // Only an IOException counts as a refusal; any other exception leaves the work and
                // fails the test through Within.
                try
                {
                    using var stream = DataFiles.Append(records);
                    stream.Write("a line\n"u8);
                }
                catch (IOException)
                {
                    // Refused, as anything but a plain file is.
                }
            }
        });
        Assert.Equal(Secret, File.ReadAllText(elsewhere));
    }

    [Theory]
    [InlineData(Planted.Pipe)]
    [InlineData(Planted.Link)]
    public void TheLogKeepsToItsOwnFileWhateverIsPutAtItsPath(Planted planted)
    {
        string log = InData(Log.FileName);
        Log.Info("before");
        // The log already has its file open, so its lines should follow that file to the new name.
        // The empty file put at the old path is just something for the swapper to exchange.
        File.Move(log, log + ".moved");
        File.WriteAllText(log, "");
        // The block ends the swapping before the files are read below.
        using (var swapped = new SwappedEntry(log, planted, elsewhere))
            swapped.Within(() =>
            {
                for (int line = 0; line < 200; line++)
                    Log.Info($"line {line}");
            });
        Assert.Equal(Secret, File.ReadAllText(elsewhere));
        Assert.Contains("line 199", File.ReadAllText(log + ".moved"));
    }

    private static void SaveStage(int stage)
    {
        StoredSettings.SetInt("stage", stage);
        StoredSettings.Save();
    }
}
