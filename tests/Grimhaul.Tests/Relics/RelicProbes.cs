using Grimhaul.Combat;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Relics;

namespace Grimhaul.Tests.Relics;

/// <summary>A mode that offers relics, and so owes each of them an effect.</summary>
public enum RelicMode
{
    Campaign,
    Arena,
    LanePush,
    TowerDefence,
}

/// <summary>
/// Says that a test measures, through the mode's game and against the row that mode reads, what the named relics do
/// there: held against not held, by the row's numbers. The guard accepts a relic a mode offers only when some test says
/// so for it.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class MeasuresAttribute(RelicMode mode, params RelicId[] relics) : Attribute
{
    public RelicMode Mode { get; } = mode;
    public IReadOnlyList<RelicId> Relics { get; } = relics;
}

/// <summary>
/// Says that a test walks every row of the mode's table that raises one of these numbers, and measures each through the
/// mode's game against its row; a relic added with such a row is measured with no change to the test.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class MeasuresEveryRowRaisingAttribute(RelicMode mode, params RelicStat[] stats) : Attribute
{
    public RelicMode Mode { get; } = mode;
    public IReadOnlyList<RelicStat> Stats { get; } = stats;
}

/// <summary>What each mode offers, and the row it reads for each relic it offers.</summary>
internal static class RelicOffers
{
    public static IReadOnlyList<RelicId> Pool(RelicMode mode) =>
        mode switch
        {
            RelicMode.Campaign => [.. RelicCatalog.AllRelics],
            RelicMode.Arena => SurvivorRelics.RelicPool,
            RelicMode.LanePush => GrimhaulLanePush.RelicPool,
            _ => GrimhaulTowerDefense.RelicPool,
        };

    public static RelicDefinition Row(RelicMode mode, RelicId id) =>
        mode switch
        {
            RelicMode.Campaign => RelicCatalog.Relic(id),
            RelicMode.Arena => SurvivorRelics.Definition(id),
            RelicMode.LanePush => LanePushRelicTexts.Of(id),
            _ => GrimhaulTowerDefense.Definition(id),
        };

    /// <summary>Every mode, with every row it offers.</summary>
    public static IEnumerable<(RelicMode Mode, RelicDefinition Row)> Offered =>
        from mode in Enum.GetValues<RelicMode>()
        from id in Pool(mode)
        select (mode, Row(mode, id));

    /// <summary>The shared rows that some mode reads for a relic it offers.</summary>
    public static IEnumerable<RelicDefinition> PlayedSharedRows =>
        Offered
            .Select(offer => offer.Row)
            .Where(row => GrimhaulSharedCombat.Relics[(int)row.Id - RelicIds.First] == row)
            .Distinct();
}
