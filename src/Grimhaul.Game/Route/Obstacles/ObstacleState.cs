namespace Grimhaul.Route.Obstacles;

/// <summary>The rubble of one run: where it was planned, which piece holds the train, and the assaults on it.</summary>
internal sealed class ObstacleState
{
    private readonly List<float> finalConvertedRail = [];
    private float assaultTimer;

    /// <summary>The obstacle the train stands at; -1 when the road is open.</summary>
    public int Active { get; private set; } = -1;

    /// <summary>The train stands at an obstacle.</summary>
    public bool Blocked => Active >= 0;

    /// <summary>The later stages' obstacles, in metres, planned with the pickups so that these keep clear of them.</summary>
    public float[] Reserved { get; private set; } = [];

    /// <summary>The canyon's planned place that became damaged rail instead of rubble; -1 when none did.</summary>
    public float SeventhConvertedRail { get; private set; } = -1;

    /// <summary>The finale's planned places that became damaged rail instead of rubble.</summary>
    public ListView<float> FinalConvertedRail => finalConvertedRail;

    public void Reserve(float[] metres) => Reserved = metres;

    public void ConvertToDamagedRail(float seventh, params ReadOnlySpan<float> final)
    {
        SeventhConvertedRail = seventh;
        finalConvertedRail.Clear();
        finalConvertedRail.AddRange(final);
    }

    public void Block(int obstacle) => (Active, assaultTimer) = (obstacle, 0);

    public void Lift() => (Active, assaultTimer) = (-1, 0);

    /// <summary>True when the next assault on the obstacle is due; the first comes at once.</summary>
    public bool AssaultDue(float seconds, out bool first)
    {
        first = assaultTimer == 0;
        return (assaultTimer -= seconds) <= 0;
    }

    public void Assaulted(float nextIn) => assaultTimer = nextIn;
}
