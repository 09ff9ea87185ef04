/*
 * Measures the train's power relics against the numbers in their catalogue rows, so that a changed
 * row moves the expectation with it. Each test takes its row, grants the relic with Hold, drives
 * the rule and compares the outcome with a figure worked out from the row. Where a relic scales
 * something that exists without it, the plain value is read before Hold and the result is taken as
 * a ratio to it. Time passes in two ways: by moving the run's elapsed clock directly, or by
 * stepping the arena where an effect has to fade.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Relics;
using Grimhaul.Route.Harvest.Grapples;
using Grimhaul.Tests.Combat;
using static Grimhaul.Relics.RelicId;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Relics;

// The power relics of the train itself: the grapple, the plough, the fuel, the core and the heart.
public sealed partial class PowerRelicRowTests
{
    [Measures(RelicMode.Campaign, RelicId.FlailGrapple)]
    [Fact]
    public void TheFlailGrappleStrikesForItsBlowWithinItsReachOnceInItsSeconds()
    {
        RelicDefinition row = Row(FlailGrapple);
        Hold(FlailGrapple);
        Vector2 head = new(0, 40);
        var grapple = new Grapple
        {
            home = Game.carriages.Locomotive,
            rope = Shape(
                "Rope",
                head,
                Vector2.One,
                Colour.White,
                SortingOrder.Enemy,
                parent: Game.root
            ).SpriteRenderer!,
            claw = Shape(
                "Claw",
                head,
                Vector2.One,
                Colour.White,
                SortingOrder.Enemy,
                parent: Game.root
            ).SpriteRenderer!,
            state = GrappleState.Out,
            head = head,
        };
        // One stands just inside the reach and one just outside, on opposite sides; 10,000 health
        // keeps them alive, so the loss shows the full blow.
        Enemy near = arena.Zombie(head + new Vector2(0.9f * row.Metres, 0), 10_000),
            far = arena.Zombie(head + new Vector2(-1.1f * row.Metres, 0), 10_000);
        float blow = row.Amount * Game.DamageScale;
        Power.ChainGrappleSweep(grapple);
        Assert.Equal((blow, 0f), (Lost(near, 10_000), Lost(far, 10_000)));
        // Stops 0.05 s short of the wait, where a second sweep must add nothing; the further 0.1 s
        // below ends 0.05 s past it.
        Game.run.elapsed += row.Seconds - 0.05f;
        Power.ChainGrappleSweep(grapple);
        Assert.Equal(blow, Lost(near, 10_000));
        Game.run.elapsed += 0.1f;
        Power.ChainGrappleSweep(grapple);
        Assert.Equal(2 * blow, Lost(near, 10_000), 3);
    }

    [Measures(RelicMode.Campaign, RelicId.RamPlough)]
    [Fact]
    public void TheRamPloughRamsWithinItsReachAndStrikesLargeZombiesByItsFactorOfSpeedOnceInItsSecondsAndShakesForItsBlow()
    {
        RelicDefinition row = Row(RamPlough);
        Hold(RamPlough);
        Game.run.currentSpeed = 6;
        Enemy inside = arena.Zombie(new(0, 50), 500),
            ahead = arena.Zombie(new(0, 55), 500),
            aside = arena.Zombie(new(0, 60), 500);
        // The reach is tested through the offset passed in, not the zombies' positions. This one
        // lies about 1.27 reaches away on the diagonal and must still be rammed, so each axis is
        // judged by itself, as a box and not a circle.
        Game.RuleRelics.ram.RamEnemy(inside, new(0.9f * row.Metres, 0.9f * row.Metres));
        Game.RuleRelics.ram.RamEnemy(ahead, new(0, row.Metres + 0.05f));
        Game.RuleRelics.ram.RamEnemy(aside, new(row.Metres + 0.05f, 1));
        Assert.Equal((true, false, false), (inside.dead, ahead.dead, aside.dead));

        Game.run.elapsed += 1;
        Enemy giant = arena.Zombie(new(0, 70), 10_000, EnemyKind.Giant),
            beside = arena.Zombie(new(1, 70), 10_000);
        Game.RuleRelics.ram.RamEnemy(giant, new(0, 1.3f));
        // Read after the ram, so the expected blow rests on the speed the run has then, not on the
        // 6 set above. The later strikes are checked against the same figure, which holds only
        // while the speed stays put between them.
        float speed = Game.run.currentSpeed;
        float rammed = row.Factor * speed * Game.DamageScale;
        Assert.Equal(rammed, Lost(giant, 10_000), 3);
        // This zombie is never rammed itself: what it loses is the shock from the giant beside it.
        Assert.Equal(row.Amount * Game.DamageScale, Lost(beside, 10_000), 3);

        // The plough strikes one large zombie once in its seconds.
        Game.run.elapsed += row.Seconds - 0.05f;
        Game.RuleRelics.ram.RamEnemy(giant, new(0, 1.3f));
        Assert.Equal(rammed, Lost(giant, 10_000), 3);
        Game.run.elapsed += 0.1f;
        Game.RuleRelics.ram.RamEnemy(giant, new(0, 1.3f));
        Assert.Equal(2 * rammed, Lost(giant, 10_000), 3);
    }

    [Measures(RelicMode.Campaign, RelicId.FleshFuel)]
    [Fact]
    public void FleshFuelGainsItsShareAKillUpToItsCapAndFadesByItsRateAfterItsSeconds()
    {
        RelicDefinition row = Row(FleshFuel);
        WeaponCar gun = arena.Attach(MachineGun);
        Hold(FleshFuel);
        for (int kill = 0; kill < 3; kill++)
            KillWith(gun);
        Assert.Equal(1 + 3 * row.Effect, Power.FleshFuelSpeed, 5);
        // Enough kills to fill the cap from nothing, and five more to show that it holds. With an
        // effect of 0.02 and a cap of 0.3, say, that is 15 + 5 = 20.
        for (int kill = 0; kill < RoundToInt(row.Cap / row.Effect) + 5; kill++)
            KillWith(gun);
        Assert.Equal(1 + row.Cap, Power.FleshFuelSpeed, 5);

        Arena.Run(row.Seconds - 0.1f, arena.StepShots);
        Assert.Equal(1 + row.Cap, Power.FleshFuelSpeed, 5);
        // Together with the run before, this ends one second past the wait, so exactly one
        // second's fade is due. The comparison is looser because the fade is taken in steps.
        Arena.Run(1.1f, arena.StepShots);
        Assert.Equal(1 + row.Cap - row.PerSecond, Power.FleshFuelSpeed, 2);
    }

    [Measures(RelicMode.Campaign, RelicId.BerserkCore)]
    [Fact]
    public void TheBerserkCoreMultipliesDamageCutsRepairsAndDrainsTheHullsToItsThreshold()
    {
        RelicDefinition row = Row(BerserkCore);
        arena.Attach(MachineGun);
        float damage = Game.CategoryDamageScale(MachineGun);
        // A quarter full leaves the hull room to mend, so that its maximum does not cut the repair
        // short. The gain is measured, not taken to be 20, and the same start is set again once
        // the core is held.
        Engine.health = Engine.maxHealth / 4;
        Game.RestoreCarHealth(20, playSound: false);
        float plainRepair = Engine.health - Engine.maxHealth / 4;

        Hold(BerserkCore);
        Assert.Equal(row.Factor, Game.CategoryDamageScale(MachineGun) / damage, 4);
        Engine.health = Engine.maxHealth / 4;
        Game.RestoreCarHealth(20, playSound: false);
        Assert.Equal((1 - row.Effect) * plainRepair, Engine.health - Engine.maxHealth / 4, 3);

        Engine.health = Engine.maxHealth;
        Game.RuleRelics.Update(2);
        Assert.Equal(Engine.maxHealth - 2 * row.PerSecond, Engine.health, 3);
        // Far longer than the drain needs, to show that it stops at the threshold instead of
        // emptying the hull.
        Game.RuleRelics.Update(100_000);
        Assert.Equal(row.Threshold * Engine.maxHealth, Engine.health, 3);
    }

    [Measures(RelicMode.Campaign, RelicId.LureHeart)]
    [Fact]
    public void TheLureHeartDrawsItsOddsOfTheHordeShieldsTheTailAndHastensTheGunsByItsRow()
    {
        RelicDefinition row = Row(LureHeart);
        WeaponCar gun = arena.Attach(Arc),
            tail = arena.Attach(Laser);
        CarState tailState = Game.GetCarState(tail.body)!;
        float rate = Game.CarFireRateMod(gun);
        // Taken before the heart is held, so this hit adds nothing to the fire rate measured
        // later.
        float plainHit = Hurt(tailState);
        Hold(LureHeart);

        const int Zombies = 400;
        int index = Game.carriages.Cars.IndexOf(tail);
        // Each draw uses a fresh zombie and counts when the target is the last car. The cast to
        // float keeps the division below from being a whole-number one.
        float drawn = (float)
            Enumerable.Range(0, Zombies).Count(_ => Power.LureHeartTarget(arena.Zombie(default)) == index);
        // The draws are random, so the share may stray from the row's chance by the spread allowed
        // for 400 of them.
        Assert.InRange(
            drawn / Zombies,
            row.Chance - Spread(row.Chance, Zombies),
            row.Chance + Spread(row.Chance, Zombies)
        );

        // The order matters: the hit measured here is the first one under the heart, and the next
        // line expects the fire rate to have gained exactly one bonus from it.
        Assert.Equal(1 - row.Effect, Hurt(tailState) / plainHit, 4);
        Assert.Equal(1 + row.Bonus, Game.CarFireRateMod(gun) / rate, 4);
        int mostHits = RoundToInt(row.Cap / row.Bonus);
        // The hits are tiny so that the tail survives them; five more than the cap needs show that
        // the bonus stops growing.
        for (int hit = 0; hit < mostHits + 5; hit++)
            Game.DamageCar(tail.body, 0.01f);
        Assert.Equal(1 + row.Cap, Game.CarFireRateMod(gun) / rate, 4);

        Arena.Run(row.Seconds - 0.1f, arena.StepShots);
        Assert.Equal(1 + row.Cap, Game.CarFireRateMod(gun) / rate, 4);
        Arena.Run(1.1f, arena.StepShots);
        // The row's rate counts hits lost per second here, not a share. One second past the wait,
        // 10 hits fading at 2.5 would leave 7.5, of which 7 whole ones count; the range also
        // accepts one hit fewer, as the steps may carry the fade slightly past the second.
        float faded = row.Bonus * MathF.Floor(mostHits - row.PerSecond);
        Assert.InRange(Game.CarFireRateMod(gun) / rate, 1 + faded - row.Bonus * 1.01f, 1 + faded + row.Bonus * 0.01f);
    }

    /// <summary>What a hit of 10 takes from the carriage's hull.</summary>
    private float Hurt(CarState state)
    {
        // Filled up first, so that each reading stands alone whatever the hull lost before; the
        // hull is left damaged afterwards.
        state.health = state.maxHealth;
        Game.DamageCar(state.car, 10);
        return state.maxHealth - state.health;
    }
}
