using Grimhaul.Engine.Text;

namespace Grimhaul.Engine.Gui;

/// <summary>The frame loop's side of the interface: one pass for each input event, then one to repaint.</summary>
internal static class GuiLoop
{
    public static void DeliverEvents(Component[] backToFront, DrawList list)
    {
        foreach (InputEvent input in Input.Events)
        {
            Gui.Event.Become(KindOf(input.Kind), input);
            for (int i = backToFront.Length - 1; i >= 0; i--)
                Pass(backToFront[i], input.Pointer, list);
            // The pressed control may be gone, or the pass may have ended before reaching it.
            if (input is { Kind: InputEventKind.MouseUp, Button: MouseButton.Left })
                Gui.ClearHotControl();
        }
        Finish(list);
    }

    public static void Repaint(Component[] backToFront, DrawList list)
    {
        Gui.BeginRepaint();
        foreach (Component layer in backToFront)
        {
            Gui.Event.Become(GuiEventKind.Repaint, default);
            Pass(layer, Input.Pointer, list);
        }
        Finish(list);
        Gui.ReportCovered();
        GlyphCache.NextFrame();
    }

    public static void Reset()
    {
        Gui.ClearHotControl();
        GlyphCache.Clear();
    }

    /// <summary>Outside the passes nothing is drawn or clicked, and a pass that failed leaves no clip open.</summary>
    private static void Finish(DrawList list)
    {
        Gui.Event.Become(GuiEventKind.Ignored, default);
        Gui.BeginPass(list);
    }

    private static void Pass(Component layer, Vector2 pointer, DrawList list)
    {
        if (layer is not { Exists: true, Enabled: true })
            return;
        Gui.BeginPass(list);
        Gui.Event.WindowPointer = pointer;
        App.Guarded(layer, static component => component.InterfacePass());
    }

    private static GuiEventKind KindOf(InputEventKind kind) =>
        kind switch
        {
            InputEventKind.MouseDown => GuiEventKind.MouseDown,
            InputEventKind.MouseUp => GuiEventKind.MouseUp,
            InputEventKind.MouseMove => GuiEventKind.MouseMove,
            InputEventKind.MouseDrag => GuiEventKind.MouseDrag,
            InputEventKind.Wheel => GuiEventKind.ScrollWheel,
            InputEventKind.KeyDown => GuiEventKind.KeyDown,
            _ => GuiEventKind.KeyUp,
        };
}
