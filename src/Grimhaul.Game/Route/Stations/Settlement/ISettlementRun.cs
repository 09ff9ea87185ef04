using Grimhaul.Progression.Missions;

namespace Grimhaul.Route.Stations;

/// <summary>
/// What the settlement screen reads of the run that ended besides its results (its missions), and the way into the same
/// run again.
/// </summary>
internal interface ISettlementRun : IMissionProgress
{
    void RestartJourney();
}
