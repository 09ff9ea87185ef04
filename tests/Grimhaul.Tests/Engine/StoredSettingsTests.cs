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
        const string Awkward = "列车 \"x\"\n\\";
        StoredSettings.SetInt("int", int.MinValue);
        StoredSettings.SetFloat("float", 0.555f);
        StoredSettings.SetFloat("endless", float.PositiveInfinity);
        StoredSettings.SetString("text", Awkward);
        StoredSettings.SetInt("gone", 1);
        StoredSettings.Save();
        StoredSettings.Delete("gone");
        driver.Restart();
        Assert.Equal(int.MinValue, StoredSettings.GetInt("int"));
        Assert.Equal(
            (0.555f, float.PositiveInfinity),
            (StoredSettings.GetFloat("float"), StoredSettings.GetFloat("endless"))
        );
        Assert.Equal(Awkward, StoredSettings.GetString("text"));
        Assert.Equal(9, StoredSettings.GetInt("float", 9));
        Assert.False(StoredSettings.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"ints\": { \"stage\": 2")]
    [InlineData("\0\0\0garbage")]
    [InlineData("[]")]
    [InlineData("{ \"ints\": { \"stage\": 1e40 }, \"floats\": {}, \"strings\": {} }")]
    public void ADamagedFileIsSetAsideAndTheBackupLoaded(string damage)
    {
        SaveStage(1);
        SaveStage(2);
        driver.Restart(() => File.WriteAllText(MainFile, damage));
        Assert.Equal(1, StoredSettings.GetInt("stage"));

        SaveStage(3);
        driver.Restart(() => File.WriteAllText(MainFile, "damaged again"));
        Assert.Equal(1, StoredSettings.GetInt("stage"));
        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged-1"));
        Assert.Equal("damaged again", File.ReadAllText(MainFile + ".damaged-2"));
    }

    [Fact]
    public void ADiskThatRefusesWarnsAndTheNextSaveTriesAgain()
    {
        var obstacle = Directory.CreateDirectory(Path.Combine(driver.DataFolder, "settings.tmp"));
        SaveStage(4);
        Assert.Contains(driver.Logged, line => line.Level == LogLevel.Warning);
        obstacle.Delete();
        driver.Restart();
        Assert.Equal(4, StoredSettings.GetInt("stage"));
    }

    [Fact]
    public void AProcessKilledWhileSavingComesBackWithTheOldOrTheNewSettings()
    {
        var timing = new Random(1);
        for (int kill = 0; kill < 20; kill++)
        {
            int announced = 0;
            driver.Restart(() => announced = KillWhileSaving(TimeSpan.FromMilliseconds(timing.Next(30))));
            int number = StoredSettings.GetInt(SaveForever.NumberKey);
            Assert.InRange(number, announced, announced + 1);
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
        string? first = saver.StandardOutput.ReadLine();
        Thread.Sleep(after);
        saver.Kill();
        saver.WaitForExit();
        return int.Parse($"{first}\n{saver.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);
    }
}
