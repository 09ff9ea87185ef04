using Grimhaul.Combat.Enemies.Kinds;

namespace Grimhaul.Train.Utility;

/// <summary>
/// What the carriages that change where zombies go decide alone: which bodies a stealth carriage hides (a working one
/// covers the carriages beside it), and how a zombie is made to let go.
/// </summary>
internal static class Diversions
{
    /// <summary>Makes a zombie give up whatever hold or charge it has.</summary>
    public static void ShakeOff(Enemy enemy)
    {
        VineElite.BreakEnemyVine(enemy);
        enemy.latchedCar = null;
        enemy.windup = enemy.dashTime = 0;
    }

    /// <summary>How far a decoy, or a carriage that a relic makes a lure, draws the horde.</summary>
    public static float LurePull(WeaponCar car) =>
        (car.markII ? 15.6f : CarriageTable.Of(CarriageType.Decoy).Radius) * (1 + 0.1f * car.retrofitRank);

    public static bool IsStealthEmitter(TrainCarriages carriages, SceneObject body) =>
        carriages.CarOf(body) is { type: CarriageType.Stealth } && carriages.StateOf(body) is { wrecked: false };

    public static bool HasAdjacentStealthEmitter(TrainCarriages carriages, SceneObject body)
    {
        int index = carriages.Order.IndexOf(body);
        return index > 0 && IsStealthEmitter(carriages, carriages.Order[index - 1])
            || index >= 0
                && index + 1 < carriages.Order.Count
                && IsStealthEmitter(carriages, carriages.Order[index + 1]);
    }
}
