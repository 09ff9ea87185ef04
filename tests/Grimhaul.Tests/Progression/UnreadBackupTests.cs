using System.Diagnostics;
using Grimhaul.Progression.Research;

namespace Grimhaul.Tests.Progression;

/// <summary>
/// A pipe or a link stood at the backup's path as the game read it, and the whole backup was back there by the first
/// save. A damaged record that needed the backup started afresh, and the saves of that run leave the backup as it is;
/// a backup that was read, or not needed, is replaced as after any save.
/// </summary>
public sealed class UnreadBackupTests
{
    private const int Owned = 20;

    [Theory]
    [InlineData("pipe", true)]
    [InlineData("link", true)]
    [InlineData("pipe", false)]
    [InlineData("link", false)]
    [InlineData("none", true)]
    public void ABackupNeededAndUnreadOutlivesTheSavesOfTheRun(string planted, bool needed)
    {
        using var driver = new Driver();
        var whole = new ResearchSave { coreUnlocked = true };
        whole.nodes.AsSpan(0, Owned).Fill(true);
        ResearchStore.Save(whole);
        if (needed)
            StoredSettings.SetString(ResearchStore.ResearchSaveKey, "torn");
        StoredSettings.SetInt("stage", 1);
        StoredSettings.Save();
        string backup = Path.Combine(driver.DataFolder, SettingsFile.BackupName);
        byte[] kept = File.ReadAllBytes(backup);
        string spare = Path.Combine(Directory.CreateTempSubdirectory("grimhaul-spare-").FullName, "backup.json");
        if (planted != "none")
            File.Move(backup, spare);
        if (planted == "pipe")
            Process.Start("mkfifo", backup).WaitForExit();
        else if (planted == "link")
            File.CreateSymbolicLink(backup, spare);

        StoredSettings.Load(driver.DataFolder);
        ResearchSave loaded = ResearchStore.Load(out string? lostAt, out _);
        if (planted != "none")
        {
            File.Delete(backup);
            File.Move(spare, backup);
        }
        bool unread = needed && planted != "none";
        Assert.Equal((unread, unread ? 0 : Owned), (lostAt != null, loaded.nodes.Count(true)));
        loaded.nodes[Owned] = true;
        ResearchStore.Save(loaded);
        StoredSettings.SetInt("stage", 2);
        StoredSettings.Save();

        // Unneeded or read, the backup is the settings one save older, as after any save.
        if (!unread)
            Assert.Equal(1, SettingsJson.Read(File.ReadAllBytes(backup))["stage"]);
        else
        {
            Assert.Equal(kept, File.ReadAllBytes(backup));
            // Nor is what stands there by a later save set aside.
            File.Move(backup, spare);
            Process.Start("mkfifo", backup).WaitForExit();
            StoredSettings.SetInt("stage", 2);
            StoredSettings.SetInt("later", 1);
            StoredSettings.Save();
            Assert.Equal(EntryKind.Other, UnixFiles.Inspect(backup, out _, followLinks: false));
            File.Delete(backup);
            File.Move(spare, backup);
        }
        Directory.Delete(Path.GetDirectoryName(spare)!);
        StoredSettings.Load(driver.DataFolder);
        Assert.Equal(
            (unread ? 1 : Owned + 1, 2),
            (ResearchStore.Load().nodes.Count(true), StoredSettings.GetInt("stage"))
        );
    }
}
