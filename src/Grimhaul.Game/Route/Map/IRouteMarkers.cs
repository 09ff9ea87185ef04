namespace Grimhaul.Route.Map;

/// <summary>What the map pins along the route beside the stations: the stage's service stops and the next side weapon.</summary>
internal interface IRouteMarkers
{
    /// <summary>The stage, which decides which roadside building is the workshop.</summary>
    LevelId selectedLevel { get; }

    float SupplyDistance { get; }

    /// <summary>Metres to the first (0) or second (1) roadside building.</summary>
    float ShopDistance(int index);

    /// <summary>Metres to the next side weapon still to come, or null when none is.</summary>
    float? NextSideWeaponNode { get; }
}
