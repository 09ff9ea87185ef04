/*
 * Animates a picked weapon or relic from its card to the place where it ends up. DrawHeldCard
 * paints the dimmed backdrop and the chosen card, while DrawFlights paints the picture on its way
 * to the target. Both read the current flight from session.Flights and keep no state of their own,
 * so position and size follow from the flight's age alone. The slot a relic flies to has to agree
 * with the way SurvivorHud fills the ledger.
 */
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics;
using static Grimhaul.Modes.Survivor.SurvivorLayout;
using static Grimhaul.Modes.Survivor.View.SurvivorLook;
using static Grimhaul.Train.Docking.DockArt;

namespace Grimhaul.Modes.Survivor.View;

/// <summary>Draws what <see cref="CardFlights"/> times: the held card, and the picture that flies out of it.</summary>
internal sealed class FlightView(
    IGameArt gameArt,
    SurvivorSession session,
    SurvivorArt art,
    CardView cards,
    ChoiceOverlays overlays
)
{
    // A relic first darts to the left edge, rests there, and then drops into the ledger.
    private const float RestsFrom = 0.52f;
    /// <summary>
    /// Between RestsFrom and RestsUntil the first move is finished and the second has not begun, so
    /// the relic stands still.
    /// </summary>
    private const float RestsUntil = 0.7f;
    private const float RestingX = 34;

    private readonly GrimhaulSurvivor run = session.Run;
    private readonly CardFlights flights = session.Flights;

    /// <summary>Stands in for the overlay that the pick has closed.</summary>
    public void DrawHeldCard()
    {
        // The order of the cases matters: a weapon bound for the board fades the attachment
        // overlay, and only a weapon without OnBoard falls through to the held card.
        if (flights.Weapon is { OnBoard: true } placed)
            overlays.DrawSurvivorAttachment(
                1 - Progress(WeaponFlight.SettledAt, placed.Total, placed.Age),
                placed.Kind,
                flightView: true
            );
        else if (flights.Weapon is { } upgrade)
            DrawSurvivorHeldWeaponCard(upgrade, upgrade.Kind);
        else if (flights.Hold is { } hold)
            DrawSurvivorHeldWeaponCard(hold, hold.Kind);
        else if (flights.Relic is { } relic)
            DrawSurvivorRelicExit(relic);
    }

    public void DrawFlights()
    {
        // A weapon's picture shows only after the card is gone, but a relic's is drawn from age 0,
        // over its fading card. Once the relic has landed, the ledger cell draws it instead.
        if (flights.Weapon is { Age: > Flight.LeavesAt } weapon)
            DrawSurvivorWeaponFlight(weapon);
        if (flights.Relic is { Landed: false } relic)
            DrawSurvivorRelicFlight(relic);
    }

    /// <summary>
    /// Gives the spot where a point of the unscaled card appears once Gui.ScaleAround has enlarged
    /// the card about its centre. A flight that starts here begins exactly on the card's picture.
    /// </summary>
    private static Vector2 OnHeldCard(Rect card, Vector2 point) =>
        card.Centre + CardView.HeldScale * (point - card.Centre);

    /// <summary>
    /// Cubic ease-out, fast at first and slow at the end: halfway through the span it returns 1 -
    /// 0.5³ = 0.875.
    /// </summary>
    private static float EaseOut(float from, float to, float age) => 1 - Pow(1 - Progress(from, to, age), 3);

    private void DrawSurvivorHeldWeaponCard(Flight flight, WeaponKind kind)
    {
        // The fade covers the backdrop only. The card keeps full opacity and disappears at once at
        // LeavesAt.
        using (Gui.Fade(flight.Shade))
            DrawScreenBackdrop(ModalShade);
        if (flight.Age < Flight.LeavesAt)
            using (Gui.ScaleAround(SurvivorWeaponCardRect(flight.Card).Centre, CardView.HeldScale))
                cards.DrawSurvivorWeaponCard(flight.Card, kind, live: false);
    }

    private void DrawSurvivorRelicExit(LedgerFlight flight)
    {
        // Lives until the method ends, so the relic card fades together with the backdrop.
        using var fade = Gui.Fade(flight.Shade);
        DrawScreenBackdrop(ModalShade);
        using (Gui.ScaleAround(SurvivorRelicCardRect(flight.Card).Centre, CardView.HeldScale))
            cards.DrawSurvivorRelicCard(flight.Card, flight.Relic, live: false);
    }

    private void DrawSurvivorWeaponFlight(WeaponFlight flight)
    {
        // Worked out anew on each draw, because a module off the board is placed by its world
        // position, which has to be turned into a screen position.
        Vector2 target = flight.OnBoard
            ? BoardPoint(flight.Module.X, flight.Module.Y)
            : run.OnScreen(run.ModuleWorldPosition(flight.Module));
        if (flight.Landed)
        {
            DrawDockImpact(target, flight.Settling);
            return;
        }
        Rect card = SurvivorWeaponCardRect(flight.Card);
        // From the board the picture leaves the pending icon; otherwise it leaves the picture on
        // the enlarged card, at that picture's enlarged size.
        var (start, startSize) = flight.OnBoard
            ? (SvPendingIcon, ChoiceOverlays.PendingTurretSize)
            : (OnHeldCard(card, WeaponCardPicture(card)), CardView.HeldScale * CardView.TurretSize);
        float flown = Progress(Flight.ClearAt, WeaponFlight.LandsAt, flight.Age);
        // The inner Lerp swells the picture to 116 as Shade falls from 1 to 0, and the outer one
        // shrinks it to 48 on the way. With Shade 0 and flown 0.5 the size is 82.
        float size = Lerp(Lerp(startSize, 116, Sin(Pi / 2 * (1 - flight.Shade))), 48, flown);
        Vector2 place = DockFlightPosition(start, target, flown);
        DockCornerMarks(target, 31, new(0.45f, 1, 1, 0.65f));
        Panel(Rect.Around(place, size + 10, size + 10), new(0.18f, 0.4f, 0.45f));
        art.DrawSurvivorWeapon(place, flight.Kind, size);
        // The board's panel shows the name already.
        if (flown == 0 && !flight.OnBoard)
            Text(place.X - 160, place.Y + size / 2 + 16, 320, 32, WeaponStats.Of(flight.Kind).Name, art.survivorCenter);
    }

    private void DrawSurvivorRelicFlight(LedgerFlight flight)
    {
        float age = flight.Age;
        float resting = Lerp(
            CardView.HeldScale * CardView.RelicIconSize,
            60,
            Progress(Flight.LeavesAt, RestsFrom, age)
        );
        // The size changes in two stages: to 60 by RestsFrom, then from RestsUntil to the ledger's
        // icon size on landing.
        float size = Lerp(resting, SvLedgerIconSize, Progress(RestsUntil, LedgerFlight.LandsAt, age));
        Texture icon = gameArt.Icons.RelicIcon(flight.Relic);
        // Trailing copies, oldest first so that newer ones cover them. Ghost 3 lags by 0.105 with
        // opacity 0.105, ghost 1 by 0.035 with opacity 0.195.
        for (int ghost = 3; ghost >= 1 && age > Flight.LeavesAt; ghost--)
            using (Gui.Fade(0.24f - 0.045f * ghost))
                Gui.DrawTexture(
                    Rect.Around(SurvivorRelicFlightPosition(flight, age - 0.035f * ghost), size, size),
                    icon
                );
        Vector2 place = SurvivorRelicFlightPosition(flight, age);
        Rect picture = Rect.Around(place, size, size);
        // The larger card shows 2 units beyond the smaller one and so forms a rim in the rarity
        // colour.
        CutCard(picture.Grown(4), RarityColour(flight.Relic), 5);
        CutCard(picture.Grown(2), survivorPanel, 4);
        Gui.DrawTexture(picture, icon);
        // Above the card, since the card's own title lies right under the icon.
        if (age < Flight.LeavesAt)
            Text(
                place.X - 145,
                160,
                290,
                30,
                "获得 " + SurvivorRelics.Definition(flight.Relic).name,
                art.survivorCenter
            );
        else if (age is >= RestsFrom and < RestsUntil)
            RelicSparkle.RelicSnap(place.X, place.Y, 1 - Progress(RestsFrom, RestsUntil, age), 38);
    }

    private Vector2 SurvivorRelicFlightPosition(LedgerFlight flight, float age)
    {
        Rect card = SurvivorRelicCardRect(flight.Card);
        Vector2 start = OnHeldCard(card, RelicCardPicture(card));
        Vector2 atEdge = Lerp(start, start with { X = RestingX }, EaseOut(Flight.LeavesAt, RestsFrom, age));
        // The ledger shows only the latest LedgerSlots relics, so the hidden ones are subtracted:
        // with three relics hidden, index 5 flies to slot 2. The outer Max keeps the slot from
        // going negative.
        int slot = Max(0, run.RelicOrder.IndexOf(flight.Relic) - Max(0, run.RelicOrder.Count - LedgerSlots));
        return Lerp(atEdge, SurvivorLedgerIconCenter(slot), EaseOut(RestsUntil, LedgerFlight.LandsAt, age));
    }
}
