using Grimhaul.Route;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The conversion station rebuilds one carriage, free of charge, as the type of another.
internal sealed partial class GrimhaulPrototype
{
    internal ConversionBench conversionBench =>
        field ??= new(this, this, this, convoyLook, conversion, carriages, retrofitMotion);

    internal ConversionScreen conversionScreen =>
        field ??= new(this, WorkshopIcons, CarriageNames, conversion, conversionBench);
}
