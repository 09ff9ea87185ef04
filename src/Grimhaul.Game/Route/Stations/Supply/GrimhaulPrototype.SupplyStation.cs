/*
 * Creates the supply station's screen and dock on first use and keeps them for later reads. The
 * prototype passes itself wherever a constructor wants one of the interfaces it implements.
 */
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
            DamageMarks.repairReadouts,
            this,
            ads,
            supplyDock,
            ServiceCoins
        );

    /// <summary>
    /// Reading the screen first creates this too; the dock takes no screen, so the two cannot
    /// recurse.
    /// </summary>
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
}
