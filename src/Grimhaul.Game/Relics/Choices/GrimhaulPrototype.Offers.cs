using Grimhaul.Audio;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.Choices.ChoiceLayout;
using static Grimhaul.Relics.Choices.ChoiceRolls;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul;

// What the cards offer, rolling them again, and what the train already has of it.
internal sealed partial class GrimhaulPrototype
{
    internal readonly CarriageUsage carriageUsage = new();

    internal bool ChoiceRerollUnlocked =>
        !cardChoice.SideWeapons
        && cardChoice.Crate == null
        && research.nodes[cardChoice.Carriages ? ResearchNode.CarRerollResearchId : ResearchNode.RelicRerollResearchId];

    /// <summary>A relic that may be offered now, or none when none is left.</summary>
    internal RelicId RollRelic(ICollection<RelicId>? excluded = null)
    {
        var candidates = Enumerable
            .Range(RelicIds.First, RelicIds.Last - RelicIds.First + 1)
            .Select(id => (RelicId)id)
            .Where(id =>
                research.RelicBlueprintUnlocked(id)
                && !(UniqueRelic(id) && HasRelic(id))
                && excluded?.Contains(id) != true
            );
        return RollWeightedRelic(candidates, id => Relic(id).rarity);
    }

    /// <summary>Opens a choice of three different relics.</summary>
    internal void OfferUpgrade()
    {
        BeginChoice(weapon: false);
        if (RollRelicOffers(avoided: []) is { } offers)
            cardChoice.DealIds(offers);
    }

    internal void RerollChoices(bool fromAd)
    {
        if (!ChoiceAcceptsInput || !fromAd && (!ChoiceRerollUnlocked || cardChoice.RerollUsed))
            return;
        if (cardChoice.Crate != null)
            RollOpenCrate();
        else if (cardChoice.SideWeapons)
            RerollSideWeapons();
        else if (
            (
                cardChoice.Carriages
                    ? RollCarriageOffers(cardChoice.Ids)
                    : RollRelicOffers([.. cardChoice.Ids.Select(id => (RelicId)id)])
            ) is
            { } offers
        )
        {
            cardChoice.DealIds(offers);
            if (cardChoice.Carriages)
                RollChoiceGrades();
            if (!fromAd)
                cardChoice.UseReroll();
            ResetChoiceReveal();
            PlaySfx(Sfx.Refresh);
        }
    }

    /// <summary>Translated; whole sentences, so that each language can word the counts its own way.</summary>
    internal string OwnedCarriageLabel(CarriageType type)
    {
        int owned = carriages.CountOf(type);
        int wrecks = owned - carriages.CountWorking(type);
        return (phase2Mode, wrecks > 0) switch
        {
            (false, false) => Phrase.Of("已有 {0} 节", owned),
            (true, false) => Phrase.Of("已有 {0} 辆", owned),
            (false, true) => Phrase.Of("已有 {0} 节 · {1} 节报废", owned, wrecks),
            (true, true) => Phrase.Of("已有 {0} 辆 · {1} 辆报废", owned, wrecks),
        };
    }

    internal void MarkCarriageUsed(CarriageType type)
    {
        if ((int)type is >= 0 and < CarriageTypes.Count && !rangeActive && !balanceRecorder.TestAssisted)
            carriageUsage.Mark(type);
    }

    /// <summary>The starting weapons are never news.</summary>
    internal bool IsNewCarriage(CarriageType type) =>
        CarriageTable.Find(type) is { Blueprint: not CarriageRow.StartingKit }
        && research.CarBlueprintUnlocked(type)
        && !carriageUsage.WasUsed(type);

    /// <summary>Three different relics, the avoided ones only as a last resort; null when there are not three.</summary>
    private List<int>? RollRelicOffers(RelicId[] avoided)
    {
        List<int> offers = [];
        while (offers.Count < CardCount)
        {
            RelicId relic = RollRelic([.. avoided, .. offers.Select(offer => (RelicId)offer)]);
            if (relic < 0)
                relic = RollRelic([.. offers.Select(offer => (RelicId)offer)]);
            if (relic < 0)
                return null;
            offers.Add((int)relic);
        }
        return offers;
    }

    /// <summary>Three different carriage types, the avoided ones only as a last resort.</summary>
    private List<int> RollCarriageOffers(int[] avoided)
    {
        List<CarriageType> pool = AvailableCarBlueprints();
        List<CarriageType> fresh = [.. pool.Except(avoided.Select(id => (CarriageType)id))];
        List<int> offers = [];
        while (offers.Count < CardCount && pool.Count > 0)
        {
            List<CarriageType> source = fresh.Count > 0 ? fresh : pool;
            CarriageType type = source[RollCarPoolIndex(source, run.encounterRandom.NextDouble())];
            offers.Add((int)type);
            pool.Remove(type);
            fresh.Remove(type);
        }
        return offers;
    }

    private void RerollSideWeapons()
    {
        List<CarriageType> pool =
        [
            .. Enumerable
                .Range(0, CarriageTypes.Count)
                .Select(type => (CarriageType)type)
                .Where(type => IsWeaponCar(type) && research.CarBlueprintUnlocked(type)),
        ];
        for (int card = 0; card < CardCount && pool.Count > 0; card++)
        {
            cardChoice.DealId(card, (int)pool[Dice.Whole(0, pool.Count)]);
            pool.Remove(cardChoice[card].Carriage);
        }
        cardChoice.ClearGrades();
        ResetChoiceReveal();
    }
}
