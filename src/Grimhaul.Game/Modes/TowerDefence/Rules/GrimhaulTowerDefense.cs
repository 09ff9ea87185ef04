/*
 * Keeps the coins, lives, phase and towers of one game, and carries out the building, selling and
 * upgrading that happen between waves. The commands look the pad up through FindTower and return
 * false, with nothing changed, when the phase, the pad or the price forbids them. State starts as
 * Preparation, the first value of Phase.
 */
namespace Grimhaul.Modes.TowerDefence.Rules;

/// <summary>One game of tower defence, with no picture or sound. Commands tell whether they acted.</summary>
internal sealed partial class GrimhaulTowerDefense(int rewardSeed)
{
    public const int MaxLives = 20;
    public const int TotalWaves = 6;

    public readonly List<Tower> Towers = [];
    public readonly BattleFeedback Feedback = new();

    public enum Phase
    {
        Preparation,
        Wave,
        Victory,
        Defeat,
        RelicChoice,
    }

    public Phase State { get; private set; }
    public int Coins { get; set; } = 180;
    public int Lives { get; set; } = MaxLives;

    public bool CanManage => State == Phase.Preparation;

    public bool Finished => State is Phase.Victory or Phase.Defeat;

    public Tower? FindTower(int pad)
    {
        foreach (Tower tower in Towers)
            if (tower.Pad == pad)
                return tower;
        return null;
    }

    /// <summary>
    /// An empty pad is judged by the Gun, the cheapest build at 60, and an occupied one by whether
    /// any upgrade is within reach. A tower with no upgrades left gives false.
    /// </summary>
    public bool CanAffordPadAction(int pad)
    {
        if (!CanManage || !Board.IsPad(pad))
            return false;
        if (FindTower(pad) is not { } tower)
            return Coins >= TowerCatalog.BuildCost(TowerKind.Gun);
        foreach (UpgradeOption option in tower.UpgradeOptions)
            if (Coins >= option.Cost)
                return true;
        return false;
    }

    public bool Build(int pad, TowerKind kind)
    {
        // Pay comes last because it takes the coins as it succeeds; tested earlier, it would
        // charge for a build that is then refused.
        if (!CanManage || !Board.IsPad(pad) || FindTower(pad) != null || !Pay(TowerCatalog.BuildCost(kind)))
            return false;
        Towers.Add(new(kind, pad));
        return true;
    }

    public bool Sell(int pad)
    {
        if (!CanManage || FindTower(pad) is not { } tower)
            return false;
        Coins += tower.SellValue;
        Towers.Remove(tower);
        return true;
    }

    public bool Upgrade(int pad, int branch)
    {
        if (!CanManage || FindTower(pad) is not { } tower)
            return false;
        // A branch outside the array yields null and is refused before any payment.
        if (tower.UpgradeOptions.ElementAtOrDefault(branch) is not { } option || !Pay(option.Cost))
            return false;
        (tower.Weapon, tower.Level) = (option.Weapon, option.Level);
        tower.Invested += option.Cost;
        return true;
    }

    private bool Pay(int cost)
    {
        if (Coins < cost)
            return false;
        Coins -= cost;
        return true;
    }
}
