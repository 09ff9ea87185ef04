namespace Grimhaul.Core.Interface;

/// <summary>
/// Makes the focused or hovered control pop. Screens need not know: whatever is drawn through here grows when it
/// lies on the target and is not much larger than it.
/// </summary>
internal static class GrimhaulFocusFx
{
    private const float Growth = 0.08f;
    private const float PopSeconds = 0.12f;

    private static string? targetId;
    private static Rect target;
    private static float since;

    /// <summary>A scaled draw is open; those nested in it must not scale again.</summary>
    private static bool popping;

    public static bool Enabled { get; set; } = true;
    public static bool HoverEnabled { get; set; } = true;

    public static float CurrentScale =>
        targetId == null ? 1 : 1 + Growth * (1 - Square(1 - Clamp01((Clock.UnscaledTime - since) / PopSeconds)));

    /// <summary>A new id restarts the pop, the same id only moves it, and null clears it.</summary>
    /// <param name="screenRect">In window pixels, y down.</param>
    public static void SetTarget(string? id, Rect screenRect = default)
    {
        if (id != targetId)
            since = Clock.UnscaledTime;
        targetId = Enabled ? id : null;
        target = screenRect;
    }

    public static void Reset()
    {
        Enabled = HoverEnabled = true;
        targetId = null;
        popping = false;
    }

    /// <summary>Scales what is drawn inside the scope, if the area belongs to the target.</summary>
    public static Scope Begin(Rect area)
    {
        if (targetId == null || popping || !Gui.IsRepaint || !BelongsToTarget(Gui.ToWindow(area)))
            return default;
        float scale = CurrentScale;
        if (scale <= 1.0001f)
            return default;
        var scope = new Scope(Gui.Matrix);
        Gui.Matrix *= Matrix3x2.CreateScale(scale, target.Centre);
        popping = true;
        return scope;
    }

    /// <summary>Nothing drawn inside the scope pops: it is scenery that merely lies behind a control.</summary>
    public static Scope Backdrop()
    {
        if (popping)
            return default;
        popping = true;
        return new Scope(Gui.Matrix);
    }

    /// <summary>A solid fill in exactly this colour.</summary>
    public static void Fill(Rect area, Colour colour)
    {
        using (Begin(area))
            Gui.Fill(area, colour);
    }

    public static void DrawTexture(Rect area, Texture? texture, ScaleMode mode = ScaleMode.Stretch)
    {
        using (Begin(area))
            Gui.DrawTexture(area, texture, mode);
    }

    /// <param name="uv">The part to show, 0..1 from the texture's bottom left.</param>
    public static void DrawTextureWithTexCoords(Rect area, Texture? texture, Rect uv)
    {
        using (Begin(area))
            Gui.DrawTexture(area, texture, uv);
    }

    public static void DrawSprite(Rect area, Sprite? sprite, ScaleMode mode = ScaleMode.Stretch)
    {
        using (Begin(area))
            Gui.DrawSprite(area, sprite, mode);
    }

    /// <summary>The content is shown as it is: neither translated nor shrunk.</summary>
    public static void Label(Rect area, GuiContent content, GuiStyle style)
    {
        using (Begin(area))
            Gui.Label(area, content, style);
    }

    /// <remarks>
    /// Each side takes a tolerance from its own length: one from the width would reach past a wide button's top and
    /// bottom to the next button in a column, whose top line would then pop with it.
    /// </remarks>
    private static bool BelongsToTarget(Rect drawn)
    {
        float across = Tolerance(target.Width),
            down = Tolerance(target.Height);
        return new Rect(
                target.X - across,
                target.Y - down,
                target.Width + 2 * across,
                target.Height + 2 * down
            ).Contains(drawn.Centre)
            && drawn.Width <= 2 * across + 1.3f * target.Width
            && drawn.Height <= 2 * down + 1.3f * target.Height;

        static float Tolerance(float side) => Max(0.08f * side, 10);
    }

    private static void End(Matrix3x2 saved)
    {
        Gui.Matrix = saved;
        popping = false;
    }

    public readonly struct Scope(Matrix3x2? saved) : IDisposable
    {
        public void Dispose()
        {
            if (saved is { } matrix)
                End(matrix);
        }
    }
}
