namespace Grimhaul;

// The end of a run: its results are booked once, and kept for the screen that counts them up.
internal sealed partial class GrimhaulPrototype
{
    internal const string ResearchIntroSeenKey = "Grimhaul.ResearchIntroSeen.v1";
    internal const string ResearchGuideDoneKey = "Grimhaul.ResearchGuideDone.v1";

    /// <summary>How often the run collected each relic, from <see cref="RelicIds.First"/>.</summary>
    internal readonly int[] runRelics = new int[RelicIds.Count];

    internal bool settlementReady,
        settlementSkip,
        settlementConfirmed;
    internal float settlementOpenedAt;
    internal int settlementKills;
    internal readonly int[] settlementResources = new int[ResourceKindCount];
    internal readonly List<SettlementItem> settlementItems = [];
    internal readonly List<SettlementCar> settlementTrain = [];
    internal Vector2 settlementResourceScroll;

    private bool settlementResearchIntroShown;

    private SettlementScreen settlementScreen => field ??= new(this);

    /// <summary>Through the first settlement ever confirmed, until the research tree is opened.</summary>
    internal bool SettlementResearchNeedsAttention =>
        settlementConfirmed
        && !StoredSettings.GetFlag(ResearchGuideDoneKey)
        && (researchConversation || settlementResearchIntroShown || !StoredSettings.GetFlag(ResearchIntroSeenKey));

    internal void ResetRunLedger()
    {
        ResetAdRun();
        ResetTestRun();
        ResetResearchFire();
        nanoRepairElapsed = 0;
        researchOpen = false;
        researchRunId = Dice.NewId();
        Array.Clear(runResources);
        Array.Clear(runRelics);
        ResetAutomaticFusion();
        ResetMissionRun();
        endlessRetired = settlementReady = settlementSkip = settlementConfirmed = settlementResearchIntroShown = false;
        runPlayerKills = 0;
        levelUnlockPopup = -1;
        settlementItems.Clear();
        settlementTrain.Clear();
        settlementResourceScroll = Vector2.Zero;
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
            settlementOpenedAt = Clock.UnscaledTime;
            settlementKills = runPlayerKills;
            runResources.CopyTo(settlementResources, 0);
            CaptureAdSettlement();
            BankRunResources();
            CaptureSettlementSpoils();

            SaveEndlessRecord();
            EndBalanceRun(victory ? "victory" : "defeat");
            RecordLevelVictory();
            SaveLevelMissionStars();
            analytics.LevelEnd((int)selectedLevel, endlessMode, victory, elapsed, kills);
            if (!(victory && arrival.arrivalCheerPlayed))
                PlaySfx(victory || endlessRetired ? Sfx.Victory : Sfx.Defeat);
            settlementReady = true;
        });
    }

    private void CaptureSettlementSpoils()
    {
        settlementTrain.Clear();
        settlementItems.Clear();
        foreach (SceneObject body in trainOrder)
            if (body != locomotive && FindWeaponCar(body) is { } car)
                settlementTrain.Add(new(car.type, car.markII, car.markIII, wrecked: !IsCarIntact(car)));
        for (int i = 0; i < runRelics.Length; i++)
            if (runRelics[i] > 0)
                settlementItems.Add(new(RelicIds.First + i, runRelics[i]));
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
        settlementResearchIntroShown = true;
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
