/*
 * Carries the flight held by TrainCarriages through each step: it advances, is delivered when due,
 * then bounces until it is cleared. A won carriage goes through its card's choice, while a bought
 * one is coupled and landed here. Landing sets the flight's body, which ends the deliveries and
 * lets the bounce begin.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Effects;

namespace Grimhaul.Train.Docking;

/// <summary>A won or bought carriage's flight to the train, and its landing in its place.</summary>
internal sealed class CarriageDock(
    ICarriageDelivery delivery,
    IBattleFeedback feedback,
    IScreenFlow flow,
    TrainCarriages carriages,
    InterfacePunch punch
)
{
    public void UpdateCarriageAcquisition(float dt)
    {
        if (carriages.Flight is not { } flight)
            return;
        if (flight.Advance(dt, flow))
            DeliverCarriage(flight);
        // Settle stays false while the flight has no body, so a flight cannot be cleared before it
        // has landed.
        if (flight.Settle())
            carriages.EndFlight();
    }

    public void LandCarriageFlight(SceneObject body)
    {
        if (carriages.Flight == null)
            return;
        feedback.PlaySfx(Sfx.CarGet);
        carriages.Flight.body = body;
        // Runs before the effects because they read the body's position.
        delivery.UpdateRouteTransforms();
        feedback.Burst(body.Position, 2.7f, new Colour(0.65f, 1, 1, 0.85f));
        feedback.HitSparks(body.Position, Vector2.UnitY, amber, 14);
        FeedbackMoments.FeedbackCarriageDocked(feedback.fx.Shake, punch);
    }

    private void DeliverCarriage(CarriageFlight flight)
    {
        if (!flight.fromShop)
        {
            delivery.ApplyChoice(flight.choice);
            return;
        }
        delivery.AttachOfferedCar(flight.type, flight.markII);
        LandCarriageFlight(carriages.Cars[^1].body);
    }
}
