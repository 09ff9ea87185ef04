using Grimhaul.Audio;
using Grimhaul.Route.Harvest.Workers;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul.Relics.Mechanics;

/// <summary>
/// The reactive shield, the emergency tow, the cruising fortress, the engineering manual, the wayside supply and the
/// nano repair.
/// </summary>
/// <remarks>
/// It keeps the central object: the tow starts the train and calls the workers back unless the road or a stop holds it,
/// and the manual counts the workers aboard and how fast they walk.
/// </remarks>
internal sealed class ProtectiveRelics(GrimhaulPrototype game)
{
    /// <summary>The tow's row: how long the dash lasts, and the share of hull that the locomotive has after it.</summary>
    private static RelicDefinition Tow => RelicCatalog.Relic(RelicId.EmergencyTow);

    private bool emergencyTowUsed;
    private float emergencyTowFx;

    /// <summary>Units brought aboard towards the wayside supply's next repair.</summary>
    private int supplyRelicCargo;

    /// <summary>Seconds held towards the nano repair's next pulse.</summary>
    private float nanoRepairElapsed;

    /// <summary>The seconds left of the rescue dash.</summary>
    public float emergencyTowTime { get; private set; }

    public void Update(float dt)
    {
        if (emergencyTowTime > 0)
            UpdateTow(dt);
        bool fortress =
            game.HasRelic(RelicId.CruisingFortress)
            && RelicState.Of(game.Cruising).Holds(RelicCatalog.Relic(RelicId.CruisingFortress).While);
        foreach (CarState state in game.carriages.States)
            UpdateFortressShield(state, fortress && !state.wrecked && state.car.Exists, dt);
        if (game.HasRelic(RelicId.EngineeringManual))
            RepairWhileRiding(dt);
    }

    public void Reset() =>
        (emergencyTowUsed, emergencyTowTime, emergencyTowFx, supplyRelicCargo, nanoRepairElapsed) = (false, 0, 0, 0, 0);

    public void UpdateNanoRepair(float dt)
    {
        RelicDefinition nano = RelicCatalog.Relic(RelicId.NanoRepair);
        nanoRepairElapsed = game.HasRelic(RelicId.NanoRepair) ? nanoRepairElapsed + dt : 0;
        for (; nanoRepairElapsed >= nano.Seconds; nanoRepairElapsed -= nano.Seconds)
            game.RestoreCarHealth(nano.Amount * game.run.upgrades.Of(RelicId.NanoRepair), playSound: false);
    }

    /// <summary>
    /// Counts a unit of harvest brought aboard; with the wayside supply, each time the count reaches its row's threshold
    /// the train is repaired.
    /// </summary>
    public void CarryCargo()
    {
        RelicDefinition supply = RelicCatalog.Relic(RelicId.WaysideSupply);
        if (!game.HasRelic(RelicId.WaysideSupply) || ++supplyRelicCargo < (int)supply.Threshold)
            return;
        supplyRelicCargo -= (int)supply.Threshold;
        game.RestoreCarHealth(supply.Amount, playSound: true);
    }

    /// <summary>Called when a hit breaks the last of a carriage's shields.</summary>
    public void ReactiveShieldBurst(CarState section)
    {
        if (!game.HasRelic(RelicId.ReactiveShield) || game.run.elapsed < section.reactiveReadyAt)
            return;
        RelicDefinition wave = RelicCatalog.Relic(RelicId.ReactiveShield);
        section.reactiveReadyAt = game.run.elapsed + wave.Seconds;
        Vector2 centre = section.car.Position;
        game.PlaySfxVoice(Sfx.Pulse, centre, 0.6f);
        game.Burst(centre, 2 * wave.Metres, new(0.35f, 0.85f, 1, 0.45f));
        game.EnergyRing(centre, wave.Metres, new(0.45f, 0.92f, 1, 0.85f), 0.35f);
        using var credit = game.Shot.AttributeDamageTo(section);
        using var relicDamage = new RelicDamageScope(game);
        float damage = wave.Amount * game.DamageScale;
        foreach (Enemy enemy in game.EnemiesWithin(centre, wave.Metres))
        {
            Vector2 way =
                Vector2.Distance(enemy.pos, centre) < 0.1f ? Vector2.UnitX : (enemy.pos - centre).Normalized();
            game.DamageFromSource(enemy, damage, way, playerOwned: true);
            if (enemy != game.midBoss && !Unshovable(enemy))
                enemy.knockback = wave.PerSecond * way;
        }
    }

    /// <summary>True when the rescue takes the place of a hit that would destroy the locomotive.</summary>
    public bool TryEmergencyTow(CarState section, float amount)
    {
        if (
            section.car != game.carriages.Locomotive
            || !game.HasRelic(RelicId.EmergencyTow)
            || emergencyTowUsed
            || amount < section.health
        )
            return false;
        (emergencyTowUsed, emergencyTowTime, emergencyTowFx) = (true, Tow.Seconds, 0);
        section.health = Max(section.health, 1);
        if (game.LocomotiveIntact && !game.run.obstacles.Blocked && !ScreenTable.RoadsideStopOpen(game))
        {
            game.run.moving = true;
            game.gatherers.RecallWorkers();
        }
        game.TriggerCameraShake(0.3f, 0.4f);
        game.PlaySfxVoice(Sfx.Pulse, section.car.Position, 1);
        Notice(RelicEffectTexts.Line("紧急拖行！{seconds} 秒无敌冲刺。", Tow));
        return true;
    }

    public SceneObject? MostDamagedCar()
    {
        CarState? worst = null;
        foreach (CarState state in game.carriages.States)
            if (
                NeedsRepair(state) && (worst == null || state.health / state.maxHealth < worst.health / worst.maxHealth)
            )
                worst = state;
        return worst?.car;
    }

    /// <param name="index">Its place among the workers, which decides where beside the carriage it stands.</param>
    public void UpdateRepairingWorker(Gatherer worker, int index, float dt)
    {
        if (game.GetCarState(worker.repairTarget) is not { } current || !NeedsRepair(current))
            worker.repairTarget = MostDamagedCar();
        if (game.GetCarState(worker.repairTarget) is not { } target)
        {
            worker.task = WorkerTask.Returning;
            return;
        }
        Vector2 spot = target.car.LocalToWorld(new(index % 2 == 0 ? 1.3f : -1.3f, (index % 3 - 1) * 0.45f));
        if (!worker.MoveTo(spot, 4.8f * game.Gathering.WorkerMoveMultiplier * dt, 0.2f))
            return;
        game.HealCar(target, RelicCatalog.Relic(RelicId.EngineeringManual).Amount * dt);
        if (Dice.Value < 3 * dt)
            game.HitSparks(worker.pos, Vector2.UnitY, new(1, 0.8f, 0.35f), 2);
    }

    private static bool NeedsRepair(CarState state) =>
        state is { car.Exists: true, wrecked: false } && state.health < state.maxHealth - 0.01f;

    private void UpdateTow(float dt)
    {
        emergencyTowTime -= dt;
        if ((emergencyTowFx -= dt) <= 0)
        {
            emergencyTowFx = 0.4f;
            foreach (CarState state in game.carriages.States)
                if (state is { car.Exists: true, wrecked: false })
                    game.EnergyRing(state.car.Position, 1.35f, new(1, 0.82f, 0.35f, 0.6f), 0.3f);
        }
        if (emergencyTowTime > 0)
            return;
        if (game.GetCarState(game.carriages.Locomotive) is { wrecked: false } engine)
            game.HealCar(engine, Tow.Effect * engine.maxHealth - engine.health);
        Notice(RelicEffectTexts.Line("紧急拖行结束，主车头恢复 {effect %}% 耐久。", Tow));
    }

    private void UpdateFortressShield(CarState state, bool raised, float dt)
    {
        RelicDefinition fortress = RelicCatalog.Relic(RelicId.CruisingFortress);
        float cap = fortress.Cap * state.maxHealth;
        if (!raised)
            state.fortressShield = 0;
        else if (state.fortressUp)
            state.fortressShield = Min(cap, state.fortressShield + fortress.PerSecond * state.maxHealth * dt);
        else
        {
            state.fortressShield = cap;
            game.EnergyRing(state.car.Position, 1.3f, new(0.45f, 0.9f, 1, 0.7f), 0.35f);
        }
        state.fortressUp = raised;
    }

    private void RepairWhileRiding(float dt)
    {
        if (game.GetCarState(MostDamagedCar()) is not { } target)
            return;
        int workers = 0;
        foreach (Gatherer worker in game.gatherers)
            workers += game.CarOperational(worker.home) ? 1 : 0;
        game.HealCar(target, RelicCatalog.Relic(RelicId.EngineeringManual).PerSecond * workers * dt);
    }
}
