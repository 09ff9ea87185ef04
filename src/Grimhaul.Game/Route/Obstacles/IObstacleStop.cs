using Grimhaul.Progression.Research;

namespace Grimhaul.Route.Obstacles;

/// <summary>
/// The run as the rubble on its track uses it: the train halted and set off again, and the
/// horde that comes for a train standing at a heap.
/// </summary>
internal interface IObstacleStop
{
    /// <summary>The run, which a new start replaces.</summary>
    RunState Run { get; }

    /// <summary>The research held, which speeds the clearing.</summary>
    ResearchSave Research { get; }

    /// <summary>Stops the train where it is.</summary>
    void HaltTrain();

    /// <param name="breather">The least time to the next wave, in seconds.</param>
    void SetOff(float breather = 5);

    /// <summary>Brings a ring of zombies in on the train; the first assault on a heap is the largest.</summary>
    void SpawnObstacleAssault(bool first);
}
