namespace Grimhaul.Core.Interface;

// Rows of cards laid out and scrolled for a finger, which reaches the interface as the mouse.
internal static partial class InterfaceKit
{
    /// <summary>A press that travels further than this is a scroll and no longer a tap.</summary>
    private const float TapTravelLimit = 14;

    private static bool touchScrollArmed;
    private static bool touchScrolling;
    private static Vector2 touchScrollLast;
    private static float touchScrollTravel;

    /// <summary>Every platform uses the touch layout.</summary>
    public static bool TouchLayout => true;

    public static Rect ForTouch(Rect desktop, Rect touch) => TouchLayout ? touch : desktop;

    public static bool TouchCardTap(Rect card) => SoundButton(card);

    /// <summary>Lets a strip be dragged sideways. Call it before the strip's scroll view, which would take the events.</summary>
    public static void TouchDragScroll(Rect viewport, ref Vector2 scroll, float contentWidth)
    {
        switch (Gui.Event.Kind)
        {
            case GuiEventKind.MouseDown:
                touchScrollLast = Gui.Event.Pointer;
                // A press on the strip's scroll bar is the bar's: dragging the cards would move it the other way.
                touchScrollArmed = (viewport with { Height = viewport.Height - Gui.ScrollBarThickness }).Contains(
                    touchScrollLast
                );
                touchScrolling = false;
                touchScrollTravel = 0;
                break;
            case GuiEventKind.MouseUp:
                touchScrollArmed = touchScrolling = false;
                break;
            case GuiEventKind.MouseDrag when touchScrollArmed:
                DragStrip(ref scroll.X, Max(0, contentWidth - viewport.Width));
                break;
        }
    }

    private static void DragStrip(ref float offset, float range)
    {
        Vector2 delta = Gui.Event.Pointer - touchScrollLast;
        touchScrollLast = Gui.Event.Pointer;
        touchScrollTravel += delta.Length();
        if (!touchScrolling && touchScrollTravel > TapTravelLimit)
        {
            touchScrolling = true;
            Gui.ClearHotControl();
        }
        if (!touchScrolling)
            return;
        offset = Clamp(offset - delta.X, 0, range);
        Gui.Event.Consume();
    }
}
