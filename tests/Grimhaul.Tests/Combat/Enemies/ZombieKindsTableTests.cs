/*
 * Spoils a copy of the table of kinds in several ways and checks the exact messages TableFaults
 * returns, then checks that the real table gives none.
 */
using Grimhaul.Combat.Enemies;
using static Grimhaul.Combat.Enemies.EnemyKind;

namespace Grimhaul.Tests.Combat.Enemies;

public sealed class ZombieKindsTableTests
{
    /// <summary>The table refuses to load with a trait missing, and says which kind lacks what.</summary>
    [Fact]
    public void AnIncompleteTableNamesEachKindAndWhatItLacks()
    {
        EnemyKind last = (EnemyKind)(EnemyKinds.Count - 1);
        // The spread makes a new array without the last row, and the with expressions below copy
        // the rows they change, so the shared table stays whole for other tests.
        EnemyStats[] rows = [.. EnemyStats.Kinds[..^1]];
        rows[(int)Hound] = EnemyStats.Of(Hound) with { HitRadius = 0, Picture = null };
        rows[(int)Giant] = EnemyStats.Of(Giant) with { Bite = null, Bounty = default, Skin = default };
        (rows[(int)Walker], rows[(int)Runner]) = (rows[(int)Runner], rows[(int)Walker]);
        // The order counts: misplaced and missing rows come first, then the missing traits kind by
        // kind. The swapped rows are reported only for their places, as their traits are complete.
        Assert.Equal(
            [
                "The row of zombie Runner (1) stands at 0.",
                "The row of zombie Walker (0) stands at 1.",
                $"Zombie {last} ({(int)last}) has no row.",
                "Zombie Hound (7) names no hit radius.",
                "Zombie Hound (7) names no picture.",
                "Zombie Giant (15) names no bite (ZombieBite.None if it attacks only through its behaviour).",
                "Zombie Giant (15) names no bounty.",
                "Zombie Giant (15) names no skin.",
            ],
            EnemyStats.TableFaults(rows)
        );
        Assert.Empty(EnemyStats.TableFaults(EnemyStats.Kinds));
    }
}
