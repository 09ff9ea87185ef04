/*
 * Puts every zombie kind through the game's own rules for damage, shoving, ramming, movement,
 * spawning and animation, and compares the outcome with the lists in ZombieTraits. Most tests
 * write a condition that tries one kind on a fresh zombie and hand it to Show with the kinds
 * expected to meet it. A kind whose trait changes therefore needs its list changed too.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Relics;
using Grimhaul.Route;
using static Grimhaul.Tests.Combat.Enemies.ZombieTraits;

namespace Grimhaul.Tests.Combat.Enemies;

/// <summary>Every zombie kind walked through the rules that read its traits, against the expectations of the rules.</summary>
public sealed class ZombieTraitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees the enemies or
    /// upgrades another has left, and Dispose closes the arena after each.
    /// </summary>
    private readonly Arena arena = new();

    private GrimhaulPrototype Game => arena.Game;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The default health of 1000 outlasts the hits of 100 and 1 below, so the loss can be read
    /// from what is left.
    /// </summary>
    private Enemy Zombie(EnemyKind kind, float health = 1000) =>
        arena.Zombie(Game.TrainCenter + new Vector2(30, 0), health, kind);

    [Fact]
    public void AHitPushesEveryKindButShovesPassTheStandingOnesByAndArmourLetsLessThrough()
    {
        // Three zombies of each kind are used, so that the hit, the shove and the dive cannot
        // disturb one another's results.
        Dictionary<EnemyKind, (float Lost, Vector2 Thrown, Vector2 Shoved, bool Dived)> hits = [];
        foreach (EnemyKind kind in All)
        {
            Enemy hit = Zombie(kind);
            (hit.speed, hit.burrowCooldown) = (4, 100);
            // The long burrow cooldown set above keeps a burrower from diving under this hit. The
            // diver further down has none set, so a hit of 1 is enough to send it under.
            Game.Damage(hit, 100);
            Enemy shoved = Zombie(kind);
            Game.Shove(shoved, new(9, 0), 5);
            Enemy diver = Zombie(kind);
            Game.Damage(diver, 1);
            hits[kind] = (1000 - hit.hp, hit.knockback, shoved.knockback, diver.burrowLeft > 0);
        }
        Show("dives when hit", Burrowers, kind => hits[kind].Dived);
        Show("knocked back by a hit", All, kind => hits[kind].Thrown != Vector2.Zero);
        Show("thrown slower than it walks", BarelyKnocked, kind => hits[kind].Thrown.Length() < 4);
        // At 2.5 it is thrown more slowly than the walking speed of 4 it was given.
        Assert.Equal(2.5f, hits[BarelyKnocked[0]].Thrown.Length(), 4);
        Show("stands when shoved", Unshovable, kind => hits[kind].Shoved == Vector2.Zero);
        Show("armoured", ArmouredKinds, kind => hits[kind].Lost < 100);
        // Armour lets 60 of the 100 through.
        Assert.Equal(60, hits[ArmouredKinds[0]].Lost, 3);
    }

    [Fact]
    public void FliersComeWithoutRisingAndNothingOnTheGroundHoldsThem()
    {
        Dictionary<EnemyKind, Enemy> spawned = All.ToDictionary(kind => kind, kind => Game.SpawnEnemy(kind));
        Show("arrives without rising", Fliers, kind => spawned[kind].emergence <= 0);
        // Cleared only after the check above has read it, so that from here on it is flight and
        // not rising that sets a kind apart.
        foreach (Enemy enemy in spawned.Values)
            enemy.emergence = 0;
        Show("passes through the crowd", Fliers, kind => !CrowdSpacing.HasGroundCrowdBody(spawned[kind]));
        Show("passes over the train", Fliers, kind => !TrainOutline.KeepsOut(spawned[kind], boss: null));
    }

    [Fact]
    public void TheLocomotiveCrushesTheSmallPloughsTheLargeAndPassesTheRest()
    {
        Game.run.currentSpeed = 6;
        bool Struck(EnemyKind kind)
        {
            // The health is high enough to survive the ram, and any loss at all counts as being
            // struck.
            Enemy enemy = Zombie(kind, 10_000);
            Game.RuleRelics.ram.RamEnemy(enemy, new(0, 1.3f));
            return enemy.hp < 10_000;
        }
        // ToDictionary runs the trials at once. They have to be finished before the plough is
        // fitted below, or both sets would be taken with it. A kind hurt in neither set is never
        // rammed, and one hurt only in the second needs the plough.
        Dictionary<EnemyKind, bool> bare = All.ToDictionary(kind => kind, Struck);
        Game.run.upgrades.Of(RelicId.RamPlough) = 1;
        Dictionary<EnemyKind, bool> ploughed = All.ToDictionary(kind => kind, Struck);
        Show("needs the plough", Ploughed, kind => !bare[kind] && ploughed[kind]);
        Show("never rammed", NeverRammed, kind => !bare[kind] && !ploughed[kind]);
    }

    [Fact]
    public void SupportersCountPlainSecondsAndOnlyTheirOwnKindsLeaveHatchlingsOrTieVines()
    {
        bool PlainSeconds(EnemyKind kind)
        {
            Enemy enemy = Zombie(kind);
            enemy.specialTimer = 10;
            Game.UpdateEnemyRally(enemy, 1);
            // One second has to take exactly 1 from the timer, leaving 9 of 10.
            return enemy.specialTimer == 9;
        }
        Show("counts plain seconds", Supporters, PlainSeconds);

        bool LeavesBrood(EnemyKind kind)
        {
            // The list belongs to the run and is shared by all kinds, so it is emptied before each
            // death. The hit of 10 kills a zombie with 5 health.
            Game.run.broodSpawns.Clear();
            Game.Damage(Zombie(kind, 5), 10);
            return Game.run.broodSpawns.Count == 1;
        }
        Show("leaves hatchlings", Broods, LeavesBrood);

        bool HoldsByAVine(EnemyKind kind)
        {
            // Every kind is given the same vine and stands equally near the locomotive, so only
            // its kind can decide whether the vine holds.
            Enemy enemy = arena.Zombie(Game.carriages.Locomotive.Position + new Vector2(3, 0), kind: kind);
            (enemy.vineCar, enemy.vineTime) = (Game.carriages.Locomotive, 2);
            return Game.enemyHazards.Vines.EnemyVineActive(enemy);
        }
        Show("holds the train by a vine", VineCasters, HoldsByAVine);
    }

    [Fact]
    public void PacksComeWithTheirCompanions()
    {
        foreach (EnemyKind kind in All)
        {
            // The least and greatest of 200 rolls should show both ends of a pack's range. Kinds
            // missing from Packs default to (0, 0), which means they come alone.
            int[] rolls = [.. Enumerable.Range(0, 200).Select(_ => SpawnRules.CompanionCount(kind))];
            Assert.Equal((kind, Packs.GetValueOrDefault(kind)), (kind, (rolls.Min(), rolls.Max())));
        }
    }

    [Fact]
    public void FrenzyQuickensTheWalkersOnly()
    {
        // Frenzy multiplies the step by 1.35: at speed 2 for 0.1 s a zombie covers 0.27 instead of
        // 0.2. The range and the timer decide whether it is free to walk or has its special ready,
        // which is why the two lists below differ.
        bool Quickened(EnemyKind kind, float range, float timer)
        {
            Enemy enemy = Zombie(kind);
            (enemy.speed, enemy.frenzy, enemy.specialTimer) = (2, 1, timer);
            Vector2 start = enemy.pos;
            Game.MoveEnemyBehavior(enemy, start + new Vector2(0, range), Game.carriages.Locomotive, 0.1f);
            return Abs(Vector2.Distance(start, enemy.pos) - 1.35f * 2 * 0.1f) < 0.001f;
        }
        Show("quickened from afar", FrenziedFromAfar, kind => Quickened(kind, 20, timer: 100));
        Show("quickened near, its special ready", FrenziedWalkers, kind => Quickened(kind, 4, timer: 0));
    }

    [Fact]
    public void EachKindWalksAtItsStrideAndOnlyTheColossusIsSeenFromAbove()
    {
        foreach (EnemyKind kind in All)
        {
            Enemy enemy = Zombie(kind);
            enemy.animation = 0;
            // Starting from 0 and running for one second, the animation ends at the kind's stride,
            // which is 9 unless Strides names another.
            EnemyPose.AdvanceEnemyAnimation(enemy, 1);
            Assert.Equal((kind, Strides.GetValueOrDefault(kind, 9)), (kind, enemy.animation));
        }
        // A body seen from above is recognised by being drawn shorter than it is wide.
        Show("seen from above", SeenFromAbove, kind =>
            Game.SpawnEnemy(kind).body.LocalScale is var scale && scale.Y < scale.X
        );
        Show("drawn at its body's size", SeenFromAbove, kind =>
            EnemyStats.DrawnSize(kind, LevelId.VerdantFrontier) == EnemyStats.Of(kind).Size
        );
    }
}
