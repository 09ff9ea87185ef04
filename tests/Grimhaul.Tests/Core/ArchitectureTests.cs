using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Grimhaul.Tests.Core;

/// <summary>
/// The layout of the code, read from its sources: rules code does not draw, no file grows long, and no new class
/// outside <c>Core/</c> takes the central object. Today's exceptions are listed by file, and a listed file that has
/// come into line fails too until it is struck, so that the lists only shrink.
/// </summary>
public sealed partial class ArchitectureTests
{
    private const int MaxLines = 400;

    /// <summary>
    /// The fields the central object declares today (auto-properties' backing fields aside). Lower it when a topic
    /// takes some of them away; new state goes to the topic it belongs to.
    /// </summary>
    private const int CentralObjectFields = 73;

    /// <summary>The topics whose rules must leave drawing to their presentation folders.</summary>
    private static readonly string[] RuleTopics = ["Combat/", "Route/", "Relics/", "Train/"];

    /// <summary>
    /// Kit members that only measure, convert, configure or post a notice; every other public one draws or handles
    /// input.
    /// </summary>
    private static readonly string[] KitCalculations =
    [
        nameof(InterfaceKit.BonusLabel),
        nameof(InterfaceKit.CanvasToWindow),
        nameof(InterfaceKit.ChipRow),
        nameof(InterfaceKit.ForTouch),
        nameof(InterfaceKit.InitGUI),
        nameof(InterfaceKit.Notice),
        nameof(InterfaceKit.ResetInterfaceKit),
        nameof(InterfaceKit.RowTitleSize),
        nameof(InterfaceKit.ScreenToCanvas),
        nameof(InterfaceKit.TranslatedNotice),
        nameof(InterfaceKit.WindowToCanvas),
    ];

    [Fact]
    public void RulesCodeDoesNotDraw()
    {
        Dictionary<string, string[]> drawing = GameSources
            .Value.Where(source => IsRulesCode(source.Path))
            .Select(source => (source.Path, Marks: DrawingMarks(source.Code)))
            .Where(found => found.Marks.Length > 0)
            .ToDictionary(found => found.Path, found => found.Marks);
        string[] unlisted =
        [
            .. from found in drawing
            where !DrawingRules.Any(listed => listed.File == found.Key)
            select $"{found.Key}: {string.Join(", ", found.Value)}",
        ];
        string[] mended =
        [
            .. from listed in DrawingRules
            where !drawing.ContainsKey(listed.File)
            select $"{listed.File} ({listed.Reason})",
        ];
        AssertNone(
            (
                "Rules code draws. Move the drawing into a presentation folder of the topic (Art/ or Screens/) and "
                    + "hand it what to show, instead of drawing where the rules are:",
                unlisted
            ),
            ("These files no longer draw (or are gone): strike them from ArchitectureTests.DrawingRules:", mended)
        );
    }

    [Fact]
    public void NoSourceFileIsLong()
    {
        string[] longFiles =
        [
            .. from path in AllSources()
            let lines = File.ReadAllLines(path).Length
            where lines > MaxLines
            select $"{Path.GetRelativePath(Root.Value, path)}: {lines} lines",
        ];
        AssertNone(
            (
                $"Files over {MaxLines} lines. Split each by topic, into a partial file for each part or a class of "
                    + "its own, and name the pieces as the code names them:",
                longFiles
            )
        );
    }

    [Fact]
    public void NoNewClassHoldsTheCentralObject()
    {
        HashSet<string> holders =
        [
            .. from source in GameSources.Value
            where !source.Path.StartsWith("Core/") && HoldsTheGame(source.Code)
            select source.Path,
        ];
        AssertNone(
            (
                "These classes take GrimhaulPrototype as a constructor parameter or keep it in a field. Hand them the "
                    + "narrow services they use instead (see ARCHITECTURE.md), or, if one really reads and writes the "
                    + "run widely, make it a partial file GrimhaulPrototype.Topic.cs:",
                [.. holders.Where(path => !Holders.Contains(path)).Order()]
            ),
            (
                "These files no longer hold the central object (or are gone): strike them from "
                    + "ArchitectureTests.Holders, so that they cannot take it back:",
                [.. Holders.Where(path => !holders.Contains(path))]
            )
        );
    }

    [Fact]
    public void TheCentralObjectGainsNoState()
    {
        string[] fields =
        [
            .. from field in typeof(GrimhaulPrototype).GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            where !field.IsDefined(typeof(CompilerGeneratedAttribute))
            select field.Name,
        ];
        Assert.True(
            fields.Length <= CentralObjectFields,
            $"The central object declares {fields.Length} fields, more than {CentralObjectFields}. Keep the new state "
                + "in a class of the topic it belongs to, held by the central object (see ARCHITECTURE.md)."
        );
        Assert.True(
            fields.Length == CentralObjectFields,
            $"The central object declares {fields.Length} fields now: lower ArchitectureTests.CentralObjectFields to "
                + "match, so that they cannot come back."
        );
    }

    /// <summary>Fails with the advice for each kind of problem found, and the files it concerns.</summary>
    private static void AssertNone(params (string Advice, string[] Files)[] problems)
    {
        string[] found =
        [
            .. from problem in problems
            where problem.Files.Length > 0
            select string.Join("\n", [problem.Advice, .. problem.Files]),
        ];
        Assert.True(found.Length == 0, string.Join("\n\n", found));
    }

    /// <summary>Under a rule topic and outside its presentation folders.</summary>
    private static bool IsRulesCode(string path) =>
        RuleTopics.Any(path.StartsWith)
        && !PresentationFolders.Any(folder => path.StartsWith(folder.Folder))
        && !path.Split('/')[..^1].Any(PresentationFolderNames.Contains);

    /// <summary>
    /// What in the code draws: the engine's interface, the kit, and renderers that it makes itself. The pooled
    /// <c>Shape</c>s are not counted, since the world is built of them and rules place them (a shell, a pool).
    /// </summary>
    private static string[] DrawingMarks(string code) =>
        [.. DrawingMark.Value.Matches(code).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal)];

    private static readonly Lazy<Regex> DrawingMark = new(() =>
    {
        var kit = typeof(InterfaceKit)
            .GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Where(method => !method.IsSpecialName)
            .Select(method => method.Name)
            .Except(KitCalculations)
            .Distinct();
        return new Regex(
            $@"(?<![\w.])(?:Gui\.|GrimhaulFocusFx\.|(?:InterfaceKit\.)?(?:{string.Join('|', kit)})\()"
                + @"|\.AddSprite\(|\bnew SpriteRenderer\("
        );
    });

    /// <summary>A parameter list, which may hold one level of parentheses (a default value, a tuple).</summary>
    private const string Parameters = @"\(((?:[^()]|\([^()]*\))*)\)";

    private static readonly Regex PrimaryConstructor = new(
        @"\b(?:class|struct|record(?:\s+struct|\s+class)?)\s+\w+(?:<[^>]*>)?\s*" + Parameters
    );
    private static readonly Regex Constructor = new(@"(?:public|internal|private|protected)\s+(\w+)\s*" + Parameters);
    private static readonly Regex TypeName = new(@"\b(?:class|struct|record)\s+(\w+)");

    /// <summary>A field or property of the central object's type: a declaration has modifiers, a local has none.</summary>
    private static readonly Regex GameMember = new(
        @"^\s*(?:(?:public|internal|private|protected|readonly|static|required|volatile)\s+)+"
            + @"GrimhaulPrototype\??\s+\w+\s*(?:;|=(?!>)|\{)",
        RegexOptions.Multiline
    );

    private static readonly Regex CentralObject = new(@"\bGrimhaulPrototype\b");

    private static bool HoldsTheGame(string code)
    {
        if (GameMember.IsMatch(code))
            return true;
        if (PrimaryConstructor.Matches(code).Any(match => CentralObject.IsMatch(match.Groups[1].Value)))
            return true;
        HashSet<string> types = [.. TypeName.Matches(code).Select(match => match.Groups[1].Value)];
        return Constructor
            .Matches(code)
            .Any(match => types.Contains(match.Groups[1].Value) && CentralObject.IsMatch(match.Groups[2].Value));
    }

    private static readonly Lazy<string> Root = new(() => SourceTree.Root);

    private static IEnumerable<string> AllSources() =>
        from folder in new[] { "src", "tools", "tests" }
        from path in Directory.EnumerateFiles(Path.Combine(Root.Value, folder), "*.cs", SearchOption.AllDirectories)
        let parts = Path.GetRelativePath(Root.Value, path).Split(Path.DirectorySeparatorChar)
        where !parts.Contains("obj") && !parts.Contains("bin")
        select path;

    /// <summary>The game's files by path under its project, with their comments blanked out.</summary>
    private static readonly Lazy<List<(string Path, string Code)>> GameSources = new(() =>
    {
        string game = Path.Combine(Root.Value, "src", "Grimhaul.Game");
        return
        [
            .. from path in AllSources()
            where path.StartsWith(game + Path.DirectorySeparatorChar)
            select (Path.GetRelativePath(game, path).Replace('\\', '/'), WithoutComments(File.ReadAllText(path))),
        ];
    });

    private static readonly Regex StringOrComment = new(@"""(?:[^""\\\n]|\\.)*""|//[^\n]*");

    private static string WithoutComments(string code) =>
        StringOrComment.Replace(code, match => match.Value.StartsWith('"') ? match.Value : "");
}
