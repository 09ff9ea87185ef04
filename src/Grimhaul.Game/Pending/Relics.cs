/*
 * Gives relic effects neutral damage and fire-rate factors of 1, and finds the train's last
 * carriage.
 */
namespace Grimhaul;

// Relics.
internal sealed partial class GrimhaulPrototype
{
    internal int bloodGearKills = 0;

    internal bool ramHit = false;

    internal float BerserkDamageScale => 1;

    /// <summary>
    /// The first entry alone does not count: one entry gives null, three give index 2.
    /// </summary>
    internal SceneObject? LastAttachedCar => trainOrder.Count > 1 ? trainOrder[^1] : null;

    internal float PowerRelicCarDamage(WeaponCar car) => 1;

    internal float PowerRelicCarFireRate(WeaponCar car) => 1;

    internal void UpdateRelicEffects(float dt) { }

    internal void ResetRelicMechanics() { }
}
