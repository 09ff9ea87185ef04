/*
 * Plays out relic rules in a small staged battle and checks the exact damage, shields, speeds and
 * labels that follow. A typical test marks relics as held through Hold, places zombies or attaches
 * carriages through the arena, fires or deals damage, then lets Arena.Run repeat arena.StepShots
 * for some seconds before it reads the game's state. Baselines have to be taken before Hold, since
 * the modifiers are read live from the run's upgrades. Zombies placed without a health figure
 * start at 1000, so 1000 minus hp is the harm done.
 */
using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Weapons;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Tests.Combat;
using Grimhaul.Train;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Relics.RelicId;
using static Grimhaul.Services.Localization.Translation;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Relics;

public sealed class RelicMechanicsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so held relics, zombies and
    /// counters do not carry over from one case to the next.
    /// </summary>
    private readonly Arena arena = new();

    private GrimhaulPrototype Game => arena.Game;
    private CarState Engine => Game.carriages.States[0];

    public void Dispose() => arena.Dispose();

    // One hit of 20: what the zombie and a neighbour have lost a second later.
    [Theory]
    [InlineData((int)SecondCharge, WeaponCategoryId.Energy, 26, 6)]
    [InlineData((int)SecondCharge, WeaponCategoryId.Explosive, 20, 0)]
    [InlineData((int)RicochetAlloy, WeaponCategoryId.Bullet, 20, 10)]
    [InlineData((int)HeavySlug, WeaponCategoryId.Bullet, 30, 10)]
    [InlineData((int)HydraulicBooster, WeaponCategoryId.Mechanical, 30, 10)]
    [InlineData((int)IncendiaryAmmo, WeaponCategoryId.Explosive, 60, 40)]
    [InlineData((int)LightningMark, WeaponCategoryId.Bio, 20, 7)]
    public void AHitSetsOffItsRelicOnce(int relic, int category, float own, float neighbours)
    {
        // The expected totals include the hit itself: Second Charge on an energy hit gives 20 + 6
        // to the target and 6 to the neighbour, while the explosive row gives 20 and 0 because the
        // category does not match.
        Hold((RelicId)relic);
        Enemy enemy = arena.Zombie(new(9, 0)),
            neighbour = arena.Zombie(new(9.55f, 0));
        // Every row gets the same statuses, so a relic that depends on a chilled or conducting
        // target finds one without a setup of its own.
        enemy.chillTime = enemy.conductUntil = neighbour.conductUntil = 5;
        using (Game.Shot.AttributeDamageTo(Engine))
        {
            Game.Shot.hitCategory = category;
            Game.Damage(enemy, 20);
        }
        // The wait lets delayed effects land. It also exposes repeats, since a second trigger
        // would push the totals past the exact figures.
        Arena.Run(1, arena.StepShots);
        Assert.Equal((own, neighbours), (1000 - enemy.hp, 1000 - neighbour.hp));
        // Damage the relic adds must be credited to the carriage that made the hit, on the
        // neighbour too: 26 + 6 gives 32 for the first row.
        Assert.Equal(own + neighbours, Engine.damageDealt, 0.01);
    }

    /// <summary>
    /// Fires the same three shots with and without the relic and compares the harm to a bystander
    /// off the aim point. The target is 4 ahead of the mount, and a negative bystanderAt puts the
    /// bystander behind the gun. Only a strict increase is asked for, so the test does not pin the
    /// size of the effect.
    /// </summary>
    [Theory]
    [InlineData((int)RearJet, (int)Flamethrower, -3)]
    [InlineData((int)EmberTundra, (int)Flamethrower, 3.75f)]
    [InlineData((int)ClusterCharge, (int)Mortar, 4.1f)]
    [InlineData((int)ClusterShells, (int)Rocket, 5)]
    [InlineData((int)BoomerangBarrage, (int)MachineGun, 3)]
    public void ARelicAddsToAShot(int relic, int type, float bystanderAt)
    {
        WeaponCar car = arena.Attach((CarriageType)type);
        // Held in both measurements, so whatever it adds is in the baseline as well and cannot
        // pass for the tested relic's work.
        Game.run.upgrades.Of(PiercingCore) = 1;
        float without = Harm();
        Hold((RelicId)relic);
        Assert.True(Harm() > without);

        float Harm()
        {
            // Removes what the previous measurement left, so the second bystander starts at full
            // health with nothing else on the field.
            Game.ClearBattlefield();
            Vector2 mount = car.mount.Position;
            Enemy bystander = arena.Zombie(mount + new Vector2(bystanderAt, 0));
            for (int shot = 0; shot < 3; shot++)
            {
                arena.Shoot(car, new Enemy { pos = mount + new Vector2(4, 0) });
                Arena.Run(3, arena.StepShots);
            }
            return 1000 - bystander.hp;
        }
    }

    [Fact]
    public void KillsFeedTheCountersAndIdlenessDrainsThem()
    {
        WeaponCar saw = arena.Attach(Saw);
        // Read before the relics are held; the later expectations are multiples of these two
        // values.
        var (damage, rate) = (Game.CarDamageMod(saw), Game.CarFireRateMod(saw));
        Hold(SawStorm, FleshFuel, BloodGear);
        // Each zombie has 1 health, so a shot that lands is a kill, and a hundred of them feed the
        // counters.
        for (int i = 0; i < 100; i++)
            arena.Shoot(saw, arena.Zombie(saw.mount.Position, 1));
        Assert.Equal(2 * damage, Game.CarDamageMod(saw), 0.001);
        // Two bonuses multiply here: 1.5 × 1.02 = 1.53 times the plain rate. The 1.02 is the +2%
        // that the Blood Gear label reports below.
        Assert.Equal(1.5f * 1.02f * rate, Game.CarFireRateMod(saw), 0.001);
        Assert.Equal(1.25f, Game.RuleRelics.powerRelics.FleshFuelSpeed);
        Assert.Equal("Blood Gear · Fire rate +2%", L(Assert.Single(Game.Relics.relicFeedback.relicCarFeedback).text));
        // With no kills for 8.1 seconds, the damage modifier and the speed factor must be back at
        // their starting values.
        Arena.Run(8.1f, arena.StepShots);
        Assert.Equal((damage, 1f), (Game.CarDamageMod(saw), Game.RuleRelics.powerRelics.FleshFuelSpeed));
    }

    [Fact]
    public void CorpsesSpreadSporesAndBurstIntoIce()
    {
        Hold(CultureDish, IceBurst);
        // Both zombies die at the same spot with different poison, yet a single cloud of damage 3
        // may remain.
        foreach (int poison in (int[])[3, 10])
        {
            Enemy enemy = arena.Zombie(new(20, 0), 1);
            StatusTicks.ApplyWeaponPoison(enemy, Game.Shot.damageOwner, poison);
            Game.Damage(enemy, 1);
        }
        Assert.Equal(3, Assert.Single(Game.SpecialWeapons.sporeClouds.bioClouds).damage, 0.001);

        WeaponCar flame = arena.Attach(Flamethrower);
        // The large health pool keeps this zombie alive through all thirty rounds, so its total
        // loss can be read at the end.
        Enemy beyond = arena.Zombie(flame.mount.Position + new Vector2(7, 0), 10_000);
        for (int i = 0; i < 30; i++)
        {
            // A fresh chilled zombie with 1 health stands between the gun and the far one each
            // round, ready to die and burst.
            arena.Zombie(flame.mount.Position + new Vector2(5, 0), 1).chillTime = 1;
            arena.Shoot(flame, beyond);
        }
        // Dividing by 40 scaled damage turns the loss into a number of bursts. A range is accepted
        // instead of an exact count: between 3 and 20 from thirty deaths.
        Assert.InRange((10_000 - beyond.hp) / (40 * Game.DamageScale), 3, 20);
        // The test never chills this zombie itself, so the chill must have come from the bursts.
        Assert.Equal(2, beyond.chillTime);
    }

    [Fact]
    public void RelicGunsFollowTheTrainAndFire()
    {
        Hold(EngineTurret, MirrorAxle);
        arena.Attach(Arc);
        arena.Fight(0.1f);
        // With one weapon carriage the locomotive's gun copies it and there is no mirror gun. Once
        // the Laser joins at the tail, the locomotive's gun becomes a Laser and the Arc is
        // mirrored on the tail's body.
        Assert.Equal((Arc, null), (Game.RuleRelics.relicGuns.locomotiveGun?.type, Game.RuleRelics.relicGuns.mirrorGun));
        WeaponCar tail = arena.Attach(Laser);
        arena.Zombie(Game.carriages.Locomotive.Position + new Vector2(3, 0));
        arena.Fight(1);
        Assert.Equal(
            (Laser, Arc, tail.body),
            (
                Game.RuleRelics.relicGuns.locomotiveGun?.type,
                Game.RuleRelics.relicGuns.mirrorGun?.type,
                Game.RuleRelics.relicGuns.mirrorGun?.body
            )
        );
        // The locomotive is credited with the shot, but the damage is scaled by the tail carriage
        // whose weapon it copies.
        Assert.Equal(17 * Game.ShotDamageScale(tail), Engine.damageDealt, 0.01);
        Game.ResetRun();
        Assert.Null(Game.carriages.Locomotive.Find("Locomotive relic turret"));
    }

    [Fact]
    public void TheMedalGrowsWithServiceAndIsLostWithTheCarriage()
    {
        Hold(VeteranMedal);
        WeaponCar car = arena.Attach(Arc);
        // Calling the weapon update directly with 60 seconds passes eight minutes in eight calls.
        // The tier then stands at 6, not 8.
        for (int minute = 0; minute < 8; minute++)
            Game.TurretControl.UpdateWeapons(60);
        Assert.Equal(6, car.veteranTier);
        Game.DamageCar(car.body, 100_000);
        Assert.Equal(0, car.veteranTier);
    }

    [Fact]
    public void TheTowRescuesTheLocomotiveOnce()
    {
        Hold(EmergencyTow);
        (Engine.health, Game.run.moving) = (30, false);
        Game.DamageCar(Game.carriages.Locomotive, 100_000);
        // The second blow lands straight after the rescue and must change nothing: health stays at
        // 30 and the train is moving again.
        Game.DamageCar(Game.carriages.Locomotive, 100_000);
        Assert.Equal((30f, true), (Engine.health, Game.run.moving));
        Arena.Run(8.1f, arena.StepShots);
        Assert.Equal(0.3f * Engine.maxHealth, Engine.health, 0.01);
        // The tow is spent by now, so the same blow wrecks the locomotive.
        Game.DamageCar(Game.carriages.Locomotive, 100_000);
        Assert.True(Engine.wrecked);
    }

    [Fact]
    public void TheFortressStandsWhileMovingAndStrikesBackWhenBroken()
    {
        Hold(CruisingFortress, ReactiveShield);
        Enemy enemy = arena.Zombie(Game.carriages.Locomotive.Position + new Vector2(3, 0));
        Game.run.currentSpeed = 1;
        arena.StepShots(Arena.Step);
        Assert.Equal(0.2f * Engine.maxHealth, Engine.fortressShield);
        for (int hit = 0; hit < 2; hit++)
        {
            // One point more than the shield holds, divided by the enemy attack scale so that the
            // scale cancels out when the hit is dealt.
            Game.DamageCar(Game.carriages.Locomotive, (Engine.TotalShield + 1) / Game.CurrentEnemyAttackScale);
            Arena.Run(1, arena.StepShots);
        }
        // The shield is broken twice a second apart, but the enemy loses only one strike of 40
        // scaled damage.
        Assert.Equal((1000 - 40 * Game.DamageScale, new Vector2(9, 0)), (enemy.hp, enemy.knockback));
        // One second after the last break the shield has grown back to 4% of full health, well
        // below the 20% it started with.
        Assert.Equal(0.04f * Engine.maxHealth, Engine.fortressShield, 0.01);
        Game.run.currentSpeed = 0;
        arena.StepShots(Arena.Step);
        Assert.Equal(0, Engine.fortressShield);
    }

    [Fact]
    public void WorkersRepairAndTheBerserkCoreDrains()
    {
        Hold(EngineeringManual);
        arena.Driver.Step();
        Engine.health = 100;
        Arena.Run(5, arena.StepShots);
        // Without any gatherers the next check would expect exactly 100 and pass with no repair
        // done.
        Assert.NotEmpty(Game.gatherers.View);
        Assert.Equal(100 + 2 * Game.gatherers.Count, Engine.health, 0.05);

        // Drops the manual, so its repairs cannot offset the drain measured next.
        Array.Clear(Game.run.upgrades);
        Hold(BerserkCore);
        // One very long update shows that the drain stops at 15% of full health and does not
        // overshoot to zero.
        Game.RuleRelics.Update(500);
        Assert.Equal(0.15f * Engine.maxHealth, Engine.health);
    }

    [Fact]
    public void OnlyThePloughRamsGiants()
    {
        Game.run.currentSpeed = 1;
        Enemy giant = arena.Zombie(new(0, 9), kind: EnemyKind.Giant),
            walker = arena.Zombie(new(1, 9), 500);
        Game.RuleRelics.ram.RamEnemy(giant, new(0, 1.3f));
        Assert.Equal(1000, giant.hp);
        Hold(RamPlough);
        Game.RuleRelics.ram.RamEnemy(giant, new(0, 1.3f));
        // The repeated ram must add nothing: the giant loses 20 scaled damage once, and the walker
        // beside it 40 once.
        Game.RuleRelics.ram.RamEnemy(giant, new(0, 1.3f));
        Assert.Equal((1000 - 20 * Game.DamageScale, 500 - 40 * Game.DamageScale), (giant.hp, walker.hp));

        Hold(RammingEngine);
        WeaponCar car = arena.Attach(Arc);
        Game.RuleRelics.ram.RamEnemy(walker, new(2, 2));
        Assert.Equal((true, -0.15f, false), (walker.dead, car.cooldown, Game.RuleRelics.ram.Hitting));
    }

    [Fact]
    public void TheLureHeartDrawsHalfTheHordeAndHastensTheGuns()
    {
        WeaponCar gun = arena.Attach(Arc),
            tail = arena.Attach(Laser);
        float rate = Game.CarFireRateMod(gun);
        Hold(LureHeart);
        // An even split gives 200 of 400 with a standard deviation of 10, so the bounds lie four
        // deviations out and a chance failure is very unlikely.
        Assert.InRange(
            Enumerable
                .Range(0, 400)
                .Count(_ =>
                    Game.RuleRelics.powerRelics.LureHeartTarget(arena.Zombie(default))
                    == Game.carriages.Cars.IndexOf(tail)
                ),
            160,
            240
        );
        for (int hit = 0; hit < 50; hit++)
            Game.DamageCar(tail.body, 0.1f);
        // The hits fall on the tail, yet the rate is read from the other gun, so the bonus reaches
        // beyond the carriage that was struck.
        Assert.Equal(1.4f * rate, Game.CarFireRateMod(gun), 0.001);
    }

    [Fact]
    public void EveryRelicTellsSomeCarriageWhatItDoesInEnglish()
    {
        // A mix of carriage types, because a relic may have nothing to say about some of them; one
        // label from any of them is enough.
        SceneObject[] bodies =
        [
            Game.carriages.Locomotive,
            .. new[] { MachineGun, Laser, Saw, Flamethrower, IceMaker, Rocket }.Select(type =>
                arena.Attach((CarriageType)type).body
            ),
        ];
        foreach (
            RelicId relic in RedesignedRelicIds
                .Concat(Enumerable.Range((int)RearJet, 12).Select(id => (RelicId)id))
                .Except([GamblersDice, TravelLight])
        )
        {
            string[] labels =
            [
                .. bodies.Select(body => Game.Relics.relicFeedback.RelicCarFeedbackText(relic, body)).OfType<string>(),
            ];
            Assert.NotEmpty(labels);
            Assert.All(labels, label => Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}", L(label)));
        }
    }

    /// <summary>
    /// Writes the counts directly instead of going through GrantRelic, so nothing that happens on
    /// granting runs. Relics from earlier calls stay held until the upgrades are cleared.
    /// </summary>
    private void Hold(params RelicId[] relics) => Array.ForEach(relics, relic => Game.run.upgrades.Of(relic) = 1);
}
