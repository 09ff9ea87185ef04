using Grimhaul.Progression.Research;
using Grimhaul.Progression.Research.Screens;
using Grimhaul.Progression.Shows;
using Grimhaul.Route;

namespace Grimhaul;

// Opening and closing the research screen, and the developers' way from one of its stages into that level.
internal sealed partial class GrimhaulPrototype : IResearchExits
{
    internal ResearchScreen researchScreen =>
        field ??= new(this, campaign, this, this, this, researchUnlockNotice, testPanel, adScreens, balanceRecorder);
    public ShowStyles ShowStyles => field ??= new();
    internal RevealPages revealPages => field ??= new(this, this, StageUnlocks.unlockPopups, skillLoadout);

    public void OpenResearch()
    {
        if (QueueScreenTransition(OpenResearch))
            return;
        if (run.ended)
            BeginSettlement();
        run.settlement.CompleteSettlementResearchGuide(run.ended);
        researchScreen.Show();
        research.NormalizeCarBans();
        researchScreen.FocusResearchProgress();
    }

    /// <summary>Returns to the settlement after a run, otherwise to the title.</summary>
    public void CloseResearch()
    {
        if (QueueScreenTransition(CloseResearch))
            return;
        researchUnlockNotice.Clear();
        researchScreen.Hide();
        if (run.ended)
            return;
        ResetRun();
        started = false;
    }

    bool IResearchExits.RunEnded => run.ended;

    /// <summary>For developers: straight from the tree into a level.</summary>
    public void EnterResearchStage(int stage)
    {
        if (QueueScreenTransition(() => EnterResearchStage(stage)))
            return;
        balanceRecorder.MarkBalanceTest("unlock_levels");
        campaign.UnlockLevelForTesting(stage);
        researchScreen.Hide();
        StageUnlocks.unlockPopups.Clear();
        SelectLevel((LevelId)stage);
    }
}
