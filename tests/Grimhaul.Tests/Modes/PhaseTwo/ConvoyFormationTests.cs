/*
 * Checks how a convoy in the phase two mode is put together, framed and driven, by running a whole
 * game through a Driver and reading its state afterwards. The constructor starts a game and a
 * convoy, and xUnit builds a new instance for every test case, so no state passes between them.
 * Vehicles join in two ways: PickTheFirstVehicle goes through a card and leaves the placement
 * open, while Place opens the placement as a shop purchase and confirms a slot directly. Slots are
 * written as row and lane, with the lead at (0, 0).
 */
using Grimhaul.Modes.PhaseTwo;
using Grimhaul.Modes.PhaseTwo.Formation;
using Grimhaul.Train;

namespace Grimhaul.Tests.Modes.PhaseTwo;

public sealed class ConvoyFormationTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game is up by the time
    /// StartConvoy is called on it.
    /// </summary>
    private readonly Driver driver = Driver.StartGame();
    private readonly GrimhaulPrototype game;

    public ConvoyFormationTests() => game = driver.StartConvoy();

    public void Dispose() => driver.Dispose();

    // Drives on to the next vehicle card, a carriage and not a side weapon, and picks the first.
    private void PickTheFirstVehicle()
    {
        // Reaching this distance only makes the card due. It appears as the game steps, so the
        // wait has to follow, and Choose has to come after the cards accept input.
        game.run.distance = game.run.nextWagonDistance;
        game.sideWeaponSchedule.Clear();
        driver.WaitUntil(() => game.ChoiceReveal.ChoiceAcceptsInput);
        game.TrainChoice.Choose(0);
    }

    [Fact]
    public void ACardLeadsToThePlacementWhichCanBeCancelledOrConfirmed()
    {
        PickTheFirstVehicle();
        // The four neighbours of the lead at (0, 0), sorted by row and then by lane. The
        // comparison covers the order as well as the contents.
        Assert.Equal([new(-1, 0), new(0, -1), new(0, 1), new(1, 0)], game.Convoy.convoyFormation.phase2AdjacentCache);
        // This click follows the choice without a wait and places nothing: Escape still finds a
        // placement to cancel and no car has joined. The same click further down comes after a
        // wait of 1 and does confirm.
        driver.Click(game.Placement.Overlay.Cell(new(0, 1)));
        driver.Press(Key.Escape);
        // Escape goes back one level, to the open cards, and must not reach the pause menu with
        // the same press.
        Assert.True(
            game
                is {
                    Placement.Type: CarriageTypes.None,
                    cardChoice.Open: true,
                    pauseMenu.paused: false,
                    carriages.Cars: []
                }
        );

        game.TrainChoice.Choose(1);
        driver.Wait(1);
        driver.Click(game.Placement.Overlay.Cell(new(0, 1)));
        // The placement was opened twice but confirmed once, and the encounter count goes by the
        // confirmation.
        Assert.True(game is { cardChoice.Open: false, run.wagonEncounterCount: 1 });
        driver.Wait(2);
        // Measured in the lead's own axes, so the road's bearing does not matter: lane 1 of row 0
        // is one lane spacing along X, with up to 1 unit allowed for driving.
        Vector2 beside = game.carriages.Locomotive.WorldToLocal(Assert.Single(game.carriages.Cars).body.Position);
        Assert.InRange(Vector2.Distance(beside, new(Phase2Slot.Phase2LaneSpacing, 0)), 0, 1);
    }

    [Fact]
    public void APadPlacesAPickedVehicleWhereTheFocusStarts()
    {
        PickTheFirstVehicle();
        driver.Wait(1);
        driver.ConnectPad();
        // Neither press moves the focus, so the vehicle goes to the slot where the focus begins.
        driver.PressPad(JoystickButton.A);
        driver.PressPad(JoystickButton.A);
        Assert.True(game is { Placement.Type: CarriageTypes.None, cardChoice.Open: false, run.wagonEncounterCount: 1 });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HoweverThePlacementIsLeftTheCameraComesBack(bool restart)
    {
        // The steps of PickTheFirstVehicle are written out here because the battle's camera size
        // has to be read after the cards are ready and before the choice changes the zoom.
        game.run.distance = game.run.nextWagonDistance;
        game.sideWeaponSchedule.Clear();
        driver.WaitUntil(() => game.ChoiceReveal.ChoiceAcceptsInput);
        float battleSize = game.cam.Size;
        game.TrainChoice.Choose(0);
        driver.Wait(1);
        // Without a real change of zoom, the checks for the camera's return would pass for
        // nothing.
        Assert.NotEqual(battleSize, game.cam.Size, 0.01f);

        if (restart)
            game.ResetRun();
        else
            driver.Click(game.Placement.Overlay.Cell(new(0, 1)));

        Assert.True(game.Placement is { Open: false, FromShop: false, MarkII: false });
        // A restart puts the size back at once, so it must match exactly with no easing left. A
        // confirmed placement eases back over time, so here only the start of the easing is
        // checked.
        if (restart)
            Assert.True(game.cam.Size == battleSize && !game.cameraReturn.Easing);
        else
            Assert.True(game.cameraReturn.Easing);
    }

    /// <summary>
    /// The placement lifts its frame by 48 of the frame's own pixels, worked out before the zoom meets its bounds, so a
    /// small convoy that the zoom holds at its nearest is lifted less than 48 pixels of the picture.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2400, 1080)]
    public void AWideWindowLiftsTheFrameByTheUnboundedZoom(int width, int height)
    {
        // The window size is set when a driver is created, so this test needs its own driver
        // beside the one from the constructor.
        using var wide = new Driver(new DriverOptions { Width = width, Height = height });
        wide.BootGame();
        GrimhaulPrototype convoy = wide.StartConvoy();
        convoy.run.distance = convoy.run.nextWagonDistance;
        convoy.sideWeaponSchedule.Clear();
        wide.WaitUntil(() => convoy.ChoiceReveal.ChoiceAcceptsInput);
        convoy.TrainChoice.Choose(0);
        wide.Step();
        Phase2Formation formation = convoy.Convoy.convoyFormation;
        Camera cam = convoy.cam;
        // Turning the slots by minus the camera's rotation puts them in screen axes, where the
        // smallest and largest coordinates give the box to be framed.
        Vector2[] inView =
        [
            .. new[] { Phase2Slot.Lead }
                .Concat(formation.phase2OccupiedCache)
                .Concat(formation.phase2AdjacentCache)
                .Select(slot => ConvoyRoad.SlotPosition(convoy, slot).Rotated(-cam.Rotation)),
        ];
        Vector2 low = inView.Aggregate(Vector2.Min),
            high = inView.Aggregate(Vector2.Max);
        // A margin of 1.7 units on each side adds 3.4 to both width and height.
        Vector2 span = high - low + new Vector2(2 * 1.7f);
        // The box must fit 1080 by 510 pixels. The tighter axis decides, and the scale does not go
        // below 0.014 units per pixel.
        float unitsPerPixel = MathF.Max(MathF.Max(span.X / 1080, span.Y / 510), 0.014f);

        var (position, size) = convoy.Placement.FrameFormation(convoy, formation);

        Assert.Equal(10, size, 0.001f);
        // The box's middle is turned back into world axes before it is compared with the camera
        // position. What remains along the camera's up axis is the lift.
        Vector2 lift = position - ((low + high) / 2).Rotated(cam.Rotation);
        Assert.Equal(48 * unitsPerPixel, Vector2.Dot(lift, cam.Up), 0.001f);
        // Size 10 spans 360 pixels, so 48 pixels of the final picture would be 48 * 10 / 360 =
        // 1.33 units. The lift must be clearly smaller, which tells the two scales apart.
        Assert.True(48 * unitsPerPixel < 48 * size / 360 - 0.1f);
    }

    [Fact]
    public void AVehicleBoughtForAFullGridStillJoins()
    {
        // Fills all three lanes of every row except the lead's own slot, which makes 41 vehicles.
        // The purchase below brings the count to 42.
        for (int row = Phase2Slot.Phase2MinRow; row <= Phase2Slot.Phase2MaxRow; row++)
        for (int lane = -1; lane <= 1; lane++)
            if (row != 0 || lane != 0)
                Place(row, lane);
        game.OpenPhase2Placement(CarriageType.Arc, markII: false, fromShop: true);
        driver.Step();
        Assert.Equal((CarriageTypes.None, 42), (game.Placement.Type, game.carriages.Cars.Count));
        // With the grid full there is no slot to ask for, so the placement closes without a
        // confirmation and the newcomer, last in Cars, is given (11, -1).
        Assert.Equal(new(11, -1), game.Convoy.convoyFormation.AssignDefaultPhase2Slot(game.carriages.Cars[^1].body));
    }

    [Fact]
    public void TheFormationClosesUpAfterALossAndOnlyTheLeadsLossEndsTheRun()
    {
        SceneObject[] file = [Place(1, 0), Place(2, 0), Place(3, 0), Place(0, 1)];
        game.DamageCar(file[0], 1e6f);
        driver.Step();
        Assert.False(file[0].Exists || game.run.defeat.Active);
        // The two behind the lost vehicle each move up a row, from 2 to 1 and from 3 to 2, while
        // the one beside the lead stays in lane 1.
        Assert.Equal(
            [new(1, 0), new(2, 0), new(0, 1)],
            file[1..].Select(game.Convoy.convoyFormation.AssignDefaultPhase2Slot)
        );
        // Three vehicles are left, so a count of four fits those and the lead. Both collections
        // must drop the lost one.
        Assert.Equal((4, 4), (game.carriages.States.Count, game.carriages.Order.Count));

        game.DamageCar(game.carriages.Locomotive, 1e6f);
        driver.WaitUntil(() => game.run.ended);
        Assert.False(game.run.victory);
    }

    [Fact]
    public void ADriverIsNeverLeftFarBehind()
    {
        var state = new Phase2DriveState(0);
        var road = new RoadSample(Vector2.Zero, Vector2.UnitY, 3, new(0, 10));
        state.Drive(road, 0, Handling.Of(VehicleClass.HeavyTruck), 0);
        // The sample stays at the origin and points along +Y, so a driver that falls behind has a
        // negative Y. Landing exactly on -MaxLag shows that the lag is held at its limit.
        state.Drive(road with { Speed = 0 }, 0, Handling.Of(VehicleClass.HeavyTruck), 0.01f);
        Assert.Equal(-Phase2DriveState.MaxLag, state.pos.Y, 0.001f);
    }

    [Fact]
    public void ASingleFileReachesTheHaven()
    {
        for (int row = 1; row <= Phase2Slot.Phase2MaxRow; row++)
            Place(row, 0);
        // Moves the next vehicle and relic beyond the finish, so no choice can stop the last
        // stretch of the drive.
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        game.run.distance = game.Stage.FinishDistance - 10;
        game.ads.Revive.Protect(1000);
        driver.WaitUntil(() => game.run.ended, 60);
        Assert.True(game.run.victory);
    }

    /// <summary>
    /// Opening as a shop purchase needs no card and no distance. New cars are appended to Cars, so
    /// the last entry is the one just placed.
    /// </summary>
    private SceneObject Place(int row, int lane)
    {
        game.OpenPhase2Placement(CarriageType.MachineGun, markII: false, fromShop: true);
        game.Placement.ConfirmPhase2Placement(new(row, lane));
        return game.carriages.Cars[^1].body;
    }
}
