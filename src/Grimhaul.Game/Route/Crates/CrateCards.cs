namespace Grimhaul.Route.Crates;

/// <summary>What an opened crate offers on each of its cards: a relic, or else one of its materials.</summary>
internal sealed class CrateCards(RailSupplyBox crate)
{
    private readonly int[] relics = [-1, -1, -1];
    private readonly ResourceKind[] materials = new ResourceKind[ChoiceLayout.CardCount];

    public RailSupplyBox Box => crate;

    public int RelicCount => relics.Count(relic => relic >= RelicId.First);

    public bool OffersRelic(int card) => card is >= 0 and < ChoiceLayout.CardCount && relics[card] >= RelicId.First;

    /// <summary>The card's relic, or -1 when it offers its material.</summary>
    public int Relic(int card) => relics[card];

    public ResourceKind Material(int card) => materials[card];

    public void Stock(int card, ResourceKind material) => materials[card] = material;

    public void PutRelic(int card, int relic) => relics[card] = relic;
}
