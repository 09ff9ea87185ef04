/*
 * Turns the player's input into battle commands, answers each with a sound, and keeps what the
 * view shows beside the battle itself. In a frame of play the host calls UpdatePointer, then the
 * command methods, then Step. The commands check CanCommand themselves, while Step relies on the
 * host to call it only during play. Step advances the battle first and then compares its counters
 * with those last seen, which is how firing sounds and banners start without the battle knowing of
 * them.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Train;
using static Grimhaul.Audio.CueRules;
using static Grimhaul.Modes.LanePush.LanePushLayout;

namespace Grimhaul.Modes.LanePush;

/// <summary>One battle as it is played: the player's commands and their sounds, and the state only the view needs.</summary>
internal sealed class LanePushSession(IScreenFlow flow, GrimhaulLanePush battle)
{
    /// <summary>
    /// Puts a banner's start 10 seconds before the clock's zero, so that none seems to have just
    /// begun when the battle opens.
    /// </summary>
    private const float LongAgo = -10;
    private const float ChestReach = 34;
    /// <summary>
    /// In real seconds; it allows about eight firing sounds a second, however many guns are firing.
    /// </summary>
    private const float FiringSoundGap = 0.12f;

    private int heardShots;
    private float soundCooldown;
    /// <summary>
    /// This and the wave below are the values last announced; a banner starts only when the
    /// battle's own value differs.
    /// </summary>
    private int shownLevel = 1;
    private int shownWave;

    public GrimhaulLanePush Battle => battle;
    public RelicChoiceFlow Choice { get; } = new(flow, battle);
    public CardDrag Drag { get; } = new();

    /// <summary>By carriage id.</summary>
    public Dictionary<int, LpJet> Jets { get; } = [];
    public bool Paused { get; private set; }
    public int Speed { get; private set; } = 1;

    /// <summary>Where taps and number keys send a carriage.</summary>
    public int SelectedLane { get; private set; } = 1;

    /// <summary>The roster card that the pad sends, since a pad has no number keys.</summary>
    public int PadCard { get; private set; }

    // When the banners began, in unscaled time.
    public float UpgradeAt { get; private set; } = LongAgo;
    public float WaveAt { get; private set; } = LongAgo;

    /// <summary>
    /// Victory and defeat both count.
    /// </summary>
    public bool Finished => battle.State != GrimhaulLanePush.Phase.Combat;

    /// <summary>Stands still without being paused.</summary>
    public bool Frozen => flow.ScreenTransitionBusy || flow.musicSuspended;
    public bool CanCommand => !Paused && CanPause;

    /// <summary>
    /// Leaves Paused out, unlike CanCommand, since otherwise a paused battle could not be resumed.
    /// </summary>
    private bool CanPause => !Finished && !Choice.Active && !Frozen;

    public void TogglePause()
    {
        if (!CanPause)
            return;
        Drag.Cancel();
        Paused = !Paused;
        flow.PlaySfx(Sfx.Click);
    }

    public void ToggleSpeed() => Speed = Speed == 1 ? 2 : 1;

    /// <summary>
    /// Stops at the outer lanes instead of wrapping round: one up from lane 0 stays at lane 0.
    /// </summary>
    public void MoveSelection(int lanes) => SelectedLane = Clamp(SelectedLane + lanes, 0, LaneField.LaneCount - 1);

    public void MovePadCard(int cards) => PadCard = Clamp(PadCard + cards, 0, CarriageStats.Roster.Length - 1);

    /// <summary>
    /// The selection follows only a carriage that was really sent. A refusal by the battle sounds
    /// Denied, but a command given at the wrong time is ignored in silence.
    /// </summary>
    public void TryDeploy(int tier, int lane)
    {
        if (CanCommand && Confirm(battle.Deploy(tier, lane), Sfx.CarGet))
            SelectedLane = lane;
    }

    public void TryUpgrade()
    {
        if (CanCommand)
            Confirm(battle.UpgradeEconomy(), Sfx.Research);
    }

    public void TryOpenChest(Chest chest)
    {
        if (!CanCommand)
            return;
        Drag.Cancel();
        Confirm(Choice.TryOpen(chest), Sfx.Discover);
    }

    public void UpdatePointer()
    {
        Vector2 pointer = WindowToCanvas(Input.Pointer);
        if (Input.MouseDown())
            Press(pointer);
        // Press may have begun a drag just above, so a press and release within one frame still
        // counts as a tap.
        if (!Drag.Holding)
            return;
        Drag.Follow(pointer);
        if (Input.MouseHeld())
            return;
        // A card let go after moving 10 units is a tap and goes to the selected lane; after 30
        // units it goes to the lane under the pointer, or nowhere if that is off the field.
        if ((Drag.Moved ? Drag.Lane : SelectedLane) is { } lane)
            TryDeploy(Drag.Tier, lane);
        Drag.Cancel();
    }

    public void Step(float dt)
    {
        // Double speed makes one tick twice as long: 0.05 seconds become 0.1. The firing sound
        // below keeps real time, so it does not come more often.
        battle.Tick(dt * Speed);
        UpdateJets(dt * Speed);
        UpdateFiringSound(dt);
        StartBanners();
    }

    private bool Confirm(bool done, Sfx cue)
    {
        flow.PlaySfx(done ? cue : Sfx.Denied);
        return done;
    }

    private void Press(Vector2 pointer)
    {
        Drag.Cancel();
        // Chests come before cards and lanes, and the first within reach ends the press, so one
        // press opens at most one.
        foreach (Chest chest in battle.Chests)
        {
            if (Vector2.Distance(chest.Centre, pointer) > ChestReach)
                continue;
            TryOpenChest(chest);
            return;
        }
        for (int tier = 0; tier < CarriageStats.Roster.Length; tier++)
            if (LpCardRect(tier).Contains(pointer))
                Drag.Begin(tier, pointer);
        // The cards start at 604, below the field's end at 584, so pressing a card leaves the
        // selected lane alone.
        SelectedLane = LaneAt(pointer) ?? SelectedLane;
    }

    private void UpdateJets(float dt)
    {
        foreach (Carriage carriage in battle.Carriages)
        {
            if (carriage.Stats.Weapon != CarriageType.Flamethrower)
                continue;
            // Each starts at another frame, so that they do not flicker in step.
            if (!Jets.TryGetValue(carriage.Id, out LpJet jet))
                jet = new LpJet(0.17f * Jets.Count, 0);
            // The strength heads for 1 while the carriage's FlameHold lasts and for 0 afterwards,
            // so the jet fades instead of vanishing between bursts.
            Jets[carriage.Id] = new LpJet(
                jet.Age + dt,
                Approach(jet.Strength, carriage.FlameHold > 0 ? 1 : 0, 12 * dt)
            );
        }
    }

    private void UpdateFiringSound(float dt)
    {
        soundCooldown = Max(0, soundCooldown - dt);
        bool fired = battle.ShotsFired != heardShots;
        // Updated even when the gap mutes the sound, so muted shots are dropped and not played
        // late.
        heardShots = battle.ShotsFired;
        if (!fired || soundCooldown > 0)
            return;
        flow.PlaySfx(WeaponFireCue(battle.LastShotWeapon));
        soundCooldown = FiringSoundGap;
    }

    private void StartBanners()
    {
        if (battle.EconomyLevel != shownLevel)
            (shownLevel, UpgradeAt) = (battle.EconomyLevel, Clock.UnscaledTime);
        if (battle.Wave == shownWave)
            return;
        (shownWave, WaveAt) = (battle.Wave, Clock.UnscaledTime);
        // The upgrade banner above has no cue, since TryUpgrade plays one with the command.
        flow.PlaySfx(Sfx.Wave);
    }
}

/// <summary>The animation of one flamethrower's jet.</summary>
/// <param name="Strength">Fades the flame in and out, 0 to 1.</param>
internal readonly record struct LpJet(float Age, float Strength);
