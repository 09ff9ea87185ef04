using Grimhaul.Route.Stations;

namespace Grimhaul;

// The recycling yard of endless mode: each crushed carriage strengthens all that remain.
internal sealed partial class GrimhaulPrototype
{
    internal RecyclingPress recyclingPress =>
        field ??= new(this, this, this, this, CarriageNames, recycling, carriages, supply, fusion, balanceRecorder);

    internal RecyclingScreen recyclingScreen =>
        field ??= new(this, this, WorkshopIcons, CarriageNames, recycling, recyclingPress);
}
