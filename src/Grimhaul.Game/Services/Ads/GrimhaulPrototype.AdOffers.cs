/*
 * Connects the ads to the game object, which hands AdStage the run's parts through IAdRun; the
 * stage, screens and service coins are each built on first use and then kept.
 */
using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Progression.Research.Screens;
using Grimhaul.Relics.Choices;
using Grimhaul.Route.Materials;
using Grimhaul.Services.Ads;
using Grimhaul.Train.Damage;

namespace Grimhaul;

// The rewarded ads: their flow, their buttons, and the situation and payments of their offers.
internal sealed partial class GrimhaulPrototype : IAdRun
{
    internal readonly AdOffers ads;

    /// <summary>
    /// The game object fills seven narrow roles here. Shops, cardChoice and carriages are captured
    /// at first use, so they must be set by then.
    /// </summary>
    internal AdStage AdStage => field ??= new(this, this, this, this, this, this, this, shops, cardChoice, carriages);

    internal AdScreens adScreens => field ??= new(ads);

    public ServiceCoins ServiceCoins => field ??= new(ads, adScreens);

    AdOffers IAdRun.Ads => ads;

    ChoiceAds IAdRun.ChoiceAds => ChoiceAds;

    DepartureTalks IAdRun.Talks => talks;

    ResearchScreen IAdRun.ResearchScreen => researchScreen;

    ResourceHud IAdRun.ResourceHud => resourceHud;

    CarRevival IAdRun.CarRevival => CarRevival;
}
