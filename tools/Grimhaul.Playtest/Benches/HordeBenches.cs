using Grimhaul.Route;

namespace Grimhaul.Playtest.Benches;

internal static class HordeBenches
{
    /// <summary>The largest horde, packed around a standing train: the worst case for crowd spacing.</summary>
    [Bench("horde")]
    private static BenchResult Horde(Driver driver)
    {
        var game = driver.StartRun(LevelId.FogboundHarbour);
        game.run.moving = false;
        foreach (CarState state in game.carriages.States)
            state.health = state.maxHealth = 1e7f;
        while (game.HordeHasRoom)
        {
            Enemy enemy = game.SpawnEnemy();
            enemy.hp = 1e7f;
            game.PlaceEnemy(enemy, game.TrainCenter + Dice.InDisc * 18);
        }
        driver.Wait(6);
        return driver.Measure();
    }
}
