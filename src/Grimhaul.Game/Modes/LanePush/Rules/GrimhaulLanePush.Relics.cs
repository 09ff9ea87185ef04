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

    private readonly int[] relicRanks = new int[RelicIds.Slots];

    /// <summary>In the order in which they were first taken.</summary>
    public List<RelicId> OwnedRelics { get; } = [];
    public List<RelicId> RelicChoices { get; } = [];

    /// <summary>The battle stands still meanwhile.</summary>
    public bool ChoosingRelic => RelicChoices.Count > 0;

    /// <summary>The range factor of a carriage that has not yet stood still.</summary>
    public float BaseRangeScale => Bonus(EagleEye);

    public int RelicRank(RelicId id) => id >= 0 && (int)id < relicRanks.Length ? relicRanks.Of(id) : 0;

    public bool OpenChest(int id)
    {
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
        RelicChoices.ForEach(GrantOfferedRelic);
        FinishRelicChoice();
        return true;
    }

    public void GrantOfferedRelic(RelicId id)
    {
        if (Exhausted(id))
            return;
        if (relicRanks.Of(id)++ == 0)
            OwnedRelics.Add(id);
        foreach (Carriage carriage in Carriages)
        {
            if (LanePushRelicTexts.Of(id) is { Raises: RelicStat.Repair, Seconds: 0, Amount: > 0 } repair)
                carriage.Heal(repair.Amount);
            if (id != GlassCannon)
                continue;
            carriage.MaxHealth /= 2;
            carriage.Health = Min(carriage.Health, carriage.MaxHealth);
            carriage.HealthTrail = Min(carriage.HealthTrail, carriage.MaxHealth);
        }
    }

    public float DamageScale(Carriage carriage)
    {
        float scale =
            Bonus(WarEngine) * Bonus(TerminusFireControl) * WeaponScale(carriage.Stats) * FormationScale(carriage);
        if (carriage.Moving)
            scale *= Bonus(CruisingFireControl);
        if (Has(GlassCannon))
            scale *= 2;
        if (Has(VeteranMedal))
            scale *= 1 + Min(0.6f, 0.1f * Floor(carriage.AliveTime / 60));
        return scale;
    }

    public float FireRateScale(Carriage carriage)
    {
        float scale = carriage.Stats.Bullet ? Bonus(FeedGear) : 1;
        RelicDefinition painForFire = LanePushRelicTexts.Of(PainForFire);
        if (Has(PainForFire) && carriage.Health < painForFire.Threshold * carriage.MaxHealth)
            scale *= painForFire.Factor;
        if (carriage.Moving)
            scale *= Bonus(SteadyFeed);
        if (carriage.NoHitTime >= LanePushRelicTexts.Of(FlawlessReload).Seconds)
            scale *= Bonus(FlawlessReload);
        if (Has(BloodGear))
            scale *= 1 + 0.02f * (Kills / 100);
        return scale;
    }

    public float RangeScale(Carriage carriage) =>
        BaseRangeScale * (carriage.StoppedTime >= 3 ? Bonus(CruisingSight) : 1);

    public float CarriageRange(Carriage carriage) => carriage.Stats.Range * RangeScale(carriage);

    /// <summary>How many weapon categories are on the field.</summary>
    public int CategoryCount()
    {
        uint seen = 0;
        foreach (Carriage carriage in Carriages)
            seen |= 1u << carriage.Stats.Category;
        return BitOperations.PopCount(seen);
    }

    private bool Has(RelicId relic) => relicRanks.Of(relic) > 0;

    private float Bonus(RelicId relic, float perRank) => 1 + perRank * relicRanks.Of(relic);

    /// <summary>One more share, by the relic's row, for each copy held.</summary>
    private float Bonus(RelicId relic) => Bonus(relic, LanePushRelicTexts.Of(relic).Effect);

    private bool Exhausted(RelicId relic) => Has(relic) && relicUnique.ElementAtOrDefault((int)relic);

    private int RarityOf(RelicId relic) =>
        Clamp(relicRarity.ElementAtOrDefault((int)relic), RelicRarity.Common, RelicRarity.Legendary);

    private void RollRelicChoices()
    {
        RelicChoices.Clear();
        List<RelicId> candidates = [.. RelicPool.Where(relic => !Exhausted(relic))];
        while (RelicChoices.Count < OfferCount && candidates.Count > 0)
        {
            RelicId relic = RollWeightedRelic(candidates, RarityOf, random);
            RelicChoices.Add(relic);
            candidates.Remove(relic);
        }
    }

    private void FinishRelicChoice() => RelicChoices.Clear();

    private float WeaponScale(CarriageStats stats) =>
        stats.Weapon switch
        {
            CarriageType.MachineGun => Bonus(TwinBolt),
            CarriageType.Shotgun => Bonus(ExtendedShell, 0.4f),
            CarriageType.Railgun => Bonus(PiercingCore) * Bonus(TungstenBelt) * Bonus(TwinBolt),
            _ => Bonus(stats.Category == WeaponCategoryId.Bio ? CorrosionCatalyst : ShockFuse),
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
            scale *= 2;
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
        foreach (Carriage other in Carriages)
            if (other != carriage && other.Tier == carriage.Tier)
                return false;
        return true;
    }
}
