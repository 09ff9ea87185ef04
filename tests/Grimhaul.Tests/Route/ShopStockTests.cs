/*
 * Plans shop shelves over many dice seeds with small fixed pools, and checks rules that must hold
 * for each roll. The first commons entries of Relics act as the common pool, and the callback
 * hands out the ones after them, so an id alone tells where a relic came from. The kinds of goods
 * seen are gathered over the seeds, because a single restock need not contain them all.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route.Stations;
using Grimhaul.Train;

namespace Grimhaul.Tests.Route;

/// <summary>The shelves of a restock: the leading common relics, the share of carriages and side weapons, no repeats.</summary>
public sealed class ShopStockTests
{
    private static readonly CarriageType[] Carriages =
    [
        CarriageType.MachineGun,
        CarriageType.Shotgun,
        CarriageType.Arc,
        CarriageType.Repair,
    ];

    private static readonly RelicId[] Relics = [.. Enumerable.Range(RelicIds.First, 12).Select(id => (RelicId)id)];

    [Theory]
    [InlineData(2, 2, 0.18f)]
    [InlineData(2, 1, 0.18f)]
    [InlineData(0, 3, 0.16f)]
    [InlineData(2, 0, 1f)]
    public void ShelvesLeadWithCommonsAndRepeatNothing(int commonSlots, int commons, float sideWeaponChance)
    {
        HashSet<ShopGoods> seen = [];
        for (int seed = 1; seed <= 300; seed++)
        {
            // A fixed seed for each round makes a failing roll repeatable.
            Dice.Seed(seed);
            List<RelicId> commonPool = [.. Relics.Take(commons)];
            // The pools are copied for each seed because planning removes the relics it uses from
            // commonPool.
            ShopOffer[] shelves = ShopStock.Plan(
                new([.. Carriages], [.. Carriages.SkipLast(1)], commonPool),
                commonSlots,
                sideWeaponChance,
                new ResearchSave(),
                excluded => Relics.Skip(commons).First(id => !excluded.Contains(id))
            );

            Assert.Equal(RoadsideShops.Slots, shelves.Length);
            // The lead takes the commons while any are left, and rolls the rest.
            Assert.All(shelves.Take(commonSlots), offer => Assert.Equal(ShopGoods.Relic, offer.Goods));
            // With 2 leading slots and 1 common the pool ends empty and the other slot is rolled;
            // with 0 slots and 3 commons all three remain.
            Assert.Equal(Max(0, commons - commonSlots), commonPool.Count);
            Assert.Equal(
                Relics.Take(Min(commons, commonSlots)),
                shelves
                    .Take(commonSlots)
                    .Select(offer => offer.Relic)
                    .Where(id => (int)id < RelicIds.First + commons)
                    .Order()
            );
            foreach (IGrouping<ShopGoods, ShopOffer> kind in shelves.GroupBy(offer => offer.Goods))
            {
                seen.Add(kind.Key);
                // Ids are compared within one kind only, since a carriage and a side weapon of the
                // same type share a number.
                Assert.Equal(kind.Count(), kind.DistinctBy(offer => offer.Id).Count());
                if (kind.Key != ShopGoods.Relic)
                    Assert.InRange(kind.Count(), 1, 2);
            }
        }
        Assert.Equal([ShopGoods.Relic, ShopGoods.Carriage, ShopGoods.SideWeapon], seen.Order());
    }
}
