namespace Grimhaul.Train.Fusion;

/// <summary>
/// What the fusing reads of the run and changes beyond the three carriages: the two it takes away, and the places
/// of those that are left.
/// </summary>
internal interface IFusionYard : ITrainRun
{
    /// <summary>A screen, a menu or a screen transition is over the run, so no fusion starts.</summary>
    bool ScreenBlocksFusion { get; }

    /// <summary>Takes a carriage off the train for good; the caller re-places the train.</summary>
    void RemoveCarriage(SceneObject body);

    void UpdateRouteTransforms();
}
