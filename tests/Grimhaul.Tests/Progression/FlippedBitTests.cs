/*
 * Damages a real settings save and checks that the damage is noticed. The constructor fills a
 * running game with progress, saves it twice and keeps the bytes of the main file and of the
 * backup. One test flips each bit of the main file's bytes in memory and hands them to
 * SettingsJson.Read. The other writes an altered text over the main file during a restart and
 * checks that the game comes up with the backup's research.
 */
using System.Text;
using System.Text.Json;
using Grimhaul.Progression;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Train.Liveries;

namespace Grimhaul.Tests.Progression;

/// <summary>A save that a flipped bit has changed is never taken for the player's progress.</summary>
public sealed class FlippedBitTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor's body, which needs the started game.
    /// </summary>
    private readonly Driver driver = Driver.StartGame();
    private readonly byte[] saved;
    private readonly byte[] older;

    /// <summary>A real save, which owns research nodes, a livery and stage progress, over a backup one change older.</summary>
    public FlippedBitTests()
    {
        var game = driver.Game;
        game.research.wallet.AsSpan().Fill(5000);
        foreach (int id in (ReadOnlySpan<int>)[0, 1, 2, 8, 9, 48, 96])
            game.research.Buy(id);
        game.research.Deposit(ResourceKind.Iron, 740);
        game.research.bannedCars[5] = true;
        game.liveries.loco.Grant(3, markNew: false);
        StoredSettings.SetInt(CampaignProgress.LevelProgressKey, 6);
        game.SaveResearch();
        // The second save leaves the first one as the backup, so this deposit is what sets the two
        // files apart.
        game.research.Deposit(ResourceKind.Wood, 222);
        game.SaveResearch();
        saved = File.ReadAllBytes(MainFile);
        older = File.ReadAllBytes(BackupFile);
    }

    private string MainFile => Path.Combine(driver.DataFolder, SettingsFile.FileName);
    private string BackupFile => Path.Combine(driver.DataFolder, SettingsFile.BackupName);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EveryFlippedBitLoadsTheSaveOrIsFoundDamaged()
    {
        var expected = SettingsJson.Read(saved);
        byte[] flipped = [.. saved];
        var (same, damaged, wrong) = (0, 0, new List<int>());
        for (int bit = 0; bit < saved.Length * 8; bit++)
        {
            // Bits count from the lowest of each byte: bit 13 is in byte 1 under the mask 1 << 5,
            // which is 32.
            flipped[bit / 8] ^= (byte)(1 << bit % 8);
            Dictionary<string, object>? read = null;
            try
            {
                read = SettingsJson.Read(flipped);
            }
            catch (JsonException)
            {
                // Only a JsonException counts as damage found; another exception would end the
                // test as a failure.
                damaged++;
            }
            // A flip that changes no key or value is harmless; one that reads as other content is
            // what the test forbids.
            if (read != null && Same(expected, read))
                same++;
            else if (read != null)
                wrong.Add(bit);
            // Put back at once, so that each round has exactly one flipped bit.
            flipped[bit / 8] = saved[bit / 8];
        }
        string figures =
            $"{saved.Length * 8} flips of a {saved.Length}-byte save: {same} load it as saved, {damaged} are found "
            + $"damaged, {wrong.Count} load something else";
        TestContext.Current.TestOutputHelper?.WriteLine(figures);
        Assert.True(wrong.Count == 0, figures);
    }

    /// <summary>Each changes the research record's key or one of its fields, which once read as a new player's.</summary>
    [Theory]
    [InlineData("Grimhaul.Research.v1", "Grimhaul.Research.v0")]
    [InlineData("wallet", "walldt")]
    [InlineData("nodes", "nodgs")]
    [InlineData("paidCosts", "paidCosds")]
    [InlineData("bannedCars", "bannedCcrs")]
    [InlineData("\"Grimhaul.LevelProgress.v1\": 6", "\"Grimhaul.LevelProgress.v1\": 4")]
    public void AFlipInTheRecordTakesTheBackup(string from, string to)
    {
        string text = Encoding.UTF8.GetString(saved);
        int at = text.IndexOf(from, StringComparison.Ordinal);
        // Without a match the case would have nothing to damage.
        Assert.True(at >= 0);
        driver.Restart(() => File.WriteAllText(MainFile, text[..at] + to + text[(at + from.Length)..]));

        var backup = SettingsJson.Read(older);
        Assert.Equal(backup[ResearchStore.ResearchSaveKey], StoredSettings.GetString(ResearchStore.ResearchSaveKey));
        Assert.Equal(
            JsonSerializer
                .Deserialize<JsonElement>((string)backup[ResearchStore.ResearchSaveKey])
                .GetProperty("wallet")[0]
                .GetInt32(),
            driver.Game.research.wallet[0]
        );
        // The last case turns the main file's 6 into 4, so reading 6 here shows that the stage
        // progress came from the backup too.
        Assert.Equal(6, StoredSettings.GetInt(CampaignProgress.LevelProgressKey));
        Assert.True(driver.Game.liveries.loco.Owns(3));
        Assert.True(File.Exists(MainFile + ".damaged-1"));
        driver.Step();
        Assert.True(driver.Game.saveNotice.Showing);
    }

    /// <summary>
    /// Equal counts and a match for each entry leave no room for an extra key. Equals also compares
    /// the boxed types, so an int 6 differs from a long 6.
    /// </summary>
    private static bool Same(Dictionary<string, object> one, Dictionary<string, object> other) =>
        one.Count == other.Count
        && one.All(entry => other.TryGetValue(entry.Key, out object? value) && Equals(entry.Value, value));
}
