using Grimhaul.Progression.Research;

namespace Grimhaul.Train;

/// <summary>The run and the research record, as the train's own topics read them.</summary>
internal interface ITrainRun
{
    /// <summary>Set out and not yet ended.</summary>
    bool RunUnderWay { get; }

    /// <summary>The run's state. Each run has its own, so never keep a copy.</summary>
    RunState Run { get; }

    /// <summary>The research record. The save wipe and the weapon range replace it, so never keep a copy.</summary>
    ResearchSave Research { get; }
}
