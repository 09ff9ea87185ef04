using Grimhaul.Progression.Missions;

namespace Grimhaul.Route.Stations;

/// <summary>
/// What the settlement screen reads of the run that ended besides its results (its kind and its missions), and the way
/// into the same run again.
/// </summary>
internal interface ISettlementRun : IMissionProgress
{
    bool EndlessRun { get; }

    /// <summary>The run was the convoy's, on the road.</summary>
    bool ConvoyRun { get; }

    void RestartJourney();
}
