namespace Grimhaul.Combat.Enemies;

/// <summary>The standing hordes of one run or endless sector, by site; entry 0 is unused.</summary>
internal sealed class SiegeState
{
    private const int Sites = 3;

    private readonly float[] timers = new float[Sites];
    private readonly bool[] started = new bool[Sites];
    private int spawned;

    // Whether members of a site may still stand in the horde. Until a lift has sent away every one of them, any may: a
    // state made while the horde still holds some says so too.
    private readonly bool[] enlisted = [true, true, true];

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

    /// <summary>A zombie of the horde now belongs to the site, or to none for 0.</summary>
    public void Enlist(int site) => enlisted[site] = true;

    /// <summary>Sends the site's members away.</summary>
    /// <remarks>Asked every step away from the site, so the horde is searched only while members may be left.</remarks>
    public void Lift(int site, List<Enemy> horde)
    {
        if (!enlisted[site])
            return;
        foreach (Enemy enemy in horde)
            if (enemy.siegeSite == site)
                enemy.dead = true;
        enlisted[site] = false;
    }
}
