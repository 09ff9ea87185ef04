using Grimhaul.Route.Endless;

namespace Grimhaul;

// The best endless distance, kept in the settings and reported to the leaderboard.
internal sealed partial class GrimhaulPrototype
{
    internal readonly EndlessRecord endlessRecord = new();

    internal void SaveEndlessRecord()
    {
        if (!endlessMode || !started || run.endlessAssisted || !endlessRecord.Save(run.TotalDistance))
            return;
        leaderboard.ReportBest(endlessRecord.Best);
    }

    internal void LoadEndlessRecord()
    {
        endlessRecord.Load();
        leaderboard.ReportBest(endlessRecord.Best);
        leaderboard.RetryPending();
    }
}
