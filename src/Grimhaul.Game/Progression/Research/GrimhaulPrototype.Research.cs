using Grimhaul.Audio;
using Grimhaul.Progression;
using Grimhaul.Progression.Research;
using Grimhaul.Progression.Research.Screens;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Progression.Research.ResearchTree;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul;

// Changes to the research record. Each one is stored at once.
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
        research = ResearchStore.Load(out string? researchLostAt);
        if ((StoredSettings.LostAt ?? researchLostAt) is { } lostAt)
            saveNotice.Lost(lostAt);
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

    internal bool PurchaseResearch(int id)
    {
        if (researchScreen.Result != null)
            return false;
        if (!campaign.CanResearch(research, id))
        {
            PlaySfx(Sfx.Denied);
            return false;
        }
        research.Buy(id);
        SaveResearch();
        PlaySfx(Sfx.Research);
        researchScreen.tree.AnimateResearchUnlock(id);
        researchScreen.ShowResearchResult(id);
        return true;
    }

    internal void ToggleCarBan(CarriageType type)
    {
        if (!researchScreen.Open || !research.TryToggleBan(type))
            return;
        SaveResearch();
        PlaySfx(Sfx.Select);
    }

    /// <param name="material">A wallet index other than wood's.</param>
    internal bool TradeBlackMarket(int material, bool buyMaterial, int quantity)
    {
        bool open = researchScreen.Open && research.nodes[ResearchNode.BlackMarketResearchId];
        if (!open || !Wallet.ExchangeBlackMarketMaterials(research.wallet, material, buyMaterial, quantity))
            return false;
        SaveResearch();
        PlaySfx(Sfx.Select);
        return true;
    }
}
