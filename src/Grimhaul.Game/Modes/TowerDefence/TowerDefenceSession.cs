/*
 * Stands between the player's input and the battle: commands check that the guide is closed and no
 * interruption is running, pass the order to Battle, and answer with a sound. Update moves the
 * effects, the relic flight and, during a wave, the fight. When a fight ends in a relic offer,
 * RelicAge restarts and counts until the cards can be taken. The result is recorded once, as soon
 * as the battle is finished, and Paused freezes all that Update does.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.Hub;
using Grimhaul.Modes.TowerDefence.Effects;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense;

namespace Grimhaul.Modes.TowerDefence;

/// <summary>One game as the player meets it: the battle, and every command that keys and buttons give it.</summary>
internal sealed class TowerDefenceSession(
    IBattleFeedback feedback,
    IBattlefield battle,
    IGameArt gameArt,
    IScreenFlow flow,
    IResearchPurse purse,
    MiniGameHub hub
) : IMiniGameChoice
{
    /// <summary>
    /// Both keys name entries in the stored settings, so a renamed key no longer finds the times
    /// saved under the old one.
    /// </summary>
    public const string LastTimeKey = "Grimhaul.MiniGame.TowerDefense6Waves.LastCombatMs.v1";
    public const string BestTimeKey = "Grimhaul.MiniGame.TowerDefense6Waves.BestCombatMs.v1";

    /// <summary>Seconds into an offer from which a card can be taken.</summary>
    public const float TdRelicReady = 1.7f;

    public readonly GrimhaulTowerDefense Battle = new(Dice.Whole(0, int.MaxValue));
    public readonly BoardEffects Effects = new(feedback, battle, gameArt, flow, purse);
    public readonly TowerGuide Guide = new();

    /// <summary>
    /// The unscaled clock time before which the playback command is ignored. Closing the guide and
    /// using the command both push it forward.
    /// </summary>
    private float playbackReadyAt;

    public bool Paused { get; private set; }
    public int Speed { get; private set; } = 1;

    /// <summary>The pad whose build panel is open, or -1.</summary>
    public int SelectedPad { get; private set; } = -1;

    /// <summary>Seconds since the offer opened.</summary>
    public float RelicAge { get; private set; }
    public TdRelicFlight? Flight { get; private set; }

    /// <summary>None until the game has ended.</summary>
    public TowerDefenceResult? Result { get; private set; }

    /// <summary>A screen transition is running, or the application is in the background.</summary>
    public bool Interrupted => flow.ScreenTransitionBusy || flow.musicSuspended;

    public bool CanManageTowerDefense => Battle.CanManage && TakesCommands;

    public bool CanPickRelic => Battle.State == Phase.RelicChoice && RelicAge >= TdRelicReady && TakesCommands;

    public bool TdHasSelection => SelectedPad >= 0;

    ChoiceAdKind IMiniGameChoice.Kind =>
        Battle.State == Phase.RelicChoice && !Guide.Open ? ChoiceAdKind.Tower : ChoiceAdKind.None;

    object IMiniGameChoice.Owner => Battle;

    float IMiniGameChoice.Stamp => Battle.Wave;

    private bool TakesCommands => !Guide.Open && !Interrupted;

    /// <summary>
    /// Speed multiplies the effects and the fight, while damage numbers, the relic flight and
    /// RelicAge run on plain time. At double speed a frame of 0.05 seconds moves the battle by 0.1,
    /// but an offer still takes the full 1.7 seconds to open.
    /// </summary>
    public void Update(float dt)
    {
        if (Paused)
            return;
        Battle.Feedback.AdvanceDamageNumbers(dt, Battle.Enemies);
        if (Flight != null && !Flight.TdUpdateRelicFlight(dt))
            Flight = null;
        Effects.TdUpdateFx(dt * Speed);
        if (Battle.State == Phase.RelicChoice)
            RelicAge += dt;
        else if (Battle.State == Phase.Wave)
            Fight(dt * Speed);
    }

    public void TogglePad(int pad) => SelectedPad = pad == SelectedPad ? -1 : pad;

    public void Deselect() => SelectedPad = -1;

    public void ToggleSpeed() => Speed = Speed == 1 ? 2 : 1;

    public void TdCloseTutorial()
    {
        Guide.Close();
        // The key or tap that closed it must not also start a wave.
        playbackReadyAt = Clock.UnscaledTime + 0.2f;
    }

    /// <summary>
    /// Pausing leaves the phase at Wave, and TakesCommands does not look at Paused, so the same
    /// call also resumes.
    /// </summary>
    public void SetTowerDefensePause()
    {
        if (!TakesCommands || Battle.State != Phase.Wave)
            return;
        Paused = !Paused;
        flow.PlaySfx(Sfx.Open);
    }

    public void ToggleTowerDefensePlayback()
    {
        if (
            !TakesCommands
            || Clock.UnscaledTime < playbackReadyAt
            || Battle.State is not (Phase.Wave or Phase.Preparation)
        )
            return;
        playbackReadyAt = Clock.UnscaledTime + 0.18f;
        // One command serves two uses: if no wave could be started, it toggles the pause instead,
        // which has an effect just during a wave.
        if (Battle.StartWave())
            Answer(true, Sfx.Wave);
        else
            SetTowerDefensePause();
    }

    public void TryTowerDefenseBuild(TowerKind kind)
    {
        if (CanManageTowerDefense)
            Answer(Battle.Build(SelectedPad, kind), Sfx.Purchase);
    }

    public void TryTowerDefenseUpgrade(int branch)
    {
        if (!CanManageTowerDefense)
            return;
        bool upgraded = Battle.Upgrade(SelectedPad, branch);
        // This must come before Answer, which sets SelectedPad to -1. The tower cannot be null
        // here, because Upgrade has just found it on that pad.
        if (upgraded)
            Effects.CelebrateUpgrade(Battle.FindTower(SelectedPad)!);
        Answer(upgraded, Sfx.Research);
    }

    public void TryTowerDefenseSell()
    {
        if (CanManageTowerDefense)
            Answer(Battle.Sell(SelectedPad), Sfx.Coin);
    }

    public void TryTowerDefenseRelic(int card)
    {
        // Read before ChooseRelic acts on the offer, because the flight needs to know which relic
        // was taken.
        RelicId relic = Battle.RelicChoices.ElementAtOrDefault(card);
        if (!CanPickRelic || !Battle.ChooseRelic(card))
            return;
        // The slot is the number of owned relics that come before this one: with A, B and C owned,
        // C flies to slot 2.
        Flight = new(relic, card, slot: Battle.OwnedRelics.TakeWhile(owned => owned != relic).Count());
        flow.PlaySfx(Sfx.RelicGet);
        RecordTowerDefenseResult();
    }

    public void RefreshOffers()
    {
        // New cards restart the wait, so they cannot be taken until another 1.7 seconds have
        // passed.
        if (Battle.RefreshRelicChoices())
            RelicAge = 0;
    }

    public void TakeAllOffers()
    {
        if (Battle.ChooseAllRelics())
            RecordTowerDefenseResult();
    }

    /// <summary>
    /// Success closes the panel by clearing the selection; a refusal leaves it open and plays the
    /// denied sound.
    /// </summary>
    private void Answer(bool done, Sfx cue)
    {
        if (done)
            Deselect();
        flow.PlaySfx(done ? cue : Sfx.Denied);
    }

    private void Fight(float seconds)
    {
        Battle.Tick(seconds);
        Effects.TdDrainFxEvents(Battle.Feedback.FxEvents);
        RecordTowerDefenseResult();
        // Update calls Fight in the Wave phase alone, so finding RelicChoice here means that this
        // tick cleared the wave. The lines below therefore run once for each offer.
        if (Battle.State != Phase.RelicChoice)
            return;
        RelicAge = 0;
        flow.PlaySfx(Sfx.Coin);
        Effects.Drops.TdWaveClearDrops(Battle.Wave);
        flow.PlaySfx(Sfx.Discover);
    }

    private void RecordTowerDefenseResult()
    {
        // This is called after each fight step and after relics are taken, so the check on Result
        // keeps the reward, the stored time and the sounds from being repeated.
        if (!Battle.Finished || Result != null)
            return;
        Effects.Drops.TdFlushDrops();
        string drops = Effects.Drops.TdDropSummary();
        if (Battle.State == Phase.Defeat)
        {
            Result = new(Battle, drops);
            Effects.Sound.TdSfx(Sfx.Wreck, 0.9f);
            flow.PlaySfx(Sfx.Defeat);
            return;
        }
        // The reward is granted before the result is built, because the result reads the hub's
        // reward line and new-car flag.
        hub.GrantMiniGameReward(TowerDefenseGame.Stage);
        RecordTime(Battle.CompletionMilliseconds);
        Result = new(Battle, drops, hub.RewardLine, hub.miniGameRewardNewCar);
        flow.PlaySfx(Sfx.Victory);
    }

    private static void RecordTime(int milliseconds)
    {
        int best = StoredSettings.GetInt(BestTimeKey);
        StoredSettings.SetInt(LastTimeKey, milliseconds);
        // A stored best of 0 or less counts as no record. With a best of 300000, a run of 280000
        // replaces it, while a run of 320000 is saved as the last time alone.
        if (milliseconds > 0 && (best <= 0 || milliseconds < best))
            StoredSettings.SetInt(BestTimeKey, milliseconds);
        StoredSettings.Save();
    }
}
