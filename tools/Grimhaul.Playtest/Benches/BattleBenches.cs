using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Playtest.Benches;

internal static class BattleBenches
{
    public static readonly CarriageType[] Armament =
    [
        MachineGun,
        Shotgun,
        Arc,
        Laser,
        Rocket,
        TripleAutocannon,
        RicochetShotgun,
        MachineGun,
        Shotgun,
        Arc,
        Flamethrower,
        Railgun,
        ThunderstormArray,
        CarpetBomber,
    ];

    /// <summary>Fourteen carriages firing into 1,200 zombies, against the same with 300.</summary>
    [Bench("battle")]
    private static BenchResult Battle(Driver driver)
    {
        BenchResult light = Fight(driver, 300);
        return Fight(driver, 1200).Against(light);
    }

    private static BenchResult Fight(Driver driver, int zombies)
    {
        var game = driver.StartRun(LevelId.FogboundHarbour);
        game.WarmBattleArt();
        game.nextWagonDistance = game.nextRelicDistance = 500;
        foreach (CarriageType type in Armament)
            game.AttachWeaponCar(type);
        return driver.Measure(warmUp: 480, betweenFrames: () => KeepUpTheFight(game, zombies));
    }

    // The train stands and outlasts the horde, and every kill is replaced.
    private static void KeepUpTheFight(GrimhaulPrototype game, int zombies)
    {
        if (game.ended || game.choosing || game.choosingWagon || game.fusionSequence)
            throw new PlaytestFailure("The fight was interrupted.");
        game.moving = false;
        foreach (CarState state in game.carStates)
            state.health = state.maxHealth;
        for (int i = zombies; i < game.enemies.Count; i++)
            game.enemies[i].dead = true;
        while (game.enemies.Count < zombies)
            game.PlaceEnemy(game.SpawnEnemy(), game.TrainCenter + Dice.InDisc * 22);
        // This train has no research, so against the stage's health and its medics hardly anything would die.
        foreach (Enemy enemy in game.enemies)
            enemy.hp = Min(enemy.hp, 12);
    }
}
