/*
 * Gathers the run's facts, scores them against the selected stage's missions, and turns the result
 * into toasts and stored stars. The mask from MissionScore feeds both UpdateMissionNotifications,
 * which announces completions during play, and SaveLevelMissionStars, which records them. A toast
 * alone stores nothing.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Enemies;
using Grimhaul.Progression;
using Grimhaul.Progression.Missions;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Core.FrameStep;
using static Grimhaul.Progression.Missions.MissionScore;
using static Grimhaul.Progression.Missions.MissionTable;

namespace Grimhaul;

// Measures the run against its stage's missions.
internal sealed partial class GrimhaulPrototype : IMissionProgress
{
    internal readonly MissionCards missionCards = new();

    /// <summary>
    /// Scored afresh on each read, so a caller that needs one consistent answer should keep the
    /// value.
    /// </summary>
    public int CurrentMissionMask => MissionMask(levelMissions.Of(selectedLevel), MissionFacts);

    private MissionFacts MissionFacts =>
        new(run.missions, run.victory, run.settlement.RunRelics, carriages, run.runPlayerKills);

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
            // A confirmed settlement holds toasts back only while a stage card is up, which a
            // Stage of 0 or more marks.
            bool unlockShowing = run.settlement.Confirmed && StageUnlocks.unlockPopups.Stage >= 0;
            return started
                && !inMenu
                && !inSequence
                && !unlockShowing
                && !rangeActive
                && !cardChoice.Open
                && !StopScreenOpen;
        }
    }

    /// <summary>
    /// The comparison is strict: a kill exactly at the halfway point is not early.
    /// </summary>
    internal void RecordMissionKill(EnemyKind kind) =>
        run.missions.RecordKill(kind, early: run.distance < FinishDistance / 2);

    /// <summary>
    /// Award adds bits to those already held, so a poorer repeat of a stage takes no star away.
    /// </summary>
    internal void SaveLevelMissionStars()
    {
        if (!endlessMode)
            campaign.Stars.Award(selectedLevel, CurrentMissionMask);
    }

    public string MissionProgress(int slot) =>
        MissionScore.MissionProgress(levelMissions.Of(selectedLevel)[slot], MissionFacts);

    private void UpdateMissionNotifications()
    {
        if (!started || endlessMode || rangeActive)
            return;
        // Completions are noticed even while a menu or sequence hides toasts. Advance is skipped
        // by the short circuit then, so a waiting toast does not use up its time unseen.
        run.missions.Toasts.Notice((int)selectedLevel, CurrentMissionMask, campaign.Stars[selectedLevel]);
        if (CanShowMissionToast && run.missions.Toasts.Advance(UnscaledStep))
            PlaySfx(Sfx.Select);
    }

    /// <summary>
    /// A toast can be active yet hidden, so both conditions are needed.
    /// </summary>
    internal bool MissionToastShown => run.missions.Toasts.ActiveMissionToast >= 0 && CanShowMissionToast;
}
