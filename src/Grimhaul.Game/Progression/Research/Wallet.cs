using Grimhaul.Route;
using Grimhaul.Route.Materials;

namespace Grimhaul.Progression.Research;

/// <summary>The banked materials: an array with one entry for every resource but coins.</summary>
internal static class Wallet
{
    public const int ResearchMaterialCount = 17;
    public const int Wood = 0;

    /// <summary>The black market takes this many for one, in either direction.</summary>
    public const int BlackMarketRate = 5;

    /// <summary>A material's place in the wallet; coins have none.</summary>
    public static int IndexOf(ResourceKind kind) => Array.IndexOf(ResourceKinds.Materials, kind);

    /// <summary>The one way to add to a wallet: it never takes anything away and never overflows.</summary>
    public static void Credit(int[] wallet, int index, int amount) =>
        wallet[index] = (int)Math.Min(int.MaxValue, (long)wallet[index] + Max(0, amount));

    public static bool Covers(int[] wallet, int[] price)
    {
        for (int index = 0; index < price.Length; index++)
            if (wallet[index] < price[index])
                return false;
        return true;
    }

    /// <summary>Buys <paramref name="quantity"/> of a material for wood, or that much wood for the material.</summary>
    public static bool ExchangeBlackMarketMaterials(int[] wallet, int material, bool buyMaterial, int quantity)
    {
        if (material <= Wood || material >= wallet.Length || quantity is <= 0 or > int.MaxValue / BlackMarketRate)
            return false;
        var (paid, received) = buyMaterial ? (Wood, material) : (material, Wood);
        int price = quantity * BlackMarketRate;
        if (wallet[paid] < price || wallet[received] > int.MaxValue - quantity)
            return false;
        wallet[paid] -= price;
        wallet[received] += quantity;
        return true;
    }
}
