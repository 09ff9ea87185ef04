using Grimhaul.Progression.Research;

namespace Grimhaul.Route.Obstacles;

/// <summary>
/// The run as the rubble on its track uses it: the train halted and set off again, the research that speeds the
/// clearing, and the horde that comes for a train standing at a heap.
/// </summary>
internal interface IObstacleStop : ITrainStop
{
    /// <summary>The research held, which speeds the clearing.</summary>
    ResearchSave Research { get; }

    /// <summary>Brings a ring of zombies in on the train; the first assault on a heap is the largest.</summary>
    void SpawnObstacleAssault(bool first);
}
