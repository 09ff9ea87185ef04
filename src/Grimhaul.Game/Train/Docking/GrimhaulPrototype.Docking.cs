/*
 * Connects the dock to the game's own services and sets out what waits beside the track at the
 * next wagon's distance. A side weapon's rack and the ordinary pickup exclude each other.
 */
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Docking;
using Grimhaul.Train.SideWeapons;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

// Where a new carriage waits beside the track, and the dock that flies it to the train.
internal sealed partial class GrimhaulPrototype : ICarriageDelivery
{
    /// <summary>
    /// Built on first read, since a field initialiser cannot pass this.
    /// </summary>
    internal CarriageDock CarriageDock => field ??= new(this, this, this, carriages, EffectPools.punch);

    void ICarriageDelivery.ApplyChoice(int card) => TrainChoice.ApplyChoice(card);

    private TracksideRack SideWeaponRack => field ??= new(root);

    internal void UpdateScheduledWagonVisual()
    {
        bool rack = started && !rangeActive && NextWagonIsSideWeapon;
        float station = run.nextWagonDistance / MetresPerStation;
        // The pickup also disappears once the next wagon would lie at or past the finish.
        wagonPickup.Active = !rack && run.nextWagonDistance < Stage.FinishDistance;
        PlaceOnRoute(wagonPickup, station + CarriagePitch);
        if (rack)
            PlaceOnRoute(SideWeaponRack.Body, station);
        SideWeaponRack.Show(rack);
    }
}
