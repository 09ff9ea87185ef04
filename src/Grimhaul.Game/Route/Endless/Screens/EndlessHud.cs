using static Grimhaul.Route.Levels;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route.Endless.Screens;

/// <summary>The endless run's line of the HUD, and the settlement's verdict on it.</summary>
internal static class EndlessHud
{
    /// <param name="metres">The whole run's distance, over every sector.</param>
    public static void DrawEndlessHud(double metres, LevelId sector, bool assisted, EndlessRecord record)
    {
        if (!Gui.IsRepaint)
            return;
        TranslatedServiceText(
            new Rect(390, 13, 500, 28),
            $"{L("无尽模式")} · {EndlessRecord.EndlessDistanceText(metres)}",
            serviceName
        );
        TranslatedServiceText(
            new Rect(400, 40, 480, 20),
            $"{(int)sector + 1:00} / {levels.Length} · {L(levels.Of(sector).name)}",
            serviceNote
        );
        TranslatedServiceText(
            new Rect(900, 24, 292, 36),
            assisted ? L("测试局不计纪录") : record.EndlessBestText,
            serviceNote
        );
    }

    /// <param name="metres">The whole run's distance, over every sector.</param>
    public static void DrawEndlessSettlement(double metres, bool assisted, EndlessRecord record)
    {
        string verdict =
            assisted ? "测试局不计纪录"
            : record.PreviousBest < metres ? "刷新最远纪录！"
            : "再出发，走得更远。";
        TranslatedServiceText(new Rect(104, 172, 490, 42), record.EndlessBestText, serviceName);
        ServiceText(new Rect(634, 172, 530, 42), verdict, serviceName);
    }
}
