/*
 * Shows the relics the player owns as a row of tiles and carries newly picked icons to their
 * tiles. LpDrawRelicBar draws the row from the battle's list, while LpDrawFlights draws the icons
 * under way from the choice flow; the screen calls it later so that they lie on top. Both halves
 * rely on the flow to say when an icon has left its card and when it has landed.
 */
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Relics;
using static Grimhaul.Modes.LanePush.LanePushLayout;
using static Grimhaul.Modes.LanePush.View.LanePushLook;
using static Grimhaul.Modes.Shared.MiniGameLabels;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Relics.Icons.CardFaces;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>The owned relics with their tooltip, and the icons flying in to join them.</summary>
internal sealed class RelicBar(IGameArt gameArt, LanePushSession session)
{
    private const float IconSize = 34;

    private readonly GrimhaulLanePush battle = session.Battle;
    private readonly RelicChoiceFlow choice = session.Choice;
    /// <summary>
    /// The count is part of the key, so a further copy gets a new heading while repeated frames
    /// reuse the old one.
    /// </summary>
    private readonly Dictionary<(RelicId Relic, int Owned), string> headings = [];

    public void LpDrawRelicBar(bool details)
    {
        // The panel makes room for an icon still in flight: with two relics owned and a flight to
        // slot 2 it is already three slots wide. With no flights the second value is 0.
        int slots = Max(battle.OwnedRelics.Count, choice.Flights is [.., var last] ? last.Slot + 1 : 0);
        if (slots == 0)
            return;
        CutCard(164, 76, RelicSlotWidth * slots + 8, 48, new(0.04f, 0.07f, 0.09f, 0.85f), 6);
        for (int slot = 0; slot < battle.OwnedRelics.Count; slot++)
        {
            var tile = Rect.Around(LpSlotCenter(slot), 42, 42);
            DrawSlot(tile, slot, battle.OwnedRelics[slot]);
            // Stopping at 910 keeps the 360 wide tooltip's right edge at 1270 or less.
            if (details && Gui.PointerIn(tile))
                DrawTooltip(Min(tile.X, 910), battle.OwnedRelics[slot]);
        }
    }

    public void LpDrawFlights()
    {
        foreach (LpFlight flight in choice.Flights)
        {
            // Until this age the icon is still drawn on its card by RelicChoiceView, which tests
            // the same constant.
            if (flight.Age < LpFlight.LeavesAt)
                continue;
            var icon = Rect.Around(flight.Position, flight.Size, flight.Size);
            DrawRelicSurface(icon.Grown(4), flight.Type, flight.Snapping);
            Gui.DrawTexture(icon, gameArt.Icons.RelicIcon(flight.Type));
            if (flight.Snapping)
                RelicSparkle.RelicSnap(icon.Centre.X, icon.Centre.Y, 1, 27);
        }
    }

    private void DrawSlot(Rect tile, int slot, RelicId relic)
    {
        float pulse = choice.SlotPulse(slot) / RelicChoiceFlow.SlotPulseTime;
        int owned = battle.RelicRank(relic);
        CutCard(tile, Colour.Lerp(new(0.08f, 0.12f, 0.19f), RelicColor(relic), pulse > 0 ? 1 : 0.45f), 5);
        // A first copy leaves its tile empty until the icon lands, or it would be seen twice.
        // Further copies keep the icon that is already there.
        if (owned == 1 && !choice.SlotLanded(slot))
            return;
        if (pulse > 0)
            RelicSparkle.RelicSnap(tile.Centre.X, tile.Centre.Y, pulse, 24 + 16 * (1 - pulse));
        // The icon swells and then dips as the pulse falls from 1 to 0: 41.5 pixels at 0.75, 31.5
        // at 0.25, and 34 at both ends.
        float size = IconSize + 10 * pulse * Sin(Tau * (1 - pulse));
        Gui.DrawTexture(Rect.Around(tile.Centre, size, size), gameArt.Icons.RelicIcon(relic));
        // The count badge appears from the second copy on.
        if (owned == 1)
            return;
        Rect count = tile.Inner(25, 25, 18, 18);
        CutCard(count, lpTag, 2);
        Gui.Label(count, Digits(owned), tdCenter);
    }

    private void DrawTooltip(float x, RelicId relic)
    {
        RelicDefinition texts = LanePushRelicTexts.Of(relic);
        int owned = battle.RelicRank(relic);
        if (!headings.TryGetValue((relic, owned), out string? heading))
            headings[(relic, owned)] = heading = L(texts.name) + Filled(" · {0} 份", owned);
        CutCard(x, 126, 360, 120, lpPanel, 6);
        TintedText(new(x + 14, 134, 332, 26), heading, serviceName, RelicColor(relic));
        DrawBonusText(new(x + 14, 164, 332, 76), texts.effect, tdSmall);
    }
}
