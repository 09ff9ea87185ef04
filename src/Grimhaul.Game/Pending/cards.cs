namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Rewarded ads.
    internal readonly InsufficientCoinClicks insufficientCoinClicks = new();
    internal string adRun = "";
    internal int adChoiceVersion = 0;

    internal void OnInsufficientCoins() { }

    internal void OpenAdOffer(AdOffer offer) { }

    // Shops.

    // Feedback.

    // Side weapons.

    // Power relics and relic mechanics.

    // The minigames: each supplies its open choice to the reroll and take-all rewards.
    internal IMiniGameChoice? SurvivorChoice => null;

    // Developer tools.
    internal bool testAssisted => false;

    /// <summary>Adds to the recorder's spent coins while a recording is open.</summary>
    internal void RecordBalanceSpending(int cost) { }
}

// Rewarded ads.
internal sealed class InsufficientCoinClicks
{
    public void Reset() { }
}

internal static class AdPlacementRules
{
    public static int RefreshPrice(int initial, int paidRefreshes) => initial;
}
