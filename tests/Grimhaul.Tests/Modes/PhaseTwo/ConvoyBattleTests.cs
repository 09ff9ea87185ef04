/*
 * Tests the convoy mode in a whole running game: its raiders, fire pools, oil, turbo and boss. The
 * constructor starts a convoy and puts the ordinary events of a run out of reach, so that what a
 * test spawns is what acts on the train. Tests then place enemies or move the run's distance, let
 * the driver pass time, and compare health, coins and oil. A convoy begins with 35 oil, from which
 * the expected totals are counted.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Modes.PhaseTwo.Raiders;
using Grimhaul.Modes.PhaseTwo.Turbo;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Track;

namespace Grimhaul.Tests.Modes.PhaseTwo;

public sealed class ConvoyBattleTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();
    private readonly GrimhaulPrototype game;

    public ConvoyBattleTests()
    {
        game = driver.StartConvoy();
        // Both distances lie past the finish, so the train never reaches them, and the waves are
        // put off beyond the time a test takes.
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        game.run.waves.Reschedule(1000);
    }

    private CarState Lead => game.carriages.States[0];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void MostRolledSpawnsAreRaidersAndForcedOnesNever()
    {
        for (int i = 0; i < 100; i++)
            game.SpawnEnemy(EnemyKind.Runner);
        // Naming a kind gives just that enemy; a raider can come only from a spawn whose kind is
        // rolled.
        Assert.Empty(game.Convoy.raiders.phase2Raiders);
        for (int i = 0; i < 400; i++)
            game.SpawnEnemy();
        // The range is about 64 to 80 percent of 400, wide enough for chance.
        Assert.InRange(game.Convoy.raiders.phase2Raiders.Count, 255, 320);
    }

    [Fact]
    public void ABuggyWarnsAndThenRams()
    {
        game.Convoy.raiders.SpawnPhase2Raider(Phase2RaiderKind.Buggy);
        driver.WaitUntil(() => game.root.Find("Side ram telegraph") != null);
        Assert.Equal(Lead.maxHealth, Lead.health);
        driver.WaitUntil(() => Lead.health < Lead.maxHealth, 20);
        // One ram costs between 8.16 and 12 health.
        Assert.InRange(Lead.maxHealth - Lead.health, 12 * 0.68f, 12);
    }

    [Fact]
    public void ABomberLeavesAFireThatBurnsOnlyOnceTheBombHasLanded()
    {
        // The train stands still, so that the fire laid at its position stays under it.
        game.run.moving = false;
        Enemy bomber = game.Convoy.raiders.SpawnPhase2Raider(Phase2RaiderKind.OilBomber);
        // The pool exists while the bomb is still in the air, which is why the burning has to be
        // delayed.
        driver.WaitUntil(() => game.Convoy.firePools.Count == 1 && game.enemyHazards.Bombs.Count == 1);
        bomber.dead = true;
        // With the bomber dead and its bomb removed, the pool laid next is what can hurt the
        // train.
        game.enemyHazards.Bombs.ResetEnemyBombs();
        game.Convoy.firePools.AddPhase2FirePool(game.carriages.Locomotive.Position);
        driver.Wait(1);
        Assert.Equal(Lead.maxHealth, Lead.health);
        driver.Wait(6);
        Assert.True(Lead.health < Lead.maxHealth - 20);
        // The pools have burnt out, and the oil is still the 35 of the start: setting dead pays
        // nothing, unlike a kill through Damage.
        Assert.Equal(
            (0, 0, 35),
            (game.Convoy.firePools.Count, game.Convoy.raiders.phase2Raiders.Count, game.Convoy.turbo.phase2Oil)
        );
    }

    [Fact]
    public void ADestroyedBomberPaysOilAndBlastsItsNeighbours()
    {
        Enemy bomber = game.Convoy.raiders.SpawnPhase2Raider(Phase2RaiderKind.OilBomber);
        Enemy biker = game.Convoy.raiders.SpawnPhase2Raider(Phase2RaiderKind.Biker);
        (biker.pos, biker.hp) = (bomber.pos + Vector2.UnitX, 20);
        game.Damage(bomber, 1e6f);
        Assert.True(biker.dead);
        // The starting 35, and 16 for the two kills, so a raider killed by the blast pays as well.
        Assert.Equal(35 + 10 + 6, game.Convoy.turbo.phase2Oil);
        Assert.NotNull(game.Convoy.turbo.Toast);
    }

    [Fact]
    public void TheCallToFireTheTurboGoesWhenItFires()
    {
        game.Convoy.turbo.GrantPhase2Oil(Phase2Turbo.Phase2TurboCost, game.carriages.Locomotive.Position);
        Assert.Contains("[F]", game.Convoy.turbo.Toast);
        driver.Step();
        driver.Press(Key.F);
        Assert.True(game.Convoy.turbo.Active);
        Assert.Null(game.Convoy.turbo.Toast);
    }

    [Fact]
    public void AHookedDrumPaysForTheTurboWhichSpeedsBurnsAndRams()
    {
        // 35 oil is below the price of 50, so the key does nothing yet.
        driver.Press(Key.F);
        Assert.False(game.Convoy.turbo.Active);

        TimberPoint drum = game.ResourceNodes.timberPoints.First(game.Convoy.oilDrums.Contains);
        int coins = game.storedCoins;
        // Puts the train 15 metres short of the drum, turning its station into metres first, so
        // that it soon comes within the hook's range.
        game.run.distance = drum.station * TrackScale.MetresPerStation - 15;
        driver.WaitUntil(() => game.CanUseGrapple && game.hooks.AnyGrappleTargetInRange);
        driver.Press(Key.Space);
        // The drum adds 18 to the 35, which is enough for the turbo and leaves 3 after it fires.
        driver.WaitUntil(() => game.Convoy.turbo.phase2Oil == 53);
        Assert.Equal(coins + 15, game.storedCoins);

        driver.Wait(2);
        // Measured after two seconds, when the speed has settled. It already holds a factor of
        // 1.12, which the turbo's 1.85 replaces and does not multiply.
        float cruise = game.run.currentSpeed;
        driver.Click(Phase2Hud.Phase2TurboButtonRect);
        Enemy flanker = game.Convoy.raiders.SpawnPhase2Raider(Phase2RaiderKind.Biker);
        (flanker.pos, flanker.hp) = (game.carriages.Locomotive.LocalToWorld(new(2, -1)), 1000);
        driver.Wait(1);
        Assert.Equal(cruise * 1.85f / 1.12f, game.run.currentSpeed, 0.01f);
        Assert.Equal(3, game.Convoy.turbo.phase2Oil);
        // The flanker has 1000 health so that the flames can hurt it without killing it.
        Assert.InRange(flanker.hp, 1, 999);

        (flanker.hp, flanker.ramHitAt) = (1000, 0);
        // The ram counts in front of the car and not behind it. Both calls at 1.5 ahead report a
        // hit, and together they take 320 of the 1000.
        Assert.False(game.Convoy.turbo.TryPhase2TurboRam(flanker, new(0, -1)));
        Assert.True(
            game.Convoy.turbo.TryPhase2TurboRam(flanker, new(0, 1.5f))
                && game.Convoy.turbo.TryPhase2TurboRam(flanker, new(0, 1.5f))
        );
        Assert.Equal(680, flanker.hp);
        driver.Wait(5.1);
        Assert.False(game.Convoy.turbo.Active);
    }

    [Theory]
    [InlineData(true, 85)]
    [InlineData(false, 35)]
    public void TheBossComesOnceAndPaysOnlyWhenKilled(bool killed, float oil)
    {
        // The boss comes at this share of the route, and stopping there keeps the distance where
        // it is.
        game.run.distance = 0.62f * game.Stage.FinishDistance;
        game.run.moving = false;
        driver.WaitUntil(() => game.Convoy.raiders.phase2Raiders.Count > 1);
        Enemy boss = game.Convoy.tarTyrant.phase2Boss!;
        Assert.Equal(
            2,
            game.Convoy.raiders.phase2Raiders.Values.Count(raider => raider.kind == Phase2RaiderKind.Biker)
        );
        int coins = game.storedCoins;
        if (killed)
            game.Damage(boss, 1e6f);
        // Without the kill, this alone removes him and pays nothing; a kill raises the oil from 35
        // to 85 and brings at least 300 coins.
        boss.dead = true;
        driver.Step(3);
        // The train still stands where he appeared, so a null after three steps shows that he does
        // not come again.
        Assert.Null(game.Convoy.tarTyrant.phase2Boss);
        Assert.Equal((oil, killed), (game.Convoy.turbo.phase2Oil, game.storedCoins >= coins + 300));
    }
}
