namespace Grimhaul.Route;

/// <summary>The run as something on the track that stops the train uses it: the run itself, which it halts, and the going on.</summary>
internal interface ITrainStop
{
    /// <summary>The run, which a new start replaces.</summary>
    RunState Run { get; }

    /// <param name="breather">The least time to the next wave, in seconds.</param>
    void SetOff(float breather = 5);
}
