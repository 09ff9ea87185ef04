using Grimhaul.Engine.Text;

namespace Grimhaul.Engine.Gui;

/// <summary>The frame loop's side of the interface: one pass for each input event, then one to repaint.</summary>
internal static class GuiLoop
{
    public static void Run(Component[] backToFront)
    {
        foreach (InputEvent input in Input.Events)
        {
            Gui.Event.Become(KindOf(input.Kind), input);
            for (int i = backToFront.Length - 1; i >= 0; i--)
                Pass(backToFront[i], input.Pointer);
            // The pressed control may be gone, or the pass may have ended before reaching it.
            if (input is { Kind: InputEventKind.MouseUp, Button: MouseButton.Left })
                Gui.ClearHotControl();
        }

        GlyphCache.NextFrame();
        foreach (Component layer in backToFront)
        {
            Gui.Event.Become(GuiEventKind.Repaint, default);
            Pass(layer, Input.Pointer);
        }
        Gui.Event.Become(GuiEventKind.Ignored, default);
        Gui.BeginPass();
    }

    public static void Reset()
    {
        Gui.ClearHotControl();
        GlyphCache.Clear();
    }

    public static void Emit(
        Texture texture,
        in GuiCorner a,
        in GuiCorner b,
        in GuiCorner c,
        in GuiCorner d,
        Colour colour
    ) =>
        Screen.Frame.DrawList.Quad(
            texture,
            new Vertex(a.Position, a.Uv, colour),
            new Vertex(b.Position, b.Uv, colour),
            new Vertex(c.Position, c.Uv, colour),
            new Vertex(d.Position, d.Uv, colour)
        );

    private static void Pass(Component layer, Vector2 pointer)
    {
        if (layer is not { Exists: true, Enabled: true })
            return;
        Gui.BeginPass();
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
