namespace Grimhaul.Audio;

/// <summary>
/// The game's sound: the cues, the running train, the music, whether sound is held, and what the sound events raised
/// by watching the run have already answered, so that each is heard once.
/// </summary>
internal sealed class SoundEffects
{
    private const float SwapSeconds = 0.3f;
    private const float TallySpacing = 0.13f;

    // In seconds after the settlement opened: while its figures count up.
    private const float TallyFrom = 0.22f;
    private const float TallyUntil = 2.25f;

    private bool wasPaused;

    // The music flows on from one run into the next.
    private BackgroundMusic? music;

    // For the run: a station swap, a pickup coming near and the settlement's count-up are each answered once.
    private bool harvestDone;
    private float lastSwap;
    private float seenWagon;
    private float seenRelic;
    private float nextTally;

    // Absent until the world has been built; cues asked for before then are dropped.
    public SfxPlayer? Player { get; private set; }
    public TrainAudio? Train { get; private set; }
    public BackgroundMusic? Music => music;

    /// <summary>While set, no cue is heard.</summary>
    public bool Suspended { get; private set; }

    /// <param name="stage">The music that the first screen plays.</param>
    public void Start(SoundBank bank, StageMusic stage)
    {
        music = new BackgroundMusic(bank, stage);
        Player = new SfxPlayer(bank);
        Train = new TrainAudio(bank);
    }

    public void Play(Sfx cue)
    {
        if (!Suspended)
            Player?.Play(cue);
    }

    /// <param name="viewport">Where the cue comes from, in the camera's viewport.</param>
    public void PlayAt(Sfx cue, Vector2 viewport, float gain)
    {
        if (!Suspended)
            Player?.PlayAt(cue, viewport, gain);
    }

    public void SetVolume(float volume) => Player?.SetVolume(volume);

    public void Suspend(bool suspended)
    {
        Suspended = suspended;
        Train?.SuspendTrainAudio(suspended);
        if (suspended)
            Player?.StopAll();
        music?.Suspend(suspended);
    }

    public void Destroy()
    {
        Train?.DestroyTrainAudio();
        Player?.StopAll();
        music?.Stop();
    }

    /// <summary>A new run: the train at rest, no cue playing, and nothing of the run answered yet.</summary>
    public void Reset()
    {
        Train?.Reset();
        Player?.Reset();
        lastSwap = -100;
        seenWagon = seenRelic = -1;
        nextTally = 0;
        harvestDone = false;
    }

    /// <summary>True on the first frame that the pause menu has opened or closed.</summary>
    public bool PauseTurned(bool paused)
    {
        bool turned = paused != wasPaused;
        wasPaused = paused;
        return turned;
    }

    /// <summary>True on the first frame that the stage's mines are all exhausted.</summary>
    public bool HarvestEnded(bool exhausted)
    {
        bool ended = exhausted && !harvestDone;
        harvestDone = exhausted;
        return ended;
    }

    /// <summary>True once for each station swap, when it has run its course.</summary>
    public bool SwapFinished(float started, float now)
    {
        if (started < 0 || started == lastSwap || now - started < SwapSeconds)
            return false;
        lastSwap = started;
        return true;
    }

    /// <summary>True the first time that a carriage pickup at this place is near.</summary>
    public bool WagonNoticed(float pickup) => Notice(pickup, ref seenWagon);

    /// <summary>True the first time that a relic pickup at this place is near.</summary>
    public bool RelicNoticed(float pickup) => Notice(pickup, ref seenRelic);

    /// <summary>Ticks along with the settlement's count-up.</summary>
    /// <param name="showing">The settlement is on screen and not skipped.</param>
    public void SoundSettlementTally(bool showing, float openedAt, float now)
    {
        bool countingUp = now - openedAt is > TallyFrom and < TallyUntil;
        if (showing && countingUp && TallyDue(now))
            Play(Sfx.Tally);
    }

    /// <summary>True when the settlement's count-up is due its next tick.</summary>
    private bool TallyDue(float now)
    {
        if (now <= nextTally)
            return false;
        nextTally = now + TallySpacing;
        return true;
    }

    private static bool Notice(float pickup, ref float announced)
    {
        if (pickup == announced)
            return false;
        announced = pickup;
        return true;
    }
}
