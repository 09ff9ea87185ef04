namespace Grimhaul.Relics.Collection;

/// <summary>One tile of the strip. It stays empty until the first flight to it has landed.</summary>
internal sealed class CollectedRelic
{
    public const float PulseTime = 0.45f;

    public RelicId type;
    public int count = 1;
    public bool landed;
    public float pulse;
}

/// <summary>A relic's icon on its way: it waits on its card, slides to the left edge, holds, and rises to its tile.</summary>
internal sealed class RelicFlight(int slot, Vector2 start, float startSize)
{
    public const float SlideAt = 0.32f;
    public const float HoldAt = 0.52f;
    public const float RiseAt = 0.7f;
    public const float LandAt = 0.94f;

    public readonly int slot = slot;
    public float age;

    public bool Holding => age is >= HoldAt and < RiseAt;

    public float Size => age < HoldAt ? Lerp(startSize, 60, Slid) : Lerp(60, 40, Risen);

    private float Slid => Progress(SlideAt, HoldAt, age);
    private float Risen => Progress(RiseAt, LandAt, age);

    public Vector2 RelicFlightPosition(Vector2 tile)
    {
        var staging = new Vector2(34, start.Y);
        return age < RiseAt ? Lerp(start, staging, Eased(Slid)) : Lerp(staging, tile, Eased(Risen));
    }

    private static float Eased(float way) => 1 - Pow(1 - way, 3);
}
