/*
 * Gives the positions of the board, the buttons, the panels and the relic cards. The board is
 * scaled by the smaller window ratio and centred, and BoardToCanvas links the two spaces by going
 * from board to window to canvas. Panel parts are computed from the rectangle of their panel or
 * option, so they move with it.
 */
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Services.Localization;

namespace Grimhaul.Modes.TowerDefence;

/// <summary>Where things are. The board is fitted to the window by itself; the rectangles are on the canvas.</summary>
internal static class TowerDefenceLayout
{
    public static readonly Rect TdHelpRect = new(900, 18, 90, 48);
    public static readonly Rect SpeedRect = new(1002, 18, 62, 48);
    public static readonly Rect TdPlaybackRect = new(1072, 12, 86, 60);
    public static readonly Rect ExitRect = new(1170, 18, 88, 48);
    public static readonly Rect WaveStatusRect = new(490, 12, 300, 62);
    public static readonly Rect GuideSkipRect = new(334, 633, 140, 42);
    public static readonly Rect GuideNextRect = new(638, 633, 308, 42);

    private static readonly Vector2 boardSize = new(Board.BoardWidth, Board.BoardHeight);
    /// <summary>
    /// Must stay below the rectangles it copies, since static fields are initialised in the order
    /// written. The fourth area covers the speed, playback and exit buttons together, and the last
    /// covers the relic strip up to slot 7, which ends at 407.
    /// </summary>
    private static readonly Rect[] hudAreas =
    [
        TdHelpRect,
        WaveStatusRect,
        Rect.FromEdges(22, 18, 322, 60),
        Rect.FromEdges(1002, 12, 1258, 72),
        Rect.FromEdges(22, 656, 414, 698),
    ];

    /// <summary>Window pixels to a board unit.</summary>
    public static float BoardScale => Min(Screen.Width / Board.BoardWidth, Screen.Height / Board.BoardHeight);

    /// <summary>From the board to the window.</summary>
    public static Matrix3x2 tdMapMatrix => Matrix3x2.CreateScale(BoardScale) * Matrix3x2.CreateTranslation(BoardOffset);

    /// <summary>The whole window, in board units.</summary>
    public static Rect tdMapBounds => new(-BoardOffset / BoardScale, Screen.Size / BoardScale);

    /// <summary>
    /// Half of the space left over on each axis; the axis that sets the scale has none.
    /// </summary>
    private static Vector2 BoardOffset => (Screen.Size - boardSize * BoardScale) / 2;

    public static Vector2 BoardToCanvas(Vector2 point) => WindowToCanvas(BoardOffset + point * BoardScale);

    public static bool TdPointerOverHud(Vector2 pointer)
    {
        foreach (Rect area in hudAreas)
            if (area.Contains(pointer))
                return true;
        return false;
    }

    /// <summary>Beside the pad: on its right if there is room.</summary>
    public static Rect TdBuildPanelRect(int pad, Tower? tower)
    {
        const float Gap = 44,
            Left = 22,
            Right = 1258,
            Top = 76,
            Bottom = 638;
        Vector2 place = BoardToCanvas(Board.Pads[pad]);
        // Three build rows end at 268, which leaves a margin of 12. For a tower, each upgrade adds
        // a row of 76: 198 with none left, 274 with one and 350 with two.
        float height = tower == null ? 280 : 198 + 76 * tower.UpgradeOptions.Length;
        float width = GrimhaulLocalization.IsTranslated ? 448 : 368;
        // At a width of 368 the panel flips to the left once the pad lies beyond 846 on the
        // canvas. The clamp below then keeps it within the margins.
        float x = place.X + Gap + width > Right ? place.X - Gap - width : place.X + Gap;
        return new(Clamp(x, Left, Right - width), Clamp(place.Y - height / 2, Top, Bottom - height), width, height);
    }

    /// <summary>
    /// The row comes from the number of the kind, so Gun is at 50, Cannon at 126 and Frost at 202.
    /// </summary>
    public static Rect BuildOptionRect(Rect panel, TowerKind kind) =>
        panel.Inner(12, 50 + 76 * (int)kind, panel.Width - 24, 66);

    public static Rect BuildButtonRect(Rect option) => option.Inner(option.Width - 126, 13, 114, 40);

    public static Rect UpgradeOptionRect(Rect panel, int branch) =>
        panel.Inner(12, 144 + 76 * branch, panel.Width - 24, 66);

    public static Rect UpgradeButtonRect(Rect option)
    {
        float width = GrimhaulLocalization.IsTranslated ? 114 : 78;
        return option.Inner(option.Width - 8 - width, 5, width, 28);
    }

    public static Rect SellRect(Rect panel) => panel.Inner(12, panel.Height - 46, panel.Width - 24, 34);

    /// <param name="ease">The card rises into place as this goes from 0 to 1.</param>
    public static Rect TdRelicCardRect(int index, float ease = 1) =>
        new(124 + 356 * index, 226 + 32 * (1 - ease), 320, 322);

    /// <summary>
    /// The 80 by 80 size matches the icon size at which TdRelicFlight starts.
    /// </summary>
    public static Rect TdRelicCardIcon(Rect card) => card.Inner(120, 50, 80, 80);

    public static Rect TdRelicSlotRect(int index) => new(22 + 49 * index, 656, 42, 42);

    /// <summary>
    /// The 31 by 31 size matches the size at which the flight comes to rest, so the two need to
    /// change together.
    /// </summary>
    public static Rect TdRelicSlotIcon(int index) => TdRelicSlotRect(index).Inner(5, 3, 31, 31);

    public static Vector2 TdDropSlotCenter(int index) => new(42 + 70 * index, 84);
}
