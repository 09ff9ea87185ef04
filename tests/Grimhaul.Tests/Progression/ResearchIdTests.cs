/*
 * Checks that the numeric ids of research nodes agree with the research table's layout, with the
 * stages that offer them and with the core's separate place. The first test reads the table's
 * source text rather than its objects, counting rows and comparing that count with the headings
 * between them, so it relies on those comments keeping the form of the two patterns at the end.
 * The other tests reflect over ResearchNode's constants and try the core in a new save.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Grimhaul.Progression.Research;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Tests.Progression;

/// <summary>
/// Node ids are stored, so each group of the research table starts where its name says, and a node added in the wrong
/// place, or over the core, shows here rather than in a player's save.
/// </summary>
public sealed partial class ResearchIdTests
{
    /// <summary>
    /// Stage, counted from one, that a constant's name claims by its prefix.
    /// </summary>
    private static readonly Dictionary<string, int> ordinals = new()
    {
        ["Third"] = 3,
        ["Fifth"] = 5,
        ["Sixth"] = 6,
        ["Seventh"] = 7,
        ["Thirteenth"] = 13,
        ["Final"] = 15,
    };

    [Fact]
    public void EachGroupOfTheTableStartsAtTheIdItNames()
    {
        List<string> faults = [];
        // Grows by one at each line that starts with "new(", so at a heading it is the id of the
        // row that follows. After three rows it is 3, and a group naming a constant of 4 there is
        // a fault.
        int id = 0;
        foreach (string line in File.ReadLines(Path.Combine(SourceTree.Game, "Progression/Research/ResearchTable.cs")))
        {
            if (Group().Match(line) is { Success: true } group)
            {
                string name = group.Groups["name"].Value;
                if (NodeId(name) is not int start)
                    faults.Add($"The group \"{group.Groups["what"].Value}\" names {name}, which ResearchNode lacks.");
                else if (start != id)
                    faults.Add($"The group {name} starts at node {id}, but {name} is {start}.");
            }
            else if (Branch().Match(line) is { Success: true } branch)
            {
                string ring = branch.Groups["ring"].Value;
                int expected = (int)
                    typeof(ResearchBranch).GetField(branch.Groups["branch"].Value)!.GetRawConstantValue()!;
                // Comparison binds tighter than equality, so the last term asks whether the label
                // "Inner" disagrees with the id lying below OuterRingStart.
                if (BranchOf(id) != expected || PositionOf(id) != 0 || ring == "Inner" != id < OuterRingStart)
                    faults.Add($"Node {id} does not start the {ring.ToLowerInvariant()} ring's branch {expected}.");
            }
            else if (line.TrimStart().StartsWith("new("))
                id++;
        }
        if (id != ResearchNodeCount)
            faults.Add($"The table has {id} rows for the {ResearchNodeCount} nodes of ResearchNodeCount.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheCoreIsNoOrdinaryNode()
    {
        Assert.Equal(ResearchNodeCount, ResearchTable.Rows.Length);
        Assert.DoesNotContain(ResearchNode.Core, Enumerable.Range(0, ResearchNodeCount));
        var save = new ResearchSave();
        // The core's id lies outside the numbered range, so owning it must show through Owns and
        // leave each entry of nodes false.
        save.SetOwned(ResearchNode.Core, true);
        Assert.Equal((true, false), (save.Owns(ResearchNode.Core), save.nodes.Contains(true)));
    }

    [Fact]
    public void EveryNamedNodeIsOfferedByTheStageItsNameCounts()
    {
        // The range is tested first because the id then indexes researchStageById. Stages are
        // stored from zero, so a "Third" constant needs a stored 2. A name without a listed prefix
        // gets the default pair, whose key is null, and is checked for range only.
        string[] faults =
        [
            .. from field in typeof(ResearchNode).GetFields(BindingFlags.Public | BindingFlags.Static)
            where field.Name.EndsWith("ResearchId")
            let id = (int)field.GetRawConstantValue()!
            let ordinal = ordinals.FirstOrDefault(pair => field.Name.StartsWith(pair.Key))
            where id is < 0 or >= ResearchNodeCount || ordinal.Key != null && researchStageById[id] + 1 != ordinal.Value
            select $"{field.Name} ({id}) is offered by stage {(id is >= 0 and < ResearchNodeCount ? researchStageById[id] + 1 : "none")}",
        ];
        Assert.True(faults.Length == 0, string.Join("\n", faults));
    }

    private static int? NodeId(string name) =>
        typeof(ResearchNode).GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetRawConstantValue() as int?;

    [GeneratedRegex(@"^\s*// (?<what>.+), from (?<name>\w+)\s*$")]
    private static partial Regex Group();

    [GeneratedRegex(@"^\s*// (?<ring>Inner|Outer) ring, branch (?<branch>\w+)\s*$")]
    private static partial Regex Branch();
}
