namespace Grimhaul.DevTools;

/// <summary>The figures of one test. Its time counts from the first shot or skill.</summary>
internal sealed class RangeScore
{
    private bool running;

    public float Seconds { get; private set; }
    public float TotalDamage { get; private set; }
    public float LastDamage { get; private set; }
    public float MaxDamage { get; private set; }
    public int Hits { get; private set; }
    public int Breaks { get; private set; }

    /// <summary>Zero in the first second, in which a single shot would make any weapon look enormous.</summary>
    public float DamagePerSecond => Seconds >= 1 ? TotalDamage / Seconds : 0;

    public void Start() => running = true;

    public void Advance(float dt)
    {
        if (running)
            Seconds += dt;
    }

    public void Count(float damage, bool broke)
    {
        Start();
        TotalDamage += damage;
        LastDamage = damage;
        MaxDamage = Max(MaxDamage, damage);
        Hits++;
        if (broke)
            Breaks++;
    }
}
