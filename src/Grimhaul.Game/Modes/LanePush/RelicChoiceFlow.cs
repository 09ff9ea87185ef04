/*
 * Leads a relic choice through its stages: TryOpen starts the chest's opening, Update runs it and
 * then reads the number keys, TryPick launches the icon, and Update hands the pick to the battle
 * after a short wait. The opening and the flights advance by the step the host passes in, while
 * the ages of the cards and the pick follow the unscaled clock. Flights have their own update
 * because they outlast the choice.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Modes.Shared;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;

namespace Grimhaul.Modes.LanePush;

/// <summary>The timing from a tapped chest to a relic on the bar: the opening, the cards, the pick and its flight.</summary>
internal sealed class RelicChoiceFlow(IScreenFlow flow, GrimhaulLanePush battle) : IMiniGameChoice
{
    public const float ChestBurstsAt = 0.35f;
    public const float LpChestOpenTime = 0.85f;
    public const float CardsLiveAfter = 0.55f;
    /// <summary>
    /// Comes just after the icon snaps at 0.52 and before it lands at 0.94, so the battle can go on
    /// while the icon is still climbing.
    /// </summary>
    public const float PickAppliedAfter = 0.54f;
    public const float SlotPulseTime = 0.45f;

    private static readonly (float At, Sfx Cue)[] flightCues =
    [
        (LpFlight.LeavesAt, Sfx.Whoosh),
        (LpFlight.SnapsAt, Sfx.Snap),
        (LpFlight.ClimbsAt, Sfx.Whoosh),
        (LpFlight.LandsAt, Sfx.RelicGet),
    ];

    /// <summary>
    /// One entry for each relic in the pool, indexed by slot on the relic bar.
    /// </summary>
    private readonly float[] slotPulse = new float[GrimhaulLanePush.RelicPool.Length];
    private float openedAt;
    private float pickedAt;

    public bool ChestOpening { get; private set; }
    public Vector2 ChestAt { get; private set; }
    public float ChestAge { get; private set; }

    /// <summary>The card that has been picked and not yet applied; -1 for none.</summary>
    public int Pending { get; private set; } = -1;
    public List<LpFlight> Flights { get; } = [];

    /// <summary>From the tap on the chest, which rolls the offers, until the pick is applied.</summary>
    public bool Active => battle.ChoosingRelic;
    public float Age => Clock.UnscaledTime - openedAt;
    public float SincePick => Pending < 0 ? 0 : Clock.UnscaledTime - pickedAt;
    /// <summary>
    /// Cards ignore picks for their first 0.55 seconds, so a press meant for the battle does not
    /// choose a relic.
    /// </summary>
    public bool AcceptsPick => CardsUp && Age >= CardsLiveAfter;

    public ChoiceAdKind Kind => CardsUp ? ChoiceAdKind.Lane : ChoiceAdKind.None;
    public object Owner => battle;
    public float Stamp => openedAt;

    private bool CardsUp => Active && !ChestOpening && Pending < 0;

    public float SlotPulse(int slot) => slotPulse[slot];

    /// <summary>False only while the slot's icon is in the air; relics taken all at once have no flight.</summary>
    public bool SlotLanded(int slot)
    {
        foreach (LpFlight flight in Flights)
            if (flight.Slot == slot)
                return false;
        return true;
    }

    /// <summary>
    /// The battle decides first; if it refuses, nothing here changes.
    /// </summary>
    public bool TryOpen(Chest chest)
    {
        if (!battle.OpenChest(chest.Id))
            return false;
        (ChestOpening, ChestAt, ChestAge, Pending) = (true, chest.Position, 0, -1);
        return true;
    }

    public void TryPick(int index)
    {
        if (!AcceptsPick || index < 0 || index >= battle.RelicChoices.Count)
            return;
        flow.PlaySfx(Sfx.Select);
        (Pending, pickedAt) = (index, Clock.UnscaledTime);
        RelicId relic = battle.RelicChoices[index];
        // A relic already owned flies to its own slot, a new one to the next free slot: with three
        // owned, that is slot 3. This is settled now, because the battle adds the relic only
        // later.
        int slot = battle.OwnedRelics.IndexOf(relic);
        Flights.Add(
            new LpFlight(relic, slot >= 0 ? slot : battle.OwnedRelics.Count, LanePushLayout.RelicCardEmblem(index))
        );
    }

    public void RefreshOffers()
    {
        // New offers restart the cards' age, so they are locked again for a moment.
        if (battle.RefreshRelicChoices())
            openedAt = Clock.UnscaledTime;
    }

    public void TakeAllOffers()
    {
        battle.ChooseAllRelics();
        Pending = -1;
    }

    /// <summary>
    /// Does one stage per call. The host calls it only while a choice is active.
    /// </summary>
    public void Update(float dt)
    {
        if (ChestOpening)
            UpdateChest(dt);
        else if (Pending < 0)
            ReadPickKeys();
        else if (SincePick >= PickAppliedAfter)
        {
            battle.ChooseRelic(Pending);
            Pending = -1;
        }
    }

    public void UpdateFlights(float dt)
    {
        // Goes backwards so that removing a landed flight does not skip another.
        for (int i = Flights.Count - 1; i >= 0; i--)
        {
            LpFlight flight = Flights[i];
            // A cue plays in the one step that crosses its time: going from 0.30 to 0.35 passes
            // 0.32 and sounds the first whoosh.
            foreach (var (at, cue) in flightCues)
                if (flight.Age < at && flight.Age + dt >= at)
                    flow.PlaySfx(cue);
            flight.Age += dt;
            if (flight.Age < LpFlight.LandsAt)
                continue;
            slotPulse[flight.Slot] = SlotPulseTime;
            Flights.RemoveAt(i);
        }
        for (int slot = 0; slot < slotPulse.Length; slot++)
            slotPulse[slot] = Max(0, slotPulse[slot] - dt);
    }

    private void UpdateChest(float dt)
    {
        // Tests for the crossing, so the burst sounds once however long the steps are.
        if (ChestAge < ChestBurstsAt && ChestAge + dt >= ChestBurstsAt)
            flow.PlaySfx(Sfx.RelicGet);
        ChestAge += dt;
        if (ChestAge < LpChestOpenTime)
            return;
        (ChestOpening, openedAt) = (false, Clock.UnscaledTime);
        flow.PlaySfx(Sfx.Open);
    }

    private void ReadPickKeys()
    {
        // If two number keys go down together the lower card wins, since the first pick makes
        // TryPick refuse the second.
        for (int index = 0; index < battle.RelicChoices.Count; index++)
            if (MiniGameKeys.NumberKeyDown(index))
                TryPick(index);
    }
}
