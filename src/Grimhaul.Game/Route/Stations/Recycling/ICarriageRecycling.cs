namespace Grimhaul.Route.Stations;

/// <summary>What the recycling yard's screen asks of the train: which carriage may be crushed, crushing it, and leaving.</summary>
internal interface ICarriageRecycling
{
    bool CanRecycleCar(int index);

    bool RecycleCar(int index);

    void LeaveRecyclingYard();
}
