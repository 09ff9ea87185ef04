namespace Grimhaul.Route.Map;

/// <summary>What the map pins along the route beside the stations: the stage's service stops and the next side weapon.</summary>
internal interface IRouteMarkers
{
    /// <summary>The stage, which decides which roadside building is the workshop, and its distances.</summary>
    Stage Stage { get; }

    /// <summary>Metres to the next side weapon still to come, or null when none is.</summary>
    float? NextSideWeaponNode { get; }
}
