using System.Globalization;
using Grimhaul.Combat;
using Grimhaul.Modes.LanePush;
using Grimhaul.Relics;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// The numbers and traits of every relic row, as the modes read them, against the record beside this file. The rule
/// tests prove that each relic does what its row says; this proves that the rows say what they said, so a number, a
/// sign or a trait changed anywhere in the tables is changed on purpose, here too.
/// </summary>
public sealed class RelicRecordTests
{
    private static string RecordPath =>
        Path.Combine(SourceTree.Root, "tests", "Grimhaul.Tests", "Relics", "RelicRows.txt");

    [Fact]
    public void EveryRowKeepsItsRecordedNumbersAndTraits()
    {
        string[] recorded = File.ReadAllLines(RecordPath);
        string[] now = [.. Lines()];
        string[] lost = [.. recorded.Except(now)];
        string[] gained = [.. now.Except(recorded)];
        Assert.True(
            lost.Length == 0 && gained.Length == 0 && recorded.Length == now.Length,
            "Recorded, no longer so:\n" + string.Join('\n', lost) + "\nNow:\n" + string.Join('\n', gained)
        );
    }

    /// <summary>
    /// The shared table whole, then each campaign row that differs from its shared row, then each lane row that differs
    /// from its campaign row.
    /// </summary>
    private static IEnumerable<string> Lines()
    {
        foreach (RelicDefinition row in GrimhaulSharedCombat.Relics)
            yield return Line("shared", row);
        foreach (RelicDefinition row in RelicCatalog.mainRelicCatalog)
            if (row != GrimhaulSharedCombat.Relics[(int)row.Id - RelicIds.First])
                yield return Line("campaign", row);
        foreach (RelicDefinition row in LanePushRelicTexts.Table)
            if (row != RelicCatalog.Relic(row.Id))
                yield return Line("lane", row);
    }

    private static string Line(string table, RelicDefinition row)
    {
        (string Name, float Value)[] numbers =
        [
            (nameof(row.Effect), row.Effect),
            (nameof(row.Count), row.Count),
            (nameof(row.Metres), row.Metres),
            (nameof(row.Amount), row.Amount),
            (nameof(row.PerSecond), row.PerSecond),
            (nameof(row.Seconds), row.Seconds),
            (nameof(row.Factor), row.Factor),
            (nameof(row.Chance), row.Chance),
            (nameof(row.Cap), row.Cap),
            (nameof(row.Threshold), row.Threshold),
            (nameof(row.Bonus), row.Bonus),
            (nameof(row.Interval), row.Interval),
        ];
        IEnumerable<string> fields =
        [
            $"rarity {row.rarity}",
            row.Hold.ToString(),
            .. row.Power ? ["Power"] : Array.Empty<string>(),
            .. row.Raises != RelicStat.Nothing ? [$"raises {row.Raises}"] : Array.Empty<string>(),
            .. row.While != RelicWhen.Always ? [$"while {row.While}"] : Array.Empty<string>(),
            .. row.Category >= 0 ? [$"category {row.Category}"] : Array.Empty<string>(),
            .. row.Family >= 0 ? [$"family {row.Family}"] : Array.Empty<string>(),
            .. row.Blueprint != RelicDefinition.NoBlueprint ? [$"blueprint {row.Blueprint}"] : Array.Empty<string>(),
            .. numbers
                .Where(number => number.Value != 0)
                .Select(number => $"{number.Name} {number.Value.ToString("R", CultureInfo.InvariantCulture)}"),
        ];
        return $"{table} {row.Id}: {string.Join(", ", fields)}";
    }
}
