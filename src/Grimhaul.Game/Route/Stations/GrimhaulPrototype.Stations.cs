using Grimhaul.Route.Stations;

namespace Grimhaul;

// The stations, each of which keeps its own state, and the grounds that site and build them anew for a run or sector.
internal sealed partial class GrimhaulPrototype
{
    internal readonly SupplyStation supply = new();

    internal readonly RoadsideShops shops = new();

    internal readonly TollGate toll = new();

    internal readonly ConversionStation conversion = new();

    internal readonly RecyclingYard recycling = new();

    public StationGrounds StationGrounds =>
        field ??= new(
            this,
            this,
            this,
            this,
            this,
            shops,
            toll,
            conversion,
            recycling,
            railObstacles,
            damagedRail,
            routeLine,
            routeForks,
            worldSigns,
            convoyLook,
            stylizer,
            carriages
        );
}
