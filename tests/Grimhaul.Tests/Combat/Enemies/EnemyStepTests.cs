using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using Grimhaul.Route.Obstacles;
using static Grimhaul.Combat.Enemies.LateRoster;

namespace Grimhaul.Tests.Combat.Enemies;

public sealed class EnemyStepTests
{
    private static Enemy Stand(GrimhaulPrototype game, EnemyKind kind, float across)
    {
        Enemy enemy = game.SpawnEnemy(kind);
        enemy.emergence = 0;
        game.PlaceEnemy(enemy, game.carriages.Locomotive.LocalToWorld(new(across, 0)));
        return enemy;
    }

    private static void Step(GrimhaulPrototype game, float seconds)
    {
        game.run.frameTravel = Vector2.Zero;
        for (int i = 0; i < seconds * 60; i++)
            game.UpdateEnemies(1f / 60);
    }

    [Fact]
    public void AWaveRisesWalksUpAndBites()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun();
        for (int i = 0; i < 12 * 60; i++)
            game.UpdateWaves(1f / 60);
        Assert.InRange(game.enemies.Count, 3, 10);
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
        Enemy clinger = Stand(game, EnemyKind.Clinger, 5);
        Step(game, 4.5f);
        Assert.Same(game.carriages.Locomotive, clinger.latchedCar);
        Assert.Equal(0.88f, game.VineSpeedFactor);
        int[] Hazards() => [game.acidShots.Count, game.enemyBombs.Count, game.slimePools.Count, game.corpseMines.Count];
        Assert.DoesNotContain(0, Hazards());
        game.ResetEnemySpecials();
        Assert.Equal([0, 0, 0, 0], Hazards());
        Assert.Equal(1, game.VineSpeedFactor);
    }

    [Fact]
    public void RubbleStopsTheTrainExactlyUntilItIsCleared()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun(LevelId.FrozenSnowfield);
        RailObstacle rubble = game.railObstacles[0];
        game.run.distance = rubble.distance + 3;
        game.TryStopAtRailObstacle(rubble.distance - 3);
        game.UpdateRailObstruction(0.1f);
        Assert.Equal((rubble.distance, false), (game.run.distance, game.run.moving));
        Assert.NotEmpty(game.enemies);
        rubble.work = 1;
        game.UpdateRailObstruction(0.1f);
        game.TryStopAtRailObstacle(rubble.distance);
        Assert.True(game.run.moving && !game.run.obstacles.Blocked);
    }

    [Fact]
    public void ObstaclesKeepTheirGapOrAreNotPlaced()
    {
        Assert.Equal([200f, 600], ObstacleRules.SpreadEvenly([200, 390, 420, 600], 2, 240, 900));
        Assert.Empty(ObstacleRules.SpreadEvenly([200, 300], 2, 240, 900));
    }

    [Theory]
    [InlineData(0.01f, 0, 2, (int)EnemyKind.EliteLatcher)]
    [InlineData(0.01f, 0, 3, (int)EnemyKind.BoneBlade)]
    [InlineData(0.9f, 1, 0, (int)EnemyKind.StitchedGiant)]
    [InlineData(0.9f, 2, 0, (int)EnemyKind.BoneBlade)]
    public void TheFinalRosterCapsElitesAndGiants(float sample, int giants, int elites, int kind) =>
        Assert.Equal((EnemyKind)kind, FinalRosterType(sample, 0, giants, elites));
}
