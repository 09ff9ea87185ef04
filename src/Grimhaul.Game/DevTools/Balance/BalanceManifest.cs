/*
 * Captures the conditions a run starts under, together with its planned route. The field
 * initializers read everything from the game during construction, so the run's schedules,
 * obstacles and stops must be in place by then. Points from the schedules and fixed stops are
 * merged into one list ordered by distance. BalanceFiles.Create serializes the object as the
 * manifest and writes the same list again as a table.
 */
using Grimhaul.Combat.Bosses;
using Grimhaul.Combat.Enemies;
using Grimhaul.Route.Track;
using static Grimhaul.DevTools.Balance.BalanceFormat;

namespace Grimhaul.DevTools.Balance;

/// <summary>How a run set out. The fields are the keys of manifest.json, in order.</summary>
internal sealed class BalanceManifest(GrimhaulPrototype game, int attempt)
{
    /// <summary>Only the first stages have a number of attempts that they are meant to take.</summary>
    private const int StagesWithTargets = 3;

    public readonly int schema = 1;
    public readonly int level = (int)game.selectedLevel + 1;
    public readonly int attempt = attempt;
    public readonly int seed = game.run.runSeed;
    /// <summary>
    /// Stage indexes 0, 1 and 2 give targets of 1, 2 and 3. Later stages give 0, which the
    /// recorder's opening event explains as unspecified.
    /// </summary>
    public readonly int targetAttempts = (int)game.selectedLevel < StagesWithTargets ? (int)game.selectedLevel + 1 : 0;
    public readonly string runId = game.run.researchRunId;
    public readonly string levelName = game.Stage.CurrentLevel.name;
    public readonly string startedUtc = BalanceTimeStamp;
    public readonly string sourceRevision = "build-" + Platform.Version;
    public readonly string engineVersion = Platform.Version;
    public readonly float distance = game.Stage.FinishDistance;
    public readonly float healthScale = game.Stage.CurrentLevel.health;
    public readonly float crowd = game.Stage.CurrentLevel.crowd;
    public readonly float spawnIntervalScale = game.Stage.CurrentLevel.interval;
    public readonly int enemyLimit = game.EnemyLimit;
    public readonly string anchors =
        "关卡1首趟；关卡2累计2趟；关卡3约3趟。仅允许调整僵尸生命和伤害，数量与生成规则固定。";
    public readonly string randomNote = "seed仅用于路线/资源/遭遇；不保证战斗随机序列可重放。";
    /// <summary>
    /// The position in the array is the EnemyKind number, so reordering that enum changes what
    /// older manifests appear to say.
    /// </summary>
    public readonly float[] enemyHealthAtStart = HealthByType(game, siege: false);
    public readonly float[] enemySiegeHealthAtStart = HealthByType(game, siege: true);
    public readonly bool coreResearch = game.research.coreUnlocked;
    /// <summary>
    /// Stores the positions of the unlocked nodes, not the flags: true, false, true becomes [0, 2].
    /// </summary>
    public readonly int[] researchNodes =
    [
        .. game.research.nodes.Index().Where(node => node.Item).Select(node => node.Index),
    ];
    /// <summary>
    /// A copy, so the starting amounts stay as they were if research is bought later.
    /// </summary>
    public readonly int[] researchWallet = [.. game.research.wallet];
    /// <summary>
    /// The sort is stable: at equal distances scheduled points come before fixed stops.
    /// </summary>
    public readonly List<BalanceNode> nodes =
    [
        .. PlannedNodes(game).Concat(PlannedStops(game)).OrderBy(node => node.metres),
    ];

    /// <summary>
    /// Asks for the health of each kind in numeric order, which requires the kinds to be numbered
    /// from 0 without gaps.
    /// </summary>
    private static float[] HealthByType(GrimhaulPrototype game, bool siege) =>
        [.. Enumerable.Range(0, EnemyKinds.Count).Select(type => game.EnemyHealth((EnemyKind)type, siege))];

    private static IEnumerable<BalanceNode> PlannedNodes(GrimhaulPrototype game)
    {
        // A wagon choice counts as a side-weapon choice when the same distance is also in
        // sideWeaponSchedule. The floats are compared exactly, so both schedules must hold the
        // identical value.
        foreach (var (i, metres) in game.run.wagonSchedule.Index())
            yield return new(
                $"car-{i + 1}",
                game.sideWeaponSchedule.Contains(metres) ? "侧身武器选择" : "车厢选择",
                metres
            );
        foreach (var (i, metres) in game.run.relicSchedule.Index())
            yield return new($"relic-{i + 1}", "遗物选择", metres);
        foreach (var (i, obstacle) in game.railObstacles.Index())
            yield return new($"obstacle-{i + 1}", "清障", obstacle.distance);
        // Each damaged section gives two nodes with the same number: X is where it starts and Y
        // where it ends.
        foreach (var (i, section) in game.damagedRail.Sections.Index())
        {
            yield return new($"rail-start-{i + 1}", "坏轨起点", section.X);
            yield return new($"rail-end-{i + 1}", "坏轨终点", section.Y);
        }
        // Stations are converted to metres so that these points sort among the rest. Only they
        // carry a resource kind and amount; other nodes keep the defaults of -1 and 0.
        foreach (var (i, point) in game.ResourceNodes.timberPoints.Index())
            yield return new(
                $"resource-{i + 1}",
                "资源点",
                point.station * TrackScale.MetresPerStation,
                (int)point.kind,
                point.remaining
            );
    }

    /// <summary>A stop that the route lacks has a negative distance.</summary>
    private static IEnumerable<BalanceNode> PlannedStops(GrimhaulPrototype game)
    {
        // Without a mid-boss the index is negative, and the arena is not asked for a distance; the
        // -1 used instead is filtered out below.
        bool bossStage = BossRules.MidBossIndex(game.selectedLevel) >= 0;
        BalanceNode[] stops =
        [
            new("shop-0", BalanceLedger.ShopKind(game, 0), game.Stage.ShopDistance(0)),
            new("shop-1", BalanceLedger.ShopKind(game, 1), game.Stage.ShopDistance(1)),
            new("mid-boss", "Boss", bossStage ? game.BossArena.MidBossDistance(game.run.boss) : -1),
            new("supply", "补给站", game.Stage.SupplyDistance),
            new("toll", "墙道", game.toll.Distance),
            new("conversion", "改装站", game.conversion.Distance),
            new("recycling", "回收场", game.recycling.Distance),
            new("finish", "终点", game.Stage.FinishDistance),
        ];
        // Zero passes the filter, so a stop at the very start of the route is kept.
        return stops.Where(stop => stop.metres >= 0);
    }
}

/// <summary>One planned point of the route.</summary>
internal sealed record BalanceNode(string id, string kind, float metres, int resourceKind = -1, int resourceUnits = 0);
