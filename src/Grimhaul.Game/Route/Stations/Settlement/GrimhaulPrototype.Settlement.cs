using Grimhaul.Audio;
using Grimhaul.Route;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The end of a run: its results are booked once, and kept for the screen that counts them up.
internal sealed partial class GrimhaulPrototype : ISettlementRun
{
    internal SettlementScreen settlementScreen =>
        field ??= new(
            this,
            this,
            this,
            this,
            this,
            this,
            this,
            convoyLook,
            adScreens,
            talks,
            interlude,
            padFocus,
            researchUnlockNotice,
            endlessRecord,
            StageUnlocks.unlockPopups,
            revealPages,
            missionCards,
            Missions
        );

    void ISettlementRun.RestartJourney() => RestartJourney();

    internal void ResetRunLedger()
    {
        AdStage.ResetAdRun();
        testActions.ResetTestRun();
        researchScreen.tree.ResetResearchFire();
        researchScreen.Hide();
        run.researchRunId = Dice.NewId();
        fusion.Reset();
        StageUnlocks.unlockPopups.Clear();
    }

    /// <summary>
    /// Only the first whole call in a run does anything. Its records, stages and materials go to disk in one write.
    /// The materials come first and the flag last, so that a step that throws loses nothing and is tried again.
    /// </summary>
    public void BeginSettlement()
    {
        if (run.settlement.Ready)
            return;
        StoredSettings.Together(() =>
        {
            run.settlement.Open(Clock.UnscaledTime, run.runPlayerKills, run.earned);
            AdStage.CaptureAdSettlement();
            BankRunResources();
            run.settlement.TakeSpoils(carriages);

            endlessRecord.SaveEndlessRecord(leaderboard);
            balanceRecorder.End(run.victory ? "victory" : "defeat");
            if (run.victory && !endlessMode && !phase2Mode)
                StageUnlocks.RecordLevelVictory(selectedLevel, skillLoadout);
            Missions.SaveLevelMissionStars();
            analytics.LevelEnd((int)selectedLevel, endlessMode, run.victory, run.elapsed, run.kills);
            if (!(run.victory && arrival.arrivalCheerPlayed))
                PlaySfx(run.victory || run.settlement.Retired ? Sfx.Victory : Sfx.Defeat);
            run.settlement.Book();
        });
    }
}
