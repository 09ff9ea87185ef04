using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Progression.Research;

/// <summary>Everything the player owns between runs, bar stage progress. The fields are the stored keys, in order.</summary>
internal sealed class ResearchSave
{
    public const int CurrentVersion = 42;

    /// <summary>
    /// The nodes and carriage types that a record of <see cref="CurrentVersion"/> holds. A new node or carriage raises
    /// the version and these with it, so that a record written before it grows its arrays as an older one, rather
    /// than seeming damaged; a test fails until they match the game.
    /// </summary>
    public const int StoredNodes = 252;

    public const int StoredCarriages = 46;
    public const int PaymentCount = (ResearchNodeCount + 1) * Wallet.ResearchMaterialCount;

    public int version = CurrentVersion;
    public bool[] bannedCars = new bool[CarriageTypes.Count];
    public bool coreUnlocked;
    public int[] wallet = new int[Wallet.ResearchMaterialCount];
    public bool[] nodes = new bool[ResearchNodeCount];

    /// <summary>The last run whose materials were banked.</summary>
    public string creditedRun = "";

    /// <summary>What each node cost when it was bought, a wallet's length per node, so refunds survive price changes.</summary>
    public int[] paidCosts = [];

    /// <summary>The run whose materials a rewarded ad has banked a second time.</summary>
    public string adDoubledRun = "";

    /// <summary>Unused, but part of the stored format.</summary>
    public string adAirdropNext = "0";

    /// <summary>Takes the core as well as the ordinary nodes.</summary>
    public bool Owns(int id) => id == ResearchNode.Core ? coreUnlocked : nodes[id];

    public void SetOwned(int id, bool owned)
    {
        if (id == ResearchNode.Core)
            coreUnlocked = owned;
        else
            nodes[id] = owned;
    }

    /// <summary>How many nodes are owned from <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    public int CountOwned(int first, int last) => nodes.AsSpan(first..(last + 1)).Count(true);

    /// <summary>Whether any node of the stage is owned, the core aside.</summary>
    public bool StageHasProgress(int stage)
    {
        for (int id = 0; id < ResearchNodeCount; id++)
        {
            if (nodes[id] && researchStageById[id] == stage)
                return true;
        }
        return false;
    }

    public void Deposit(ResourceKind material, int amount) => Wallet.Credit(wallet, Wallet.IndexOf(material), amount);

    public Span<int> PaymentFor(int id) =>
        paidCosts.AsSpan(id * Wallet.ResearchMaterialCount, Wallet.ResearchMaterialCount);

    /// <summary>Pays for a node and takes it. The caller has checked that it may.</summary>
    public void Buy(int id)
    {
        this.EnsureResearchPayments();
        int[] price = ResearchCost(id);
        for (int index = 0; index < price.Length; index++)
            wallet[index] -= price[index];
        price.CopyTo(PaymentFor(id));
        SetOwned(id, true);
    }

    /// <summary>Gives back what was paid for a node. Whether it stays owned is up to the caller.</summary>
    public void RefundResearchCost(int id)
    {
        this.EnsureResearchPayments();
        Refund(PaymentFor(id));
    }

    public void Refund(Span<int> payment)
    {
        for (int index = 0; index < payment.Length; index++)
            Wallet.Credit(wallet, index, payment[index]);
        payment.Clear();
    }
}
