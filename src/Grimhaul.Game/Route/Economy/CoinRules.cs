using Grimhaul.Combat.Enemies;

namespace Grimhaul.Route.Economy;

/// <summary>What a kill pays and what a repair costs on a campaign stage.</summary>
internal static class CoinRules
{
    /// <param name="roll">Uniform in [0, 1); the weakest kinds pay only now and then.</param>
    public static int EnemyCoinReward(EnemyKind type, bool hatchling, double roll) =>
        (hatchling ? HatchlingBounty : EnemyStats.Of(type).Bounty) is var (coins, chance) && roll < chance ? coins : 0;

    /// <summary>A brood mother's young pays as a hound does, whatever it grew into.</summary>
    private static readonly Bounty HatchlingBounty = new(1, 0.5);

    /// <summary>Scales whole coins, paying the fraction as a chance of one more.</summary>
    public static int ScaleCoins(int coins, float scale, Random random)
    {
        float expected = coins * scale;
        return FloorToInt(expected) + (random.NextDouble() < Fraction(expected) ? 1 : 0);
    }

    public static int RepairQuote(float missingHealth, bool wrecked, LevelId level)
    {
        if (missingHealth <= 0 && !wrecked)
            return 0;
        var (rate, minimum, wreckSurcharge) = level == LevelId.GoldenDunes ? (0.75f, 12, 100) : (0.5f, 8, 60);
        int listed = Max(CeilToInt(Max(0, missingHealth) * rate), minimum) + (wrecked ? wreckSurcharge : 0);
        int twoFifthsRoundedUp = (2 * listed + 4) / 5;
        int stageFactor = level switch
        {
            LevelId.FrostPlateau => 3,
            LevelId.UndertowDepths => 4,
            _ => 1,
        };
        return twoFifthsRoundedUp * stageFactor;
    }
}
