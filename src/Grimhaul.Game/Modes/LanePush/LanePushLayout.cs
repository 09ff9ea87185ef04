using Grimhaul.Modes.LanePush.Rules;

namespace Grimhaul.Modes.LanePush;

/// <summary>The places on the canvas that input and drawing must agree on.</summary>
internal static class LanePushLayout
{
    public const float RelicSlotWidth = 48;

    public static readonly Rect LpCoinRect = new(548, 604, 184, 100);
    public static readonly Rect LpEconomyRect = new(752, 604, 300, 100);

    public static Rect LpCardRect(int tier) => new(16 + 104 * tier, 604, 96, 100);

    public static Rect RelicCardRect(int index) => new(135 + 355 * index, 230, 300, 402);

    public static Vector2 RelicCardEmblem(int index) => new(RelicCardRect(index).Centre.X, 329);

    public static Vector2 LpSlotCenter(int slot) => new(192 + RelicSlotWidth * slot, 100);

    /// <summary>The lane that a pointer here picks; null off the field.</summary>
    public static int? LaneAt(Vector2 point) =>
        point is { X: >= 0 and <= CanvasWidth, Y: >= 118 and <= 584 } ? LaneField.NearestLane(point.Y) : null;
}
