/*
 * Follows resources from a node beside the track into the player's balance, by crew workers,
 * grapple hooks and harvest drones. The constructor starts a run with two weapon carriages and
 * clears its nodes, so a test meets just what it sets down with Plant. Harvest then advances
 * gathering in small steps without running the rest of the game. Tests set the train moving or
 * standing first, as workers serve a standing train and hooks a moving one.
 */
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Track;
using Grimhaul.Train;

namespace Grimhaul.Tests.Route;

public sealed class HarvestTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();
    private readonly GrimhaulPrototype game;

    public HarvestTests()
    {
        game = driver.StartRun(LevelId.GoldenDunes);
        game.AttachWeaponCar(CarriageType.Shotgun);
        game.AttachWeaponCar(CarriageType.Arc);
        // Iterates over a copy, because removing a node changes the list itself.
        foreach (TimberPoint node in game.ResourceNodes.timberPoints.ToArray())
            game.ResourceNodes.RemoveResourceNode(node);
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void WorkersEmptyWhatIsInReachOfAStandingTrain()
    {
        (game.run.moving, game.run.currentSpeed) = (false, 0);
        TimberPoint near = Plant(ResourceKind.Iron, lateral: 4, units: 3);
        TimberPoint far = Plant(ResourceKind.Stone, lateral: 9, units: 3);

        Harvest(seconds: 12);

        // The node 4 to the side is within the workers' reach and the one at 9 is not, so the
        // stone stays and its canopy still shows.
        Assert.Equal((3, 0), (game.ResourceBalance(ResourceKind.Iron), game.ResourceBalance(ResourceKind.Stone)));
        Assert.Equal(3, game.resourceHud.displayedMaterials[(int)ResourceKind.Iron]);
        Assert.Equal((false, true), (near.canopy.Active, far.canopy.Active));
        Assert.True(game.CrewWork.harvestExhausted);
    }

    /// <summary>
    /// The first press sets off and frees the tree the worker had reserved. The second throws a
    /// hook at it instead, which slows the train to 0.72 of its speed. No other hook can be thrown
    /// until the tree is hauled in.
    /// </summary>
    [Fact]
    public void StartingTheTrainRecallsWorkersAndASecondPressThrowsTheHook()
    {
        (game.run.moving, game.run.currentSpeed) = (false, 0);
        TimberPoint tree = Plant(ResourceKind.Wood, lateral: 5, units: 2);
        Harvest(seconds: 0.3f);
        Assert.True(tree.reserved);

        game.TrainControl.ToggleTrainMovement();
        Assert.False(tree.reserved);
        game.TrainControl.ToggleTrainMovement();
        Harvest(seconds: 0.5f);
        Assert.Equal(0.72f, game.hooks.GrappleSpeedFactor, 3);
        Assert.False(game.hooks.FireGrapple(null));

        Harvest(seconds: 10);
        Assert.Equal(2, game.ResourceBalance(ResourceKind.Wood));
        Assert.Empty(game.ResourceNodes.timberPoints);
        Assert.Equal(1, game.hooks.FreeGrappleCount);
    }

    /// <summary>
    /// Four nodes face three hooks, so one node is left over. Each node of 2 units must bring in 14
    /// to 18 wood on average, giving 42 to 54 in all.
    /// </summary>
    [Fact]
    public void FullResearchThrowsThreeHooksAtDistinctNodesWithABonusEach()
    {
        Array.Fill(game.research.nodes, true);
        game.run.moving = true;
        for (int i = 0; i < 4; i++)
            Plant(ResourceKind.Wood, lateral: 3 + i, units: 2);

        game.hooks.FireGrapple(null);
        Assert.Equal(3, game.hooks.grapples.Select(hook => hook.target).Distinct().Count());
        Harvest(seconds: 10);

        Assert.Single(game.ResourceNodes.timberPoints);
        Assert.InRange(game.ResourceBalance(ResourceKind.Wood), 3 * 14, 3 * 14 + 12);
    }

    [Fact]
    public void AHookLetsGoOfItsNodeWhenItsEngineIsWrecked()
    {
        game.run.moving = true;
        TimberPoint mine = Plant(ResourceKind.Stone, lateral: 5, units: 4);
        // Drawing orders are noted before the hook takes hold, so the end of the test can prove
        // that letting go puts them back.
        int[] orders = [.. mine.root.SpriteRenderers().Select(piece => piece.Order)];
        game.hooks.FireGrapple(null);
        Harvest(seconds: 1);

        game.GetCarState(game.carriages.Locomotive)!.wrecked = true;
        Harvest(seconds: 0.1f);

        // All 4 units remain: a haul cut short takes nothing from the node, which can be harvested
        // again.
        Assert.True(mine is { Available: true, hauled: false, remaining: 4 });
        Assert.Equal(orders, mine.root.SpriteRenderers().Select(piece => piece.Order));
    }

    [Fact]
    public void ADroneWhoseCarrierLeavesHandsInItsCargo()
    {
        game.run.moving = true;
        TimberPoint deposit = Plant(ResourceKind.Crystal, lateral: 10, units: 5);
        game.drones.CreateHarvestDrone(game.carriages.Locomotive);
        // Runs one step at a time for at most ten seconds and stops at the first unit loaded, so
        // the drone is caught with exactly one unit aboard.
        for (int i = 0; i < 500 && game.drones.harvestDrones[0].cargoCount == 0; i++)
            Harvest(seconds: 0.02f);

        game.drones.RemoveHarvestDrone(game.carriages.Locomotive);

        // The one unit aboard is credited on removal, and the deposit keeps the other 4 of its 5.
        Assert.Equal(1, game.ResourceBalance(ResourceKind.Crystal));
        Assert.True(deposit is { Available: true, remaining: 4 });
    }

    [Fact]
    public void ALandingIconNeverShowsMoreThanIsLeft()
    {
        game.DepositResource(Vector2.Zero, ResourceKind.Coin, amount: 50, scatter: true);
        // Coins leave the balance while the icons are still on their way. A counter that simply
        // added up landing icons would end 30 too high.
        game.storedCoins -= 30;
        Harvest(seconds: 3);

        Assert.Equal(game.storedCoins, game.resourceHud.displayedMaterials[(int)ResourceKind.Coin]);
        // Coins deposited this way do not count as gathered for missions.
        Assert.Equal(0, game.run.missions.Gathered((int)ResourceKind.Coin));
    }

    /// <summary>
    /// Sets a node level with the train, turning its distance in metres into stations, and lateral
    /// units to the side. The art is built before the node joins the list, and the position update
    /// then places it.
    /// </summary>
    private TimberPoint Plant(ResourceKind kind, float lateral, int units)
    {
        var node = new TimberPoint
        {
            kind = kind,
            station = game.run.distance / TrackScale.MetresPerStation,
            lateral = lateral,
            remaining = units,
        };
        ResourceNodeArt.Build(node, game.root, mint);
        game.ResourceNodes.timberPoints.Add(node);
        game.ResourceNodes.UpdateTimberPositions();
        return node;
    }

    /// <summary>Steps the gathering alone, so that the train stays put and no zombie interferes.</summary>
    private void Harvest(float seconds)
    {
        // Clears the travel left over from the last frame, which gathering would otherwise take
        // for movement.
        game.run.frameTravel = Vector2.Zero;
        for (float time = 0; time < seconds; time += 0.02f)
        {
            game.UpdateHarvesting(0.02f);
            game.drones.UpdateHarvestDrones(0.02f);
        }
    }
}
