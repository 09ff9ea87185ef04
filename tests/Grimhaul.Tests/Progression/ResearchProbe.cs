/*
 * Measures what a research save does in a live game and returns it as one set of figures that can
 * be compared between saves. The constructor starts a single run, and each Read puts the given
 * save into that game, resets the run and then collects the figures. Some come straight from the
 * save, others from acting on the train: wrecking a car, dropping slime, trading, attaching a gun.
 * Those actions change the run and the save's wallet, so the reset at the start of Read and the
 * order of the steps matter.
 */
using Grimhaul.Combat.Enemies.Hazards;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Train;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Tests.Progression;

/// <summary>Reads the figures of a research record through a running game, its train and its hazards.</summary>
internal sealed class ResearchProbe : IDisposable
{
    /// <summary>
    /// Number of evenly spaced rolls behind a chance, which makes its resolution 0.001.
    /// </summary>
    private const int Samples = 1000;
    /// <summary>
    /// Every node that unlocks a carriage, marked as owned before relics are read.
    /// </summary>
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
        // Gives MarketPrice wood to spend; this overwrites the caller's wallet entry.
        save.wallet[Wallet.Wood] = Wallet.BlackMarketRate * 2;
        game.research = save;
        // The save is assigned before the reset, so that the new run starts under its research.
        game.ResetRun();
        game.run.frameTravel = System.Numerics.Vector2.Zero;
        // The plain hull is learned only from a save that owns nothing, so such a save must be
        // read before the property is used; until then it is 0.
        if (save.nodes.All(owned => !owned) && !save.coreUnlocked)
            PlainLocomotiveHull = game.GetCarState(game.carriages.Locomotive)!.maxHealth;
        // Counted before the readings below attach cars of their own.
        int auxiliaries = game.carriages.Cars.Count(car => car.type == CarriageType.AuxiliaryEngine);
        var gathering = game.Gathering;
        // Initialisers run from top to bottom, so the saw car wrecked for Revival is already in
        // the run when the later figures are taken. The shield is asked for a hull of 100, so its
        // figure is also a percentage of the hull.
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
        // The second type's damage is kept as a ratio to the plain gun's, so a bonus that
        // multiplies both leaves it alone: 1.2 and 1.8 give 1.5.
        return readings with { CarDamage = plain, MarkIIDamage = markII / plain };
    }

    /// <summary>
    /// Measures the same car before and after its flag is set, so nothing but the flag differs.
    /// </summary>
    private (float Plain, float MarkII) GunDamage()
    {
        game.AttachWeaponCar(CarriageType.MachineGun);
        WeaponCar gun = game.carriages.Cars[^1];
        float plain = game.CarDamageMod(gun);
        gun.markII = true;
        return (plain, game.CarDamageMod(gun));
    }

    /// <summary>
    /// Deals far more damage than a hull should hold and reads the timer before any update can run
    /// it down, which gives the full delay.
    /// </summary>
    private float RevivalAfterWreck()
    {
        game.AttachWeaponCar(CarriageType.Saw);
        game.UpdateRouteTransforms();
        CarState saw = game.carriages.States[^1];
        game.DamageCar(saw.car, 1e6f);
        Assert.True(saw.wrecked);
        return saw.revivalRemaining;
    }

    /// <summary>
    /// Old pools are cleared first, so the factor comes from one pool laid under the locomotive.
    /// </summary>
    private float SlimeSpeed()
    {
        SlimePools slime = game.enemyHazards.SlimePools;
        slime.ResetSlimePools();
        slime.AddSlimePool(game.carriages.Locomotive.Position);
        slime.UpdateSlimePools(1);
        return slime.SlimeSpeedFactor;
    }

    /// <summary>
    /// Rolls sit at the middle of each step, away from round thresholds. If rolls below 0.25
    /// succeed, samples 0 to 249 pass and the result is 0.25.
    /// </summary>
    private static float MarkIIChance(ResearchSave save, CarriageType type) =>
        Enumerable.Range(0, Samples).Count(i => save.RollOfferedMarkII(type, (i + 0.5f) / Samples)) / (float)Samples;

    /// <summary>
    /// The price is the wood that one purchase takes from the wallet, or 0 when the trade is
    /// refused.
    /// </summary>
    private int MarketPrice(ResearchSave save)
    {
        int wood = save.wallet[Wallet.Wood];
        game.researchScreen.Show();
        return game.researchScreen.TradeBlackMarket(1, buyMaterial: true, 1) ? wood - save.wallet[Wallet.Wood] : 0;
    }

    /// <summary>
    /// All carriage blueprints are marked on the copy, so the set does not depend on which of them
    /// the save owns.
    /// </summary>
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
