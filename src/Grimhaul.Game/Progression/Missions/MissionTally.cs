using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Progression.Missions;

/// <summary>What one run has done towards its stage's missions, and its news of them. Each run starts with a new one.</summary>
internal sealed class MissionTally
{
    private readonly int[] enemyKills = new int[EnemyKinds.Count];
    private readonly int[] materials = new int[ResourceKindCount];

    /// <summary>Kills in the first half of the route.</summary>
    public int EarlyKills { get; private set; }
    public int CoinsSpent { get; private set; }

    public MissionToasts Toasts { get; } = new();

    public int Kills(EnemyKind kind) => enemyKills[(int)kind];

    /// <summary>Materials gathered on the route, not those handed in on arrival.</summary>
    public int Gathered(int kind) => materials[kind];

    public void RecordKill(EnemyKind kind, bool early)
    {
        enemyKills[(int)kind]++;
        if (early)
            EarlyKills++;
    }

    /// <summary>A kill in the first half of the way to <paramref name="finish"/> counts as early.</summary>
    public void RecordKill(EnemyKind kind, float distance, float finish) =>
        RecordKill(kind, early: distance < finish / 2);

    public void RecordMaterial(ResourceKind kind, int amount) => materials[(int)kind] += amount;

    public void RecordSpending(int coins) => CoinsSpent += coins;
}
