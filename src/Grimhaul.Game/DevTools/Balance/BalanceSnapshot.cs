/*
 * Captures the run's figures at the moment of an event, in a form that can be written as a JSON
 * line or a table row. The field initialisers do the reading when BalanceRecording.Record
 * constructs a snapshot, and BalanceCar.OfTrain adds an entry for each train body that has a
 * state. ToRow then works from those fields alone, summing the carriages where a row has room for
 * one number. Spawns have a smaller record of their own, filled when the recording flushes its
 * queue.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.DevTools.Balance.BalanceFormat;

namespace Grimhaul.DevTools.Balance;

/// <summary>The run at one event. The fields are the keys of a line of events.jsonl, in order.</summary>
/// <remarks>It shares the run's arrays, so it must be written at once.</remarks>
internal sealed class BalanceSnapshot(
    GrimhaulPrototype game,
    BalanceRecording recording,
    string eventName,
    string detail
)
{
    public readonly string utc = BalanceTimeStamp;
    public readonly string eventName = eventName;
    public readonly string detail = detail;
    /// <summary>
    /// Dead enemies count as zero and negative health is raised to zero: living enemies at 40 and
    /// -5 beside a dead one at 10 give 40.
    /// </summary>
    public readonly float aliveEnemyHealth = game.enemies.Sum(enemy => enemy.dead ? 0 : Max(enemy.hp, 0));
    public readonly float seconds = game.run.elapsed;
    public readonly float metres = game.run.distance;
    public readonly float speed = game.run.currentSpeed;
    /// <summary>
    /// The same figure is called hullDamage in the totals; this name is the one that reaches the
    /// JSON line.
    /// </summary>
    public readonly float healthDamage = recording.Totals.hullDamage;
    public readonly float shieldDamage = recording.Totals.shieldDamage;
    public readonly float incomingDamage = recording.Totals.incoming;
    public readonly float playerDamage = recording.Totals.playerDamage;
    public readonly float defenseDamage = recording.Totals.defenseDamage;
    public readonly int wave = game.run.waves.Number;
    public readonly int waveRemaining = game.run.waves.Remaining;
    public readonly int aliveEnemies = game.enemies.Count(enemy => !enemy.dead);
    public readonly int kills = game.run.kills;
    /// <summary>
    /// Taken from the run's own counter, whereas playerKillsByType is counted by the recording from
    /// damage reports.
    /// </summary>
    public readonly int playerKills = game.run.runPlayerKills;
    public readonly bool moving = game.IsTrainMoving;
    public readonly bool invincible = game.testActions.testInvincible;
    public readonly bool testAssisted = game.balanceRecorder.TestAssisted;
    public readonly int[] spawnedByType = recording.SpawnCounts;
    public readonly int[] playerKillsByType = recording.PlayerKills;
    public readonly int[] defenseKillsByType = recording.DefenseKills;
    public readonly int[] wallet = game.run.wallet;
    public readonly int[] gainedResources = game.run.earned;
    public readonly int[] relicCounts = game.run.settlement.RunRelics;
    /// <summary>
    /// Empty unless a choice is open, so ids left from an earlier choice are not reported.
    /// </summary>
    public readonly int[] choices = game.cardChoice.Open ? game.cardChoice.Ids : [];
    /// <summary>
    /// Built anew for each snapshot, unlike the arrays above. The locomotive is an entry too, so it
    /// counts in the row's number of cars.
    /// </summary>
    public readonly List<BalanceCar> cars = BalanceCar.OfTrain(game);

    /// <summary>The event's row of events.csv.</summary>
    public string ToRow() =>
        PlainRow(
            eventName,
            BalanceCell(detail),
            BalanceNumber(seconds),
            BalanceNumber(metres),
            wave,
            waveRemaining,
            aliveEnemies,
            BalanceNumber(aliveEnemyHealth),
            spawnedByType.Sum(),
            playerKills,
            cars.Count,
            cars.Count(car => car.wrecked),
            BalanceNumber(cars.Sum(car => car.health)),
            BalanceNumber(cars.Sum(car => car.maxHealth)),
            BalanceNumber(cars.Sum(car => car.shield + car.repairShield + car.entryShield + car.acquisitionShield)),
            wallet[(int)ResourceKind.Coin],
            wallet[(int)ResourceKind.Wood],
            BalanceNumber(healthDamage),
            BalanceNumber(shieldDamage),
            testAssisted
        );
}

/// <summary>One body of the train inside a snapshot.</summary>
/// <param name="car">Null for the locomotive.</param>
internal sealed class BalanceCar(GrimhaulPrototype game, int order, CarState state, WeaponCar? car)
{
    public readonly int order = order;
    public readonly int type = (int)(car?.type ?? CarriageType.Locomotive);
    /// <summary>
    /// Tells apart two carriages of the same type.
    /// </summary>
    public readonly int instance = state.car.Id;
    public readonly int retrofit = car?.retrofitRank ?? 0;
    public readonly string name = car == null ? "主车头" : game.CarriageNames.CarModelName(car);
    public readonly bool wrecked = state.wrecked;
    public readonly bool markII = car is { markII: true };
    /// <summary>
    /// A Mark II carriage counts as one and a half; everything else, the locomotive included,
    /// counts as one.
    /// </summary>
    public readonly float weight = car is { markII: true } ? 1.5f : 1;
    public readonly float health = state.health;
    public readonly float maxHealth = state.maxHealth;
    public readonly float shield = state.shield;
    public readonly float repairShield = state.repairShield;
    public readonly float entryShield = state.entryShield;
    public readonly float acquisitionShield = state.acquisitionShield;
    /// <summary>
    /// Zero stands for a body that is no weapon carriage, such as the locomotive. Otherwise the
    /// carriage's own modifier is multiplied by its category's scale: 1.2 and 1.5 give 1.8.
    /// </summary>
    public readonly float damageMultiplier =
        car != null && IsWeaponCar(car.type) ? game.CarDamageMod(car) * game.CategoryDamageScale(car.type) : 0;
    public readonly float fireRateMultiplier = car != null && IsWeaponCar(car.type) ? FireRate(game, car) : 0;
    public readonly float efficiency = game.LeadingEfficiency(state.car);

    public static List<BalanceCar> OfTrain(GrimhaulPrototype game)
    {
        List<BalanceCar> cars = [];
        // The index counts bodies without a state as well, so skipping the second of three leaves
        // orders 0 and 2. Order is therefore a place in the train, not an index into this list.
        foreach (var (order, body) in game.carriages.Order.Index())
            if (game.GetCarState(body) is { } state)
                cars.Add(new(game, order, state, game.FindWeaponCar(body)));
        return cars;
    }

    /// <summary>
    /// Multiplies four factors: the carriage's modifier, research, rapid-fire support and category.
    /// Support adds to one before it multiplies, so an effect of 0.2 at efficiency 1.5 gives 1.3,
    /// and an efficiency of zero leaves the rate unchanged.
    /// </summary>
    private static float FireRate(GrimhaulPrototype game, WeaponCar car) =>
        game.CarFireRateMod(car)
        * game.research.ResearchFireRate
        * (
            1
            + CarriageTable.Of(CarriageType.RapidFire).Effect
                * FormationRelics.SupportEfficiency(game.carriages, game.run.upgrades, CarriageType.RapidFire)
        )
        * game.CategoryFireRate(car.type);
}

/// <summary>A line of spawns.jsonl.</summary>
internal sealed record BalanceSpawn(
    string eventName,
    int type,
    int site,
    int wave,
    float seconds,
    float metres,
    float health,
    float speed
);
