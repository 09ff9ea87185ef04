using Grimhaul.Route;
using Grimhaul.Route.Endless;

namespace Grimhaul;

// Endless mode grows harder with every kilometre, and its first three sectors have hard and quiet sections.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>How hard endless mode is where the train is now.</summary>
    public EndlessDifficulty EndlessDifficultyNow =>
        new(
            selectedLevel,
            run.EndlessKilometres,
            run.distance,
            Stage.ServiceSlotDistance(0),
            Stage.ShopDistance(0),
            Stage.ShopDistance(1),
            Stage.SupplyDistance,
            railObstacles.Count > 0 ? railObstacles[0].distance : float.NegativeInfinity
        );

    internal float EndlessAttackScale =>
        EndlessRules.AttackScale(
            run.EndlessKilometres,
            EndlessRules.EndlessBuildingProgress(
                run.distance,
                Stage.FinishDistance,
                [
                    Stage.ShopDistance(0),
                    Stage.ShopDistance(1),
                    Stage.SupplyDistance,
                    toll.Distance,
                    conversion.Distance,
                    recycling.Distance,
                ],
                railObstacles
            )
        );
}
