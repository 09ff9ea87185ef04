using Grimhaul.Services.Ads;

namespace Grimhaul;

// Once in a campaign run, the defeat waits while the player is offered the locomotive back for a video.
internal sealed partial class GrimhaulPrototype
{
    private void ApplyAdRevive()
    {
        CarState engine = GetCarState(carriages.Locomotive)!;
        engine.health = engine.hitShake = engine.noHitTime = 0;
        ReviveCar(engine, AdRevive.HullShare * engine.maxHealth);
        engine.healthBar?.Active = true;
        carriages.Locomotive.Active = true;
        (run.moving, run.currentSpeed, run.frameTravel) = (true, 0, Vector2.Zero);
        ads.Revive.Grant();
    }
}
