using Grimhaul.Route.Stations;

namespace Grimhaul;

// The recycling yard of endless mode: each crushed carriage strengthens all that remain.
internal sealed partial class GrimhaulPrototype
{
    internal RecyclingPress recyclingPress =>
        field ??= new(this, this, this, this, CarriageNames, recycling, carriages, supply, fusion, balanceRecorder);

    internal RecyclingScreen recyclingScreen =>
        field ??= new(this, this, WorkshopIcons, CarriageNames, recycling, recyclingPress);

    internal void BuildRecyclingYard()
    {
        recycling.Build(root, worldSigns);
        UpdateRecyclingYardPosition();
        stylizer.StylizeStructure(recycling.Building, [RecyclingYard.SignName]);
    }

    internal void UpdateRecyclingYardPosition() =>
        PlaceStation(recycling.Building, recycling.Distance, RecyclingYard.SignName);
}
