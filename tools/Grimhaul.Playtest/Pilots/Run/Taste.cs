/*
 * Puts a number on relics, weapons and carriages so that a pilot can compare what it is offered.
 * Card and Offer work out what kind of thing is on offer and pass it to RelicWorth, Firepower or
 * Carriage, which share one rough scale. Carriage also looks at the train as it stands, so the
 * same offer can change its worth as cars are added; nothing is cached between calls.
 */
using Grimhaul.Relics;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using Grimhaul.Train.Fusion;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Playtest.Pilots;

/// <summary>What a sensible player thinks things are worth. Only the order of the numbers matters.</summary>
internal sealed class Taste(GrimhaulPrototype game)
{
    private const int CarriagesPerEngine = 6;
    private const int GunsBeforeSupport = 3;

    public int Card(int card)
    {
        // The number is a relic in one kind of choice and a carriage type in another, so it is
        // cast only once the kind is known.
        int id = game.cardChoice[card].Id;
        if (game.cardChoice.Crate != null)
            return game.cardChoice.OffersCrateRelic(card) ? RelicWorth((RelicId)id) : 0;
        if (game.cardChoice.SideWeapons)
            return Firepower((CarriageType)id);
        return game.cardChoice.Carriages
            ? Carriage(game.cardChoice[card].Carriage, game.cardChoice[card].MarkII)
            : RelicWorth((RelicId)id);
    }

    public int Offer(ShopOffer offer) =>
        offer.Goods switch
        {
            ShopGoods.Relic => RelicWorth(offer.Relic),
            ShopGoods.SideWeapon => Firepower(offer.Carriage),
            _ => Carriage(offer.Carriage, offer.MarkII),
        };

    /// <summary>A carriage that is in the train already.</summary>
    public int Owned(WeaponCar car) =>
        !game.CarOperational(car.body)
            ? 0
            : (IsWeaponCar(car.type) ? Firepower(car.type) : 35) + 10 * car.retrofitRank + (car.markII ? 30 : 0);

    /// <summary>The branch with the thinner horde.</summary>
    public static int Branch(RouteFork fork) =>
        fork.left.crowdScale <= fork.right.crowdScale ? RouteFork.Left : RouteFork.Right;

    private static int Firepower(CarriageType type) => 30 + 10 * (int)GetWeaponTier(type);

    private int Carriage(CarriageType type, bool markII)
    {
        int upgrade = markII || FusionRule.ChoiceTriggersFusion(game.research, game.carriages, type, markII) ? 25 : 0;
        if (IsWeaponCar(type))
            return Firepower(type) + 4 * Held(type) + upgrade;
        // Until three guns are aboard, a support carriage is worth 1 even if it would bring an
        // upgrade, so guns come first.
        if (game.carriages.Cars.Count(car => IsWeaponCar(car.type)) < GunsBeforeSupport)
            return 1;
        // Each engine asks for six more cars: the first scores 70 from 6 cars, the second from 12,
        // and one offered sooner falls through to 5.
        return upgrade
            + type switch
            {
                CarriageType.AuxiliaryEngine when game.carriages.Cars.Count >= CarriagesPerEngine * (1 + Held(type)) =>
                    70,
                CarriageType.Repair or CarriageType.Shield when Held(type) == 0 => 65,
                CarriageType.Repair or CarriageType.Shield or CarriageType.RapidFire => 30,
                _ => 5,
            };
    }

    private int Held(CarriageType type) => game.carriages.Cars.Count(car => car.type == type);

    private static int RelicWorth(RelicId id) => 20 + 8 * Relic(id).rarity + (id == RelicId.RepairKit ? 20 : 0);
}
