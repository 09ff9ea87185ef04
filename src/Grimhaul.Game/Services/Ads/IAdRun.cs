using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Progression.Research.Screens;
using Grimhaul.Relics.Choices;
using Grimhaul.Route.Materials;
using Grimhaul.Train.Damage;

namespace Grimhaul.Services.Ads;

/// <summary>
/// The parts of the run that an offer looks at to know whether its situation holds, and that its reward writes. They
/// are asked for at each call, since most of them are built after the ads.
/// </summary>
internal interface IAdRun
{
    AdOffers Ads { get; }

    ChoiceAds ChoiceAds { get; }

    DepartureTalks Talks { get; }

    ResearchScreen ResearchScreen { get; }

    ResourceHud ResourceHud { get; }

    CarRevival CarRevival { get; }

    void FinishDefeat();
}
