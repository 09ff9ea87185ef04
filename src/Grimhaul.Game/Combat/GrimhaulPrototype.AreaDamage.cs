using System.Runtime.CompilerServices;
using Grimhaul.Combat;
using static Grimhaul.Combat.HitShapes;

namespace Grimhaul;

// Player damage to everything in a circle or along a line.
internal sealed partial class GrimhaulPrototype
{
    public EnemiesInReach LiveEnemies => new(enemies, default, float.PositiveInfinity);

    public EnemiesInReach EnemiesWithin(Vector2 centre, float radius, Enemy? struck = null) =>
        new(enemies, centre, radius, struck);

    /// <summary>Pushes away from the centre, where <see cref="Damage"/> pushes away from the train.</summary>
    public void DamageCircle(Vector2 centre, float radius, float amount)
    {
        foreach (Enemy enemy in EnemiesWithin(centre, radius))
            DamageFromSource(enemy, amount, AwayFrom(centre, enemy.pos), playerOwned: true);
    }

    // Compiled optimised at once, as the laser's beam is (see there).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DamageBeam(Vector2 origin, Vector2 direction, float range, float halfWidth, float amount)
    {
        foreach (Enemy enemy in LiveEnemies)
            if (OnBeam(enemy.pos - origin, direction, range, halfWidth))
                Damage(enemy, amount);
    }
}
