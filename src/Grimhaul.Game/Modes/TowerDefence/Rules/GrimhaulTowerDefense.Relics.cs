/*
 * Turns relic ranks into tower strength and runs the choice that follows a cleared wave.
 * OfferRelics fills the offer and enters the choice phase; ChooseRelic or ChooseAllRelics raises
 * ranks and then leaves that phase through FinishRelicChoice, while a refresh only rolls again.
 * Range, damage and interval are worked out from the ranks at each call, so towers already
 * standing gain from a new relic without being updated.
 */
using Grimhaul.Combat;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.GrimhaulSharedCombat;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.Choices.ChoiceRolls;
using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Modes.TowerDefence.Rules;

// The relic offered after each wave, and what the relics do to the towers.
internal sealed partial class GrimhaulTowerDefense
{
    private const int OfferSize = 3;

    /// <summary>
    /// OfferRelics needs three different relics that can still be taken, so the pool must always
    /// hold at least that many besides the unique ones already owned.
    /// </summary>
    public static readonly RelicId[] RelicPool =
    [
        PiercingCore,
        SecondCharge,
        FeedGear,
        HeavySlug,
        TungstenBelt,
        TwinBolt,
        DrumFire,
        RicochetAlloy,
        SalvoProtocol,
        WarEngine,
        EagleEye,
        IncendiaryAmmo,
        CorrosionCatalyst,
        CultureDish,
        ShockFuse,
        ClusterCharge,
        TerminusFireControl,
    ];

    /// <summary>
    /// Refreshes draw from this too, so a seed repeats its offers only when the choices and
    /// refreshes before them are the same.
    /// </summary>
    private readonly Random rewardRandom = new(rewardSeed);
    private readonly int[] relicRanks = new int[RelicIds.Slots];
    private readonly List<RelicId> relicChoices = [];
    private readonly List<RelicId> relicOrder = [];

    public IReadOnlyList<RelicId> RelicChoices => relicChoices;

    /// <summary>In the order they were first taken.</summary>
    public IReadOnlyList<RelicId> OwnedRelics => relicOrder;

    /// <summary>
    /// Counts repeated ranks as well, so it can exceed the number of owned relics.
    /// </summary>
    public int RelicsChosen { get; private set; }

    /// <summary>The relics' range factor for the tower's weapon.</summary>
    private float RangeFactor(Tower tower) =>
        ShareRelics.Shared.RangeFactor(relicRanks, RelicState.Standing, WeaponCategory(tower.Weapon));

    /// <summary>The relic as it works here; the campaign gives some of these ids other effects.</summary>
    public static RelicDefinition Definition(RelicId id) => GrimhaulSharedCombat.Relics[(int)id - RelicIds.First];

    public int RelicRank(RelicId id) => relicRanks.Of(id);

    public float TowerRange(Tower tower) => tower.Range * RangeFactor(tower);

    /// <summary>A tower never moves, so the relics that hold while parked hold here and those for moving never do.</summary>
    public float TowerDamage(Tower tower)
    {
        float damage =
            tower.Damage
            * ShareRelics.Shared.GeneralDamage(relicRanks, RelicState.Standing)
            * ShareRelics.Shared.CategoryDamage(WeaponCategory(tower.Weapon), relicRanks, RelicState.Standing)
            * ShareRelics.Shared.PackDamage(relicRanks, RelicState.Standing);
        // A rail already pierces everything in one line, so extra pierce and extra bullets make it hit harder instead.
        if (tower.Weapon == CarriageType.Railgun)
            damage *=
                (1 + SharedRelic(TungstenBelt).Effect * relicRanks.Of(TungstenBelt))
                * (1 + SharedRelic(TwinBolt).Effect * relicRanks.Of(TwinBolt))
                * (1 + SharedRelic(PiercingCore).Effect * relicRanks.Of(PiercingCore));
        return damage;
    }

    /// <summary>
    /// The factors are rates, so they divide: a fire bonus of 0.25 would turn 1 s into 0.8 s.
    /// Reload reads the result when a cooldown starts, so one already running keeps its length.
    /// </summary>
    public float TowerInterval(Tower tower) =>
        tower.Interval
        / ShareRelics.Shared.ClockRate(relicRanks)
        / (1 + ShareRelics.Shared.CategoryFireBonus(WeaponCategory(tower.Weapon), relicRanks, RelicState.Standing))
        / ShareRelics.Shared.MotionFireRate(relicRanks, RelicState.Standing);

    public bool ChooseRelic(int index)
    {
        // Finishing a choice empties the offer, so a second call for the same offer fails here.
        if (index < 0 || index >= relicChoices.Count)
            return false;
        GrantOfferedRelic(relicChoices[index]);
        FinishRelicChoice();
        return true;
    }

    public bool ChooseAllRelics()
    {
        if (State != Phase.RelicChoice)
            return false;
        relicChoices.ForEach(GrantOfferedRelic);
        FinishRelicChoice();
        return true;
    }

    public bool RefreshRelicChoices()
    {
        if (State != Phase.RelicChoice)
            return false;
        // The old offer is cleared before the roll, so relics just shown may come up again. Ranks
        // stay as they are.
        OfferRelics();
        return true;
    }

    public void GrantOfferedRelic(RelicId id)
    {
        if (!CanTake(id))
            return;
        // Of gives a reference into the array, so this raises the stored rank but compares the one
        // before it: only the first copy joins the order.
        if (relicRanks.Of(id)++ == 0)
            relicOrder.Add(id);
        RelicsChosen++;
    }

    private bool CanTake(RelicId id) => relicRanks.Of(id) == 0 || !GrimhaulSharedCombat.UniqueRelic(id);

    private void OfferRelics()
    {
        relicChoices.Clear();
        // Relics already in the offer are left out of each roll, so no relic appears twice and
        // taking them all grants each one once.
        while (relicChoices.Count < OfferSize)
            relicChoices.Add(
                RollWeightedRelic(
                    RelicPool.Where(CanTake).Except(relicChoices),
                    id => Definition(id).rarity,
                    rewardRandom
                )
            );
        State = Phase.RelicChoice;
    }

    private void FinishRelicChoice()
    {
        relicChoices.Clear();
        // Wave is still the one just cleared, so the last wave also brings an offer, and victory
        // waits until it is settled.
        State = Wave == TotalWaves ? Phase.Victory : Phase.Preparation;
    }
}
