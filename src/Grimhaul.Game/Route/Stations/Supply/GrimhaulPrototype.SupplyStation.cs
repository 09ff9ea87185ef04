using Grimhaul.Audio;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The supply station: the train docks once a run, to be repaired, reordered and lightened.
internal sealed partial class GrimhaulPrototype : ITrainRepairs
{
    internal SupplyScreen supplyScreen =>
        field ??= new(
            this,
            this,
            missionCards,
            CarriageNames,
            this,
            carriages,
            supply,
            gatherers,
            repairReadouts,
            this,
            ads,
            supplyDock,
            ServiceCoins
        );

    internal SupplyDock supplyDock =>
        field ??= new(
            this,
            this,
            this,
            this,
            this,
            this,
            CarriageNames,
            supply,
            carriages,
            UtilityCars,
            CarRevival,
            gatherers,
            fusion,
            ads,
            balanceRecorder
        );

    internal void EnterSupplyStation()
    {
        if (supply.Visited || QueueScreenTransition(EnterSupplyStation))
            return;
        PlaySfx(Sfx.Open);
        balanceRecorder.Record("enter_supply", "");
        supply.Dock(SupplyScreen.SupplyScrollRange(carriages.Order.Count));
        HaltTrain();
        ApplyResearchBuildingRepair();
        foreach (Gatherer worker in gatherers)
        {
            worker.ReleaseTarget();
            CrewWork.UnloadWorkerCargo(worker);
            worker.Board();
            worker.timer = 0;
            worker.pos = worker.home.Position;
        }
    }
}
