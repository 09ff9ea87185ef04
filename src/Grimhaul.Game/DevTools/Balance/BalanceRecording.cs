/*
 * Writes down one run as a stream of events, a list of spawns and a closing row. Watch compares
 * the run with what it last saw, while spawns, damage and named events are reported through calls
 * of their own. Record is the path an event takes: it tells the ledger, writes out the waiting
 * spawns, then puts one BalanceSnapshot into both event files. The ledger and the recording add to
 * the same Totals object. End must come last, because it closes the files.
 */
using System.Text;
using Grimhaul.Combat.Enemies;
using static Grimhaul.DevTools.Balance.BalanceFormat;

namespace Grimhaul.DevTools.Balance;

/// <summary>One run's events and spawns. Buildings and shopping are the <see cref="Ledger"/>'s.</summary>
internal sealed class BalanceRecording
{
    /// <summary>
    /// In run seconds. The next sample is timed from the last actual one, so a sample taken at 5.02
    /// puts the next at 10.02 or later.
    /// </summary>
    private const float SampleInterval = 5;

    private readonly GrimhaulPrototype game;
    private readonly BalanceManifest manifest;

    /// <summary>A spawn waits here because its spawner may still adjust its health and speed.</summary>
    private readonly List<(Enemy Enemy, int Wave, float Seconds, float Metres)> pendingSpawns = [];

    // Rebuilt every frame, and turned into a string only when it has changed.
    private readonly StringBuilder signature = new();
    private string state = "",
        loadout = "";

    /// <summary>Never rewound, so an endless journey reports only its first sector's nodes.</summary>
    private int nextNode;
    private float lastSample;

    public BalanceRecording(GrimhaulPrototype game, BalanceFiles files, BalanceManifest manifest)
    {
        (this.game, Files, this.manifest) = (game, files, manifest);
        Ledger = new BalanceLedger(game, files, Totals);
    }

    public BalanceFiles Files { get; }
    public BalanceLedger Ledger { get; }
    public BalanceTotals Totals { get; } = new();

    // By enemy type.
    public int[] SpawnCounts { get; } = new int[EnemyKinds.Count];
    public int[] PlayerKills { get; } = new int[EnemyKinds.Count];
    public int[] DefenseKills { get; } = new int[EnemyKinds.Count];

    /// <summary>
    /// Waiting spawns are flushed before the snapshot is built, so its spawn counts include them.
    /// Both files are written from that one snapshot and so agree on every shared value.
    /// </summary>
    public void Record(string eventName, string detail)
    {
        Ledger.NoteEvent(eventName, detail);
        FlushSpawns();
        Files.BalanceIO(() =>
        {
            var snapshot = new BalanceSnapshot(game, this, eventName, detail);
            Files.Events.WriteLine(BalanceFiles.JsonLine(snapshot));
            Files.EventRows.WriteLine(snapshot.ToRow());
        });
    }

    /// <summary>Once a frame: records whatever has changed since the last.</summary>
    public void Watch()
    {
        Ledger.WatchCoins();
        FlushSpawns();
        // Changed has copied the text into state before Record runs, which matters because
        // DescribeLoadout refills the same builder.
        if (Changed(ref state, DescribeState()))
            Record("state", state);
        if (Changed(ref loadout, DescribeLoadout()))
            Record("loadout", "");
        // Relies on nodes sorted by metres. With nodes at 100, 250 and 400, a jump from 90 to 300
        // records the first two in one frame and waits at the third.
        for (; nextNode < manifest.nodes.Count && game.run.distance >= manifest.nodes[nextNode].metres; nextNode++)
            Record("node", $"{manifest.nodes[nextNode].id} · {manifest.nodes[nextNode].kind}");
        if (game.run.elapsed - lastSample < SampleInterval)
            return;
        lastSample = game.run.elapsed;
        Record("sample", "");
    }

    /// <summary>
    /// Wave, time and place are fixed here; health and speed are read from the enemy when the queue
    /// is flushed.
    /// </summary>
    public void QueueSpawn(Enemy enemy) =>
        pendingSpawns.Add((enemy, game.run.waves.Number, game.run.elapsed, game.run.distance));

    /// <summary>Called before the hit lowers the enemy's health.</summary>
    public void RecordEnemyDamage(Enemy enemy, float amount, bool playerOwned)
    {
        // Flushed first so that a new enemy's spawn line shows its health before this hit.
        FlushSpawns();
        ref float dealt = ref playerOwned ? ref Totals.playerDamage : ref Totals.defenseDamage;
        // A hit of 50 on 30 health adds 30 and counts a kill. A further hit at zero health adds
        // nothing and counts none.
        dealt += Clamp(amount, 0, Max(enemy.hp, 0));
        if (enemy.hp > 0 && amount >= enemy.hp)
            (playerOwned ? PlayerKills : DefenseKills)[(int)enemy.type]++;
    }

    public void End(string result)
    {
        // Catches the last frame's changes, so that they stand before the end event.
        Watch();
        Record("end", result);
        Ledger.RecordShopOffers("结束记录");
        Ledger.ReachBuilding("end", result);
        Files.BalanceIO(() => Files.AppendRun(RunRow(result)));
        Files.Close();
    }

    private static bool Changed(ref string last, StringBuilder now)
    {
        // Compares characters in place, so an unchanged frame builds no string.
        if (now.Equals(last.AsSpan()))
            return false;
        last = now.ToString();
        return true;
    }

    private StringBuilder DescribeState() =>
        signature
            .Clear()
            .Append($"shop={game.shops.Active},supply={game.supply.Docked},toll={game.toll.Open},")
            .Append($"conversion={game.conversion.Open},recycling={game.recycling.Open},")
            .Append(
                $"obstacle={game.run.obstacles.Active},choice={game.cardChoice.Open},wagon={game.cardChoice.Carriages},"
            )
            .Append($"moving={game.run.moving},pause={game.pauseMenu.paused},test={game.testPanel.Open}");

    /// <summary>
    /// Serves only for comparison; the event's detail stays empty, since the snapshot lists
    /// carriages and relics itself. Health is left out, so damage alone triggers no event, but a
    /// wreck, a new order or a refit does.
    /// </summary>
    private StringBuilder DescribeLoadout()
    {
        signature.Clear();
        foreach (SceneObject body in game.carriages.Order)
            signature.Append($"{body.Id}:{game.GetCarState(body) is { wrecked: true }};");
        foreach (WeaponCar car in game.carriages.Cars)
            signature.Append($"{(int)car.type}:{car.retrofitRank}:{car.recyclingStacks};");
        foreach (int count in game.run.settlement.RunRelics)
            signature.Append(count).Append(',');
        return signature;
    }

    private void FlushSpawns()
    {
        if (pendingSpawns.Count > 0)
            Files.BalanceIO(WriteSpawns);
    }

    private void WriteSpawns()
    {
        foreach (var (enemy, wave, seconds, metres) in pendingSpawns)
        {
            SpawnCounts[(int)enemy.type]++;
            var spawn = new BalanceSpawn(
                "spawn",
                (int)enemy.type,
                enemy.siegeSite,
                wave,
                seconds,
                metres,
                enemy.hp,
                enemy.speed
            );
            Files.Spawns.WriteLine(BalanceFiles.JsonLine(spawn));
        }
        pendingSpawns.Clear();
    }

    /// <summary>
    /// The values carry no names, so their order here is the column order.
    /// </summary>
    private string RunRow(string result) =>
        PlainRow(
            manifest.runId,
            manifest.level,
            manifest.levelName,
            manifest.attempt,
            manifest.targetAttempts,
            result,
            BalanceNumber(game.run.elapsed),
            BalanceNumber(game.run.distance),
            game.run.runPlayerKills,
            SpawnCounts.Sum(),
            BalanceNumber(Totals.hullDamage),
            BalanceNumber(Totals.shieldDamage),
            game.balanceRecorder.TestAssisted,
            Path.GetFileName(Files.Folder)
        );
}
