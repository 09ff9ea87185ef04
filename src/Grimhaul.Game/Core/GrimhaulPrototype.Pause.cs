namespace Grimhaul;

// Carrying out what the pause menu confirmed: restarting, leaving or retiring the run. The menu itself is PauseMenu.
internal sealed partial class GrimhaulPrototype
{
    internal PauseMenu pauseMenu => field ??= new(this);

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
        run.settlement.Retire();
        run.ended = true;
        BeginSettlement();
    }
}
