using Grimhaul.Combat.Effects;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Route;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Materials;
using Grimhaul.Train;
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
        (typeof(GrimhaulPrototype), "music"),
        (typeof(GrimhaulPrototype), "sound"),
        (typeof(GrimhaulPrototype), "chassis"),
        (typeof(GrimhaulPrototype), "motionFx"),
        (typeof(GrimhaulPrototype), "stylizer"),
        (typeof(GrimhaulPrototype), "padFocus"),
        // Ads count the runs, so that an offer made in one run is not paid in the next.
        (typeof(CardChoice), "Version"),
        // The record of the carriages ever used, which the save keeps.
        (typeof(GrimhaulPrototype), "carriageUsage"),
        // Pools, caches and scratch space, which presentation and the frame's steps fill as they need them.
        (typeof(BattleEffects), "Art"),
        (typeof(BattleEffects), "fxVisualSerial"),
        (typeof(WorldEffectSink), "spareEffects"),
        (typeof(GrimhaulPrototype), "basicWeapons"),
        (typeof(GrimhaulPrototype), "thermalWeapons"),
        (typeof(GrimhaulPrototype), "legacyRanks"),
        (typeof(GrimhaulPrototype), "hordeCentre"),
        (typeof(ResourceHud), "resourceHudNameStyle"),
        (typeof(GrimhaulPrototype), "jostledBodies"),
        (typeof(GrimhaulPrototype), "crowdSpacing"),
        (typeof(GrimhaulPrototype), "attackers"),
        (typeof(GrimhaulPrototype), "hitGrid"),
        (typeof(GrimhaulPrototype), "emergenceArt"),
        (typeof(GrimhaulPrototype), "routeMap"),
        (typeof(GrimhaulPrototype), "routeLine"),
        (typeof(GrimhaulPrototype), "trainOutline"),
        (typeof(GrimhaulPrototype), "forkScreen"),
        (typeof(GrimhaulPrototype), "noticeLine"),
        (typeof(GrimhaulPrototype), "sceneryOrigins"),
        (typeof(GrimhaulPrototype), "harvestRange"),
        (typeof(GrimhaulPrototype), "carHitFx"),
        (typeof(GrimhaulPrototype), "enemyHazards"),
        (typeof(GrimhaulPrototype), "sideNode"),
        (typeof(CarState), "healthDividers"),
        (typeof(CarState), "healthDividerMaximum"),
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
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.FinishDistance + 1;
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
        game.run.distance = game.SupplyDistance - 100;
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
        (game.encyclopediaOpen, game.levelSelectionOpen, game.pauseConfirmation) = (true, true, PauseAction.Restart);
        game.TriggerCameraShake(0.3f, 5);
        game.BeginMidBoss();
        game.arrivalSequence = true;
        HashSet<SceneObject> playedWorld = World(game);
        (StateSnapshot restarted, HashSet<SceneObject> restartedWorld) = Restart(game);
        // What the last run put into the world and the new one still shows.
        string[] leftovers = [.. restartedWorld.Intersect(playedWorld).Except(freshWorld).Select(body => body.Name)];
        Assert.Empty(restarted.Differences(fresh));
        Assert.Empty(leftovers);
    }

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

    /// <summary>Starts the selected run again from the same seed and reads the new run's values and world.</summary>
    private static (StateSnapshot Values, HashSet<SceneObject> World) Restart(GrimhaulPrototype game)
    {
        Dice.Seed(Seed);
        game.ResetRun();
        return (Snapshot(game), World(game));
    }

    private static StateSnapshot Snapshot(GrimhaulPrototype game) =>
        StateSnapshot.Of(game, field => NoOneRuns.Contains((field.DeclaringType!, StateSnapshot.Name(field))));

    /// <summary>What stands in the world, by object.</summary>
    private static HashSet<SceneObject> World(GrimhaulPrototype game) =>
        [.. game.root.Descendants().Where(body => body.ActiveInHierarchy)];
}
