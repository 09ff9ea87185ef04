using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Progression.Missions;

/// <summary>What measuring a run against its stage's missions reads of it besides the run itself.</summary>
internal interface IMissionRun : ITrainRun
{
    /// <summary>The stage whose missions the run is measured against.</summary>
    LevelId Stage { get; }

    /// <summary>An endless run earns no stars.</summary>
    bool Endless { get; }

    /// <summary>A run has set out, and it is not the weapon range's trial.</summary>
    bool Measured { get; }
}
