/*
 * Checks the validator of the relic table by feeding it damaged copies of the shared rows and
 * comparing its messages word for word. A row's position decides which relic it belongs to, so
 * both a missing row and a surplus one can be detected.
 */
using Grimhaul.Combat;
using Grimhaul.Relics;

namespace Grimhaul.Tests.Relics;

public sealed class RelicTableTests
{
    /// <summary>The table refuses to load with a trait missing, and says which relic lacks what.</summary>
    [Fact]
    public void AnIncompleteTableNamesEachRelicAndWhatItLacks()
    {
        RelicId last = (RelicId)RelicIds.Last;
        // A copy without its last row, so the shared table stays intact and the last relic is
        // reported as missing.
        RelicDefinition[] rows = [.. GrimhaulSharedCombat.Relics[..^1]];
        rows[0] = rows[0] with { Hold = RelicHold.Unsaid };
        // RelicRarity.Count is 4, one past the last valid rarity, and the family is given without
        // its category, so this row yields two faults.
        rows[2] = rows[2] with { Family = 0, rarity = RelicRarity.Count };
        // Zero counts as no number. This row therefore fails three times: for the effect shown in
        // its text, for the unknown range mark, and for raising Damage without an Effect.
        rows[3] = rows[3] with { Effect = 0, template = "武器伤害 +{effect %}%，{range %}" };
        rows[4] = rows[4] with { Raises = RelicStat.ChainReach, template = "能量武器 +{count} 连锁" };
        // The order is part of the check: the missing row comes first, then the faults row by row.
        Assert.Equal(
            [
                $"Relic {last} ({(int)last}) has no row.",
                "Relic PiercingCore (3) does not say whether a run may hold it more than once (Stacks or Once).",
                "Relic RepairKit (5) names a weapon family but not that family's category.",
                "Relic RepairKit (5) has rarity 4, which is none of the 4.",
                "Relic SecondCharge (6) shows {effect %} in its text but its row names no number for it.",
                "Relic SecondCharge (6) shows {range %} in its text, which is no relic's mark.",
                "Relic SecondCharge (6) raises the weapons' Damage but names no Effect.",
                "Relic FeedGear (7) shows {count} in its text but its row names no number for it.",
                "Relic FeedGear (7) raises the weapons' ChainReach but names no Metres.",
            ],
            RelicTable.Faults(rows)
        );
        // The tables in use must pass the same validator without a single fault.
        Assert.Empty(RelicTable.Faults(GrimhaulSharedCombat.Relics));
        Assert.Empty(RelicTable.Faults(RelicCatalog.mainRelicCatalog));
    }

    [Fact]
    public void ARowTooManyNamesNoRelic()
    {
        // The extra row stands one place past the last relic, so the message can only identify it
        // by its own name and position.
        RelicDefinition[] rows = [.. GrimhaulSharedCombat.Relics, RelicTable.Stacks("新遗物", "效果", "通用", 0)];
        Assert.Equal(
            [$"The row of 新遗物 stands at {RelicIds.Last + 1}, which names no relic."],
            RelicTable.Faults(rows)
        );
    }
}
