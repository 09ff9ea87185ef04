/*
 * Plays the choice screens of a run through a scripted driver: relic crystals, carriage pickups
 * and supply crates, then the labels, stored flags and rolls around them. The constructor starts a
 * run, and the tests then put a choice on screen, by the run's own triggers or through Deal, and
 * send clicks and keys as a player would. What follows is read from the run's state. Timing
 * matters, because a card takes input as a pick only once its reveal has ended, so waits stand
 * between dealing and clicking. The last tests call the roll and ordering helpers directly,
 * without the screen.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Route;
using Grimhaul.Route.Crates;
using Grimhaul.Services.Ads;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Relics.Choices.ChoiceRolls;
using static Grimhaul.Route.Crates.CratePlanner;

namespace Grimhaul.Tests.Relics;

public sealed class ChoiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so no case sees another's run. The game
    /// field keeps the run from the constructor; after driver.Restart the tests read driver.Game
    /// instead.
    /// </summary>
    private readonly Driver driver = Driver.StartGame();
    private readonly GrimhaulPrototype game;

    public ChoiceTests() => game = driver.StartRun(LevelId.GoldenDunes);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ACrystalDealsThreeRelicsAndTheClickThatSkipsTheRevealDoesNotPick()
    {
        // Moving the next relic's distance to where the train already is makes the crystal due at
        // once, without a drive to it.
        game.run.nextRelicDistance = game.run.distance;
        driver.WaitUntil(() => game.cardChoice.Open);
        Assert.Equal(3, game.cardChoice.Ids.Distinct().Count());
        RelicId relic = game.cardChoice[1].Relic;

        // After 0.15 seconds the reveal is still running, so this click only finishes it: the
        // cards become ready and Pending stays at -1, which means no card is chosen.
        driver.Wait(0.15);
        driver.Click(ChoiceLayout.ChoiceCardRect(1));
        driver.Step();
        Assert.True(game.ChoiceReveal.ChoiceRevealReady);
        Assert.Equal(-1, game.cardChoice.Pending);

        // The same click now picks card 1. The key for card 0 comes after it and must not replace
        // the pick, and the relic is not owned until the pick has played out.
        driver.Click(ChoiceLayout.ChoiceCardRect(1));
        driver.Press(Key.Digit1);
        Assert.Equal(1, game.cardChoice.Pending);
        Assert.False(game.HasRelic(relic));
        driver.Wait(1);
        Assert.False(game.cardChoice.Open);
        Assert.Equal(1, game.run.upgrades.Of(relic));
        // Taking the relic also moves the next crystal ahead of the train; left where it was, the
        // same distance would be due again.
        Assert.True(game.run.nextRelicDistance > game.run.distance);
        Assert.True(Assert.Single(game.Relics.relicStrip.collectedRelics) is { landed: true, count: 1 });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APickedCarriageJoinsOnceAndOnlyARoutePickupMovesTheSchedule(bool fromFactory)
    {
        // Kept to tell afterwards whether taking the carriage moved the next route pickup.
        float pickup = game.run.nextWagonDistance;
        Deal(carriages: true, (int)CarriageType.ThunderstormArray, (int)CarriageType.Laser, (int)CarriageType.Saw);
        if (fromFactory)
            game.cardChoice.MarkExtra();
        // Card 0 cannot be taken in this run, so its key leaves Pending at -1 and the choice stays
        // open for the second key.
        driver.Press(Key.Digit1);
        Assert.Equal(-1, game.cardChoice.Pending);

        driver.Press(Key.Digit2);
        driver.Wait(2);
        Assert.False(game.cardChoice.Open);
        Assert.Equal(CarriageType.Laser, Assert.Single(game.carriages.Cars).type);
        // Both cases in one line: an offer marked as extra must leave the distance as it was (true
        // equals true), and a route pickup must change it (false equals false).
        Assert.Equal(fromFactory, game.run.nextWagonDistance == pickup);
    }

    [Fact]
    public void TheFreeRerollNeedsResearchAvoidsTheOldCardsAndWorksOnce()
    {
        Deal(carriages: false, (int)RelicId.FeedGear, (int)RelicId.RepairKit, (int)RelicId.PiercingCore);
        int[] first = [.. game.cardChoice.Ids];
        // This point lies on the reroll button. Without the research node the click must leave the
        // three cards as they were.
        driver.Click(400, 670);
        Assert.Equal(first, game.cardChoice.Ids);

        game.research.nodes[ResearchNode.RelicRerollResearchId] = true;
        driver.Click(400, 670);
        int[] second = [.. game.cardChoice.Ids];
        // None of the old ids may come back, so the reroll has to leave out the cards on the table
        // and not merely shuffle.
        Assert.Empty(first.Intersect(second));
        // The new cards get the same 1.2 seconds as a fresh deal, so the second click is refused
        // because the reroll is spent and not because a reveal is running.
        driver.Wait(1.2);
        driver.Click(400, 670);
        Assert.Equal(second, game.cardChoice.Ids);
    }

    [Fact]
    public void TakingAllSkipsAnOwnedUniqueRelicAndALateRewardIsVoid()
    {
        game.Relics.GrantRelic(RelicId.GamblersDice);
        Deal(carriages: false, (int)RelicId.FeedGear, (int)RelicId.GamblersDice, (int)RelicId.RepairKit);
        // The offer is bound to the situation at the moment it opens, and its context stays valid
        // while this choice is still on screen.
        game.ads.Rewarded.Open(AdOffer.TakeAll, game.AdStage.AdSituationNow);
        Assert.True(game.ChoiceAds.ChoiceAdContextValid());

        game.ChoiceAds.TakeAllAdChoices();
        Assert.False(game.cardChoice.Open);
        // The dice stay at the one copy granted above, while the other two go from none to one.
        // Only those two fly to the strip, hence two flights.
        Assert.All(game.cardChoice.Ids, relic => Assert.Equal(1, game.run.upgrades[relic]));
        Assert.Equal(2, game.Relics.relicStrip.relicFlights.Count);
        // Another offer makes the context invalid, so a reward that comes late cannot be paid into
        // a choice it was not opened for.
        game.TrainChoice.OfferUpgrade();
        Assert.False(game.ChoiceAds.ChoiceAdContextValid());
    }

    [Fact]
    public void CratesPassedTogetherOpenInTurnAndPayTheirMaterial()
    {
        // Both crates lie at the same distance, 5.5 ahead, so the train passes them together and
        // one has to wait for the other.
        game.railSupplyBoxes.AddForkSupplyBox(game.run.distance + 5.5f);
        game.railSupplyBoxes.AddForkSupplyBox(game.run.distance + 5.5f);
        game.run.currentSpeed = 5;
        driver.WaitUntil(() => game.cardChoice.Crate != null);
        for (int crate = 0; crate < 2; crate++)
        {
            CrateCards cards = game.cardChoice.Crate!;
            Assert.Equal(3, Enumerable.Range(0, ChoiceLayout.CardCount).Select(cards.Material).Distinct().Count());
            // A card that offers a relic is passed over, so that the click pays the card's
            // material.
            int card = Enumerable.Range(0, ChoiceLayout.CardCount).First(card => !cards.OffersRelic(card));
            ResourceKind kind = cards.Material(card);
            // Read anew for each crate, since the second may pay the same material as the first.
            int before = game.ResourceBalance(kind);
            driver.Wait(1.2);
            driver.Click(ChoiceLayout.ChoiceCardRect(card));
            // This wait covers both the payment and the opening of the next crate, which the next
            // turn of the loop reads at once.
            driver.Wait(0.6);
            Assert.Equal(before + CrateMaterialAmount, game.ResourceBalance(kind));
        }
        Assert.Null(game.cardChoice.Crate);
        Assert.False(game.cardChoice.Open);
    }

    [Fact]
    public void ACategoryRelicNamesOnlyWeaponsOfItsCategory()
    {
        game.AttachWeaponCar(CarriageType.MachineGun);
        game.AttachWeaponCar(CarriageType.Laser);
        Assert.Equal(
            "射速 +20%",
            game.Relics.relicFeedback.RelicCarFeedbackText(RelicId.FeedGear, game.carriages.Cars[0].body)
        );
        Assert.Null(game.Relics.relicFeedback.RelicCarFeedbackText(RelicId.FeedGear, game.carriages.Cars[1].body));
        // The tally pairs each helped carriage type with its count, so the laser is missing from
        // it and not listed with zero.
        Assert.Equal([(CarriageType.MachineGun, 1)], game.Relics.relicFeedback.RelicBeneficiaries(RelicId.FeedGear));
    }

    [Fact]
    public void LabelsQueueOnACarriageAndLeaveNothingBehind()
    {
        (game.run.moving, game.run.currentSpeed) = (false, 0);
        SceneObject engine = game.carriages.Locomotive;
        game.Relics.GrantRelic(RelicId.RepairKit);
        game.Relics.GrantRelic(RelicId.NanoRepair);
        // The second label starts at age -2.25, so it waits that long behind the first on the same
        // body instead of covering it.
        Assert.Equal(
            [(engine, 0f), (engine, -2.25f)],
            game.Relics.relicFeedback.relicCarFeedback.Select(entry => (entry.body, entry.age))
        );
        driver.Wait(0.3);
        Assert.NotNull(engine.FindDescendant("Relic glow"));
        // With the 0.3 seconds above this makes 4.5, twice 2.25: the second label has then gone
        // from -2.25 to 2.25 and both are over.
        driver.Wait(4.2);
        Assert.Empty(game.Relics.relicFeedback.relicCarFeedback);
        Assert.DoesNotContain(engine.Descendants(), part => part.Name.StartsWith("Relic", StringComparison.Ordinal));
    }

    /// <summary>
    /// A relic that says the same over many carriages shows one label, its line as it is and under it a tally of the
    /// carriages, the locomotive among them; one copy of the buffer armour over a locomotive and one carriage is one
    /// label for each body, so its tally is two.
    /// </summary>
    [Theory]
    [InlineData((int)RelicId.NanoRepair, 5, "6 carriages")]
    [InlineData((int)RelicId.BufferArmour, 1, "2 carriages")]
    public void AlikeLabelsMergeIntoOneWithATallyOfTheirCarriages(int relic, int carriages, string tally)
    {
        (game.run.moving, game.run.currentSpeed) = (false, 0);
        // The locomotive counts as a body too, so five weapons give a tally of six and one gives
        // two.
        for (int car = 0; car < carriages; car++)
            game.AttachWeaponCar(CarriageType.MachineGun);
        game.Relics.GrantRelic((RelicId)relic);
        var labels = game.Relics.relicFeedback.relicCarFeedback;
        SceneObject[] bodies = [.. game.carriages.Order];
        // There is still one entry for each body, in train order; the merging shows only in what
        // is drawn.
        Assert.Equal(bodies, labels.Select(label => label.body));
        string said = Translation.L(labels[0].text);
        driver.Wait(0.5);

        List<string> drawn = [];
        // The hook is taken over for a single step and then handed back, because the driver
        // listens through it as well.
        Action<string>? driverHears = GlyphQuads.Drawing;
        GlyphQuads.Drawing = text => drawn.Add(text);
        driver.Step();
        GlyphQuads.Drawing = driverHears;
        // The same text may be drawn more than once in a step, so repeats are dropped; what is
        // left must be the line first and its tally second.
        Assert.Equal([said, tally], drawn.Where(text => text == said || text.EndsWith("carriages")).Distinct());
    }

    [Fact]
    public void AUsedCarriageTypeIsStoredUnderItsNumber()
    {
        game.carriageUsage.Mark(CarriageType.Rocket);
        // The key ends in the enum's number, 12 for the rocket and 13 for the mortar. Renumbering
        // the carriage types would make saved flags speak for other carriages.
        Assert.True(StoredSettings.GetFlag("Grimhaul.CarriageUsed.v1.12"));
        StoredSettings.SetFlag("Grimhaul.CarriageUsed.v1.13", true);
        StoredSettings.Save();
        driver.Restart();
        Assert.True(driver.Game.carriageUsage.WasUsed(CarriageType.Mortar));
    }

    [Fact]
    public void AUsedCarriageTypeIsRememberedAfterARestart()
    {
        game.carriageUsage.Mark(CarriageType.Rocket);
        driver.Restart();
        Assert.True(driver.Game.carriageUsage.WasUsed(CarriageType.Rocket));
        // Guards against a restart that reports every type as used.
        Assert.False(driver.Game.carriageUsage.WasUsed(CarriageType.Mortar));
    }

    /// <summary>
    /// The auxiliary engine, at index 2, owns the samples below 0.12. The expected values fit the
    /// other four sharing the remaining 0.88 evenly, 0.22 each: 0.6 gives (0.6 - 0.12) / 0.22 =
    /// 2.18, the third of them, which is index 3. A sample of exactly 1 must still give the last
    /// index and not run past the pool.
    /// </summary>
    [Theory]
    [InlineData(0.11, 2)]
    [InlineData(0.12, 0)]
    [InlineData(0.6, 3)]
    [InlineData(1, 4)]
    public void TheAuxiliaryEngineHasAFixedShareOfTheRoll(double sample, int index) =>
        Assert.Equal(
            index,
            RollCarPoolIndex(
                [
                    CarriageType.MachineGun,
                    CarriageType.Shotgun,
                    CarriageType.AuxiliaryEngine,
                    CarriageType.Laser,
                    CarriageType.Saw,
                ],
                sample
            )
        );

    [Fact]
    public void RarityWeightsCountOnlyRaritiesThatHaveCandidates()
    {
        // The fixed seed gives the same rolls on every run. Dividing the id by 10 makes three
        // relics of rarity 1 and one of rarity 3. The range is centred on 400 of 3200, an eighth:
        // the three share their rarity's weight, and the absent rarity 2 takes none.
        var random = new Random(1);
        int legendary = Enumerable
            .Range(0, 3200)
            .Count(_ =>
                RollWeightedRelic([(RelicId)10, (RelicId)11, (RelicId)12, (RelicId)30], id => (int)id / 10, random)
                == (RelicId)30
            );
        Assert.InRange(legendary, 340, 460);
        Assert.Equal(RelicIds.None, RollWeightedRelic([], id => 0));
    }

    [Fact]
    public void TailItemsMoveLastInTheirOrder()
    {
        // The list is reordered in place, and both the kept items and the tail items hold their
        // own order.
        List<int> items = [1, -1, 2, -2, 3];
        ListOrder.KeepTailItemsLast(items, item => item < 0);
        Assert.Equal([1, 2, 3, -1, -2], items);
    }

    /// <summary>
    /// Opens a choice and replaces its cards with the given ids, which are carriage types or relics
    /// as the flag says. The wait lets the reveal end, so that the caller's next input is a pick.
    /// </summary>
    private void Deal(bool carriages, params int[] offers)
    {
        game.TrainChoice.BeginChoice(carriages);
        game.cardChoice.DealIds(offers);
        driver.Wait(1.2);
    }
}
