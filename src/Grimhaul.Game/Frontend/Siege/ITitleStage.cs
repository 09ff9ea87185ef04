namespace Grimhaul.Frontend.Siege;

/// <summary>
/// The run's world as the title's battle borrows it: the travel it drives along the route, and the feedback it
/// plays.
/// </summary>
internal interface ITitleStage
{
    /// <summary>Whether a run is under way, which ends the title's battle.</summary>
    bool Started { get; }

    /// <summary>The run whose distance and travel the title's train drives.</summary>
    RunState Run { get; }

    Vector2 ActiveForkWorldPoint(float station);

    /// <summary>Moves everything on the route to the train's distance.</summary>
    void UpdateRouteTransforms();

    void ScrollScenery();

    /// <summary>Ages the limbs, numbers and shakes of the battle.</summary>
    void UpdateFeedback(float dt);
}
