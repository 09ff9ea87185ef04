using Grimhaul.Route;
using Grimhaul.Route.Endless;

namespace Grimhaul;

// Endless mode grows harder with every kilometre, and its first three sectors have hard and quiet sections.
internal sealed partial class GrimhaulPrototype
{
    internal float EndlessKilometres => (float)(run.TotalDistance / 1000);

    internal float EndlessHealthScale =>
        (1 + 0.22f * EndlessKilometres + 0.01f * Square(EndlessKilometres))
        * EndlessSectorBase.Health
        * EndlessQuietSection.Health;

    internal float EndlessCrowdScale =>
        EndlessSectorBase.Crowd * EndlessQuietSection.Crowd * (1 + Min(3, 0.12f * EndlessKilometres));

    internal float EndlessAttackScale => EndlessRules.AttackScale(EndlessKilometres, EndlessBuildingProgress);

    /// <summary>Flank waves may spawn closer to the train.</summary>
    internal bool EndlessCloserApproach =>
        selectedLevel == LevelId.VerdantFrontier || EndlessSecondSectorPush || EndlessThirdSupplyApproach;

    internal bool EndlessThirdSupplyApproach =>
        selectedLevel == LevelId.FrozenSnowfield
        && railObstacles.Count > 0
        && run.distance >= ServiceSlotDistance(0)
        && run.distance < railObstacles[0].distance;

    /// <summary>How far the train has come from the last building towards the next, 0 to 1.</summary>
    internal float EndlessBuildingProgress
    {
        get
        {
            var (previous, next) = FindEndlessBuildingBounds(run.distance);
            return Clamp01((run.distance - previous) / Max(1, next - previous));
        }
    }

    private bool EndlessSecondSectorPush =>
        selectedLevel == LevelId.GoldenDunes
        && run.distance >= ServiceSlotDistance(0)
        && run.distance < ShopDistance(1);

    private (float Crowd, float Health) EndlessSectorBase =>
        selectedLevel switch
        {
            LevelId.VerdantFrontier => (3.3f, 1.5f),
            LevelId.GoldenDunes => (3.4f, 1.55f),
            LevelId.FrozenSnowfield => (3.5f, 1.6f),
            _ => (2.4f, 1.25f),
        };

    internal (float Crowd, float Health) EndlessQuietSection =>
        selectedLevel switch
        {
            LevelId.VerdantFrontier when run.distance < ShopDistance(0) => (1.6f, 1.15f),
            LevelId.VerdantFrontier when run.distance < SupplyDistance => (1.35f, 1.1f),
            LevelId.VerdantFrontier when run.distance < ShopDistance(1) => (1.15f, 1.05f),
            _ when EndlessSecondSectorPush => (1.2f, 1.05f),
            LevelId.FrozenSnowfield when run.distance >= ShopDistance(1) => (0.7f, 0.85f),
            LevelId.FrozenSnowfield when run.distance >= ShopDistance(0) && run.distance < SupplyDistance => (
                0.8f,
                0.85f
            ),
            _ when EndlessThirdSupplyApproach => (1.35f, 1.1f),
            _ => (1, 1),
        };

    private (float Previous, float Next) FindEndlessBuildingBounds(float at)
    {
        float previous = 0,
            next = FinishDistance;
        foreach (
            float site in (ReadOnlySpan<float>)
                [
                    ShopDistance(0),
                    ShopDistance(1),
                    SupplyDistance,
                    toll.Distance,
                    conversion.Distance,
                    recycling.Distance,
                ]
        )
            Narrow(site);
        foreach (var obstacle in railObstacles)
            Narrow(obstacle.distance);
        return (previous, next);

        void Narrow(float site)
        {
            if (site > at)
                next = Min(next, site);
            else if (site < FinishDistance)
                previous = Max(previous, site);
        }
    }
}
