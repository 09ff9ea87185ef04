using Grimhaul.Frontend;

namespace Grimhaul.DevTools.Balance;

/// <summary>
/// With the developer switch on, writes a folder of files about each run, for tuning the horde. It keeps the game for
/// the manifest and the recording that it starts, which read the whole run.
/// </summary>
internal sealed class BalanceRecorder(GrimhaulPrototype game)
{
    /// <summary>Set once a developer action has touched the stored progress, which taints every later run.</summary>
    public const string BalanceTestProgressKey = "Grimhaul.Balance.TestProgress.v1";

    public static string BalanceRoot => Path.GetFullPath(Path.Combine(Platform.DataFolder, "BalanceRecords"));

    /// <summary>The open recording. A write that fails closes it.</summary>
    public BalanceRecording? Recording
    {
        get => field is { Files.Open: true } ? field : null;
        private set;
    }

    public bool TestAssisted { get; private set; }

    public void Begin()
    {
        if (!GrimhaulRelease.TestFeaturesEnabled || game.rangeActive || Recording != null)
            return;
        TestAssisted = StoredSettings.GetInt(BalanceTestProgressKey) > 0;
        var files = new BalanceFiles(BalanceRoot);
        files.BalanceIO(() =>
        {
            string stage = $"level-{(int)game.selectedLevel + 1:00}-";
            var manifest = new BalanceManifest(game, attempt: files.CountRuns(stage) + 1);
            files.Create(
                FormattableString.Invariant($"{stage}{Clock.UtcNow:yyyyMMdd-HHmmss-fff}-{game.run.researchRunId}"),
                manifest
            );
            Recording = new BalanceRecording(game, files, manifest);
            Recording?.Record(
                "start",
                $"第 {manifest.attempt} 趟记录；目标 {manifest.targetAttempts} 趟（0 表示未指定）"
            );
            Log.Info("本趟平衡记录：" + files.Folder);
        });
    }

    public void End(string result)
    {
        Recording?.End(result);
        Recording = null;
    }

    // What the run tells the recorder. Without an open recording each of these does nothing.

    public void Record(string eventName, string detail) => Recording?.Record(eventName, detail);

    public void Watch() => Recording?.Watch();

    public void QueueSpawn(Enemy enemy) => Recording?.QueueSpawn(enemy);

    public void RecordEnemyDamage(Enemy enemy, float amount, bool playerOwned) =>
        Recording?.RecordEnemyDamage(enemy, amount, playerOwned);

    public void RecordShopOffers(string reason) => Recording?.Ledger.RecordShopOffers(reason);

    public void RecordPurchase(string operation, int type, string name, int cost, int? coinsAfter = null) =>
        Recording?.Ledger.RecordPurchase(operation, type, name, cost, coinsAfter ?? game.storedCoins);

    public void ReachBuilding(string id, string kind) => Recording?.Ledger.ReachBuilding(id, kind);

    public void RecordSpending(int cost) => Recording?.Totals.coinsSpent += cost;

    /// <summary>Called before the hull is lowered, so the hit destroys the body when it takes all its health.</summary>
    public void CountHit(CarState state, float incoming, float shieldDamage, float hullDamage)
    {
        if (Recording?.Totals is not { } totals)
            return;
        totals.incoming += incoming;
        totals.shieldDamage += shieldDamage;
        totals.hullDamage += hullDamage;
        if (hullDamage <= 0 || hullDamage < state.health)
            return;
        if (state.car == game.carriages.Locomotive)
            totals.destroyedEngines++;
        else
            totals.destroyedCars++;
    }

    /// <summary>Notes a developer action, which also disqualifies an endless run from the record.</summary>
    public void MarkBalanceTest(string action)
    {
        game.run.endlessAssisted |= game.endlessMode && game.started && !game.run.ended;
        if (action is "grant_resources" or "unlock_research" or "unlock_levels")
        {
            StoredSettings.SetInt(BalanceTestProgressKey, 1);
            StoredSettings.Save();
        }
        TestAssisted = true;
        Recording?.Record("test_action", action);
    }
}
