using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Route.Economy;
using Grimhaul.Train;
using static Grimhaul.Progression.Research.ResearchNode;

namespace Grimhaul.Tests.Combat;

/// <summary>
/// The road of a kill, end to end: a zombie of every kind, shot by a bullet, a blast or a beam, is counted for the
/// stage's missions, pays its coins and its chance of materials, and is credited to the carriage that fired.
/// </summary>
public sealed class KillRoadTests : IDisposable
{
    private readonly Arena arena = new();

    private GrimhaulPrototype Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData((int)CarriageType.MachineGun)]
    [InlineData((int)CarriageType.Mortar)]
    [InlineData((int)CarriageType.Laser)]
    public void EveryKindOfZombieKilledReachesTheTallyThePurseAndTheCarriage(int type)
    {
        var weapon = (CarriageType)type;
        // Every rank of salvage research, so that kills may yield materials.
        for (int rank = 0; rank < 3; rank++)
            Game.research.nodes[ExtraGatherStart + rank * ResearchTree.ExtraGatherKinds] = true;
        WeaponCar car = arena.Attach(weapon);
        CarState state = Game.GetCarState(car.body)!;
        List<string> faults = [];
        int materials = 0;
        for (EnemyKind kind = 0; (int)kind < EnemyKinds.Count; kind++)
        {
            int coins = Game.run.earned[(int)ResourceKind.Coin];
            int gathered = Game.run.earned.Sum() - coins;
            double credited = state.damageDealt;
            Enemy zombie = arena.Zombie(car.mount.Position + 4 * Vector2.UnitX, 1, kind);
            arena.Shoot(car, zombie);
            for (int step = 0; step < 90 && !zombie.dead; step++)
                arena.StepShots(Arena.Step);
            int paid = Game.run.earned[(int)ResourceKind.Coin] - coins;
            materials += Game.run.earned.Sum() - paid - coins - gathered;
            if (!zombie.dead)
                faults.Add($"{kind}: not killed");
            else if (Game.run.missions.Kills(kind) != 1)
                faults.Add($"{kind}: {Game.run.missions.Kills(kind)} kills in the mission tally");
            else if (paid < CoinRules.EnemyCoinReward(kind, false, 1))
                faults.Add($"{kind}: paid {paid} coins");
            else if (state.damageDealt <= credited)
                faults.Add($"{kind}: no damage credited to the {weapon}");
            ZombieBodies.RemoveDeadEnemies(Game.enemies);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Equal((EnemyKinds.Count, EnemyKinds.Count), (Game.run.runPlayerKills, Game.run.missions.EarlyKills));
        Assert.True(materials > 0, $"{EnemyKinds.Count} kills at the salvage research's chance yielded no material.");
    }
}
