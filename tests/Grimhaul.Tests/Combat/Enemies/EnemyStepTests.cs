/*
 * Steps the horde and the systems around it, such as waves, hazards, yards, sieges and rail
 * obstacles, and checks where zombies go, whom they attack and what they leave behind. Each test
 * that needs a game starts its own driver and run and then calls single systems instead of whole
 * frames, so only what it steps can change. Stand puts a zombie beside the locomotive ready to
 * act, and Step advances the enemies while the train stays still. Positions are mostly given in
 * the local space of the locomotive or the yard, so the checks hold whatever way these face.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Combat.Enemies.Hazards;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Obstacles;
using Grimhaul.Train;
using static Grimhaul.Combat.Enemies.LateRoster;

namespace Grimhaul.Tests.Combat.Enemies;

public sealed class EnemyStepTests
{
    private static Enemy Stand(GrimhaulPrototype game, EnemyKind kind, float across)
    {
        Enemy enemy = game.SpawnEnemy(kind);
        // Without this the zombie would first spend time rising from the ground.
        enemy.emergence = 0;
        game.PlaceEnemy(enemy, game.carriages.Locomotive.LocalToWorld(new(across, 0)));
        return enemy;
    }

    private static void Step(GrimhaulPrototype game, float seconds)
    {
        // With no travel the ground does not slide, so zombies move only by their own steps.
        game.run.frameTravel = Vector2.Zero;
        // The count is in frames of a sixtieth: 4.5 seconds give 270 of them, and 1f / 60 gives
        // just one.
        for (int i = 0; i < seconds * 60; i++)
            game.UpdateEnemies(1f / 60);
    }

    [Fact]
    public void AWaveRisesWalksUpAndBites()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun();
        // Only the wave timer runs for these twelve seconds, so zombies appear but do not begin to
        // rise until the first Step.
        for (int i = 0; i < 12 * 60; i++)
            game.WaveTimer.UpdateWaves(game.run.waves, 1f / 60);
        Assert.InRange(game.enemies.Count, 3, 10);
        // A wave has to come from both sides of the train.
        Assert.Contains(game.enemies, enemy => enemy.flankSide == -game.enemies[0].flankSide);
        Step(game, 1);
        Assert.All(game.enemies, enemy => Assert.True(enemy.emergence > 0));
        Step(game, 8);
        Assert.Contains(game.carriages.States, state => state.health < state.maxHealth);
    }

    [Fact]
    public void AStackInsideTheTrainIsPushedOutAndApart()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun();
        // Both zombies stand on the same point inside the locomotive, so there is no direction
        // between them to part along until the step chooses one.
        Enemy first = Stand(game, EnemyKind.Walker, 0.5f);
        Enemy second = Stand(game, EnemyKind.Walker, 0.5f);
        Step(game, 1);
        Assert.True(Vector2.Distance(first.pos, second.pos) > 0.5f);
        Assert.All(game.enemies, enemy =>
            Assert.True(game.carriages.Locomotive.WorldToLocal(enemy.pos).Length() > 1.25f)
        );
    }

    [Fact]
    public void SpecialsLeaveTheirHazardsAndTheResetClearsThem()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun();
        foreach (
            EnemyKind kind in (EnemyKind[])
                [
                    EnemyKind.Spitter,
                    EnemyKind.Bombardier,
                    EnemyKind.SlimeCarrier,
                    EnemyKind.MineSapper,
                    EnemyKind.VineElite,
                ]
        )
            Stand(game, kind, -5);
        // The clinger stands on the other side of the train, away from the five specials.
        Enemy clinger = Stand(game, EnemyKind.Clinger, 5);
        Step(game, 4.5f);
        Assert.Same(game.carriages.Locomotive, clinger.latchedCar);
        Assert.Equal(0.88f, game.enemyHazards.Vines.VineSpeedFactor);
        // A local function, so that the counts are read afresh before and after the reset.
        int[] Hazards() =>
            [
                game.enemyHazards.AcidShots.Count,
                game.enemyHazards.Bombs.Count,
                game.enemyHazards.SlimePools.Count,
                game.enemyHazards.CorpseMines.Count,
            ];
        Assert.DoesNotContain(0, Hazards());
        game.HordeLeavings.ResetEnemySpecials();
        Assert.Equal([0, 0, 0, 0], Hazards());
        Assert.Equal(1, game.enemyHazards.Vines.VineSpeedFactor);
    }

    [Fact]
    public void SlimeHoldsTheTrainOnlyOnceItSetsAndTheResearchSoftensIt()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun();
        game.run.frameTravel = Vector2.Zero;
        SlimePools slime = game.enemyHazards.SlimePools;
        // The pool lies right under the locomotive, yet it slows nothing until it has set.
        slime.AddSlimePool(game.carriages.Locomotive.Position);
        Assert.Equal(1, slime.SlimeSpeedFactor);
        slime.UpdateSlimePools(1);
        Assert.Equal(0.75f, slime.SlimeSpeedFactor);
        // The factor is worked out when read, so the research shows without another update.
        game.research.nodes[ResearchNode.SlimeImpactResearchId] = true;
        Assert.Equal(0.95f, slime.SlimeSpeedFactor);
    }

    /// <summary>Two gun carriages behind the locomotive, and the supply yard whose fence the tests move about them.</summary>
    private static SceneObject TwoGunsAndTheSupplyYard(GrimhaulPrototype game)
    {
        game.AttachWeaponCar(CarriageType.MachineGun);
        game.AttachWeaponCar(CarriageType.MachineGun);
        return game.supply.Building!;
    }

    /// <summary>A wave's member goes for the least beset body, and for one inside a fenced yard only last.</summary>
    [Fact]
    public void AWaveMemberGoesForTheLeastBesetBodyOutsideTheYards()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun();
        SceneObject yard = TwoGunsAndTheSupplyYard(game);
        // At 200 to the side the yard covers no part of the train, so only the load on each body
        // decides.
        yard.Position = game.carriages.Locomotive.LocalToWorld(new(-200, 0));
        // This puts two attackers on the locomotive, one on carriage 0 and two on carriage 1,
        // which leaves carriage 0 the least beset.
        foreach (int target in (int[])[GrimhaulPrototype.LocomotiveTarget, GrimhaulPrototype.LocomotiveTarget, 0, 1, 1])
            Stand(game, EnemyKind.Walker, 30).targetCar = target;
        var tally = new AttackerTally();
        // Six serial numbers are tried, so the answer cannot hang on the one a zombie happens to
        // have.
        int[] Picks() => [.. Enumerable.Range(0, 6).Select(serial => tally.PickBalancedFlankTarget(game, serial, 1))];
        Assert.All(Picks(), pick => Assert.Equal(0, pick));

        SceneObject fenced = game.carriages.Cars[0].body;
        // Carriage 0 keeps the fewest attackers but is now fenced, and must lose to the busier
        // bodies outside.
        fenced.Position = yard.LocalToWorld(new(13, 0));
        Assert.Equal((true, false), (game.CarProtected(fenced), game.CarProtected(game.carriages.Cars[1].body)));
        Assert.All(Picks(), pick => Assert.NotEqual(0, pick));
    }

    /// <summary>The horde asks the fences about its targets once a step, so a carriage moved between steps counts anew.</summary>
    [Fact]
    public void AZombieGivesUpACarriageThatRollsInsideTheSupplyYard()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun();
        SceneObject yard = TwoGunsAndTheSupplyYard(game);
        // The yard covers the locomotive, and carriage 0 is put outside at 30, so it is the only
        // target left once carriage 1 rolls in.
        yard.Position = game.carriages.Locomotive.Position;
        SceneObject car = game.carriages.Cars[1].body;
        Enemy zombie = Stand(game, EnemyKind.Walker, 0);
        (zombie.targetCar, zombie.flankSide) = (1, 1);
        game.carriages.Cars[0].body.Position = yard.LocalToWorld(new(30, 0));

        // Carriage and zombie move together, 5 apart, so only the fence differs between the two
        // calls, at 40 outside and at 13 inside.
        void Beside(float across)
        {
            car.Position = yard.LocalToWorld(new(across, 0));
            zombie.pos = yard.LocalToWorld(new(across + 5, 0));
            Step(game, 1f / 60);
        }

        Beside(40);
        Assert.Equal((1, false), (zombie.targetCar, game.CarProtected(car)));
        Beside(13);
        Assert.Equal((0, true), (zombie.targetCar, game.CarProtected(car)));
    }

    /// <summary>
    /// The horde's step measures how far the yards reach once, for the widest zombie it has met: a yard moved between
    /// steps, and a wide zombie after a narrow one, must still be kept out.
    /// </summary>
    [Fact]
    public void TheSupplyYardKeepsOutNarrowAndWideZombiesWhereverItStands()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun();
        SceneObject yard = game.supply.Building!;
        (yard.Position, yard.Rotation) = (game.carriages.Locomotive.LocalToWorld(new(-200, 0)), 0);
        Enemy narrow = Stand(game, EnemyKind.Walker, 30);
        Enemy wide = Stand(game, EnemyKind.Giant, 40);
        float narrowMargin = Math.Max(
            FenceBox.EnemyFenceMargin(narrow.type, game.selectedLevel),
            game.HavenMargin(narrow.type)
        );
        // The giant's margin is wider by more than 1.5, so a reach measured for the walker alone
        // would let it stand too close.
        Assert.True(FenceBox.EnemyFenceMargin(wide.type, game.selectedLevel) > narrowMargin + 1.5f);
        // This step measures the yard at its far place; the next one must not go by that measure.
        Step(game, 1f / 60);

        yard.Position = game.carriages.Locomotive.LocalToWorld(new(60, 0));
        // The half width already includes the margin for the zombie's own kind.
        float HalfWidth(Enemy enemy) =>
            game.Yards(FenceBox.EnemyFenceMargin(enemy.type, game.selectedLevel)).Supply!.Value.HalfWidth;
        // Each zombie starts 0.2 inside its own limit and has to be pushed out within one frame.
        foreach (Enemy enemy in (Enemy[])[narrow, wide])
            enemy.pos = yard.LocalToWorld(new(HalfWidth(enemy) - 0.2f, 0));
        Step(game, 1f / 60);
        Assert.All((Enemy[])[narrow, wide], enemy =>
            Assert.True(Math.Abs(yard.WorldToLocal(enemy.pos).X) >= HalfWidth(enemy) - 0.001f)
        );
    }

    /// <summary>
    /// A lift searches the horde only while members may be left, so every member that joins later, its companions among
    /// them, must be sent away by the next lift.
    /// </summary>
    [Fact]
    public void EveryLiftSendsAwayTheSiegeMembersThatJoinedSinceTheLast()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun();
        Enemy[] Members() => [.. game.enemies.Where(enemy => enemy.siegeSite == SiegeRules.StationSiege)];
        for (int siege = 0; siege < 2; siege++)
        {
            // Standing at the supply station lets a siege begin, and the loop gives it up to 3600
            // steps, a minute, to send its first member.
            game.run.distance = game.Stage.SupplyDistance;
            for (int step = 0; step < 60 * 60 && Members().Length == 0; step++)
                game.Sieges.UpdateSieges(game.run.sieges, 1f / 60);
            Assert.NotEmpty(Members());
            Assert.All(Members(), member => Assert.False(member.dead));
            // A train 400 short of the station is out of the siege, which lifts it.
            game.run.distance = game.Stage.SupplyDistance - 400;
            game.Sieges.UpdateSieges(game.run.sieges, 1f / 60);
            Assert.All(Members(), member => Assert.True(member.dead));
            // The dead must go before the second round, or its waiting loop would find them and
            // stop at once.
            ZombieBodies.RemoveDeadEnemies(game.enemies);
        }
    }

    [Fact]
    public void RubbleStopsTheTrainExactlyUntilItIsCleared()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun(LevelId.FrozenSnowfield);
        RailObstacle rubble = game.railObstacles[0];
        // The train has run from 3 before the rubble to 3 past it in one move, and must be set
        // back onto the exact distance.
        game.run.distance = rubble.distance + 3;
        game.railObstacles.TryStopAtRailObstacle(rubble.distance - 3);
        game.railObstacles.UpdateRailObstruction(0.1f);
        Assert.Equal((rubble.distance, false), (game.run.distance, game.run.moving));
        Assert.NotEmpty(game.enemies);
        // The distance was set by hand, so the scene has to be moved to match before the crew sets
        // to work.
        game.UpdateRouteTransforms();
        for (int step = 0; step < 120; step++)
            game.CrewWork.UpdateWorkers(1f / 60);
        // Two seconds of work must have begun the clearing without finishing it.
        Assert.InRange(rubble.work, 0.001f, 0.999f);
        Assert.Contains(game.gatherers.View, worker => worker.task == WorkerTask.Clearing);
        rubble.work = 1;
        game.railObstacles.UpdateRailObstruction(0.1f);
        // Setting off from the very spot of the cleared rubble must not stop the train again.
        game.railObstacles.TryStopAtRailObstacle(rubble.distance);
        Assert.True(game.run.moving && !game.run.obstacles.Blocked);
    }

    [Fact]
    public void ObstaclesKeepTheirGapOrAreNotPlaced()
    {
        // The gap asked for is 240. Places 390 and 420 lie only 210 and 180 before 600, so 200 is
        // taken with it.
        Assert.Equal([200f, 600], ObstacleRules.SpreadEvenly([200, 390, 420, 600], 2, 240, 900));
        // The two places are 100 apart, and the result is empty rather than a single obstacle.
        Assert.Empty(ObstacleRules.SpreadEvenly([200, 300], 2, 240, 900));
    }

    /// <summary>
    /// The same sample gives an elite while two are alive and a bone blade once there are three.
    /// Likewise a second stitched giant may come, but not a third.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0, 2, (int)EnemyKind.EliteLatcher)]
    [InlineData(0.01f, 0, 3, (int)EnemyKind.BoneBlade)]
    [InlineData(0.9f, 1, 0, (int)EnemyKind.StitchedGiant)]
    [InlineData(0.9f, 2, 0, (int)EnemyKind.BoneBlade)]
    public void TheFinalRosterCapsElitesAndGiants(float sample, int giants, int elites, int kind) =>
        Assert.Equal((EnemyKind)kind, FinalRosterType(sample, 0, giants, elites));
}
