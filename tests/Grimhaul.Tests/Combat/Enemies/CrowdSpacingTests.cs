using Grimhaul.Combat.Enemies;
using Grimhaul.Route;

namespace Grimhaul.Tests.Combat.Enemies;

public sealed class CrowdSpacingTests
{
    private const LevelId Level = LevelId.FogboundHarbour;
    private const float Stiffness = 0.33f;
    private const float Stray = 0.3f;

    /// <summary>
    /// The grid is only a way to find the overlapping pairs sooner: its pushes must be, to the last bit, those of testing
    /// every pair and adding them up in the grid's order (row by row, cell by cell, the later index first).
    /// </summary>
    [Fact]
    public void ThePushesAreThoseOfTestingEveryPairInTheGridsOrder()
    {
        using var arena = new Arena();
        List<Enemy> crowd = arena.Game.enemies;
        EnemyKind[] kinds = Enum.GetValues<EnemyKind>().Where(kind => kind >= 0).ToArray();
        var random = new Random(29);
        // A packed horde across cells of both signs, one where the grid wraps round, giants among them.
        foreach ((Vector2 centre, int count) in new[] { (Vector2.Zero, 400), (new Vector2(128, -128), 120) })
            for (int i = 0; i < count; i++)
            {
                Vector2 at = centre + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 11;
                arena.Zombie(at, kind: kinds[random.Next(kinds.Length)]);
            }
        arena.Zombie(crowd[7].pos);
        crowd[3].windup = 1;
        crowd[5].dead = true;
        Assert.Contains(crowd, enemy => EnemyStats.DrawnSize(enemy.type, Level) * 0.45f > 1);

        var spacing = new CrowdSpacing();
        spacing.BeginStep(crowd.Count);
        // From the last to the first, as the horde weighs them: the order of weighing must not show in the pushes.
        for (int i = crowd.Count - 1; i >= 0; i--)
            spacing.Weigh(i, crowd[i], boss: null, Level);
        spacing.Solve(Stiffness, Stray);
        AssertPushesOfEveryPair(crowd, spacing);

        // Bodies that keep within the stray are searched among the last search's lists alone, and those that changed
        // cells still add their pushes in the grid's order.
        for (int i = 0; i < crowd.Count; i++)
        {
            crowd[i].pos += Direction(random.Next(360)) * (Stray * random.NextSingle());
            spacing.MoveTo(i, crowd[i].pos);
        }
        spacing.Solve(Stiffness);
        AssertPushesOfEveryPair(crowd, spacing);

        // A later pass over the same grid, with the crowd moved to other cells, reads none of the last pass's bounds, nor
        // its lists.
        for (int i = 0; i < crowd.Count; i++)
        {
            crowd[i].pos += new Vector2(-37, 23);
            spacing.MoveTo(i, crowd[i].pos);
        }
        spacing.Solve(Stiffness);
        AssertPushesOfEveryPair(crowd, spacing);
    }

    private static void AssertPushesOfEveryPair(List<Enemy> crowd, CrowdSpacing spacing)
    {
        Vector2[] expected = EveryPair(crowd);
        int overlapping = 0;
        for (int i = 0; i < crowd.Count; i++)
        {
            Assert.True(expected[i] == spacing.PushOf(i), $"Body {i}: {spacing.PushOf(i)} instead of {expected[i]}");
            if (expected[i] != Vector2.Zero)
                overlapping++;
        }
        Assert.True(overlapping > crowd.Count / 2, $"Only {overlapping} bodies overlap, too few to show anything.");
    }

    private static Vector2[] EveryPair(List<Enemy> crowd)
    {
        float[] radii = crowd
            .Select(enemy =>
                CrowdSpacing.HasGroundCrowdBody(enemy) ? 0.45f * EnemyStats.DrawnSize(enemy.type, Level) : 0
            )
            .ToArray();
        float[] weights = crowd
            .Select((enemy, i) => radii[i] == 0 || enemy.windup > 0 ? 0 : 1 / Square(radii[i]))
            .ToArray();
        var pushes = new Vector2[crowd.Count];
        for (int i = 0; i < crowd.Count; i++)
        {
            if (radii[i] == 0)
                continue;
            IEnumerable<int> partners = Enumerable
                .Range(i + 1, crowd.Count - i - 1)
                .Where(j =>
                    radii[j] > 0 && Vector2.DistanceSquared(crowd[i].pos, crowd[j].pos) < Square(radii[i] + radii[j])
                )
                .OrderBy(j => CrowdSpacing.EnemySpacingCell(crowd[j].pos).Y)
                .ThenBy(j => CrowdSpacing.EnemySpacingCell(crowd[j].pos).X)
                .ThenByDescending(j => j);
            foreach (int j in partners)
            {
                float both = weights[i] + weights[j];
                if (both == 0)
                    continue;
                Vector2 apart = crowd[i].pos - crowd[j].pos;
                float gap = apart.Length();
                Vector2 direction = gap > 0.0001f ? apart / gap : Direction((73 * i + 151 * j) % 360);
                Vector2 push = direction * (Stiffness * (radii[i] + radii[j] - gap) / both);
                pushes[i] += push * weights[i];
                pushes[j] -= push * weights[j];
            }
        }
        return pushes;
    }
}
