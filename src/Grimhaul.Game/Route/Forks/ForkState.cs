namespace Grimhaul.Route.Forks;

/// <summary>The fork whose choice is open, if any.</summary>
internal sealed class ForkState
{
    /// <summary>The fork's index; -1 when no choice is open.</summary>
    public int Active { get; private set; } = -1;

    /// <summary>Unscaled time.</summary>
    public float OpenedAt { get; private set; }

    public void Open(int fork, float now) => (Active, OpenedAt) = (fork, now);

    public void Close() => Active = -1;
}
