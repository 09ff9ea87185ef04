using Grimhaul.Audio;
using Grimhaul.Combat.Effects;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using Grimhaul.Train.Docking;
using Grimhaul.Train.Fusion;
using static Grimhaul.Relics.Choices.ChoiceLayout;
using static Grimhaul.Relics.Choices.ChoiceRolls;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul;

// The life of a three-card choice: it opens, reveals its cards, takes a pick and applies it.
internal sealed partial class GrimhaulPrototype
{
    internal ChoiceReveal ChoiceReveal =>
        field ??= new(cardChoice, (type, markII) => FusionRule.ChoiceTriggersFusion(research, carriages, type, markII));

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
            Choose,
            convoyLook,
            relicFeedback,
            missionCards,
            // The fusion's show is made when first drawn.
            (card, toMarkIII) => fusionShow.DrawFusionReadyFrame(card, caption: true, toMarkIII)
        );

    /// <summary>Opens a choice. The caller deals its cards afterwards.</summary>
    internal void BeginChoice(bool weapon)
    {
        PlaySfx(Sfx.Open);
        cardChoice.Begin(carriages: weapon);
        choiceCards.ResetChoiceReveal();
    }

    internal void Choose(int card)
    {
        if (
            card is < 0 or >= CardCount
            || !ChoiceReveal.ChoiceAcceptsInput
            || cardChoice.SideWeapons && Mounting.Type >= 0
        )
            return;
        DealtCard picked = cardChoice[card];
        if (cardChoice.OffersCarriages && research.CarriageWithheld(picked.Carriage))
        {
            PlaySfx(Sfx.Denied);
            return;
        }
        PlaySfx(Sfx.Select);
        if (cardChoice.SideWeapons)
            Mounting.OpenMountView(picked.Carriage);
        else if (cardChoice.OffersCarriages && phase2Mode)
            OpenPhase2Placement(picked.Carriage, picked.MarkII, false);
        else
            LaunchPickedCard(card);
    }

    /// <summary>Called every frame once the overlay has faded, until the pick takes effect.</summary>
    internal void ApplyChoice(int card)
    {
        if (!cardChoice.Open || card is < 0 or >= CardCount || cardChoice.SideWeapons)
            return;
        if (cardChoice.Crate != null)
        {
            if (card == cardChoice.Pending)
                crateOpening.TakeCrateReward(card);
        }
        else if (cardChoice.Carriages)
            ApplyCarriageChoice(cardChoice[card].Carriage, cardChoice[card].MarkII);
        else
            ApplyRelicChoice(cardChoice[card].Relic);
    }

    public void SkipCarChoice()
    {
        if (!cardChoice.OffersCarriages || !research.CarSkipUnlocked || !ChoiceReveal.ChoiceAcceptsInput)
            return;
        carriages.EndFlight();
        CloseCarriageChoice();
        PlaySfx(Sfx.Select);
        Notice("已跳过本次车厢。");
    }

    /// <summary>A factory's or a fork's extra offer does not use up the pickup that waits on the route.</summary>
    internal void CloseCarriageChoice()
    {
        if (!cardChoice.Extra)
            AdvanceWagonPickup();
        cardChoice.Close();
        UpdateRouteTransforms();
    }

    public void GrantRelic(RelicId type)
    {
        const float RepairKitHull = 70;
        if (UniqueRelic(type) && HasRelic(type))
            return;
        run.settlement.CountRelic(type);
        run.upgrades.Of(type)++;
        if (type == RelicId.RepairKit)
            RestoreCarHealth(RepairKitHull, true);
        RelicDefences.UpdateFormationRelics(carriages, run.upgrades);
        relicFeedback.ShowRelicCarFeedback(type);
    }

    private void LaunchPickedCard(int card)
    {
        cardChoice.Pick(card, Clock.UnscaledTime);
        FeedbackMoments.FeedbackCardPicked(fx.Shake, punch);
        if (cardChoice.OffersCarriages)
            carriages.BeginCarriageFlight(card, cardChoice[card].Carriage);
        else if (cardChoice.Crate == null || cardChoice.OffersCrateRelic(card))
            relicStrip.BeginRelicFlight(card, cardChoice[card].Relic);
    }

    private void ApplyCarriageChoice(CarriageType type, bool markII)
    {
        if (research.CarriageWithheld(type))
        {
            carriages.EndFlight();
            cardChoice.Unpick();
            SetCarChoices();
            PlaySfx(Sfx.Denied);
            return;
        }
        if (carriages.Flight is { age: < CarriageFlight.CarriageArrivalTime })
            return;
        AttachOfferedCar(type, markII);
        LandCarriageFlight(carriages.Cars[^1].body);
        CloseCarriageChoice();
        // Whole sentences, so that each language can word the count its own way.
        TranslatedNotice(
            Phrase.Of(
                phase2Mode ? "已编入车队：{0}。现有 {1} 辆随行载具。" : "已接入：{0}。现有 {1} 节车厢。",
                L(convoyLook.Names.Of(type)),
                carriages.Cars.Count
            )
        );
    }

    private void ApplyRelicChoice(RelicId relic)
    {
        GrantRelic(relic);
        if (!cardChoice.Extra)
            run.nextRelicDistance = PickupSchedule.NextScheduledPickup(
                run.relicSchedule,
                run.nextRelicDistance,
                FinishDistance
            );
        cardChoice.Close();
        PlaceRelicPickup();
        Notice("已回收遗物：" + RelicName(relic));
    }
}
