using Grimhaul.Frontend.Title;
using Grimhaul.Relics.Choices.Screens;
using static Grimhaul.Core.ScreenTable;

namespace Grimhaul;

// The interface pass: exactly one screen for each event, the first open one of the screen table by draw rank, with
// the transition over it.
internal sealed partial class GrimhaulPrototype
{
    internal readonly ScreenTransitions transitions;
    internal readonly NoticeLine noticeLine = new();

    internal readonly PadFocus padFocus;
    internal readonly MenuKit menuKit;

    internal ChoiceOverlay ChoiceOverlay => field ??= new(cardChoice, choiceCards, ChoiceButtons);

    internal PauseMenu pauseMenu => field ??= new(this);

    internal TitleScreen titleScreen =>
        field ??= new(new(this, releaseNotes, encyclopedia, gallery, settingsScreen), menuKit, menuSiege, saveNotice);

    /// <summary>A picked card is still closing.</summary>
    private bool PadFocusSuppressed =>
        cardChoice.Open && cardChoice.Pending >= 0 || MiniGameHosts.lanePush.Session is { Choice.Pending: >= 0 };

    public bool ScreenTransitionBusy => transitions.ScreenTransitionBusy;

    /// <inheritdoc cref="ScreenTransitions.QueueScreenTransition"/>
    public bool QueueScreenTransition(Action action, bool soft = false, bool slow = false) =>
        transitions.QueueScreenTransition(action, soft, slow);

    private void AdvanceScreenTransition(float dt)
    {
        if (musicSuspended || !transitions.UpdateScreenTransition(dt))
            return;
        // The settlement's animations wait until the screen has opened again.
        if (run.ended && !researchScreen.Open && !levelSelection.Open)
            run.settlement.ReopenAt(Clock.UnscaledTime + transitions.TransitionHold + transitions.TransitionIn);
    }

    public override void InterfacePass()
    {
        if (ads.AdDialogOpen)
        {
            // The dialog's buttons take the pad's focus, above the game's, which lie greyed out beneath.
            padFocus.CapturePadScreenOrigin();
            padFocus.UpdatePadButtonBindings();
            DrawGameUnderAdDialog();
            padLayer++;
            adScreens.DrawAdOfferGUI();
            return;
        }
        if (ScreenTransitionBusy && !Gui.IsRepaint)
            Gui.Event.Consume();
        try
        {
            padFocus.CapturePadScreenOrigin();
            // Under gamepad play the resting mouse must not light anything up.
            if (GrimhaulGamepad.Active && !Gui.Event.IsMouse)
                Gui.Event.WindowPointer = GuiEvent.Nowhere;
            padFocus.UpdatePadButtonBindings();
            DrawGameGUI();
            if (!MiniGameHosts.towerDefense.Open && Missions.MissionToastShown)
                missionCards.DrawMissionCompletionToast(selectedLevel, run.missions.Toasts, onSettlement: run.ended);
            adScreens.DrawAdReviveProtection();
        }
        finally
        {
            transitions.DrawScreenTransition();
        }
    }

    /// <summary>Input events are the dialog's alone, so the game takes part only in the repaint.</summary>
    private void DrawGameUnderAdDialog()
    {
        if (!Gui.IsRepaint)
            return;
        using (Gui.EnabledIf(false))
            DrawGameGUI();
    }

    internal void DrawGameGUI()
    {
        extendStoryScenery = false;
        InitGUI();
        using var canvas = OnCanvas(Mounting.Type < 0 ? EffectPools.punch.Offset : Vector2.Zero);
        DrawScreen(this);
    }
}
