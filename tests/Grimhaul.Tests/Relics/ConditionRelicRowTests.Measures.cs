using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Relics;
using Grimhaul.Train;
using Grimhaul.Train.Damage;
using static Grimhaul.Relics.RelicId;
using LaneZombie = Grimhaul.Modes.LanePush.Rules.Zombie;
using LaneZombieKind = Grimhaul.Modes.LanePush.Rules.ZombieKind;
using SurvivorArena = Grimhaul.Modes.Survivor.Rules.Arena;
using Zombie = Grimhaul.Modes.Survivor.Rules.Zombie;
using ZombieKind = Grimhaul.Modes.Survivor.Rules.ZombieKind;

namespace Grimhaul.Tests.Relics;

// The trains, arenas and lanes on which the conditional relics are measured, and what each measures.
public sealed partial class ConditionRelicRowTests
{
    private delegate float Measure(GrimhaulPrototype game, WeaponCar car);

    private static float Damage(GrimhaulPrototype game, WeaponCar car) => game.CarDamageMod(car);

    private static float FireRate(GrimhaulPrototype game, WeaponCar car) => game.WeaponCooldownRate(car);

    /// <summary>What the relic makes of the first weapon's number, against the same train without it.</summary>
    private static float HeldOverPlain(GrimhaulPrototype game, RelicId relic, Measure measure)
    {
        WeaponCar car = game.carriages.Cars[0];
        game.run.upgrades.Of(relic) = 0;
        float plain = measure(game, car);
        game.run.upgrades.Of(relic) = 1;
        return measure(game, car) / plain;
    }

    private static float LaneHeldOverPlain(GrimhaulLanePush battle, RelicId relic, Func<Carriage, float> measure)
    {
        float plain = measure(battle.Carriages[0]);
        battle.GrantOfferedRelic(relic);
        return measure(battle.Carriages[0]) / plain;
    }

    /// <summary>One weapon; one of each category; and more weapons than the relic's cap pays for.</summary>
    private static IEnumerable<CarriageType[]> Trains(RelicDefinition row)
    {
        CarriageType[] each =
        [
            .. CarriageTable
                .Rows.Where(weapon => weapon.Tier == WeaponTier.Basic && ArenaKinds.ContainsKey(weapon.Type))
                .DistinctBy(weapon => weapon.Category)
                .Select(weapon => weapon.Type),
        ];
        int beyondCap = (int)MathF.Ceiling(row.Cap / row.Effect) + 2;
        return
        [
            [each[0]],
            each,
            [.. Enumerable.Range(0, beyondCap).Select(i => each[i % each.Length])],
        ];
    }

    private static int Categories(IEnumerable<CarriageType> train) =>
        train.Select(WeaponCatalog.WeaponCategory).Distinct().Count();

    /// <summary>The arena's weapon for each campaign carriage it stands for.</summary>
    private static readonly Dictionary<CarriageType, WeaponKind> ArenaKinds = Enum.GetValues<WeaponKind>()
        .GroupBy(kind => WeaponStats.Of(kind).TrainType)
        .ToDictionary(group => group.Key, group => group.First());

    private static WeaponKind ArenaKind(CarriageType type) => ArenaKinds[type];

    private static GrimhaulLanePush NewLane() => new(7, [], new bool[RelicIds.Slots]);

    private static Carriage Place(GrimhaulLanePush battle, int tier, float x)
    {
        var carriage = new Carriage { Tier = tier, X = x };
        carriage.FillHealth(100);
        battle.Carriages.Add(carriage);
        return carriage;
    }

    private static LaneZombie Stand(GrimhaulLanePush battle, float x)
    {
        LaneZombie zombie = battle.SpawnZombie(LaneZombieKind.Brute, 0);
        (zombie.X, zombie.LaneOffset) = (x, 0);
        return zombie;
    }

    /// <summary>What a hit of 100 takes from the locomotive's hull with the copies of buffer armour.</summary>
    private static float CampaignHit(int copies)
    {
        using var driver = new Driver();
        var game = driver.StartRun();
        game.ClearBattlefield();
        game.run.upgrades.Of(BufferArmour) = copies;
        CarState engine = game.GetCarState(game.carriages.Locomotive)!;
        float before = engine.health;
        game.DamageCar(engine.car, 100);
        return before - engine.health;
    }

    /// <summary>What the first bite of a zombie takes from the arena's first weapon.</summary>
    private static float ArenaHit(int copies)
    {
        var run = new GrimhaulSurvivor(seed: 1);
        run.Arena.Obstacles.Clear();
        for (int copy = 0; copy < copies; copy++)
            run.GrantOfferedRelic(BufferArmour);
        Module module = run.Modules[0];
        run.AddEnemy(ZombieKind.Walker, run.ModuleWorldPosition(module) + new Vector2(30, 0), healthScale: 100);
        for (int tick = 0; tick < 500 && module.Health == module.MaxHealth; tick++)
            run.Tick(0.01f, Vector2.Zero);
        return module.MaxHealth - module.Health;
    }

    /// <summary>What the first blow of a zombie takes from a lane's carriage.</summary>
    private static float LaneHit(int copies)
    {
        var battle = NewLane();
        for (int copy = 0; copy < copies; copy++)
            battle.GrantOfferedRelic(BufferArmour);
        Carriage carriage = Place(battle, 0, 600);
        Stand(battle, 610);
        for (int tick = 0; tick < 500 && carriage.Health == carriage.MaxHealth; tick++)
            battle.Tick(0.01f);
        return carriage.MaxHealth - carriage.Health;
    }

    private static string? BufferLine(int copies)
    {
        using var driver = new Driver();
        var game = driver.StartRun();
        game.run.upgrades.Of(BufferArmour) = copies;
        return game.Relics.relicFeedback.RelicCarFeedbackText(BufferArmour, game.carriages.Locomotive);
    }

    /// <summary>What a zombie a little within and one a little beyond a corpse blast's reach took in the arena.</summary>
    private static (float Near, float Far) ArenaBlast(bool held)
    {
        var run = new GrimhaulSurvivor(seed: 1);
        run.Arena.Obstacles.Clear();
        if (held)
            run.GrantOfferedRelic(CorpseBlast);
        float reach = SurvivorRelics.Definition(CorpseBlast).Metres * SurvivorArena.UnitsPerMetre;
        Vector2 at = run.Player + new Vector2(0, 300);
        Zombie victim = run.AddEnemy(ZombieKind.Walker, at);
        Zombie near = run.AddEnemy(ZombieKind.Walker, at + new Vector2(reach - 2, 0), healthScale: 100);
        Zombie far = run.AddEnemy(ZombieKind.Walker, at - new Vector2(reach + 2, 0), healthScale: 100);
        run.DamageEnemy(victim, victim.Health, null);
        for (int tick = 0; tick < 3; tick++)
            run.Tick(Instant, Vector2.Zero);
        return (near.MaxHealth - near.Health, far.MaxHealth - far.Health);
    }

    /// <summary>
    /// One pulse of a repair carriage on a parked train, every hull full or at a quarter and each repair shield set
    /// first: the train's hulls after it, and what each gained.
    /// </summary>
    private static (CarState[] States, float[] Gained) RepairPulse(
        RelicId relic,
        bool hurt,
        Func<CarState, float> shield
    )
    {
        using var driver = new Driver();
        var game = driver.StartRun();
        game.ClearBattlefield();
        (game.run.moving, game.run.currentSpeed) = (false, 0);
        game.AttachWeaponCar(CarriageType.Repair);
        if (relic != RelicIds.None)
            game.run.upgrades.Of(relic) = 1;
        CarState[] states = [.. game.carriages.States];
        foreach (CarState state in states)
        {
            state.health = hurt ? state.maxHealth / 4 : state.maxHealth;
            state.repairShield = shield(state);
        }
        float[] start = [.. states.Select(state => state.health)];
        game.carriages.Cars.Single(car => car.type == CarriageType.Repair).supportTimer = 0;
        driver.Wait(0.05);
        return (states, [.. states.Select((state, i) => state.health - start[i])]);
    }
}
