/*
 * Derives the icon's place and size from Age alone, which RelicChoiceFlow advances. The sideways
 * slide ends before the climb begins.
 */
using Grimhaul.Relics;

namespace Grimhaul.Modes.LanePush;

/// <summary>A picked relic's icon on its way to the relic bar: it waits, slides across, snaps and climbs.</summary>
internal sealed class LpFlight(RelicId type, int slot, Vector2 start)
{
    public const float LeavesAt = 0.32f;
    public const float SnapsAt = 0.52f;
    public const float ClimbsAt = 0.7f;
    public const float LandsAt = 0.94f;

    public readonly RelicId Type = type;
    public readonly int Slot = slot;
    public float Age;

    public bool Snapping => Age is >= SnapsAt and < ClimbsAt;

    /// <summary>
    /// 101.76 at the start, 60 after the slide and 34 on landing.
    /// </summary>
    public float Size => 101.76f - 41.76f * Slide - 26 * Climb;

    public Vector2 Position
    {
        get
        {
            Vector2 end = LanePushLayout.LpSlotCenter(Slot);
            // Both axes ease out: halfway through the slide, X has covered 1 - 0.125 = 0.875 of
            // its way.
            return new(Lerp(start.X, end.X, 1 - Pow(1 - Slide, 3)), Lerp(start.Y, end.Y, 1 - Pow(1 - Climb, 3)));
        }
    }

    private float Slide => Progress(LeavesAt, SnapsAt, Age);

    private float Climb => Progress(ClimbsAt, LandsAt, Age);
}
