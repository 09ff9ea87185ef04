using Grimhaul.Audio;
using Grimhaul.Combat.Enemies;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Economy;
using Grimhaul.Services.Ads;
using Grimhaul.Train;
using static Grimhaul.Art.PixelDigits;
using static Grimhaul.Route.Economy.CoinRules;

namespace Grimhaul;

// Earning and spending the run's coins, and the prices that follow the run's progress.
internal sealed partial class GrimhaulPrototype
{
    private const int FloatingNumberCap = 64;
    private const int CoinNumberOrder = 23;

    private static readonly Colour CoinNumberGold = new(1, 0.86f, 0.2f);

    internal float ForkCoinScale => FindForkAtMetres(run.distance)?.ChosenInfo?.coinScale ?? 1;

    internal EndlessPrices EndlessPriceList => new(EndlessKilometres);

    internal int ShopRefreshPrice
    {
        get
        {
            if (HasRelic(RelicId.GamblersDice))
                return 0;
            int price = SecondShopScaled(BaseShopRefreshPrice);
            return RadoAdsService.Supported ? AdPlacementRules.RefreshPrice(price, shops.PaidRefreshes) : price;
        }
    }

    internal void AwardKillCoins(Enemy enemy, int multiplier)
    {
        // On these stages special kinds stand in for the ordinary ones, and pay as those would.
        EnemyKind kind = selectedLevel is LevelId.FrostPlateau or LevelId.UndertowDepths
            ? enemy.sourceType
            : enemy.type;
        int coins = multiplier * EnemyCoinReward(kind, enemy.hatchling, run.coinDropRandom.NextDouble());
        if (coins <= 0)
            return;
        if (HasRelic(RelicId.RollingSalvage) && Cruising)
            coins = ScaleCoins(coins, 1.5f, run.coinDropRandom);
        if (ForkCoinScale > 1.001f)
            coins = ScaleCoins(coins, ForkCoinScale, run.coinDropRandom);
        for (int i = 0; i < coins; i++)
            DepositResource(enemy.pos, ResourceKind.Coin, animateFlight: false);
        SpawnCoinGainNumber(enemy.pos, coins);
    }

    internal void SpawnCoinGainNumber(Vector2 position, int amount)
    {
        if (damageNumbers.Count >= FloatingNumberCap)
        {
            RecycleParts(damageNumbers[0].body);
            damageNumbers[0].body.Destroy();
            damageNumbers.RemoveAt(0);
        }
        Vector2 origin = position + 0.25f * cam.Up;
        var body = new SceneObject($"Coin gain +{amount}", root) { Position = origin, Rotation = cam.Rotation };
        int digits = DigitCount(amount);
        float left = -0.13f * digits;
        Shape("Plus horizontal", new(left - 0.24f, 0), new(0.2f, 0.055f), CoinNumberGold, CoinNumberOrder, false, body);
        Shape("Plus vertical", new(left - 0.24f, 0), new(0.055f, 0.2f), CoinNumberGold, CoinNumberOrder, false, body);
        for (int place = digits - 1, rest = Abs(amount); place >= 0; place--, rest /= 10)
            Shape(
                "Gold gain digit",
                new(left + 0.26f * place, 0),
                new(0.4f),
                CoinNumberGold,
                CoinNumberOrder,
                numberArt[rest % 10],
                body
            );
        damageNumbers.Add(
            new DamageNumber
            {
                body = body,
                renderers = body.SpriteRenderers(),
                origin = origin,
                coin = true,
            }
        );
    }

    /// <summary>Every purchase pays through here. A refusal leaves the wallet as it was.</summary>
    internal bool SpendCoins(int cost)
    {
        if (cost < 0 || storedCoins < cost)
        {
            PlaySfx(Sfx.Denied);
            if (cost > 0)
                OnInsufficientCoins();
            return false;
        }
        insufficientCoinClicks.Reset();
        storedCoins -= cost;
        if (started && !run.ended && !rangeActive)
            missions.RecordSpending(cost);
        ref int shown = ref resourceHud.displayedMaterials[(int)ResourceKind.Coin];
        shown = Min(shown, storedCoins);
        balanceRecorder.RecordSpending(cost);
        return true;
    }

    internal int StationRepairCost(SceneObject? body) => GetCarState(body) is { } state ? RepairCost(state) : 0;

    internal long StationTotalRepairCost()
    {
        long total = 0;
        foreach (CarState state in carriages.States)
            total += RepairCost(state);
        return total;
    }

    /// <summary>The carriage type that the supply station's screen shows for a body.</summary>
    internal CarriageType CarModuleType(SceneObject body) =>
        body == carriages.Locomotive
            ? CarriageType.AuxiliaryEngine
            : FindWeaponCar(body)?.type ?? CarriageType.MachineGun;

    private int RepairCost(CarState state)
    {
        float missing = state.maxHealth - state.health;
        return endlessMode
            ? EndlessPriceList.FixedEndlessRepairPrice(missing, state.wrecked)
            : RepairQuote(missing, state.wrecked, selectedLevel);
    }
}
