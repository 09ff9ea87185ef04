/*
 * Runs the turrets each frame. UpdateWeapons passes every carriage, side and relic gun to
 * OperateWeapon, which cools it, finds a target, turns the turret and fires once it is on aim and
 * ready. A shot runs inside the scope opened by BeginWeaponShot, which sets the turret's damage
 * scale, and SettleWeaponShot clears what the shot used up. FireWeaponCar fires rounds, pellets
 * and arcs here and leaves other kinds to SpecialWeapons. The turrets share one TurretSight, which
 * is open only during UpdateWeapons.
 */
using Grimhaul.Combat.Weapons.Special;
using Grimhaul.Relics;
using Grimhaul.Relics.Mechanics;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.TurretMotion;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Combat.Weapons;

/// <summary>
/// The turrets' control loop: each turret's aim, cooldown and shot, the bracket around it, and the three starting
/// weapons; every other weapon's shot is the special weapons'.
/// </summary>
/// <param name="overTrainControl">Whether a point of the canvas lies on one of the train's controls.</param>
internal sealed class TurretControl(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    IGunnery gunnery,
    List<Enemy> enemies,
    TrainCarriages carriages,
    SpecialWeapons specialWeapons,
    CombatRelics combatRelics,
    RelicGuns relicGuns,
    BattleView battleView,
    Func<Vector2, bool> overTrainControl
)
{
    private readonly TurretSight turretSight = new();

    private bool AimingByHand =>
        Input.MouseHeld()
        && !battle.rangeActive
        && !battleView.TouchDragging
        && Input.Touches.Length <= 1
        && !overTrainControl(ScreenToCanvas(Input.MousePosition));

    internal void UpdateWeapons(float dt)
    {
        // Done before the loops because the locomotive and mirror guns are read further down;
        // OperateWeapon ignores a gun that is null.
        if (battle.rangeActive)
            relicGuns.Remove();
        else
            relicGuns.UpdateRelicGuns();
        turretSight.Open();
        try
        {
            foreach (WeaponCar car in carriages.Cars)
                OperateWeapon(car, dt);
            // Side weapons sit out while the range is active, and the flag is read again on every
            // pass.
            for (int i = 0; i < carriages.States.Count && !battle.rangeActive; i++)
            {
                OperateWeapon(carriages.States[i].leftWeapon, dt);
                OperateWeapon(carriages.States[i].rightWeapon, dt);
            }
            OperateWeapon(relicGuns.locomotiveGun, dt, ShotBoosts.LocomotiveGunScale, virtualGun: true);
            OperateWeapon(relicGuns.mirrorGun, dt, ShotBoosts.MirrorGunScale, virtualGun: true);
        }
        finally
        {
            // In a finally block because OperateWeapon trusts an open sight: left open by an
            // exception, it would go on answering calls made outside this method.
            turretSight.Close();
        }
    }

    /// <param name="virtualGun">A gun that a relic lends, rather than a carriage's own.</param>
    internal void OperateWeapon(WeaponCar? car, float dt, float relicScale = 1, bool virtualGun = false)
    {
        if (car == null || !IsWeaponCar(car.type))
            return;
        // Comes before the checks below, so the damping also runs for turrets that are wrecked or
        // have no target.
        UpdateWeaponDamping(car, dt);
        // A turret without a carriage state never fires; a wrecked one does so only with the
        // relic.
        if (battle.GetCarState(car.body) is not { } state || state.wrecked && !battle.HasRelic(RelicId.WreckTurret))
            return;
        if (!virtualGun)
            combatRelics.UpdateVeteranMedal(car, state, dt);
        // Runs down without a target too, and may pass below zero, so a rested turret can fire as
        // soon as it is on aim. At a rate of 1.5, a step of 0.02 takes off 0.03.
        car.cooldown -= gunnery.WeaponCooldownRate(car) * dt;
        Vector2 origin = car.mount.Position;
        float range = battle.CarWeaponRange(car);
        // Calls from outside UpdateWeapons find the sight closed and search the battlefield
        // directly.
        Enemy? nearest = turretSight.IsOpen
            ? turretSight.Nearest(enemies, origin, range)
            : battle.Nearest(origin, range);
        if (nearest is not { } target)
        {
            // With nothing in range the swing dies away, by 18 in a step of 0.02, and the
            // capacitor gets its only chance to charge.
            car.aimVelocity = Approach(car.aimVelocity, 0, 900 * dt);
            if (battle.HasRelic(RelicId.Capacitor) && ShotBoosts.StoresCharge(car.type))
                ShotBoosts.ChargeCapacitor(car, dt, battle.cam.Up, feedback);
            return;
        }
        // The pointer changes where the gun points, not whether it fires: an enemy in range is
        // still required by the return above.
        bool byHand = car.type is CarriageType.MachineGun or CarriageType.Shotgun && AimingByHand;
        Vector2 direction = (
            (byHand ? battle.cam.ScreenToWorld(Input.MousePosition) : target.pos) - origin
        ).Normalized();
        // The turn must stay first in this test. With the cooldown first, a reloading turret would
        // stop following its target.
        if (
            !TurnTurretDamped(car, direction, TurretTurnSpeed(car.type), TurretAimTolerance(car.type), dt)
            || car.cooldown > 0
        )
            return;
        // Forgotten before firing, since the shot may kill or push enemies that the next turret is
        // about to look for.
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
        var shot = new ShotScope(combat, owner, car, WeaponCategory(car.type), relicDepth: 0, firing: this);
        // The factors multiply: a scale of 0.5 with a discharge of 2 and a focus of 1.5 gives 1.5.
        // Discharging spends the stored charge, so this belongs once in a shot.
        car.shotScale =
            scale
            * ShotBoosts.DischargeCapacitor(car, feedback)
            * ShotBoosts.StackFocus(car, target, battle.HasRelic(RelicId.FocusCrystal));
        return shot;
    }

    /// <summary>What the end of a turret's shot leaves on the turret: its drum turned, its chains and scale spent.</summary>
    internal void SettleWeaponShot(WeaponCar car)
    {
        // The drum turns after the shot, so the shot itself was fired at the drum's earlier place.
        if (battle.HasRelic(RelicId.DrumFire) && WeaponCategory(car.type) == WeaponCategoryId.Bullet)
            ShotBoosts.TurnDrum(car, feedback);
        // Cleared only at the end, because FireArc and the lasting shots read the bonus chains
        // while firing.
        car.bonusChains = 0;
        car.shotScale = 1;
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
                specialWeapons.FireExtendedWeapon(car, target, direction);
                break;
        }
        ShotFeedback.WeaponShotFeedback(feedback, car, direction);
    }

    private void FireMachineGun(WeaponCar car, Vector2 direction, Vector2 origin)
    {
        int extraBarrels = BulletRelics.Campaign.ExtraBarrels(battle.upgrades);
        float factor = gunnery.CarDamageMod(car);
        // Centres the barrels on the mount: one extra gives offsets of -0.09 and 0.09, two give
        // -0.18, 0 and 0.18. Each barrel fires at full damage.
        for (int i = 0; i <= extraBarrels; i++)
            Fire(origin + car.mount.Right * (i - 0.5f * extraBarrels) * 0.18f, direction, car.type, factor);
        car.cooldown = CarriageTable.Of(CarriageType.MachineGun).Cooldown / battle.CategoryFireRate(car.type);
    }

    private void FireShotgun(WeaponCar car, Vector2 direction, Vector2 origin)
    {
        float factor = gunnery.CarDamageMod(car);
        // PelletDirection places the pellet in the fan by its index, and Fire then adds the random
        // scatter.
        for (int i = 0; i < PelletCount(battle.upgrades); i++)
            Fire(origin, PelletDirection(direction, i, battle.upgrades), car.type, factor);
        car.cooldown = CarriageTable.Of(CarriageType.Shotgun).Cooldown / battle.CategoryFireRate(car.type);
    }

    /// <summary>One machine-gun round or shotgun pellet.</summary>
    internal void Fire(Vector2 origin, Vector2 direction, CarriageType type, float factor)
    {
        bool gun = type == CarriageType.MachineGun;
        BulletFlight.Round round = gun ? BulletFlight.MachineGunRound : BulletFlight.ShotgunPellet;
        // Scattered before anything else uses it, so the muzzle point and the velocity agree.
        direction = ScatterDirection(direction, round.Scatter);
        // Range research lengthens the life and leaves the speed alone, so the round flies
        // farther, not faster.
        float life = round.Life * battle.ResearchRange;
        float damage = gunnery.CategoryDamageScale(type) * CarriageTable.Of(type).Damage * factor;
        if (
            combat.LaunchBullet(
                "Tracer",
                new(0.1f, 0.34f),
                gun ? amber : mint,
                SortingOrder.Bullet,
                origin + 1.08f * direction,
                round.Speed * direction,
                life,
                damage
            )
            is not { } bullet
        )
            return;
        bullet.visualType = type;
        bullet.pierce = BulletRelics.Campaign.ExtraPierce(battle.upgrades, WeaponFamily(type));
        feedback.fx.ApplyTracerSprite(bullet.body, type);
    }

    /// <summary>
    /// Takes no target: the chain starts at the enemy nearest the mount and jumps on from victim to
    /// victim, ending early when nobody new is in reach.
    /// </summary>
    private void FireArc(WeaponCar car, Vector2 from)
    {
        CarriageRow arc = CarriageTable.Of(CarriageType.Arc);
        // With one extra jump and two bonus chains, up to 3 + 1 + 2 = 6 enemies are struck.
        int hops = 3 + ChainRelics.Campaign.ExtraJumps(battle.upgrades) + car.bonusChains;
        for (int hop = 0; hop < hops; hop++)
        {
            // The first hop covers the gap from turret to enemy and has its own reach; later hops
            // use the jump distance, which upgrades extend.
            float reach = hop == 0 ? 11 : ChainRelics.JumpMetres + ChainRelics.Campaign.ExtraReach(battle.upgrades);
            if (battle.Nearest(from, reach * battle.ResearchRange, turretSight.ArcVictims) is not { } victim)
                break;
            // Noted before the next search, or the arc would find the enemy it has just left.
            turretSight.ArcVictims.Add(victim);
            feedback.fx.DrawBasicArc(from, victim.pos, hop);
            combat.Damage(
                victim,
                gunnery.CarDamageMod(car)
                    * arc.Damage
                    * gunnery.CategoryDamageScale(car.type)
                    * ChainRelics.Campaign.Growth(battle.upgrades, hop)
            );
            from = victim.pos;
        }
        // The set is shared by the turrets, so victims left in it would be spared by the next arc.
        turretSight.ArcVictims.Clear();
        car.cooldown = arc.Cooldown;
    }
}
