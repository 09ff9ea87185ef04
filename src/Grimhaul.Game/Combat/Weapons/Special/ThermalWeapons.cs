/*
 * Fires one tick of a flame or frost jet. FireThermalWeapon renews the plume in FlameJets and has
 * ThermalConeHit strike the enemies ahead, does both again to the rear while the back spray is
 * active, and finally lays the ground effect. Nothing is stored here between ticks: the cooldown
 * sits on the turret and the plume in FlameJets.
 */
using Grimhaul.Combat.Effects.Art;
using Grimhaul.Relics;
using Grimhaul.Relics.Mechanics;
using Grimhaul.Train;
using static Grimhaul.Combat.HitShapes;

namespace Grimhaul.Combat.Weapons.Special;

/// <summary>The flamethrower and the ice maker: rapid ticks on everything in a short cone.</summary>
internal sealed class ThermalWeapons(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    FlameJets flameJets,
    PowerRelics powerRelics
)
{
    private const float PlumeHold = 0.19f;
    private static readonly float ChillSeconds = CarriageTable.Of(CarriageType.IceMaker).Lasting;

    public void FireThermalWeapon(WeaponCar car, Vector2 direction)
    {
        bool ice = car.type == CarriageType.IceMaker;
        int style = ice ? JetStyle.Frost : JetStyle.Fire;
        Vector2 mount = car.mount.Position;
        float range = battle.CarWeaponRange(car);
        CarriageRow row = CarriageTable.Of(car.type);
        float damage = row.Damage * battle.ShotDamageScale(car);
        car.cooldown = row.Cooldown / battle.CategoryFireRate(car.type);
        flameJets.RefreshFlameJet(car, range, style, PlumeHold);
        ThermalConeHit(mount, direction, range, damage, ice);
        if (powerRelics.BackSprayActive(car))
        {
            flameJets.RefreshFlameJet(car, range, style, PlumeHold, back: true);
            // The rear cone deals the relic's share of the damage; an enemy ahead loses nothing by
            // it.
            ThermalConeHit(mount, -direction, range, RelicCatalog.Relic(RelicId.RearJet).Effect * damage, ice);
            // One ground effect is laid per tick even with two plumes, so a coin toss picks the
            // side. The direction may change only now, after both cones have used it.
            if (Dice.Value < 0.5f)
                direction = -direction;
        }
        powerRelics.ground.SpawnThermalGround(car, mount, direction, range, ice);
    }

    private void ThermalConeHit(Vector2 origin, Vector2 direction, float range, float damage, bool ice)
    {
        foreach (Enemy enemy in battle.EnemiesWithin(origin, range))
        {
            if (enemy.burrowLeft > 0 || !InThermalCone(enemy.pos - origin, direction, range))
                continue;
            // Set, not added: repeated ticks renew the chill without piling it up.
            if (ice)
                enemy.chillTime = ChillSeconds;
            // Eight pushes a second would hold the horde out of the cone.
            Vector2 knockback = enemy.knockback;
            combat.DamageFromSource(enemy, damage, direction, playerOwned: true);
            // Restores the value from before the hit instead of zero, so a push from another
            // weapon survives.
            enemy.knockback = knockback;
            feedback.fx.ThermalContactVisual(enemy.pos, ice);
        }
    }
}
