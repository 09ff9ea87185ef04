/*
 * Answers that stealth blocks no attack, even for a null body, and leaves drones, lures and the
 * factory choice alone.
 */
namespace Grimhaul;

// Utility carriages, drones and lures.
internal sealed partial class GrimhaulPrototype
{
    internal bool StealthAttackBlocked(SceneObject? body) => false;

    internal bool factoryChoice;

    internal void UpdateFunctionalCars(float dt) { }

    internal void TryOfferFactoryChoice() { }

    internal void UpdateLureLaunchers(float dt) { }

    internal void UpdateThrownLures(float dt) { }

    internal void ResetThrownLures() { }
}
