using System.Reflection;
using Grimhaul.Combat.Weapons;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route.Harvest;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Tests.Progression;

/// <summary>
/// Every run of nodes that the rules define by its first and last id includes both: each is tried at both ends and
/// one step outside them, through the rule that reads it.
/// </summary>
public sealed class ResearchRangeTests
{
    private static readonly int[] AllNodes = [.. Enumerable.Range(0, ResearchNodeCount)];

    /// <param name="Counts">Whether the rule takes the node as one of the run.</param>
    private sealed record Range(int First, int Last, Func<int, bool> Counts);

    private static readonly Dictionary<string, Range> ranges = new()
    {
        ["support carriage blueprints"] = new(SupportCarStart, SupportCarEnd, id => UnlocksA(id, IsSupportCar)),
        ["advanced weapon blueprints"] = new(AdvancedWeapons, AdvancedWeaponEnd, UnlocksAnAdvancedWeapon),
        ["basic weapon blueprints"] = new(BasicWeaponStart, BasicWeaponEnd, id => UnlocksA(id, IsBasicWeapon)),
        ["relic blueprints, unlocking"] = new(RelicBlueprintStart, RelicBlueprintEnd, LocksARelicWhenMissing),
        ["relic blueprints, their cards"] = new(RelicBlueprintStart, RelicBlueprintEnd, ResearchUnlocksRelic),
        ["extra gathering, its effect"] = new(ExtraGatherStart, ExtraGatherEnd, ChangesGathering),
        ["extra gathering, its cards"] = new(ExtraGatherStart, ExtraGatherEnd, IsExtraGatherResearch),
        ["ban expansions"] = new(BanExpansionStart, BanExpansionEnd, RaisesBanCapacity),
        ["final ban expansions"] = new(FinalBanResearchStart, FinalBanResearchEnd, RaisesBanCapacity),
        ["final combat"] = new(FinalCombatResearchStart, FinalCombatResearchEnd, ChangesCombat),
        ["stage combat, its effect"] = new(StageCombatResearchStart, StageCombatResearchEnd, ChangesCombat),
        ["stage combat, its cards"] = new(StageCombatResearchStart, StageCombatResearchEnd, IsStageCombatResearch),
    };

    public static TheoryData<string> Ranges => [.. ranges.Keys];

    [Theory]
    [MemberData(nameof(Ranges))]
    public void ARangeHoldsBothEndsAndNothingBeyond(string name)
    {
        using var driver = new Driver();
        var (first, last, counts) = ranges[name];
        Assert.True(first <= last, $"The {name} run is empty.");
        Assert.Equal((false, true, true, false), (counts(first - 1), counts(first), counts(last), counts(last + 1)));
    }

    /// <summary>
    /// A run whose end moves onto a node of its own rule takes that node from it, which the rule alone would not show:
    /// no run holds a node that is named on its own, and no two runs share a node.
    /// </summary>
    [Fact]
    public void NoRangeReachesIntoAnother()
    {
        (int First, int Last)[] spans = [.. ranges.Values.Select(range => (range.First, range.Last)).Distinct()];
        var named = typeof(ResearchNode)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.EndsWith("ResearchId", StringComparison.Ordinal))
            .Concat([
                typeof(ResearchNode).GetField(nameof(GrappleHookResearchFirst))!,
                typeof(ResearchNode).GetField(nameof(GrappleHookResearchSecond))!,
            ])
            .Select(field => (field.Name, Id: (int)field.GetValue(null)!));
        Assert.All(spans, span =>
        {
            Assert.DoesNotContain(named, node => node.Id >= span.First && node.Id <= span.Last);
            Assert.Single(spans, other => other.First <= span.Last && span.First <= other.Last);
        });
    }

    // A node is tried alone, with what it needs, against the same record without it.
    private static ResearchSave Owning(params int[] ids)
    {
        var save = new ResearchSave();
        foreach (int id in ids)
            save.SetOwned(id, true);
        return save;
    }

    private static bool IsSupportCar(CarriageType type) => !IsWeaponCar(type);

    private static bool IsBasicWeapon(CarriageType type) => GetWeaponTier(type) == WeaponTier.Basic;

    private static bool UnlocksA(int id, Func<CarriageType, bool> kind) =>
        Unlocked(Owning(id), kind).Except(Unlocked(Owning(), kind)).Any();

    // An advanced branch's blueprint needs the tier's root, which holds three of them itself.
    private static bool UnlocksAnAdvancedWeapon(int id)
    {
        static bool IsAdvanced(CarriageType type) => GetWeaponTier(type) == WeaponTier.Advanced;
        var rootOnly = id == AdvancedWeapons ? Owning() : Owning(AdvancedWeapons);
        return Unlocked(Owning(AdvancedWeapons, id), IsAdvanced).Except(Unlocked(rootOnly, IsAdvanced)).Any();
    }

    private static IEnumerable<CarriageType> Unlocked(ResearchSave save, Func<CarriageType, bool> kind) =>
        Enumerable
            .Range(0, CarriageTypes.Count)
            .Select(type => (CarriageType)type)
            .Where(type => kind(type) && save.CarBlueprintUnlocked(type));

    private static bool LocksARelicWhenMissing(int id)
    {
        ResearchSave all = Owning(AllNodes);
        ResearchSave without = Owning([.. AllNodes.Where(node => node != id)]);
        return Enumerable
            .Range(RelicIds.First, RelicIds.Count)
            .Select(relic => (RelicId)relic)
            .Any(relic => all.RelicBlueprintUnlocked(relic) && !without.RelicBlueprintUnlocked(relic));
    }

    private static bool ChangesGathering(int id) => Gathering(Owning(id)) != Gathering(Owning());

    private static (float, float, int, int, int, float, float) Gathering(ResearchSave save)
    {
        var research = new GatheringResearch(save.nodes);
        return (
            research.WorkSpeed,
            research.WorkerMoveMultiplier,
            research.WorkersPerEngine,
            research.WorkerCarryCapacity,
            research.HooksPerEngine,
            research.KillMaterialChance,
            research.DoubleYieldChance
        );
    }

    // The ban manager and its extra slot come first, so that only the node tried can add one.
    private static bool RaisesBanCapacity(int id) =>
        Owning(CarBanResearchId, ExtraBanResearchId, id).CarBanCapacity
        > Owning(CarBanResearchId, ExtraBanResearchId).CarBanCapacity;

    private static bool ChangesCombat(int id) => Combat(Owning(id)) != Combat(Owning());

    private static (float, float, float, float, float) Combat(ResearchSave save) =>
        (
            save.ResearchDamage,
            save.ResearchFireRate,
            save.ResearchHull(CarriageTypes.None),
            save.ResearchHull(CarriageType.MachineGun),
            save.InitialCarShield(100)
        );
}
