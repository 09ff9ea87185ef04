using Grimhaul.Combat.Bosses;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Crates;

namespace Grimhaul;

/// <summary>
/// The plain values of one run: its clock and travel, the pickups ahead, the relics held, the waves, the defeat, the
/// layout's schedules and random streams, and the route's forks, sieges, obstacles, ambushes and boss. Each start
/// builds a new one, so that its starting values are this constructor's and nothing of the last run carries over. An
/// endless sector change goes on in the same one.
/// </summary>
internal sealed class RunState(LevelId level, bool endless, bool convoy)
{
    /// <summary>Seconds before the convoy's first wave.</summary>
    internal const float ConvoyFirstWave = 4.2f;

    internal bool moving = true;
    internal bool ended;
    internal bool victory;
    internal int kills;

    /// <summary>Metres along the route.</summary>
    internal float distance;

    /// <summary>Metres per second.</summary>
    internal float currentSpeed;

    /// <summary>How far the route moved under the train in this frame. Loose world objects subtract it.</summary>
    internal Vector2 frameTravel;

    /// <summary>The run clock, in simulated seconds.</summary>
    internal float elapsed;
    internal float stopTime;
    internal float pulseCooldown;
    internal float hitFlash;

    /// <summary>The metres of all finished endless sectors.</summary>
    internal double endlessCompletedDistance;

    /// <summary>Developer actions were used in this run, so it keeps no endless record.</summary>
    internal bool endlessAssisted;

    /// <summary>The rank of each relic, by id.</summary>
    internal readonly int[] upgrades = new int[RelicIds.Slots];

    // The pickups ahead, in metres.
    internal float nextWagonDistance;
    internal float nextRelicDistance;

    /// <summary>The first wave comes early on an endless run, in the convoy and on the two stages that open under fire.</summary>
    internal float waveCountdown =
        convoy ? ConvoyFirstWave
        : endless ? 1.5f
        : level is LevelId.GoldenDunes or LevelId.FogboundHarbour ? 6
        : 10;
    internal float waveSpawnTimer;
    internal int waveNumber;
    internal int waveRemaining;
    internal int waveSpawnIndex;

    internal bool defeatSequence;
    internal float defeatSequenceAge;

    /// <summary>How many cars have blown up so far.</summary>
    internal int defeatCarIndex;

    /// <summary>Each feature derives a generator of its own from this, so that none disturbs another's rolls.</summary>
    internal int runSeed;
    internal Random encounterRandom = new(0);
    internal Random coinDropRandom = new(0);

    /// <summary>Carriage pickups met over the whole run, endless sectors included.</summary>
    internal int wagonEncounterCount;

    // Metres, ascending.
    internal readonly List<float> wagonSchedule = [];
    internal readonly List<float> relicSchedule = [];
    internal float[] reservedRailObstaclePositions = [];

    /// <summary>Esc or the pause button was pressed while a flight or a closing card held the pause back.</summary>
    internal bool pauseRequested;

    /// <summary>The fork whose choice is open; -1 when none is.</summary>
    internal int activeForkChoice = -1;
    internal float forkChoiceOpenedAt;

    // By site; entry 0 is unused.
    internal readonly float[] siegeTimers = new float[3];
    internal readonly bool[] siegeStarted = new bool[3];
    internal int siegeSpawnSerial;

    internal int thirteenthSpawnSerial;

    /// <summary>Where brood mothers died since the last specials step.</summary>
    internal readonly Queue<Vector2> broodSpawns = [];

    internal int activeRailObstacle = -1;
    internal float obstacleSpawnTimer;

    /// <summary>Seconds of calm after an endless sector or obstacle.</summary>
    internal float endlessWaveBreather;

    // Planned places that become damaged rail instead of rubble.
    internal float seventhConvertedRailCenter = -1;
    internal readonly List<float> finalConvertedRailCenters = [];

    internal int finalCrawlerSpawn;

    /// <summary>Crates driven over and not opened yet, in the order they were reached.</summary>
    internal readonly Queue<RailSupplyBox> pendingCrates = [];

    /// <summary>The fight under way. Nothing of one fight carries over to the next.</summary>
    internal MidBoss? bossFight;

    /// <summary>This sector's boss has been started.</summary>
    internal bool midBossVisited;
    internal bool midBossTestRequested;

    /// <summary>Negative until this sector's has been planned.</summary>
    internal float midBossPlannedDistance = -1;
}
