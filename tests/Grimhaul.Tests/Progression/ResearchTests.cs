/*
 * Checks the rules of owned research on the save record itself: prices, payments, storage and
 * migration, bonuses, unlocks, bans and the black market. Tests build a record with Owning, or
 * take the one of a running game, and ask it directly; Reloaded sends a record through
 * ResearchStore to show what loading changes. The store keeps its text in StoredSettings, so tests
 * that touch either create a Driver first. Where a test restarts the driver, what follows is read
 * from stored data.
 */
using System.Globalization;
using Grimhaul.Combat.Weapons;
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Progression.Missions.MissionTable;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Progression;

public sealed class ResearchTests
{
    private static readonly int[] AllNodes = [.. Enumerable.Range(0, ResearchNodeCount)];

    /// <summary>
    /// Sets ownership directly, with no wallet, price or prerequisite involved, so a test can own a
    /// branch without its root. With no ids it gives the bare record that serves as the baseline.
    /// </summary>
    private static ResearchSave Owning(params int[] ids)
    {
        var save = new ResearchSave();
        foreach (int id in ids)
            save.SetOwned(id, true);
        return save;
    }

    /// <summary>
    /// A stored record with the version that the game writes now in place of <c>CURRENT</c>, and the one after it,
    /// which this game cannot read, in place of <c>NEXT</c>.
    /// </summary>
    private static string Current(string json) =>
        json.Replace("CURRENT", ResearchSave.CurrentVersion.ToString(CultureInfo.InvariantCulture))
            .Replace("NEXT", (ResearchSave.CurrentVersion + 1).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Stamps the version on the caller's own record, saves it and returns what loading makes of
    /// it, so the loader migrates from that version. The same record can be sent through again
    /// under another version.
    /// </summary>
    private static ResearchSave Reloaded(ResearchSave save, int version)
    {
        save.version = version;
        ResearchStore.Save(save);
        return ResearchStore.Load();
    }

    /// <summary>
    /// The first row reads: node 196 costs 200 wood and 40 StarDust. IndexOf is needed because a
    /// material's slot in the research wallet is not its ResourceKind number.
    /// </summary>
    [Theory]
    [InlineData(196, 200, ResourceKind.StarDust, 40)]
    [InlineData(61, 168, ResourceKind.BioGel, 18)]
    [InlineData(189, 0, ResourceKind.DarkCrystal, 40)]
    [InlineData(16, 12, ResourceKind.Iron, 4)]
    internal void PricesUseTheStagesMaterialsAndScale(int id, int wood, ResourceKind material, int amount) =>
        Assert.Equal((wood, amount), (ResearchCost(id)[Wallet.Wood], ResearchCost(id)[Wallet.IndexOf(material)]));

    [Fact]
    public void APurchaseIsPaidStoredAndRefundedExactly()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.Game;
        Array.Fill(game.research.wallet, 500);
        Assert.False(game.researchScreen.PurchaseResearch(DecoyResearchId));
        game.campaign.OpenUpTo(LevelId.FinalFurnace);
        Assert.False(game.researchScreen.PurchaseResearch(DroneResearchId));
        Assert.True(game.researchScreen.PurchaseResearch(DecoyResearchId));
        Assert.False(game.researchScreen.PurchaseResearch(ResearchNode.Core));

        driver.Restart();
        ResearchSave save = driver.Game.research;
        Assert.True(save.CarBlueprintUnlocked(CarriageType.Decoy));
        // The decoy's 48 wood is all that was spent, 500 - 48 = 452, so the refused purchases cost
        // nothing.
        Assert.Equal(452, save.wallet[Wallet.Wood]);
        // PaymentFor gives a writable view of the stored payment. A negative amount in it must
        // count as nothing, and the second refund must find nothing left to pay, or the wallet
        // would not end at 500 throughout.
        save.PaymentFor(DecoyResearchId)[1] = -7;
        save.RefundResearchCost(DecoyResearchId);
        save.RefundResearchCost(DecoyResearchId);
        Assert.All(save.wallet, amount => Assert.Equal(500, amount));
    }

    [Fact]
    public void ARunIsBankedOnceAndCannotOverflow()
    {
        using var driver = new Driver();
        GrimhaulPrototype game = driver.StartRun();
        game.run.researchRunId = "run";
        // One below the limit, so adding 9 must stop at int.MaxValue instead of wrapping. With the
        // wood full, the crystal shows that the second banking under the same run id added
        // nothing: slot 3 holds 9, not 18. The coins reach none of the five slots read.
        game.research.wallet[Wallet.Wood] = int.MaxValue - 1;
        game.run.wallet[(int)ResourceKind.Wood] = game.run.wallet[(int)ResourceKind.Crystal] = 9;
        game.run.wallet[(int)ResourceKind.Coin] = 100;
        game.BankRunResources();
        game.BankRunResources();
        Assert.Equal([int.MaxValue, 0, 0, 9, 0], ResearchStore.Load().wallet[..5]);
    }

    /// <summary>
    /// The cases are a version newer than the game reads, JSON cut off in the middle, and valid
    /// JSON that holds no record.
    /// </summary>
    [Theory]
    [InlineData("{\"version\":NEXT}")]
    [InlineData("{\"wallet\":[1,")]
    [InlineData("null")]
    public void AnUnreadableRecordIsCopiedBeforeItIsReplaced(string text)
    {
        using var driver = new Driver();
        text = Current(text);
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, text);
        ResearchStore.Load();
        // This second load must start from an empty record and write no further copy, since
        // exactly one file is expected below.
        Assert.Equal(0, ResearchStore.Load().wallet.Sum());
        Assert.Equal(
            text,
            File.ReadAllText(
                Assert.Single(Directory.GetFiles(driver.DataFolder, ResearchStore.UnreadableFilePrefix + "*"))
            )
        );
        Assert.Contains(driver.Logged, line => line.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData("""{"version":CURRENT,"wallet":[3000000000]}""")]
    [InlineData("""{"version":CURRENT,"wallet":"lots"}""")]
    [InlineData("""{"version":99}""")]
    [InlineData("null")]
    [InlineData("""{"version":CURRENT,"wallet":null}""")]
    // Arrays of another length than the version keeps: owned nodes would be dropped or shifted.
    [InlineData("""{"version":CURRENT,"nodes":[true]}""")]
    [InlineData("""{"version":CURRENT,"wallet":[1,2,3]}""")]
    [InlineData("""{"version":CURRENT,"bannedCars":[true,true]}""")]
    public void ARecordDamagedInsideGoodSettingsIsTakenFromTheBackup(string damage)
    {
        using var driver = new Driver();
        var good = new ResearchSave();
        // The good record is saved first, so that the settings' backup still holds it once the
        // damaged text has been saved over it.
        good.wallet[Wallet.Wood] = 77;
        ResearchStore.Save(good);
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, Current(damage));
        StoredSettings.Save();

        driver.Restart();
        // Nothing was lost, as the backup had the record, so lostAt is null; damagedAt names the
        // copy made of the damaged text.
        Assert.Equal(77, ResearchStore.Load(out string? lostAt, out string? damagedAt).wallet[Wallet.Wood]);
        Assert.Null(lostAt);
        Assert.StartsWith(ResearchStore.UnreadableFilePrefix, Path.GetFileName(damagedAt));
        Assert.Contains(driver.Logged, line => line.Level == LogLevel.Warning);
        Assert.Single(Directory.GetFiles(driver.DataFolder, ResearchStore.UnreadableFilePrefix + "*"));
        // Two saves later the record is still there, in the settings and in their backup.
        for (int save = 0; save < 2; save++)
        {
            StoredSettings.SetInt("save", save);
            StoredSettings.Save();
        }
        driver.Restart();
        Assert.Equal(77, ResearchStore.Load().wallet[Wallet.Wood]);
    }

    [Fact]
    public void ReplacedArraysAreWarnedOf()
    {
        using var driver = new Driver();
        // Unlike a null wallet, which makes the whole record count as damaged, these two arrays
        // are replaced in place, and one warning names both.
        StoredSettings.SetString(
            ResearchStore.ResearchSaveKey,
            Current("""{"version":CURRENT,"bannedCars":null,"paidCosts":null}""")
        );
        ResearchStore.Load();
        Assert.Contains(driver.Logged, line => line.Message.Contains("bannedCars, paidCosts"));
    }

    [Fact]
    public void OldRecordsMigrate()
    {
        using var driver = new Driver();
        StoredSettings.SetString(
            ResearchStore.ResearchSaveKey,
            """{"version":1,"wallet":[5,-2,7,9],"nodes":[false,true],"bannedCars":null}"""
        );
        ResearchSave first = ResearchStore.Load();
        // The negative amount becomes 0 and the old fourth amount is not carried into slot 3. The
        // record owns just node 1 and holds no payments, yet it loads with the core unlocked and
        // with both prices filled in, ready for a refund.
        Assert.Equal([5, 0, 7, 0], first.wallet[..4]);
        Assert.True(first.coreUnlocked);
        Assert.Equal((12, 6), (first.PaymentFor(1)[1], first.PaymentFor(ResearchNode.Core)[0]));
        // Loading also writes the migrated record back, stamped with the current version.
        Assert.Matches(
            Current("""^\{"version":CURRENT,"bannedCars":.*"adAirdropNext":"0"\}$"""),
            StoredSettings.GetString(ResearchStore.ResearchSaveKey)
        );

        ResearchSave paid = Owning(AdvancedWeapons, AdvancedWeapons + 1);
        // Fills in the payments that SetOwned does not make, so that a migration which takes a
        // node away has something to refund.
        paid.EnsureResearchPayments();
        (bool, bool, int) Outcome(ResearchSave save) =>
            (save.nodes[AdvancedWeapons], save.nodes[AdvancedWeapons + 1], save.wallet.Sum());
        // Version 35 loses both nodes and gets 54 units back; version 36 keeps the root and gets
        // 18 for the branch, which puts the root at 54 - 18 = 36; version 41 keeps both and gets
        // nothing.
        Assert.Equal((false, false, 54), Outcome(Reloaded(paid, 35)));
        Assert.Equal((true, false, 18), Outcome(Reloaded(paid, 36)));
        Assert.Equal((true, true, 0), Outcome(Reloaded(paid, 41)));

        // A layout from before the last node, whose last row was then the core's.
        const int Last = ResearchNodeCount - 1;
        ResearchSave shorter = Owning(Last);
        shorter.paidCosts = new int[ResearchNodeCount * Wallet.ResearchMaterialCount];
        shorter.paidCosts[Last * Wallet.ResearchMaterialCount] = 99;
        // The version is current, so the array's length is what marks the older layout. Its row
        // Last, with the 99, moves to the core, and the last node, left without a payment, is
        // given its price.
        shorter = Reloaded(shorter, ResearchSave.CurrentVersion);
        Assert.Equal(99, shorter.PaymentFor(ResearchNode.Core)[0]);
        Assert.Equal(ResearchCost(Last), shorter.PaymentFor(Last).ToArray());
    }

    [Fact]
    public void BonusesAddUpAsTheirTextsPromise()
    {
        // Bonuses of one group add up and the groups then multiply. With all nodes owned, damage
        // is 1.468 * (1 + 0.065 + 0.676 + 0.416) * 1.195 * 1.195, about 4.522, and fire rate is
        // 1.312 * 1.416 * 1.156, about 2.148. The hull cases also show that a node may serve one
        // kind of carriage and leave another at 1.
        ResearchSave all = Owning(AllNodes);
        (float Expected, float Actual)[] cases =
        [
            (1, Owning().ResearchDamage * Owning().ResearchFireRate * Owning().ResearchSpeed),
            (1.12f, Owning(ReinforcedChassis).ResearchHull(CarriageType.MachineGun)),
            (1.15625f + 0.13f, Owning(ResearchNode.Core, 2).ResearchHull(CarriageType.Locomotive)),
            (1, Owning(ResearchNode.Core, 2, 36).ResearchHull(CarriageType.Flamethrower)),
            (1.13f + 0.156f, Owning(36, 80).ResearchHull(CarriageType.Repair)),
            (1.468f * (1 + 0.065f + 4 * (0.052f + 0.039f + 0.078f) + 8 * 0.052f) * 1.195f * 1.195f, all.ResearchDamage),
            (1.312f * (1 + 4 * (0.039f + 0.065f)) * 1.156f, all.ResearchFireRate),
            (0.48f, all.RangeBonus),
            (1.3f, all.ResearchSpeed),
            (65, all.InitialCarShield(100)),
            (16, all.BuildingRepair),
            (0.55f, all.OfferedMarkIIChance),
        ];
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual, 1e-4f));
    }

    [Fact]
    public void EveryBlueprintNodeUnlocksTheCarriageItNames()
    {
        using var driver = new Driver();
        // Also asks about -1 and CarriageTypes.Count, one step outside the valid numbers on either
        // side, which must never come out as unlocked.
        int[] Unlocked(ResearchSave save) =>
            [
                .. Enumerable
                    .Range(-1, CarriageTypes.Count + 2)
                    .Where(type => save.CarBlueprintUnlocked((CarriageType)type)),
            ];
        // Types 0, 7 and 8 need no research. An advanced branch without its root adds nothing to
        // them, while the intermediate root adds 14, 16 and 18 by itself.
        Assert.Equal([0, 7, 8], Unlocked(Owning(AdvancedWeapons + 1)));
        Assert.Equal([0, 7, 8, 14, 16, 18], Unlocked(Owning(IntermediateWeapons)));
        CarriageType[] locked =
        [
            .. Enumerable
                .Range(0, CarriageTypes.Count)
                .Except(Unlocked(Owning(AllNodes)))
                .Select(type => (CarriageType)type),
        ];
        Assert.True(locked.Length == 0, $"No node unlocks carriage {string.Join(", ", locked)}.");
        Assert.All(Unlocked(Owning(AllNodes)), type => Assert.InRange(type, 0, CarriageTypes.Count - 1));
        // The advanced root is owned throughout, because the branches below it unlock nothing
        // alone.
        Assert.All(AllNodes.Where(ResearchUnlocksCar), id =>
            Assert.Contains((int)ResearchCarType(id), Unlocked(Owning(AdvancedWeapons, id)))
        );

        // These stored flags unlock types 17 and 26 with no research at all, so they are set last,
        // after the lists that must not contain them.
        StoredSettings.SetInt(Blueprints.SurvivorClearKey, 1);
        StoredSettings.SetInt(Blueprints.StormArrayKey, 1);
        Assert.Equal([0, 7, 8, 17, 26], Unlocked(Owning()));
    }

    [Fact]
    public void RelicsNeedTheirNodeAndAWeaponToServe()
    {
        using var driver = new Driver();
        Assert.False(Owning().RelicBlueprintUnlocked(RelicId.EagleEye));
        Assert.True(Owning(RelicBlueprintStart).RelicBlueprintUnlocked(RelicId.EagleEye));
        // The record is the same for both relics: the pack alone is not enough, and the flame
        // weapons give RearJet something to serve but not IceBurst.
        Assert.False(Owning(PowerRelicPackStart, FlameResearchId).RelicBlueprintUnlocked(RelicId.IceBurst));
        Assert.True(Owning(PowerRelicPackStart, FlameResearchId).RelicBlueprintUnlocked(RelicId.RearJet));
        Assert.All(Enumerable.Range(RelicIds.First, RelicIds.Count).Select(id => (RelicId)id), relic =>
        {
            Assert.True(Owning(AllNodes).RelicBlueprintUnlocked(relic));
            if (RelicCategory(relic) == WeaponCategoryId.Bio)
                Assert.False(Owning().RelicBlueprintUnlocked(relic));
        });
    }

    /// <summary>The save keeps a ban in its carriage type's slot of a plain list of flags.</summary>
    [Fact]
    public void ABanIsStoredAtItsCarriageNumber()
    {
        using var driver = new Driver();
        ResearchSave save = Owning(CarBanResearchId, FlameResearchId);
        Assert.True(save.TryToggleBan(CarriageType.Saw));
        ResearchStore.Save(save);
        // Saw is number 8, so eight flags come before its own. Renumbering the carriage types
        // would move stored bans to other carriages.
        Assert.Contains(
            "\"bannedCars\":[false,false,false,false,false,false,false,false,true,false,",
            StoredSettings.GetString(ResearchStore.ResearchSaveKey)
        );
        Assert.True(ResearchStore.Load().BanHolds(CarriageType.Saw));
    }

    [Fact]
    public void BansLeaveThreeTypesAndEndWithTheirNode()
    {
        using var driver = new Driver();
        // Three types must stay unbanned, and just three are unlocked from the start, so without
        // the flame node no ban would be possible. With it Saw can go, but no second type after
        // it.
        ResearchSave save = Owning(CarBanResearchId, FlameResearchId);
        Assert.False(save.TryToggleBan(CarriageType.Shotgun));
        Assert.True(save.TryToggleBan(CarriageType.Saw));
        Assert.False(save.TryToggleBan(CarriageType.Laser));
        Assert.True(Reloaded(save, ResearchSave.CurrentVersion).BanHolds(CarriageType.Saw));

        // Without the flame node a ban on Saw would leave fewer than three types, so loading drops
        // it.
        save.nodes[FlameResearchId] = false;
        Assert.Equal(0, Reloaded(save, ResearchSave.CurrentVersion).CarBanCount);
        save.nodes[CarBanResearchId] = false;
        Assert.False(save.BanHolds(CarriageType.Saw));
    }

    [Fact]
    public void TheScreenBansAndTradesOnlyWhileOpenAndStoresEachChange()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.Game;
        foreach (int id in (int[])[CarBanResearchId, FlameResearchId, BlackMarketResearchId])
            game.research.SetOwned(id, true);
        (game.research.wallet[Wallet.Wood], game.research.wallet[1]) = (10, 0);
        var screen = game.researchScreen;
        // The screen is still closed, so neither this ban nor the trade may change anything.
        screen.ToggleCarBan(CarriageType.Saw);
        Assert.False(screen.TradeBlackMarket(1, buyMaterial: true, 1));
        Assert.False(game.research.BanHolds(CarriageType.Saw));

        game.OpenResearch();
        driver.FinishTransition();
        screen.ToggleCarBan(CarriageType.Saw);
        Assert.True(screen.TradeBlackMarket(1, buyMaterial: true, 1));

        // Nothing is saved explicitly before the restart, so the screen itself must have stored
        // both changes: the ban, and 5 of the 10 wood paid for one unit.
        driver.Restart();
        Assert.True(driver.Game.research.BanHolds(CarriageType.Saw));
        Assert.Equal([5, 1], driver.Game.research.wallet[..2]);
    }

    /// <summary>
    /// Quantity counts units gained: selling 2 turns 11 stone into 2 wood and leaves 1. A trade is
    /// refused whole when there is too little to pay or the gain would pass int.MaxValue. In the
    /// last row the price is 5 * 429496730 = 2147483650, just over that limit, so a product kept in
    /// an int would turn negative and seem affordable.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true, 1, 0, 1)]
    [InlineData(0, 11, false, 2, 2, 1)]
    [InlineData(0, 4, false, 1, 0, 4)]
    [InlineData(5, int.MaxValue, true, 1, 5, int.MaxValue)]
    [InlineData(5, 0, true, 429496730, 5, 0)]
    public void TheBlackMarketTradesFiveForOne(
        int wood,
        int stone,
        bool buy,
        int quantity,
        int woodAfter,
        int stoneAfter
    )
    {
        int[] wallet = [wood, stone];
        // A completed trade in either direction changes the wood, so a changed amount stands for
        // the expected return value.
        Assert.Equal(wood != woodAfter, Wallet.ExchangeBlackMarketMaterials(wallet, 1, buy, quantity));
        Assert.Equal([woodAfter, stoneAfter], wallet);
    }

    [Fact]
    public void EveryNodeAndMissionReadsInEnglish()
    {
        using var driver = Driver.StartGame();
        var missions = levelMissions.SelectMany(stage => stage);
        // The texts are gathered untranslated and go through L in the check below; an enemy's name
        // is asked for hunts alone.
        string[] texts =
        [
            .. AllNodes.Select(ResearchTitles.ResearchTitle),
            .. AllNodes.Select(id => ResearchDescriptions.ResearchEffect(id, driver.Game.phase2Mode)),
            .. missions.Select(mission => mission.title),
            .. missions.Where(mission => mission.kind == MissionKind.Hunt).Select(MissionEnemyName),
        ];
        Assert.DoesNotContain(texts.Select(text => L(text)), Phrasebook.HasIdeograph);
    }
}
