using Grimhaul.Combat.Enemies.Hazards;
using Grimhaul.Combat.Enemies.Kinds;
using Grimhaul.Train;

namespace Grimhaul.Combat.Enemies;

/// <summary>
/// What the kinds leave behind them as the battle goes on: their hazards, and the broods that hatch where a mother fell.
/// </summary>
internal sealed class HordeLeavings(ITrainRun owner, IBattlefield battle, ICombat combat, EnemyHazards hazards)
{
    public void UpdateEnemySpecials(float dt)
    {
        hazards.Update(dt);
        while (owner.Run.broodSpawns.TryDequeue(out Vector2 nest))
            BroodMother.Hatch(battle, combat, nest);
    }

    /// <summary>Clears them away, with the vines the zombies hold and the count of late kinds spawned.</summary>
    public void ResetEnemySpecials()
    {
        RunState run = owner.Run;
        run.thirteenthSpawnSerial = 0;
        foreach (Enemy enemy in battle.enemies)
            VineElite.BreakEnemyVine(enemy);
        run.broodSpawns.Clear();
        hazards.Reset();
    }
}
