/*
 * Gives a final crowd scale of 1 at every progress value; update and reset do nothing.
 */
namespace Grimhaul;

// Special enemies.
internal sealed partial class GrimhaulPrototype
{
    internal static float FinalCrowdScale(float progress) => 1;

    internal void UpdateEnemySpecials(float dt) { }

    internal void ResetEnemySpecials() { }
}
