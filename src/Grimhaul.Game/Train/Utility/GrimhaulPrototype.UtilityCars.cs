/*
 * Opens a choice of a new carriage once a factory's work is done, and builds the shared
 * UtilityCars on first use. Progress that has reached FactoryWork stays there, so an offer held
 * back by a screen, a stop or a defeat comes up in a later call.
 */
using Grimhaul.Audio;
using Grimhaul.Train.Utility;
using static Grimhaul.Train.Utility.SupportRows;

namespace Grimhaul;

// The utility carriages, and the factory's card choice, which waits until no screen or stop is over the run.
internal sealed partial class GrimhaulPrototype : IUtilityWork
{
    private readonly ShieldShell shieldShell = new();

    internal UtilityCars UtilityCars => field ??= new(this, this, this, drones, gatherers, carriages, shieldShell);

    internal void TryOfferFactoryChoice()
    {
        if (
            !started
            || run.ended
            || cardChoice.Open
            || carriages.Flight != null
            || fusion.Running
            || supply.Docked
            || ScreenTable.RoadsideStopOpen(this)
            || arrival.Running
            || run.defeat.Active
        )
            return;
        foreach (WeaponCar car in carriages.Cars)
        {
            // One offer a call: the return below leaves other finished factories full, to be
            // offered later.
            if (car.factoryProgress < FactoryWork || !CarOperational(car.body))
                continue;
            car.factoryProgress = 0;
            TrainChoice.BeginChoice(true);
            cardChoice.MarkExtra();
            TrainChoice.SetCarChoices();
            Notice("工厂生产完成！选择一节新车厢。");
            PlaySfx(Sfx.Research);
            return;
        }
    }
}
