using Grimhaul.Route.Harvest.Grapples;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Obstacles;

namespace Grimhaul.Train.Driving;

/// <summary>What the train's control panel reads of the drive, and the one thing it does: start or stop the train.</summary>
internal interface ITrainDrive
{
    /// <summary>The button's work: it starts the train or throws the hooks.</summary>
    TrainControl TrainControl { get; }

    float RailSpeedFactor { get; }

    GrappleHooks Hooks { get; }

    /// <summary>The rubble that holds the train while the workers clear it, or null.</summary>
    RailObstacle? BlockingObstacle { get; }

    /// <summary>The departure talk or the harvest guide is explaining the button, so its own hint keeps quiet.</summary>
    bool DriveGuided { get; }

    /// <summary>The harvest guide shows the grapple's card, whose hook may be thrown while none is free.</summary>
    bool GrappleCardGuided { get; }
}
