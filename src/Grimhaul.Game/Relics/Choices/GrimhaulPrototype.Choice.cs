/*
 * Builds the objects behind the train's three-card choice and answers what they ask about the run.
 * Each is made when first read and then kept, and they share one CardChoice, which holds the state
 * of the open choice. As they refer to one another, some links are lambdas that look up their
 * target only when called.
 */
using Grimhaul.Relics.Choices;
using Grimhaul.Relics.Choices.Screens;
using Grimhaul.Services.Ads;
using Grimhaul.Train.Fusion;

namespace Grimhaul;

// The train's three-card choice, its cards on screen and the buttons and ads under them.
internal sealed partial class GrimhaulPrototype : IChoiceRun, IChoiceAdStage
{
    /// <summary>Made in the constructor, once the train it counts exists.</summary>
    internal readonly CarriageUsage carriageUsage;

    /// <summary>
    /// The rule reads the research and the carriages at each call, so its answer follows the train
    /// as it changes.
    /// </summary>
    internal ChoiceReveal ChoiceReveal =>
        field ??= new(cardChoice, (type, markII) => FusionRule.ChoiceTriggersFusion(research, carriages, type, markII));

    /// <summary>
    /// The cards are reached through a lambda because making them reads ChoiceButtons, which reads
    /// this property. Passing them directly would send the getters round in an endless loop.
    /// </summary>
    internal TrainChoice TrainChoice =>
        field ??= new(
            this,
            this,
            cardChoice,
            ChoiceReveal,
            () => choiceCards.ResetChoiceReveal(),
            carriages,
            CarriageDock,
            crateOpening,
            Mounting,
            Relics,
            convoyLook,
            fx.Shake,
            EffectPools.punch
        );

    internal ChoiceCards choiceCards =>
        field ??= new(
            this,
            this,
            this,
            this,
            carriageUsage,
            cardChoice,
            ChoiceReveal,
            ChoiceButtons,
            card => TrainChoice.Choose(card),
            convoyLook,
            Relics.relicFeedback,
            missionCards,
            // The fusion's show is made when first drawn.
            (card, toMarkIII) => fusionShow.DrawFusionReadyFrame(card, caption: true, toMarkIII)
        );

    internal ChoiceButtons ChoiceButtons => field ??= new(cardChoice, ChoiceReveal, this, ads, TrainChoice, ChoiceAds);

    internal ChoiceAds ChoiceAds => field ??= new(cardChoice, carriages, ads, this, TrainChoice);

    RunState IChoiceRun.State => run;

    bool IChoiceAdStage.MiniGameOpen => MiniGameHosts.Open;

    IMiniGameChoice? IChoiceAdStage.OpenMiniGameChoice => MiniGameHosts.OpenMiniGameChoice;

    /// <summary>
    /// A negative mount type stands for no mount being placed.
    /// </summary>
    bool IChoiceAdStage.PlacingOnTrain => Mounting.Type >= 0 || PlacingVehicle;

    string IChoiceAdStage.ResearchRunId => run.researchRunId;
}
