namespace Grimhaul.Engine.Gui;

public enum GuiEventKind
{
    Repaint,
    MouseDown,
    MouseUp,
    MouseMove,
    MouseDrag,
    ScrollWheel,
    KeyDown,
    KeyUp,

    /// <summary>Something has acted on it.</summary>
    Consumed,

    /// <summary>A screen is hiding it from the controls drawn next.</summary>
    Ignored,
}

/// <summary>What the interface pass is about. Screens may overwrite its kind and its pointer.</summary>
public sealed class GuiEvent
{
    /// <summary>A pointer position over nothing.</summary>
    public static readonly Vector2 Nowhere = new(-10000, -10000);

    private InputEvent source;

    internal GuiEvent() { }

    public GuiEventKind Kind { get; set; } = GuiEventKind.Ignored;

    /// <summary>The kind as it arrived, whatever has happened to it since.</summary>
    public GuiEventKind RawKind { get; private set; } = GuiEventKind.Ignored;

    /// <summary>The pointer in the current space: it follows transforms, groups and scroll views.</summary>
    public Vector2 Pointer
    {
        get => Gui.FromWindow(WindowPointer);
        set => WindowPointer = Gui.ToWindow(value);
    }

    public Vector2 WindowPointer { get; set; } = Nowhere;

    /// <summary>How far a move or drag went, in the current space.</summary>
    public Vector2 Movement =>
        RawKind is GuiEventKind.MouseMove or GuiEventKind.MouseDrag
            ? Pointer - Gui.FromWindow(WindowPointer - source.Delta)
            : default;

    /// <summary>Notches turned; y is positive away from the player.</summary>
    public Vector2 Wheel => RawKind == GuiEventKind.ScrollWheel ? source.Delta : default;

    /// <summary>One of <see cref="MouseButton"/>.</summary>
    public int Button => source.Button;
    public Key Key => source.Key;

    /// <summary>A press, release, move or drag; not the wheel.</summary>
    public bool IsMouse =>
        Kind is GuiEventKind.MouseDown or GuiEventKind.MouseUp or GuiEventKind.MouseMove or GuiEventKind.MouseDrag;
    public bool IsPrimaryPress => Kind == GuiEventKind.MouseDown && Button == MouseButton.Left;

    public bool IsKeyDown(Key key) => Kind == GuiEventKind.KeyDown && Key == key;

    /// <summary>Keeps later controls from seeing it. Polling through <see cref="Input"/> still does.</summary>
    public void Consume()
    {
        if (Kind != GuiEventKind.Repaint)
            Kind = GuiEventKind.Consumed;
    }

    internal void Become(GuiEventKind kind, InputEvent input)
    {
        Kind = RawKind = kind;
        WindowPointer = input.Pointer;
        source = input;
    }
}
