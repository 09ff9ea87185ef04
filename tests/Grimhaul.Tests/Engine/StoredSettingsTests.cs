/*
 * Tests that stored settings survive restarts, damaged files, links, refusing disks and a process
 * killed while saving. Most tests save through SaveStage, tamper with the files inside the action
 * given to driver.Restart, and then read what was loaded. They rely on one rotation: a save turns
 * the previous main file into the backup, so saving 1 and then 2 leaves 2 in the main file and 1
 * in the backup. Reading 1 afterwards therefore means that the main file was rejected, and a copy
 * ending in ".damaged-" and a number shows where it went.
 */
using System.Diagnostics;
using Grimhaul.Playtest.Verbs;

namespace Grimhaul.Tests.Engine;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly Driver driver = new();

    private string MainFile => Path.Combine(driver.DataFolder, SettingsFile.FileName);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EveryTypeSurvivesARestartAndKeepsToItself()
    {
        // Mixes non-Latin letters, quotes, a line break and a backslash, which JSON has to escape.
        const string Awkward = "列车 \"x\"\n\\";
        StoredSettings.SetInt("int", int.MinValue);
        StoredSettings.SetFloat("float", 0.555f);
        // JSON has no number for infinity, so this value needs another form in the file.
        StoredSettings.SetFloat("endless", float.PositiveInfinity);
        StoredSettings.SetString("text", Awkward);
        StoredSettings.SetInt("gone", 1);
        StoredSettings.Save();
        // Deleted after the explicit Save, so the file on disk still held the key at this point
        // and the deletion has to survive the restart by itself.
        StoredSettings.Delete("gone");
        driver.Restart();
        Assert.Equal(int.MinValue, StoredSettings.GetInt("int"));
        Assert.Equal(
            (0.555f, float.PositiveInfinity),
            (StoredSettings.GetFloat("float"), StoredSettings.GetFloat("endless"))
        );
        Assert.Equal(Awkward, StoredSettings.GetString("text"));
        Assert.Equal(9, StoredSettings.GetInt("never stored", 9));
        Assert.False(StoredSettings.Has("gone"));
    }

    /// <summary>
    /// The cases go from an empty or cut-off file to well-formed JSON with wrong content, such as
    /// 1e40, which fits no int, the same key under two types, a repeated section or an unknown
    /// property.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"ints\": { \"stage\": 2")]
    [InlineData("\0\0\0garbage")]
    [InlineData("[]")]
    [InlineData("{ \"ints\": { \"stage\": 1e40 }, \"floats\": {}, \"strings\": {} }")]
    [InlineData("{ \"ints\": { \"stage\": 2 }, \"floats\": {}, \"strings\": { \"stage\": \"2\" } }")]
    [InlineData("{ \"ints\": {}, \"floats\": {}, \"strings\": { \"stage\": \"2\" } }")]
    [InlineData("{ \"ints\": {}, \"floats\": { \"stage\": 2 }, \"strings\": {} }")]
    [InlineData("{ \"ints\": {}, \"floats\": { \"stage\": \"2\" }, \"strings\": {} }")]
    [InlineData("{ \"ints\": { \"stage\": 2 }, \"floats\": {}, \"strings\": {}, \"ints\": { \"stage\": 2 } }")]
    [InlineData("{ \"ints\": { \"stage\": 2 }, \"floats\": {}, \"strings\": {}, \"checksun\": \"\" }")]
    public void ADamagedFileIsSetAsideAndTheBackupLoaded(string damage)
    {
        SaveStage(1);
        SaveStage(2);
        // The damage is written inside the restart, so that the next load finds it and no running
        // game saves over it.
        driver.Restart(() => File.WriteAllText(MainFile, damage));
        Assert.Equal(1, StoredSettings.GetInt("stage"));
        Assert.Equal(MainFile + ".damaged-1", StoredSettings.DamagedAt);

        // The damaged main file has been moved away, so this save has nothing to turn into a
        // backup. The backup still holds 1, which is why the second damage brings back 1 and not 2
        // or 3.
        SaveStage(3);
        driver.Restart(() => File.WriteAllText(MainFile, "damaged again"));
        Assert.Equal(1, StoredSettings.GetInt("stage"));
        // The second copy takes the next free number, and the first one is not overwritten.
        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged-1"));
        Assert.Equal("damaged again", File.ReadAllText(MainFile + ".damaged-2"));
    }

    /// <summary>
    /// The text has no checksum property and must still load from the main file without being set
    /// aside. Its float is written as a string.
    /// </summary>
    [Fact]
    public void ASaveFromBeforeChecksumsStillLoads()
    {
        driver.Restart(() =>
            File.WriteAllText(
                MainFile,
                "{\"ints\": {\"stage\": 7}, \"floats\": {\"volume\": \"0.25\"}, \"strings\": {\"name\": \"x\"}}"
            )
        );
        Assert.Equal(
            (7, 0.25f, "x"),
            (StoredSettings.GetInt("stage"), StoredSettings.GetFloat("volume"), StoredSettings.GetString("name"))
        );
        Assert.False(File.Exists(MainFile + ".damaged-1"));
    }

    /// <summary>
    /// The link is rejected even when it leads to a perfectly valid file holding 2, so 1 comes from
    /// the backup in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkAtTheSettingsIsSetAsideAndNeverBecomesTheBackup(bool dangling)
    {
        SaveStage(1);
        SaveStage(2);
        string elsewhere = Path.Combine(driver.DataFolder, "elsewhere.json");
        string backup = Path.Combine(driver.DataFolder, SettingsFile.BackupName);
        driver.Restart(() =>
        {
            File.Move(MainFile, elsewhere);
            if (dangling)
                File.Delete(elsewhere);
            File.CreateSymbolicLink(MainFile, elsewhere);
        });
        Assert.Equal(1, StoredSettings.GetInt("stage"));
        SaveStage(3);
        Assert.Null(new FileInfo(MainFile).LinkTarget);
        // The link itself was moved, not the file it leads to, so its target can still be read
        // from the copy.
        Assert.Equal(elsewhere, new FileInfo(MainFile + ".damaged-1").LinkTarget);
        Assert.Contains("\"stage\": 1", File.ReadAllText(backup));
        driver.Restart();
        Assert.Equal(3, StoredSettings.GetInt("stage"));
    }

    [Fact]
    public void ADiskThatRefusesWarnsAndTheNextSaveTriesAgain()
    {
        // Even for root a folder cannot be made inside a plain file.
        string blocker = Path.Combine(driver.DataFolder, "plain");
        string folder = Path.Combine(blocker, "data");
        File.WriteAllText(blocker, "");
        StoredSettings.Load(folder);
        SaveStage(4);
        Assert.True(StoredSettings.Failing);
        Assert.Contains(driver.Logged, line => line.Level == LogLevel.Warning);

        File.Delete(blocker);
        // Nothing has been set since the failed save, so this works only if the failure left the
        // settings marked as unsaved.
        StoredSettings.Save();
        Assert.False(StoredSettings.Failing);
        // Loads from the folder again, so that the 4 is shown to have reached the disk.
        StoredSettings.Load(folder);
        Assert.Equal(4, StoredSettings.GetInt("stage"));
    }

    [Fact]
    public void ASaveThatThrowsLeavesTheFilesAndTheGameAlone()
    {
        SaveStage(1);
        SaveStage(2);
        string backup = Path.Combine(driver.DataFolder, SettingsFile.BackupName);
        // Both files are compared byte for byte after the failed write, so even a rewrite with
        // equal settings but other bytes would be noticed.
        byte[][] before = [File.ReadAllBytes(MainFile), File.ReadAllBytes(backup)];
        // Past what the JSON writer takes in one string.
        Dictionary<string, object> unwritable = new() { ["huge"] = new string('x', 170_000_000) };
        List<string> errors = driver.ExpectErrors(() =>
            Assert.False(new SettingsFile(driver.DataFolder).TryWrite(unwritable, _ => true))
        );
        Assert.Contains("ArgumentException", Assert.Single(errors));
        Assert.Equal(before, [File.ReadAllBytes(MainFile), File.ReadAllBytes(backup)]);
        Assert.False(File.Exists(Path.Combine(driver.DataFolder, SettingsFile.TemporaryName)));

        // Refused when it is set, so that minimising still saves everything else.
        errors = driver.ExpectErrors(() =>
        {
            StoredSettings.SetString("stage", new string('x', StoredSettings.MostTextLength + 1));
            StoredSettings.SetInt("kept", 3);
            // Suspending the game saves, as minimising does; the refused text must not keep the
            // other value from being written.
            App.SetSuspended(true);
            App.SetSuspended(false);
        });
        Assert.Single(errors);
        driver.Restart();
        // The stage is still the int 2, so the refused text did not replace the value under the
        // same key.
        Assert.Equal((2, 3), (StoredSettings.GetInt("stage"), StoredSettings.GetInt("kept")));
    }

    /// <summary>
    /// A folder cannot be overwritten like a file, so it has to be moved away whole, with its
    /// contents, at whichever of the three names the save needs.
    /// </summary>
    [Theory]
    [InlineData(SettingsFile.FileName)]
    [InlineData(SettingsFile.BackupName)]
    [InlineData(SettingsFile.TemporaryName)]
    public void SomethingInTheWayIsSetAsideAndTheSaveGoesThrough(string name)
    {
        SaveStage(1);
        string path = Path.Combine(driver.DataFolder, name);
        // File.Delete does nothing when the file is missing, which matters for names that a single
        // save may not leave on disk.
        File.Delete(path);
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
        SaveStage(5);
        Assert.False(StoredSettings.Failing);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path + ".damaged-1", "inside.txt")));
        driver.Restart();
        Assert.Equal(5, StoredSettings.GetInt("stage"));
    }

    [Fact]
    public void ALinkAtTheTemporaryFileLeadsNowhere()
    {
        string outside = Path.Combine(Directory.CreateTempSubdirectory("grimhaul-outside-").FullName, "victim");
        string temporary = Path.Combine(driver.DataFolder, SettingsFile.TemporaryName);
        try
        {
            File.CreateSymbolicLink(temporary, outside);
            SaveStage(3);
            File.WriteAllText(outside, "mine");
            // Creating a link throws when the path is taken, so this line also shows that the
            // first save left nothing at the temporary path. This time the link leads to an
            // existing file, which must keep its text.
            File.CreateSymbolicLink(temporary, outside);
            SaveStage(4);
            Assert.Equal("mine", File.ReadAllText(outside));
            Assert.Null(new FileInfo(MainFile).LinkTarget);
            driver.Restart();
            Assert.Equal(4, StoredSettings.GetInt("stage"));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
        }
    }

    /// <summary>
    /// Reading the device would not end, and opening a pipe blocks until a writer appears. The huge
    /// file is valid and holds 9, but its padding alone is MostBytes long, so the whole exceeds the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData("device")]
    [InlineData("pipe")]
    [InlineData("huge")]
    public void OnlyAPlainFileOfASaneSizeIsRead(string kind)
    {
        // The device path and mkfifo exist only on Unix-like systems.
        if (OperatingSystem.IsWindows())
            return;
        SaveStage(1);
        SaveStage(2);
        driver.Restart(() =>
        {
            File.Delete(MainFile);
            if (kind == "device")
                File.CreateSymbolicLink(MainFile, "/dev/zero");
            else if (kind == "pipe")
                Process.Start("mkfifo", MainFile).WaitForExit();
            else
                File.WriteAllText(
                    MainFile,
                    $"{{\"ints\":{{\"stage\":9}},\"floats\":{{}},\"strings\":{{\"pad\":\"{new string('x', SettingsFile.MostBytes)}\"}}}}"
                );
        });
        Assert.Equal(1, StoredSettings.GetInt("stage"));
        Assert.True(Path.Exists(MainFile + ".damaged-1"));
        SaveStage(6);
        driver.Restart();
        Assert.Equal(6, StoredSettings.GetInt("stage"));
    }

    [Fact]
    public void SettingsThatNeitherFileHoldsAreReportedWithTheirCopy()
    {
        SaveStage(1);
        SaveStage(2);
        Assert.Null(StoredSettings.LostAt);
        driver.Restart(() =>
        {
            File.WriteAllText(MainFile, "torn");
            File.WriteAllText(Path.Combine(driver.DataFolder, SettingsFile.BackupName), "torn too");
        });
        Assert.Equal(MainFile + ".damaged-1", StoredSettings.LostAt);
        // Two saves, so that the main file and the backup are both written anew while the copies
        // set aside stay as they were.
        SaveStage(3);
        SaveStage(4);
        Assert.Equal("torn", File.ReadAllText(StoredSettings.LostAt!));
        Assert.Equal(
            "torn too",
            File.ReadAllText(Path.Combine(driver.DataFolder, SettingsFile.BackupName + ".damaged-1"))
        );
    }

    [Fact]
    public void AProcessKilledWhileSavingComesBackWithTheOldOrTheNewSettings()
    {
        // The fixed seed repeats the same delays of 0 to 29 milliseconds on every run, though the
        // exact moment of the kill still varies.
        var timing = new Random(1);
        for (int kill = 0; kill < 20; kill++)
        {
            int announced = 0;
            driver.Restart(() => announced = KillWhileSaving(TimeSpan.FromMilliseconds(timing.Next(30))));
            int number = StoredSettings.GetInt(SaveForever.NumberKey);
            // The kill can fall after a save is complete but before it is announced, so one more
            // than the announced number is also right.
            Assert.InRange(number, announced, announced + 1);
            // The text belongs to one number, so a mix of two saves would be caught here.
            Assert.Equal(SaveForever.Ballast(number), StoredSettings.GetString(SaveForever.BallastKey));
        }
        Assert.Empty(driver.Logged);
    }

    private static void SaveStage(int stage)
    {
        StoredSettings.SetInt("stage", stage);
        StoredSettings.Save();
    }

    /// <returns>The number of the last save that the process announced as done.</returns>
    private int KillWhileSaving(TimeSpan after)
    {
        string[] arguments = [typeof(SaveForever).Assembly.Location, "save-forever", driver.DataFolder];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Waits for the first announced save, so the delay runs from a process that is already
        // saving and not from its start-up.
        string? first = saver.StandardOutput.ReadLine();
        Thread.Sleep(after);
        saver.Kill();
        saver.WaitForExit();
        // The line read earlier is put back in front, so there is a number even if nothing
        // followed. With "5" first and "6\n7\n" after it, the last line is 7.
        return int.Parse($"{first}\n{saver.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);
    }
}
