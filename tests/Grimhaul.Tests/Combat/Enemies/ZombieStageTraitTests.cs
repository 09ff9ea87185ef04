/*
 * Checks the stages that change a kind's health, its size or the kind itself. Show takes the list
 * of kinds expected to be treated apart and the condition that should pick them out. Conditions on
 * health compare with a walker's value from the same run, so they do not depend on the stage's
 * other factors.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using static Grimhaul.Tests.Combat.Enemies.ZombieTraits;

namespace Grimhaul.Tests.Combat.Enemies;

/// <summary>The stages that treat some kinds of their own apart, each walked through with every kind.</summary>
public sealed class ZombieStageTraitTests
{
    [Fact]
    public void TheOutpostBulksUpItsHeaviesAndTheEarlyStagesSpareTheSpitters()
    {
        using var driver = new Driver();
        GrimhaulPrototype game = driver.StartRun(LevelId.FrozenOutpost);
        // The walker is the measure for both groups: bulky kinds have 1.5 times its scale here and
        // the frail ones 0.8 times.
        float plain = game.Difficulty.HealthScale(EnemyKind.Walker);
        Show("half again as tough", OutpostBulky, kind => game.Difficulty.HealthScale(kind) == 1.5f * plain);
        Show("frailer early", FrailEarly, kind => game.Difficulty.HealthScale(kind) == 0.8f * plain);
        Show("larger on the outpost", OutpostBulky, kind =>
            EnemyStats.DrawnSize(kind, LevelId.FrozenOutpost) != EnemyStats.DrawnSize(kind, LevelId.GlowingMarsh)
        );
        Assert.All(OutpostBulky, kind => Assert.Equal(1.65f, EnemyStats.BodySize(kind, LevelId.FrozenOutpost)));
    }

    [Fact]
    public void TheNewInfectedTakeMostOfTheHealthOfTheKindTheyReplace()
    {
        using var driver = new Driver();
        GrimhaulPrototype game = driver.StartRun(LevelId.FrostPlateau);
        float walker = game.EnemyHealth(EnemyKind.Walker, false);
        Show("stands in for the kind rolled", StandIns, kind =>
            SpawnRules.SpawnEnemyHealth(game, LevelId.FrostPlateau, kind, EnemyKind.Walker, siege: false)
            == 0.85f * walker
        );
    }

    [Fact]
    public void TheHarbourAndTheFinalStageChangeTheKindsAskedForButTheirOwn()
    {
        Show("kept off the harbour", KeptOffTheHarbour, kind =>
            SpawnRules.AllowedKind(kind, LevelId.FogboundHarbour, []) != kind
        );
        bool KeptAsAsked(EnemyKind kind)
        {
            // The serial runs on through 40 calls for each kind, so a kind that is replaced only
            // at some places in the sequence is still found out.
            int serial = 0;
            return Enumerable
                .Range(0, 40)
                .All(_ => LateRoster.StageKind(kind, LevelId.FinalFurnace, 0, [], ref serial) == kind);
        }
        Show("comes as asked on the final stage", SetPieces, KeptAsAsked);
    }
}
