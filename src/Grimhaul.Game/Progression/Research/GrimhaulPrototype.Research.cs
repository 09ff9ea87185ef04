using Grimhaul.Progression;
using Grimhaul.Progression.Research;
using Grimhaul.Progression.Research.Screens;
using Grimhaul.Route;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul;

// Loading and storing the research record, and banking a run's materials into it.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>The save wipe and the weapon range replace it, so never keep a copy.</summary>
    internal ResearchSave research = new();

    internal readonly ResearchUnlockNotice researchUnlockNotice;

    /// <summary>Tells the player when progress could not be read or is not being kept.</summary>
    internal readonly SaveNotice saveNotice = new();

    private void LoadResearch()
    {
        researchUnlockNotice.Load();
        research = ResearchStore.Load(out string? researchLostAt, out string? researchDamagedAt);
        saveNotice.Load(StoredSettings.LostAt ?? researchLostAt, researchDamagedAt);
    }

    public void SaveResearch()
    {
        // The weapon range plays with a temporary record.
        if (!rangeActive)
            ResearchStore.Save(research);
    }

    internal void BankRunResources()
    {
        if (rangeActive || run.researchRunId == "" || run.researchRunId == research.creditedRun)
            return;
        for (int index = 0; index < Wallet.ResearchMaterialCount; index++)
            Wallet.Credit(
                research.wallet,
                index,
                ResourceBalance(MaterialKind(index)) - run.testMaterialsPrebanked[index]
            );
        research.creditedRun = run.researchRunId;
        SaveResearch();
    }
}
