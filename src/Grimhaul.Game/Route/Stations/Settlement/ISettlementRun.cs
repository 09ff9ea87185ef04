namespace Grimhaul.Route.Stations;

/// <summary>
/// What the settlement screen asks of the run that ended, besides its results: the way into the same run again.
/// </summary>
internal interface ISettlementRun
{
    void RestartJourney();
}
