using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using static Grimhaul.Route.Crates.CratePlanner;

namespace Grimhaul.Route.Crates;

/// <summary>What an opened crate offers: its three materials in a shuffled order, and up to two relics in their place.</summary>
internal static class CrateDeal
{
    /// <param name="held">The relics the run holds, by id, which the relic roll weighs.</param>
    public static CrateCards Deal(RailSupplyBox crate, LevelId level, ResearchSave research, int[] held)
    {
        int[] order = [0, 1, 2];
        for (int last = order.Length - 1; last > 0; last--)
        {
            int other = Dice.Whole(0, last + 1);
            (order[last], order[other]) = (order[other], order[last]);
        }
        var cards = new CrateCards(crate);
        for (int card = 0; card < order.Length; card++)
            cards.Stock(card, RailSupplyResource(level, crate.serial, order[card]));
        RollCrateRelics(cards, order, research, held);
        return cards;
    }

    private static void RollCrateRelics(CrateCards cards, int[] cardOrder, ResearchSave research, int[] held)
    {
        int count = Dice.Value switch
        {
            < 0.25f => 0,
            < 0.75f => 1,
            _ => 2,
        };
        HashSet<RelicId> drawn = [];
        while (drawn.Count < count && ChoiceRolls.RollRelic(research, held, drawn) is var relic and not RelicIds.None)
        {
            cards.PutRelic(cardOrder[drawn.Count], relic);
            drawn.Add(relic);
        }
    }
}
