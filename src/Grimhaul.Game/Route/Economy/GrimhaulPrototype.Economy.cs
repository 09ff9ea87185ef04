/*
 * Pays coins for kills and takes them for purchases. A kill's reward is rolled, then scaled by a
 * relic and by the route's fork, each step rounding to whole coins with the run's own random
 * source.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Enemies;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Economy;
using Grimhaul.Route.Forks;
using Grimhaul.Services.Ads;
using Grimhaul.Train;
using static Grimhaul.Art.PixelDigits;
using static Grimhaul.Route.Economy.CoinRules;

namespace Grimhaul;

// Earning and spending the run's coins.
internal sealed partial class GrimhaulPrototype
{
    internal void AwardKillCoins(Enemy enemy, int multiplier)
    {
        // On these stages special kinds stand in for the ordinary ones, and pay as those would.
        EnemyKind kind = selectedLevel is LevelId.FrostPlateau or LevelId.UndertowDepths
            ? enemy.sourceType
            : enemy.type;
        // The multiplier applies after the chance roll, so a hatchling at multiplier 3 pays 3 or
        // nothing.
        int coins = multiplier * EnemyCoinReward(kind, enemy.hatchling, run.coinDropRandom.NextDouble());
        if (coins <= 0)
            return;
        RelicDefinition salvage = RelicCatalog.Relic(RelicId.RollingSalvage);
        if (HasRelic(salvage.Id) && RelicState.Of(Cruising).Holds(salvage.While))
            coins = ScaleCoins(coins, salvage.Factor, run.coinDropRandom);
        float forkScale = RouteFork.ForkCoinScale(routeForks, run.distance);
        // A scale of about 1 or less is skipped, which also spares a draw from the random
        // sequence.
        if (forkScale > 1.001f)
            coins = ScaleCoins(coins, forkScale, run.coinDropRandom);
        for (int i = 0; i < coins; i++)
            DepositResource(enemy.pos, ResourceKind.Coin, animateFlight: false);
        EffectPools.Numbers.SpawnCoinGain(enemy.pos, coins);
    }

    /// <summary>Every purchase pays through here. A refusal leaves the wallet as it was.</summary>
    public bool SpendCoins(int cost)
    {
        // A negative cost is refused because subtracting it would add coins.
        if (cost < 0 || storedCoins < cost)
        {
            PlaySfx(Sfx.Denied);
            if (cost > 0)
                ads.OnInsufficientCoins();
            return false;
        }
        ads.OnCoinsSpent();
        storedCoins -= cost;
        if (started && !run.ended && !rangeActive)
            run.missions.RecordSpending(cost);
        // Lowers the displayed count at once but never raises it. Showing 40 of 50 held, a cost of
        // 5 leaves 40, while a cost of 20 drops it to 30.
        ref int shown = ref resourceHud.displayedMaterials[(int)ResourceKind.Coin];
        shown = Min(shown, storedCoins);
        balanceRecorder.RecordSpending(cost);
        return true;
    }
}
