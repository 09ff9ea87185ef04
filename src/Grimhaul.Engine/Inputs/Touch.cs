namespace Grimhaul.Engine.Inputs;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen. A lifted finger is listed for one last frame.</summary>
/// <param name="Position">In screen pixels from the bottom left corner.</param>
/// <param name="Delta">The movement since the last frame, y up.</param>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool Live => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
