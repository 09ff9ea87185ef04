using System.Globalization;
using Grimhaul.Route.Map;
using Grimhaul.Services.Localization;
using Grimhaul.Services.TapTap;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route.Endless;

/// <summary>
/// The furthest endless run, what the present run is measured against, and the lines that show it. The settings keep it,
/// and the leaderboard is told of it; the leaderboard is handed in, since it waits for the platform's services.
/// </summary>
internal sealed class EndlessRecord(IEndlessProgress run)
{
    internal const string EndlessBestKey = "Grimhaul.EndlessBestMetres.v1";

    /// <summary>In metres.</summary>
    public double Best { get; private set; }

    /// <summary>The record as it stood when the present run set out.</summary>
    public double PreviousBest { get; private set; }

    public string EndlessBestText => WithMetres("最远纪录：{0} 米", Best);

    public static string EndlessDistanceText(double metres) => WithMetres("行驶 {0} 米", metres);

    /// <summary>A run sets out against the record as it stands.</summary>
    public void SetOut() => PreviousBest = Best;

    /// <summary>Returns whether a run of so many metres is the new record.</summary>
    public bool Beat(double metres)
    {
        if (metres <= Best)
            return false;
        Best = metres;
        return true;
    }

    /// <summary>Keeps the present run if it is an endless one, played unassisted, that beats the record.</summary>
    public void SaveEndlessRecord(GrimhaulTapTapLeaderboard leaderboard)
    {
        if (!run.endlessMode || !run.Started || run.endlessAssisted || !Save(run.TotalDistance))
            return;
        leaderboard.ReportBest(Best);
    }

    /// <summary>Reads the record again, and hands the leaderboard whatever it has not taken yet.</summary>
    public void LoadEndlessRecord(GrimhaulTapTapLeaderboard leaderboard)
    {
        Load();
        leaderboard.ReportBest(Best);
        leaderboard.RetryPending();
    }

    /// <summary>Keeps a run of so many metres in the settings if it is the new record, and returns whether it was.</summary>
    public bool Save(double metres)
    {
        if (!Beat(metres))
            return false;
        StoredSettings.SetString(EndlessBestKey, Best.ToString("R", CultureInfo.InvariantCulture));
        StoredSettings.Save();
        return true;
    }

    /// <summary>Reads the record that the settings keep; one that cannot be read, or is no distance, counts as none.</summary>
    public void Load()
    {
        bool readable = double.TryParse(
            StoredSettings.GetString(EndlessBestKey, "0"),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out double best
        );
        Restore(readable && double.IsFinite(best) && best > 0 ? best : 0);
    }

    /// <summary>The record as the settings keep it.</summary>
    public void Restore(double best) => Best = best;

    public void Forget() => Best = PreviousBest = 0;

    /// <summary>Grouped by thousands with the language's own separator: "18,077" reads as 18.077 in German.</summary>
    private static string WithMetres(string template, double metres) =>
        string.Format(
            CultureInfo.InvariantCulture,
            L(template),
            Math.Floor(metres).ToString("N0", NumberMarks.Current)
        );
}
