using Grimhaul.Route;

namespace Grimhaul.Combat.Bosses;

/// <summary>What endless mode's boss asks of the run when it comes and when it falls.</summary>
internal interface IBossGround
{
    /// <summary>Clears the horde's hazards and special spawns, which the boss's field has no room for.</summary>
    void ResetEnemySpecials();

    /// <summary>Pays a material into the run's wallet, flying to the HUD from a point of the world.</summary>
    void DepositResource(Vector2 world, ResourceKind kind, bool animateFlight, int amount, bool scatter);

    /// <summary>Mends every standing carriage by the hull given.</summary>
    void RestoreCarHealth(float amount, bool playSound);
}
