using Grimhaul.Route.Track;

namespace Grimhaul.Combat.Enemies;

/// <summary>Where beside the train each member of a wave comes up, and which body it goes for.</summary>
internal static class WaveFlanks
{
    /// <summary>
    /// Sends the wave's next member for the least beset body, on alternate sides, and stands it up in view beside that
    /// body, ahead by about what the train covers while it rises.
    /// </summary>
    /// <param name="closer">The endless mode's sections that bring the crowd in nearer.</param>
    public static void PlaceFlankWaveEnemy(
        IBattlefield battle,
        ICombat combat,
        AttackerTally attackers,
        WaveState waves,
        Enemy enemy,
        bool closer
    )
    {
        int serial = waves.Risen;
        enemy.targetCar = attackers.PickBalancedFlankTarget(battle, serial, waves.Number);
        enemy.flankSide = (serial + waves.Number) % 2 == 1 ? 1 : -1;
        ListView<WeaponCar> cars = battle.weaponCars;
        SceneObject anchor = (uint)enemy.targetCar < (uint)cars.Count ? cars[enemy.targetCar].body : battle.locomotive;
        Vector2 spot = anchor.LocalToWorld(
            WaveTiming.FlankSpot(
                enemy.flankSide,
                closer,
                battle.IsTrainMoving,
                battle.currentSpeed / TrackScale.MetresPerStation,
                enemy.emergence
            )
        );
        combat.PlaceEnemy(enemy, ViewportPlaces.VisibleEmergencePosition(battle, spot));
    }
}
