using Grimhaul.Train;
using static Grimhaul.Progression.Missions.MissionTable;

namespace Grimhaul.Progression.Missions;

/// <summary>What a run has to show for its stage's missions.</summary>
/// <param name="RunRelics">How many of each relic the run collected, by id.</param>
/// <param name="PlayerKills">The kills that the player's weapons made.</param>
internal readonly record struct MissionFacts(
    MissionTally Tally,
    bool Victory,
    int[] RunRelics,
    TrainCarriages Carriages,
    int PlayerKills
);

/// <summary>Measures a run against its stage's missions.</summary>
internal static class MissionScore
{
    /// <summary>A bit for each of the stage's missions that the run has fulfilled.</summary>
    public static int MissionMask(LevelMission[] missions, in MissionFacts run)
    {
        int mask = 0;
        for (int slot = 0; slot < MissionsPerStage; slot++)
        {
            LevelMission mission = missions[slot];
            if (MissionValue(mission, run) >= mission.target)
                mask |= 1 << slot;
        }
        return mask;
    }

    /// <summary>How far the run got with a mission, as the settlement shows it.</summary>
    public static string MissionProgress(LevelMission mission, in MissionFacts run)
    {
        if (mission.kind == MissionKind.Arrival)
            return run.Victory ? "已抵达" : "尚未抵达";
        return $"{Min(MissionValue(mission, run), mission.target)} / {mission.target}";
    }

    public static int MissionValue(LevelMission mission, in MissionFacts run) =>
        mission.kind switch
        {
            MissionKind.Arrival => run.Victory ? 1 : 0,
            MissionKind.Hunt => run.Tally.Kills(mission.Prey),
            MissionKind.Material => run.Tally.Gathered(mission.subject),
            MissionKind.EarlyKills => run.Tally.EarlyKills,
            MissionKind.RelicKinds => run.RunRelics.Length - run.RunRelics.AsSpan().Count(0),
            MissionKind.CarKinds => run.Carriages.TypesAttached,
            MissionKind.Spend => run.Tally.CoinsSpent,
            _ => run.PlayerKills,
        };
}
