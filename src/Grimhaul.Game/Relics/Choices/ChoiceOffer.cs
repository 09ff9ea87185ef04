using Grimhaul.Train;
using static Grimhaul.Relics.Icons.TierColours;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Relics.Choices;

internal enum OfferKind
{
    Carriage,
    SideWeapon,
    Relic,
    Material,
}

/// <summary>What one card of the open choice holds.</summary>
/// <param name="Id">A carriage type, a relic id or a resource kind.</param>
/// <param name="Tier">Its look, on the scale of relic rarities.</param>
/// <param name="Fusion">Taking it would complete a fusion.</param>
internal readonly record struct ChoiceOffer(
    int Index,
    OfferKind Kind,
    int Id,
    Colour Accent,
    int Tier,
    bool MarkII = false,
    bool Fusion = false
)
{
    public Rect Card => ChoiceLayout.ChoiceCardRect(Index);

    /// <summary>Read only where the card is a relic.</summary>
    public RelicId Relic => (RelicId)Id;

    /// <summary>Read only where the card is a carriage or a side weapon.</summary>
    public CarriageType Carriage => (CarriageType)Id;

    public static ChoiceOffer On(CardChoice cardChoice, ChoiceReveal reveal, int index)
    {
        int id = cardChoice[index].Id;
        int tier = reveal.ChoiceRevealTier(index, id);
        if (cardChoice.Crate is { } crate && !crate.OffersRelic(index))
            return new(
                index,
                OfferKind.Material,
                (int)crate.Material(index),
                ResourceTint(crate.Material(index)),
                tier
            );
        if (cardChoice.SideWeapons)
            return new(index, OfferKind.SideWeapon, id, CarriageTierColor((CarriageType)id), tier);
        if (!cardChoice.Carriages)
            return new(index, OfferKind.Relic, id, RelicColor((RelicId)id), tier);
        bool markII = cardChoice[index].MarkII;
        return new(
            index,
            OfferKind.Carriage,
            id,
            CarriageTierColor((CarriageType)id),
            tier,
            markII,
            reveal.ChoiceTriggersFusion((CarriageType)id, markII)
        );
    }
}
