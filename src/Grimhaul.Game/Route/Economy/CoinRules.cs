using Grimhaul.Combat.Enemies;

namespace Grimhaul.Route.Economy;

/// <summary>What a kill pays and what a repair costs on a campaign stage.</summary>
internal static class CoinRules
{
    /// <param name="roll">Uniform in [0, 1); the weakest kinds pay only now and then.</param>
    public static int EnemyCoinReward(EnemyKind type, bool hatchling, double roll) =>
        type switch
        {
            _ when hatchling || type == EnemyKind.Hound => roll < 0.5 ? 1 : 0,
            EnemyKind.Heavy or EnemyKind.Armoured => 4,
            EnemyKind.DiveBird => roll < 0.35 ? 1 : 0,
            <= EnemyKind.Walker => 1,
            _ => 2,
        };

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
