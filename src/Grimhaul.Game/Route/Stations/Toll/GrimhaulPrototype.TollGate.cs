using Grimhaul.Route;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The toll gate lets the train through for the price of one carriage.
internal sealed partial class GrimhaulPrototype
{
    internal TollBooth TollBooth => field ??= new(this, this, CarriageNames, toll, carriages, () =>
        {
            ResetRun();
            OpenLevelSelection();
        });

    internal TollScreen tollScreen => field ??= new(this, WorkshopIcons, CarriageNames, convoyLook, toll, TollBooth);
}
