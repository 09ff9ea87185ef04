namespace Grimhaul.Route.Forks;

/// <summary>The run as a switch uses it: the train halted at the points, and the track drawn again along the branch taken.</summary>
internal interface IForkSwitch : ITrainStop
{
    /// <summary>Lays the track, the route's map and everything along the route again where the route now runs.</summary>
    void RedrawRoute();
}
