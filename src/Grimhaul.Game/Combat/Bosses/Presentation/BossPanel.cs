namespace Grimhaul.Combat.Bosses.Presentation;

/// <summary>The boss's name, health and next attack, at the top of the battle HUD.</summary>
internal sealed class BossPanel
{
    private static readonly Rect HealthBar = new(366, 117, 548, 12);

    private (string Name, bool Enraged, Activity Activity) shown;
    private string heading = "";
    private string status = "";

    public void Draw(MidBoss boss)
    {
        Compose(boss);
        Panel(new Rect(350, 82, 580, 84), new(0.08f, 0.035f, 0.04f, 0.94f));
        Text(366, 85, 548, 28, heading);
        HudPixel(HealthBar, new(0.2f, 0.1f, 0.1f));
        HudPixel(
            HealthBar with
            {
                Width = HealthBar.Width * Clamp01(boss.Enemy.hp / boss.MaxHealth),
            },
            new(0.85f, 0.15f, 0.12f)
        );
        Text(366, 132, 548, 30, status);
    }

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
        if (shown == (boss.Name, boss.Enraged, activity))
            return;
        shown = (boss.Name, boss.Enraged, activity);
        heading = boss.Enraged ? boss.Name + " · 狂暴" : boss.Name;
        string detail = activity.Detail ?? $"{activity.Tenths / 10}.{activity.Tenths % 10}s";
        status = $"{activity.Name} · {detail}  |  注意地面攻击范围";
    }

    /// <param name="Detail">Null shows the countdown, in tenths of a second, instead.</param>
    private readonly record struct Activity(string Name, string? Detail = null, int Tenths = 0);
}
