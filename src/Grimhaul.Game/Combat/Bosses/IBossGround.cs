using Grimhaul.Route.Materials;

namespace Grimhaul.Combat.Bosses;

/// <summary>What endless mode's boss asks of the run when it comes and when it falls.</summary>
internal interface IBossGround : IResourceDeposit
{
    /// <summary>Clears the horde's hazards and special spawns, which the boss's field has no room for.</summary>
    void ResetEnemySpecials();

    /// <summary>Mends every standing carriage by the hull given.</summary>
    void RestoreCarHealth(float amount, bool playSound);
}
