using Grimhaul.Combat.Bosses;
using Grimhaul.Combat.Enemies;
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Crates;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Stations;
using Grimhaul.Train.Utility;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul;

/// <summary>
/// The values of one run: its clock and travel, the pickups ahead, the relics held, its wallets and missions, the layout's schedules
/// and random streams, and the owners of its waves, defeat, forks, sieges, obstacles, boss, thrown lures and end. Each start
/// builds a new one, so that its starting values are this constructor's and nothing of the last run carries over; what
/// it put into the world goes with <see cref="Leave"/>. An endless sector change goes on in the same one.
/// </summary>
internal sealed class RunState(LevelId level, bool endless, bool convoy, IBattleFeedback feedback, IBattlefield battle)
{
    /// <summary>Seconds before the convoy's first wave.</summary>
    internal const float ConvoyFirstWave = 4.2f;

    internal bool moving = true;
    internal bool ended;
    internal bool victory;
    internal int kills;

    /// <summary>The zombies that the player's weapons killed, which the settlement pays for.</summary>
    internal int runPlayerKills;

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

    /// <summary>Metres driven in this run, the finished endless sectors' included.</summary>
    internal double TotalDistance => endlessCompletedDistance + distance;

    /// <summary>How far an endless run has come, which sets its prices and its difficulty.</summary>
    internal float EndlessKilometres => (float)(TotalDistance / 1000);

    /// <summary>Developer actions were used in this run, so it keeps no endless record.</summary>
    internal bool endlessAssisted;

    /// <summary>The rank of each relic, by id.</summary>
    internal readonly int[] upgrades = new int[RelicIds.Slots];

    /// <summary>Kill explosions waiting to go off, with the carriage their kills are credited to.</summary>
    internal readonly Queue<(Vector2 Position, CarState? Owner)> explosions = [];

    // The pickups ahead, in metres.
    internal float nextWagonDistance;
    internal float nextRelicDistance;

    /// <summary>The first wave comes early on an endless run, in the convoy and on the two stages that open under fire.</summary>
    internal readonly WaveState waves = new(
        convoy ? ConvoyFirstWave
        : endless ? 1.5f
        : level is LevelId.GoldenDunes or LevelId.FogboundHarbour ? 6
        : 10
    );

    internal readonly DefeatState defeat = new(battle.root);

    /// <summary>What can still be spent, by kind.</summary>
    internal readonly int[] wallet = new int[ResourceKindCount];

    /// <summary>Everything deposited this run, by kind; the settlement banks it.</summary>
    internal readonly int[] earned = new int[ResourceKindCount];

    /// <summary>Names the run to the research record and the ads, so that none is banked or paid twice.</summary>
    internal string researchRunId = "";

    /// <summary>By wallet index, what the test panel gave this run and has banked already.</summary>
    internal readonly int[] testMaterialsPrebanked = new int[Wallet.ResearchMaterialCount];

    /// <summary>The run's counts towards its stage's missions.</summary>
    internal readonly MissionTally missions = new();

    /// <summary>The run's end: the relics it collected, and what its settlement booked and has shown.</summary>
    internal readonly Settlement settlement = new();

    /// <summary>Each feature derives a generator of its own from this, so that none disturbs another's rolls.</summary>
    internal int runSeed;
    internal Random encounterRandom = new(0);
    internal Random coinDropRandom = new(0);

    /// <summary>Carriage pickups met over the whole run, endless sectors included.</summary>
    internal int wagonEncounterCount;

    // Metres, ascending.
    internal readonly List<float> wagonSchedule = [];
    internal readonly List<float> relicSchedule = [];

    /// <summary>Esc or the pause button was pressed while a flight or a closing card held the pause back.</summary>
    internal bool pauseRequested;

    internal readonly ForkState forks = new();

    /// <summary>An endless sector starts its sieges afresh.</summary>
    internal SiegeState sieges = new();

    internal readonly ObstacleState obstacles = new();

    internal int thirteenthSpawnSerial;

    /// <summary>Where brood mothers died since the last specials step.</summary>
    internal readonly Queue<Vector2> broodSpawns = [];

    internal int finalCrawlerSpawn;

    /// <summary>Crates driven over and not opened yet, in the order they were reached.</summary>
    internal readonly Queue<RailSupplyBox> pendingCrates = [];

    internal readonly BossState boss = new();

    /// <summary>The beacons that the lure launchers threw.</summary>
    internal readonly ThrownLures lures = new(feedback, battle);

    /// <summary>Moves the run clock on, and runs down the pulse's cooldown and the hit flash.</summary>
    internal void AdvanceClock(float dt)
    {
        elapsed += dt;
        pulseCooldown = Max(0, pulseCooldown - dt);
        hitFlash = Max(0, hitFlash - dt);
    }

    /// <summary>Stops the train where it stands.</summary>
    internal void HaltTrain()
    {
        moving = false;
        currentSpeed = 0;
    }

    /// <summary>Takes what this run put into the world out of it, before the next one is built.</summary>
    internal void Leave()
    {
        lures.ResetThrownLures();
        defeat.wreckage.ResetDefeatWrecks();
    }
}
