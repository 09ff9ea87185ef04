/*
 * Paints the boss panel in immediate mode. Draw leaves at once outside the repaint or when no boss
 * stands; otherwise it has Compose refresh the two text lines, then paints background, name,
 * health bar and status in that order. Compose keeps the inputs of the last text and rebuilds the
 * strings only when one of them differs, so most repaints do no translation or formatting.
 */
using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Combat.Bosses.Presentation;

/// <summary>The boss's name, health and next attack, at the top of the battle HUD.</summary>
internal sealed class BossPanel
{
    public static readonly Rect Area = new(350, 82, 580, 84);

    private static readonly Rect HealthBar = new(366, 117, 548, 12);

    private (string Language, string Name, bool Enraged, Activity Activity) shown;
    private string heading = "";
    private string status = "";

    /// <summary>Shown while the boss of the run stands, and painted only in the repaint.</summary>
    public void Draw(BossState state)
    {
        if (!Gui.IsRepaint || !state.Standing)
            return;
        MidBoss boss = state.Fight!;
        Compose(boss);
        Panel(Area, new(0.08f, 0.035f, 0.04f, 0.94f));
        TranslatedText(new(366, 85, 548, 28), heading);
        HudPixel(HealthBar, new(0.2f, 0.1f, 0.1f));
        // Clamp01 keeps the fill inside the bar when health is below zero or above the maximum:
        // 150 of 600 gives 0.25, so 137 of the 548 units.
        HudPixel(
            HealthBar with
            {
                Width = HealthBar.Width * Clamp01(boss.Enemy.hp / boss.MaxHealth),
            },
            new(0.85f, 0.15f, 0.12f)
        );
        TranslatedText(new(366, 132, 548, 30), status);
    }

    /// <summary>
    /// The first matching arm wins, so the entrance hides a cast and a cast hides a melee swing.
    /// Rounding to tenths here keeps the record equal between repaints: 1.23 and 1.19 seconds both
    /// become 12, and Compose has nothing to do.
    /// </summary>
    private static Activity ActivityOf(MidBoss boss) =>
        boss switch
        {
            { Intro: > 0 } => new("破土而出", Detail: "保持行驶"),
            { Casting: true } => new(boss.Kind.SkillName, Tenths: RoundToInt(10 * boss.Cast)),
            { Melee.Charging: true } => new("近身挥击", Tenths: RoundToInt(10 * boss.Melee.TimeLeft)),
            _ => new("追逐战", Detail: boss.Kind.SkillName),
        };

    private void Compose(MidBoss boss)
    {
        Activity activity = ActivityOf(boss);
        if (shown == (GrimhaulLocalization.Language, boss.Name, boss.Enraged, activity))
            return;
        shown = (GrimhaulLocalization.Language, boss.Name, boss.Enraged, activity);
        heading = boss.Enraged ? Phrase.Of("{0} · 狂暴", L(boss.Name)) : L(boss.Name);
        string detail = activity.Detail is { } named ? L(named) : Phrase.Of("{0:0.0} 秒", activity.Tenths / 10f);
        status = Phrase.Of("{0} · {1}  |  注意地面攻击范围", L(activity.Name), detail);
    }

    /// <param name="Detail">Null shows the countdown, in tenths of a second, instead.</param>
    private readonly record struct Activity(string Name, string? Detail = null, int Tenths = 0);
}
