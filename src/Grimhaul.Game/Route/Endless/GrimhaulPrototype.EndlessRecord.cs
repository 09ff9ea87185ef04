using System.Globalization;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Endless;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Route.Levels;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul;

// The best endless distance, and the lines that show it.
internal sealed partial class GrimhaulPrototype
{
    internal const string EndlessBestKey = "Grimhaul.EndlessBestMetres.v1";

    internal readonly EndlessRecord endlessRecord = new();

    internal string EndlessBestText => WithMetres("最远纪录：{0} 米", endlessRecord.Best);

    internal string EndlessDistanceText(double metres) => WithMetres("行驶 {0} 米", metres);

    /// <summary>Grouped by thousands with the language's own separator: "18,077" reads as 18.077 in German.</summary>
    private static string WithMetres(string template, double metres) =>
        string.Format(
            CultureInfo.InvariantCulture,
            L(template),
            Math.Floor(metres).ToString("N0", NumberMarks.Current)
        );

    internal void SaveEndlessRecord()
    {
        if (!endlessMode || !started || run.endlessAssisted || !endlessRecord.Beat(run.TotalDistance))
            return;
        StoredSettings.SetString(EndlessBestKey, endlessRecord.Best.ToString("R", CultureInfo.InvariantCulture));
        StoredSettings.Save();
        leaderboard.ReportBest(endlessRecord.Best);
    }

    internal void LoadEndlessRecord()
    {
        bool readable = double.TryParse(
            StoredSettings.GetString(EndlessBestKey, "0"),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out double best
        );
        endlessRecord.Restore(readable && double.IsFinite(best) && best > 0 ? best : 0);
        leaderboard.ReportBest(endlessRecord.Best);
        leaderboard.RetryPending();
    }

    private void DrawEndlessHud()
    {
        if (!Gui.IsRepaint)
            return;
        TranslatedServiceText(
            new Rect(390, 13, 500, 28),
            $"{L("无尽模式")} · {EndlessDistanceText(run.TotalDistance)}",
            serviceName
        );
        TranslatedServiceText(
            new Rect(400, 40, 480, 20),
            $"{(int)selectedLevel + 1:00} / {levels.Length} · {L(levels.Of(selectedLevel).name)}",
            serviceNote
        );
        TranslatedServiceText(
            new Rect(900, 24, 292, 36),
            run.endlessAssisted ? L("测试局不计纪录") : EndlessBestText,
            serviceNote
        );
    }

    internal void DrawEndlessSettlement()
    {
        string verdict =
            run.endlessAssisted ? "测试局不计纪录"
            : endlessRecord.PreviousBest < run.TotalDistance ? "刷新最远纪录！"
            : "再出发，走得更远。";
        TranslatedServiceText(new Rect(104, 172, 490, 42), EndlessBestText, serviceName);
        ServiceText(new Rect(634, 172, 530, 42), verdict, serviceName);
    }
}
