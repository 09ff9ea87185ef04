using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.PhaseTwo.Formation;

/// <summary>A place in the convoy. Rows count backwards from the lead, and lanes to its right.</summary>
internal readonly record struct Phase2Slot(int Row, int Lane) : IComparable<Phase2Slot>
{
    public const int Phase2MinRow = -3;
    public const int Phase2MaxRow = 10;
    public const int Phase2MaxLaneAbs = 1;
    public const float Phase2LaneSpacing = 2.65f;
    public const float Phase2RowSpacing = 2.85f;

    public static readonly Phase2Slot Lead = new(0, 0);

    /// <summary>From a slot to its neighbours: ahead, behind, left, right.</summary>
    public static readonly Phase2Slot[] Steps = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    public bool OnGrid => Row is >= Phase2MinRow and <= Phase2MaxRow && Abs(Lane) <= Phase2MaxLaneAbs;
    public int StepsFromLead => Abs(Row) + Abs(Lane);

    /// <summary>
    /// Where a vehicle joining at this place in the train docks, beside the road's centre line: the lead keeps to it, and
    /// the others take the lanes to either side in turn.
    /// </summary>
    public static Vector2 Phase2ConvoyLaneOffset(int index, Vector2 routeDirection) =>
        index < 1 ? Vector2.Zero : routeDirection.Perpendicular() * Phase2LaneSpacing * (index % 2 == 0 ? -1 : 1);

    /// <summary>World units to the right of the road's centre line.</summary>
    public float LaneOffset => Phase2LaneSpacing * Lane;

    /// <summary>Translated.</summary>
    public string Phase2SlotLabel =>
        (Row, Lane) switch
        {
            (-1, 0) => L("正前方"),
            (1, 0) => L("正后方"),
            (0, -1) => L("左侧"),
            (0, 1) => L("右侧"),
            (0, _) => L("侧中"),
            (< 0, _) => Phrase.Of(
                Lane < 0 ? "前{0}左"
                    : Lane > 0 ? "前{0}右"
                    : "前{0}中",
                -Row
            ),
            _ => Phrase.Of(
                Lane < 0 ? "后{0}左"
                    : Lane > 0 ? "后{0}右"
                    : "后{0}中",
                Row
            ),
        };

    public static Phase2Slot operator +(Phase2Slot slot, Phase2Slot step) =>
        new(slot.Row + step.Row, slot.Lane + step.Lane);

    /// <summary>Front to back, then left to right.</summary>
    public int CompareTo(Phase2Slot other) => (Row, Lane).CompareTo((other.Row, other.Lane));
}
