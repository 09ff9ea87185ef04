/*
 * Measures relics that act on the train, its guns, its shops and its hulls, against the rows of
 * the campaign or of the lane push. Campaign tests mostly use an Arena, while the dice start a
 * game through a Driver and roll the train to a shop; lane tests build a battle and tick it. The
 * usual order is to take a baseline, grant the relic, bring about its trigger and compare the
 * ratio or difference with the row. FirstShot, Kill and LaneKills produce the shots and kills that
 * the tests count.
 */
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Tests.Combat;
using Grimhaul.Train;
using static Grimhaul.Modes.LanePush.Rules.LaneField;
using static Grimhaul.Playtest.Scenes.StationScenes;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// The campaign's own rules for the wreck turret, the lent guns, the ramming engine, the gambler's dice, the fortresses,
/// the reactive shield, the glass cannon, the blood gear and the veteran medal, each measured through the game against
/// its row: a rule that keeps a figure of its own or turns a number's sign fails here.
/// </summary>
public sealed class RedesignedTrainRelicTests
{
    /// <summary>The share of one arc shot that a wrecked weapon, the locomotive's copy and the tail's copy fire.</summary>
    [Measures(RelicMode.Campaign, RelicId.WreckTurret, RelicId.EngineTurret, RelicId.MirrorAxle)]
    [Theory]
    [InlineData((int)WreckTurret)]
    [InlineData((int)EngineTurret)]
    [InlineData((int)MirrorAxle)]
    public void AGunThatARelicKeepsOrLendsFiresItsRowsShare(int id)
    {
        var relic = (RelicId)id;
        using var arena = new Arena();
        GrimhaulPrototype game = arena.Game;
        WeaponCar arc = arena.Attach(CarriageType.Arc);
        // The tail's own saw cannot reach the zombie, so what the tail deals is the mirrored arc's.
        WeaponCar tail = relic == MirrorAxle ? arena.Attach(CarriageType.Saw) : arc;
        CarState model = game.GetCarState(arc.body)!;
        // The state that the relic's shots are credited to: the locomotive's, the tail's, or that
        // of the wrecked arc itself.
        CarState lent = relic switch
        {
            EngineTurret => game.GetCarState(game.carriages.Locomotive)!,
            MirrorAxle => game.GetCarState(tail.body)!,
            _ => model,
        };
        arena.Zombie(arc.mount.Position + new Vector2(3.5f, 0), 100_000);
        // The wreck's full shot has to be measured while the arc is still whole. The other two
        // relics leave the arc working, so theirs is measured further down with the relic already
        // held.
        float full = relic == WreckTurret ? FirstShot(arena, model) : 0;
        game.run.upgrades.Of(relic) = 1;
        if (relic == WreckTurret)
        {
            (model.damageDealt, model.wrecked, arc.cooldown) = (0, true, 0);
            Assert.Equal(Relic(relic).Effect * full, FirstShot(arena, lent), 0.01f);
            return;
        }
        // The arc still fires at full strength beside its copy. The two are told apart because
        // each state counts only its own damage.
        full = FirstShot(arena, model);
        Assert.Equal(Relic(relic).Effect * full, FirstShot(arena, lent), 0.01f);
    }

    /// <summary>
    /// The counterpart to the wreck turret's case: without the relic a wrecked arc must not fire,
    /// though a zombie stands where it could reach it.
    /// </summary>
    [Fact]
    public void AWreckWithoutTheTurretStaysSilent()
    {
        using var arena = new Arena();
        WeaponCar arc = arena.Attach(CarriageType.Arc);
        CarState state = arena.Game.GetCarState(arc.body)!;
        state.wrecked = true;
        Enemy zombie = arena.Zombie(arc.mount.Position + new Vector2(3.5f, 0));
        arena.Fight(2);
        Assert.Equal(1000, zombie.hp);
    }

    [Measures(RelicMode.Campaign, RelicId.RammingEngine)]
    [Fact]
    public void ARamKillPaysTheRowsFactorInCoinsAndHastensEveryGun()
    {
        RelicDefinition row = Relic(RammingEngine);
        (int plain, _) = RamKills(held: false);
        (int paid, float cooldown) = RamKills(held: true);
        // If nothing were paid without the relic, the comparison below would hold as 0 = 0 and
        // prove nothing.
        Assert.True(plain > 0);
        Assert.Equal(RoundToInt(row.Factor) * plain, paid);
        // The gun starts each kill at 0 and the ram takes the row's seconds off, so the cooldown
        // ends up below zero.
        Assert.Equal(-row.Seconds, cooldown, 4);
    }

    /// <summary>Coins paid for five zombies crushed by the locomotive, and a gun's cooldown after the last.</summary>
    private static (int Coins, float Cooldown) RamKills(bool held)
    {
        using var arena = new Arena();
        GrimhaulPrototype game = arena.Game;
        game.run.upgrades.Of(RammingEngine) = held ? 1 : 0;
        game.run.currentSpeed = 5;
        WeaponCar gun = arena.Attach(CarriageType.Arc);
        int before = game.storedCoins;
        for (int kill = 0; kill < 5; kill++)
        {
            // Reset before each kill, so the value returned shows one kill's effect and not the
            // sum of five.
            gun.cooldown = 0;
            game.RuleRelics.ram.RamEnemy(arena.Zombie(new(0, 9 + kill), 10), new(0, 1.3f));
        }
        return (game.storedCoins - before, gun.cooldown);
    }

    [Measures(RelicMode.Campaign, RelicId.GamblersDice)]
    [Fact]
    public void TheDiceRestockForNothingAndPriceEachShelfWithinTheRowsSwingInItsSteps()
    {
        RelicDefinition row = Relic(GamblersDice);
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = StartWithTrain(driver, (LevelId)7, 0);
        RollOver(driver, game.Stage.ShopDistance(0));
        // Prices and restocks below need a shop that is open, so a train that did not reach one
        // fails here.
        Assert.True(game.shops.Active >= 0);
        game.run.upgrades.Of(GamblersDice) = 1;
        game.storedCoins = 1000;
        List<float> shares = [];
        // Sixty restocks of every slot give enough prices for the lowest and the highest step of
        // the swing to turn up.
        for (int restock = 0; restock < 60; restock++)
        {
            game.shopCounter.RefreshShop();
            // The purse staying at 1000 shows that the restock was free.
            Assert.Equal(1000, game.storedCoins);
            for (int slot = 0; slot < RoadsideShops.Slots; slot++)
            {
                // The asked price has to be read first, because shelving the same offer again
                // below brings the slot back to its list price.
                int price = game.shops.ShopItemPrice(slot, game);
                game.shops.Shelve(slot, game.shops.OfferAt(slot));
                int list = game.shops.ShopItemPrice(slot, game);
                float share = (float)price / list;
                // A price is whole coins, so the share is a step of the row's within half a coin.
                float steps = share / row.Bonus;
                Assert.True(
                    Math.Abs(steps - MathF.Round(steps)) * row.Bonus * list <= 0.5f + 1e-3f,
                    $"{price} of {list}"
                );
                shares.Add(share);
            }
        }
        // Half a coin on a list price of 100, as a share.
        float tolerance = 0.5f / 100;
        // The lowest share must lie within half a step of the bottom of the swing, so a swing that
        // is too narrow fails as well as one too wide. For an effect of 0.5 and steps of 0.1 the
        // range is 0.495 to 0.55.
        Assert.InRange(shares.Min(), 1 - row.Effect - tolerance, 1 - row.Effect + row.Bonus / 2);
        Assert.InRange(shares.Max(), 1 + row.Effect - row.Bonus / 2, 1 + row.Effect + tolerance);
    }

    [Measures(RelicMode.Campaign, RelicId.CruisingFortress)]
    [Fact]
    public void TheCruisingFortressShieldsEveryHullByItsRowAndSlowsTheHarvest()
    {
        RelicDefinition row = Relic(CruisingFortress);
        using var arena = new Arena();
        GrimhaulPrototype game = arena.Game;
        CarState engine = game.carriages.States[0];
        float harvest = game.ResearchHarvest;
        game.run.upgrades.Of(CruisingFortress) = 1;
        Assert.Equal(row.Factor * harvest, game.ResearchHarvest, 4);
        game.run.currentSpeed = 1;
        // A single step with the train moving gives the whole shield at once; growth by the second
        // is measured after it has been emptied.
        arena.StepShots(Arena.Step);
        Assert.Equal(row.Cap * engine.maxHealth, engine.fortressShield, 2);
        engine.fortressShield = 0;
        Arena.Run(1, arena.StepShots);
        Assert.Equal(row.PerSecond * engine.maxHealth, engine.fortressShield, 1);
        // Time enough to grow a shield as large as the whole hull, so with a cap below 1 the
        // growth must have stopped at the cap.
        Arena.Run(1 / row.PerSecond, arena.StepShots);
        Assert.Equal(row.Cap * engine.maxHealth, engine.fortressShield, 2);
    }

    [Measures(RelicMode.LanePush, RelicId.CruisingFortress)]
    [Fact]
    public void TheParkedFortressShieldsAStandingCarriageByItsRow()
    {
        RelicDefinition row = LanePushRelicTexts.Of(CruisingFortress);
        var battle = new GrimhaulLanePush(7, [], new bool[RelicIds.Slots]);
        battle.GrantOfferedRelic(CruisingFortress);
        // Placed at the end of the rail, where the carriage stands still, which is what this form
        // of the relic asks for.
        var carriage = new Carriage { Tier = 0, X = RailEndX };
        carriage.FillHealth(1000);
        battle.Carriages.Add(carriage);
        const float Step = 0.01f;
        void Stand(float seconds)
        {
            for (int tick = RoundToInt(seconds / Step); tick > 0; tick--)
                battle.Tick(Step);
        }
        // Two ticks short of the wait, so there may be no shield yet.
        Stand(row.Seconds - 2 * Step);
        Assert.Equal(0, carriage.Shield);
        // About two of these hundred ticks still belong to the wait, so the shield has grown for
        // roughly 0.98 seconds. The tolerance of five per cent covers that.
        Stand(1);
        Assert.Equal(row.PerSecond * carriage.MaxHealth, carriage.Shield, row.PerSecond * carriage.MaxHealth * 0.05f);
        Stand(1 / row.PerSecond);
        Assert.Equal(row.Cap * carriage.MaxHealth, carriage.Shield, 0.01f);
    }

    [Measures(RelicMode.Campaign, RelicId.ReactiveShield)]
    [Fact]
    public void ABrokenShieldThrowsTheRowsWaveOnceInItsWait()
    {
        RelicDefinition row = Relic(ReactiveShield);
        using var arena = new Arena();
        GrimhaulPrototype game = arena.Game;
        game.run.upgrades.Of(ReactiveShield) = 1;
        CarState engine = game.carriages.States[0];
        Vector2 centre = engine.car.Position;
        Enemy within = arena.Zombie(centre + new Vector2(row.Metres - 0.3f, 0)),
            beyond = arena.Zombie(centre + new Vector2(row.Metres + 0.3f, 0));
        // Gives the engine a shield and breaks it with one point to spare. The damage is divided
        // by the attack scale because DamageCar applies it: for a shield of 5 and a scale of 2, 3
        // goes in and 6 arrives.
        void BreakShield()
        {
            engine.fortressShield = 5;
            game.DamageCar(engine.car, (engine.TotalShield + 1) / game.CurrentEnemyAttackScale);
        }
        BreakShield();
        float wave = row.Amount * game.DamageScale;
        Assert.Equal((1000 - wave, 1000f), (within.hp, beyond.hp));
        // The zombie stands along x from the engine's centre, so the wave throws it straight
        // outwards at the row's speed.
        Assert.Equal(new Vector2(row.PerSecond, 0), within.knockback);
        within.knockback = Vector2.Zero;
        // The clock is moved by hand, so the zombies stay in place. The break at 0.05 seconds
        // before the end of the wait throws nothing and does not restart it, since the one 0.05
        // after the end does.
        game.run.elapsed += row.Seconds - 0.05f;
        BreakShield();
        Assert.Equal(1000 - wave, within.hp);
        game.run.elapsed += 0.1f;
        BreakShield();
        Assert.Equal(1000 - 2 * wave, within.hp);
    }

    [Measures(RelicMode.Campaign, RelicId.GlassCannon)]
    [Fact]
    public void TheGlassCannonScalesEveryHullAndTheDamageByItsRow()
    {
        RelicDefinition row = Relic(GlassCannon);
        using var arena = new Arena();
        GrimhaulPrototype game = arena.Game;
        WeaponCar gun = arena.Attach(CarriageType.Arc);
        // Copies the numbers before the grant, because the states themselves are changed by it.
        float[] hulls = [.. game.carriages.States.Select(state => state.maxHealth)];
        // Multiplies both scales that a shot's damage passes through, so the test holds whichever
        // of them carries the relic's factor.
        float Damage() => game.CategoryDamageScale(gun.type) * game.CarDamageMod(gun);
        float damage = Damage();
        // Granted through GrantRelic and not by setting the upgrade, as the hulls already in the
        // train have to be rescaled.
        game.Relics.GrantRelic(GlassCannon);
        Assert.Equal(row.Factor * damage, Damage(), 4);
        foreach (var (state, hull) in game.carriages.States.Zip(hulls))
            Assert.Equal(row.Effect * hull, state.maxHealth, 2);
    }

    [Measures(RelicMode.LanePush, RelicId.GlassCannon)]
    [Fact]
    public void TheLaneGlassCannonScalesEveryCarriageAndTheDamageByItsRow()
    {
        RelicDefinition row = LanePushRelicTexts.Of(GlassCannon);
        var battle = new GrimhaulLanePush(7, [], new bool[RelicIds.Slots]);
        var present = new Carriage { Tier = 0, X = 300 };
        present.FillHealth(1000);
        battle.Carriages.Add(present);
        float damage = battle.DamageScale(present);
        battle.GrantOfferedRelic(GlassCannon);
        Assert.Equal(row.Factor * damage, battle.DamageScale(present), 4);
        Assert.Equal(row.Effect * 1000, present.MaxHealth, 2);
        // A carriage deployed after the grant must get the scaled hull too, measured against the
        // health of its own stats. The new one is taken from the end of the list.
        Assert.True(battle.Deploy(0, 1));
        Carriage deployed = battle.Carriages[^1];
        Assert.Equal(row.Effect * deployed.Stats.Health, deployed.MaxHealth, 2);
    }

    [Measures(RelicMode.Campaign, RelicId.BloodGear)]
    [Fact]
    public void EveryStepOfKillsRaisesTheFireRateByTheBloodGearsRow()
    {
        RelicDefinition row = Relic(BloodGear);
        using var arena = new Arena();
        GrimhaulPrototype game = arena.Game;
        WeaponCar gun = arena.Attach(CarriageType.Arc);
        game.run.upgrades.Of(BloodGear) = 1;
        // Read with the relic held and no kills yet, so it holds no step of the relic.
        float rate = game.CarFireRateMod(gun);
        int step = RoundToInt(row.Threshold);
        for (int steps = 1; steps <= 2; steps++)
        {
            // Stops one kill short of the step, where the rate may not have risen. For a threshold
            // of 20 the checks fall at 19, 20, 39 and 40 kills.
            Kill(arena, step - 1);
            Assert.Equal(1 + (steps - 1) * row.Effect, game.CarFireRateMod(gun) / rate, 4);
            Kill(arena, 1);
            Assert.Equal(1 + steps * row.Effect, game.CarFireRateMod(gun) / rate, 4);
            // The announcement names the total so far and not the gain: two steps of 0.05 read
            // +10%.
            Assert.EndsWith(Percent(steps * row.Effect), game.Relics.relicFeedback.relicCarFeedback[^1].text);
        }
    }

    [Measures(RelicMode.LanePush, RelicId.BloodGear)]
    [Fact]
    public void EveryStepOfKillsRaisesALaneCarriagesFireRateByTheBloodGearsRow()
    {
        RelicDefinition row = LanePushRelicTexts.Of(BloodGear);
        var battle = new GrimhaulLanePush(7, [], new bool[RelicIds.Slots]);
        var carriage = new Carriage { Tier = 0, X = 300 };
        carriage.FillHealth(1000);
        // The carriage is never added to the battle; it is only asked for its scale. No gun fires,
        // and the kills are those of LaneKills alone.
        float rate = battle.FireRateScale(carriage);
        battle.GrantOfferedRelic(BloodGear);
        int step = RoundToInt(row.Threshold);
        for (int steps = 1; steps <= 2; steps++)
        {
            LaneKills(battle, step - 1);
            Assert.Equal(1 + (steps - 1) * row.Effect, battle.FireRateScale(carriage) / rate, 4);
            LaneKills(battle, 1);
            Assert.Equal(1 + steps * row.Effect, battle.FireRateScale(carriage) / rate, 4);
        }
    }

    [Measures(RelicMode.Campaign, RelicId.VeteranMedal)]
    [Fact]
    public void AWeaponGainsTheMedalsShareForEveryStepItLivesUpToTheCap()
    {
        RelicDefinition row = Relic(VeteranMedal);
        using var arena = new Arena();
        GrimhaulPrototype game = arena.Game;
        game.run.upgrades.Of(VeteranMedal) = 1;
        WeaponCar gun = arena.Attach(CarriageType.Arc);
        float damage = game.CarDamageMod(gun);
        // The cap counts steps here, not a share. Two steps beyond it show that the bonus stops
        // growing.
        for (int steps = 1; steps <= RoundToInt(row.Cap) + 2; steps++)
        {
            // One long update ages the gun by exactly one step. The field is empty, so it has
            // nothing to shoot at.
            game.TurretControl.UpdateWeapons(row.Seconds);
            float share = row.Effect * Math.Min(steps, row.Cap);
            Assert.Equal(1 + share, game.CarDamageMod(gun) / damage, 4);
            Assert.EndsWith(Percent(share), game.Relics.relicFeedback.relicCarFeedback[^1].text);
        }
    }

    [Measures(RelicMode.LanePush, RelicId.VeteranMedal)]
    [Fact]
    public void ALaneCarriageGainsTheMedalsShareForEveryStepItLivesUpToTheCap()
    {
        RelicDefinition row = LanePushRelicTexts.Of(VeteranMedal);
        var battle = new GrimhaulLanePush(7, [], new bool[RelicIds.Slots]);
        var carriage = new Carriage { Tier = 0, X = 300 };
        carriage.FillHealth(1000);
        float damage = battle.DamageScale(carriage);
        battle.GrantOfferedRelic(VeteranMedal);
        for (int steps = 0; steps <= RoundToInt(row.Cap) + 2; steps++)
        {
            // Half a second past each step keeps rounding at the boundary out of the result.
            // Starting from zero steps also checks that a new carriage has no bonus.
            carriage.AliveTime = steps * row.Seconds + 0.5f;
            Assert.Equal(1 + row.Effect * Math.Min(steps, row.Cap), battle.DamageScale(carriage) / damage, 4);
        }
    }

    /// <summary>The figure that an announcement over a carriage ends with for a share.</summary>
    private static string Percent(float share) =>
        "+" + (100 * share).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture) + "%";

    /// <summary>Fires until the state has dealt its first shot's damage, and gives it.</summary>
    private static float FirstShot(Arena arena, CarState shooter)
    {
        // Cleared first, so damage dealt before the call is not taken for the shot's. The loop
        // ends at the first frame with damage, or after 600 without any, which the assertion then
        // reports.
        shooter.damageDealt = 0;
        for (int frame = 0; frame < 600 && shooter.damageDealt == 0; frame++)
        {
            // Guns are updated before the shots, so whatever is fired in a frame is stepped in
            // that same frame.
            arena.Game.TurretControl.UpdateWeapons(Arena.Step);
            arena.StepShots(Arena.Step);
        }
        Assert.True(shooter.damageDealt > 0);
        return (float)shooter.damageDealt;
    }

    private static void Kill(Arena arena, int count)
    {
        // Dealt outside any shot scope and far from the train, so these kills count for the run
        // without a weapon being credited here.
        for (int i = 0; i < count; i++)
            arena.Game.Damage(arena.Zombie(new(20, 20), 1), 10);
    }

    private static void LaneKills(GrimhaulLanePush battle, int count)
    {
        // The expected total includes earlier kills, since the battle's count runs on through the
        // test.
        int kills = battle.Kills + count;
        for (int i = 0; i < count; i++)
        {
            // The brutes are given no health instead of being shot; the tick after the loop finds
            // them dead and counts them.
            Zombie zombie = battle.SpawnZombie(ZombieKind.Brute, 1);
            (zombie.X, zombie.Health) = (600, 0);
        }
        battle.Tick(0.001f);
        Assert.Equal(kills, battle.Kills);
    }
}
