/*
 * Lays out wood along the route and, depending on the level, either iron with stone or alternating
 * deposits, as plain data without scene objects. Plan gives each builder its own random stream
 * derived from the run seed, so an extra draw among the trees leaves the minerals where they were.
 * Within a stream each draw shifts those after it, so nodes repeat for the same level, seed and
 * length only while the order of draws stands.
 */
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Route.Harvest;

/// <summary>Decides where a run's resource nodes stand. The order of the random draws is part of the layout.</summary>
internal static class ResourcePlanner
{
    private const LevelId LastMineralLevel = LevelId.GoldenDunes;

    /// <summary>By level, in stations.</summary>
    private static readonly Pacing[] resourcePacing =
    [
        new(58, 65, 32, 75, 22),
        new(42, 50, 22, 92, 28),
        new(66, 38, 25, 60, 19),
        new(35, 76, 34, 48, 16),
        new(75, 42, 18, 55, 15),
        new(30, 65, 30, 90, 22),
        new(82, 34, 18, 70, 26),
        new(50, 28, 22, 40, 14),
        new(38, 60, 20, 32, 12),
        new(90, 25, 14, 45, 18),
        new(28, 80, 31, 38, 16),
        new(75, 48, 24, 95, 13),
        new(62, 30, 17, 26, 11),
        new(36, 72, 28, 22, 10),
        new(55, 32, 15, 35, 12),
    ];

    /// <summary>The nodes, still without scene objects, for a route <paramref name="length"/> stations long.</summary>
    public static List<TimberPoint> Plan(LevelId level, int runSeed, float length)
    {
        List<TimberPoint> nodes = [];
        BuildTreePatches(nodes, level, new Random(runSeed ^ 0x70F), length);
        if (level <= LastMineralLevel)
            BuildMineralResources(nodes, resourcePacing.Of(level), new Random(runSeed ^ 0xE89), length);
        else
            BuildAdvancedResources(nodes, level, new Random(runSeed ^ 0x1977), length);
        return nodes;
    }

    private static int WoodPerTree(LevelId level) => (int)level + 2;

    /// <summary>
    /// Patches move closer as levels rise: 26 stations apart at level 0, 20.5 at level 7 and 15 at
    /// level 14, before Varied spreads them.
    /// </summary>
    private static float WoodPatchSpacing(LevelId level) => Lerp(26, 15, (int)level / 14f);

    private static void BuildTreePatches(List<TimberPoint> nodes, LevelId level, Random random, float length)
    {
        for (
            float station = resourcePacing.Of(level).FirstTrees + random.Next(8);
            station < length - 9;
            station += Varied(WoodPatchSpacing(level), random)
        )
        {
            int side = -PickSide(random);
            // The upper bound of Next is exclusive, so a patch at level 9 gets 2 plus 2 to 4 trees
            // in the first third of the route, 4 to 7 in the second and 8 to 12 after that.
            int count =
                (int)level / 4
                + (
                    station < 0.33f * length ? random.Next(2, 5)
                    : station < 0.66f * length ? random.Next(4, 8)
                    : random.Next(8, 13)
                );
            for (int i = 0; i < count; i++)
            {
                // Rows of three; late patches spill over to the other side of the track.
                bool strays = station > 0.66f * length && i % 5 == 4;
                // Integer division gives the row, and half of count / 3 roughly centres the rows
                // on the station: 7 trees give rows at -1.8, 0 and 1.8, with each tree pushed up
                // to 0.7 further on.
                float along = station + (i / 3 - count / 3 * 0.5f) * 1.8f + 0.7f * Unit(random);
                float outward = i % 3 * 1.25f + 3.8f + 0.5f * Unit(random);
                nodes.Add(Node(ResourceKind.Wood, along, outward * (strays ? -side : side), WoodPerTree(level)));
            }
        }
    }

    private static void BuildMineralResources(List<TimberPoint> nodes, Pacing pacing, Random random, float length)
    {
        for (
            float station = pacing.FirstMinerals + random.Next(14);
            station < length - 10;
            station += Varied(pacing.MineralSpacing, random)
        )
        {
            int side = PickSide(random);
            int crates = random.Next(1, 4);
            for (int i = 0; i < crates; i++)
                nodes.Add(Node(ResourceKind.Iron, station + 1.8f * i, (4.4f + 0.8f * i) * side, random.Next(2, 5)));
            // The stone lies across the track from the crates and 7 stations on; as the loop stops
            // 10 short of the end, it still falls within the route.
            nodes.Add(Node(ResourceKind.Stone, station + 7, -5.1f * side, random.Next(4, 9)));
        }
    }

    private static void BuildAdvancedResources(List<TimberPoint> nodes, LevelId level, Random random, float length)
    {
        Pacing pacing = resourcePacing.Of(level);
        float station = pacing.FirstDeposit + random.Next(10);
        for (int i = 0; station < length - 18; i++)
        {
            float lateral = PickSide(random) * (4.5f + 1.5f * Unit(random));
            // The second argument flips between 0 and 1 from deposit to deposit, and halving the
            // level gives neighbours such as 8 and 9 the same first argument.
            nodes.Add(Node(StageResource((int)level / 2, i % 2), station, lateral, random.Next(4, 8)));
            station += Varied(pacing.DepositSpacing, random);
        }
    }

    private static TimberPoint Node(ResourceKind kind, float station, float lateral, int units) =>
        new()
        {
            kind = kind,
            station = station,
            lateral = lateral,
            remaining = units,
        };

    private static int PickSide(Random random) => random.Next(2) == 1 ? 1 : -1;

    private static float Unit(Random random) => (float)random.NextDouble();

    /// <summary>
    /// Scales by a factor between 0.8 and 1.2, so a spacing of 20 becomes 16 to 24. The loops that
    /// add the result end only because spacings are positive.
    /// </summary>
    private static float Varied(float spacing, Random random) => spacing * (0.8f + 0.4f * Unit(random));

    private readonly record struct Pacing(
        int FirstTrees,
        int FirstMinerals,
        int MineralSpacing,
        int FirstDeposit,
        int DepositSpacing
    );
}
