/*
 * Checks the lane-push rules on a bare GrimhaulLanePush, with no game, screen or input around it.
 * A test sets up scrap, carriages, zombies or relics, moves time on with Tick and reads the
 * battle's lists and totals. Place and Stand put units at exact spots, past the rules for
 * deploying and spawning, while RunUntil ticks on to an event that the battle brings about itself.
 * The expected numbers are the game's balance, so a change of balance has to be made here too.
 */
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Relics;
using static Grimhaul.Modes.LanePush.Rules.GrimhaulLanePush;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Tests.Modes;

public sealed class LanePushRuleTests
{
    /// <summary>
    /// These are roster indexes, handed to the battle as tiers; 5 is therefore the first tier that
    /// does not exist.
    /// </summary>
    private const int Gun = 0,
        Shotgun = 1,
        Flame = 2,
        Mortar = 3,
        Rail = 4;
    /// <summary>
    /// Long enough for a tick to run its step, and so short that movement hardly alters the
    /// distances a test has set.
    /// </summary>
    private const float Instant = 0.001f;

    /// <summary>
    /// The last argument has one flag for each relic slot, indexed by id. Ids below First come out
    /// false without UniqueRelic being asked about them.
    /// </summary>
    private readonly GrimhaulLanePush battle = new(
        7,
        [],
        [.. Enumerable.Range(0, RelicIds.Slots).Select(id => id >= RelicIds.First && UniqueRelic((RelicId)id))]
    );

    [Fact]
    public void DeployingNeedsScrapAWaitAndAClearExit()
    {
        // Refused in turn for too little scrap, for a tier past the last and for a lane past 3.
        Assert.False(battle.Deploy(Mortar, 0) || battle.Deploy(5, 0) || battle.Deploy(Gun, 4));
        Assert.True(battle.Deploy(Gun, 0));
        // Lane 1 is empty, so what refuses the second gun is the wait on its card. The shotgun
        // below has no such wait, and needs only the first carriage moved out of lane 0's exit.
        Assert.False(battle.Deploy(Gun, 1));
        battle.Carriages[0].X = 250;
        Assert.True(battle.Deploy(Shotgun, 0));
        Assert.Equal(10, battle.Scrap);
        battle.Tick(Instant);
        Assert.Equal(184, battle.Carriages[1].X, 0.1f);
        battle.Scrap = 400;
        // With 400 scrap the price is no obstacle: the shotgun still near x 184 blocks lane 0, and
        // lane 1 is clear.
        Assert.Equal((false, true), (battle.CanDeploy(Flame, 0), battle.CanDeploy(Flame, 1)));
    }

    [Fact]
    public void TheCampHealsAndArmsUpToItsTopLevel()
    {
        battle.PlayerBase = 1000;
        Assert.True(battle.UpgradeEconomy());
        // The upgrade heals 400, from 1000 to 1400, and does not fill the base to its new maximum
        // of 1900.
        Assert.Equal((1400, 1900), (battle.PlayerBase, battle.PlayerBaseMax));
        Assert.False(battle.UpgradeEconomy());
        battle.Scrap = 5000;
        // Ends when an upgrade is refused at the top level; 5000 scrap is enough that money does
        // not end it sooner.
        while (battle.UpgradeEconomy()) { }
        Assert.Equal([346, 234, 458, 120], battle.Turrets.Select(turret => turret.Position.Y));
        battle.Tick(Instant);
        Assert.Equal(1050, battle.Scrap);
    }

    [Fact]
    public void AWaveKeepsToItsWarnedLanesAndItsLeaderDropsAChestThatStopsTheBattle()
    {
        RunUntil(() => battle.Elapsed > 31);
        // The warnings have to be read before the wave arrives. They come out in lane order, hence
        // the Order on the wave's lanes below.
        int[] warned = [.. Enumerable.Range(0, 4).Where(lane => battle.LaneWarning(lane) > 0)];
        RunUntil(() => battle.Wave == 1);
        var wave = battle.Zombies.FindAll(zombie => zombie.Wave == 1);
        Assert.Equal((2, 15), (warned.Length, wave.Count));
        Assert.Equal(warned, wave.Select(zombie => zombie.Lane).Distinct().Order());

        Zombie leader = Assert.Single(wave, zombie => zombie.Leader);
        // About 5620 health: 5014.8 for the first two factors, times about 1.12.
        Assert.Equal(1260 * 3.98f * (1 + 35f / 290), leader.MaxHealth, 2f);
        leader.Health = 0;
        battle.Tick(Instant);
        Assert.True(battle.OpenChest(Assert.Single(battle.Chests).Id));
        Assert.Equal(3, battle.RelicChoices.Distinct().Count());
        float stoppedAt = battle.Elapsed;
        // Two whole seconds are asked for, and the clock must not move while a relic is being
        // chosen.
        battle.Tick(2);
        Assert.Equal(stoppedAt, battle.Elapsed);
        Assert.Empty(battle.Bursts);
        Assert.False(battle.Deploy(Gun, 0));
    }

    [Fact]
    public void TheNestSendsItsHordeOnceAndAnUndefendedCampFalls()
    {
        battle.ZombieBase = 7000;
        battle.Tick(Instant);
        // The second tick would add to the 16 if the horde could be sent again while the nest
        // stays at this health.
        battle.Tick(Instant);
        Assert.Equal(16, battle.Zombies.Count);
        RunUntil(() => battle.State != Phase.Combat);
        Assert.Equal((Phase.Defeat, 0f), (battle.State, battle.PlayerBase));
    }

    /// <summary>Eight zombies stand 20 apart from x 750 on the carriage's lane.</summary>
    [Theory]
    [InlineData(Gun, 0, 1, 9, 0)]
    [InlineData(Gun, (int)RelicId.TungstenBelt, 3, 9, 0)]
    [InlineData(Gun, (int)RelicId.RicochetAlloy, 2, 9, 0)]
    [InlineData(Gun, (int)RelicId.TwinBolt, 1, 18, 0)]
    [InlineData(Shotgun, (int)RelicId.ExtendedShell, 3, 36.4f, 0)]
    [InlineData(Flame, (int)RelicId.SpecialistCore, 4, 7.68f, 0)]
    [InlineData(Mortar, 0, 4, 70, 0)]
    [InlineData(Mortar, (int)RelicId.ClusterCharge, 4, 94.5f, 0)]
    [InlineData(Rail, 0, 6, 220, 220)]
    [InlineData(Rail, (int)RelicId.GlassCannon, 6, 440, 440)]
    public void OneShot(int tier, int relic, int zombiesHit, float toFirst, float toNest)
    {
        Place(tier, 700);
        // They stand at x 750 to 890, so index 0 is the nearest and takes the first hit.
        for (int i = 0; i < 8; i++)
            Stand(750 + 20 * i);
        if (relic != 0)
            battle.GrantOfferedRelic((RelicId)relic);
        battle.Tick(Instant);
        // The gun's 9 becomes 18 with TwinBolt, still on one zombie, while TungstenBelt keeps 9
        // and reaches three. The rail hits six zombies and the nest behind them with the same 220.
        Assert.Equal(zombiesHit, battle.Zombies.Count(zombie => zombie.Health < zombie.MaxHealth));
        Assert.Equal(toFirst, battle.Zombies[0].MaxHealth - battle.Zombies[0].Health, 0.01f);
        Assert.Equal(toNest, ZombieBaseHealth - battle.ZombieBase);
    }

    [Theory]
    [InlineData(Gun, true)]
    [InlineData(Rail, false)]
    public void AZombieOnAnotherLaneDoesNotStopACarriage(int tier, bool shotAt)
    {
        Carriage carriage = Place(tier, 400);
        Stand(450, lane: 1);
        battle.Tick(0.01f);
        // Both carriages drive on, as their own lane is empty, but the gun fires across at lane 1
        // and the rail does not.
        Assert.Equal((true, shotAt), (carriage.Moving, carriage.Firing));
    }

    [Fact]
    public void BurstingCorpsesKillInAChainWithinOneStep()
    {
        battle.GrantOfferedRelic(RelicId.CorpseBlast);
        // Their health runs from 0 to 4: the first is dead already, and the others die only if
        // each burst reaches the next corpse, 30 away, before the tick ends.
        for (int i = 0; i < 5; i++)
            Stand(600 + 30 * i).Health = i;
        battle.Tick(Instant);
        Assert.Equal(5, battle.Kills);
    }

    [Fact]
    public void RelicsThatCanBeHeldOnceAreNotOfferedAgain()
    {
        // With the whole pool granted, every relic in it that can be held once is held, and the
        // rolls may offer only those that stack.
        foreach (RelicId relic in RelicPool)
            battle.GrantOfferedRelic((RelicId)relic);
        battle.Chests.Add(new Chest(1, 1, default));
        Assert.True(battle.OpenChest(1));
        for (int roll = 0; roll < 30; roll++, battle.RefreshRelicChoices())
            Assert.DoesNotContain(battle.RelicChoices, UniqueRelic);
    }

    private Carriage Place(int tier, float x)
    {
        var carriage = new Carriage { Tier = tier, X = x };
        carriage.FillHealth(100);
        battle.Carriages.Add(carriage);
        return carriage;
    }

    private Zombie Stand(float x, int lane = 0)
    {
        // Spawning chooses its own place, so both are overwritten to make distances exact.
        Zombie zombie = battle.SpawnZombie(ZombieKind.Brute, lane);
        (zombie.X, zombie.LaneOffset) = (x, 0);
        return zombie;
    }

    private void RunUntil(Func<bool> done)
    {
        for (int step = 0; !done(); step++)
        {
            // Fails after 10,000 steps, 500 seconds of battle, where an event that never comes
            // would otherwise loop for ever.
            Assert.True(step < 10_000);
            battle.Tick(0.05f);
        }
    }
}
