namespace Grimhaul.Engine.Gui;

public static partial class Gui
{
    /// <summary>Where the last repaint's interface drew its panels, pictures and letters, in window pixels.</summary>
    private static List<Rect> occupied = [];

    /// <summary>The same for the repaint under way.</summary>
    private static List<Rect> occupying = [];

    /// <summary>
    /// Whether the interface drew over any of this part of the window in its last repaint: for what stands in the world
    /// and would rather step aside than lie under it. A world painted through the interface and what lies over it on
    /// purpose take no room.
    /// </summary>
    public static bool Occupies(Rect window)
    {
        foreach (Rect area in occupied)
        {
            Rect met = area.Intersection(window);
            if (met.Width >= LeastCovered && met.Height >= LeastCovered)
                return true;
        }
        return false;
    }

    private static void BeginOccupancy()
    {
        (occupied, occupying) = (occupying, occupied);
        occupying.Clear();
    }

    /// <param name="area">In the space it is drawn in.</param>
    private static void Occupy(Rect area, float alpha)
    {
        if (state.World || state.Overlays || alpha < LeastCovering)
            return;
        Rect shown = ToWindow(area).Intersection(state.Shown);
        // A shade over the whole window leaves no place clear, and it is no panel.
        if (shown.Width > 0 && shown.Height > 0 && !shown.Holds(new Rect(Vector2.Zero, Screen.Size)))
            occupying.Add(shown);
    }
}
