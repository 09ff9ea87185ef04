using Grimhaul.Audio;

namespace Grimhaul;

// The pause button, and pausing, resuming and leaving a run. The menu itself is PauseMenu.
internal sealed partial class GrimhaulPrototype
{
    internal PauseMenu pauseMenu => field ??= new(this);

    /// <summary>
    /// The pause waits for something that ends by itself: a carriage's flight to the train, a picked card closing,
    /// an automatic fusion or a screen transition. A press meanwhile is kept for when it ends.
    /// </summary>
    internal bool PauseHeldInPassing =>
        started
        && !run.ended
        && (
            ScreenTransitionBusy
            || carriages.Flight != null
            || cardChoice.Open && cardChoice.Pending >= 0
            || fusion.Running
        );

    /// <summary>Keeps a press of Esc in passing; a screen that holds the pause for good, or the pause itself, drops it.</summary>
    private void KeepPauseRequest()
    {
        if (pauseMenu.paused || !started || run.ended || !PauseHeldInPassing && !CanOpenPause)
            run.pauseRequested = false;
        else if (PauseHeldInPassing && GrimhaulGamepad.EscapePressed)
            run.pauseRequested = true;
    }

    internal void ConfirmPauseAction()
    {
        if (
            !pauseMenu.paused
            || pauseMenu.pauseConfirmation == PauseAction.None
            || QueueScreenTransition(ConfirmPauseAction)
        )
            return;
        if (pauseMenu.pauseConfirmation == PauseAction.Retire)
        {
            RetireEndlessRun();
            return;
        }
        // Read before the reset, which clears the confirmation.
        bool restart = pauseMenu.pauseConfirmation == PauseAction.Restart;
        ResetRun();
        started = restart;
        if (restart)
            balanceRecorder.Begin();
    }

    internal void RetireEndlessRun()
    {
        if (!endlessMode || !started || run.ended)
            return;
        pauseMenu.paused = run.victory = false;
        pauseMenu.pauseConfirmation = PauseAction.None;
        settlement.Retire();
        run.ended = true;
        BeginSettlement();
    }
}
