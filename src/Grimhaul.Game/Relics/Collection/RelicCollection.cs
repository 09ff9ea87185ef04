using Grimhaul.Relics.Choices;
using Grimhaul.Route.Materials;
using Grimhaul.Train;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Relics.Collection;

/// <summary>
/// The run's relics: granting one, and how they show (the strip in the corner, and the labels and shine on the carriages
/// they help). The shop, the crates, the card choice and the developers' panel all grant through here.
/// </summary>
/// <param name="repairTrain">Restores this much hull across the train, with its sound.</param>
/// <param name="labelsVisible">Whether the carriages' labels may show and age now: they wait while anything covers the train.</param>
internal sealed class RelicCollection(
    IBattleFeedback feedback,
    IBattlefield battle,
    IGameArt art,
    ITrainRun owner,
    TrainCarriages train,
    CardChoice cardChoice,
    ResourceHud resourceHud,
    Action<float> repairTrain,
    Func<bool> labelsVisible
)
{
    public RelicStrip relicStrip { get; } = new(feedback, art, cardChoice, resourceHud);
    public RelicFeedback relicFeedback { get; } = new(feedback, battle, train, labelsVisible);

    public void GrantRelic(RelicId type)
    {
        RunState run = owner.Run;
        if (UniqueRelic(type) && run.upgrades.Of(type) > 0)
            return;
        run.settlement.CountRelic(type);
        run.upgrades.Of(type)++;
        // A repair that comes once comes when the relic is found.
        if (Relic(type) is { Raises: RelicStat.Repair, Seconds: 0, Amount: > 0 } repair)
            repairTrain(repair.Amount);
        RelicDefences.UpdateFormationRelics(train, run.upgrades);
        relicFeedback.ShowRelicCarFeedback(type);
    }

    public void Update(float dt)
    {
        relicFeedback.UpdateRelicCarFeedback(dt);
        relicStrip.Update(dt);
    }

    public void Reset()
    {
        relicStrip.Reset();
        relicFeedback.Reset();
    }
}
