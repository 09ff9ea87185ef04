using Grimhaul.Audio;
using Grimhaul.Core.Services;
using Grimhaul.DevTools.Balance;
using Grimhaul.Modes.Hub;
using Grimhaul.Route;
using static Grimhaul.Progression.Research.Screens.ResearchLayout;

namespace Grimhaul.Progression.Research.Screens;

/// <summary>
/// What a stage's buttons do to the research record: give back what its research cost, or, for developers, grant it
/// for nothing. Each change is stored at once and restarts the tree's pulses.
/// </summary>
internal sealed class ResearchStages(
    IResearchDesk desk,
    CampaignProgress campaign,
    IScreenFlow flow,
    BalanceRecorder balanceRecorder,
    ResearchTreeView tree
)
{
    public void ResetResearchStage(int stage)
    {
        RefundResearch(NodesOf(stage));
        flow.PlaySfx(Sfx.Research);
        balanceRecorder.Record("research_stage_reset", $"重置第 {stage + 1} 关科技并返还材料");
    }

    /// <summary>For developers: the stage's research for nothing, and the next level with it.</summary>
    public void CompleteResearchStage(int stage)
    {
        balanceRecorder.MarkBalanceTest("unlock_research");
        ResearchSave research = desk.research;
        research.EnsureResearchPayments();
        foreach (int id in stage == 0 ? NodesOf(stage).Append(ResearchNode.Core) : NodesOf(stage))
        {
            research.SetOwned(id, true);
            research.PaymentFor(id).Clear();
        }
        campaign.UnlockLevelForTesting(Min(stage + 1, LevelIds.Count - 1));
        tree.ResetResearchAnimation();
        desk.SaveResearch();
        flow.PlaySfx(Sfx.Research);
        balanceRecorder.Record("research_shortcut", $"完成第 {stage + 1} 关科技并解锁下一关");
    }

    public void RefundResearch(IEnumerable<int> nodes)
    {
        ResearchSave research = desk.research;
        foreach (int id in nodes.Where(research.Owns))
        {
            research.RefundResearchCost(id);
            research.SetOwned(id, false);
        }
        // They cannot be bought back.
        MiniGameHub.RestoreMiniGameRewards(research);
        research.NormalizeCarBans();
        tree.ResetResearchAnimation();
        desk.SaveResearch();
    }
}
