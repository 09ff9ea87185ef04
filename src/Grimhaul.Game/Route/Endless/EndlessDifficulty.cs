namespace Grimhaul.Route.Endless;

/// <summary>
/// How hard endless mode is at a point of the run: harder with every kilometre, and in the first three sectors harder or
/// quieter between their buildings. Distances are metres into the sector.
/// </summary>
/// <param name="Metres">How far the train is into the sector.</param>
/// <param name="FirstService">Where the sector's first service slot stands.</param>
/// <param name="FirstObstacle">Where the sector's first rubble lies; negative infinity when it has none.</param>
internal readonly record struct EndlessDifficulty(
    LevelId Sector,
    float EndlessKilometres,
    float Metres,
    float FirstService,
    float FirstShop,
    float SecondShop,
    float Supply,
    float FirstObstacle
)
{
    public float EndlessHealthScale =>
        (1 + 0.22f * EndlessKilometres + 0.01f * Square(EndlessKilometres))
        * EndlessSectorBase.Health
        * EndlessQuietSection.Health;

    public float EndlessCrowdScale =>
        EndlessSectorBase.Crowd * EndlessQuietSection.Crowd * (1 + Min(3, 0.12f * EndlessKilometres));

    /// <summary>Flank waves may spawn closer to the train.</summary>
    public bool EndlessCloserApproach =>
        Sector == LevelId.VerdantFrontier || EndlessSecondSectorPush || EndlessThirdSupplyApproach;

    public (float Crowd, float Health) EndlessQuietSection =>
        Sector switch
        {
            LevelId.VerdantFrontier when Metres < FirstShop => (1.6f, 1.15f),
            LevelId.VerdantFrontier when Metres < Supply => (1.35f, 1.1f),
            LevelId.VerdantFrontier when Metres < SecondShop => (1.15f, 1.05f),
            _ when EndlessSecondSectorPush => (1.2f, 1.05f),
            LevelId.FrozenSnowfield when Metres >= SecondShop => (0.7f, 0.85f),
            LevelId.FrozenSnowfield when Metres >= FirstShop && Metres < Supply => (0.8f, 0.85f),
            _ when EndlessThirdSupplyApproach => (1.35f, 1.1f),
            _ => (1, 1),
        };

    private bool EndlessThirdSupplyApproach =>
        Sector == LevelId.FrozenSnowfield && Metres >= FirstService && Metres < FirstObstacle;

    private bool EndlessSecondSectorPush =>
        Sector == LevelId.GoldenDunes && Metres >= FirstService && Metres < SecondShop;

    private (float Crowd, float Health) EndlessSectorBase =>
        Sector switch
        {
            LevelId.VerdantFrontier => (3.3f, 1.5f),
            LevelId.GoldenDunes => (3.4f, 1.55f),
            LevelId.FrozenSnowfield => (3.5f, 1.6f),
            _ => (2.4f, 1.25f),
        };
}
