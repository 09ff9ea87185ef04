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
                FormattableString.Invariant($"{stage}{Clock.UtcNow:yyyyMMdd-HHmmss-fff}-{game.researchRunId}"),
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

    public void MarkTest(string action)
    {
        if (action is "grant_resources" or "unlock_research" or "unlock_levels")
        {
            StoredSettings.SetInt(BalanceTestProgressKey, 1);
            StoredSettings.Save();
        }
        TestAssisted = true;
        Recording?.Record("test_action", action);
    }
}
