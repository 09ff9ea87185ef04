/*
 * Checks the order and the limits of a frame: which components run, how faults, time, focus and
 * finished tasks are handled, and what a restart clears. Tests add components or per-frame actions
 * to the driver, step it by hand and compare what happened. Recorder writes its calls into the
 * list shared by the test, so the sequence across components can be compared as a whole.
 */
namespace Grimhaul.Tests.Engine;

public sealed class FrameLoopTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly List<string> calls = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EachStepRunsForAllAndTheFrontLayerHearsEventsFirstButPaintsLast()
    {
        // Added first with the lower InterfaceDepth, this layer gets the key press before the
        // other. Repaint runs the opposite way, so that it ends up on top.
        driver.Add(new Recorder("front", calls) { InterfaceDepth = -5 });
        driver.Add(new Recorder("back", calls));
        driver.Hold(Key.Space);
        Assert.Equal(
            [
                "front simulates",
                "back simulates",
                "front presents",
                "back presents",
                "front KeyDown",
                "back KeyDown",
                "back Repaint",
                "front Repaint",
            ],
            calls
        );
    }

    [Fact]
    public void AComponentDestroyedDuringAStepTakesNoFurtherPart()
    {
        Recorder? victim = null;
        // Registered before the victim, this runs ahead of it in the step and removes it before
        // its own turn. The second step destroys it again, and it must still shut down only once.
        driver.EachFrame(() => victim!.Destroy());
        victim = driver.Add(new Recorder("victim", calls));
        driver.Step(2);
        Assert.Equal(["victim shuts down"], calls);
    }

    [Fact]
    public void LosingFocusKeepsFramesRunningAndSuspendingStopsThem()
    {
        driver.SetFocus(false);
        driver.SetSuspended(true);
        driver.Step(10);
        // Only one frame has run in total, so the ten steps under suspension added none.
        Assert.Equal(1, Clock.FrameNumber);
    }

    [Fact]
    public void AFaultCostsOneStepAndItsRepeatsAreCollapsedInTheLog()
    {
        int framesAfter = 0;
        driver.EachFrame(() => throw new InvalidOperationException("derailed"));
        driver.EachFrame(() => framesAfter++);
        // The driver turns an unexpected error into a failure of the step. ExpectErrors gathers
        // the next 119 instead, and the second action has run in all 120 frames despite the fault
        // before it.
        Assert.Throws<PlaytestFailure>(() => driver.Step());
        Assert.Equal(119, driver.ExpectErrors(() => driver.Step(119)).Count);
        Assert.Equal(120, framesAfter);
        var lines = File.ReadAllLines(Path.Combine(driver.DataFolder, Log.FileName));
        // The 120 equal faults may leave just three lines in the log file.
        Assert.Equal(3, lines.Count(line => line.Contains("derailed")));
    }

    [Fact]
    public void OnlyScaledTimeFollowsTheTimeScaleTheStallLimitAndTheCaptureRate()
    {
        Clock.TimeScale = 0.5f;
        driver.Wait(2);
        Assert.Equal((1, 2), (MathF.Round(Clock.Time, 3), MathF.Round(Clock.UnscaledTime, 3)));

        (Clock.TimeScale, driver.FrameTime) = (1, 5);
        driver.Step();
        // A frame of 5 seconds counts as a third of a second in scaled time, while unscaled time
        // takes it in full.
        Assert.Equal((1 / 3f, 5f), (Clock.FrameTime, Clock.UnscaledFrameTime));

        Clock.CaptureFrameRate = 25;
        driver.Step();
        // The capture rate alone sets the scaled step, 1 / 25 = 0.04, although the frame still
        // takes 5 seconds.
        Assert.Equal(0.04f, Clock.FrameTime);
    }

    [Fact]
    public void ATaskFinishedElsewhereResumesInALaterFrameOnTheMainThread()
    {
        var reply = new TaskCompletionSource();
        int? resumedOn = null;
        async Task Ask()
        {
            await reply.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
        // Asking inside a frame makes the await begin on the main thread. The action is removed
        // after one step, so there is only one question to answer.
        var asker = driver.EachFrame(() => _ = Ask());
        driver.Step();
        asker.Destroy();

        var worker = new Thread(reply.SetResult);
        worker.Start();
        worker.Join();
        // The worker has completed the task and ended, yet the rest of Ask must neither run on it
        // nor before the next step.
        Assert.Null(resumedOn);
        driver.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void ARestartShutsDownAndForgetsEverythingButTheSettings()
    {
        // Taken before the restart: the same value afterwards shows that the dice begin their
        // sequence anew.
        float firstRoll = Dice.Value;
        driver.Add(new Recorder("old", calls));
        driver.Hold(Key.W);
        StoredSettings.SetInt("kept", 7);
        (Clock.TimeScale, Mixer.ListenerVolume, Platform.Kind) = (0, 0, PlatformKind.Android);
        driver.Restart();
        // Being last in the list, the shutdown was followed by no further call to the old
        // component.
        Assert.Equal("old shuts down", calls[^1]);
        Assert.Equal((0, 1f, 1f, firstRoll), (Clock.FrameNumber, Clock.TimeScale, Mixer.ListenerVolume, Dice.Value));
        Assert.False(Platform.IsMobile || Input.KeyHeld(Key.W));
        Assert.Equal(7, StoredSettings.GetInt("kept"));
    }

    private sealed class Recorder(string name, List<string> calls) : Component
    {
        public override void SimulationStep() => calls.Add($"{name} simulates");

        public override void PresentationStep() => calls.Add($"{name} presents");

        public override void InterfacePass() => calls.Add($"{name} {Gui.Event.Kind}");

        public override void Shutdown() => calls.Add($"{name} shuts down");
    }
}
