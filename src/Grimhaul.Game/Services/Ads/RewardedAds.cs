using Grimhaul.Progression.Research;
using Grimhaul.Relics.Choices;

namespace Grimhaul.Services.Ads;

/// <summary>The situation an offer was opened in. A reward that comes later is void if it has changed.</summary>
/// <param name="ChoiceOwner">The minigame round whose choice the offer is for, or null.</param>
/// <param name="ChoiceStamp">The minigame choice's stamp, or 0.</param>
internal readonly record struct AdSituation(
    string Run,
    int Shop,
    int ChoiceVersion,
    ChoiceAdKind ChoiceKind,
    object? ChoiceOwner,
    float ChoiceStamp
);

/// <summary>
/// The run's rewarded ads: the offer open and the situation it was opened in, whether it has paid and what it has to
/// say, and what the settlement banked, which its ad banks again. Built fresh for each run.
/// </summary>
internal sealed class RewardedAds
{
    private readonly int[] settlementMaterials = new int[Wallet.ResearchMaterialCount];

    public AdOffer Offer { get; private set; }

    public AdSituation OpenedIn { get; private set; }

    public bool Paid { get; private set; }

    /// <summary>What the reward has to say, shown once the video has closed.</summary>
    public string Message { get; private set; } = "";

    public bool HasSettlementReward => settlementMaterials.AsSpan().ContainsAnyExcept(0);

    public void Open(AdOffer offer, AdSituation situation) =>
        (Offer, OpenedIn, Paid, Message) = (offer, situation, false, "");

    /// <summary>The offer is over; its message stays to be told.</summary>
    public void Close() => (Offer, OpenedIn) = (AdOffer.None, default);

    /// <summary>Notes what the reward said, and whether it paid, so that it pays no second time.</summary>
    public void Settle(bool paid, string message) => (Paid, Message) = (paid, message);

    public void KeepSettlement(int material, int amount) => settlementMaterials[material] = amount;

    public int SettlementMaterial(int material) => settlementMaterials[material];
}
