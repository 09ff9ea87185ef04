/*
 * Accepts the promo siege's time step and leaves the game unchanged.
 */
namespace Grimhaul;

// Developer tools.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdatePromoSiege(float dt) { }
}
