namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Liveries.

    // Relic mechanics.

    // Skills.

    // Developer tools.
    internal bool testInvincible = false;

    /// <summary>Called before the hull is lowered, so the hit destroys the body when it takes all its health.</summary>
    internal void CountBalanceHit(CarState state, float incoming, float shieldDamage, float hullDamage) { }
}
