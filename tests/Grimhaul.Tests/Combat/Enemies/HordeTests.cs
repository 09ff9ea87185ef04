/*
 * Checks how large, how tough and how mixed the horde is on each stage. The cap, health and crowd
 * tests put a level, a progress and a mode into StageDifficulty and compare the numbers it
 * returns. The kind tests call the rules that pick or replace a kind, some from a bare list of
 * enemies and some from seeded dice. Only the health and pack tests start a run through Driver,
 * because they read or change its enemies, distance and time.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;

namespace Grimhaul.Tests.Combat.Enemies;

public sealed class HordeTests
{
    [Fact]
    public void EachStageCapsItsHorde()
    {
        static int Cap(LevelId level, float progress) => new StageDifficulty(level, progress).EnemyLimit(0);
        // The caps stand in the order of LevelId's values from 0, so the list needs exactly
        // LevelIds.Count entries and a new stage needs its cap at its own place. They do not
        // simply rise: 325 is followed by 316, and 1216 by 924.
        Assert.Equal(
            [122, 325, 316, 599, 742, 778, 815, 851, 1216, 924, 1011, 1050, 1088, 1126, 704],
            Enumerable.Range(0, LevelIds.Count).Select(level => Cap((LevelId)level, 0))
        );
        // Within one stage the cap follows progress: 864 a quarter of the way along and 1184 at
        // the end.
        Assert.Equal((864, 1184), (Cap(LevelId.FinalFurnace, 0.25f), Cap(LevelId.FinalFurnace, 1)));
        // The second distance is far beyond the first, yet the cap is only 500, so growth with
        // distance has to level off.
        Assert.Equal((196, 500), (StageDifficulty.EndlessEnemyLimit(1000), StageDifficulty.EndlessEnemyLimit(1e12)));
        // Endless mode counts the whole run's distance, not the stage's progress; the convoy has one cap everywhere.
        Assert.Equal(196, new StageDifficulty(LevelId.FinalFurnace, 1, Endless: true).EnemyLimit(1000));
        Assert.Equal(
            SpawnRules.ConvoyEnemyLimit,
            new StageDifficulty(LevelId.FinalFurnace, 1, Convoy: true).EnemyLimit(1e12)
        );
    }

    [Fact]
    public void HealthGrowsWithTimeAndTheLivingFollowAStep()
    {
        using var driver = new Driver();
        var game = driver.StartRun();
        game.run.elapsed = 100;
        // The product comes to about 38.347 and holds for a walker 100 seconds into the run,
        // outside a siege.
        Assert.Equal(60 * 1.15f * 0.9f * 0.65f * 0.95f, game.EnemyHealth(EnemyKind.Walker, siege: false), 3);

        var zombie = new Enemy { hp = 70 };
        game.enemies.Add(zombie);
        (game.selectedLevel, game.run.distance) = (LevelId.EmberTerminus, 1000);
        // Difficulty is read after the level and distance are set, so the current progress is 1000
        // / FinishDistance. This call comes from just behind that point, while the next starts on
        // it and must change nothing. The step is taken once: 70 * 0.85 = 59.5, where taking it
        // twice would leave 50.575.
        game.Difficulty.ApplyLateEnemyHealth(game.enemies, previousProgress: 999 / game.Stage.FinishDistance);
        game.Difficulty.ApplyLateEnemyHealth(game.enemies, previousProgress: 1000 / game.Stage.FinishDistance);
        Assert.Equal(59.5f, zombie.hp, 3);
    }

    /// <summary>
    /// Every row is given an endless crowd of 2.5, but only the endless row may use it: its waves
    /// swell by 2.5 and its encounters by 1.2 * 2.5 = 3. A convoy keeps its waves at 1, though its
    /// encounters still grow by the stage's 1.76.
    /// </summary>
    [Theory]
    [InlineData((int)LevelId.GoldenDunes, 0.9f, false, false, 1, 1)]
    [InlineData((int)LevelId.VerdantFrontier, 0.875f, false, false, 1.5f, 1)]
    [InlineData((int)LevelId.EmberTerminus, 0.5f, false, false, 1, 1.2f)]
    [InlineData((int)LevelId.FinalFurnace, 0.6f, false, false, 1.76f, 1.76f)]
    [InlineData((int)LevelId.EmberTerminus, 0.6f, true, false, 2.5f, 3)]
    [InlineData((int)LevelId.FinalFurnace, 0.6f, false, true, 1, 1.76f)]
    public void LateCrowdsSwellWavesAndEncountersApart(
        int level,
        float progress,
        bool endless,
        bool convoy,
        float waves,
        float encounters
    )
    {
        var stage = new StageDifficulty((LevelId)level, progress, endless, convoy);
        Assert.Equal(waves, stage.LateCrowdMultiplier(endlessCrowd: 2.5f), 4);
        Assert.Equal(encounters, stage.EncounterCrowdScale(endlessCrowd: 2.5f), 4);
    }

    [Fact]
    public void GiantsBeyondTheCapComeAsHeaviesAndTheNewInfectedCountTheirSpawns()
    {
        // The list holds just as many living giants as are allowed, so one more of their size has
        // to be turned down. A boulder thrower falls under the same cap.
        List<Enemy> horde =
        [
            .. Enumerable.Range(0, SpawnRules.MaxLiveGiants).Select(_ => new Enemy { type = EnemyKind.Giant }),
        ];
        Assert.Equal(EnemyKind.Heavy, SpawnRules.AllowedKind(EnemyKind.BoulderThrower, LevelId.GlowingMarsh, horde));
        // Only the living count towards the cap, so one death frees a place even while the body is
        // still in the list.
        horde[0].dead = true;
        Assert.Equal(
            EnemyKind.BoulderThrower,
            SpawnRules.AllowedKind(EnemyKind.BoulderThrower, LevelId.GlowingMarsh, horde)
        );
        // The horde is empty here, so it is the harbour itself, not the cap on giants, that turns
        // the slime carrier into a walker.
        Assert.Equal(EnemyKind.Walker, SpawnRules.AllowedKind(EnemyKind.SlimeCarrier, LevelId.FogboundHarbour, []));

        // Next hands the same serial to every call, so the answers depend on the order of the
        // calls. The marsh must leave it at 0, or the plateau's sequence below would start at
        // another place.
        int serial = 0;
        EnemyKind Next(LevelId level) => LateRoster.StageKind(EnemyKind.Walker, level, 0, [], ref serial);
        Assert.Equal(EnemyKind.Walker, Next(LevelId.GlowingMarsh));
        Assert.Equal(0, serial);
        // On the plateau every second walker is replaced, by a bouncer and a rammer in turn.
        // Select is lazy, so the four calls run while the assertion reads them, and the serial can
        // be checked only afterwards.
        Assert.Equal(
            [EnemyKind.Walker, EnemyKind.Bouncer, EnemyKind.Walker, EnemyKind.Rammer],
            Enumerable.Range(0, 4).Select(_ => Next(LevelId.FrostPlateau))
        );
        Assert.Equal(4, serial);
    }

    [Fact]
    public void APackTakesItsLeadersOrdersWhileTheHordeHasRoom()
    {
        using var driver = new Driver();
        var game = driver.StartRun();
        // The seed comes before the first spawn, so that the size of the pack and its places are
        // the same on every run.
        Dice.Seed(3);
        Enemy leader = game.SpawnEnemy(EnemyKind.Hound);
        (leader.hp, leader.speed, leader.siegeSite, leader.targetCar) = (123, 4.5f, 1, 2);
        // Counted once the leader has spawned, so that skipping this many leaves only its
        // companions. The leader's orders are also set before the companions are made, since they
        // copy them.
        int before = game.enemies.Count;
        EnemyPacks.SpawnEnemyCompanions(game, game, game.selectedLevel, leader);
        Enemy[] pack = [.. game.enemies.Skip(before)];
        Assert.InRange(pack.Length, 1, 2);
        Assert.All(pack, hound =>
            Assert.Equal(
                (EnemyKind.Hound, 123f, 4.5f, 1, 2),
                (hound.type, hound.hp, hound.speed, hound.siegeSite, hound.targetCar)
            )
        );
        // A negative dot product with the camera's right means left as the player sees it,
        // whichever way the camera is turned.
        Assert.True(
            Vector2.Dot(pack[0].pos - leader.pos, game.cam.Right) < 0,
            "The first stands on the leader's left."
        );

        // The fillers are dead, yet the loop ends, because the room is measured by the entries in
        // the list and not by the living.
        while (game.HordeHasRoom)
            game.enemies.Add(new Enemy { dead = true });
        // Counted anew, since the fillers have lengthened the list.
        before = game.enemies.Count;
        EnemyPacks.SpawnEnemyCompanions(game, game, game.selectedLevel, leader);
        Assert.Equal(before, game.enemies.Count);

        // The new infected's bouncers and rammers take most of the health of the kind they were rolled as.
        Assert.Equal(
            0.85f * game.EnemyHealth(EnemyKind.Hound, siege: true),
            SpawnRules.SpawnEnemyHealth(game, LevelId.FrostPlateau, EnemyKind.Rammer, EnemyKind.Hound, siege: true)
        );
    }

    /// <summary>
    /// The serial is the place asked about. The two canyon rows share serial 11 and differ only in
    /// progress: at 0.4 it gives a walker, at 0.5 a slime carrier. A place that is not reserved
    /// comes back as Any.
    /// </summary>
    [Theory]
    [InlineData((int)LevelId.EmberTerminus, 0, 13, (int)EnemyKind.Hound)]
    [InlineData((int)LevelId.OldForestTrail, 0, 10, (int)EnemyKind.Bombardier)]
    [InlineData((int)LevelId.WindsweptCanyon, 0.4f, 11, (int)EnemyKind.Walker)]
    [InlineData((int)LevelId.WindsweptCanyon, 0.5f, 11, (int)EnemyKind.SlimeCarrier)]
    [InlineData((int)LevelId.FrozenOutpost, 0, 23, (int)EnemyKind.Jammer)]
    [InlineData((int)LevelId.ThornheartWilds, 0, 0, (int)EnemyKind.Any)]
    public void SomePlacesInAGroupAreReservedForSpecials(int level, float progress, int serial, int kind) =>
        Assert.Equal((EnemyKind)kind, EnemyRoster.Forced((LevelId)level, progress, serial));

    // Each of a stage's ladders rolls anew, so a rung takes its bound less the one before it of what the ladders before
    // its own leave, and the common horde, all walkers this early, what none of them takes.
    [Theory]
    [InlineData((int)LevelId.GlowingMarsh, (int)EnemyKind.Walker, 1)]
    [InlineData((int)LevelId.OldForestTrail, (int)EnemyKind.Hound, 0.7f * 0.32f)]
    [InlineData((int)LevelId.WindsweptCanyon, (int)EnemyKind.Howler, (1 - 0.2f) * (1 - 0.3f) * (0.43f - 0.32f))]
    [InlineData((int)LevelId.WindsweptCanyon, (int)EnemyKind.Walker, (1 - 0.2f) * (1 - 0.3f) * (1 - 0.43f))]
    [InlineData((int)LevelId.FrozenOutpost, (int)EnemyKind.Armoured, 0.24f)]
    [InlineData((int)LevelId.FogboundHarbour, (int)EnemyKind.SlimeCarrier, 0)]
    [InlineData((int)LevelId.ForbiddenSands, (int)EnemyKind.SlimeCarrier, 0.07f + 0.93f * 0.04f)]
    public void RolledKindsComeInTheirShares(int level, int kind, float share)
    {
        // With 20000 rolls a share strays by about 0.0035 at most in one standard deviation, so
        // 0.01 is nearly three of them, and the seed repeats the same sample on every run. The
        // canyon's howler, for example, expects 0.8 * 0.7 * 0.11 = 0.0616, or about 1232 rolls.
        Dice.Seed(1);
        Assert.Equal(
            share,
            Enumerable.Range(0, 20000).Count(_ => EnemyRoster.Roll((LevelId)level, 0, elapsed: 10) == (EnemyKind)kind)
                / 20000f,
            0.01f
        );
    }
}
