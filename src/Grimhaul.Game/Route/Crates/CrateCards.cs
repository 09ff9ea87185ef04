using Grimhaul.Relics;
using Grimhaul.Relics.Choices;

namespace Grimhaul.Route.Crates;

/// <summary>What an opened crate offers on each of its cards: a relic, or else one of its materials.</summary>
internal sealed class CrateCards(RailSupplyBox crate)
{
    private readonly RelicId[] relics = [RelicIds.None, RelicIds.None, RelicIds.None];
    private readonly ResourceKind[] materials = new ResourceKind[ChoiceLayout.CardCount];

    public RailSupplyBox Box => crate;

    public int RelicCount => relics.Count(relic => relic != RelicIds.None);

    public bool OffersRelic(int card) => card is >= 0 and < ChoiceLayout.CardCount && relics[card] != RelicIds.None;

    /// <summary>The card's relic, or none when it offers its material.</summary>
    public RelicId Relic(int card) => relics[card];

    public ResourceKind Material(int card) => materials[card];

    public void Stock(int card, ResourceKind material) => materials[card] = material;

    public void PutRelic(int card, RelicId relic) => relics[card] = relic;
}
