using Grimhaul.Progression.Research;
using Grimhaul.Route;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Services.Ads;

internal static class AdPlacementRules
{
    /// <summary>Where there are ads, a restock this dear is the last that coins can buy.</summary>
    public const int LastPaidRefreshPrice = 32;

    public static int Coins(LevelId level) => Min(300, 30 + 20 * Max(0, (int)level));

    /// <summary>Each paid restock doubles the price of the next.</summary>
    public static int RefreshPrice(int initial, int paidRefreshes) =>
        (int)Math.Min(LastPaidRefreshPrice, (long)Max(1, initial) << Math.Clamp(paidRefreshes, 0, 5));

    public static int SafeAdd(int balance, int amount) =>
        (int)Math.Min(int.MaxValue, (long)Max(0, balance) + Max(0, amount));

    /// <summary>Wood, stone or iron, or a little of any rarer material that the wallet already holds.</summary>
    public static (int Index, int Amount) RollAirdrop(int[] wallet)
    {
        const int BasicMaterials = 3;
        int[] candidates = [.. Enumerable.Range(0, wallet.Length).Where(i => i < BasicMaterials || wallet[i] > 0)];
        int index = candidates[Dice.Whole(0, candidates.Length)];
        return (index, index < BasicMaterials ? Dice.Whole(5, 11) : Dice.Whole(1, 4));
    }

    /// <summary>Banks the run's settlement a second time, once for the run. The caller stores the record.</summary>
    public static void BankSettlementAgain(ResearchSave research, RewardedAds rewarded, string runId)
    {
        for (int i = 0; i < Wallet.ResearchMaterialCount; i++)
            Wallet.Credit(research.wallet, i, rewarded.SettlementMaterial(i));
        research.adDoubledRun = runId;
    }

    /// <summary>Rolls the airdrop into the wallet; returns what to tell the player. The caller stores the record.</summary>
    public static string PayAirdrop(ResearchSave research)
    {
        var (index, amount) = RollAirdrop(research.wallet);
        Wallet.Credit(research.wallet, index, amount);
        research.adAirdropNext = "0";
        return $"空投已入库：{ResourceName(MaterialKind(index))} ×{amount}";
    }
}
