using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Combat.Weapons.Special;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.TurretMotion;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul;

// The turrets' control loop, the bracket around every shot, the three starting weapons, and the hand-off to the rest.
internal sealed partial class GrimhaulPrototype
{
    private readonly TurretSight turretSight = new();

    internal SpecialWeapons SpecialWeapons => field ??= new(this, this, this, RuleRelics.powerRelics);

    // The shot whose hits are being resolved, for the relic hooks; a ShotScope sets it.
    internal WeaponCar? hitCar;
    internal int hitCategory = WeaponCategoryId.None;

    /// <summary>How deeply the current damage is nested in damage that relics set off.</summary>
    internal int relicDepth;

    /// <summary>The factor on the base damage of the shot that the turret is firing.</summary>
    public float ShotDamageScale(WeaponCar car) => CategoryDamageScale(car.type) * CarDamageMod(car);

    private bool AimingByHand =>
        Input.MouseHeld()
        && !rangeActive
        && !battleView.TouchDragging
        && Input.Touches.Length <= 1
        && !PointerOverTrainControl(ScreenToCanvas(Input.MousePosition));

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

    internal void UpdateWeapons(float dt)
    {
        if (rangeActive)
            RuleRelics.relicGuns.Remove();
        else
            RuleRelics.relicGuns.UpdateRelicGuns();
        turretSight.Open();
        try
        {
            foreach (WeaponCar car in carriages.Cars)
                OperateWeapon(car, dt);
            for (int i = 0; i < carriages.States.Count && !rangeActive; i++)
            {
                OperateWeapon(carriages.States[i].leftWeapon, dt);
                OperateWeapon(carriages.States[i].rightWeapon, dt);
            }
            OperateWeapon(RuleRelics.relicGuns.locomotiveGun, dt, ShotBoosts.LocomotiveGunScale, virtualGun: true);
            OperateWeapon(RuleRelics.relicGuns.mirrorGun, dt, ShotBoosts.MirrorGunScale, virtualGun: true);
        }
        finally
        {
            turretSight.Close();
        }
    }

    /// <param name="virtualGun">A gun that a relic lends, rather than a carriage's own.</param>
    internal void OperateWeapon(WeaponCar? car, float dt, float relicScale = 1, bool virtualGun = false)
    {
        if (car == null || !IsWeaponCar(car.type))
            return;
        UpdateWeaponDamping(car, dt);
        if (GetCarState(car.body) is not { } state || state.wrecked && !HasRelic(RelicId.WreckTurret))
            return;
        if (!virtualGun)
            RuleRelics.combatRelics.UpdateVeteranMedal(car, state, dt);
        car.cooldown -= WeaponCooldownRate(car) * dt;
        Vector2 origin = car.mount.Position;
        float range = CarWeaponRange(car);
        Enemy? nearest = turretSight.IsOpen ? turretSight.Nearest(enemies, origin, range) : Nearest(origin, range);
        if (nearest is not { } target)
        {
            car.aimVelocity = Approach(car.aimVelocity, 0, 900 * dt);
            if (HasRelic(RelicId.Capacitor) && ShotBoosts.StoresCharge(car.type))
                ShotBoosts.ChargeCapacitor(car, dt, cam.Up, this);
            return;
        }
        bool byHand = car.type is CarriageType.MachineGun or CarriageType.Shotgun && AimingByHand;
        Vector2 direction = ((byHand ? cam.ScreenToWorld(Input.MousePosition) : target.pos) - origin).Normalized();
        if (
            !TurnTurretDamped(car, direction, TurretTurnSpeed(car.type), TurretAimTolerance(car.type), dt)
            || car.cooldown > 0
        )
            return;
        turretSight.Forget();
        using var shot = BeginWeaponShot(
            car,
            state,
            target,
            relicScale * (state.wrecked ? ShotBoosts.WreckTurretScale : 1)
        );
        FireWeaponCar(car, target, direction, origin);
    }

    /// <summary>Opens a shot of the turret, its damage credited to <paramref name="owner"/>; disposing it ends the shot.</summary>
    internal ShotScope BeginWeaponShot(WeaponCar car, CarState? owner, Enemy target, float scale)
    {
        var shot = new ShotScope(this, owner, car, WeaponCategory(car.type), relicDepth: 0, fired: car);
        car.shotScale =
            scale
            * ShotBoosts.DischargeCapacitor(car, this)
            * ShotBoosts.StackFocus(car, target, HasRelic(RelicId.FocusCrystal));
        return shot;
    }

    internal void FireWeaponCar(WeaponCar car, Enemy target, Vector2 direction, Vector2 origin)
    {
        switch (CarriageTable.Of(car.type).Fire)
        {
            case WeaponFire.Rounds:
                FireMachineGun(car, direction, origin);
                break;
            case WeaponFire.Pellets:
                FireShotgun(car, direction, origin);
                break;
            case WeaponFire.Arc:
                FireArc(car, origin);
                break;
            default:
                SpecialWeapons.FireExtendedWeapon(car, target, direction);
                break;
        }
        ShotFeedback.WeaponShotFeedback(this, car, direction);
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

    private void FireMachineGun(WeaponCar car, Vector2 direction, Vector2 origin)
    {
        int extraBarrels = run.upgrades.Of(RelicId.TwinBolt);
        float factor = CarDamageMod(car);
        for (int i = 0; i <= extraBarrels; i++)
            Fire(origin + car.mount.Right * (i - 0.5f * extraBarrels) * 0.18f, direction, car.type, factor);
        car.cooldown = CarriageTable.Of(CarriageType.MachineGun).Cooldown / CategoryFireRate(car.type);
    }

    private void FireShotgun(WeaponCar car, Vector2 direction, Vector2 origin)
    {
        float factor = CarDamageMod(car);
        for (int i = 0; i < PelletCount(run.upgrades); i++)
            Fire(origin, PelletDirection(direction, i, run.upgrades), car.type, factor);
        car.cooldown = CarriageTable.Of(CarriageType.Shotgun).Cooldown / CategoryFireRate(car.type);
    }

    private void FireArc(WeaponCar car, Vector2 from)
    {
        CarriageRow arc = CarriageTable.Of(CarriageType.Arc);
        int hops = 3 + run.upgrades.Of(RelicId.ForkedWire) + car.bonusChains;
        for (int hop = 0; hop < hops; hop++)
        {
            float reach = hop == 0 ? 11 : 4 + 1.5f * run.upgrades.Of(RelicId.LongCoil);
            if (Nearest(from, reach * ResearchRange, turretSight.ArcVictims) is not { } victim)
                break;
            turretSight.ArcVictims.Add(victim);
            fx.DrawBasicArc(from, victim.pos, hop);
            Damage(
                victim,
                CarDamageMod(car)
                    * arc.Damage
                    * CategoryDamageScale(car.type)
                    * (1 + 0.2f * hop * run.upgrades.Of(RelicId.StormCore))
            );
            from = victim.pos;
        }
        turretSight.ArcVictims.Clear();
        car.cooldown = arc.Cooldown;
    }
}
