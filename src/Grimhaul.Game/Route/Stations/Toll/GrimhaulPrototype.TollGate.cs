using Grimhaul.Audio;
using Grimhaul.Route;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The toll gate lets the train through for the price of one carriage.
internal sealed partial class GrimhaulPrototype : ITollPayment
{
    internal TollScreen tollScreen => field ??= new(this, WorkshopIcons, CarriageNames, convoyLook, toll, this);

    public bool SurrenderTollCar(int index)
    {
        if (!toll.Open || toll.Paid || !CanSurrenderCar(index))
            return false;
        string name = CarriageNames.CarModelName(carriages.Cars[index]);
        GiveUpCarriage(carriages.Cars[index]);
        toll.Pay();
        SetOff();
        Notice($"已交出：{name}，墙道放行。");
        PlaySfx(Sfx.Purchase);
        return true;
    }

    /// <summary>The run is cleared away behind the transition, not in plain view.</summary>
    public void AbandonAtToll()
    {
        if (QueueScreenTransition(AbandonAtToll))
            return;
        ResetRun();
        OpenLevelSelection();
    }
}
