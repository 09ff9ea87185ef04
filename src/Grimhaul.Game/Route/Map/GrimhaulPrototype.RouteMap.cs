using Grimhaul.Route.Map;

namespace Grimhaul;

// The HUD's view of the journey.
internal sealed partial class GrimhaulPrototype
{
    internal RouteMap routeMap => field ??= new(this);
}
