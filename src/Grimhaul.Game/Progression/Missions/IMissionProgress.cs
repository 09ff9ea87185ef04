namespace Grimhaul.Progression.Missions;

/// <summary>What the current run has done of its stage's missions, for the screens that list them.</summary>
internal interface IMissionProgress
{
    /// <summary>A bit for each mission that this run has fulfilled.</summary>
    int CurrentMissionMask { get; }

    /// <summary>How far the run got with a mission, as the settlement shows it.</summary>
    string MissionProgress(int slot);
}
