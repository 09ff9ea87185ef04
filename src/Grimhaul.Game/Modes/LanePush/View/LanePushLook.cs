namespace Grimhaul.Modes.LanePush.View;

/// <summary>The colours and small helpers that the lane push's drawers share.</summary>
internal static class LanePushLook
{
    /// <summary>Spreads any number of pieces evenly around a circle.</summary>
    public const float GoldenAngle = 2.399963f;

    public static readonly Colour lpPanel = new(0.065f, 0.11f, 0.14f);
    public static readonly Colour lpRage = new(1, 0.28f, 0.22f);
    public static readonly Colour lpGold = new(1, 0.82f, 0.36f);
    public static readonly Colour lpFlesh = new(0.33f, 0.10f, 0.14f);
    public static readonly Colour lpFleshDark = new(0.17f, 0.05f, 0.08f);
    public static readonly Colour lpAlarm = new(1, 0.25f, 0.15f);
    public static readonly Colour lpTag = new(0.04f, 0.06f, 0.07f, 0.85f);
    public static readonly Colour lpVeil = new(0.015f, 0.025f, 0.03f);

    /// <summary>Everything animates on unscaled time, whatever the pause and the game speed.</summary>
    public static float Now => Clock.UnscaledTime;

    /// <summary>A sine between 0 and 1.</summary>
    public static float Throb(float phase) => 0.5f + 0.5f * Sin(phase);

    public static Colour Grey(float level) => new(level, level, level);

    public static void TintedPicture(Rect area, Texture picture, Colour tint)
    {
        using (Gui.Tint(tint))
            Gui.DrawTexture(area, picture);
    }
}
