namespace Grimhaul.Combat;

/// <summary>
/// The shot whose hits are being resolved, for the relic hooks: the turret that fired it, its weapon category, how
/// deeply it is nested in damage that relics set off, and the carriage its damage is credited to. Disposing it puts all
/// of these back as they were, even when the shot threw; scopes nest.
/// </summary>
internal readonly struct ShotScope : IDisposable
{
    private readonly ICombat combat;
    private readonly CurrentShot shot;
    private readonly DamageScope credit;
    private readonly (WeaponCar? car, int category, int relicDepth) previous;

    /// <summary>The turret whose shot this is, which the end of the shot settles; null for a shot already under way.</summary>
    private readonly WeaponCar? fired;

    /// <param name="car">The turret whose hits these are, or null for a bullet or a blast.</param>
    /// <param name="fired">The turret that fires this shot now, settled when it ends.</param>
    public ShotScope(
        ICombat combat,
        CarState? owner,
        WeaponCar? car,
        int category,
        int relicDepth,
        WeaponCar? fired = null
    )
    {
        this.combat = combat;
        this.fired = fired;
        shot = combat.Shot;
        credit = shot.AttributeDamageTo(owner);
        previous = (shot.hitCar, shot.hitCategory, shot.relicDepth);
        (shot.hitCar, shot.hitCategory, shot.relicDepth) = (car, category, relicDepth);
    }

    public void Dispose()
    {
        if (fired != null)
            combat.SettleWeaponShot(fired);
        (shot.hitCar, shot.hitCategory, shot.relicDepth) = previous;
        credit.Dispose();
    }
}
