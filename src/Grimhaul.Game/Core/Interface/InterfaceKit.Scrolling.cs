namespace Grimhaul.Core.Interface;

// Views onto more than fits, which a pad player scrolls by moving the focus.
internal static partial class InterfaceKit
{
    /// <summary>Room for the focus frame beside a control that has scrolled in.</summary>
    private const float FocusMargin = 12;

    /// <summary>
    /// A scroll view that scrolls by itself, either way, to show the control that the pad's focus has moved onto.
    /// </summary>
    public static FocusedScrollScope FocusedScrollView(Rect viewport, ref Vector2 scroll, float width, float height)
    {
        // Once a frame, since the focus moves once a frame.
        if (Gui.IsRepaint && ButtonFocus?.FocusedInScrollView is { } focused)
            scroll += new Vector2(
                Reveal(focused.X, focused.Right, viewport.X, viewport.Right),
                Reveal(focused.Y, focused.Bottom, viewport.Y, viewport.Bottom)
            );
        GuiScope view = Gui.ScrollView(viewport, ref scroll, width, height);
        ButtonFocus?.InScrollView(true);
        return new FocusedScrollScope(view);
    }

    /// <summary>How far to scroll along one axis so that a span shows within the view's, with the margin.</summary>
    private static float Reveal(float start, float end, float viewStart, float viewEnd) =>
        Max(0, end + FocusMargin - viewEnd) - Max(0, viewStart - start + FocusMargin);
}

/// <summary>The content of a view that follows the focus; leaving it ends the view.</summary>
internal readonly struct FocusedScrollScope(GuiScope view) : IDisposable
{
    public void Dispose()
    {
        ButtonFocus?.InScrollView(false);
        view.Dispose();
    }
}
