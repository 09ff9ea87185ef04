namespace Grimhaul.Route.Stations;

/// <summary>
/// The haven as the welcome on arrival needs it: the stage and mode it ends, the store that the supplies go into, the
/// effects that play on while the train stands, and the settlement that follows.
/// </summary>
internal interface IHaven
{
    /// <summary>The stage the train has come through, whose materials the supplies are.</summary>
    LevelId ArrivalStage { get; }

    /// <summary>The convoy arrives at the oasis fortress rather than the train at the haven.</summary>
    bool ConvoyArrival { get; }

    /// <summary>Books one unit of a material, which flies from where it was handed in to the store.</summary>
    void DepositSupply(Vector2 world, ResourceKind kind);

    /// <summary>Moves the effects, limbs and numbers on by one step while the run stands still.</summary>
    void UpdateFeedback(float dt);

    /// <summary>Books the run's results, once, for the screen that counts them up.</summary>
    void BeginSettlement();

    /// <summary>Places the train again where the run now stands.</summary>
    void UpdateRouteTransforms();
}
