/*
 * Plays a run through its settlement to a research purchase and checks that an interruption
 * neither loses nor doubles what was won. The first test copies the settings file after each
 * write, restarts the game on every copy and accepts only three complete states. The second makes
 * a settlement step throw, then checks that the file is unchanged and that a later step completes
 * the work.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Tests.Progression;

/// <summary>A game killed between any two writes of the settings comes back with nothing banked lost or doubled.</summary>
public sealed class KilledSaveTests
{
    private const int Stock = 500;
    /// <summary>
    /// Small beside Stock, so the outcomes stay apart: 500 is a lost haul, 507 a banked one and 514
    /// a doubled one.
    /// </summary>
    private const int Haul = 7;

    /// <summary>What a restarted game holds: banked wood, the stages open, the stars of the first, the core.</summary>
    private sealed record Holding(int Wood, int StagesOpen, int Stars, bool Core);

    [Fact]
    public void EveryFileWrittenFromTheEndOfARunToAPurchaseIsAWholeState()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.Game;
        Array.Fill(game.research.wallet, Stock);
        game.SaveResearch();

        List<byte[]> files = [];
        string main = Path.Combine(driver.DataFolder, SettingsFile.FileName);
        StoredSettings.Written = () => files.Add(File.ReadAllBytes(main));
        try
        {
            PlayToThePurchase(driver);
        }
        finally
        {
            // Cleared even if the play fails; left set, it would add to the list during the
            // restarts, while the loop reads it.
            StoredSettings.Written = null;
        }

        int price = ResearchCost(ResearchNode.Core)[Wallet.Wood];
        // Before the settlement, after it, and after the purchase. A file with 507 wood but no new
        // stage matches none of them.
        Holding[] whole =
        [
            new(Stock, 0, 0, false),
            new(Stock + Haul, 1, driver.Game.campaign.Stars[0], false),
            new(Stock + Haul - price, 1, driver.Game.campaign.Stars[0], true),
        ];
        Assert.NotEmpty(files);
        foreach (byte[] file in files)
        {
            driver.Restart(() =>
            {
                File.WriteAllBytes(main, file);
                // With no backup to fall back on, the game has to start from this very copy.
                File.Delete(Path.Combine(driver.DataFolder, SettingsFile.BackupName));
            });
            driver.Wait(0.5);
            Assert.Contains(Held(driver.Game), whole);
        }
        // The copies are in the order written, so the last restart must hold the purchase.
        Assert.Equal(whole[^1], Held(driver.Game));
    }

    [Fact]
    public void ASettlementStepThatThrowsLosesNoMaterialsAndIsTriedAgain()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.StartRun();
        driver.Wait(1);
        game.SaveResearch();
        string main = Path.Combine(driver.DataFolder, SettingsFile.FileName);
        byte[] before = File.ReadAllBytes(main);
        game.run.wallet[(int)ResourceKind.Wood] = Haul;
        game.run.ended = game.run.victory = true;
        // A stage that does not exist has no stars to award.
        game.selectedLevel = (LevelId)LevelIds.Count;
        // Nothing here calls BeginSettlement: the step itself settles a run marked as ended.
        driver.ExpectErrors(() => driver.Step());
        Assert.False(game.run.settlement.Ready);
        Assert.Equal(before, File.ReadAllBytes(main));

        game.selectedLevel = 0;
        driver.Step();
        Assert.True(game.run.settlement.Ready);
        driver.Restart();
        Assert.Equal(Haul, driver.Game.research.wallet[Wallet.Wood]);
    }

    private static void PlayToThePurchase(Driver driver)
    {
        GrimhaulPrototype game = driver.StartRun();
        driver.Wait(1);
        game.run.wallet[(int)ResourceKind.Wood] = Haul;
        game.run.ended = game.run.victory = true;
        game.BeginSettlement();
        driver.Wait(2);
        game.OpenResearch();
        driver.FinishTransition();
        Assert.True(game.researchScreen.PurchaseResearch(ResearchNode.Core));
        driver.Wait(1);
    }

    /// <summary>
    /// Holding is a record and compares by value, which the checks against the expected states
    /// depend on.
    /// </summary>
    private static Holding Held(GrimhaulPrototype game) =>
        new(
            game.research.wallet[Wallet.Wood],
            (int)game.campaign.HighestUnlocked,
            game.campaign.Stars[LevelId.VerdantFrontier],
            game.research.Owns(ResearchNode.Core)
        );
}
