/*
 * Paints one slot for each owned relic, with its picture and count, and the flight of a newly won
 * one. Slots follow the order of battle.OwnedRelics, and a flying relic must already be in that
 * list, since its slot is drawn from it. The session holds the flight and its age; here it is only
 * shown, first held still with its name, then moving with a trail, then settling in sparkles.
 * Nothing takes input, so both public methods leave at once unless the pass is a repaint.
 */
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Relics;
using Grimhaul.Services.Localization;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.TowerDefence.View;

/// <summary>The strip of relics at the lower left, and a new one flying into it.</summary>
internal sealed class OwnedRelicsView(IGameArt gameArt, TowerDefenceSession session)
{
    private readonly GrimhaulTowerDefense battle = session.Battle;

    public void TdDrawOwnedRelics(bool showDetails)
    {
        if (!Gui.IsRepaint)
            return;
        for (int slot = 0; slot < battle.OwnedRelics.Count; slot++)
        {
            DrawSlot(slot, glow: 0.27f);
            if (showDetails && Gui.PointerIn(TdRelicSlotRect(slot)))
                DrawDetails(new(TdRelicSlotRect(slot).X, 514, 352, 132), battle.OwnedRelics[slot]);
        }
    }

    public void TdDrawRelicFlight()
    {
        if (!Gui.IsRepaint || session.Flight is not { } flight)
            return;
        Colour accent = RelicOfferView.Accent(flight.Relic);
        Texture icon = gameArt.Icons.RelicIcon(flight.Relic);
        Vector2 centre = flight.TdRelicFlightPosition(flight.Age);
        Rect picture = Rect.Around(centre, flight.IconSize, flight.IconSize);
        bool held = flight.Age < TdRelicFlight.TdFlightHold;
        // Drawn again with a stronger glow, to mark where the relic is heading.
        DrawSlot(flight.Slot, glow: 0.5f);
        // Three fainter pictures show where the relic was a moment ago. The oldest comes first,
        // 0.105 back at a strength of 0.105, so the nearer ones cover it; the nearest is 0.035
        // back at 0.195.
        if (!held && !flight.Landed)
            for (int copy = 3; copy >= 1; copy--)
                using (Gui.Fade(0.24f - 0.045f * copy))
                    Gui.DrawTexture(
                        picture.Moved(flight.TdRelicFlightPosition(flight.Age - 0.035f * copy) - centre),
                        icon
                    );
        CutCard(picture.Grown(4), accent, 5);
        CutCard(picture.Grown(2), tdPanel, 4);
        Gui.DrawTexture(picture, icon);
        // The name shows only while the relic is held. Sparkles mark its corner at a steady
        // distance of 38, and after landing they spread from 25 to 43 while fading out.
        if (held)
            RelicOfferView.DrawRelicText(
                new(centre.X - 145, centre.Y + 52, 290, 30),
                Phrase.Of("获得 {0}", L(Definition(flight.Relic).name)),
                tdCenter,
                flight.Relic
            );
        else if (flight.Cornering)
            DrawSparkles(centre, 38, accent);
        else if (flight.Landed)
            DrawSparkles(centre, 25 + 18 * flight.Settled, accent.WithAlpha(1 - flight.Settled));
    }

    private static void DrawSparkles(Vector2 centre, float distance, Colour colour)
    {
        // Four sparkles, a quarter turn apart.
        for (int angle = 0; angle < 360; angle += 90)
            RelicPixel(Rect.Around(centre + distance * Direction(angle), 4, 4), colour);
    }

    private void DrawSlot(int slot, float glow)
    {
        RelicId relic = battle.OwnedRelics[slot];
        int rank = battle.RelicRank(relic);
        Rect area = TdRelicSlotRect(slot);
        CutCard(area, Colour.Lerp(tdPanel, RelicOfferView.Accent(relic), glow), 5);
        // The picture is held back only for the first copy, until it lands. With a rank of 2 or
        // more an earlier copy already fills the slot, so its picture stays while the new one
        // flies.
        bool awaited = rank == 1 && session.Flight is { Landed: false } flight && flight.Relic == relic;
        if (!awaited)
            Gui.DrawTexture(TdRelicSlotIcon(slot), gameArt.Icons.RelicIcon(relic));
        TranslatedText(area.Inner(26, 23, 16, 20), Phrase.Of("{0}", rank), tdCenter);
    }

    /// <summary>
    /// The effect text describes the relic itself; how many copies are owned is told only in the
    /// title line.
    /// </summary>
    private void DrawDetails(Rect card, RelicId relic)
    {
        RelicDefinition definition = Definition(relic);
        CutCard(card, tdPanel, 6);
        RelicOfferView.DrawRelicText(
            card.Inner(14, 8, 324, 30),
            Phrase.Of("{0} · {1} 份", L(definition.name), battle.RelicRank(relic)),
            serviceName,
            relic
        );
        DrawBonusText(card.Inner(14, 43, 324, 80), definition.effect, tdSmall);
    }
}
