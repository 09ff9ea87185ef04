/*
 * Wraps one run with what its presentation needs: steering, treads, card flights, effects, the
 * pause and the age of the current choice. Present comes first in a frame and reports whether the
 * world may move; Step then advances the run and what follows from it. Picks change the run and
 * start a flight, and while that flight is busy no further pick is accepted.
 * RestartChoicePresentation sets the clock that fades, glows and the pick delay all read.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.Survivor.Effects;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;

namespace Grimhaul.Modes.Survivor;

/// <summary>One run as it is played: the player's picks and their sounds, and the state that only the view needs.</summary>
internal sealed class SurvivorSession(IBattleFeedback feedback, IScreenFlow flow, GrimhaulSurvivor run)
    : IMiniGameChoice
{
    private const float SurvivorChoiceFadeSeconds = 0.55f;

    private Phase presentedPhase;
    private float choiceEnteredAt;

    public GrimhaulSurvivor Run => run;
    public Steering Steering { get; } = new();
    public Treads Treads { get; } = new(run);
    public CardFlights Flights { get; } = new(flow);
    public WeaponEffects Effects { get; } = new(feedback, flow, run);
    public bool Paused { get; private set; }

    /// <summary>Stands still without being paused.</summary>
    public bool Frozen => flow.ScreenTransitionBusy || flow.musicSuspended;
    /// <summary>
    /// This guards resuming as well as pausing. A paused run is not stepped, so it stays in combat
    /// and can be resumed.
    /// </summary>
    public bool CanPause => run.State == Phase.Combat && !Frozen && !Flights.Busy;

    /// <summary>Seconds since the open cards or board began to appear.</summary>
    public float ChoiceAge => Clock.UnscaledTime - choiceEnteredAt;
    public bool AcceptsPick => !Frozen && !Flights.Busy && ChoiceAge >= SurvivorChoiceFadeSeconds;

    /// <summary>
    /// The flight case stands first, so a card in the air hides the offer whatever the phase.
    /// </summary>
    public ChoiceAdKind Kind =>
        run.State switch
        {
            _ when Flights.Busy => ChoiceAdKind.None,
            Phase.UpgradeChoice => ChoiceAdKind.SurvivorWeapon,
            Phase.RelicChoice => ChoiceAdKind.SurvivorRelic,
            _ => ChoiceAdKind.None,
        };
    public object Owner => run;
    public float Stamp => choiceEnteredAt;

    public void RefreshOffers()
    {
        // The relic offer is tried only if the weapon call returns false. New cards restart the
        // clock, so they fade in and wait out the pick delay again.
        if (run.RefreshWeaponChoices() || run.RefreshRelicChoices())
            RestartChoicePresentation();
    }

    public void TakeAllOffers()
    {
        if (run.ChooseAllWeapons() || run.ChooseAllRelics())
            RestartChoicePresentation();
    }

    public void TogglePause()
    {
        if (!CanPause)
            return;
        Paused = !Paused;
        flow.PlaySfx(Sfx.Click);
    }

    /// <summary>Advances the cards in flight. False while the world has to wait for one.</summary>
    public bool Present(float dt)
    {
        bool wasBusy = Flights.Busy;
        if (!Paused)
            Flights.Update(dt);
        // The clock restarts throughout a flight and once more on the frame it lands, so the next
        // choice counts its age from the landing.
        if (wasBusy || run.State != presentedPhase)
            RestartChoicePresentation();
        return !Flights.Busy;
    }

    public void Step(float dt)
    {
        // The run moves first, because the treads measure the distance from the player's new
        // place.
        run.Tick(dt, run.IsClearing ? Vector2.Zero : Steering.SurvivorMovement());
        Treads.Update(dt);
        Effects.Update(dt);
        if (!run.Choosing)
            return;
        // Without this, the overlay would be drawn this frame with an old age, already faded in.
        RestartChoicePresentation();
        flow.PlaySfx(Sfx.Open);
    }

    /// <summary>Takes a weapon card or a relic card, whichever is on offer.</summary>
    public void TryPick(int card)
    {
        if (!AcceptsPick || Kind == ChoiceAdKind.None)
            return;
        if (run.State == Phase.RelicChoice)
            TakeRelic(card);
        else
            TakeWeapon(card);
        flow.PlaySfx(Sfx.Select);
    }

    public void TrySurvivorAttach(int x, int y)
    {
        if (!AcceptsPick || run.State != Phase.Attachment)
            return;
        // Relies on Attach putting the new module at the end of the list.
        if (run.Attach(x, y))
            Flights.BeginAttachFlight(run.Modules[^1]);
        else
            flow.PlaySfx(Sfx.Denied);
    }

    private void TakeWeapon(int card)
    {
        // The kind is read while the offer still stands. Afterwards the phase tells the cases
        // apart: Attachment means a new weapon to place, anything else an upgrade of a mounted
        // one.
        WeaponKind kind = run.Choices[card];
        run.ChooseWeapon(card);
        if (run.State == Phase.Attachment)
            Flights.BeginCardHold(card, kind);
        else
            Flights.BeginUpgradeFlight(card, kind, run.LastEnhancedModule!);
    }

    private void TakeRelic(int card)
    {
        RelicId relic = run.RelicChoices[card];
        // The rank has to be read before ChooseRelic raises it, or a first copy would not count as
        // new.
        Flights.BeginRelicFlight(card, relic, isNew: run.RelicRank(relic) == 0);
        run.ChooseRelic(card);
    }

    private void RestartChoicePresentation() => (presentedPhase, choiceEnteredAt) = (run.State, Clock.UnscaledTime);
}
