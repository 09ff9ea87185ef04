/*
 * Draws the train and the relics of a finished run from the lists and the age it is handed,
 * keeping no progress of its own. Each picture turns the age into an entry from 0 to 1, which sets
 * its fade, slide and hop; at 1 it rests in place. Slots narrow as the lists grow, so that both
 * rows stay within the panel. Hovering a carriage or a relic calls up a tooltip with its name.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Track;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route.Stations;

/// <summary>The settlement's picture of the train, and its row of relics.</summary>
internal sealed class SettlementSpoils(IGameArt art)
{
    private const float Left = 96;
    private const float Width = 1088;
    private const float TrainY = 466;

    private readonly GuiStyle centred = serviceNote with { Alignment = Alignment.MiddleCentre };

    /// <param name="names">What the run called each carriage type.</param>
    public void DrawSettlementTrain(IReadOnlyList<SettlementCar> cars, string[] names, float age)
    {
        // The locomotive takes a slot as well. Nine carriages make ten slots and keep the full
        // 104; fifteen make sixteen, of 66.5 each, and the pictures shrink in step.
        float slot = Min(1064f / (cars.Count + 1), 104),
            size = 3.8f * slot / TrackScale.CarriagePitch;
        // The train's right-hand end, with the whole centred on 640. Three carriages give 848, the
        // locomotive at 796 and the last carriage at 484.
        float front = 640 + slot * (cars.Count + 1) / 2;
        DrawTrack(TrainY + 0.2f * size);
        for (int i = 0; i <= cars.Count; i++)
        {
            // Starts follow 0.07 s apart, but from the twentieth carriage on they share one start,
            // so even a long train is in by 2.25 s.
            float entry = Clamp01((age - 0.55f - Min(0.07f * i, 1.4f)) / 0.3f);
            if (entry > 0)
                DrawCar(
                    i == 0 ? new(CarriageType.Locomotive, false, false, false) : cars[i - 1],
                    front - slot * (i + 0.5f) + 40 * (1 - entry),
                    size,
                    entry
                );
        }
        // After the carriages, whose pictures' clear tops reach up under it.
        TranslatedText(new Rect(Left, 384, Width, 28), Phrase.Of("本局列车  ·  {0} 节车厢", cars.Count), serviceName);
        if (cars.Count == 0)
            Text(Left, 528, Width, 26, "本局尚未获得车厢", centred);

        float pointerX = Gui.Event.Pointer.X;
        // Reverses the placing above: with front 848 and slot 104, a pointer at 700 lies in slot
        // 1, which is cars[0]. The locomotive gives -1 and gets no tooltip.
        int pointed = FloorToInt((front - pointerX) / slot) - 1;
        if (Gui.PointerIn(new Rect(Left, 416, Width, 108)) && pointed >= 0 && pointed < cars.Count)
        {
            SettlementCar car = cars[pointed];
            DrawTooltip(
                Phrase.Of(
                    "{0}{1}",
                    L(names.Of(car.type)),
                    car.markIII ? " III"
                        : car.markII ? " II"
                        : ""
                ),
                pointerX,
                386
            );
        }
    }

    public void DrawSettlementRelics(IReadOnlyList<SettlementItem> relics, float age)
    {
        Text(Left, 534, 68, 28, "遗物", serviceName);
        if (relics.Count == 0)
        {
            Text(172, 536, 500, 28, "本局尚未获得遗物", serviceNote);
            return;
        }
        // Up to six relics get the full 150. Nine get about 113 and still count as roomy; ten get
        // about 102 and switch to the crowded layout.
        float slot = Min(1018f / relics.Count, 150);
        for (int i = 0; i < relics.Count; i++)
        {
            // The fade and the count share this delay, so a relic starts counting as it appears.
            float delay = 0.9f + Min(0.06f * i, 1.2f),
                entry = Clamp01((age - delay) / 0.3f);
            if (entry <= 0)
                continue;
            var card = new Rect(166 + slot * i, 526 + 8 * (1 - entry), slot - 8, 44);
            DrawRelic(
                card,
                (RelicId)relics[i].type,
                SettlementScreen.SettlementCount(relics[i].count, age, delay),
                entry,
                roomy: slot >= 110
            );
            if (Gui.PointerIn(card))
                DrawTooltip(L(Relic((RelicId)relics[i].type).name), card.Centre.X, card.Y - 32);
        }
    }

    private static void DrawTrack(float y)
    {
        HudPixel(Left, y + 6, Width, 8, new Colour(0.07f, 0.1f, 0.13f));
        // Laid between the bed and the rails, so that the rails run over the sleepers.
        for (int sleeper = 0; sleeper < 60; sleeper++)
            HudPixel(100 + 18 * sleeper, y + 5, 8, 10, new Colour(0.2f, 0.16f, 0.13f));
        HudPixel(Left, y + 4, Width, 3, new Colour(0.42f, 0.48f, 0.52f));
        HudPixel(Left, y + 12, Width, 2, new Colour(0.3f, 0.35f, 0.4f));
    }

    private void DrawCar(SettlementCar car, float x, float size, float entry)
    {
        Texture icon = art.Icons.SupplyCarIcon(car.type);
        Rect area = Rect.Around(new(x, TrainY), size, size);
        using (Gui.Tint(new Colour(0.04f, 0.05f, 0.1f, 0.35f * entry)))
            Gui.DrawTexture(area.Moved(3, 5), icon);
        // The hop is zero at both ends of the entry, so the carriage lands exactly on its place.
        using (Gui.Tint((car.wrecked ? new Colour(0.62f, 0.55f, 0.52f) : Colour.White).WithAlpha(entry)))
            Gui.DrawTexture(area.Moved(0, -6 * Sin(Pi * entry)), icon);
        // Mark III is asked first, so a carriage with both flags set shows three bars.
        int bars =
            car.markIII ? 3
            : car.markII ? 2
            : 0;
        for (int i = 0; i < bars; i++)
            HudPixel(x - 4 * bars + 8 * i, 418, 5, 10, amber);
        if (car.wrecked)
            HudPixel(x - 6, 420, 12, 3, new Colour(1, 0.42f, 0.32f, entry));
    }

    private void DrawRelic(Rect card, RelicId relic, int count, float entry, bool roomy)
    {
        Colour rarity = RelicColor(relic);
        using var fade = Gui.Fade(entry);
        CutCard(card, Colour.Lerp(new Colour(0.08f, 0.12f, 0.18f), rarity, 0.16f), 5);
        RelicPixel(card.Inner(0, 7, 3, 30), rarity);
        // In a crowded row the icon keeps to its own card.
        float size = Min(34, card.Width) * (1 + 0.18f * Sin(Pi * entry));
        Gui.DrawTexture(
            Rect.Around(card.Position + new Vector2(Min(28, card.Width / 2), 22), size, size),
            art.Icons.RelicIcon(relic)
        );
        // The count here is the running one, so a crowded card shows no number until it reaches 2,
        // and a single relic shows none at all.
        if (roomy)
            TranslatedText(card.Inner(52, 8, card.Width - 56, 28), Phrase.Of("×{0}", count), serviceName);
        else if (count >= 2)
            TranslatedText(
                card.Inner(Min(30, card.Width - 22), 22, Max(30, card.Width - 30), 22),
                Phrase.Of("×{0}", count),
                serviceNote
            );
    }

    private void DrawTooltip(string text, float centreX, float y)
    {
        float width = Max(120, centred.MeasureWidth(text) + 24);
        // Centred on its target but held inside the row: near the right edge, a tooltip 120 wide
        // starts no further than 1064.
        var card = new Rect(Clamp(centreX - width / 2, Left, Left + Width - width), y, width, 30);
        CutCard(card, new Colour(0.05f, 0.08f, 0.12f, 0.95f), 5);
        TranslatedText(card, text, centred);
    }
}
