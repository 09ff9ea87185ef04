/*
 * Checks the survivor rules directly on GrimhaulSurvivor, without a host, screen or input. Each
 * test gets a new run with seed 1 whose obstacles are removed, so only walls that a test adds can
 * get in the way. Place sets a very tough walker relative to the player, and Run advances the
 * clock in steps of 0.02, while some tests call Tick themselves because the step length matters.
 * The starting machine gun is Modules[0], at (1, 0) on the grid.
 */
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Relics;
using static Grimhaul.Modes.Survivor.Rules.WeaponKind;

namespace Grimhaul.Tests.Modes;

public sealed class SurvivorRuleTests
{
    private readonly GrimhaulSurvivor run = new(seed: 1);

    public SurvivorRuleTests() => run.Arena.Obstacles.Clear();

    [Fact]
    public void AnArenaFollowsItsSeedAndLeavesTheStartClear()
    {
        for (int seed = 0; seed < 20; seed++)
        {
            List<Obstacle> obstacles = new Arena(seed).Obstacles;
            // The lists come from two separate arenas, so they match only if the same seed gives
            // the same obstacles and obstacles compare by value.
            Assert.Equal(obstacles, new Arena(seed).Obstacles);
            Assert.InRange(obstacles.Count, 12, 25);
            Assert.All(obstacles, obstacle =>
                Assert.True(Vector2.Distance(obstacle.Center, Arena.Centre) >= obstacle.BoundingRadius + 320)
            );
        }
    }

    [Fact]
    public void AWallStopsTheTankButZombiesFindTheWayRound()
    {
        // The wall stands between the tank and the zombie, so the zombie has to go round it.
        run.Arena.Obstacles.Add(new(TerrainKind.Wall, Arena.Centre + new Vector2(-100, 0), new(20, 140), 0));
        Zombie zombie = Place(-250, 10);
        // The input is far longer than 1 and its Y is not a number. The tank must still drive
        // straight left, with its hull at -90, and stop 50 short of the wall's centre.
        Run(8, movement: new(-5, float.NaN));
        Assert.Equal(Arena.Centre.X - 50, run.Player.X, 0.01);
        Assert.Equal(-90, run.HullAngle, 0.01);
        Assert.True(zombie.Position.X > Arena.Centre.X - 120);
    }

    [Fact]
    public void SurplusExperienceChainsCardsBoardsAndTheOddLevelsRelic()
    {
        run.GainExperience(400);
        foreach (int x in (int[])[2, 3])
        {
            // Ticking during a choice must not move the clock, which is why Elapsed is still 0 at
            // the end.
            run.Tick(1, Vector2.One);
            Assert.Equal(3, run.Choices.Distinct().Count());
            Assert.False(run.ChooseWeapon(3));
            Assert.True(run.ChooseWeapon(0));
            // Refused in turn: the tank's own cell, the starting gun's cell, and a cell with a gap
            // before it. Only x continues the row, first 2 and then 3.
            Assert.False(run.Attach(0, 0) || run.Attach(1, 0) || run.Attach(x + 1, 0));
            Assert.True(run.Attach(x, 0));
        }
        Assert.Equal(3, run.RelicChoices.Distinct().Count());
        Assert.True(run.ChooseRelic(2));
        // Two levels use up 245 of the 400 points and leave 155. Level 3 is odd, so it also
        // brought the relic.
        Assert.Equal((Phase.Combat, 3, 155, 0f), (run.State, run.Level, run.Experience, run.Elapsed));
    }

    [Fact]
    public void TakingAllWeaponsFillsTheTankAndThenRanksUp()
    {
        SurvivorPilot.Arm(run, Enumerable.Repeat(MachineGun, 10));
        run.GainExperience(100);
        // The random offer is replaced so the outcome is known. The first Laser takes the cell at
        // (2, 0), the second ranks it up, and the Saw, with none of its kind aboard, leaves its
        // rank to a machine gun.
        run.Choices.Clear();
        run.Choices.AddRange(Laser, Laser, Saw);
        Assert.True(run.ChooseAllWeapons() && run.Attach(2, 0));
        Assert.Equal(Phase.Combat, run.State);
        Assert.Equal(
            [(MachineGun, 138f), (Laser, 138f)],
            run.Modules.Where(module => module.Rank == 2).Select(module => (module.Kind, module.MaxHealth))
        );
    }

    [Fact]
    public void EveryWeaponDealsItsDamageWithItsFirstShot()
    {
        (WeaponKind, float)[] cases =
        [
            (MachineGun, 16),
            (Shotgun, 11.5f),
            (Cannon, 70),
            (Frost, 8),
            (Arc, 22),
            (Laser, 30),
            (Saw, 16),
            (Hammer, 55),
            (Acid, 16),
            (Spore, 1),
            (Rocket, 48),
            (TripleGun, 16),
            (RicochetShotgun, 13),
            (HomingMissile, 78),
            (Flamethrower, 9),
        ];
        foreach (var (weapon, damage) in cases)
        {
            // Each weapon gets a new run so nothing carries over. These arenas keep their
            // obstacles, but none comes within 320 of the start, so the path to the brute at 160
            // is free.
            var alone = new GrimhaulSurvivor(seed: 1);
            alone.Modules.Clear();
            alone.Install(weapon, 1, 0);
            alone.AddEnemy(ZombieKind.Brute, alone.Player + new Vector2(160, 0));
            // Small steps stop at the first hit, before a second one can add to it. The limit of 1
            // on the clock ends the loop for a weapon that does not hit.
            while (alone.DamagePopups.Count == 0 && alone.Elapsed < 1)
                alone.Tick(0.01f, Vector2.Zero);
            Assert.Equal(damage, alone.DamagePopups[0].Amount, 0.15);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void ABulletPiercesTheNearestOnItsPathOnceEach(int cores, int hit)
    {
        for (int i = 0; i < cores; i++)
            run.GrantOfferedRelic(RelicId.PiercingCore);
        // The zombies stand at 110, 150, 190 and 230 in one line. With two cores the bullet hits
        // three of them for 16 each and the last stays whole.
        Zombie[] file = [.. Enumerable.Range(0, 4).Select(i => Place(110 + 40 * i, 0))];
        // One long tick fires and another carries the bullet across several zombies at once, so
        // hits must be settled in order along its path and not only where a tick ends.
        run.Tick(0.26f, Vector2.Zero);
        run.Tick(0.01f, Vector2.Zero);
        run.Tick(0.2f, Vector2.Zero);
        Assert.Equal(
            Enumerable.Range(0, 4).Select(i => i < hit ? 16f : 0),
            file.Select(zombie => zombie.MaxHealth - zombie.Health)
        );
    }

    [Fact]
    public void AStrikeCanBeDodgedAndTheTankIsHurtOnlyOnceItsWeaponsAreDown()
    {
        Zombie zombie = Place(85, 0);
        // Such a slight movement does not get the tank out of reach, and the strike lands on the
        // gun while the tank keeps its 100.
        Run(0.6f, movement: -Vector2.UnitX * 0.01f);
        Assert.Equal((102, 100), (run.Modules[0].Health, run.Health));
        run.Modules[0].TakeHit(1000, 0);
        // Steps one tick at a time until the strike begins, so that full speed away from the
        // zombie starts during the strike and makes it miss.
        while (!zombie.IsAttacking)
            Run(0.02f);
        Run(0.6f, movement: -Vector2.UnitX);
        Assert.True(zombie.AttackMissed && run.Health == 100);
        Run(25);
        Assert.Equal((Phase.Defeat, 0), (run.State, run.Health));
    }

    [Fact]
    public void LuresDrawZombiesOffNearerWeapons()
    {
        Module tail = run.Install(Saw, -1, 0);
        Module gun = run.Modules[0];
        Zombie near = Place(250, 0);
        Zombie far = Place(450, 0);
        run.GrantOfferedRelic(RelicId.TailArmour);
        Run(0.02f);
        // The gun at the front is nearer to both zombies, but the tail draws the one at 250 and
        // not the one at 450. The relic also doubles the tail's health from 110 to 220.
        Assert.Equal((tail, gun, 220), (near.TargetModule, far.TargetModule, tail.MaxHealth));

        tail.TakeHit(1000, 0);
        Run(0.02f);
        Assert.Same(gun, near.TargetModule);
        run.GrantOfferedRelic(RelicId.WreckBulwark);
        Run(0.02f);
        // With the second relic a weapon that is down draws zombies too, so the near one turns
        // back to the wreck.
        Assert.Equal((tail, gun), (near.TargetModule, far.TargetModule));

        // The tuple is evaluated from left to right, so the tail is read after the new module is
        // in. With the old tail down, the doubled health passes to the module at (0, 1), and the
        // wreck drops to 110.
        Assert.Equal((220, 110), (run.Install(Arc, 0, 1).MaxHealth, tail.MaxHealth));
        tail.Recover(25);
        // A recovered weapon returns with half its current maximum, 55 of 110.
        Assert.Equal(55, tail.Health);
    }

    [Theory]
    [InlineData((int)RelicId.UniqueTechnique, 1, 1)]
    [InlineData((int)RelicId.MirrorAxle, 1.6f, 1)]
    [InlineData((int)RelicId.FiveColourBadge, 1.2f, 1)]
    [InlineData((int)RelicId.SpecialistCore, 1, 1)]
    [InlineData(SurvivorRelics.ParkedFireControl, 1.15f, 1)]
    [InlineData((int)RelicId.VanguardGear, 1, 2)]
    [InlineData((int)RelicId.CentralHub, 1, 1)]
    [InlineData((int)RelicId.PairedCars, 1, 1)]
    [InlineData((int)RelicId.AlternatingBelt, 1, 1.25f)]
    public void FormationRelicsLookAtTheGrid(int relic, float damage, float rate)
    {
        // Makes the row machine gun, laser, machine gun. The scales are read for the first gun,
        // and rows with 1 and 1 are relics that give it nothing in this layout.
        run.Install(Laser, 2, 0);
        run.Install(MachineGun, 3, 0);
        run.GrantOfferedRelic((RelicId)relic);
        Assert.Equal(damage, run.WeaponDamageScale(run.Modules[0]), 0.001);
        Assert.Equal(rate, run.WeaponRateScale(run.Modules[0]), 0.001);
    }

    [Fact]
    public void AMassacreLosesNoExperienceAndDropsOneChest()
    {
        run.Elapsed = 20;
        for (int i = 0; i < 300; i++)
            run.DamageEnemy(Place(300 + i, 0), 1e9f, Vector2.UnitX);
        // Gems on the ground stop at 220, but their values still add up to 300 kills of 10 each,
        // so the surplus goes into gems already lying there.
        Assert.Equal((220, 3000, 1), (run.Gems.Count, run.Gems.Sum(gem => gem.Value), run.Chests.Count));
    }

    [Fact]
    public void TheClearingWaveKillsEverythingWithoutDropsAndWins()
    {
        // Starts just before 180, so the first ticks begin the clearing. The zombie stands far
        // off, where the tank's gun is not what ends it.
        run.Elapsed = 179.99f;
        Place(1100, 800);
        Run(0.5f);
        Assert.True(run.IsClearing);
        Run(2.5f);
        Assert.Equal((Phase.Victory, 0, 0), (run.State, run.Enemies.Count, run.Gems.Count));
    }

    /// <summary>
    /// A health scale of 100 keeps the walker alive through many hits, so the damage can be read
    /// from what it has lost.
    /// </summary>
    private Zombie Place(float x, float y) =>
        run.AddEnemy(ZombieKind.Walker, run.Player + new Vector2(x, y), healthScale: 100);

    /// <summary>
    /// Rounding the number of ticks matters because a float division can land just below a whole
    /// number, and cutting it off would lose a tick.
    /// </summary>
    private void Run(float seconds, Vector2 movement = default)
    {
        for (int i = 0; i < RoundToInt(seconds / 0.02f); i++)
            run.Tick(0.02f, movement);
    }
}
