/*
 * Accepts damage calls without touching the enemy's health, and leaves weapons and bullets still.
 */
namespace Grimhaul;

// Weapons and the damage path.
internal sealed partial class GrimhaulPrototype
{
    internal void Damage(Enemy enemy, float amount) { }

    internal void DamageFromSource(Enemy enemy, float amount, Vector2 direction, bool playerOwned) { }

    internal void UpdateWeapons(float dt) { }

    internal void UpdateBullets(float dt) { }
}

/// <summary>
/// Keeps neither argument, so entering or leaving a using block has no effect.
/// </summary>
internal readonly struct DamageScope : IDisposable
{
    public DamageScope(GrimhaulPrototype game, CarState? owner) { }

    public void Dispose() { }
}
