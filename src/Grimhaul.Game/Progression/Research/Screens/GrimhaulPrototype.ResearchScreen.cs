using Grimhaul.Audio;
using Grimhaul.Progression.Research;
using Grimhaul.Progression.Research.Screens;
using Grimhaul.Progression.Shows;
using Grimhaul.Route;
using static Grimhaul.Progression.Research.ResearchTree;
using static Grimhaul.Progression.Research.Screens.ResearchLayout;

namespace Grimhaul;

// Opening and closing the research screen, and what its stage headers do.
internal sealed partial class GrimhaulPrototype : IResearchExits
{
    internal ResearchScreen researchScreen =>
        field ??= new(this, campaign, this, this, this, researchUnlockNotice, testPanel, adScreens);
    internal ShowStyles showStyles => field ??= new();
    internal RevealPages revealPages => field ??= new(this, this, unlockPopups, skillLoadout);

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

    public void ResetResearchStage(int stage)
    {
        RefundResearch(NodesOf(stage));
        PlaySfx(Sfx.Research);
        balanceRecorder.Record("research_stage_reset", $"重置第 {stage + 1} 关科技并返还材料");
    }

    /// <summary>For developers: the stage's research for nothing, and the next level with it.</summary>
    public void CompleteResearchStage(int stage)
    {
        balanceRecorder.MarkBalanceTest("unlock_research");
        research.EnsureResearchPayments();
        foreach (int id in stage == 0 ? NodesOf(stage).Append(ResearchNode.Core) : NodesOf(stage))
        {
            research.SetOwned(id, true);
            research.PaymentFor(id).Clear();
        }
        campaign.UnlockLevelForTesting(Min(stage + 1, LevelIds.Count - 1));
        researchScreen.tree.ResetResearchAnimation();
        SaveResearch();
        PlaySfx(Sfx.Research);
        balanceRecorder.Record("research_shortcut", $"完成第 {stage + 1} 关科技并解锁下一关");
    }

    /// <summary>For developers: straight from the tree into a level.</summary>
    public void EnterResearchStage(int stage)
    {
        if (QueueScreenTransition(() => EnterResearchStage(stage)))
            return;
        balanceRecorder.MarkBalanceTest("unlock_levels");
        campaign.UnlockLevelForTesting(stage);
        researchScreen.Hide();
        unlockPopups.Clear();
        SelectLevel((LevelId)stage);
    }

    private void RefundResearch(IEnumerable<int> nodes)
    {
        foreach (int id in nodes.Where(research.Owns))
        {
            research.RefundResearchCost(id);
            research.SetOwned(id, false);
        }
        // They cannot be bought back.
        miniGameHub.RestoreMiniGameRewards();
        research.NormalizeCarBans();
        researchScreen.tree.ResetResearchAnimation();
        SaveResearch();
    }
}
