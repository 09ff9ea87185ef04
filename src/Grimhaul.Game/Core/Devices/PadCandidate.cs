namespace Grimhaul.Core.Devices;

/// <summary>A button is known by its rectangle, in steps of four canvas units.</summary>
internal readonly record struct PadButtonId(int X, int Y, int Width, int Height)
{
    public static PadButtonId Of(Rect area) =>
        new(RoundToInt(area.X / 4), RoundToInt(area.Y / 4), RoundToInt(area.Width / 4), RoundToInt(area.Height / 4));

    public override string ToString() => $"@{X},{Y},{Width},{Height}";
}

/// <summary>A button that was painted and can take the focus.</summary>
/// <param name="Area">In square canvas units.</param>
/// <param name="Screen">In window pixels.</param>
/// <param name="Slides">A slider, which takes left and right for itself while it has the focus.</param>
/// <param name="Act">What pressing it does, which decides whether a screen may open on it.</param>
internal readonly record struct PadCandidate(
    PadButtonId Id,
    float Area,
    Rect Screen,
    int Layer,
    bool Enabled,
    bool Scrolls,
    bool Slides = false,
    ButtonAct Act = ButtonAct.Plain
);
