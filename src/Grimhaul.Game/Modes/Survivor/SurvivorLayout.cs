/*
 * Gives the canvas places of the cards, the attachment board and the ledger, computed from a card
 * index, a cell or a slot so that drawing and clicking agree.
 */
namespace Grimhaul.Modes.Survivor;

/// <summary>Where the things that are clicked, or flown to, lie on the canvas.</summary>
internal static class SurvivorLayout
{
    public const float SvBoardCell = 46;
    public const float SvLedgerIconSize = 34;
    public const int LedgerColumns = 6;
    public const int LedgerSlots = 12;

    /// <summary>The tank's cell.</summary>
    public static readonly Vector2 SvBoardCenter = new(488, 412);
    public static readonly Vector2 SvPendingIcon = new(903, 332);

    /// <summary>
    /// Cards are 316 wide at a step of 337, which leaves gaps of 21: card 1 starts at x 482.
    /// </summary>
    public static Rect SurvivorWeaponCardRect(int index) => new(145 + 337 * index, 221, 316, 339);

    public static Rect SurvivorRelicCardRect(int index) => new(145 + 337 * index, 211, 316, 386);

    public static Vector2 WeaponCardPicture(Rect card) => new(card.Centre.X, card.Y + 96);

    public static Vector2 RelicCardPicture(Rect card) => new(card.Centre.X, card.Y + 101);

    public static Rect WeaponCardButton(Rect card) => card.Inner(24, card.Height - 62, card.Width - 48, 44);

    public static Rect RelicCardButton(Rect card) => card.Inner(24, card.Height - 54, card.Width - 48, 40);

    /// <summary>
    /// Cell (0, 0) is the tank's, and y grows downwards: (1, -1) gives (534, 366).
    /// </summary>
    public static Vector2 BoardPoint(int x, int y) => SvBoardCenter + SvBoardCell * new Vector2(x, y);

    /// <summary>
    /// Slots fill row by row: slot 7 is column 1 of row 1, at (85, 180).
    /// </summary>
    public static Rect LedgerCell(int slot) =>
        new(30 + 55 * (slot % LedgerColumns), 134 + 46 * (slot / LedgerColumns), 48, 40);

    public static Vector2 SurvivorLedgerIconCenter(int slot) => LedgerCell(slot).Position + new Vector2(23, 19);
}
