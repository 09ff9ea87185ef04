namespace Grimhaul.Core;

/// <summary>The run's two buttons in the top right corner, the pause and the recentring of the view, and their icons.</summary>
internal static class CornerButtons
{
    public static readonly Rect PauseButtonRect = new(1210, 23, 48, 48);
    public static readonly Rect RecenterButtonRect = PauseButtonRect.Moved(-58, 0);

    private static readonly Colour PauseIconColour = new(0.8f, 0.94f, 1);

    /// <summary>A frame with a dot in it, around the middle of the button.</summary>
    private static readonly Rect[] RecenterIcon =
    [
        new(-9, -9, 18, 2),
        new(-9, 7, 18, 2),
        new(-9, -9, 2, 18),
        new(7, -9, 2, 18),
        new(-2, -2, 4, 4),
    ];

    /// <summary>The recentring shows beside the pause button once the player has panned the view away.</summary>
    public static bool RecenterButtonShown(bool canOpenPause, Vector2 battlePan) =>
        canOpenPause && battlePan.LengthSquared() > 0.25f;

    public static void DrawPauseIcon()
    {
        HudPixel(PauseButtonRect.Inner(15, 14, 6, 20), PauseIconColour);
        HudPixel(PauseButtonRect.Inner(27, 14, 6, 20), PauseIconColour);
    }

    public static void DrawRecenterIcon()
    {
        foreach (Rect bar in RecenterIcon)
            HudPixel(bar.Moved(RecenterButtonRect.Centre), PauseIconColour);
    }
}
