using System.Reflection;
using Grimhaul.Combat.Enemies.Hazards;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Train;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Tests.Progression;

/// <summary>Every figure that owned research may change, as the game reads it during a run.</summary>
internal sealed record ResearchReadings
{
    public float Damage { get; init; }
    public float FireRate { get; init; }
    public float Range { get; init; }
    public float Speed { get; init; }
    public float LocomotiveHull { get; init; }
    public float WeaponHull { get; init; }
    public float UtilityHull { get; init; }

    /// <summary>The shield of a carriage of 100 hull.</summary>
    public float Shield { get; init; }
    public int BuildingRepair { get; init; }
    public bool WrecksExplode { get; init; }
    public float WreckRadius { get; init; }
    public float WreckDamage { get; init; }

    /// <summary>Seconds until a wreck reassembles; 0 when it stays a wreck.</summary>
    public float Revival { get; init; }
    public float ObstacleClearing { get; init; }
    public float HookDrag { get; init; }
    public int Workers { get; init; }

    /// <summary>Extra units of every haul a hook brings in.</summary>
    public int HaulBonus { get; init; }
    public int Hooks { get; init; }
    public float KillMaterialChance { get; init; }
    public float DoubleYieldChance { get; init; }
    public float SlimeSpeed { get; init; }
    public float CarDamage { get; init; }

    /// <summary>A Mark II carriage's damage over a plain one's.</summary>
    public float MarkIIDamage { get; init; }
    public float BasicMarkII { get; init; }
    public float IntermediateMarkII { get; init; }
    public float AdvancedMarkII { get; init; }
    public int BanCapacity { get; init; }

    /// <summary>The wood that one unit bought at the black market costs; 0 while there is no market.</summary>
    public int MarketPrice { get; init; }
    public bool CarReroll { get; init; }
    public bool RelicReroll { get; init; }
    public bool CarSkip { get; init; }
    public bool Fusion { get; init; }
    public bool Reorder { get; init; }
    public bool Unload { get; init; }
    public int StartingAuxiliaries { get; init; }
    public IReadOnlySet<CarriageType> Carriages { get; init; } = new HashSet<CarriageType>();

    /// <summary>The relics that may be dealt once every carriage is unlocked, so that only their own gate shows.</summary>
    public IReadOnlySet<RelicId> Relics { get; init; } = new HashSet<RelicId>();

    /// <summary>The figures that differ, each as "name: actual, expected"; none when they agree.</summary>
    /// <param name="among">Compares only the figures that these readings and the expected ones differ in.</param>
    public IEnumerable<string> Differences(ResearchReadings expected, ResearchReadings? among = null)
    {
        foreach (PropertyInfo property in typeof(ResearchReadings).GetProperties())
        {
            if (among != null && !among.Differences(expected).Any(figure => figure.StartsWith(property.Name + ":")))
                continue;
            object? actual = property.GetValue(this),
                promised = property.GetValue(expected);
            bool same = (actual, promised) switch
            {
                (float a, float b) => Math.Abs(a - b) <= 1e-4f * Math.Max(1, Math.Abs(b)),
                (IReadOnlySet<CarriageType> a, IReadOnlySet<CarriageType> b) => a.SetEquals(b),
                (IReadOnlySet<RelicId> a, IReadOnlySet<RelicId> b) => a.SetEquals(b),
                _ => Equals(actual, promised),
            };
            if (!same)
                yield return $"{property.Name}: {Show(actual)}, promised {Show(promised)}";
        }
    }

    private static string Show(object? value) =>
        value is System.Collections.IEnumerable list and not string
            ? "[" + string.Join(", ", list.Cast<object>().Order()) + "]"
            : Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "null";
}

/// <summary>Reads the figures of a research record through a running game, its train and its hazards.</summary>
internal sealed class ResearchProbe : IDisposable
{
    private const int Samples = 1000;
    private static readonly int[] blueprintNodes =
    [
        .. Enumerable.Range(0, ResearchNode.ResearchNodeCount).Where(ResearchUnlocksCar),
    ];

    private readonly Driver driver = Driver.StartGame();
    private readonly GrimhaulPrototype game;
    private readonly CardChoice carriageChoice = new(),
        relicChoice = new();

    public ResearchProbe()
    {
        game = driver.StartRun();
        game.run.frameTravel = System.Numerics.Vector2.Zero;
        carriageChoice.Begin(carriages: true);
        relicChoice.Begin(carriages: false);
    }

    /// <summary>The locomotive's hull with no research at all.</summary>
    public float PlainLocomotiveHull { get; private set; }

    public void Dispose() => driver.Dispose();

    public ResearchReadings Read(ResearchSave save)
    {
        save.wallet[Wallet.Wood] = Wallet.BlackMarketRate * 2;
        game.research = save;
        game.ResetRun();
        game.run.frameTravel = System.Numerics.Vector2.Zero;
        if (save.nodes.All(owned => !owned) && !save.coreUnlocked)
            PlainLocomotiveHull = game.GetCarState(game.carriages.Locomotive)!.maxHealth;
        int auxiliaries = game.carriages.Cars.Count(car => car.type == CarriageType.AuxiliaryEngine);
        var gathering = game.Gathering;
        var readings = new ResearchReadings
        {
            Damage = save.ResearchDamage,
            FireRate = save.ResearchFireRate,
            Range = game.ResearchRange,
            Speed = save.ResearchSpeed,
            LocomotiveHull = save.ResearchHull(CarriageTypes.None),
            WeaponHull = save.ResearchHull(CarriageType.MachineGun),
            UtilityHull = save.ResearchHull(CarriageType.Repair),
            Shield = save.InitialCarShield(100),
            BuildingRepair = save.BuildingRepair,
            WrecksExplode = save.WrecksExplode,
            WreckRadius = save.WreckExplosionRadius,
            WreckDamage = save.WreckExplosionDamage,
            Revival = RevivalAfterWreck(),
            ObstacleClearing = save.ResearchObstacleEfficiency * Max(game.ResearchHarvest, 0.5f),
            HookDrag = gathering.WorkerMoveMultiplier * game.ResearchHarvest,
            Workers = gathering.WorkersPerEngine,
            HaulBonus = gathering.GrappleBonus,
            Hooks = game.hooks.HooksPerEngine,
            KillMaterialChance = gathering.KillMaterialChance,
            DoubleYieldChance = gathering.DoubleYieldChance,
            SlimeSpeed = SlimeSpeed(),
            BasicMarkII = MarkIIChance(save, CarriageType.Shotgun),
            IntermediateMarkII = MarkIIChance(save, CarriageType.TripleAutocannon),
            AdvancedMarkII = MarkIIChance(save, CarriageType.Railgun),
            BanCapacity = save.CarBanCapacity,
            MarketPrice = MarketPrice(save),
            CarReroll = carriageChoice.RerollUnlocked(save),
            RelicReroll = relicChoice.RerollUnlocked(save),
            CarSkip = save.CarSkipUnlocked,
            Fusion = save.FusionUnlocked,
            Reorder = save.StationReorderUnlocked,
            Unload = save.StationUnloadUnlocked,
            StartingAuxiliaries = auxiliaries,
            Carriages = Enumerable
                .Range(0, CarriageTypes.Count)
                .Select(type => (CarriageType)type)
                .Where(save.CarBlueprintUnlocked)
                .ToHashSet(),
            Relics = UnlockedRelics(save),
        };
        var (plain, markII) = GunDamage();
        return readings with { CarDamage = plain, MarkIIDamage = markII / plain };
    }

    private (float Plain, float MarkII) GunDamage()
    {
        game.AttachWeaponCar(CarriageType.MachineGun);
        WeaponCar gun = game.carriages.Cars[^1];
        float plain = game.CarDamageMod(gun);
        gun.markII = true;
        return (plain, game.CarDamageMod(gun));
    }

    private float RevivalAfterWreck()
    {
        game.AttachWeaponCar(CarriageType.Saw);
        game.UpdateRouteTransforms();
        CarState saw = game.carriages.States[^1];
        game.DamageCar(saw.car, 1e6f);
        Assert.True(saw.wrecked);
        return saw.revivalRemaining;
    }

    private float SlimeSpeed()
    {
        SlimePools slime = game.enemyHazards.SlimePools;
        slime.ResetSlimePools();
        slime.AddSlimePool(game.carriages.Locomotive.Position);
        slime.UpdateSlimePools(1);
        return slime.SlimeSpeedFactor;
    }

    private static float MarkIIChance(ResearchSave save, CarriageType type) =>
        Enumerable.Range(0, Samples).Count(i => save.RollOfferedMarkII(type, (i + 0.5f) / Samples)) / (float)Samples;

    private int MarketPrice(ResearchSave save)
    {
        int wood = save.wallet[Wallet.Wood];
        game.researchScreen.Show();
        return game.researchScreen.TradeBlackMarket(1, buyMaterial: true, 1) ? wood - save.wallet[Wallet.Wood] : 0;
    }

    private static HashSet<RelicId> UnlockedRelics(ResearchSave save)
    {
        var armed = ResearchStore.Copy(save);
        foreach (int node in blueprintNodes)
            armed.nodes[node] = true;
        return
        [
            .. Enumerable
                .Range(RelicIds.First, RelicIds.Count)
                .Select(id => (RelicId)id)
                .Where(armed.RelicBlueprintUnlocked),
        ];
    }
}
