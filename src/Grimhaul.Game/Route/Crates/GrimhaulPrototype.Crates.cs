using Grimhaul.Audio;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Route.Crates;
using static Grimhaul.Route.Crates.CratePlanner;

namespace Grimhaul;

// Supply crates: the train drives over one, and it opens as a choice of materials and relics.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>The locomotive's nose reaches a crate this many metres before its centre would.</summary>
    private const float CrateReach = 5;
    private const float CrateStationClearance = 85;
    private const float CrateYardClearance = 70;

    internal readonly List<RailSupplyBox> railSupplyBoxes = [];

    internal void ResetRailSupplyBoxes()
    {
        foreach (RailSupplyBox crate in railSupplyBoxes)
            crate.root.Destroy();
        railSupplyBoxes.Clear();
        run.pendingCrates.Clear();
        foreach (float metres in PlanRailSupplyBoxDistances())
            AddSupplyBox("Track supply crate", metres);
    }

    internal float[] PlanRailSupplyBoxDistances() =>
        PlanCrates(selectedLevel, run.runSeed, FinishDistance, TooNearStationForCrate);

    internal void AddForkSupplyBox(float metres) => AddSupplyBox("Fork supply crate", metres);

    internal void UpdateRailSupplyBoxPositions()
    {
        foreach (RailSupplyBox crate in railSupplyBoxes)
            if (!crate.collected && crate.root.Exists)
                PlaceCrate(crate);
    }

    internal void CollectRailSupplyBoxes(float previousDistance)
    {
        foreach (RailSupplyBox crate in railSupplyBoxes)
        {
            float trigger = crate.metres - CrateReach;
            if (crate.collected || trigger <= previousDistance || trigger > run.distance)
                continue;
            crate.collected = true;
            crate.root.Active = false;
            SplinterCrate(crate);
            run.pendingCrates.Enqueue(crate);
        }
    }

    internal void OpenNextCrate()
    {
        if (run.pendingCrates.TryDequeue(out RailSupplyBox? crate))
            OpenCrate(crate);
    }

    /// <summary>Rolls the open crate's rewards again.</summary>
    internal void RollOpenCrate()
    {
        if (cardChoice.Crate?.Box is { } crate)
            OpenCrate(crate);
    }

    internal void TakeCrateReward(int slot)
    {
        if (cardChoice.OffersCrateRelic(slot))
            GrantRelic(cardChoice.Crate!.Relic(slot));
        else
            DepositCrateMaterial(slot);
        CloseCrate();
    }

    private void OpenCrate(RailSupplyBox crate)
    {
        int[] order = [0, 1, 2];
        for (int last = order.Length - 1; last > 0; last--)
        {
            int other = Dice.Whole(0, last + 1);
            (order[last], order[other]) = (order[other], order[last]);
        }
        var cards = new CrateCards(crate);
        for (int card = 0; card < order.Length; card++)
            cards.Stock(card, RailSupplyResource(selectedLevel, crate.serial, order[card]));
        RollCrateRelics(cards, order);
        BeginChoice(weapon: false);
        cardChoice.MarkCrate(cards);
        for (int card = 0; card < cardChoice.Count; card++)
            cardChoice.DealId(card, Max((int)cards.Relic(card), 0));
    }

    private void DepositCrateMaterial(int slot) =>
        DepositResource(carriages.Locomotive.Position, cardChoice.Crate!.Material(slot), amount: CrateMaterialAmount);

    private void CloseCrate()
    {
        cardChoice.Close();
        OpenNextCrate();
    }

    private void RollCrateRelics(CrateCards cards, int[] cardOrder)
    {
        int count = Dice.Value switch
        {
            < 0.25f => 0,
            < 0.75f => 1,
            _ => 2,
        };
        HashSet<RelicId> drawn = [];
        while (
            drawn.Count < count
            && ChoiceRolls.RollRelic(research, run.upgrades, drawn) is var relic and not RelicIds.None
        )
        {
            cards.PutRelic(cardOrder[drawn.Count], relic);
            drawn.Add(relic);
        }
    }

    private bool TooNearStationForCrate(float metres) =>
        recycling.Near(metres, CrateYardClearance)
        || Abs(metres - SupplyDistance) <= CrateStationClearance
        || Abs(metres - ShopDistance(0)) < CrateStationClearance
        || Abs(metres - ShopDistance(1)) < CrateStationClearance;

    private void AddSupplyBox(string name, float metres)
    {
        var crate = new RailSupplyBox(name, root, metres, railSupplyBoxes.Count);
        railSupplyBoxes.Add(crate);
        PlaceCrate(crate);
    }

    private void PlaceCrate(RailSupplyBox crate)
    {
        crate.root.Position = RoutePosition(crate.metres / MetresPerStation);
        crate.root.Rotation = RouteRotation(crate.metres / MetresPerStation);
    }

    private void SplinterCrate(RailSupplyBox crate)
    {
        Vector2 centre = crate.root.Position;
        PlaySfxVoice(Sfx.Wood, centre, 0.8f);
        for (int i = 0; i < 8; i++)
        {
            Vector2 outward = Direction(13 * crate.serial + 45 * i);
            EnergyPixel(
                centre + 0.2f * outward,
                new(0.12f, 0.32f),
                new(0.82f, 0.57f, 0.27f),
                0.45f,
                37 * i,
                2.6f * outward,
                false,
                SortingOrder.Spark
            );
        }
    }
}
