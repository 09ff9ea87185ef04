/*
 * Checks how damage is dealt, credited and refused, and how knockback, poison, fire and the steam
 * shock act on single zombies. Each test places its targets in an Arena, where nothing moves by
 * itself, calls one damage path and reads health, credit or counters straight afterwards. Credit
 * goes through Game.Shot, whose attribution scopes nest and end when disposed. Bosses come from
 * the Boss helper, which leaves them still rising.
 */
using Grimhaul.Combat;
using Grimhaul.Combat.Bosses;
using Grimhaul.Combat.Enemies;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Tests.Combat;

public sealed class DamageTests : IDisposable
{
    private readonly Arena arena = new();

    private GrimhaulPrototype Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void TheInnermostScopeIsCreditedWithoutArmourOrOverkill()
    {
        CarState outer = new(),
            inner = new();
        // The armoured zombie falls from 45 to -15, so 60 of the 100 got through, yet the credit
        // is only the 45 it had left.
        Enemy armoured = arena.Zombie(default, 45, EnemyKind.Armoured);
        Enemy walker = arena.Zombie(default);
        using (Game.Shot.AttributeDamageTo(outer))
        {
            using (Game.Shot.AttributeDamageTo(inner))
                Game.Damage(armoured, 100);
            Game.Damage(walker, 7);
        }
        // No scope is open here, so these 5 are credited to neither car.
        Game.Damage(walker, 5);
        Assert.Equal(-15, armoured.hp, 3);
        Assert.Equal((45.0, 7.0), (inner.damageDealt, outer.damageDealt));
    }

    [Fact]
    public void TheHydraulicBoosterDoublesAWeaponsThrow()
    {
        Enemy zombie = arena.Zombie(default);
        HitResponse.Knock(Game, zombie, new(3, 0));
        Assert.Equal(new Vector2(3, 0), zombie.knockback);
        Game.run.upgrades.Of(RelicId.HydraulicBooster) = 1;
        // The zombie still carries the first throw of 3. The doubled throw replaces it and gives
        // 6, where adding would give 9.
        HitResponse.Knock(Game, zombie, new(3, 0));
        Assert.Equal(new Vector2(6, 0), zombie.knockback);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AKillCountsOnceAndRewardsOnlyThePlayer(bool playerOwned, int rewards)
    {
        Game.run.upgrades.Of(RelicId.CorpseBlast) = 1;
        Enemy mother = arena.Zombie(new(3, 4), 5, EnemyKind.BroodMother);
        Game.DamageFromSource(mother, 10, Vector2.Zero, playerOwned);
        // The second hit strikes a zombie already dead and must not count, pay or spawn again.
        Game.DamageFromSource(mother, 10, Vector2.Zero, playerOwned);
        Assert.Equal((1, rewards, rewards), (Game.run.kills, Game.run.runPlayerKills, Game.run.explosions.Count));
        Assert.Equal(mother.pos, Assert.Single(Game.run.broodSpawns));
        Assert.Equal(1, Game.EffectPools.stains.Count);
    }

    [Fact]
    public void BurrowedZombiesAndARisingBossCannotBeHurt()
    {
        Enemy mole = arena.Zombie(default),
            boss = Boss(default);
        mole.burrowLeft = 1;
        Game.Damage(mole, 10);
        Game.Damage(boss, 10);
        // Both start at 1000, so a sum of 2000 means neither lost anything.
        Assert.Equal(2000, mole.hp + boss.hp);
        Assert.Empty(Game.EffectPools.Numbers.damageNumbers);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void PoisonAndFireDealAllTheirTicksAtAnyFrameRate(int rate)
    {
        Enemy enemy = arena.Zombie(default);
        CarState strong = new(),
            weak = new();
        // The owner is stored with the poison, because the ticks fall after both scopes have
        // closed. The weaker dose of 4 must not displace the running 10, so the first car ends
        // with 40, four doses.
        using (Game.Shot.AttributeDamageTo(strong))
            StatusTicks.ApplyWeaponPoison(enemy, Game.Shot.damageOwner, 10);
        using (Game.Shot.AttributeDamageTo(weak))
        {
            StatusTicks.ApplyWeaponPoison(enemy, Game.Shot.damageOwner, 4);
            Game.Ignite(enemy, 100);
        }
        // Six seconds at any of the rates, in 180, 360 or 864 frames.
        for (int frame = 0; frame < 6 * rate; frame++)
        {
            Game.UpdatePoison(enemy, 1f / rate);
            Game.UpdateBurn(enemy, 1f / rate);
        }
        Assert.Equal(40, strong.damageDealt, 3);
        Assert.Equal(30, weak.damageDealt, 3);
    }

    [Fact]
    public void FireTurnsChillToSteamAtMostTwiceASecond()
    {
        Enemy enemy = arena.Zombie(default);
        enemy.chillTime = 1;
        Game.Ignite(enemy, 1);
        Assert.Equal(0, enemy.chillTime);
        enemy.chillTime = 1;
        // No time has passed since the first steam, so the chill stays this time.
        Game.Ignite(enemy, 1);
        Assert.Equal(1, enemy.chillTime);
    }

    [Fact]
    public void ShovesSpareGiantsAndNeverSlowAStrongerOne()
    {
        Enemy giant = arena.Zombie(default, kind: EnemyKind.Giant),
            walker = arena.Zombie(default);
        Game.Shove(giant, new(9, 0), 5);
        Game.Shove(walker, new(9, 0), 5);
        // The weaker shove of 2 changes neither the speed of 9 nor the damage of 5 that came with
        // it.
        Game.Shove(walker, new(0, 2), 1);
        Assert.Equal((Vector2.Zero, new Vector2(9, 0), 5f), (giant.knockback, walker.knockback, walker.shoveDamage));
    }

    [Fact]
    public void TheSteamShockHurtsTheBossButMovesOnlyTheOthers()
    {
        Vector2 near = Game.TrainCenter + new Vector2(4, 0);
        // Two targets stand 4 from the train's centre and one stands 7.1 away, beyond the shock's
        // reach.
        Enemy boss = Boss(near),
            walker = arena.Zombie(near),
            far = arena.Zombie(near + new Vector2(3.1f, 0));
        // Updating by the whole intro ends the rising, during which the boss could not be hurt.
        Game.run.boss.Fight!.Update(MidBoss.IntroDuration);
        boss.emergence = 0;
        Game.Pulse();
        Assert.Equal(near, boss.pos);
        Assert.Equal(near.X + 2.8f, walker.pos.X, 3);
        Assert.Equal((true, true, false), (boss.hp < 1000, walker.hp < 1000, far.hp < 1000));
    }

    private Enemy Boss(Vector2 position)
    {
        // A new fight is neither the run's current one nor in the enemy list, so both are done
        // here by hand.
        var fight = Game.BossArena.NewMidBoss(0, Game.Stage.CurrentLevel.health, endlessHealth: 1);
        Game.run.boss.Begin(fight);
        Enemy boss = fight.Enemy;
        (boss.pos, boss.hp) = (position, 1000);
        Game.enemies.Add(boss);
        return boss;
    }
}
