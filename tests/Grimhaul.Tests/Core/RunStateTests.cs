using Grimhaul.Audio;
using Grimhaul.Combat.Effects;
using Grimhaul.Combat.Gore;
using Grimhaul.Combat.Weapons;
using Grimhaul.Combat.Weapons.Special;
using Grimhaul.Frontend.Siege;
using Grimhaul.Frontend.Title;
using Grimhaul.Progression;
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.StageMap;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Route;
using Grimhaul.Route.Endless;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Materials;
using Grimhaul.Train;
using Grimhaul.Train.Damage;
using Grimhaul.Train.SideWeapons;
using Grimhaul.Train.Turrets;
using Grimhaul.Train.Workshop.Art;
using Grimhaul.Train.Workshop.Screens;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Core;

public sealed class RunStateTests : IDisposable
{
    private const int Seed = 11;

    /// <summary>What a restart keeps on purpose, by the type that declares it.</summary>
    private static readonly HashSet<(Type, string)> NoOneRuns =
    [
        // The ambience and the interface flow on from one run into the next.
        (typeof(GrimhaulPrototype), "weather"),
        (typeof(GrimhaulPrototype), "chassis"),
        (typeof(GrimhaulPrototype), "motionFx"),
        (typeof(GrimhaulPrototype), "stylizer"),
        (typeof(GrimhaulPrototype), "padFocus"),
        (typeof(SoundEffects), "music"),
        // A cue's pitch varies on from run to run, and a voice's volume is set as it starts.
        (typeof(SfxPlayer), "sfxPitchRandom"),
        (typeof(SfxPlayer), "sfxBaseVolumes"),
        // Read only while the mount view is open, a retrofit shows, a sector's scenery fades, the view is dragged or
        // cards are dealt, and set afresh as each begins.
        (typeof(BattleView), "battlePanMouse"),
        (typeof(CardChoice), "cards"),
        (typeof(MountView), "OpenedAt"),
        (typeof(MountView), "savedCamera"),
        (typeof(RetrofitMotion), "age"),
        (typeof(RetrofitMotion), "oldType"),
        (typeof(RetrofitMotion), "slot"),
        (typeof(SceneryFade), "endlessFadeStart"),
        (typeof(SceneryFade), "endlessOldBackground"),
        // Ads count the runs, so that an offer made in one run is not paid in the next.
        (typeof(CardChoice), "Version"),
        // The record of the carriages ever used, which the save keeps.
        (typeof(GrimhaulPrototype), "carriageUsage"),
        // Pools, caches and scratch space, which presentation and the frame's steps fill as they need them.
        (typeof(BattleEffects), "Art"),
        (typeof(BattleEffects), "fxVisualSerial"),
        (typeof(WorldEffectSink), "spareEffects"),
        (typeof(GoreLimbs), "sparePieces"),
        (typeof(SpecialWeapons), "basicWeapons"),
        (typeof(SpecialWeapons), "thermalWeapons"),
        (typeof(RunState), "legacyRanks"),
        (typeof(GrimhaulPrototype), "hordeStep"),
        (typeof(ResourceHud), "resourceHudNameStyle"),
        (typeof(GrimhaulPrototype), "jostledCrowd"),
        (typeof(GrimhaulPrototype), "crowdSpacing"),
        (typeof(GrimhaulPrototype), "attackers"),
        (typeof(GrimhaulPrototype), "hitGrid"),
        (typeof(TurretControl), "turretSight"),
        (typeof(GrimhaulPrototype), "emergenceArt"),
        (typeof(GrimhaulPrototype), "routeMap"),
        (typeof(GrimhaulPrototype), "routeLine"),
        (typeof(GrimhaulPrototype), "trainOutline"),
        (typeof(GrimhaulPrototype), "forkScreen"),
        (typeof(GrimhaulPrototype), "noticeLine"),
        (typeof(GrimhaulPrototype), "sceneryOrigins"),
        (typeof(GrimhaulPrototype), "harvestRange"),
        (typeof(DamageMarks), "carHitFx"),
        (typeof(GrimhaulPrototype), "enemyHazards"),
        (typeof(TracksideRack), "sideNode"),
        (typeof(WorkshopIcons), "EncyclopediaEngineIcon"),
        (typeof(GrimhaulPrototype), "towerArt"),
        (typeof(TurretPictures), "tdTowerArt"),
        (typeof(MissionCards), "missionStarOff"),
        (typeof(CarState), "healthDividers"),
        (typeof(CarState), "healthDividerMaximum"),
    ];

    /// <summary>
    /// The title, the map and the screens are made when first shown and kept with their hovers, scrolls and clocks;
    /// the title's battle is kept for the next visit to the title; the map keeps the node and the panel last chosen.
    /// </summary>
    private static readonly HashSet<(Type, string)> Interface =
    [
        (typeof(GrimhaulPrototype), "menuKit"),
        (typeof(GrimhaulPrototype), "mapKit"),
        (typeof(GrimhaulPrototype), "mapControls"),
        (typeof(GrimhaulPrototype), "titleScreen"),
        (typeof(GrimhaulPrototype), "stageMap"),
        (typeof(GrimhaulPrototype), "paintShop"),
        (typeof(GrimhaulPrototype), "rewardWindow"),
        (typeof(GrimhaulPrototype), "claimReveal"),
        (typeof(GrimhaulPrototype), "skillPanel"),
        (typeof(GrimhaulPrototype), "skinPreviews"),
        (typeof(GrimhaulPrototype), "workshopScreen"),
        // The shop's counter, which holds nothing of its own, comes with the first shop or workshop screen.
        (typeof(GrimhaulPrototype), "shopCounter"),
        // So does the coin counter, with the caption it last built.
        (typeof(GrimhaulPrototype), "ServiceCoins"),
        (typeof(GrimhaulPrototype), "choiceCards"),
        (typeof(GrimhaulPrototype), "ChoiceReveal"),
        (typeof(GrimhaulPrototype), "ChoiceOverlay"),
        (typeof(GrimhaulPrototype), "ChoiceButtons"),
        (typeof(TitleScreen), "menuSceneTime"),
        (typeof(LevelSelection), "levelDetailsOpen"),
        (typeof(LevelSelection), "previewLevel"),
        (typeof(ScreenTransitions), "screenTransitionAge"),
        (typeof(ScreenTransitions), "screenTransitionApplied"),
        (typeof(MenuSiege), "Scene"),
        (typeof(MenuSiege), "menuSiegeSignature"),
        (typeof(MenuSiege), "menuSiegeDrawnFrame"),
    ];

    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    /// <summary>Everything reachable from the central object, the run and its owners first, and the world.</summary>
    [Fact]
    public void ARestartLeavesNothingOfTheLastRunBehind()
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.ScorchedFactory);
        (StateSnapshot fresh, HashSet<SceneObject> freshWorld) = Restart(game);

        // The pickups on the way would hold the train in their cards.
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        game.run.upgrades.Of(RelicId.PiercingCore)++;
        // Weapons whose shots, jets and clouds outlive the step they were fired in.
        foreach (CarriageType type in (CarriageType[])[Flamethrower, Spore, BallLightning, Railgun])
            game.AttachWeaponCar(type);
        driver.Wait(12);
        RouteFork fork = game.routeForks[0];
        (game.run.distance, game.run.currentSpeed) = (fork.startDistance - 0.001f, 5);
        driver.Wait(0.5);
        Assert.Equal(0, game.run.forks.Active);
        driver.Press(Key.RightArrow);
        game.run.distance = game.Stage.SupplyDistance - 100;
        driver.Wait(1);
        game.run.lures.ThrowLure(game.carriages.Locomotive, index: 0, count: 1);
        game.DepositResource(game.carriages.Locomotive.Position, ResourceKind.Crystal, animateFlight: false, amount: 3);
        game.carriages.States[0].health = 0;
        driver.Wait(2.1);
        Assert.True(game.run is { defeat.Active: true, waves.Number: > 0 });

        string[] moved = Snapshot(game).Differences(fresh);
        string[] expected =
        [
            "run.distance",
            "run.elapsed",
            "run.upgrades",
            "run.waves.Number",
            "run.defeat.Active",
            "run.defeat.wreckage.defeatDebris.Count",
            "run.sieges.timers",
            "run.lures.thrownLures.Count",
            "run.wallet",
            "run.earned",
        ];
        Assert.All(expected, path => Assert.Contains(path, moved));
        // What may be open, shaking or under way when the run is started again from the pause menu.
        (game.encyclopedia.Open, game.levelSelection.Open, game.pauseMenu.pauseConfirmation) = (
            true,
            true,
            PauseAction.Restart
        );
        game.TriggerCameraShake(0.3f, 5);
        game.BossArena.BeginMidBoss(game.run);
        game.arrival.Begin();
        HashSet<SceneObject> playedWorld = World(game);
        (StateSnapshot restarted, HashSet<SceneObject> restartedWorld) = Restart(game);
        // What the last run put into the world and the new one still shows.
        string[] leftovers = [.. restartedWorld.Intersect(playedWorld).Except(freshWorld).Select(body => body.Name)];
        LeftNothingBehind(game, restarted.Differences(fresh), leftovers);
    }

    /// <summary>What the played run above never reaches, each left open or under way as the run is started again.</summary>
    [Theory]
    [InlineData("an endless run in its second sector")]
    [InlineData("a side weapon on the locomotive, the mount view open")]
    [InlineData("the locomotive's retrofit under way")]
    [InlineData("a minigame open")]
    [InlineData("the title's battle on")]
    [InlineData("cues sounding, the train rolling")]
    [InlineData("the horde's spit, bombs, slime and mines about")]
    [InlineData("the view dragged aside")]
    [InlineData("a card choice open, the run paused")]
    public void ARestartEndsWhatTheLastRunLeftUnderWay(string name)
    {
        Situation situation = Situations[name];
        GrimhaulPrototype game = driver.StartRun(situation.Level, situation.Endless);
        // Every stage won, so that the map offers the minigames.
        StoredSettings.SetInt(CampaignProgress.LevelProgressKey, (int)LevelId.FinalFurnace);
        game.LoadLevelProgress();
        (StateSnapshot fresh, HashSet<SceneObject> freshWorld) = Restart(game, screensShown: true);
        situation.Reach(driver, game);
        HashSet<SceneObject> playedWorld = World(game);
        (StateSnapshot restarted, HashSet<SceneObject> restartedWorld) = Restart(game, screensShown: true);
        string[] leftovers = [.. restartedWorld.Intersect(playedWorld).Except(freshWorld).Select(body => body.Name)];
        LeftNothingBehind(game, restarted.Differences(fresh), leftovers);
    }

    private sealed record Situation(LevelId Level, bool Endless, Action<Driver, GrimhaulPrototype> Reach);

    private static readonly Dictionary<string, Situation> Situations = new()
    {
        ["an endless run in its second sector"] = new(LevelId.VerdantFrontier, Endless: true, (driver, game) =>
        {
            // An assisted run sets no record, so the record stands as the fresh start found it.
            game.run.endlessAssisted = true;
            game.run.distance = game.Stage.FinishDistance;
            game.AdvanceEndlessRoute();
            (game.run.distance, game.run.currentSpeed) = (20, 5);
            driver.Wait(1);
            Assert.NotEqual(LevelId.VerdantFrontier, game.selectedLevel);
        }),
        ["a side weapon on the locomotive, the mount view open"] = new(
            LevelId.VerdantFrontier,
            Endless: false,
            (driver, game) =>
            {
                SideGuns.AttachSideGun(game.carriages.States[0], right: true, Rocket);
                game.Mounting.OpenMountView(Rocket);
                driver.Wait(0.5);
            }
        ),
        ["the locomotive's retrofit under way"] = new(LevelId.WindsweptCanyon, Endless: false, (driver, game) =>
        {
            game.shops.Open(0);
            game.storedCoins = 100;
            Assert.True(game.workshopScreen.UpgradeWorkshopCar(0));
            driver.Wait(0.5);
            Assert.True(game.retrofitMotion.Running);
        }),
        ["a minigame open"] = new(LevelId.VerdantFrontier, Endless: false, (driver, game) =>
        {
            game.started = false;
            game.OpenLevelSelection();
            driver.FinishTransition();
            game.stageMap.FocusMiniGame(TowerDefenseGame.Stage);
            game.MiniGameHosts.towerDefense.Begin();
            driver.FinishTransition();
            Assert.NotNull(game.MiniGameHosts.towerDefense.Session);
        }),
        ["the title's battle on"] = new(LevelId.VerdantFrontier, Endless: false, (driver, game) =>
        {
            game.started = false;
            driver.Wait(1);
            Assert.True(game.menuSiege.menuSiegeActive);
        }),
        ["cues sounding, the train rolling"] = new(LevelId.VerdantFrontier, Endless: false, (driver, game) =>
        {
            game.run.currentSpeed = 5;
            driver.Wait(1);
            game.sound.Play(Sfx.Purchase);
        }),
        ["the horde's spit, bombs, slime and mines about"] = new(
            LevelId.VerdantFrontier,
            Endless: false,
            (driver, game) =>
            {
                Vector2 engine = game.carriages.Locomotive.Position;
                Vector2 ahead = engine + new Vector2(6, 6);
                game.enemyHazards.AcidShots.Spit(
                    ahead,
                    (engine - ahead) / 2,
                    game.carriages.Locomotive,
                    1,
                    new Colour(0.5f, 0.9f, 0.2f)
                );
                game.enemyHazards.Bombs.LaunchEnemyBomb(ahead, engine, giant: false, damageScale: 1);
                game.enemyHazards.SlimePools.AddSlimePool(ahead);
                game.enemyHazards.CorpseMines.AddCorpseMine(ahead);
                driver.Wait(0.2);
            }
        ),
        ["the view dragged aside"] = new(LevelId.VerdantFrontier, Endless: false, (driver, game) =>
        {
            driver.Drag(new(1000, 360), new(600, 300), button: MouseButton.Right);
            Assert.NotEqual(Vector2.Zero, game.battleView.battlePan);
        }),
        ["a card choice open, the run paused"] = new(LevelId.VerdantFrontier, Endless: false, (driver, game) =>
        {
            game.OpenSideWeaponPickup(fromFork: false);
            driver.Wait(0.5);
            game.pauseMenu.paused = true;
            Assert.True(game.cardChoice.Open);
        }),
    };

    [Theory]
    [InlineData((int)LevelId.VerdantFrontier, false, false, 10)]
    [InlineData((int)LevelId.GoldenDunes, false, false, 6)]
    [InlineData((int)LevelId.FogboundHarbour, false, false, 6)]
    [InlineData((int)LevelId.VerdantFrontier, true, false, 1.5f)]
    [InlineData((int)LevelId.WindsweptCanyon, false, true, RunState.ConvoyFirstWave)]
    public void TheFirstWaveWaitsByStageAndMode(int level, bool endless, bool convoy, float seconds)
    {
        GrimhaulPrototype game = driver.StartRun((LevelId)level, endless, convoy);
        game.ResetRun();
        Assert.Equal(seconds, game.run.waves.Countdown);
    }

    /// <summary>Fails on what the restart left behind, and on wind still blowing where the last run had reached.</summary>
    private void LeftNothingBehind(GrimhaulPrototype game, string[] values, string[] bodies)
    {
        // The wind draws from its own stream, so its motes fly elsewhere in every run and are not compared; but the new
        // run's first frame shows them all over its view.
        driver.Step();
        int windAway = WindOffView(game);
        Assert.True(
            values.Length + bodies.Length + windAway == 0,
            $"Left behind: {string.Join(", ", values)}; still in the world: {string.Join(", ", bodies)}; "
                + $"wind off the view: {windAway}"
        );
    }

    /// <summary>Starts the selected run again from the same seed and reads the new run's values and world.</summary>
    private static (StateSnapshot Values, HashSet<SceneObject> World) Restart(
        GrimhaulPrototype game,
        bool screensShown = false
    )
    {
        Dice.Seed(Seed);
        game.ResetRun();
        // As from the title or the map, where no run is under way until the new one is laid out.
        game.started = true;
        return (Snapshot(game, screensShown), World(game));
    }

    /// <summary>A style is derived when first drawn and holds nothing of a run.</summary>
    /// <param name="screensShown">Whether the title, the map or a screen was shown since the fresh start.</param>
    private static StateSnapshot Snapshot(GrimhaulPrototype game, bool screensShown = false)
    {
        StateSnapshot values = StateSnapshot.Of(game, field =>
            field.FieldType == typeof(GuiStyle)
            || NoOneRuns.Contains((field.DeclaringType!, StateSnapshot.Name(field)))
            || screensShown && Interface.Contains((field.DeclaringType!, StateSnapshot.Name(field)))
        );
        // Where the scenery and the relic pickup rest. Their parts sway, bob and orbit by the clocks and are posed
        // afresh each frame, but the bodies themselves are only scrolled or placed.
        for (int index = 0; index < game.scenery.Count; index++)
            values.Add($"scenery[{index}] at", game.scenery[index].Position);
        values.Add("relicPickup at", game.relicPickup.Position);
        return values;
    }

    /// <summary>The wind's motes and ribbons a good way outside the view.</summary>
    private static int WindOffView(GrimhaulPrototype game)
    {
        const float Margin = 0.25f;
        return game
            .root.Descendants()
            .Where(body => body.Name is "Windborne biome particle" or "Soft wind ribbon")
            .Select(body => game.cam.WorldToViewport(body.Position))
            .Count(at => at.X is < -Margin or > 1 + Margin || at.Y is < -Margin or > 1 + Margin);
    }

    /// <summary>What stands in the world, by object.</summary>
    private static HashSet<SceneObject> World(GrimhaulPrototype game) =>
        [.. game.root.Descendants().Where(body => body.ActiveInHierarchy)];
}
