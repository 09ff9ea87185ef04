using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Combat.Weapons.Special;
using Grimhaul.Relics;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul;

// The turrets and the special weapons joined to the run, the horde as a gunner searches it, and the end of every shot.
internal sealed partial class GrimhaulPrototype : IGunnery
{
    internal SpecialWeapons SpecialWeapons => field ??= new(this, this, this, powerRelics);

    internal Turrets Turrets =>
        field ??= new(
            this,
            this,
            this,
            this,
            enemies,
            carriages,
            SpecialWeapons,
            combatRelics,
            relicGuns,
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

    /// <summary>Lets the hits that follow count as the turret's own, for a shot that outlives the step it was fired in.</summary>
    public ShotScope ResumeShotOf(WeaponCar owner) =>
        new(this, GetCarState(owner.body), owner, WeaponCategory(owner.type), relicDepth: 0);

    public void SettleWeaponShot(WeaponCar car)
    {
        if (HasRelic(RelicId.DrumFire) && WeaponCategory(car.type) == WeaponCategoryId.Bullet)
            ShotBoosts.TurnDrum(car, this);
        car.bonusChains = 0;
        car.shotScale = 1;
    }
}
