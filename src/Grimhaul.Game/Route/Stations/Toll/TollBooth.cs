using Grimhaul.Audio;
using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>
/// The toll gate's booth: it takes one carriage as the price of the passage, or sends a train with nothing to pay back
/// to the stage map.
/// </summary>
/// <param name="abandonRun">Clears the run away and opens the stage map, behind the transition.</param>
internal sealed class TollBooth(
    IStationStop stop,
    IScreenFlow flow,
    ICarriageNames names,
    TollGate toll,
    TrainCarriages carriages,
    Action abandonRun
) : ITollPayment
{
    public bool CanSurrenderCar(int index) => CarSurrender.CanSurrenderCar(carriages, index);

    public bool SurrenderTollCar(int index)
    {
        if (!toll.Open || toll.Paid || !CanSurrenderCar(index))
            return false;
        string name = names.CarModelName(carriages.Cars[index]);
        stop.GiveUpCarriage(carriages.Cars[index]);
        toll.Pay();
        stop.SetOff();
        Notice($"已交出：{name}，墙道放行。");
        flow.PlaySfx(Sfx.Purchase);
        return true;
    }

    /// <summary>The run is cleared away behind the transition, not in plain view.</summary>
    public void AbandonAtToll()
    {
        if (flow.QueueScreenTransition(AbandonAtToll))
            return;
        abandonRun();
    }
}
