using Grimhaul.Services.Ads;

namespace Grimhaul;

// Once in a campaign run, the defeat waits while the player is offered the locomotive back for a video.
internal sealed partial class GrimhaulPrototype
{
    internal AdRevive adRevive = new();

    public bool adRevivePrompt => adRevive.Prompting;

    /// <summary>Seconds of the run's time for which the train takes no damage.</summary>
    internal float adReviveProtection => adRevive.Protection;

    float IAdOffers.AdReviveProtectionShown => started && !ended ? adReviveProtection : 0;

    private bool CanOfferAdRevive =>
        AdCanOfferCoins && !endlessMode && !run.defeat.Active && adRevive.Offerable && TrainDefeated;

    public void AcceptAdRevive()
    {
        adRevive.Accept();
        OpenAdOffer(AdOffer.Revive);
    }

    public void DeclineAdRevive()
    {
        adRevive.Decline();
        FinishDefeat();
    }

    /// <summary>True while the defeat must wait.</summary>
    private bool TryOfferAdRevive()
    {
        if (adOffer == AdOffer.None && CanOfferAdRevive && !ScreenTransitionBusy)
            adRevive.Prompt();
        return adRevivePrompt || adOffer == AdOffer.Revive;
    }

    private void ApplyAdRevive()
    {
        CarState engine = GetCarState(locomotive)!;
        engine.health = engine.hitShake = engine.noHitTime = 0;
        ReviveCar(engine, AdRevive.HullShare * engine.maxHealth);
        engine.healthBar?.Active = true;
        locomotive.Active = true;
        (moving, currentSpeed, frameTravel) = (true, 0, Vector2.Zero);
        adRevive.Grant();
    }
}
