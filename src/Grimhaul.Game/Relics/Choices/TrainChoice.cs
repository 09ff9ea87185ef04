using Grimhaul.Audio;
using Grimhaul.Combat.Effects;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Progression.Research;
using Grimhaul.Relics.Collection;
using Grimhaul.Route;
using Grimhaul.Route.Crates;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using Grimhaul.Train.Docking;
using Grimhaul.Train.SideWeapons;
using static Grimhaul.Relics.Choices.ChoiceLayout;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Relics.Choices;

/// <summary>
/// The life of the train's three-card choice: it opens, is dealt, takes a pick and applies it, and closes. The cards and
/// their clock are <see cref="CardChoice"/>'s; what a pick changes in the run goes through <see cref="IChoiceRun"/>.
/// </summary>
internal sealed partial class TrainChoice(
    IChoiceRun run,
    IResearchDesk desk,
    CardChoice cardChoice,
    ChoiceReveal reveal,
    Action resetReveal,
    TrainCarriages carriages,
    CarriageDock dock,
    CrateOpening crates,
    MountView mounting,
    RelicCollection relics,
    ConvoyLook convoyLook,
    CameraShake shake,
    InterfacePunch punch
) : IChoiceExtras
{
    /// <summary>Opens a choice. The caller deals its cards afterwards.</summary>
    public void BeginChoice(bool weapon)
    {
        run.PlaySfx(Sfx.Open);
        cardChoice.Begin(carriages: weapon);
        resetReveal();
    }

    public void Choose(int card)
    {
        if (card is < 0 or >= CardCount || !reveal.ChoiceAcceptsInput || cardChoice.SideWeapons && mounting.Type >= 0)
            return;
        DealtCard picked = cardChoice[card];
        if (cardChoice.OffersCarriages && desk.research.CarriageWithheld(picked.Carriage))
        {
            run.PlaySfx(Sfx.Denied);
            return;
        }
        run.PlaySfx(Sfx.Select);
        if (cardChoice.SideWeapons)
            mounting.OpenMountView(picked.Carriage);
        else if (cardChoice.OffersCarriages && desk.Convoy)
            run.OpenPhase2Placement(picked.Carriage, picked.MarkII, false);
        else
            LaunchPickedCard(card);
    }

    /// <summary>Called every frame once the overlay has faded, until the pick takes effect.</summary>
    public void ApplyChoice(int card)
    {
        if (!cardChoice.Open || card is < 0 or >= CardCount || cardChoice.SideWeapons)
            return;
        if (cardChoice.Crate != null)
        {
            if (card == cardChoice.Pending)
                crates.TakeCrateReward(card);
        }
        else if (cardChoice.Carriages)
            ApplyCarriageChoice(cardChoice[card].Carriage, cardChoice[card].MarkII);
        else
            ApplyRelicChoice(cardChoice[card].Relic);
    }

    public void SkipCarChoice()
    {
        if (!cardChoice.OffersCarriages || !desk.research.CarSkipUnlocked || !reveal.ChoiceAcceptsInput)
            return;
        carriages.EndFlight();
        CloseCarriageChoice();
        run.PlaySfx(Sfx.Select);
        Notice("已跳过本次车厢。");
    }

    /// <summary>A factory's or a fork's extra offer does not use up the pickup that waits on the route.</summary>
    public void CloseCarriageChoice()
    {
        if (!cardChoice.Extra)
            AdvanceWagonPickup();
        cardChoice.Close();
        run.UpdateRouteTransforms();
    }

    private void LaunchPickedCard(int card)
    {
        cardChoice.Pick(card, Clock.UnscaledTime);
        FeedbackMoments.FeedbackCardPicked(shake, punch);
        if (cardChoice.OffersCarriages)
            carriages.BeginCarriageFlight(card, cardChoice[card].Carriage);
        else if (cardChoice.Crate == null || cardChoice.OffersCrateRelic(card))
            relics.relicStrip.BeginRelicFlight(card, cardChoice[card].Relic);
    }

    private void ApplyCarriageChoice(CarriageType type, bool markII)
    {
        if (desk.research.CarriageWithheld(type))
        {
            carriages.EndFlight();
            cardChoice.Unpick();
            SetCarChoices();
            run.PlaySfx(Sfx.Denied);
            return;
        }
        if (carriages.Flight is { age: < CarriageFlight.CarriageArrivalTime })
            return;
        run.AttachOfferedCar(type, markII);
        dock.LandCarriageFlight(carriages.Cars[^1].body);
        CloseCarriageChoice();
        // Whole sentences, so that each language can word the count its own way.
        TranslatedNotice(
            Phrase.Of(
                desk.Convoy ? "已编入车队：{0}。现有 {1} 辆随行载具。" : "已接入：{0}。现有 {1} 节车厢。",
                L(convoyLook.Names.Of(type)),
                carriages.Cars.Count
            )
        );
    }

    private void ApplyRelicChoice(RelicId relic)
    {
        relics.GrantRelic(relic);
        if (!cardChoice.Extra)
            run.State.nextRelicDistance = PickupSchedule.NextScheduledPickup(
                run.State.relicSchedule,
                run.State.nextRelicDistance,
                run.Stage.FinishDistance
            );
        cardChoice.Close();
        run.PlaceRelicPickup();
        Notice("已回收遗物：" + RelicName(relic));
    }
}
