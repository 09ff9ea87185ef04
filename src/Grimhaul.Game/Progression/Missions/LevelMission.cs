using Grimhaul.Combat.Enemies;

namespace Grimhaul.Progression.Missions;

/// <summary>What a mission measures over one run.</summary>
internal enum MissionKind
{
    Arrival,
    Hunt,
    Material,

    /// <summary>Kills in the first half of the route.</summary>
    EarlyKills,
    RelicKinds,
    CarKinds,
    Spend,
    Kills,
}

/// <param name="subject">The enemy kind of a hunt, or the resource kind to gather.</param>
internal sealed record LevelMission(MissionKind kind, int target, string title, int subject = 0)
{
    public LevelMission(MissionKind kind, int target, string title, EnemyKind prey)
        : this(kind, target, title, (int)prey) { }

    /// <summary>The enemy kind that a hunt counts.</summary>
    public EnemyKind Prey => (EnemyKind)subject;
}
