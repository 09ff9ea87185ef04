/*
 * Plays the mounting of a side weapon from the pickup to the gun in its socket, and checks the tap
 * frames laid over the sockets. The game tests open a pickup, choose a card, which brings up the
 * mount view, click a socket's frame or position, and wait for the card choice to close once the
 * gun is mounted. In between they check the camera, the mounting state and the side the gun ends
 * on. The last test calls the frame layout directly with plain coordinates.
 */
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.SideWeapons;

namespace Grimhaul.Tests.Train;

public sealed class SideWeaponTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AChosenWeaponIsMountedWhereItIsClickedAndTheRunGoesOn()
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.OldForestTrail);
        game.OpenSideWeaponPickup(fromFork: true);
        CarriageType type = game.cardChoice[0].Carriage;
        // The cards take input only once their reveal allows it, so the key press has to wait.
        driver.Wait(2);
        driver.Press(Key.Digit1);
        driver.Wait(2);

        // The socket is a place in the world and the click is on the screen, so its position is
        // converted first, after the wait has let the view settle.
        driver.Click(game.WorldToHud(SideGuns.SocketPosition(game.carriages.Locomotive, right: true)));
        driver.WaitUntil(() => !game.cardChoice.Open);

        // The first state is the locomotive's. The empty left side shows that the click chose the
        // side and did not fill both.
        Assert.Equal(type, game.carriages.States[0].rightWeapon?.type);
        Assert.Null(game.carriages.States[0].leftWeapon);
    }

    /// <summary>
    /// The ways out of the mount view: before a socket is chosen, after the gun has landed, and by
    /// a reset with the gun still on its way.
    /// </summary>
    public enum Leaving
    {
        Cancel,
        Confirm,
        Restart,
    }

    [Theory]
    [InlineData(Leaving.Cancel)]
    [InlineData(Leaving.Confirm)]
    [InlineData(Leaving.Restart)]
    public void HoweverTheMountViewIsLeftTheCameraComesBackAndNoGunIsInFlight(Leaving leaving)
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.OldForestTrail);
        game.OpenSideWeaponPickup(fromFork: true);
        driver.WaitUntil(() => game.ChoiceReveal.ChoiceAcceptsInput);
        // The size is read before the choice moves the camera. The check that it then differs
        // keeps the later comparison from passing with a camera that never moved.
        float battleSize = game.cam.Size;
        game.TrainChoice.Choose(0);
        driver.Wait(1);
        Assert.NotEqual(battleSize, game.cam.Size, 0.01f);

        if (leaving == Leaving.Cancel)
            driver.Press(Key.Escape);
        else
        {
            driver.Click(game.mountOverlay.FrameOf(game.carriages.States[0], right: true)!.Value.Centre);
            // The short wait leaves the gun in flight, which the host proves. Confirm then lets it
            // land, while Restart cuts the flight off.
            driver.Wait(0.3);
            Assert.NotNull(game.Mounting.Host);
            if (leaving == Leaving.Confirm)
                driver.WaitUntil(() => !game.cardChoice.Open);
            else
                game.ResetRun();
        }

        Assert.True(game.Mounting is { Open: false, Host: null, FromShop: false });
        // A restart puts the camera back at once, at exactly its old size. The other two ways ease
        // it back, so only the easing is checked, as the size is still changing.
        if (leaving == Leaving.Restart)
            Assert.True(game.cam.Size == battleSize && !game.cameraReturn.Easing);
        else
            Assert.True(game.cameraReturn.Easing);
    }

    [Fact]
    public void EverySocketOfTheConvoyKeepsAFrameOfItsOwnThatCanBeTapped()
    {
        GrimhaulPrototype game = driver.StartConvoy();
        // Both distances are set beyond the finish, so no wagon or relic comes up while the test
        // waits.
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        foreach (
            CarriageType escort in (CarriageType[])
                [
                    CarriageType.MachineGun,
                    CarriageType.Laser,
                    CarriageType.Rocket,
                    CarriageType.Repair,
                    CarriageType.Arc,
                ]
        )
            game.AttachWeaponCar(escort);
        driver.Wait(1);
        game.OpenSideWeaponPickup(fromFork: true);
        CarriageType type = game.cardChoice[0].Carriage;
        driver.Wait(2);
        driver.Press(Key.Digit1);
        driver.Wait(2);

        // Each host gives its left socket, then its right. A socket without a frame fails here, as
        // its Value cannot be read.
        var frames = game
            .carriages.States.SelectMany(
                host => (bool[])[false, true],
                (host, right) => (host, right, frame: game.mountOverlay.FrameOf(host, right)!.Value)
            )
            .ToList();
        Assert.Equal(2 * game.carriages.States.Count, frames.Count);
        foreach (var (_, _, frame) in frames)
            Assert.True(frame.Width >= SocketFrames.Smallest, $"a socket's frame is {frame.Width} wide");
        // Starting j after i compares each pair once and never a frame with itself.
        for (int i = 0; i < frames.Count; i++)
        for (int j = i + 1; j < frames.Count; j++)
            Assert.False(
                frames[i].frame.Overlaps(frames[j].frame),
                $"the frames {frames[i].frame} and {frames[j].frame} overlap"
            );

        // The two sockets that lie closest together still take a tap each.
        var (host, right, tapped) = frames.MinBy(f =>
            frames.Where(g => g != f).Min(g => Vector2.Distance(f.frame.Centre, g.frame.Centre))
        );
        driver.Click(tapped.Centre);
        driver.WaitUntil(() => !game.cardChoice.Open);
        // The gun must be in the very socket whose frame was tapped, not in its close neighbour.
        Assert.Equal(type, SideGuns.GunIn(host, right)?.type);
    }

    [Theory]
    // Far apart: full frames on the sockets.
    [InlineData(0, 0, 200, 0, 68, 0)]
    // A long train: smaller frames that keep 8 % of the spacing free, still on the sockets.
    [InlineData(0, 0, 50, 0, 46, 0)]
    // Two vehicles side by side: their sockets nearly coincide, and the frames part to a size that can be tapped.
    [InlineData(0, 0, 2, 1, SocketFrames.Smallest, 19)]
    [InlineData(0, 0, 0, 0, SocketFrames.Smallest, 18)]
    public void SocketFramesFitBetweenTheirNeighboursButNeverShrinkPastATap(
        float ax,
        float ay,
        float bx,
        float by,
        float size,
        float moved
    )
    {
        Vector2[] sockets = [new(ax, ay), new(bx, by)];
        List<Rect> frames = [];

        // Arrange fills the list it is given, one frame for each socket in the same order, which
        // the distance check below relies on.
        SocketFrames.Arrange(sockets, [new(-30, 0), new(30, 0)], frames);

        // For sockets 50 apart, 8 % kept free leaves 50 * 0.92 = 46, the size in the second row.
        Assert.All(frames, frame => Assert.Equal(size, frame.Width, 0.5f));
        Assert.False(frames[0].Overlaps(frames[1]));
        // The moved value is an upper limit: 0 pins a frame to its socket within half a unit,
        // while 19 lets a crowded one shift that far.
        for (int i = 0; i < 2; i++)
            Assert.InRange(Vector2.Distance(frames[i].Centre, sockets[i]), 0, moved + 0.5f);
    }
}
