namespace Grimhaul.Combat.Enemies;

/// <summary>The run's waves: how long until the next, how many of the current one are still to rise, and the calm.</summary>
internal sealed class WaveState(float firstWave)
{
    private float memberTimer;

    /// <summary>Seconds until the next wave is planned; it only counts while none is rising.</summary>
    public float Countdown { get; private set; } = firstWave;

    /// <summary>Waves planned so far, the current one included.</summary>
    public int Number { get; private set; }

    /// <summary>Members of the current wave still to rise.</summary>
    public int Remaining { get; private set; }

    /// <summary>Members of the current wave risen so far, which sets each one's kind and flank.</summary>
    public int Risen { get; private set; }

    /// <summary>Seconds of calm after an endless sector or obstacle.</summary>
    public float Breather { get; private set; }

    public bool Due => Remaining == 0 && Countdown <= 0;

    /// <summary>A member may rise once the gap after the last one has passed.</summary>
    public bool MemberDue => Remaining > 0 && memberTimer <= 0;

    public void CountDown(float seconds) => Countdown -= seconds;

    /// <summary>Counts the next wave in; its size and the gap after it follow from its number.</summary>
    public int Begin()
    {
        Risen = 0;
        return ++Number;
    }

    public void Plan(int members, float nextIn)
    {
        Remaining = members;
        Countdown = nextIn;
        memberTimer = 0;
    }

    public void WaitForMember(float seconds) => memberTimer -= seconds;

    /// <param name="catchesUp">A late member keeps the time it lost, so that the wave catches up, up to a step.</param>
    public void MemberRose(float gap, bool catchesUp)
    {
        Risen++;
        Remaining--;
        memberTimer = catchesUp ? Max(memberTimer + gap, -0.05f) : gap;
    }

    /// <summary>What is left of the current wave stays below.</summary>
    public void EndWave() => Remaining = 0;

    /// <summary>The next wave comes no sooner than this.</summary>
    public void Delay(float seconds) => Countdown = Max(Countdown, seconds);

    public void Reschedule(float seconds) => Countdown = seconds;

    public void Calm(float seconds) => Breather = seconds;

    public void Breathe(float seconds) => Breather = Max(0, Breather - seconds);
}
