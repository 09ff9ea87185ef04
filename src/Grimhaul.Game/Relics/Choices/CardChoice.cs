using Grimhaul.Progression.Research;
using Grimhaul.Route.Crates;
using Grimhaul.Train;

namespace Grimhaul.Relics.Choices;

/// <summary>What one place of the choice was dealt.</summary>
/// <param name="Id">A carriage type or a relic id; 0 on a crate's material card, whose kind the crate keeps.</param>
/// <param name="MarkII">Read only where the choice offers carriages.</param>
internal readonly record struct DealtCard(int Id, bool MarkII = false)
{
    /// <summary>Read only where the choice offers relics.</summary>
    public RelicId Relic => (RelicId)Id;

    /// <summary>Read only where the choice offers carriages.</summary>
    public CarriageType Carriage => (CarriageType)Id;
}

/// <summary>
/// The run's three-card choice: whether one is open, what kind of cards it was dealt and the cards themselves, the card
/// picked and its clock, and the offers of a take-all still to be placed. Opening or closing a choice forgets its kind,
/// so no choice inherits the last one's. Times are unscaled seconds.
/// </summary>
internal sealed class CardChoice
{
    private readonly DealtCard[] cards = new DealtCard[ChoiceLayout.CardCount];
    private readonly Queue<DealtCard> placements = [];

    public bool Open { get; private set; }

    /// <summary>The cards are carriages or side weapons, not relics or a crate's rewards.</summary>
    public bool Carriages { get; private set; }

    /// <summary>The cards are side weapons, each mounted in a socket of the train.</summary>
    public bool SideWeapons { get; private set; }

    /// <summary>The crate whose rewards the cards are, or null.</summary>
    public CrateCards? Crate { get; private set; }

    /// <summary>The cards offer whole carriages, not side weapons, relics or a crate's rewards.</summary>
    public bool OffersCarriages => Carriages && !SideWeapons && Crate == null;

    /// <summary>The card is one of a crate's and offers a relic.</summary>
    public bool OffersCrateRelic(int card) => Crate?.OffersRelic(card) == true;

    /// <summary>The picked card, or -1.</summary>
    public int Pending { get; private set; } = -1;

    public float OpenedAt { get; private set; }

    /// <summary>When a card was picked and the choice began to close.</summary>
    public float ClosingAt { get; private set; }

    /// <summary>Counts the choices opened, so that a late ad reward can tell whether its choice is still up.</summary>
    public int Version { get; private set; }

    /// <summary>The frame of the last skipped reveal, or -1.</summary>
    public int SkipFrame { get; private set; } = -1;

    /// <summary>A factory's or a fork's extra offer, which does not use up the pickup waiting on the route.</summary>
    public bool Extra { get; private set; }

    /// <summary>A take-all is placing its offers one after the other.</summary>
    public bool PlacingAll { get; private set; }

    /// <summary>The player holds the relic cards aside to look at the battle.</summary>
    public bool Hidden { get; private set; }

    public bool RerollUsed { get; private set; }

    public DealtCard this[int card] => cards[card];

    /// <summary>The research grants one free reroll of this kind of choice; side weapons and crates have none.</summary>
    public bool RerollUnlocked(ResearchSave research) =>
        !SideWeapons
        && Crate == null
        && research.nodes[Carriages ? ResearchNode.CarRerollResearchId : ResearchNode.RelicRerollResearchId];

    public int Count => cards.Length;

    /// <summary>A copy of the dealt ids.</summary>
    public int[] Ids => Array.ConvertAll(cards, card => card.Id);

    /// <summary>Opens a choice; the caller deals its cards.</summary>
    public void Begin(bool carriages)
    {
        ForgetKind();
        Carriages = carriages;
        Open = true;
        Hidden = RerollUsed = false;
        Pending = -1;
        Version++;
        ClosingAt = 0;
    }

    /// <summary>The carriage cards just opened are side weapons.</summary>
    public void MarkSideWeapons() => SideWeapons = true;

    /// <summary>The relic cards just opened are the rewards of a crate.</summary>
    public void MarkCrate(CrateCards crate) => Crate = crate;

    /// <summary>An ad offered for the last choice no longer fits the next one.</summary>
    public void CountVersion() => Version++;

    public void MarkExtra() => Extra = true;

    /// <summary>Queues every card to be placed in turn, for a take-all whose cards each need a place.</summary>
    public void PlaceAll()
    {
        placements.Clear();
        foreach (DealtCard card in cards)
            placements.Enqueue(card);
        PlacingAll = true;
    }

    /// <summary>The next card of a take-all to place; false, and the take-all over, when none is left.</summary>
    public bool TryNextPlacement(out DealtCard next)
    {
        if (PlacingAll && placements.TryDequeue(out next))
            return true;
        next = default;
        return PlacingAll = false;
    }

    public void RevealFrom(float time) => OpenedAt = time;

    /// <summary>The reveal jumps to its end on this frame, as though it had started at <paramref name="openedAt"/>.</summary>
    public void SkipReveal(int frame, float openedAt)
    {
        SkipFrame = frame;
        OpenedAt = openedAt;
    }

    /// <summary>Hides an open relic choice to look at the battle, or shows it again; a pick or a carriage choice stays.</summary>
    public void Hide(bool hidden)
    {
        if (Open && !Carriages && Pending < 0)
            Hidden = hidden;
    }

    public void UseReroll() => RerollUsed = true;

    public void Pick(int card, float now)
    {
        Pending = card;
        ClosingAt = now;
    }

    /// <summary>The pick did not take, and the cards are up again.</summary>
    public void Unpick() => Pending = -1;

    public void Close()
    {
        ForgetKind();
        Open = false;
        Pending = -1;
    }

    /// <summary>A new run: nothing open and nothing picked.</summary>
    public void Reset()
    {
        ForgetKind();
        Hidden = false;
        Pending = -1;
        OpenedAt = ClosingAt = 0;
    }

    public void Deal(int card, DealtCard dealt) => cards[card] = dealt;

    /// <summary>Deals new ids from the first place on; each place keeps its grade.</summary>
    public void DealIds(IReadOnlyList<int> ids)
    {
        for (int card = 0; card < ids.Count; card++)
            DealId(card, ids[card]);
    }

    /// <summary>Deals a new id; the place keeps its grade.</summary>
    public void DealId(int card, int id) => cards[card] = cards[card] with { Id = id };

    public void Grade(int card, bool markII) => cards[card] = cards[card] with { MarkII = markII };

    public void ClearGrades()
    {
        for (int card = 0; card < cards.Length; card++)
            Grade(card, false);
    }

    private void ForgetKind()
    {
        Carriages = SideWeapons = Extra = PlacingAll = false;
        Crate = null;
        placements.Clear();
    }
}
