/*
 * Plays the stops along the route and the arrival at the haven in a running game: shop, supply
 * station, toll gate, conversion station, recycling yard and settlement. A typical test builds a
 * train with StartWithTrain, brings it to a stop with RollOver, then clicks the screen's buttons
 * or calls the object behind them. The waits matter, because several actions refuse a second
 * request until the first has finished. Stage and train size are chosen so that the stop exists
 * and the expected carriages are known.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using static Grimhaul.Playtest.Scenes.StationScenes;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Route;

public sealed class StationTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Each row holds stage, shop building and relic rarity, then the expected prices of a relic, a
    /// machine gun carriage and a restock. All three go through SecondShopScaled, for building 0 as
    /// well as 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 3, 10, 5)]
    [InlineData(3, 1, 0, 195, 273, 32)]
    [InlineData(5, 1, 0, 234, 328, 39)]
    [InlineData(7, 0, 2, 730, 600, 100)]
    [InlineData(8, 0, 0, 9, 18, 12)]
    [InlineData(9, 0, 0, 72, 144, 13)]
    [InlineData(10, 1, 0, 255, 357, 42)]
    [InlineData(14, 1, 3, 309, 191, 23)]
    public void PricesFollowStageAndBuilding(int level, int building, int rarity, int relic, int carriage, int restock)
    {
        var prices = new ShopPrices((LevelId)level, building);
        // The row names only a rarity, so the relic with the lowest id of that rarity is priced.
        int id = Enumerable.Range(RelicIds.First, RelicIds.Count).First(id => Relic((RelicId)id).rarity == rarity);
        Assert.Equal(relic, prices.SecondShopScaled(prices.ShopItemListPrice(new(ShopGoods.Relic, id))));
        Assert.Equal(
            carriage,
            prices.SecondShopScaled(prices.ShopItemListPrice(new(ShopGoods.Carriage, (int)CarriageType.MachineGun)))
        );
        Assert.Equal(restock, prices.SecondShopScaled(prices.BaseShopRefreshPrice));
    }

    [Fact]
    public void TheShopSellsRestocksAndIsLeft()
    {
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.OldForestTrail, 0);
        RollOver(driver, game.Stage.ShopDistance(0));
        Assert.Equal(RelicRarity.Common, Relic(game.shops.OfferAt(1).Relic).rarity);
        game.storedCoins = 1000;
        RelicId relic = game.shops.OfferAt(0).Relic;
        int price = game.shops.ShopItemPrice(0, game);
        driver.Click(ShopScreen.BuyButton(0));
        // This click comes while the first purchase is still under way, and the one after the wait
        // falls on a slot already sold. Neither may cost coins: exactly one price is paid and one
        // relic gained.
        driver.Click(ShopScreen.BuyButton(1));
        driver.Wait(1);
        driver.Click(ShopScreen.BuyButton(0));
        Assert.Equal((1000 - price, 1), (game.storedCoins, game.run.upgrades.Of(relic)));

        // Puts a known carriage on the shelf, so the result does not hang on the roll. It joins
        // the train only when the counter is no longer busy, hence the wait.
        game.shops.Shelve(2, new(ShopGoods.Carriage, (int)CarriageType.MachineGun));
        driver.Click(ShopScreen.BuyButton(2));
        driver.WaitUntil(() => !game.shopCounter.ShopBusy);
        Assert.Single(game.carriages.Cars);

        int coins = game.storedCoins;
        driver.Click(ShopScreen.RestockButton);
        // A restock costs 10 coins on this stage and makes the sold slot available again.
        Assert.Equal((coins - 10, false), (game.storedCoins, game.shops.Sold(0)));
        // Stock is rolled at random, so many restocks are checked. Carriages and side weapons may
        // fill two slots each at most; relics have no such limit.
        for (int i = 0; i < 200; i++)
        {
            game.ShopShelves.RestockShop();
            ShopOffer[] stock = [.. Enumerable.Range(0, 6).Select(game.shops.OfferAt)];
            Assert.Distinct(stock);
            Assert.All(stock.CountBy(offer => offer.Goods), kind =>
                Assert.True(kind.Key == ShopGoods.Relic || kind.Value <= 2)
            );
        }

        driver.Click(ShopScreen.ContinueButton);
        driver.FinishTransition();
        driver.Wait(0.5);
        // The half second after the transition lets the train roll on, so its distance must have
        // passed the shop.
        Assert.True(game.shops.Active < 0 && game.run.distance > game.Stage.ShopDistance(0));
    }

    [Fact]
    public void AWreckedLocomotiveMustBeRebuiltBeforeLeavingTheSupplyStation()
    {
        GrimhaulPrototype game = StartWithTrain(driver, 0, 2);
        RollOver(driver, game.Stage.SupplyDistance);
        CarState engine = game.carriages.States[0];
        (engine.health, engine.wrecked) = (0, true);
        // A second, merely damaged carriage makes the bill cover both a rebuild and a repair.
        game.carriages.States[1].health /= 2;
        // The supply screen's controls are displaced sideways by Shift, so clicks have to be moved
        // with them. With the locomotive wrecked this click must start no transition.
        driver.Click(SupplyScreen.ContinueButton.Moved(SupplyScreen.Shift, 0));
        Assert.False(game.ScreenTransitionBusy);

        long bill = RepairPrices.StationTotalRepairCost(
            game.carriages.States,
            game.endlessMode,
            game.run.EndlessKilometres,
            game.selectedLevel
        );
        // The 7 coins on top must be what is left, which shows that exactly the quoted total is
        // charged.
        game.storedCoins = (int)bill + 7;
        driver.Click(SupplyScreen.RepairAllButton.Moved(SupplyScreen.Shift, 0));
        Assert.Equal(7, game.storedCoins);
        Assert.All(game.carriages.States, state =>
            Assert.Equal((state.maxHealth, false), (state.health, state.wrecked))
        );
        driver.Click(SupplyScreen.ContinueButton.Moved(SupplyScreen.Shift, 0));
        driver.FinishTransition();
        Assert.True(game.run.moving && !game.supply.Docked);
    }

    [Fact]
    public void SwapsWaitForEachOtherAndUnloadingAsksFirstAndKeepsADronesCargo()
    {
        GrimhaulPrototype game = StartWithTrain(driver, 0, 2);
        game.research.nodes[ResearchNode.StationReorderResearchId] = game.research.nodes[
            ResearchNode.StationUnloadResearchId
        ] = true;
        RollOver(driver, game.Stage.SupplyDistance);
        SceneObject body = game.carriages.Order[1];
        game.supplyDock.MoveStationCar(1, 1);
        // Asks for the opposite swap while the first is still running. Had it been accepted, the
        // body would be back at place 1 instead of 2.
        game.supplyDock.MoveStationCar(2, -1);
        Assert.Same(body, game.carriages.Order[2]);

        game.drones.CreateHarvestDrone(body);
        // Four units of cargo aboard the carriage's drone must reach the run's wood when the
        // carriage is unloaded.
        game.drones.harvestDrones[^1].cargoCount = 4;
        int wood = game.run.earned[(int)ResourceKind.Wood];
        // Lets the swap finish before unloading is requested.
        driver.Wait(0.4);
        // The first request only asks for confirmation, and that lapses during the 3.1 seconds.
        // The second therefore asks again, and the third, following at once, removes the carriage.
        game.supplyDock.UnloadStationCar(body);
        driver.Wait(3.1);
        game.supplyDock.UnloadStationCar(body);
        Assert.Contains(body, game.carriages.Order);
        game.supplyDock.UnloadStationCar(body);
        Assert.DoesNotContain(body, game.carriages.Order);
        Assert.Equal(wood + 4, game.run.earned[(int)ResourceKind.Wood]);
    }

    [Fact]
    public void ArrivalPaysEachCarriageAndTheRunIsBankedOnce()
    {
        // A carriage awaiting revival, here with 30 left on its timer, still counts as a wreck on
        // arrival.
        GrimhaulPrototype game = StartWithTrain(driver, 0, 2);
        (game.carriages.States[2].health, game.carriages.States[2].wrecked, game.carriages.States[2].revivalRemaining) =
            (0, true, 30);
        game.run.distance = HavenGrounds.ArrivalDistance(game.Stage.FinishDistance, game.carriages);
        driver.WaitUntil(() => game.run.ended);
        driver.Wait(1);
        game.BeginSettlement();
        Assert.True(game.run.victory);
        // The reward, the settlement's sum and the research wallet must agree on 11; banking twice
        // would put 22 in the wallet.
        Assert.Equal(
            (11, 11, 11),
            (game.arrival.arrivalRewardTotal, game.run.settlement.Resources.Sum(), game.research.wallet.Sum())
        );
        // The settlement lists only the carriages behind the locomotive, so three states give two
        // entries.
        Assert.Equal([false, true], game.run.settlement.Train.Select(car => car.wrecked));

        // The unlock cards wait for the confirmation: no key may dismiss them unseen.
        driver.Press(Key.Return);
        // Stage 1 and phase 0 show that the key press did not move the unlock cards on.
        Assert.Equal((1, 0), (game.StageUnlocks.unlockPopups.Stage, game.StageUnlocks.unlockPopups.Phase));

        // The cards are removed so that R can start the next run. Its earnings begin at 0, while
        // the 11 in the wallet carry over.
        game.StageUnlocks.unlockPopups.Clear();
        driver.Press(Key.R);
        driver.FinishTransition();
        Assert.False(game.run.ended || game.run.settlement.Ready);
        Assert.Equal((0, 11), (game.run.earned.Sum(), game.research.wallet.Sum()));
    }

    [Fact]
    public void ASecondRunStartsItsSettlementAndMissionsFromNothing()
    {
        GrimhaulPrototype game = StartWithTrain(driver, 0, 2);
        // From here each tally is given something to count, because a reset can only be shown on
        // values that were not zero.
        game.run.missions.RecordKill(EnemyKind.Runner, game.run.distance, game.Stage.FinishDistance);
        game.DepositResource(game.TrainCenter, ResourceKind.Wood, animateFlight: false);
        game.storedCoins = 12;
        Assert.True(game.SpendCoins(12));
        game.run.settlement.CountRelic(RelicId.PiercingCore);
        game.run.runPlayerKills = 9;
        game.run.distance = HavenGrounds.ArrivalDistance(game.Stage.FinishDistance, game.carriages);
        driver.WaitUntil(() => game.run.ended);
        game.BeginSettlement();
        game.run.settlement.Confirm();
        MissionTally missions = game.run.missions;
        // Confirms that the tallies were really filled before the new run starts.
        Assert.Equal(
            (1, 1, 1, 12, 9, 1, 2),
            (
                missions.Kills(EnemyKind.Runner),
                missions.EarlyKills,
                missions.Gathered((int)ResourceKind.Wood),
                missions.CoinsSpent,
                game.run.settlement.Kills,
                game.run.settlement.Items.Count,
                game.run.settlement.Train.Count
            )
        );

        driver.StartRun();
        Settlement settlement = game.run.settlement;
        // Settlement and missions are read from game.run again, so the checks look at the new
        // run's objects and not at references kept from the old one.
        missions = game.run.missions;
        Assert.Equal(
            (false, false, false, 0, 0, 0, 0, 0),
            (
                settlement.Ready,
                settlement.Skipped,
                settlement.Confirmed,
                settlement.Kills,
                settlement.Items.Count,
                settlement.Train.Count,
                settlement.Resources.Sum(),
                settlement.RunRelics.Sum()
            )
        );
        Assert.Equal(
            (0, 0, 0, 0, -1),
            (
                missions.Kills(EnemyKind.Runner),
                missions.EarlyKills,
                missions.Gathered((int)ResourceKind.Wood),
                missions.CoinsSpent,
                missions.Toasts.ActiveMissionToast
            )
        );
    }

    [Fact]
    public void AConvoyTooLongForTheHavenStillArrives()
    {
        GrimhaulPrototype game = driver.StartRun(convoy: true);
        game.run.distance = HavenGrounds.ArrivalDistance(game.Stage.FinishDistance, game.carriages);
        // The body stands far from the haven and will not move, so the train can never be wholly
        // inside; the arrival must begin all the same.
        var straggler = new SceneObject("Straggler", game.root) { Position = new(500, 500) };
        var state = new CarState
        {
            car = straggler,
            armor = game.carriages.States[0].armor,
            health = 1,
            maxHealth = 1,
        };
        game.carriages.Join(state, game.carriages.Order.Count);
        // A body without a place in the order, so that nothing drives it into the haven.
        game.carriages.TakeOutOfLine(straggler);
        driver.Step(2);
        Assert.True(game.arrival.Running && !game.TrainFullyInsideHaven);
    }

    [Theory]
    [InlineData((int)LevelId.FrozenOutpost)]
    [InlineData((int)LevelId.FogboundHarbour)]
    public void TheTollTakesOneCarriageButNeverTheLastEngine(int level)
    {
        GrimhaulPrototype game = StartWithTrain(driver, (LevelId)level, 4);
        // Pickups were scheduled with the gate in mind: none lies within 55 m of it.
        Assert.All(game.run.wagonSchedule.Concat(game.run.relicSchedule), at =>
            Assert.True(Abs(at - game.toll.Distance) >= 55)
        );
        RollOver(driver, game.toll.Distance);
        // With the locomotive wrecked, the auxiliary engine is the only one left to pull, so the
        // gate must refuse it. The wreck is undone before the real payment.
        game.carriages.States[0].wrecked = true;
        Assert.False(game.TollBooth.SurrenderTollCar((int)CarriageType.AuxiliaryEngine));
        game.carriages.States[0].wrecked = false;
        // Selects a carriage card by its place on the canvas. The types left afterwards, 0, 2 and
        // 3, show that the one of type 1 was given up.
        driver.Click(540, 240);
        driver.Click(TollScreen.ConfirmButton);
        driver.Wait(0.5);
        Assert.Equal([0, 2, 3], game.carriages.Cars.Select(car => (int)car.type));
        Assert.True(game.run.distance > game.toll.Distance);
    }

    [Fact]
    public void ATrainThatCannotPayTheTollReturnsToTheMap()
    {
        // A train of the locomotive alone has no carriage to surrender, so abandoning is tried. It
        // leads back to level selection without preparing a settlement.
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.FrozenOutpost, 0);
        RollOver(driver, game.toll.Distance);
        driver.Click(TollScreen.AbandonButton);
        driver.FinishTransition();
        Assert.True(game.levelSelection.Open && !game.toll.Open && !game.run.settlement.Ready);
    }

    [Fact]
    public void AConvertedCarriageKeepsItsPlaceUpgradesAndShareOfHull()
    {
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.ScorchedFactory, 4);
        RollOver(driver, game.conversion.Distance);
        (game.carriages.Cars[1].retrofitRank, game.carriages.Cars[1].recyclingStacks) = (2, 3);
        // States begin with the locomotive while Cars do not, so state 2 belongs to carriage 1.
        // Half its hull is taken to check that the share survives the change of type.
        game.carriages.States[2].health = game.carriages.States[2].maxHealth / 2;
        // A carriage cannot be its own template, and this refusal must not use up the stop's
        // single conversion. The next call succeeds, and the one after it is refused because the
        // conversion is spent.
        Assert.False(game.conversionBench.ConvertCar(1, 1));
        Assert.True(game.conversionBench.ConvertCar(1, 3));
        Assert.False(game.conversionBench.ConvertCar(0, 2));
        WeaponCar car = game.carriages.Cars[1];
        CarState state = game.GetCarState(car.body)!;
        Assert.Equal(
            (3, 2, 3, 0.5f),
            ((int)car.type, car.retrofitRank, car.recyclingStacks, state.health / state.maxHealth)
        );
        // The converted carriage must still hold its place: the order of bodies behind the
        // locomotive matches the order of the cars.
        Assert.Equal(game.carriages.Cars.Select(each => each.body), game.carriages.Order.Skip(1));
    }

    [Fact]
    public void AStripScrollsToEachCardThatThePadsFocusReaches()
    {
        GrimhaulPrototype game = StartWithTrain(driver, 0, 8, endless: true);
        RollOver(driver, game.recycling.Distance);
        driver.ConnectPad();
        driver.Wait(1.5);
        // Starts on the first card; each tap to the right should then focus the next card and
        // bring it fully into view.
        driver.PadFocusOn(new(RecyclingScreen.Strip.X + 110, RecyclingScreen.Strip.Y + 273));
        for (int card = 1; card < game.carriages.Cars.Count; card++)
        {
            driver.TapDPad((1, 0));
            // At 1280x720 the window's pixels are the canvas's units.
            Rect focused = game.padFocus.FocusedButton!.Value.Screen;
            Assert.True(
                focused.X >= RecyclingScreen.Strip.X && focused.Right <= RecyclingScreen.Strip.Right,
                $"card {card} shows from {focused.X} to {focused.Right}"
            );
        }
        // Without this check the test would also pass if all the cards fitted the strip and
        // nothing ever scrolled.
        Assert.True(game.recycling.Scroll.X > 0);
    }

    [Fact]
    public void TheYardCrushesTwoCarriagesAndStrengthensTheRest()
    {
        GrimhaulPrototype game = StartWithTrain(driver, 0, 5, endless: true);
        RollOver(driver, game.recycling.Distance);
        for (int i = 0; i < 3; i++)
        {
            // The yard takes two carriages, so the third round is refused. Within a round the
            // second call fails as well, because the press is still working; 1.9 seconds let it
            // finish.
            Assert.Equal(i < 2, game.recyclingPress.RecycleCar(0));
            Assert.False(game.recyclingPress.RecycleCar(0));
            driver.Wait(1.9);
        }
        // Five carriages less two leaves three, each with one stack for each carriage crushed.
        Assert.Equal([2, 2, 2], game.carriages.Cars.Select(car => car.recyclingStacks));
        driver.Click(RecyclingScreen.LeaveButton);
        // Leaving is not immediate here: the yard is still open after 2.5 seconds and closed, with
        // the train moving, by 3.
        driver.Wait(2.5);
        Assert.True(game.recycling.Open);
        driver.Wait(0.5);
        Assert.True(game.run.moving && !game.recycling.Open);
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter, and C# does not allow a less
    /// accessible type there.
    /// </summary>
    public enum CoveringStop
    {
        RecyclingYard,
        TollGate,
        ConversionStation,
    }

    [Theory]
    [InlineData(CoveringStop.RecyclingYard)]
    [InlineData(CoveringStop.TollGate)]
    [InlineData(CoveringStop.ConversionStation)]
    public void TheRelicStripStandsAsideWhileAStopCoversTheRun(CoveringStop stop)
    {
        GrimhaulPrototype game = stop switch
        {
            CoveringStop.RecyclingYard => StartWithTrain(driver, 0, 3, endless: true),
            CoveringStop.TollGate => StartWithTrain(driver, LevelId.FrozenOutpost, 3),
            _ => StartWithTrain(driver, LevelId.ScorchedFactory, 3),
        };
        // Three rows of tiles would reach down over the stop's own lines.
        for (RelicId relic = RelicId.PiercingCore; relic < RelicId.PiercingCore + 9; relic++)
            game.Relics.relicStrip.AddWithoutFlight(relic);
        string hovered = L(RelicName(RelicId.PiercingCore));
        List<string> drawn = [];
        // The hook is static and the driver already listens on it, so the earlier listener is
        // kept, called first for each text, and put back in the finally block even when a check
        // fails.
        Action<string>? driverHears = GlyphQuads.Drawing;
        GlyphQuads.Drawing = text =>
        {
            driverHears?.Invoke(text);
            drawn.Add(text);
        };
        try
        {
            // The tooltip must show before the stop opens; otherwise its absence later would prove
            // nothing.
            Assert.True(TooltipShows());
            RollOver(
                driver,
                stop switch
                {
                    CoveringStop.RecyclingYard => game.recycling.Distance,
                    CoveringStop.TollGate => game.toll.Distance,
                    _ => game.conversion.Distance,
                }
            );
            Assert.True(game.recycling.Open || game.toll.Open || game.conversion.Open);
            Assert.False(TooltipShows());
            // Only the recycling yard is followed until it closes, to see the tooltip return. The
            // early return still passes through the finally block.
            if (stop != CoveringStop.RecyclingYard)
                return;

            driver.Click(RecyclingScreen.LeaveButton);
            Assert.False(game.recycling.Open);
            Assert.True(TooltipShows());
        }
        finally
        {
            GlyphQuads.Drawing = driverHears;
        }

        // Hovers over the first tile, which holds PiercingCore, and draws one step. The list is
        // cleared first, so only text drawn with the mouse in place can match the relic's
        // translated name.
        bool TooltipShows()
        {
            Vector2 tile = game.Relics.relicStrip.RelicSlotCenter(0);
            driver.MoveMouse(tile.X, tile.Y);
            drawn.Clear();
            driver.Step();
            return drawn.Exists(text => text.Contains(hovered));
        }
    }
}
