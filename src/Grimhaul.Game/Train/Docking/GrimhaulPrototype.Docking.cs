using Grimhaul.Audio;
using Grimhaul.Combat.Effects;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Docking;
using Grimhaul.Train.SideWeapons;

namespace Grimhaul;

// Where a new carriage waits, flies and goes in the train. Tail boosters always ride last.
internal sealed partial class GrimhaulPrototype
{
    private TracksideRack SideWeaponRack => field ??= new(root);

    internal void UpdateCarriageAcquisition(float dt)
    {
        if (carriages.Flight is not { } flight)
            return;
        if (flight.Advance(dt, this))
            DeliverCarriage(flight);
        if (flight.Settle())
            carriages.EndFlight();
    }

    public void LandCarriageFlight(SceneObject body)
    {
        if (carriages.Flight == null)
            return;
        PlaySfx(Sfx.CarGet);
        carriages.Flight.body = body;
        UpdateRouteTransforms();
        Burst(body.Position, 2.7f, new Colour(0.65f, 1, 1, 0.85f));
        HitSparks(body.Position, Vector2.UnitY, amber, 14);
        FeedbackMoments.FeedbackCarriageDocked(fx.Shake, punch);
    }

    internal void UpdateScheduledWagonVisual()
    {
        bool rack = started && !rangeActive && NextWagonIsSideWeapon;
        float station = run.nextWagonDistance / MetresPerStation;
        wagonPickup.Active = !rack && run.nextWagonDistance < FinishDistance;
        PlaceOnRoute(wagonPickup, station + CarriagePitch);
        if (rack)
            PlaceOnRoute(SideWeaponRack.Body, station);
        SideWeaponRack.Show(rack);
    }

    private void DeliverCarriage(CarriageFlight flight)
    {
        if (!flight.fromShop)
        {
            TrainChoice.ApplyChoice(flight.choice);
            return;
        }
        AttachOfferedCar(flight.type, flight.markII);
        LandCarriageFlight(carriages.Cars[^1].body);
    }
}
