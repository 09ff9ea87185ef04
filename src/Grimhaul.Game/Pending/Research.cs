/*
 * Reports research as having no effect: multipliers are 1, while shields, node bonuses and wreck
 * explosions are 0.
 */
namespace Grimhaul;

// Research.
internal sealed partial class GrimhaulPrototype
{
    internal float ResearchRange => 1;

    internal float ResearchFireRate => 1;

    /// <summary>
    /// Returns 0 even when a bonus is passed, so adding it changes nothing.
    /// </summary>
    internal float BoostedNode(int id, float bonus) => 0;

    internal void LoadResearch() { }

    internal float ResearchHull(int type) => 1;

    internal float InitialCarShield(float maxHealth) => 0;

    internal float WreckExplosionRadius => 0;

    internal float WreckExplosionDamage => 0;

    internal void GrantStartingAuxiliary() { }
}
