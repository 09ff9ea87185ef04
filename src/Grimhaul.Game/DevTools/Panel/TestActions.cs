/*
 * Carries out the developer commands behind the test panel and its shortcut keys, changing the
 * run, the research wallet or the campaign's progress. Most commands pass through Begin, which
 * needs the build's test switch, or BeginInRun, which also needs a run in progress; either one
 * marks the recording as a test before anything changes. The command then acts and leaves its
 * result as the panel's notice through Report. BossJump relies on the same state checks and on the
 * methods here that close menus and conversations.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.DevTools.Balance;
using Grimhaul.Frontend;
using Grimhaul.Progression;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Materials;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.DevTools;

/// <summary>What the test panel's buttons do. Each tells the balance recorder, so that the run counts as a test.</summary>
internal sealed class TestActions(GrimhaulPrototype game)
{
    /// <summary>
    /// The notices spell this amount out as 10000, so they must change with it.
    /// </summary>
    public const int Grant = 10000;
    private const int QuickVictoryHaul = 100;
    /// <summary>
    /// The notice for clearing enemies names these 15 seconds in its text.
    /// </summary>
    private const float WaveDelay = 15;

    /// <summary>The train takes no damage until the run's settlement.</summary>
    public bool testInvincible;

    /// <summary>The jump to a boss, which B and the panel's boss buttons make.</summary>
    public readonly BossJump bossJump = new(game);

    /// <summary>Until this unscaled time the research screen reports the last grant.</summary>
    public float testResourceNoticeUntil { get; private set; }

    public bool TestRunGoing =>
        GrimhaulRelease.TestFeaturesEnabled && game.started && !game.run.ended && !game.rangeActive;

    /// <summary>A carriage is flying in, being fused or being refitted.</summary>
    public bool TrainBeingRebuilt =>
        game.carriages.Flight != null || game.fusion.Running || game.fusion.InPrelude || game.retrofitMotion.Running;

    /// <summary>A sequence or a menu stands between the developer and the run. The pause menu does not count.</summary>
    public bool RunOutOfReach =>
        game.opening.openingStoryActive
        || game.interlude.sunsetInterludeActive
        || game.ScreenTransitionBusy
        || game.arrival.Running
        || game.run.defeat.Active
        || TrainBeingRebuilt
        || game.researchScreen.Open
        || game.levelSelection.Open
        || game.releaseNotes.Open
        || game.encyclopedia.Open
        || game.SaveConfirmation.Open;

    /// <summary>
    /// Stricter than a running test run, since a second carriage must not be attached while one is
    /// flying in, fusing or being refitted.
    /// </summary>
    public bool CanAddTestCar => TestRunGoing && !game.cardChoice.Open && !TrainBeingRebuilt;

    /// <summary>The keys that also work during a conversation or a guide. True when one took the frame.</summary>
    public bool StepTestShortcuts()
    {
        // With the switch off, each call also closes the panel and ends invincibility, so neither
        // can linger.
        if (!GrimhaulRelease.TestFeaturesEnabled)
        {
            game.testPanel.Close();
            testInvincible = false;
            return false;
        }
        // A refused victory does not take the frame, so B is still looked at.
        if (GrimhaulGamepad.KeyDown(Key.Y) && TryQuickStageVictory())
            return true;
        if (!GrimhaulGamepad.KeyDown(Key.B) || !bossJump.CanJumpToMidBoss)
            return false;
        bossJump.JumpToMidBoss();
        return true;
    }

    public void ResetTestRun()
    {
        testInvincible = false;
    }

    /// <summary>
    /// Shared by the boss jump and the quick victory, neither of which may leave a conversation or
    /// guide open over the moved train.
    /// </summary>
    public void CloseConversationsAndGuides()
    {
        game.ResetConversations();
        game.harvestGuide.ResetHarvestGuide();
    }

    /// <summary>Clears the way for a run that a tool starts from whatever menu the panel was opened over.</summary>
    public void LeaveMenusForTest()
    {
        // The preview must give the run's lists back before a reset empties them.
        game.carPreview.StopCarPreview();
        game.researchScreen.ForgetResult();
        game.gallery.storyGalleryOpen =
            game.encyclopedia.Open =
            game.releaseNotes.Open =
            game.levelSelection.Open =
                false;
        game.researchScreen.Hide();
        game.SaveConfirmation.Close();
        // Saved before the next line switches endless mode off, while the journey being left still
        // has its mode.
        game.endlessRecord.SaveEndlessRecord(game.leaderboard);
        game.endlessMode = game.phase2Mode = false;
    }

    public void GrantTestResources()
    {
        // Needs no run in progress, so the research wallet can be filled from a menu as well.
        if (!Begin("grant_resources"))
            return;
        game.PlaySfx(Sfx.Purchase);
        for (int index = 0; index < Wallet.ResearchMaterialCount; index++)
            Wallet.Credit(game.research.wallet, index, Grant);
        // The research share is stored at once and does not wait for a settlement.
        game.SaveResearch();
        if (!game.run.ended)
            GrantRunResources();
        // Unscaled time runs on while the game is paused, so the message still goes away after
        // three seconds.
        testResourceNoticeUntil = Clock.UnscaledTime + 3;
        Report("全部科技材料各 +10000，当前旅程资源同步增加");
    }

    public void GrantTestCoins()
    {
        if (!BeginInRun("grant_coins"))
            return;
        // Paid in at the locomotive without the flight animation, so the coins count at once.
        game.DepositResource(game.carriages.Locomotive.Position, ResourceKind.Coin, animateFlight: false, Grant);
        Report("当前旅程金币 +10000");
    }

    public void TestUnlockLevels()
    {
        if (!Begin("unlock_levels"))
            return;
        // The campaign in memory is opened first, because the stored level and the remembered
        // selection are both read from its HighestUnlocked afterwards.
        game.campaign.OpenEndless();
        game.campaign.OpenPhaseTwo();
        game.campaign.OpenUpTo(LevelId.FinalFurnace);
        StoredSettings.SetFlag(CampaignProgress.EndlessUnlockedKey, true);
        StoredSettings.SetFlag(CampaignProgress.Phase2UnlockedKey, true);
        StoredSettings.SetInt(CampaignProgress.LevelProgressKey, (int)game.campaign.HighestUnlocked);
        game.campaign.RememberLevelSelection(game.campaign.HighestUnlocked);
        // The map is moved only while it is on screen.
        if (game.levelSelection.Open)
            game.stageMap.FocusLevelStation((int)game.campaign.HighestUnlocked);
        Report("全部关卡与无尽模式入口已解锁并保存");
    }

    public void TestUnlockResearch()
    {
        if (!Begin("unlock_research"))
            return;
        game.research.coreUnlocked = true;
        // Marks each research node as owned, whatever its cost or the nodes it depends on.
        Array.Fill(game.research.nodes, true);
        StoredSettings.SetFlag(Blueprints.SurvivorClearKey, true);
        game.researchScreen.tree.ResetResearchAnimation();
        game.researchScreen.ForgetResult();
        game.SaveResearch();
        Report("全部科技、武器蓝图与遗物获取资格已解锁并保存");
    }

    public void TestRepairTrain()
    {
        if (!BeginInRun("repair_train"))
            return;
        // Intact and wrecked carriages alike are brought to full health; those whose body no
        // longer exists are skipped.
        foreach (CarState state in game.carriages.States)
        {
            if (!state.car.Exists)
                continue;
            game.CarRevival.ReviveCar(state, state.maxHealth);
            state.healthBar?.Active = false;
        }
        game.UtilityCars.UpdateFunctionalCars(0);
        Report("列车已免费修复，报废车厢已重建");
    }

    public void TestClearEnemies()
    {
        if (!BeginInRun("clear_enemies"))
            return;
        // The flag is set without a hit, so no damage is reported here. RemoveDeadEnemies then
        // goes by that flag.
        game.enemies.ForEach(enemy => enemy.dead = true);
        ZombieBodies.RemoveDeadEnemies(game.enemies);
        game.run.waves.EndWave();
        game.run.waves.Delay(WaveDelay);
        Report("当前敌人已清空，下一波至少延后 15 秒");
    }

    public void ToggleInvincible()
    {
        if (!BeginInRun("toggle_invincible"))
            return;
        testInvincible = !testInvincible;
        Report(testInvincible ? "本局列车无敌已开启" : "列车无敌已关闭");
    }

    public void AddSelectedTestCar(CarriageType type)
    {
        // The number is checked because a cast can give a CarriageType that has no carriage behind
        // it.
        if (!CanAddTestCar || (int)type is < 0 or >= CarriageTypes.Count)
            return;
        game.balanceRecorder.MarkBalanceTest($"add_car_{(int)type}");
        game.AttachWeaponCar(type);
        Report("已添加 " + wagonNames.Of(type) + " · 可继续添加");
        // Recorded after attaching, so that the snapshot already lists the new carriage.
        game.balanceRecorder.Record("test_car_added", $"type={(int)type};name={wagonNames.Of(type)}");
    }

    /// <summary>Wins the stage where the train stands, with a haul to bank. False when there is none to win now.</summary>
    public bool TryQuickStageVictory()
    {
        // BeginInRun stands last because it marks the recording; a press refused for endless mode
        // or an open menu leaves the run unmarked.
        if (game.endlessMode || RunOutOfReach || !BeginInRun("grant_resources"))
            return false;
        // Deposited before the settlement begins, so that the haul is there to bank. A stage with
        // three gatherable materials besides coins yields 100 of each, 400 in all.
        foreach (ResourceKind kind in Enum.GetValues<ResourceKind>())
            if (kind == ResourceKind.Coin || IsStageGatherable(game.selectedLevel, kind))
                game.DepositResource(game.carriages.Locomotive.Position, kind, animateFlight: false, QuickVictoryHaul);
        CloseConversationsAndGuides();
        CloseOverlays();
        StopAtHaven();
        // Both flags are set before BeginSettlement, so that it finds a finished and won run.
        game.run.ended = game.run.victory = true;
        game.BeginSettlement();
        return true;
    }

    public static void OpenBalanceFolder()
    {
        try
        {
            // Succeeds when the folder already exists, so the button works before the first
            // recording. The separator added below makes the address name a folder, and Uri
            // escapes characters such as spaces.
            DirectoryInfo folder = Directory.CreateDirectory(BalanceRecorder.BalanceRoot);
            Platform.OpenUrl(new Uri(folder.FullName + Path.DirectorySeparatorChar).AbsoluteUri);
        }
        catch (Exception fault) when (DiskFaults.Covers(fault))
        {
            Log.Error("平衡记录写入失败：" + fault.Message);
        }
    }

    /// <summary>
    /// Returns whether the command may go on, and marks the recording only in that case.
    /// </summary>
    private bool Begin(string action)
    {
        if (GrimhaulRelease.TestFeaturesEnabled)
            game.balanceRecorder.MarkBalanceTest(action);
        return GrimhaulRelease.TestFeaturesEnabled;
    }

    /// <summary>
    /// The run is checked first, so a command without a run leaves no mark.
    /// </summary>
    private bool BeginInRun(string action) => TestRunGoing && Begin(action);

    private void Report(string text) => game.testPanel.testPanelNotice = text;

    /// <summary>The research wallet has its share already, so the settlement must not bank these again.</summary>
    private void GrantRunResources()
    {
        // Adds up over repeated grants: two presses set 20000 aside per material. Only research
        // materials need this, while the loop below covers each resource kind, coins included.
        for (int index = 0; index < Wallet.ResearchMaterialCount; index++)
            game.run.testMaterialsPrebanked[index] += Grant;
        ResourceHud hud = game.resourceHud;
        for (int kind = 0; kind < ResourceKindCount; kind++)
        {
            game.AddResourceBalance((ResourceKind)kind, Grant);
            // Kept in step with the balance, because snapshots report earned resources apart from
            // the wallet.
            game.run.earned[kind] += Grant;
            hud.Bump((ResourceKind)kind, Grant);
            (hud.recentMaterialGains[kind], hud.materialPulses[kind], hud.materialGainTimers[kind]) = (Grant, 0.4f, 2);
        }
    }

    /// <summary>
    /// Closes whatever might still wait for an answer, since the run ends without the player
    /// choosing.
    /// </summary>
    private void CloseOverlays()
    {
        game.testPanel.Close();
        game.pauseMenu.paused = false;
        game.cardChoice.Close();
        game.run.forks.Close();
        game.shops.Leave();
        game.supply.Undock();
        game.recycling.Dismiss();
        game.conversion.Dismiss();
        game.toll.Dismiss();
    }

    private void StopAtHaven()
    {
        (game.run.moving, game.run.currentSpeed) = (false, 0);
        // The wave is ended and travel set to zero, so that the move to the haven does not count
        // as a frame's drive. The arrival point depends on the carriages as well as the stage's
        // finish.
        game.run.waves.EndWave();
        (game.run.frameTravel, game.run.distance) = (
            Vector2.Zero,
            HavenGrounds.ArrivalDistance(game.Stage.FinishDistance, game.carriages)
        );
        // Comes after the new distance is set, so that the route is placed for the haven.
        game.UpdateRouteTransforms();
        game.SilenceTrainAudio();
    }
}
