namespace Grimhaul.DevTools.Balance;

/// <summary>What a recording has added up so far.</summary>
internal sealed record BalanceTotals
{
    /// <summary>Aimed at the train, before any armour.</summary>
    public float incoming;
    public float hullDamage,
        shieldDamage;

    /// <summary>Dealt to zombies, overkill left out. Defence is the turrets of the haven and the supply station.</summary>
    public float playerDamage,
        defenseDamage;
    public int destroyedCars,
        destroyedEngines;
    public int coinsSpent;
    public int boughtCars,
        boughtRelics,
        purchaseCost;
    public int refreshes,
        refreshCost;
    public int upgrades,
        upgradeCost;
}
