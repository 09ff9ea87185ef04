namespace Grimhaul.Modes.LanePush;

/// <summary>A roster card under the held pointer. Until it has moved, letting go is a tap.</summary>
internal sealed class CardDrag
{
    private const float TapSlack = 12;

    private Vector2 start;

    /// <summary>-1 while no card is held.</summary>
    public int Tier { get; private set; } = -1;
    public bool Moved { get; private set; }
    public Vector2 Pointer { get; private set; }

    public bool Holding => Tier >= 0;

    /// <summary>The lane it would be dropped on.</summary>
    public int? Lane => LanePushLayout.LaneAt(Pointer);

    public void Begin(int tier, Vector2 at) => (Tier, Moved, start, Pointer) = (tier, false, at, at);

    public void Follow(Vector2 pointer)
    {
        Pointer = pointer;
        Moved |= Vector2.Distance(pointer, start) > TapSlack;
    }

    public void Cancel() => (Tier, Moved) = (-1, false);
}
