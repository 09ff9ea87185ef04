/*
 * Fills the game's stored keys with damaged values before boot, then checks that the values read
 * are within bounds and that a run can still be played. The table of keys drives this, and a
 * second test compares the table with the string literals in the game's compiled assembly, since a
 * key absent from the table would never be damaged. Keys ending in a dot are expanded into
 * numbered ones before they are written.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Grimhaul.Art;
using Grimhaul.Frontend.Settings;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Train.Liveries.SkinThemes;

namespace Grimhaul.Tests.Progression;

/// <summary>Whatever a settings file holds, the game starts, clamps what it read and stays playable.</summary>
public sealed class StoredKeyTests
{
    /// <summary>Every key the game stores. Those that end in a dot are followed by a stage or carriage number.</summary>
    private static readonly string[] StoredKeys =
    [
        "Grimhaul.Balance.TestProgress.v1",
        "Grimhaul.CarriageUsed.v1.",
        "Grimhaul.EndlessBestMetres.v1",
        "Grimhaul.EndlessLeaderboardPending.v1",
        "Grimhaul.EndlessLeaderboardSubmitted.v1",
        "Grimhaul.EndlessUnlocked.v1",
        "Grimhaul.Language.v1",
        "Grimhaul.LevelMissions.v1.",
        "Grimhaul.LevelMissions.v2.",
        "Grimhaul.LevelProgress.v1",
        "Grimhaul.LevelSelection.v1",
        "Grimhaul.Liveries.Car.v2",
        "Grimhaul.Liveries.CarSelected.v2",
        "Grimhaul.Liveries.Loco.v2",
        "Grimhaul.Liveries.LocoSelected.v2",
        "Grimhaul.Liveries.PendingCar.v1",
        "Grimhaul.Liveries.PendingLoco.v1",
        "Grimhaul.Locale.v2",
        "Grimhaul.LocomotiveSkins.Claimed.v1",
        "Grimhaul.LocomotiveSkins.Selected.v1",
        "Grimhaul.MenuTrainLayout.v1",
        "Grimhaul.MiniGame.LanePush12.BestSeconds.v1",
        "Grimhaul.MiniGame.LanePush12.Clear.v1",
        "Grimhaul.MiniGame.RewardSwap.v1",
        "Grimhaul.MiniGame.Survivor8.Clear.v1",
        "Grimhaul.MiniGame.TowerDefense.Tutorial.v1",
        "Grimhaul.MiniGame.TowerDefense4.Clear.v1",
        "Grimhaul.MiniGame.TowerDefense4.StormArray.v1",
        "Grimhaul.MiniGame.TowerDefense6Waves.BestCombatMs.v1",
        "Grimhaul.MiniGame.TowerDefense6Waves.LastCombatMs.v1",
        "Grimhaul.MiniGameSeen.v1.",
        "Grimhaul.MusicMuted.v1",
        "Grimhaul.OpeningStorySeen.v1",
        "Grimhaul.PadButtonUsage.v1",
        "Grimhaul.Phase2Unlocked.v1",
        "Grimhaul.PresentationSeen.v1",
        "Grimhaul.PrivacyPolicyAccepted.v3",
        "Grimhaul.PromoSiegePreset",
        "Grimhaul.Rado.PrivacyConsent.v2",
        "Grimhaul.Research.v1",
        "Grimhaul.ResearchGuideDone.v1",
        "Grimhaul.ResearchIntroSeen.v1",
        "Grimhaul.ResearchNewUnlockStage.v1",
        "Grimhaul.SaveNotice.Pending.v1",
        "Grimhaul.Settings.v1.Effects",
        "Grimhaul.Settings.v1.Fps",
        "Grimhaul.Settings.v1.FxDetail",
        "Grimhaul.Settings.v1.Master",
        "Grimhaul.Settings.v1.Music",
        "Grimhaul.Settings.v1.Render",
        "Grimhaul.Settings.v1.Shake",
        "Grimhaul.Settings.v1.SkipFusion",
        "Grimhaul.Settings.v1.Vsync",
        "Grimhaul.SfxMuted.v1",
        "Grimhaul.SkillLoadout.v1",
        "Grimhaul.SkillUnlocksSeen.v1",
    ];

    /// <summary>Each case writes one value into every key, so most keys also get a value of the wrong type.</summary>
    public static TheoryData<string, object> Damage =>
        new()
        {
            { "smallest int", int.MinValue },
            { "minus one", -1 },
            { "largest int", int.MaxValue },
            { "not a number", float.NaN },
            { "infinity", float.PositiveInfinity },
            { "minus infinity", float.NegativeInfinity },
            { "huge float", 3e38f },
            { "negative float", -0.5f },
            { "empty text", "" },
            { "garbage", "\0列车\t\n,,\"}{" },
            { "text NaN", "NaN" },
            { "text minus infinity", "-Infinity" },
            { "text beyond a double", "1e400" },
            { "text beyond a long", "99999999999999999999" },
            { "text minus one", "-1" },
            { "numbers in a list", "-2147483648,2147483647,-1,999\t-5\t-7\n" },
            { "a hostile record", HostileResearch },
        };

    /// <summary>
    /// Carries the current version, so an outdated version can't be the reason it is turned down.
    /// Its faults are in the fields: negative amounts, nulls, and text where a number could stand.
    /// With the doubled dollar sign, single braces are plain JSON and only double braces insert a
    /// value.
    /// </summary>
    private static string HostileResearch =>
        $$"""
            {"version":{{ResearchSave.CurrentVersion}},"wallet":[-5,2147483647],"nodes":null,"bannedCars":[true,true,true,true,true,true,true,true,true,true,true,true,true,true,true,true,true,true,true,true],
             "paidCosts":[-1,2147483647],"creditedRun":null,"adDoubledRun":null,"adAirdropNext":"NaN"}
            """;

    /// <summary>
    /// Compares both ways, so a new key must be added to the table and a dropped one removed from
    /// it.
    /// </summary>
    [Fact]
    public void TheTableHoldsEveryKeyTheGameStores()
    {
        string[] inCode = [.. GameStrings().Where(text => text.StartsWith("Grimhaul.", StringComparison.Ordinal))];
        // Literals with this prefix are left out of the comparison, so a stored key must not begin
        // this way.
        string[] notKeys = [.. inCode.Where(text => text.StartsWith("Grimhaul.Game", StringComparison.Ordinal))];
        // A literal passes if some key merely starts with it, because code may join a key from
        // pieces: "Grimhaul.Settings.v1." would pass as the start of "Grimhaul.Settings.v1.Fps".
        Assert.Equal(
            inCode
                .Except(notKeys)
                .Where(text => !StoredKeys.Any(key => key.StartsWith(text, StringComparison.Ordinal))),
            []
        );
        // This direction is exact: each entry must be a whole literal in the code, the final dot
        // included.
        Assert.Equal(StoredKeys.Except(inCode), []);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void TheGameStartsAndPlaysOnAnyStoredValue(string damage, object value)
    {
        // The driver is created without booting, so that the damaged values are in place before
        // the game first reads them.
        using var driver = new Driver();
        foreach (string key in Expanded())
            Write(key, value);
        driver.BootGame();
        driver.Wait(1);
        AssertSane(driver.Game, damage);

        driver.Game.OpenResearch();
        driver.Wait(1);
        driver.Press(Key.Escape);
        // The length of the case's name is the same on every run, unlike a string's hash code,
        // which .NET varies between processes; "minus one" gives 9.
        new Monkey(driver, damage.Length).Play(600);
        // Random input can stop on any screen, so a way out is sought before a run is started.
        WayOut.Find(driver);
        GrimhaulPrototype game = driver.StartRun(driver.Game.campaign.HighestUnlocked);
        driver.Wait(3);
        // A distance above zero shows that the train really moves, not just that the run opened.
        Assert.True(game.run.distance > 0, WayOut.Whereabouts(driver));
        // One logged message without a leading bracket fails the case, even if the game played on.
        Assert.All(driver.Logged, line => Assert.StartsWith("[", line.Message));
    }

    private static void AssertSane(GrimhaulPrototype game, string damage)
    {
        float[] levels =
        [
            PlayerSettings.masterVolume,
            PlayerSettings.musicVolume,
            PlayerSettings.effectsVolume,
            PlayerSettings.shakeAmount,
        ];
        // NaN fails here too, as .NET's comparer orders it below every other number.
        Assert.All(levels, level => Assert.InRange(level, 0, 1));
        // The quality is held to the valid indexes of the render heights.
        Assert.InRange(PlayerSettings.renderQuality, 0, GrimhaulPixelView.RenderHeights.Length - 1);
        // Lying between two limits is not enough: the value must be one of those listed.
        Assert.Contains(PlayerSettings.frameLimit, PlayerSettings.FrameLimits);
        Assert.InRange(game.campaign.HighestUnlocked, LevelId.VerdantFrontier, LevelId.FinalFurnace);
        // The upper bound is the unlocked stage just checked, so a stored selection can't point at
        // a locked one.
        Assert.InRange(game.campaign.Preferred, LevelId.VerdantFrontier, game.campaign.HighestUnlocked);
        Assert.InRange(game.researchUnlockNotice.Stage, -1, LevelIds.Count - 1);
        // Both halves are needed: positive infinity would pass the second alone, and a negative
        // record the first.
        Assert.True(double.IsFinite(game.endlessRecord.Best) && game.endlessRecord.Best >= 0, damage);
        Assert.All(game.research.wallet, amount => Assert.True(amount >= 0, damage));
        // A stored list of another length must not survive loading, whatever its amounts.
        Assert.Equal(ResearchSave.PaymentCount, game.research.paidCosts.Length);
        Assert.InRange(game.liveries.loco.Selected, 0, SkinThemeCount - 1);
    }

    /// <summary>
    /// Numbered keys run from -1 up to and including the larger of the two counts, so that numbers
    /// just outside a zero-based range are written as well. With a larger count of 12, the range
    /// holds 14 numbers, -1 to 12.
    /// </summary>
    private static IEnumerable<string> Expanded() =>
        StoredKeys.SelectMany(key =>
            key.EndsWith('.')
                ? Enumerable.Range(-1, Max(CarriageTypes.Count, LevelIds.Count) + 2).Select(number => key + number)
                : [key]
        );

    /// <summary>
    /// The value's runtime type picks the setter, whatever type the game later asks that key for.
    /// </summary>
    private static void Write(string key, object value)
    {
        switch (value)
        {
            case int number:
                StoredSettings.SetInt(key, number);
                break;
            case float number:
                StoredSettings.SetFloat(key, number);
                break;
            default:
                // Whatever is neither int nor float must be a string, or the cast throws.
                StoredSettings.SetString(key, (string)value);
                break;
        }
    }

    /// <summary>The string literals in the game's code, where every stored key is spelt out.</summary>
    private static IEnumerable<string> GameStrings()
    {
        using var file = new PEReader(File.OpenRead(typeof(GrimhaulPrototype).Assembly.Location));
        MetadataReader metadata = file.GetMetadataReader();
        // The heap of user strings opens with an empty entry at offset 0, so the first real
        // literal is at 1.
        var handle = MetadataTokens.UserStringHandle(1);
        List<string> strings = [];
        while (!handle.IsNil)
        {
            strings.Add(metadata.GetUserString(handle));
            handle = metadata.GetNextHandle(handle);
        }
        // Distinct runs only when enumerated, after the reader is disposed; that works because the
        // strings were already copied into the list.
        return strings.Distinct();
    }
}
