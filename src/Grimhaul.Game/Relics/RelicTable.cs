using System.Text.RegularExpressions;

namespace Grimhaul.Relics;

/// <summary>Builds the relic tables: one row for each id, in id order, each naming every trait the rules read.</summary>
internal static partial class RelicTable
{
    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex AnyMark();

    /// <summary>A relic that adds its effect again with each copy.</summary>
    public static RelicDefinition Stacks(string name, string template, string build, int rarity) =>
        new(name, template, build, rarity) { Hold = RelicHold.Stacks };

    /// <summary>A relic that a run holds once at most.</summary>
    public static RelicDefinition Once(string name, string template, string build, int rarity) =>
        new(name, template, build, rarity) { Hold = RelicHold.Once };

    /// <summary>A power relic, which a run holds once at most.</summary>
    public static RelicDefinition Power(string name, string template, string build, int rarity) =>
        Once(name, template, build, rarity) with
        {
            Power = true,
        };

    /// <summary>Gives each row the id of its place, and refuses a table that lacks a row or a trait.</summary>
    public static RelicDefinition[] Numbered(RelicDefinition[] rows)
    {
        RelicDefinition[] numbered =
        [
            .. rows.Select((row, index) => Composed(row) with { Id = (RelicId)(RelicIds.First + index) }),
        ];
        string[] faults = [.. Faults(numbered)];
        return faults.Length == 0
            ? numbered
            : throw new InvalidOperationException("The relic table is incomplete:\n" + string.Join("\n", faults));
    }

    /// <summary>The row with its numbers written into its text, as after a change to them.</summary>
    public static RelicDefinition Composed(RelicDefinition row) => row with { effect = RelicEffectTexts.Compose(row) };

    /// <summary>What the table lacks or has too much of, one line for each fault, each naming its relic.</summary>
    public static IEnumerable<string> Faults(IReadOnlyList<RelicDefinition> rows)
    {
        for (int index = rows.Count; index < RelicIds.Count; index++)
            yield return $"Relic {(RelicId)(RelicIds.First + index)} ({RelicIds.First + index}) has no row.";
        for (int index = RelicIds.Count; index < rows.Count; index++)
            yield return $"The row of {rows[index].name} stands at {RelicIds.First + index}, which names no relic.";
        foreach (RelicDefinition row in rows)
        foreach (string missing in MissingTraits(row))
            yield return $"Relic {row.Id} ({(int)row.Id}) {missing}.";
    }

    private static IEnumerable<string> MissingTraits(RelicDefinition row)
    {
        if (row.Hold == RelicHold.Unsaid)
            yield return "does not say whether a run may hold it more than once (Stacks or Once)";
        if (row.Family >= 0 && row.Category < 0)
            yield return "names a weapon family but not that family's category";
        foreach (string mark in RelicEffectTexts.Unnamed(row))
            yield return $"shows {mark} in its text but its row names no number for it";
        foreach (Match mark in AnyMark().Matches(row.template))
            if (!RelicEffectTexts.Marks.Contains(mark.Value))
                yield return $"shows {mark.Value} in its text, which is no relic's mark";
        if (LackedNumber(row) is { } number)
            yield return $"raises the weapons' {row.Raises} but names no {number}";
        if (row.rarity is < 0 or >= RelicRarity.Count)
            yield return $"has rarity {row.rarity}, which is none of the {RelicRarity.Count}";
    }

    /// <summary>The number that what the row raises is measured by, when the row leaves it out.</summary>
    private static string? LackedNumber(RelicDefinition row) =>
        row.Raises switch
        {
            RelicStat.Nothing => null,
            RelicStat.ChainJumps or RelicStat.Pierce or RelicStat.Pellets or RelicStat.Barrels => row.Count == 0
                ? nameof(row.Count)
                : null,
            RelicStat.ChainReach => row.Metres == 0 ? nameof(row.Metres) : null,
            RelicStat.Repair => row.Amount == 0 && row.PerSecond == 0
                ? $"{nameof(row.Amount)} or {nameof(row.PerSecond)}"
            : row.Seconds > 0 && row.Amount == 0 ? nameof(row.Amount)
            : null,
            _ => row.Effect == 0 ? nameof(row.Effect) : null,
        };
}
