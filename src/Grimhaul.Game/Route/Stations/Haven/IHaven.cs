using Grimhaul.Route.Materials;

namespace Grimhaul.Route.Stations;

/// <summary>
/// The haven as the welcome on arrival needs it: the store that the supplies go into, the effects that play on while
/// the train stands, and the settlement that follows.
/// </summary>
internal interface IHaven : IResourceDeposit
{
    /// <summary>Moves the effects, limbs and numbers on by one step while the run stands still.</summary>
    void UpdateFeedback(float dt);

    /// <summary>Books the run's results, once, for the screen that counts them up.</summary>
    void BeginSettlement();

    /// <summary>Places the train again where the run now stands.</summary>
    void UpdateRouteTransforms();
}
