using Grimhaul.Combat.Weapons;

namespace Grimhaul.Combat;

/// <summary>
/// The shot whose hits are being resolved, for the damage path and the relic hooks. Only the scopes change it, and
/// each puts back what it found: <see cref="DamageScope"/>, <see cref="ShotScope"/> and the relics' own depth.
/// </summary>
internal sealed class CurrentShot
{
    /// <summary>The carriage credited with player damage; null outside any <see cref="DamageScope"/>.</summary>
    public CarState? damageOwner;

    /// <summary>The weapon carriage whose shot is hitting; null for the relics' own blasts.</summary>
    public WeaponCar? hitCar;

    /// <summary>The category of the shot that is hitting, which the relics answer to.</summary>
    public int hitCategory = WeaponCategoryId.None;

    /// <summary>Above zero, hits set off no relic effects.</summary>
    public int relicDepth;

    /// <summary>Credits the player damage dealt until it is disposed to the carriage.</summary>
    public DamageScope AttributeDamageTo(CarState? owner) => new(this, owner);

    /// <summary>Forgets the turret, category and depth of any shot; the credit is its scope's to put back.</summary>
    public void Forget() => (hitCar, hitCategory, relicDepth) = (null, WeaponCategoryId.None, 0);
}
