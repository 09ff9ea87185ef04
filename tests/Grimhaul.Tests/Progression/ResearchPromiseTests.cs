using System.Text.RegularExpressions;
using Grimhaul.Progression.Research;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Tests.Progression;

/// <summary>
/// Every node of the tree, bought, does what its description says, by the amount it says, and nothing else: it is
/// owned with what it needs and read through the game against the same research without it.
/// </summary>
public sealed partial class ResearchPromiseTests
{
    private static readonly int[] everyNode = [.. Enumerable.Range(0, ResearchNodeCount), ResearchNode.Core];

    [Fact]
    public void EveryNodeKeepsItsDescriptionsPromise()
    {
        using var probe = new ResearchProbe();
        Dictionary<string, ResearchReadings> readWithout = [];
        ResearchReadings Without(int[] needs) =>
            readWithout.TryGetValue(string.Join(',', needs), out var readings)
                ? readings
                : readWithout[string.Join(',', needs)] = probe.Read(Owning(needs));
        Without([]);

        List<string> broken = [];
        foreach (int id in everyNode)
        {
            int[] needs = Needs(id);
            string description = ResearchDescriptions.ResearchEffect(id, convoy: false);
            ResearchReadings without = Without(needs);
            ResearchReadings? promised = ResearchPromises.Expected(description, without, probe.PlainLocomotiveHull);
            string node = $"Node {id} ({description.Replace('\n', ' ')})";
            if (promised == null)
                broken.Add($"{node} promises nothing that can be read.");
            else
                broken.AddRange(probe.Read(Owning([.. needs, id])).Differences(promised).Select(d => $"{node}: {d}"));
            if (ResearchCost(id).Sum() <= 0)
                broken.Add($"{node} costs nothing.");
        }
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    /// <summary>
    /// A description that promises a total for the node with others (its group, the node it stacks with, every ban
    /// expansion) is kept when they are owned together.
    /// </summary>
    [Fact]
    public void TotalsAddUpAsTheDescriptionsSay()
    {
        using var probe = new ResearchProbe();
        ResearchReadings none = probe.Read(Owning([]));
        string[] titles = [.. Enumerable.Range(0, ResearchNodeCount).Select(ResearchTitles.ResearchTitle)];
        static string Describe(int id) => ResearchDescriptions.ResearchEffect(id, convoy: false);

        List<string> broken = [];
        int totals = 0;
        foreach (int id in Enumerable.Range(0, ResearchNodeCount))
        {
            if (ResearchPromises.Total(id, Describe, titles) is not var (nodes, whole))
                continue;
            ResearchReadings promised = ResearchPromises.Expected(whole, none, probe.PlainLocomotiveHull)!;
            broken.AddRange(
                probe
                    .Read(Owning(nodes))
                    .Differences(promised, among: none)
                    .Select(d => $"Node {id} with {string.Join(", ", nodes)}: {d}")
            );
            totals++;
        }
        Assert.True(broken.Count == 0, string.Join("\n", broken));
        Assert.Equal(4 * FinalCombatRanks + 3, totals);

        int[] bans = [.. Enumerable.Range(0, ResearchNodeCount).Where(id => titles[id].Contains("禁用"))];
        var most = BanLimit().Matches(string.Join("\n", bans.Select(Describe)));
        Assert.NotEmpty(most);
        Assert.All(most, limit => Assert.Equal(int.Parse(limit.Groups[1].Value), probe.Read(Owning(bans)).BanCapacity));
    }

    [GeneratedRegex(@"全部扩容后最多(?:禁用)? (\d+) 种")]
    private static partial Regex BanLimit();

    /// <summary>What a node works only beside: an advanced branch needs its tier's root, a ban expansion the bans.</summary>
    private static int[] Needs(int id) =>
        id switch
        {
            > AdvancedWeapons and <= AdvancedWeaponEnd => [AdvancedWeapons],
            >= BanExpansionStart
            and <= BanExpansionEnd
            or ExtraBanResearchId
            or >= FinalBanResearchStart
            and <= FinalBanResearchEnd => [CarBanResearchId],
            _ => [],
        };

    private static ResearchSave Owning(int[] ids)
    {
        var save = new ResearchSave();
        foreach (int id in ids)
            save.SetOwned(id, true);
        return save;
    }
}
