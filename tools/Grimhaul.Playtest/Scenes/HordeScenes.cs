using Grimhaul.Combat.Enemies;
using Grimhaul.Route;

namespace Grimhaul.Playtest.Scenes;

/// <summary>The special zombies, and the places where the horde stops the train.</summary>
internal static class HordeScenes
{
    [Scene("obstacle")]
    private static void Obstacle(Driver driver)
    {
        var game = driver.StartRun(LevelId.FrozenSnowfield);
        JumpTo(game, game.railObstacles[0].distance);
        game.railObstacles[0].work = 0.3f;
        driver.Wait(4.5);
    }

    [Scene("final-stage")]
    private static void FinalStage(Driver driver)
    {
        var game = driver.StartRun(LevelId.FinalFurnace);
        JumpTo(game, 0.138f * game.Stage.FinishDistance);
        game.run.waves.Reschedule(0);
        driver.Wait(2.6);
    }

    [Scene("sheet-specials")]
    private static void Specials(Driver driver)
    {
        var game = driver.StartRun();
        game.run.moving = false;
        game.carriages.States[0].health = game.carriages.States[0].maxHealth = 5000;
        // Every kind but the three plainest and the colossus, which would hide the rest, each at its own bearing.
        for (int index = 0; index < EnemyStats.Kinds.Length; index++)
            if (
                EnemyStats.Kinds[index].Kind
                is var kind
                    and not (EnemyKind.Walker or EnemyKind.Runner or EnemyKind.Heavy or EnemyKind.CrawlingColossus)
            )
                game.PlaceEnemy(game.SpawnEnemy(kind), game.TrainCenter + Direction(index * 137) * 8);
        driver.Wait(4.4);
    }

    /// <summary>Skips the pickups on the way, whose cards would cover the scene.</summary>
    private static void JumpTo(GrimhaulPrototype game, float metres)
    {
        game.run.distance = metres;
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        game.UpdateRouteTransforms();
    }
}
