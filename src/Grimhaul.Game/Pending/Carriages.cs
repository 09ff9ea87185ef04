namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Liveries.

    // Relic mechanics.

    // Skills.

    // The convoy.
    internal void BuildPhase2ConvoyVehicleChassis(SceneObject body, int type) { }

    internal bool TryDestroyPhase2Vehicle(CarState state) => false;

    internal Vector2 Phase2ConvoyLaneOffset(int index, float station) => Vector2.Zero;

    internal void EmitPhase2ConvoyDustAndExhaust(float speed) { }

    // Developer tools.
    internal bool testInvincible = false;

    /// <summary>Called before the hull is lowered, so the hit destroys the body when it takes all its health.</summary>
    internal void CountBalanceHit(CarState state, float incoming, float shieldDamage, float hullDamage) { }
}
