/*
 * Writes the text half of a face-up card, choosing the layout by the offer's kind: material,
 * relic, or else a carriage or side weapon. Positions follow the card sideways, but heights are
 * fixed numbers, so the cards must stand at the height these expect. The relic and carriage
 * layouts share the name area and styles, then add what the train gains: icons of the boosted
 * carriage types, or marks of those already owned. Those facts are fetched anew on each draw.
 */
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Collection;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using Grimhaul.Train.SideWeapons;
using static Grimhaul.Relics.Choices.CardOrnaments;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Route.Crates.CratePlanner;
using static Grimhaul.Route.Materials.ResourceKinds;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Relics.Choices;

/// <summary>The lower half of a card: its name, its effect, and what it means for this train.</summary>
/// <param name="marks">The marks of the carriages of the offered type that the train already has.</param>
internal sealed class ChoiceCardTexts(
    IGameArt art,
    IResearchDesk desk,
    IChoiceCardKit kit,
    ICarriageHistory history,
    CardChoice cardChoice,
    ConvoyLook convoyLook,
    RelicFeedback relicFeedback,
    CarriageMarks marks
)
{
    /// <summary>The width of the caption before the icons of the carriages that a relic boosts, at the least.</summary>
    private const float BenefitCaptionRoom = 42;

    /// <summary>
    /// Built once, in the order of the resource kinds, since the offer's id indexes it.
    /// </summary>
    private static readonly string[] materialNames =
    [
        .. Enumerable
            .Range(0, ResourceKindCount)
            .Select(kind => ResourceName((ResourceKind)kind) + "  ×" + CrateMaterialAmount),
    ];

    private readonly GuiStyle cardName = Centred(label, 25) with { Bold = true };
    private readonly GuiStyle cardEffect = Centred(small, 19);
    private readonly GuiStyle cardFooter = Centred(small, 17);
    private readonly GuiStyle materialTitle = title with { Alignment = Alignment.MiddleCentre };
    private readonly GuiStyle relicBenefitLabel = RowStyle(15);
    private readonly GuiStyle relicBenefitCount = RowStyle(14);

    public void Draw(in ChoiceOffer offer)
    {
        // A material offer must carry its resource kind as the id here, unlike the dealt card,
        // whose id is 0.
        if (offer.Kind == OfferKind.Material)
        {
            Text(offer.Card.X + 12, 411, 276, 44, materialNames[offer.Id], materialTitle);
            Text(offer.Card.X + 12, 474, 276, 50, "本局资源", routeLabel);
        }
        else if (offer.Kind == OfferKind.Relic)
            DrawRelicTexts(offer, offer.Card.X);
        else
            DrawCarriageTexts(offer, offer.Card.X);
    }

    private static GuiStyle Centred(GuiStyle style, int size) =>
        style with
        {
            Alignment = Alignment.MiddleCentre,
            FontSize = size,
            WordWrap = true,
            Padding = default,
        };

    private static GuiStyle RowStyle(int size) =>
        small with
        {
            Alignment = Alignment.MiddleLeft,
            FontSize = size,
            Bold = true,
            WordWrap = false,
            Padding = default,
            TextColour = Colour.White,
        };

    private static Rect NameArea(float x) => new(x + 14, 411, 272, 44);

    private void DrawCarriageTexts(in ChoiceOffer offer, float x)
    {
        // The tint covers the tag alone; the name and effect keep their own colours.
        using (Gui.ContentTint(offer.Accent))
            Text(
                x + 12,
                384,
                276,
                26,
                CarriageTags.CarEquipmentTag(offer.Carriage, kit.Convoy, compact: false),
                cardFooter
            );
        // Side weapons take their name from their own table and show no mark. For carriages the
        // name is translated first and then put into the phrase, which adds the second-mark
        // suffix.
        if (offer.Kind == OfferKind.SideWeapon)
            TranslatedServiceText(NameArea(x), SideGuns.SideWeaponName(offer.Carriage), cardName);
        else
            TranslatedServiceText(
                NameArea(x),
                Phrase.Of(offer.MarkII ? "{0} · 二型" : "{0}", L(convoyLook.Names[offer.Id])),
                cardName
            );
        DrawBonusText(new(x + 20, 461, 260, 112), CarriageTags.CarEffect(offer.Carriage, desk.Convoy), cardEffect);
        // Leaves before the strip is drawn, so a type not yet owned shows no empty bar. Side
        // weapons never get one.
        if (offer.Kind == OfferKind.SideWeapon || history.OwnedCarriageCount(offer.Carriage) == 0)
            return;
        var strip = new Rect(x + 22, 579, 256, 28);
        CutCard(strip, new(0.075f, 0.125f, 0.18f), 6);
        marks.DrawOwnedCarriages(strip, offer.Carriage);
    }

    private void DrawRelicTexts(in ChoiceOffer offer, float x)
    {
        using (Gui.ContentTint(offer.Accent))
            ServiceText(NameArea(x), RelicName(offer.Relic), cardName);
        List<(CarriageType Type, int Count)> beneficiaries = relicFeedback.RelicBeneficiaries(offer.Relic);
        // The effect gives up height when the boosted types need a row: 461 + 78 ends at 539, just
        // above the row at 542. Without them it may run down to 573.
        DrawBonusText(new(x + 20, 461, 260, beneficiaries.Count > 0 ? 78 : 112), RelicEffect(offer.Relic), cardEffect);
        if (beneficiaries.Count > 0)
            DrawRelicBeneficiaries(new(x + 18, 542, 264, 32), beneficiaries, offer.Accent);
        // Crate relics get a footer at 578, below the row of boosted types, which ends at 574.
        if (cardChoice.Crate != null)
            Text(x + 12, 578, 276, 27, "本局遗物", cardFooter);
    }

    /// <summary>
    /// Lays icons out from left to right until the next does not fit, then closes the row with a
    /// count of the types left over. Expects at least one entry, as the caller checks.
    /// </summary>
    private void DrawRelicBeneficiaries(Rect area, List<(CarriageType Type, int Count)> beneficiaries, Colour accent)
    {
        CutCard(area, new(0.06f, 0.1f, 0.15f, 0.92f), 5);
        RelicPixel(area.Inner(0, 6, 3, area.Height - 12), accent);
        // The icons follow the caption, which takes the room its language needs.
        string caption = L("加成");
        // A longer translated caption pushes the icons right, so fewer of them fit.
        float captionWidth = Max(BenefitCaptionRoom, relicBenefitLabel.MeasureWidth(caption));
        using (Gui.ContentTint(Lightened(accent, 0.3f)))
            TranslatedText(area.Inner(10, 0, captionWidth, area.Height), caption, relicBenefitLabel);
        // Stays in force until the method returns, covering the icons, their counts and the
        // overflow label.
        using var tint = Gui.ContentTint(new(0.86f, 0.92f, 0.95f));
        float x = area.X + 10 + captionWidth;
        for (int i = 0; i < beneficiaries.Count; i++)
        {
            var (type, count) = beneficiaries[i];
            float room = area.Right - 6 - x;
            // A type with several carriages needs room for its count beside the icon. With the
            // narrowest caption 206 is free, so single types step by 32 and six fit; of eight, the
            // last two become the overflow count.
            if (room < (count > 1 ? 54 : 30))
            {
                // Counts the types not shown, this one included, not their carriages.
                TranslatedText(
                    new(x, area.Y, room, area.Height),
                    CountLabels.Plus(beneficiaries.Count - i),
                    relicBenefitCount
                );
                return;
            }
            GrimhaulFocusFx.DrawTexture(new(x, area.Y + 2, 28, 28), art.Icons.carIcons.Of(type));
            if (count > 1)
                TranslatedText(new(x + 29, area.Y, 24, area.Height), CountLabels.Times(count), relicBenefitCount);
            // The step matches what was drawn: icon and count, or icon alone.
            x += count > 1 ? 56 : 32;
        }
    }
}
