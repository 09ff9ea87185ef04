using Grimhaul.Audio;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The end of a run: its results are booked once, and kept for the screen that counts them up.
internal sealed partial class GrimhaulPrototype
{
    internal const string ResearchIntroSeenKey = "Grimhaul.ResearchIntroSeen.v1";
    internal const string ResearchGuideDoneKey = "Grimhaul.ResearchGuideDone.v1";

    /// <summary>The run's end, new for each run.</summary>
    internal Settlement settlement = new();

    /// <inheritdoc cref="Settlement.RunRelics"/>
    internal int[] runRelics => settlement.RunRelics;
    internal bool settlementReady => settlement.Ready;
    internal bool settlementConfirmed => settlement.Confirmed;

    private SettlementScreen settlementScreen => field ??= new(this);

    /// <summary>Through the first settlement ever confirmed, until the research tree is opened.</summary>
    internal bool SettlementResearchNeedsAttention =>
        settlementConfirmed
        && !StoredSettings.GetFlag(ResearchGuideDoneKey)
        && (researchConversation || settlement.ResearchIntroShown || !StoredSettings.GetFlag(ResearchIntroSeenKey));

    internal void ResetRunLedger()
    {
        ResetAdRun();
        ResetTestRun();
        ResetResearchFire();
        nanoRepairElapsed = 0;
        researchOpen = false;
        researchRunId = Dice.NewId();
        settlement = new();
        ResetAutomaticFusion();
        missions = new();
        endlessRetired = false;
        runPlayerKills = 0;
        unlockPopups.Clear();
    }

    /// <summary>
    /// Only the first whole call in a run does anything. Its records, stages and materials go to disk in one write.
    /// The materials come first and the flag last, so that a step that throws loses nothing and is tried again.
    /// </summary>
    internal void BeginSettlement()
    {
        if (settlementReady)
            return;
        StoredSettings.Together(() =>
        {
            settlement.Open(Clock.UnscaledTime, runPlayerKills, run.earned);
            CaptureAdSettlement();
            BankRunResources();
            settlement.TakeSpoils(SettlementTrain());

            SaveEndlessRecord();
            EndBalanceRun(victory ? "victory" : "defeat");
            RecordLevelVictory();
            SaveLevelMissionStars();
            analytics.LevelEnd((int)selectedLevel, endlessMode, victory, elapsed, kills);
            if (!(victory && arrival.arrivalCheerPlayed))
                PlaySfx(victory || endlessRetired ? Sfx.Victory : Sfx.Defeat);
            settlement.Book();
        });
    }

    private IEnumerable<SettlementCar> SettlementTrain()
    {
        foreach (SceneObject body in trainOrder)
            if (body != locomotive && FindWeaponCar(body) is { } car)
                yield return new(car.type, car.markII, car.markIII, wrecked: !IsCarIntact(car));
    }

    internal void DrawSettlement()
    {
        if (settlementConfirmed && levelUnlockPopup >= 0)
            DrawLevelUnlockPopup();
        else
            settlementScreen.Draw();
    }

    internal void BeginSettlementResearchIntro()
    {
        if (
            !SettlementResearchNeedsAttention
            || researchConversation
            || rangeActive
            || ScreenTransitionBusy
            || StoredSettings.GetFlag(ResearchIntroSeenKey)
        )
            return;
        settlement.ShowResearchIntro();
        StoredSettings.SetFlag(ResearchIntroSeenKey, true);
        StoredSettings.Save();
        talks.BeginResearchConversation();
    }

    /// <summary>Called as the research tree opens.</summary>
    internal void CompleteSettlementResearchGuide()
    {
        if (!ended || !settlementConfirmed || !StoredSettings.GetFlag(ResearchIntroSeenKey))
            return;
        StoredSettings.SetFlag(ResearchGuideDoneKey, true);
        StoredSettings.Save();
    }
}
