using Grimhaul.Route.Materials;

namespace Grimhaul.Combat.Bosses;

/// <summary>What endless mode's boss asks of the run when it comes and when it falls.</summary>
internal interface IBossGround : IResourceDeposit
{
    /// <summary>Mends every standing carriage by the hull given.</summary>
    void RestoreCarHealth(float amount, bool playSound);
}
