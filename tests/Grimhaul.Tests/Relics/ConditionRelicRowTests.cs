/*
 * Measures conditional and hull-guarding relics by playing each rule on both sides of its limit
 * and comparing the outcome with the numbers in the relic's row. A gain is taken as a ratio, the
 * same weapon with the relic over without it, so that other factors cancel out. The campaign runs
 * through a driver or a combat arena, where a relic's count can be set directly; the arena and
 * lane modes are built as plain rule objects, where a relic is granted and the plain value must
 * therefore be read first. Helpers in the same partial class build the trains, place the zombies
 * and take the single hits, blasts and repair pulses.
 */
using System.Globalization;
using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Relics;
using Grimhaul.Train;
using Grimhaul.Train.Damage;
using Grimhaul.Train.Utility;
using static Grimhaul.Relics.RelicId;
using LaneZombie = Grimhaul.Modes.LanePush.Rules.Zombie;
using LaneZombieKind = Grimhaul.Modes.LanePush.Rules.ZombieKind;
using SurvivorArena = Grimhaul.Modes.Survivor.Rules.Arena;
using Zombie = Grimhaul.Modes.Survivor.Rules.Zombie;
using ZombieKind = Grimhaul.Modes.Survivor.Rules.ZombieKind;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// The relics whose gain holds on a condition (how many weapons or categories, how hurt, how long unhurt) and those
/// that guard the hulls, measured through the campaign, the arena and the lane push on either side of the condition
/// their row names: a relic whose rule lost a number, kept a figure of its own or changed a sign fails here.
/// </summary>
public sealed partial class ConditionRelicRowTests
{
    /// <summary>
    /// A step just long enough for the rules to run once, while zombies placed near a limit hardly
    /// move across it.
    /// </summary>
    private const float Instant = 0.001f;

    /// <summary>The relics that give a share for each weapon category or each weapon, up to a cap.</summary>
    public static TheoryData<int> CountingRelics => [(int)FiveColourBadge, (int)LongTrainFireControl];

    [Measures(RelicMode.Campaign, RelicId.FiveColourBadge, RelicId.LongTrainFireControl)]
    [Theory]
    [MemberData(nameof(CountingRelics))]
    public void ACountingRelicGivesItsShareForEachUpToItsCapInTheCampaign(int id)
    {
        RelicDefinition row = RelicCatalog.Relic((RelicId)id);
        // The trains are a single weapon, one of each category, and more weapons than the cap pays
        // for, so the share is checked at its least, in between and when capped.
        foreach (CarriageType[] train in Trains(row))
        {
            using var driver = new Driver();
            var game = driver.StartRun();
            foreach (CarriageType type in train)
                game.AttachWeaponCar(type);
            // The badge counts different categories, so two weapons of one category count once;
            // the other relic counts every carriage.
            int counted = (RelicId)id == FiveColourBadge ? Categories(train) : game.carriages.Cars.Count;
            // With an effect of 0.1 and a cap of 0.25, say, two counted give 1.2, and three give
            // 1.25 instead of 1.3.
            Assert.Equal(1 + Math.Min(row.Cap, row.Effect * counted), HeldOverPlain(game, row.Id, Damage), 4);
        }
    }

    [Measures(RelicMode.Arena, RelicId.FiveColourBadge, RelicId.LongTrainFireControl)]
    [Theory]
    [MemberData(nameof(CountingRelics))]
    public void ACountingRelicGivesItsShareForEachUpToItsCapInTheArena(int id)
    {
        RelicDefinition row = SurvivorRelics.Definition((RelicId)id);
        foreach (CarriageType[] train in Trains(row))
        {
            var run = new GrimhaulSurvivor(seed: 1);
            // A new arena run already has a module, which would add to the count and might bring
            // in a category of its own.
            run.Modules.Clear();
            WeaponKind[] kinds = [.. train.Select(ArenaKind)];
            for (int i = 0; i < kinds.Length; i++)
                run.Install(kinds[i], i, 0);
            int counted =
                (RelicId)id == FiveColourBadge
                    ? kinds.Select(kind => WeaponStats.Of(kind).Category).Distinct().Count()
                    : run.Modules.Count;
            // Must be read before the grant; read after it, the ratio would be 1 whatever the
            // relic does.
            float plain = run.WeaponDamageScale(run.Modules[0]);
            run.GrantOfferedRelic(row.Id);
            Assert.Equal(1 + Math.Min(row.Cap, row.Effect * counted), run.WeaponDamageScale(run.Modules[0]) / plain, 4);
        }
    }

    [Measures(RelicMode.LanePush, RelicId.FiveColourBadge, RelicId.LongTrainFireControl)]
    [Theory]
    [MemberData(nameof(CountingRelics))]
    public void ACountingRelicGivesItsShareForEachUpToItsCapInTheLanePush(int id)
    {
        // The lane push has rows of its own, so the expected share comes from there and not from
        // the campaign's catalogue.
        RelicDefinition row = LanePushRelicTexts.Of((RelicId)id);
        // Dividing the cap by the effect gives the count that reaches the cap, and two more go
        // clearly past it: a cap of 0.5 with an effect of 0.25 gives 2 + 2 = 4.
        int beyondCap = (int)MathF.Ceiling(row.Cap / row.Effect) + 2;
        foreach (int count in new[] { 1, CarriageStats.Roster.Length, beyondCap })
        {
            var battle = NewLane();
            // The tiers go round the roster, so the middle count places each tier exactly once.
            for (int i = 0; i < count; i++)
                Place(battle, i % CarriageStats.Roster.Length, 300 + 60 * i);
            // For the badge the count is the battle's own, so this checks the share for each
            // category and the cap, but not how categories are counted.
            int counted = (RelicId)id == FiveColourBadge ? battle.CategoryCount() : battle.Carriages.Count;
            Assert.Equal(
                1 + Math.Min(row.Cap, row.Effect * counted),
                LaneHeldOverPlain(battle, row.Id, battle.DamageScale),
                4
            );
        }
    }

    /// <summary>
    /// The last line multiplies by its factor while the working weapons are as many as its threshold, and not with one
    /// more; the wrecks do not count.
    /// </summary>
    [Measures(RelicMode.Campaign, RelicId.LastLine)]
    [Measures(RelicMode.Arena, RelicId.LastLine)]
    [Measures(RelicMode.LanePush, RelicId.LastLine)]
    [Fact]
    public void TheLastLineHoldsAtItsThresholdOfWorkingWeaponsInEveryMode()
    {
        RelicDefinition row = RelicCatalog.Relic(LastLine);
        int threshold = (int)row.Threshold;
        // Each pair holds a number of working weapons and the multiplier expected with it: the
        // factor at the threshold, and 1 with one weapon more.
        foreach (var (working, expected) in new[] { (threshold, row.Factor), (threshold + 1, 1f) })
        {
            using var driver = new Driver();
            var game = driver.StartRun();
            // Two weapons beyond the working ones are attached only to be wrecked. With a
            // threshold of 3 the first case has five carriages, and a rule that counted wrecks
            // would fail it.
            for (int i = 0; i < working + 2; i++)
                game.AttachWeaponCar(CarriageType.MachineGun);
            // The copy keeps the loop independent of the carriage list while the damage is being
            // dealt. The first carriages stay sound, and the measured one is among them.
            foreach (WeaponCar wreck in game.carriages.Cars.Skip(working).ToArray())
                game.DamageCar(wreck.body, 100_000);
            Assert.Equal(working, game.carriages.Cars.Count(car => !game.GetCarState(car.body)!.wrecked));
            Assert.Equal(expected, HeldOverPlain(game, LastLine, Damage), 4);

            var run = new GrimhaulSurvivor(seed: 1);
            // Starts at 1 because the run brings its first module with it, which makes working + 2
            // in all, as in the campaign.
            for (int i = 1; i < working + 2; i++)
                run.Install(WeaponKind.MachineGun, i, 0);
            foreach (Module wreck in run.Modules.Skip(working))
                wreck.TakeHit(100_000, 0);
            float plain = run.WeaponDamageScale(run.Modules[0]);
            run.GrantOfferedRelic(LastLine);
            Assert.Equal(expected, run.WeaponDamageScale(run.Modules[0]) / plain, 4);

            // The lane has no wrecks in it, so here only the threshold itself is checked.
            var battle = NewLane();
            for (int i = 0; i < working; i++)
                Place(battle, 0, 300 + 60 * i);
            Assert.Equal(expected, LaneHeldOverPlain(battle, LastLine, battle.DamageScale), 4);
        }
    }

    /// <summary>Pain for fire multiplies a weapon's fire rate by its factor just below its threshold of health, not at it.</summary>
    [Measures(RelicMode.Campaign, RelicId.PainForFire)]
    [Measures(RelicMode.Arena, RelicId.PainForFire)]
    [Measures(RelicMode.LanePush, RelicId.PainForFire)]
    [Fact]
    public void PainForFireHoldsBelowItsThresholdOfHealthInEveryMode()
    {
        RelicDefinition row = RelicCatalog.Relic(PainForFire);
        // The first number is how many points of health the weapon lies below the threshold. With
        // 100 health and a threshold of 0.5, 49 gives the factor and exactly 50 gives nothing.
        foreach (var (below, expected) in new[] { (1f, row.Factor), (0f, 1f) })
        {
            using var driver = new Driver();
            var game = driver.StartRun();
            game.AttachWeaponCar(CarriageType.MachineGun);
            CarState state = game.GetCarState(game.carriages.Cars[0].body)!;
            state.health = state.maxHealth * row.Threshold - below;
            Assert.Equal(expected, HeldOverPlain(game, PainForFire, FireRate), 4);

            var run = new GrimhaulSurvivor(seed: 1);
            Module module = run.Modules[0];
            // The hit is the difference between full health and the wanted health, 100 - 49 = 51
            // in that example. The plain rate is read after it, so both readings are taken at the
            // same health.
            module.TakeHit(module.MaxHealth - (module.MaxHealth * row.Threshold - below), 0);
            float plain = run.WeaponRateScale(module);
            run.GrantOfferedRelic(PainForFire);
            Assert.Equal(expected, run.WeaponRateScale(module) / plain, 4);

            var battle = NewLane();
            Carriage carriage = Place(battle, 0, 300);
            carriage.Health = carriage.MaxHealth * row.Threshold - below;
            Assert.Equal(expected, LaneHeldOverPlain(battle, PainForFire, battle.FireRateScale), 4);
        }
    }

    /// <summary>
    /// Flawless reload gives its share once a weapon has gone unhurt for its seconds, and not a little before; in the
    /// campaign the clock that a carriage keeps counts that far.
    /// </summary>
    [Measures(RelicMode.Campaign, RelicId.FlawlessReload)]
    [Measures(RelicMode.Arena, RelicId.FlawlessReload)]
    [Measures(RelicMode.LanePush, RelicId.FlawlessReload)]
    [Fact]
    public void FlawlessReloadWaitsItsSecondsInEveryMode()
    {
        RelicDefinition row = RelicCatalog.Relic(FlawlessReload);
        // The second case stops a tenth of a second short, so the share must come all at once at
        // the full time and not grow towards it.
        foreach (var (unhurt, expected) in new[] { (row.Seconds, 1 + row.Effect), (row.Seconds - 0.1f, 1f) })
        {
            using var driver = new Driver();
            var game = driver.StartRun();
            // With no zombies and a parked train, nothing should hit the carriage and set its
            // clock back during the wait.
            game.ClearBattlefield();
            (game.run.moving, game.run.currentSpeed) = (false, 0);
            game.AttachWeaponCar(CarriageType.MachineGun);
            CarState state = game.GetCarState(game.carriages.Cars[0].body)!;
            state.noHitTime = 0;
            driver.Wait(unhurt);
            Assert.Equal(unhurt, state.noHitTime, 0.05f);
            // The wait runs in steps and may end slightly off, which the tolerance above allows.
            // Setting the exact time keeps that error from deciding a case that sits right on the
            // limit.
            state.noHitTime = unhurt;
            Assert.Equal(expected, HeldOverPlain(game, FlawlessReload, FireRate), 4);

            var run = new GrimhaulSurvivor(seed: 1);
            // The run is first moved on by twice the relic's seconds, so that a hit dated back by
            // the unhurt time still falls after its start: with 5 seconds, a hit at 5 in a run
            // that has reached 10.
            run.Tick(2 * row.Seconds, Vector2.Zero);
            run.Modules[0].TakeHit(1, run.Elapsed - unhurt);
            float plain = run.WeaponRateScale(run.Modules[0]);
            run.GrantOfferedRelic(FlawlessReload);
            Assert.Equal(expected, run.WeaponRateScale(run.Modules[0]) / plain, 4);

            var battle = NewLane();
            Place(battle, 0, 300).NoHitTime = unhurt;
            Assert.Equal(expected, LaneHeldOverPlain(battle, FlawlessReload, battle.FireRateScale), 4);
        }
        // A separate run shows that the clock stops: after one second more than the relic asks
        // for, it still reads exactly the relic's seconds.
        using var clock = new Driver();
        var longer = clock.StartRun();
        longer.ClearBattlefield();
        (longer.run.moving, longer.run.currentSpeed) = (false, 0);
        longer.AttachWeaponCar(CarriageType.MachineGun);
        CarState gun = longer.GetCarState(longer.carriages.Cars[0].body)!;
        gun.noHitTime = 0;
        clock.Wait(row.Seconds + 1);
        Assert.Equal(row.Seconds, gun.noHitTime, 0.001f);
    }

    /// <summary>
    /// Buffer armour stops its share of a hit for each copy until its cap, in every mode; a copy beyond the cap stops
    /// nothing more, and the campaign's carriage line says so exactly then.
    /// </summary>
    [Measures(RelicMode.Arena, RelicId.BufferArmour)]
    [Measures(RelicMode.LanePush, RelicId.BufferArmour)]
    [Fact]
    public void BufferArmourStopsNoMoreThanItsCapInEveryMode()
    {
        RelicDefinition row = RelicCatalog.Relic(BufferArmour);
        // One copy more than the cap needs. A cap of 0.5 with an effect of 0.2 gives 3 + 1 = 4
        // copies, which let through 0.8, 0.6, 0.5 and 0.5 of a hit.
        int beyond = (int)MathF.Ceiling(row.Cap / row.Effect) + 1;
        // Hits without the relic, one for each mode. Dividing by them leaves only the relic's
        // share, whatever the zombie or the hit was worth.
        float plain = CampaignHit(0);
        float plainArena = ArenaHit(0);
        float plainLane = LaneHit(0);
        float before = plain;
        for (int copies = 1; copies <= beyond; copies++)
        {
            float expected = 1 - Math.Min(row.Cap, row.Effect * copies);
            float taken = CampaignHit(copies);
            Assert.Equal(expected, taken / plain, 4);
            Assert.Equal(expected, ArenaHit(copies) / plainArena, 3);
            Assert.Equal(expected, LaneHit(copies) / plainLane, 3);
            // Full means that this copy changed nothing against the one before. In the example the
            // third copy reaches the cap but still helps, so only the fourth gets the full line.
            // The small margin absorbs float rounding.
            bool full = Math.Abs(taken - before) < 1e-3f;
            Assert.Equal(full ? "减伤已满" : RelicEffectTexts.Line("减伤 +{effect %}%", row), BufferLine(copies));
            before = taken;
        }
        // Makes sure the loop really got as far as a copy that stops nothing more.
        Assert.Equal("减伤已满", BufferLine(beyond));
    }

    /// <summary>A kill's blast hurts every zombie within its row's reach by its row's damage, and none beyond.</summary>
    [Measures(RelicMode.Campaign, RelicId.CorpseBlast)]
    [Measures(RelicMode.Arena, RelicId.CorpseBlast)]
    [Measures(RelicMode.LanePush, RelicId.CorpseBlast)]
    [Fact]
    public void ACorpseBlastReachesAndHurtsAsItsRowSaysInEveryMode()
    {
        RelicDefinition row = RelicCatalog.Relic(CorpseBlast);
        using (var arena = new Combat.Arena())
        {
            GrimhaulPrototype game = arena.Game;
            game.run.upgrades.Of(CorpseBlast) = 1;
            // The victim has a single point of health and stands off the train; the other two
            // stand on opposite sides of it, 0.05 within the reach and 0.05 beyond.
            Vector2 at = game.TrainCenter + new Vector2(0, 12);
            Enemy victim = arena.Zombie(at, health: 1);
            Enemy near = arena.Zombie(at + new Vector2(row.Metres - 0.05f, 0));
            Enemy far = arena.Zombie(at - new Vector2(row.Metres + 0.05f, 0));
            game.DamageFromSource(victim, 10, Vector2.Zero, playerOwned: true);
            // The kill only queues its blast. Setting it off here avoids a game step, in which
            // zombies could move or be shot.
            game.DetonateQueuedExplosions();
            // These zombies start with 1000 health, so the difference is the damage taken: the
            // row's amount times the run's damage scale for the near one, nothing for the far one.
            Assert.Equal((game.DamageScale * row.Amount, 0f), (1000 - near.hp, 1000 - far.hp));
        }

        RelicDefinition shared = SurvivorRelics.Definition(CorpseBlast);
        (float near, float far) held = ArenaBlast(held: true);
        (float near, float far) plainArena = ArenaBlast(held: false);
        // The same scene without the relic is subtracted, so damage from other sources in those
        // ticks drops out and only the blast is left.
        Assert.Equal(
            (shared.Amount * ShareRelics.Shared.GeneralDamage(new int[RelicIds.Slots], RelicState.Of(false)), 0f),
            (held.near - plainArena.near, held.far - plainArena.far)
        );

        RelicDefinition lane = LanePushRelicTexts.Of(CorpseBlast);
        var battle = NewLane();
        battle.GrantOfferedRelic(CorpseBlast);
        float reach = lane.Metres * LaneField.Metre;
        LaneZombie corpse = Stand(battle, 600);
        LaneZombie inside = Stand(battle, 600 + reach - 1);
        LaneZombie outside = Stand(battle, 600 - reach - 1);
        // Setting the health to zero leaves the death, and so the blast, to the next tick.
        corpse.Health = 0;
        battle.Tick(Instant);
        // In the lane the blast grows with the corpse: an effect of 0.1 on 200 health with an
        // amount of 5 would give 25.
        Assert.Equal(
            (lane.Effect * corpse.MaxHealth + lane.Amount, 0f),
            (inside.MaxHealth - inside.Health, outside.MaxHealth - outside.Health)
        );
    }

    /// <summary>
    /// The wreck bulwark's line over a campaign carriage says how far that carriage's wreck draws the horde, which
    /// its make and its retrofits decide, as a decoy's.
    /// </summary>
    [Fact]
    public void AWrecksLineSaysHowFarItsWreckDraws()
    {
        using var arena = new Combat.Arena();
        WeaponCar plain = arena.Attach(CarriageType.MachineGun);
        WeaponCar refitted = arena.Attach(CarriageType.MachineGun);
        // The second carriage has retrofits, so the line has to follow the carriage it stands over
        // and not a fixed distance.
        refitted.retrofitRank = 2;
        arena.Game.run.upgrades.Of(WreckBulwark) = 1;
        foreach (WeaponCar car in (WeaponCar[])[plain, refitted])
        {
            float pull = Diversions.LurePull(car);
            string line = arena.Game.Relics.relicFeedback.RelicCarFeedbackText(WreckBulwark, car.body)!;
            // The number has at most two decimals and a point whatever the machine's culture: 4.5
            // reads as 4.5 and 6 as 6.
            Assert.Equal($"废车引敌 {pull.ToString("0.##", CultureInfo.InvariantCulture)} 米", line);
            // The line was read while the carriage was whole, since it tells what its wreck will
            // do; the pull itself needs the wreck.
            arena.Game.DamageCar(car.body, 100_000);
            Enemy inside = arena.Zombie(car.body.Position + new Vector2(0, pull - 0.2f));
            Enemy beyond = arena.Zombie(car.body.Position + new Vector2(0, pull + 0.2f));
            Assert.Equal(car, arena.Game.carriages.Cars[arena.Game.FindDecoyTarget(inside)]);
            // The search may find no carriage and give a negative index, where the plain indexer
            // would throw; this gives null instead. It may also name the other wreck, so the test
            // asks only that it is not this one.
            Assert.NotEqual(car, arena.Game.carriages.Cars.ElementAtOrDefault(arena.Game.FindDecoyTarget(beyond)));
        }
    }

    /// <summary>
    /// A wreck draws the zombies within the row's reach in the arena, and in the campaign as far as a decoy does; a
    /// zombie a little further goes elsewhere, and without the relic a wreck draws none.
    /// </summary>
    [Measures(RelicMode.Campaign, RelicId.WreckBulwark)]
    [Measures(RelicMode.Arena, RelicId.WreckBulwark)]
    [Fact]
    public void AWreckDrawsTheHordeAsFarAsItsRowSays()
    {
        float reach = SurvivorRelics.Definition(WreckBulwark).Metres * SurvivorArena.UnitsPerMetre;
        // The cases are inside the reach, outside it, and inside it without the relic, which shows
        // that the wreck draws by the relic and not by being near.
        foreach (
            var (gap, held, drawn) in new[]
            {
                (reach - 2, true, true),
                (reach + 2, true, false),
                (reach - 2, false, false),
            }
        )
        {
            var run = new GrimhaulSurvivor(seed: 1);
            run.Arena.Obstacles.Clear();
            Module wreck = run.Install(WeaponKind.Saw, -1, 0);
            wreck.TakeHit(100_000, 0);
            if (held)
                run.GrantOfferedRelic(WreckBulwark);
            Zombie zombie = run.AddEnemy(
                ZombieKind.Walker,
                run.ModuleWorldPosition(wreck) - new Vector2(gap, 0),
                healthScale: 100
            );
            // One tiny tick lets the zombie choose its target before it can walk over the limit.
            run.Tick(Instant, Vector2.Zero);
            Assert.Equal(drawn, zombie.TargetModule == wreck);
        }

        // The campaign limit is the decoy carriage's radius, not a distance from the relic's own
        // row as in the arena.
        float pull = CarriageTable.Of(CarriageType.Decoy).Radius;
        foreach (
            var (gap, held, drawn) in new[]
            {
                (pull - 0.2f, true, true),
                (pull + 0.2f, true, false),
                (pull - 0.2f, false, false),
            }
        )
        {
            using var arena = new Combat.Arena();
            WeaponCar wreck = arena.Attach(CarriageType.MachineGun);
            arena.Game.DamageCar(wreck.body, 100_000);
            arena.Game.run.upgrades.Of(WreckBulwark) = held ? 1 : 0;
            Enemy zombie = arena.Zombie(wreck.body.Position + new Vector2(0, gap));
            int index = arena.Game.FindDecoyTarget(zombie);
            // The sign is tested first, because a negative index means that nothing draws the
            // zombie and must not reach the list.
            Assert.Equal(drawn, index >= 0 && arena.Game.carriages.Cars[index] == wreck);
        }
    }

    /// <summary>
    /// A repair pulse on a sound train fills the repair surplus's shield up to its cap and no further, the repair
    /// amplifier adds its amount to every pulse, and the station reserve's shield is kept within its cap.
    /// </summary>
    [Measures(RelicMode.Campaign, RelicId.RepairSurplus, RelicId.RepairAmplifier)]
    [Fact]
    public void TheRepairCarriagesRelicsKeepToTheirRows()
    {
        RelicDefinition surplus = RelicCatalog.Relic(RepairSurplus);
        (CarState[] states, _) = RepairPulse(RepairSurplus, hurt: false, state => surplus.Cap * state.maxHealth - 1);
        // Each shield began one point under its cap, so the pulse has to fill that point and drop
        // the rest: with 100 health and a cap of 0.3, from 29 to 30.
        foreach (CarState state in states)
            Assert.Equal(surplus.Cap * state.maxHealth, state.repairShield, 3);

        var (_, amplified) = RepairPulse(RepairAmplifier, hurt: true, _ => 0);
        var (_, plain) = RepairPulse(RelicIds.None, hurt: true, _ => 0);
        // Both trains are alike and start at a quarter of their health, which leaves room for the
        // pulse. Paired by position, each hull must differ by just the amplifier's amount.
        foreach (var (more, less) in amplified.Zip(plain))
            Assert.Equal(RelicCatalog.Relic(RepairAmplifier).Amount, more - less, 3);

        // The cap of the entry shield is read from the shared row of the gambler's dice; no relic
        // is granted in this run.
        float entryCap = GrimhaulSharedCombat.SharedRelic(GamblersDice).Cap;
        using var driver = new Driver();
        var game = driver.StartRun();
        // The states are taken before the new carriage joins, so only hulls whose shield was
        // overfilled are checked.
        CarState[] train = [.. game.carriages.States];
        foreach (CarState state in train)
            state.entryShield = state.maxHealth;
        // Attaching a carriage is what brings the overfilled shields back to the cap: with 100
        // health and a cap of 0.25, from 100 to 25.
        game.AttachWeaponCar(CarriageType.MachineGun);
        foreach (CarState state in train)
            Assert.Equal(entryCap * state.maxHealth, state.entryShield, 3);
    }
}
