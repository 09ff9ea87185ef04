namespace Grimhaul.Route.Stations;

/// <summary>
/// What the settlement screen reads of the run that ended besides its results (its kind and its title),
/// the research guide that waits on it, and the way into the same run again.
/// </summary>
internal interface ISettlementRun
{
    /// <summary>The stage and mode, as the pause menu names them too.</summary>
    string RunTitle { get; }

    bool EndlessRun { get; }

    /// <summary>The run was the convoy's, on the road.</summary>
    bool ConvoyRun { get; }

    /// <summary>Starts the talk that leads to the research tree, once, when the guide asks for it.</summary>
    void BeginSettlementResearchIntro();

    void RestartJourney();
}
