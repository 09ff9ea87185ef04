/*
 * Opens relic chests, rolls offers, grants the picks and turns the ranks held into factors on a
 * carriage's damage, fire rate and range. OpenChest and RefreshRelicChoices fill RelicChoices
 * through RollRelicChoices; ChooseRelic and ChooseAllRelics grant from that list and then empty
 * it, which ends the choice. Ranks live in relicRanks, and the scale methods read them anew on
 * each call, so a fresh relic counts from the next shot without any recalculation. Repair and
 * GlassCannon's health change are different: they are written to the carriages once, at the moment
 * of the grant.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Relics.Choices.ChoiceRolls;
using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Modes.LanePush.Rules;

// Relic chests, their offers, and what the relics do to a carriage's numbers.
internal sealed partial class GrimhaulLanePush
{
    public const int OfferCount = 3;

    public static readonly RelicId[] RelicPool =
    [
        PiercingCore,
        CorpseBlast,
        RepairKit,
        SecondCharge,
        FeedGear,
        TungstenBelt,
        TwinBolt,
        ExtendedShell,
        DrumFire,
        RicochetAlloy,
        BufferArmour,
        NanoRepair,
        WarEngine,
        EagleEye,
        IncendiaryAmmo,
        CorrosionCatalyst,
        ShockFuse,
        ClusterCharge,
        UniqueTechnique,
        PainForFire,
        FiveColourBadge,
        SpecialistCore,
        SteadyFeed,
        CruisingSight,
        LastLine,
        LongTrainFireControl,
        FlawlessReload,
        CruisingFortress,
        CruisingFireControl,
        GlassCannon,
        BloodGear,
        TerminusFireControl,
        VeteranMedal,
    ];

    /// <summary>Here every share is a factor of its own, the lane's rows' as the lane reads them.</summary>
    private static readonly ShareRelics shares = new(LanePushRelicTexts.Table);

    /// <summary>
    /// Copies held, indexed by relic id. Zero means not owned, and it makes the per-rank Bonus
    /// exactly 1.
    /// </summary>
    private readonly int[] relicRanks = new int[RelicIds.Slots];

    /// <summary>In the order in which they were first taken.</summary>
    public List<RelicId> OwnedRelics { get; } = [];
    public List<RelicId> RelicChoices { get; } = [];

    /// <summary>The battle stands still meanwhile.</summary>
    public bool ChoosingRelic => RelicChoices.Count > 0;

    /// <summary>The range factor of a carriage of these numbers that has not yet stood still.</summary>
    public float BaseRangeScale(CarriageStats stats) =>
        shares.EachAlways(RelicStat.Range, relicRanks, WeaponCategoryId.None)
        * shares.EachAlways(RelicStat.Range, relicRanks, stats.Category);

    /// <summary>
    /// An id outside the table reads as rank 0 here, whereas Has and Bonus index the ranks without
    /// a range check.
    /// </summary>
    public int RelicRank(RelicId id) => id >= 0 && (int)id < relicRanks.Length ? relicRanks.Of(id) : 0;

    public bool OpenChest(int id)
    {
        // RemoveAll both looks up and spends the chest. The result is false for an unknown id, and
        // also when the roll finds nothing left to offer, though the chest is then gone.
        if (!Running || Chests.RemoveAll(chest => chest.Id == id) == 0)
            return false;
        RollRelicChoices();
        return ChoosingRelic;
    }

    public bool RefreshRelicChoices()
    {
        if (!ChoosingRelic)
            return false;
        RollRelicChoices();
        return true;
    }

    public bool ChooseRelic(int index)
    {
        // With no choice open the list is empty, so this range check turns away any index then
        // too.
        if (index < 0 || index >= RelicChoices.Count)
            return false;
        GrantOfferedRelic(RelicChoices[index]);
        FinishRelicChoice();
        return true;
    }

    public bool ChooseAllRelics()
    {
        if (!ChoosingRelic)
            return false;
        // The list may be cleared only after ForEach has ended, since changing a list during
        // ForEach throws.
        RelicChoices.ForEach(GrantOfferedRelic);
        FinishRelicChoice();
        return true;
    }

    public void GrantOfferedRelic(RelicId id)
    {
        // A unique relic already held is ignored entirely, so granting it again neither raises the
        // rank nor repeats the health changes below.
        if (Exhausted(id))
            return;
        // The comparison sees the rank from before the increment, so the first copy enters
        // OwnedRelics and later copies raise the rank alone.
        if (relicRanks.Of(id)++ == 0)
            OwnedRelics.Add(id);
        foreach (Carriage carriage in Carriages)
        {
            // A repair row without seconds is a one-off heal, given at once to the carriages now
            // on the field. A row with seconds is left alone here.
            if (LanePushRelicTexts.Of(id) is { Raises: RelicStat.Repair, Seconds: 0, Amount: > 0 } repair)
                carriage.Heal(repair.Amount);
            if (id != GlassCannon)
                continue;
            // The maximum must change before the two clamps that use it. With an effect of 0.5, a
            // carriage at 80 of 100 ends at 50 of 50, while one at 30 of 100 keeps its 30.
            carriage.MaxHealth *= LanePushRelicTexts.Of(GlassCannon).Effect;
            carriage.Health = Min(carriage.Health, carriage.MaxHealth);
            carriage.HealthTrail = Min(carriage.HealthTrail, carriage.MaxHealth);
        }
    }

    public float DamageScale(Carriage carriage)
    {
        // Moving or parked is judged once per call, and the result feeds the conditional shares
        // further down.
        RelicState now = Now(carriage);
        // All parts multiply, so their order does not matter to the result. Shares bound to no
        // category and shares of the carriage's own category are fetched by separate calls.
        float scale =
            shares.EachAlways(RelicStat.Damage, relicRanks, WeaponCategoryId.None)
            * WeaponScale(carriage.Stats)
            * shares.EachAlways(RelicStat.Damage, relicRanks, carriage.Stats.Category)
            * FormationScale(carriage);
        scale *= shares.EachWhile(RelicStat.Damage, relicRanks, carriage.Stats.Category, now);
        if (Has(GlassCannon))
            scale *= LanePushRelicTexts.Of(GlassCannon).Factor;
        if (Has(VeteranMedal))
            scale *= VeteranScale(carriage.AliveTime);
        return scale;
    }

    public float FireRateScale(Carriage carriage)
    {
        RelicState now = Now(carriage);
        float scale =
            shares.EachAlways(RelicStat.FireRate, relicRanks, carriage.Stats.Category)
            * shares.EachAlways(RelicStat.FireRate, relicRanks, WeaponCategoryId.None);
        RelicDefinition painForFire = LanePushRelicTexts.Of(PainForFire);
        // The comparison is strict: with a threshold of 0.5 and 100 maximum health, 50 gives
        // nothing and 49 gives the factor.
        if (Has(PainForFire) && carriage.Health < painForFire.Threshold * carriage.MaxHealth)
            scale *= painForFire.Factor;
        scale *= shares.EachWhile(RelicStat.FireRate, relicRanks, carriage.Stats.Category, now);
        // No ownership check is needed, because Bonus is 1 at rank 0. HurtCarriage sets NoHitTime
        // back to 0, which ends the bonus.
        if (carriage.NoHitTime >= LanePushRelicTexts.Of(FlawlessReload).Seconds)
            scale *= Bonus(FlawlessReload);
        // Integer division counts full groups of kills: with a threshold of 25, 60 kills make 2
        // steps and 1 + 2 * Effect. There is no cap on the steps here.
        if (Has(BloodGear))
            scale *=
                1
                + LanePushRelicTexts.Of(BloodGear).Effect
                    * (Kills / RoundToInt(LanePushRelicTexts.Of(BloodGear).Threshold));
        return scale;
    }

    /// <summary>The medal's share for each full step of the row's seconds that the carriage has lived, up to its cap.</summary>
    private static float VeteranScale(float aliveTime)
    {
        RelicDefinition medal = LanePushRelicTexts.Of(VeteranMedal);
        // With 30 seconds a step, a cap of 5 and an effect of 0.1, a life of 100 seconds gives 3
        // steps and 1.3, and 200 seconds gives 6, cut to 5, and so 1.5.
        return 1 + medal.Effect * Min(medal.Cap, Floor(aliveTime / medal.Seconds));
    }

    public float RangeScale(Carriage carriage) =>
        BaseRangeScale(carriage.Stats)
        * shares.EachWhile(RelicStat.Range, relicRanks, carriage.Stats.Category, Now(carriage));

    /// <summary>A carriage counts as parked once it has stood as long as the parked sight's row waits.</summary>
    private static RelicState Now(Carriage carriage) =>
        new(carriage.Moving, carriage.StoppedTime >= LanePushRelicTexts.Of(CruisingSight).Seconds);

    public float CarriageRange(Carriage carriage) => carriage.Stats.Range * RangeScale(carriage);

    /// <summary>How many weapon categories are on the field.</summary>
    public int CategoryCount()
    {
        // One bit per category, so duplicates fall together: categories 1, 1 and 3 set two bits.
        // This holds for ids below 32, as a uint shift uses the low five bits of its count.
        uint seen = 0;
        foreach (Carriage carriage in Carriages)
            seen |= 1u << carriage.Stats.Category;
        return BitOperations.PopCount(seen);
    }

    private bool Has(RelicId relic) => relicRanks.Of(relic) > 0;

    private float Bonus(RelicId relic, float perRank) => 1 + perRank * relicRanks.Of(relic);

    /// <summary>One more share, by the relic's row, for each copy held.</summary>
    private float Bonus(RelicId relic) => Bonus(relic, LanePushRelicTexts.Of(relic).Effect);

    /// <summary>
    /// An id beyond the uniqueness table reads as false and can be taken again and again.
    /// </summary>
    private bool Exhausted(RelicId relic) => Has(relic) && relicUnique.ElementAtOrDefault((int)relic);

    /// <summary>
    /// The clamp also covers ids without an entry, whose default of 0 is brought into the valid
    /// rarities.
    /// </summary>
    private int RarityOf(RelicId relic) =>
        Clamp(relicRarity.ElementAtOrDefault((int)relic), RelicRarity.Common, RelicRarity.Legendary);

    private void RollRelicChoices()
    {
        RelicChoices.Clear();
        // A copy is needed because drawn relics are removed from it, which keeps one offer free of
        // duplicates. When fewer than OfferCount candidates remain, the offer is shorter, or
        // empty.
        List<RelicId> candidates = [.. RelicPool.Where(relic => !Exhausted(relic))];
        while (RelicChoices.Count < OfferCount && candidates.Count > 0)
        {
            RelicId relic = RollWeightedRelic(candidates, RarityOf, random);
            RelicChoices.Add(relic);
            candidates.Remove(relic);
        }
    }

    private void FinishRelicChoice() => RelicChoices.Clear();

    /// <summary>
    /// Relics not held contribute 1, so none needs a check. With effects of 0.2 and ranks 1, 0 and
    /// 2, a railgun gets 1.2 * 1 * 1.4 = 1.68.
    /// </summary>
    private float WeaponScale(CarriageStats stats) =>
        stats.Weapon switch
        {
            CarriageType.MachineGun => Bonus(TwinBolt),
            CarriageType.Shotgun => Bonus(ExtendedShell),
            CarriageType.Railgun => Bonus(PiercingCore) * Bonus(TungstenBelt) * Bonus(TwinBolt),
            _ => 1,
        };

    /// <summary>The relics that look at what else is on the field.</summary>
    private float FormationScale(Carriage carriage)
    {
        float scale = 1;
        if (Has(FiveColourBadge))
            scale *= 1 + CappedShare(FiveColourBadge, CategoryCount());
        if (Has(SpecialistCore) && CategoryCount() == 1)
            scale *= 1 + LanePushRelicTexts.Of(SpecialistCore).Effect;
        if (Has(UniqueTechnique) && OnlyOneOfItsTier(carriage))
            scale *= LanePushRelicTexts.Of(UniqueTechnique).Factor;
        // The count must match exactly: one carriage more or fewer loses the factor.
        if (Has(LastLine) && Carriages.Count == LanePushRelicTexts.Of(LastLine).Threshold)
            scale *= LanePushRelicTexts.Of(LastLine).Factor;
        if (Has(LongTrainFireControl))
            scale *= 1 + CappedShare(LongTrainFireControl, Carriages.Count);
        return scale;
    }

    /// <summary>The relic's share for each of so many, up to its row's cap.</summary>
    private static float CappedShare(RelicId relic, int times) =>
        Min(LanePushRelicTexts.Of(relic).Cap, LanePushRelicTexts.Of(relic).Effect * times);

    private bool OnlyOneOfItsTier(Carriage carriage)
    {
        // The carriage is skipped by identity, so it does not rule itself out; standing alone, it
        // counts as the only one of its tier.
        foreach (Carriage other in Carriages)
            if (other != carriage && other.Tier == carriage.Tier)
                return false;
        return true;
    }
}
