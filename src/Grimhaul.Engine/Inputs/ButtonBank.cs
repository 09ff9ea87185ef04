namespace Grimhaul.Engine.Inputs;

/// <summary>A set of buttons with this frame's edges. A tap shorter than a frame shows both edges.</summary>
internal sealed class ButtonBank(int count)
{
    public bool[] Held { get; } = new bool[count];
    public bool[] Pressed { get; } = new bool[count];
    public bool[] Released { get; } = new bool[count];
    public bool AnyPressed => Pressed.AsSpan().Contains(true);

    /// <returns>Whether the button changed.</returns>
    public bool Set(int button, bool down)
    {
        if (Held[button] == down)
            return false;
        Held[button] = down;
        (down ? Pressed : Released)[button] = true;
        return true;
    }

    public void ClearEdges()
    {
        Array.Clear(Pressed);
        Array.Clear(Released);
    }

    public void Reset()
    {
        ClearEdges();
        Array.Clear(Held);
    }
}
