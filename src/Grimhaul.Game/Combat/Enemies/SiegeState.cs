namespace Grimhaul.Combat.Enemies;

/// <summary>The standing hordes of one run or endless sector, by site; entry 0 is unused.</summary>
internal sealed class SiegeState
{
    private const int Sites = 3;

    private readonly float[] timers = new float[Sites];
    private readonly bool[] started = new bool[Sites];
    private int spawned;

    public bool Started(int site) => started[site];

    /// <summary>True when the site's next batch is due.</summary>
    public bool CountDown(int site, float seconds) => (timers[site] -= seconds) <= 0;

    public void Reinforced(int site, float nextIn)
    {
        started[site] = true;
        timers[site] = nextIn;
    }

    /// <summary>The serial of the next member, which sets its kind and its place.</summary>
    public int NextMember() => spawned++;
}
