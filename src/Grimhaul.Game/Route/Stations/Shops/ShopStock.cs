using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Route.Stations;

/// <summary>What a shop may stock now. Each offer leaves its pool, so that no shelf repeats another.</summary>
internal sealed record StockPools(List<CarriageType> Carriages, List<CarriageType> SideWeapons, List<RelicId> Commons);

/// <summary>Fills the shelves of a shop from its pools, shelf by shelf, drawing the dice in that order.</summary>
internal static class ShopStock
{
    private const int MostOfAKindInStock = 2;
    private const float ShopCarriageChance = 0.12f;

    /// <summary>Side weapons are sold from the old forest trail on, and all along an endless run.</summary>
    public static bool ShopAllowsSideWeapons(LevelId level, bool endless) => level >= LevelId.OldForestTrail || endless;

    /// <summary>Unlike carriages, side weapons cannot be banned.</summary>
    public static List<CarriageType> AvailableShopSideWeapons(ResearchSave research) =>
        [
            .. Enumerable
                .Range(0, CarriageTypes.Count)
                .Select(type => (CarriageType)type)
                .Where(type =>
                    IsWeaponCar(type) && research.CarBlueprintUnlocked(type) && !research.CarriageWithheld(type)
                ),
        ];

    /// <param name="held">The run's relics by id, as the run counts them.</param>
    public static bool IsCommonRelicOnOffer(RelicId id, ResearchSave research, int[] held) =>
        research.RelicBlueprintUnlocked(id)
        && Relic(id).rarity == RelicRarity.Common
        && !(UniqueRelic(id) && held.Of(id) > 0);

    /// <summary>What a shop of this stage may stock now, before any shelf is filled.</summary>
    /// <param name="carriages">The carriage types that the research offers.</param>
    /// <param name="held">The run's relics by id, as the run counts them.</param>
    public static StockPools PoolsFor(
        List<CarriageType> carriages,
        LevelId level,
        bool endless,
        ResearchSave research,
        int[] held
    )
    {
        List<CarriageType> sideWeapons = ShopAllowsSideWeapons(level, endless)
            ? AvailableShopSideWeapons(research)
            : [];
        List<RelicId> commons =
        [
            .. Enumerable
                .Range(RelicIds.First, RelicIds.Count)
                .Select(id => (RelicId)id)
                .Where(id => IsCommonRelicOnOffer(id, research, held)),
        ];
        return new(carriages, sideWeapons, commons);
    }

    /// <param name="commonRelicSlots">The first shelves, which hold common relics while any is left.</param>
    /// <param name="rollRelic">A relic that may be offered, none of those given.</param>
    public static ShopOffer[] Plan(
        StockPools pools,
        int commonRelicSlots,
        float sideWeaponChance,
        ResearchSave research,
        Func<ICollection<RelicId>, RelicId> rollRelic
    )
    {
        List<CarriageType> carriages = pools.Carriages,
            sideWeapons = pools.SideWeapons;
        List<RelicId> commons = pools.Commons;
        HashSet<RelicId> relics = [];
        int carriagesStocked = 0,
            sideWeaponsStocked = 0;
        var shelves = new ShopOffer[RoadsideShops.Slots];
        for (int slot = 0; slot < shelves.Length; slot++)
            shelves[slot] =
                slot < commonRelicSlots
                    ? RelicOffer(commons.Count > 0 ? TakeAny(commons) : rollRelic(relics))
                    : AnyOffer();
        return shelves;

        ShopOffer AnyOffer()
        {
            if (carriages.Count > 0 && carriagesStocked < MostOfAKindInStock && Dice.Value < ShopCarriageChance)
            {
                carriagesStocked++;
                CarriageType type = Take(carriages, ChoiceRolls.RollCarPoolIndex(carriages, Dice.Value));
                return new(ShopGoods.Carriage, (int)type, research.RollOfferedMarkII(type, Dice.Value));
            }
            if (sideWeapons.Count > 0 && sideWeaponsStocked < MostOfAKindInStock && Dice.Value < sideWeaponChance)
            {
                sideWeaponsStocked++;
                return new(ShopGoods.SideWeapon, (int)TakeAny(sideWeapons));
            }
            return RelicOffer(rollRelic(relics));
        }

        ShopOffer RelicOffer(RelicId id)
        {
            relics.Add(id);
            return new(ShopGoods.Relic, (int)id);
        }

        static T TakeAny<T>(List<T> pool) => Take(pool, Dice.Whole(0, pool.Count));

        static T Take<T>(List<T> pool, int index)
        {
            T id = pool[index];
            pool.RemoveAt(index);
            return id;
        }
    }
}
