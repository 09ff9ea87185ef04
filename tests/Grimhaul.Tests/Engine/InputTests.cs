/*
 * Feeds raw key, mouse and touch reports into InputFeed and checks what Input shows after a step.
 * Reports wait until the driver steps, which turns them into that frame's events and states, so
 * several reports sent before one step belong to one frame. Fed positions and events count y from
 * the top, while the polled mouse and touch positions count it from the bottom of a window 720
 * high.
 */
namespace Grimhaul.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ATapWithinOneFrameShowsBothEdgesOnce()
    {
        InputFeed.SetKey(Key.Q, true);
        InputFeed.SetKey(Key.Q, false);
        driver.Step();
        Assert.True(Input.KeyDown(Key.Q) && Input.KeyUp(Key.Q) && Input.AnyKeyDown);
        driver.Step();
        Assert.False(Input.KeyDown(Key.Q) || Input.KeyUp(Key.Q) || Input.KeyHeld(Key.Q) || Input.AnyKeyDown);
    }

    [Fact]
    public void MovesAreMergedButNeverAcrossAPress()
    {
        InputFeed.MovePointer(new Vector2(5, 5));
        InputFeed.MovePointer(new Vector2(10, 20));
        InputFeed.SetMouseButton(MouseButton.Right, true);
        InputFeed.MovePointer(new Vector2(15, 20));
        InputFeed.MovePointer(new Vector2(40, 20));
        driver.Step();
        // The first two moves add up to (10, 20). The press ends that run, keeping the place where
        // it happened, and the later moves of 5 and 25 become one drag of 30.
        InputEvent[] expected =
        [
            new(InputEventKind.MouseMove, new(10, 20), new(10, 20)),
            new(InputEventKind.MouseDown, new(10, 20), Button: MouseButton.Right),
            new(InputEventKind.MouseDrag, new(40, 20), new(30, 0), MouseButton.Right),
        ];
        Assert.Equal(expected, Input.Events.ToArray());
        // The pointer's y of 20 from the top is 720 - 20 = 700 from the bottom.
        Assert.Equal(new Vector2(40, 700), Input.MousePosition);
    }

    /// <summary>Only a second device's click at the very place and frame of the first can be that click again.</summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    public void AClickRepeatedByASecondDeviceIsHeardOnce(bool elsewhere, bool nextFrame, int presses)
    {
        int heard = 0;
        void Count() => heard += Input.Events.ToArray().Count(input => input.Kind == InputEventKind.MouseDown);
        InputFeed.SetMouseButton(MouseButton.Left, true, device: 1);
        InputFeed.SetMouseButton(MouseButton.Left, false, device: 1);
        if (nextFrame)
        {
            // Events hold one frame only, so the first click must be counted before the next step
            // replaces it.
            driver.Step();
            Count();
        }
        if (elsewhere)
            InputFeed.MovePointer(new Vector2(50, 50));
        InputFeed.SetMouseButton(MouseButton.Left, true, device: 2);
        InputFeed.SetMouseButton(MouseButton.Left, false, device: 2);
        driver.Step();
        Count();

        Assert.Equal(presses, heard);
        // Dropping the repeat must drop its release as well and leave the button up, so that a new
        // press is heard as one.
        Assert.False(Input.MouseHeld());
        driver.HoldMouse();
        Assert.True(Input.MouseDown());
    }

    [Fact]
    public void ARepeatWhoseReleaseWentAstrayLeavesItsDeviceFreeToClick()
    {
        InputFeed.SetMouseButton(MouseButton.Left, true, device: 1);
        InputFeed.SetMouseButton(MouseButton.Left, false, device: 1);
        // This press is taken for a repeat of device 1's click, and its release never comes. The
        // same device's next press must still count, though no release went before it.
        InputFeed.SetMouseButton(MouseButton.Left, true, device: 2);
        driver.Step();
        InputFeed.SetMouseButton(MouseButton.Left, true, device: 2);
        driver.Step();
        Assert.True(Input.MouseDown());
        InputFeed.SetMouseButton(MouseButton.Left, false, device: 2);
        driver.Step();
        Assert.True(Input.MouseUp() && !Input.MouseHeld());
    }

    [Fact]
    public void LosingFocusLetsGoOfWhatIsHeld()
    {
        driver.Hold(Key.D);
        driver.HoldMouse();
        driver.SetFocus(false);
        // No release was fed; the loss of focus alone has to produce both edges.
        Assert.True(Input.KeyUp(Key.D) && Input.MouseUp());
    }

    [Fact]
    public void AFingerIsSeenLandingRestingAndLiftingAndThenIsGone()
    {
        InputFeed.SetTouch(1, TouchPhase.Began, new Vector2(100, 100));
        driver.Touch(1, TouchPhase.Moved, 110, 90);
        // Landing and moving in one frame keeps the phase Began but takes the last position: y is
        // 720 - 90 = 630, and the move up the screen gives a positive 10.
        Assert.Equal(new Touch(1, TouchPhase.Began, new(110, 630), new(10, 10)), Input.Touches[0]);
        driver.Step();
        Assert.Equal(new Touch(1, TouchPhase.Stationary, new(110, 630), default), Input.Touches[0]);
        driver.Touch(1, TouchPhase.Ended, 110, 90);
        // A lifted finger stays listed for one frame, no longer live, so that its end can be seen.
        Assert.False(Input.Touches[0].Live);
        driver.Step();
        Assert.True(Input.Touches.IsEmpty);
    }
}
