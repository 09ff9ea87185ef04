/*
 * Brings zombies onto the field from three sources, which SpawnZombies advances by the step's
 * time: single spawns on a timer, numbered waves, and one horde when the nest falls below half
 * health. A wave has two stages: PlanWave picks and warns the lanes, and ReleaseWave later fills
 * those same lanes, so waveLanes must stay untouched in between. All three sources end in
 * SpawnZombie, which scales health by the time elapsed.
 */
using static Grimhaul.Modes.LanePush.Rules.LaneField;

namespace Grimhaul.Modes.LanePush.Rules;

// What comes out of the nest: a steady trickle, announced waves with a leader, and one horde at half health.
internal sealed partial class GrimhaulLanePush
{
    public const float RageTime = 420;
    public const float FirstWaveAt = 35;
    public const float WaveInterval = 40;
    public const float WaveWarning = 5;

    private readonly float[] laneWarnings = new float[LaneCount];
    private readonly List<int> waveLanes = [];
    private float spawnTimer = 2.5f;
    private float nextWaveAt = FirstWaveAt;
    private bool waveWarned;
    private bool halfHealthHordeSent;

    /// <summary>The number of the last wave released.</summary>
    public int Wave { get; private set; }
    public float NextWaveIn => Max(0, nextWaveAt - Elapsed);
    public bool Raging => Elapsed >= RageTime;
    public float RageScale => Raging ? 1.5f : 1;
    /// <summary>
    /// Grows without a cap, from 1 at the start to 2 after 290 seconds.
    /// </summary>
    public float ThreatScale => 1 + Elapsed / 290;

    public float LaneWarning(int lane) => IsLane(lane) ? laneWarnings[lane] : 0;

    /// <param name="behind">How far inside the nest it starts.</param>
    public Zombie SpawnZombie(ZombieKind kind, int lane, float behind = 0, float healthScale = 1, int wave = 0)
    {
        var stats = ZombieStats.Of(kind);
        // Cooldown starts at half the interval and runs down on the walk as well, so a zombie with
        // a long way to go arrives ready to strike.
        var zombie = new Zombie
        {
            Id = nextId++,
            Kind = kind,
            Lane = lane,
            Wave = wave,
            X = ZombieEntryX + behind,
            LaneOffset = random.NextSingle() * 24 - 12,
            Damage = stats.Damage,
            Cooldown = stats.Interval / 2,
            Walk = random.NextSingle() * 40,
        };
        zombie.FillHealth(stats.Health * ThreatScale * healthScale);
        Zombies.Add(zombie);
        return zombie;
    }

    private void SpawnZombies(float dt)
    {
        spawnTimer -= dt;
        if (spawnTimer <= 0)
        {
            SpawnZombie(RollKind(), random.Next(LaneCount));
            // The pause shrinks from 2.05 seconds to its floor of 1.12 at 232.5 seconds; raging
            // makes that 0.672.
            spawnTimer = Max(1.12f, 2.05f - 0.004f * Elapsed) * (Raging ? 0.6f : 1);
        }
        // Planning comes before release, because ReleaseWave divides by the number of planned
        // lanes and an empty plan would throw.
        if (!waveWarned && Elapsed >= nextWaveAt - WaveWarning)
            PlanWave();
        if (Elapsed >= nextWaveAt)
            ReleaseWave();
        if (!halfHealthHordeSent && ZombieBase < ZombieBaseHealth / 2)
            SendNestHorde();
    }

    /// <summary>
    /// A guard that fails passes the roll on to the next arm. Before 25 seconds all are walkers;
    /// from 120 seconds the odds are 8% brutes, 16% spitters, 26% runners and 50% walkers.
    /// </summary>
    private ZombieKind RollKind() =>
        random.Next(100) switch
        {
            <= 7 when Elapsed >= 120 => ZombieKind.Brute,
            <= 23 when Elapsed >= 60 => ZombieKind.Spitter,
            < 50 when Elapsed >= 25 => ZombieKind.Runner,
            _ => ZombieKind.Walker,
        };

    private void PlanWave()
    {
        waveWarned = true;
        int lanes = (Wave + 1) switch
        {
            <= 3 => 2,
            <= 6 => 3,
            _ => LaneCount,
        };
        List<int> candidates = [.. Enumerable.Range(0, LaneCount)];
        waveLanes.Clear();
        // Drawn lanes leave the candidates, so the lanes are distinct. LaneCount must be no less
        // than the number wanted, or the candidates run out.
        while (waveLanes.Count < lanes)
        {
            int lane = candidates[random.Next(candidates.Count)];
            candidates.Remove(lane);
            waveLanes.Add(lane);
            laneWarnings[lane] = WaveWarning;
        }
    }

    private void ReleaseWave()
    {
        const float RowGap = 16;
        waveWarned = false;
        // Added to the planned time, not to Elapsed, so a late step does not shift later waves.
        nextWaveAt += WaveInterval;
        Wave++;
        int count = 4 * Wave + 10;
        int abreast = waveLanes.Count;
        // Lanes fill in turn, row by row. Wave 1 sends 14 in two lanes, at 20 to 116 behind the
        // entry, and its leader follows at 7 * 16 + 50 = 162.
        for (int i = 0; i < count; i++)
            SpawnZombie(WaveKind(i), waveLanes[i % abreast], i / abreast * RowGap + 20, 1 + 0.21f * Wave, Wave);
        int leaderLane = waveLanes[random.Next(abreast)];
        Zombie leader = SpawnZombie(
            ZombieKind.Brute,
            leaderLane,
            count / abreast * RowGap + 50,
            3.4f + 0.58f * Wave,
            Wave
        );
        leader.Leader = true;
        leader.Damage *= 1.5f;
    }

    /// <summary>
    /// The first match wins: from wave 3 place 11 is a brute, though it fits the spitter's rule
    /// too.
    /// </summary>
    private ZombieKind WaveKind(int place) =>
        place % 6 == 5 && Wave >= 3 ? ZombieKind.Brute
        : place % 4 == 3 && Wave >= 2 ? ZombieKind.Spitter
        : place % 3 == 1 ? ZombieKind.Runner
        : ZombieKind.Walker;

    private void SendNestHorde()
    {
        // The flag keeps the horde to a single time, even if the nest stays below half.
        halfHealthHordeSent = true;
        for (int row = 0; row < 4; row++)
        for (int lane = 0; lane < LaneCount; lane++)
            SpawnZombie(lane == 0 ? ZombieKind.Brute : ZombieKind.Runner, lane, row * 14);
        Array.Fill(laneWarnings, 3);
    }
}
