using Grimhaul.Combat.Weapons;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Combat;

/// <summary>
/// The shot whose hits are being resolved, for the relic hooks: the turret that fired it, its weapon category, how
/// deeply it is nested in damage that relics set off, and the carriage its damage is credited to. Disposing it puts all
/// of these back as they were, even when the shot threw; scopes nest.
/// </summary>
internal readonly struct ShotScope : IDisposable
{
    private readonly CurrentShot shot;
    private readonly DamageScope credit;
    private readonly (WeaponCar? car, int category, int relicDepth) previous;

    /// <summary>The turrets that fire this shot now and settle it when it ends; null for a shot already under way.</summary>
    private readonly TurretControl? firing;

    /// <summary>The turret whose shot this is, which <see cref="firing"/> settles at its end.</summary>
    private readonly WeaponCar? fired;

    /// <param name="car">The turret whose hits these are, or null for a bullet or a blast.</param>
    /// <param name="firing">The turrets, when <paramref name="car"/> fires this shot now and is settled when it ends.</param>
    public ShotScope(
        ICombat combat,
        CarState? owner,
        WeaponCar? car,
        int category,
        int relicDepth,
        TurretControl? firing = null
    )
    {
        this.firing = firing;
        fired = firing != null ? car : null;
        shot = combat.Shot;
        credit = shot.AttributeDamageTo(owner);
        previous = (shot.hitCar, shot.hitCategory, shot.relicDepth);
        (shot.hitCar, shot.hitCategory, shot.relicDepth) = (car, category, relicDepth);
    }

    /// <summary>Lets the hits that follow count as the turret's own, for a shot that outlives the step it was fired in.</summary>
    public static ShotScope Resume(ICombat combat, IBattlefield battle, WeaponCar owner) =>
        new(combat, battle.GetCarState(owner.body), owner, WeaponCategory(owner.type), relicDepth: 0);

    public void Dispose()
    {
        if (firing != null && fired != null)
            firing.SettleWeaponShot(fired);
        (shot.hitCar, shot.hitCategory, shot.relicDepth) = previous;
        credit.Dispose();
    }
}
