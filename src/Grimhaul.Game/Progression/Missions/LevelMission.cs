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
internal sealed record LevelMission(MissionKind kind, int target, string title, int subject = 0);
