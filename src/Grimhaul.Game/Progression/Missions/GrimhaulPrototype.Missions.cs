using Grimhaul.Audio;
using Grimhaul.Combat.Enemies;
using Grimhaul.Progression;
using Grimhaul.Progression.Missions;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Progression.Missions.MissionTable;

namespace Grimhaul;

// Measures the run against its stage's missions.
internal sealed partial class GrimhaulPrototype : IMissionProgress
{
    internal readonly MissionCards missionCards = new();

    public int CurrentMissionMask
    {
        get
        {
            int mask = 0;
            for (int slot = 0; slot < MissionsPerStage; slot++)
            {
                LevelMission mission = levelMissions.Of(selectedLevel)[slot];
                if (MissionValue(mission) >= mission.target)
                    mask |= 1 << slot;
            }
            return mask;
        }
    }

    internal bool CanShowMissionToast
    {
        get
        {
            bool inMenu =
                pauseMenu.paused
                || researchScreen.Open
                || levelSelection.Open
                || encyclopedia.Open
                || releaseNotes.Open
                || testPanel.Open
                || SaveConfirmation.Open;
            bool inSequence =
                fusion.Running
                || retrofitMotion.Running
                || run.defeat.Active
                || ScreenTransitionBusy
                || harvestGuide.harvestGuideStep != 0;
            bool unlockShowing = settlement.Confirmed && unlockPopups.Stage >= 0;
            return started
                && !inMenu
                && !inSequence
                && !unlockShowing
                && !rangeActive
                && !cardChoice.Open
                && !StopScreenOpen;
        }
    }

    internal void RecordMissionKill(EnemyKind kind) =>
        run.missions.RecordKill(kind, early: run.distance < FinishDistance / 2);

    internal void SaveLevelMissionStars()
    {
        if (!endlessMode)
            campaign.Stars.Award(selectedLevel, CurrentMissionMask);
    }

    public string MissionProgress(int slot)
    {
        LevelMission mission = levelMissions.Of(selectedLevel)[slot];
        if (mission.kind == MissionKind.Arrival)
            return run.victory ? "已抵达" : "尚未抵达";
        return $"{Min(MissionValue(mission), mission.target)} / {mission.target}";
    }

    private int MissionValue(LevelMission mission) =>
        mission.kind switch
        {
            MissionKind.Arrival => run.victory ? 1 : 0,
            MissionKind.Hunt => run.missions.Kills(mission.Prey),
            MissionKind.Material => run.missions.Gathered(mission.subject),
            MissionKind.EarlyKills => run.missions.EarlyKills,
            MissionKind.RelicKinds => settlement.RunRelics.Length - settlement.RunRelics.AsSpan().Count(0),
            MissionKind.CarKinds => carriages.TypesAttached,
            MissionKind.Spend => run.missions.CoinsSpent,
            _ => runPlayerKills,
        };

    private void UpdateMissionNotifications()
    {
        if (!started || endlessMode || rangeActive)
            return;
        run.missions.Toasts.Notice((int)selectedLevel, CurrentMissionMask, campaign.Stars[selectedLevel]);
        if (CanShowMissionToast && run.missions.Toasts.Advance(UnscaledStep))
            PlaySfx(Sfx.Select);
    }

    private bool MissionToastShown => run.missions.Toasts.ActiveMissionToast >= 0 && CanShowMissionToast;
}
