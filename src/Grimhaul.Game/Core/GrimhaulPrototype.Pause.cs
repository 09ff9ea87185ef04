using Grimhaul.Audio;
using static Grimhaul.Core.CornerButtons;

namespace Grimhaul;

// The pause button, and pausing, resuming and leaving a run. The menu itself is PauseMenu.
internal sealed partial class GrimhaulPrototype
{
    internal bool paused;
    internal PauseAction pauseConfirmation;

    /// <summary>The endless run was ended from the pause menu, not lost.</summary>
    internal bool endlessRetired;

    private PauseMenu pauseMenu => field ??= new(this);

    internal bool RecenterButtonShown => CanOpenPause && battleView.battlePan.LengthSquared() > 0.25f;

    /// <summary>
    /// The pause waits for something that ends by itself: a carriage's flight to the train, a picked card closing,
    /// an automatic fusion or a screen transition. A press meanwhile is kept for when it ends.
    /// </summary>
    private bool PauseHeldInPassing =>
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
        if (paused || !started || run.ended || !PauseHeldInPassing && !CanOpenPause)
            run.pauseRequested = false;
        else if (PauseHeldInPassing && GrimhaulGamepad.EscapePressed)
            run.pauseRequested = true;
    }

    internal void OpenPauseMenu()
    {
        if (!CanOpenPause || QueueScreenTransition(OpenPauseMenu, soft: true))
            return;
        paused = true;
        pauseMenu.Open();
        pauseConfirmation = PauseAction.None;
    }

    internal void ResumeFromPause()
    {
        if (QueueScreenTransition(ResumeFromPause, soft: true))
            return;
        paused = false;
        pauseConfirmation = PauseAction.None;
    }

    /// <summary>Esc: opens the menu, backs out of a confirmation, or resumes.</summary>
    internal void HandlePauseBack()
    {
        if (!paused)
            OpenPauseMenu();
        else if (pauseConfirmation == PauseAction.None)
            ResumeFromPause();
        else
        {
            pauseConfirmation = PauseAction.None;
            PlaySfx(Sfx.Click);
        }
    }

    internal void ConfirmPauseAction()
    {
        if (!paused || pauseConfirmation == PauseAction.None || QueueScreenTransition(ConfirmPauseAction))
            return;
        if (pauseConfirmation == PauseAction.Retire)
        {
            RetireEndlessRun();
            return;
        }
        // Read before the reset, which clears the confirmation.
        bool restart = pauseConfirmation == PauseAction.Restart;
        ResetRun();
        started = restart;
        if (restart)
            balanceRecorder.Begin();
    }

    internal void RetireEndlessRun()
    {
        if (!endlessMode || !started || run.ended)
            return;
        paused = run.victory = false;
        pauseConfirmation = PauseAction.None;
        endlessRetired = run.ended = true;
        BeginSettlement();
    }

    internal void DrawPauseButton()
    {
        if (!CanOpenPause && !PauseHeldInPassing)
            return;
        if (SoundButton(PauseButtonRect, "", serviceButton))
        {
            if (CanOpenPause)
                OpenPauseMenu();
            else
                run.pauseRequested = true;
        }
        CornerButtons.DrawPauseIcon();
        if (!RecenterButtonShown)
            return;
        if (SoundButton(RecenterButtonRect, new GuiContent("", Tooltip: "视角回正 [C]"), serviceButton))
            battleView.ResetBattlePan();
        CornerButtons.DrawRecenterIcon();
    }
}
