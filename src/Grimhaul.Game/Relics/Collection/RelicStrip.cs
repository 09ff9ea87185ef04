/*
 * Keeps a grid of relic tiles and moves icons towards it. Starting a flight reserves a tile at
 * once, with a count of 0, and the flight remembers that tile by its index in the list. Update
 * ages the flights, plays their sounds and raises the tile's count on landing; DrawRelicCollection
 * only paints the resulting state. Indexes stay valid because tiles are only appended until Reset
 * empties both lists together.
 */
using Grimhaul.Audio;
using Grimhaul.Relics.Choices;
using Grimhaul.Route.Materials;
using static Grimhaul.Relics.Icons.CardFaces;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Relics.Collection;

/// <summary>The tiles of the relics taken this run, and the icons flying to them. It shows relics and grants none.</summary>
/// <param name="resourceHud">The strip stands below the resource cards.</param>
internal sealed class RelicStrip(IBattleFeedback feedback, IGameArt art, CardChoice cardChoice, ResourceHud resourceHud)
{
    private const int TilesPerRow = 4;
    /// <summary>
    /// Centre to centre, so tiles of 48 stand 10 apart.
    /// </summary>
    private const float TilePitch = 58;
    private const float TileSize = 48;

    public readonly List<CollectedRelic> collectedRelics = [];
    public readonly List<RelicFlight> relicFlights = [];

    private GuiStyle relicStackStyle =>
        field ??= small with
        {
            FontSize = 14,
            Bold = true,
            Alignment = Alignment.MiddleCentre,
            Padding = default,
            WordWrap = false,
            TextColour = Colour.White,
        };
    private RelicTooltip Tooltip => field ??= new();

    public float RelicPanelTop => resourceHud.ResourceHudHeight + 23;

    /// <summary>
    /// Fills rows from the left: index 5 is column 1 of row 1, so its centre is x = 48 + 58 = 106
    /// and y = RelicPanelTop + 31 + 58.
    /// </summary>
    public Vector2 RelicSlotCenter(int index) =>
        new(48 + TilePitch * (index % TilesPerRow), RelicPanelTop + 31 + TilePitch * (index / TilesPerRow));

    /// <summary>
    /// Both lists must go together: a flight left behind would index a tile that no longer exists.
    /// </summary>
    public void Reset()
    {
        collectedRelics.Clear();
        relicFlights.Clear();
    }

    /// <param name="start">The icon's centre on the canvas.</param>
    public void BeginRelicFlightFrom(Vector2 start, RelicId type, float startSize) =>
        relicFlights.Add(new RelicFlight(SlotFor(type), start, startSize));

    /// <summary>The icon of a picked relic card lifts off the card, a little grown, towards its tile.</summary>
    public void BeginRelicFlight(int card, RelicId type) =>
        BeginRelicFlightFrom(
            new(ChoiceLayout.ChoiceCardRect(card).Centre.X, 315.88f),
            type,
            1.06f * ChoiceLayout.RelicChoiceIconSize
        );

    /// <summary>
    /// Counts the relic and starts the pulse immediately, without the sound and shakes of a
    /// landing.
    /// </summary>
    public void AddWithoutFlight(RelicId type) => Stack(collectedRelics[SlotFor(type)]);

    public void Update(float dt)
    {
        // Pulses fade before landings are handled, so a tile that lands in this update starts with
        // its full pulse.
        foreach (CollectedRelic tile in collectedRelics)
            tile.pulse = Max(0, tile.pulse - dt);
        // Runs backwards so that RemoveAt does not make the loop skip a flight.
        for (int i = relicFlights.Count - 1; i >= 0; i--)
        {
            RelicFlight flight = relicFlights[i];
            Advance(flight, dt);
            if (flight.age < RelicFlight.LandAt)
                continue;
            Land(collectedRelics[flight.slot]);
            relicFlights.RemoveAt(i);
        }
    }

    public void DrawRelicCollection()
    {
        if (!Gui.IsRepaint || collectedRelics.Count == 0)
            return;
        // An open choice hides the strip unless a pick is pending or the choice itself is hidden.
        // Flights are drawn either way.
        if (!(cardChoice.Open || cardChoice.Carriages) || cardChoice.Pending >= 0 || cardChoice.Hidden)
            DrawStrip();
        DrawRelicFlights();
    }

    private void Advance(RelicFlight flight, float dt)
    {
        float before = flight.age;
        flight.age += dt;
        // Open at the start and closed at the end, so a moment counts in just one update, even
        // when a long dt jumps past it.
        bool Passed(float moment) => before < moment && moment <= flight.age;
        if (Passed(RelicFlight.SlideAt) || Passed(RelicFlight.RiseAt))
            feedback.PlaySfx(Sfx.Whoosh);
        if (!Passed(RelicFlight.HoldAt))
            return;
        feedback.PlaySfx(Sfx.Snap);
        feedback.UiPunch(2.5f, 0.1f);
    }

    /// <summary>Makes room for a relic that has no tile yet.</summary>
    private int SlotFor(RelicId type)
    {
        int slot = collectedRelics.FindIndex(tile => tile.type == type);
        if (slot >= 0)
            return slot;
        // The count starts at 0 because Stack adds the first copy on landing. A second flight of
        // the same type finds this tile and adds its own.
        collectedRelics.Add(new CollectedRelic { type = type, count = 0 });
        return collectedRelics.Count - 1;
    }

    private static void Stack(CollectedRelic tile)
    {
        tile.count++;
        tile.landed = true;
        tile.pulse = CollectedRelic.PulseTime;
    }

    private void Land(CollectedRelic tile)
    {
        Stack(tile);
        feedback.PlaySfx(Sfx.RelicGet);
        feedback.fx.Shake.TriggerFeedbackCameraShake(0.16f, 0.18f);
        feedback.UiPunch(4.5f, 0.18f);
    }

    private void DrawStrip()
    {
        // Rounds up to whole rows: 5 tiles give (5 + 3) / 4 = 2, and a panel 120 high.
        int rows = (collectedRelics.Count + TilesPerRow - 1) / TilesPerRow;
        var panel = new Rect(17, RelicPanelTop, 236, TilePitch * rows + 4);
        Panel(panel, new(0.07f, 0.12f, 0.19f, 0.93f));
        for (int i = 0; i < collectedRelics.Count; i++)
        {
            CollectedRelic tile = collectedRelics[i];
            Rect area = Rect.Around(RelicSlotCenter(i), TileSize, TileSize);
            Panel(area, Colour.Lerp(new(0.08f, 0.12f, 0.19f), RelicColor(tile.type), 0.45f));
            if (!tile.landed)
                continue;
            DrawLandedRelic(tile, area);
            if (Gui.PointerIn(area))
                Tooltip.DrawCollectedRelicTooltip(tile.type, tile.count, panel.Bottom + 6);
        }
    }

    private void DrawLandedRelic(CollectedRelic tile, Rect area)
    {
        Vector2 centre = area.Centre;
        float pulse = Clamp01(tile.pulse / CollectedRelic.PulseTime);
        if (pulse > 0)
        {
            Panel(area.Grown(1), RelicColor(tile.type));
            RelicSparkle.RelicSnap(centre.X, centre.Y, pulse, 27 + 18 * (1 - pulse));
        }
        // The icon swells, then dips, and settles at 40, the size at which a flight ends: pulse
        // 0.75 gives 49, pulse 0.25 gives 37.
        float side = 40 + 12 * Sin(Tau * (1 - pulse)) * pulse;
        Gui.DrawTexture(Rect.Around(centre, side, side), art.Icons.RelicIcon(tile.type));
        if (tile.count <= 1)
            return;
        var stack = new Rect(centre.X + 4, centre.Y + 9, 22, 17);
        CutCard(stack, new(0.04f, 0.06f, 0.1f, 0.95f), 3);
        HudPixel(stack.Inner(2, 1, 18, 1), RelicColor(tile.type));
        Gui.Label(stack, CountLabels.Times(tile.count), relicStackStyle);
    }

    private void DrawRelicFlights()
    {
        foreach (RelicFlight flight in relicFlights)
        {
            // Until then the picked card still shows the icon.
            if (flight.age < RelicFlight.SlideAt)
                continue;
            RelicId relic = collectedRelics[flight.slot].type;
            // The tile's place is worked out afresh on each draw, so a flight still meets its tile
            // if the resource cards change height.
            Vector2 centre = flight.RelicFlightPosition(RelicSlotCenter(flight.slot));
            Rect icon = Rect.Around(centre, flight.Size, flight.Size);
            DrawRelicSurface(icon.Grown(4), relic, flight.Holding);
            Gui.DrawTexture(icon, art.Icons.RelicIcon(relic));
            if (flight.Holding)
                RelicSparkle.RelicSnap(centre.X, centre.Y, 1, 27);
        }
    }
}
