using Grimhaul.Combat.Weapons;
using Grimhaul.Combat.Weapons.Special;

namespace Grimhaul;

// The turrets and the special weapons joined to the run, and the horde as a gunner searches it.
internal sealed partial class GrimhaulPrototype : IGunnery
{
    internal SpecialWeapons SpecialWeapons => field ??= new(this, this, this, RuleRelics.powerRelics);

    internal TurretControl TurretControl =>
        field ??= new(
            this,
            this,
            this,
            this,
            enemies,
            carriages,
            SpecialWeapons,
            RuleRelics.combatRelics,
            RuleRelics.relicGuns,
            battleView,
            PointerOverTrainControl
        );

    /// <summary>The factor on the base damage of the shot that the turret is firing.</summary>
    public float ShotDamageScale(WeaponCar car) => CategoryDamageScale(car.type) * CarDamageMod(car);

    /// <summary>The closest zombie that can be shot, strictly within range; the older one of two equally close.</summary>
    public Enemy? Nearest(Vector2 point, float range, HashSet<Enemy>? excluded = null)
    {
        Enemy? nearest = null;
        float best = range * range;
        foreach (Enemy enemy in enemies)
        {
            float squared = Vector2.DistanceSquared(enemy.pos, point);
            if (squared < best && !enemy.dead && enemy.burrowLeft <= 0 && excluded?.Contains(enemy) != true)
                (nearest, best) = (enemy, squared);
        }
        return nearest;
    }
}
