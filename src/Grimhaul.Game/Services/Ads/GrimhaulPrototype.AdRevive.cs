namespace Grimhaul;

// Once in a campaign run, the defeat waits while the player is offered the locomotive back for a video.
internal sealed partial class GrimhaulPrototype
{
    private const float AdReviveHullShare = 0.4f;
    private const float AdReviveProtectionTime = 5;

    internal bool adRevivePrompt;
    private bool adReviveUsed,
        adReviveDeclined;

    /// <summary>Seconds of the run's time for which the train takes no damage.</summary>
    internal float adReviveProtection;

    private bool CanOfferAdRevive =>
        AdCanOfferCoins && !endlessMode && !defeatSequence && !adReviveUsed && !adReviveDeclined && TrainDefeated;

    internal void AcceptAdRevive()
    {
        adRevivePrompt = false;
        OpenAdOffer(AdOffer.Revive);
    }

    internal void DeclineAdRevive()
    {
        (adReviveDeclined, adRevivePrompt) = (true, false);
        FinishDefeat();
    }

    /// <summary>True while the defeat must wait.</summary>
    private bool TryOfferAdRevive()
    {
        if (adOffer == AdOffer.None && CanOfferAdRevive && !ScreenTransitionBusy)
            adRevivePrompt = true;
        return adRevivePrompt || adOffer == AdOffer.Revive;
    }

    private void ApplyAdRevive()
    {
        CarState engine = GetCarState(locomotive)!;
        adReviveUsed = true;
        engine.health = engine.hitShake = engine.noHitTime = 0;
        ReviveCar(engine, AdReviveHullShare * engine.maxHealth);
        engine.healthBar?.Active = true;
        locomotive.Active = true;
        (moving, currentSpeed, frameTravel) = (true, 0, Vector2.Zero);
        adReviveProtection = AdReviveProtectionTime;
    }

    private void AdvanceAdReviveProtection(float dt) => adReviveProtection = Max(0, adReviveProtection - Max(0, dt));
}
