using Grimhaul.Combat;
using Grimhaul.Progression.Research;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.Choices.ChoiceLayout;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Relics.Choices;

/// <summary>The draws that fill an offer, shared by the run's cards, the shop and the minigames.</summary>
internal static class ChoiceRolls
{
    private const float AuxiliaryEngineSlotChance = 0.12f;

    /// <summary>The auxiliary engine has a fixed share of the roll; the other types split the rest evenly.</summary>
    public static int RollCarPoolIndex(List<CarriageType> pool, double sample)
    {
        float roll = Clamp01((float)sample);
        int engine = pool.IndexOf(CarriageType.AuxiliaryEngine);
        if (engine < 0)
            return Min((int)(roll * pool.Count), pool.Count - 1);
        if (roll < AuxiliaryEngineSlotChance || pool.Count == 1)
            return engine;
        int others = pool.Count - 1;
        int index = Min(
            (int)((roll - AuxiliaryEngineSlotChance) / (1 - AuxiliaryEngineSlotChance) * others),
            others - 1
        );
        return index >= engine ? index + 1 : index;
    }

    /// <summary>Draws a rarity by weight among those that have a candidate, then one of its relics; none if none.</summary>
    /// <param name="rarityOf">The minigames have a catalogue of their own.</param>
    /// <param name="random">Null for the global dice.</param>
    public static RelicId RollWeightedRelic(
        IEnumerable<RelicId> candidates,
        Func<RelicId, int> rarityOf,
        Random? random = null
    )
    {
        int Below(int end) => random?.Next(end) ?? Dice.Whole(0, end);
        int[] weights = GrimhaulSharedCombat.RarityWeights;
        var buckets = candidates.GroupBy(rarityOf).OrderBy(bucket => bucket.Key).ToList();
        if (buckets.Count == 0)
            return RelicIds.None;
        int roll = Below(buckets.Sum(bucket => weights[bucket.Key]));
        int chosen = 0;
        while (roll >= weights[buckets[chosen].Key])
            roll -= weights[buckets[chosen++].Key];
        return buckets[chosen].ElementAt(Below(buckets[chosen].Count()));
    }

    /// <summary>A relic that may be offered now, or none when none is left.</summary>
    /// <param name="held">The rank of each relic the run holds, by id.</param>
    public static RelicId RollRelic(ResearchSave research, int[] held, ICollection<RelicId>? excluded = null)
    {
        var candidates = Enumerable
            .Range(RelicIds.First, RelicIds.Last - RelicIds.First + 1)
            .Select(id => (RelicId)id)
            .Where(id =>
                research.RelicBlueprintUnlocked(id)
                && !(UniqueRelic(id) && held.Of(id) > 0)
                && excluded?.Contains(id) != true
            );
        return RollWeightedRelic(candidates, id => Relic(id).rarity);
    }

    /// <summary>Three different relics, the avoided ones only as a last resort; null when there are not three.</summary>
    public static List<int>? RollRelicOffers(ResearchSave research, int[] held, RelicId[] avoided)
    {
        List<int> offers = [];
        while (offers.Count < CardCount)
        {
            RelicId relic = RollRelic(research, held, [.. avoided, .. offers.Select(offer => (RelicId)offer)]);
            if (relic < 0)
                relic = RollRelic(research, held, [.. offers.Select(offer => (RelicId)offer)]);
            if (relic < 0)
                return null;
            offers.Add((int)relic);
        }
        return offers;
    }

    /// <summary>Three different carriage types of the pool, the avoided ones only as a last resort.</summary>
    /// <param name="pool">The types that may be offered; taken apart by the roll.</param>
    public static List<int> RollCarriageOffers(List<CarriageType> pool, int[] avoided, Random random)
    {
        List<CarriageType> fresh = [.. pool.Except(avoided.Select(id => (CarriageType)id))];
        List<int> offers = [];
        while (offers.Count < CardCount && pool.Count > 0)
        {
            List<CarriageType> source = fresh.Count > 0 ? fresh : pool;
            CarriageType type = source[RollCarPoolIndex(source, random.NextDouble())];
            offers.Add((int)type);
            pool.Remove(type);
            fresh.Remove(type);
        }
        return offers;
    }

    /// <summary>How precious a carriage offer looks, on the scale of relic rarities.</summary>
    public static int CarriageVisualRarity(CarriageType type, bool markII, bool fusion)
    {
        if (type == CarriageType.ThunderstormArray)
            return RelicRarity.Legendary;
        int rarity = Max((int)GetWeaponTier(type), 0) + (markII ? 1 : 0);
        return Min(fusion ? Max(rarity, RelicRarity.Advanced) : rarity, RelicRarity.Legendary);
    }
}
