using System.Text;
using System.Text.RegularExpressions;
using Grimhaul.Modes.Hub;
using Grimhaul.Modes.PhaseTwo;
using Grimhaul.Modes.PhaseTwo.Map;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Progression.Research;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Progression.Missions.MissionTable;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Services;

/// <summary>
/// The English catalogue against the game's code, both ways: every Chinese text the code can show comes out of
/// English without an ideograph, and every row is a text, or a fragment of a text, that the code shows.
/// The code is read as source: its string literals, and the pieces between the holes of interpolated ones.
/// </summary>
public sealed partial class CatalogueCoverageTests : IDisposable
{
    /// <summary>Folders whose texts are never drawn.</summary>
    private static readonly string[] UnshownFolders =
    [
        // The balance recorder writes tables for developers to read in a spreadsheet.
        "DevTools/Balance/",
    ];

    /// <summary>Calls whose texts go to a log or a developer's file, name a scene object, or are a pattern.</summary>
    private static readonly string[] UnshownCalls = ["Log.", "Say(", "balanceRecorder.", "Shape(", "GeneratedRegex("];

    /// <summary>Words the code looks for in Chinese texts, by file; they are never shown on their own.</summary>
    private static readonly (string File, string Text)[] Sought =
    [
        // The railway words that the convoy rewords.
        ("Modes/PhaseTwo/Phase2Vehicles.cs", "全列车"),
        ("Modes/PhaseTwo/Phase2Vehicles.cs", "全列"),
        ("Modes/PhaseTwo/Phase2Vehicles.cs", "新车厢"),
        ("Modes/PhaseTwo/Phase2Vehicles.cs", "武器车厢"),
        // The verb before a hunt's quarry.
        ("Progression/Missions/MissionTable.cs", "击杀"),
        // The marks of a fork's drawbacks.
        ("Route/Forks/RouteBranchInfo.cs", "尸潮规模 +"),
        ("Route/Forks/RouteBranchInfo.cs", "破败"),
        // The count words that the cards' templates take, shown only within a card.
        ("Train/CarriageTable.Cards.cs", "两"),
        ("Train/CarriageTable.Cards.cs", "兩"),
        ("Train/CarriageTable.Cards.cs", "一二三四五六七八九十"),
    ];

    /// <summary>The word for carriage, cut from carriage names wherever the name alone is shown; never shown itself.</summary>
    private const string CarriageWord = "车厢";

    /// <summary>
    /// Rows kept though no text of the game needs them at present: fragments for composed texts, and the privacy
    /// gate's greeting of earlier versions.
    /// </summary>
    private static readonly string[] Kept =
    [
        " 个",
        "」（",
        " / 3）",
        "圆锯切割周围敌人",
        "欢迎来到《铁棘远征》。开始游戏前，请阅读并同意以下隐私政策。上下滑动查看全文。",
    ];

    private readonly Driver driver = new(new DriverOptions { Language = "zh-Hans-CN" });

    public CatalogueCoverageTests() => GrimhaulLocalization.SetLanguage("en", save: false);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EveryTextTheCodeShowsReadsInEnglish()
    {
        string[] untranslated =
        [
            .. from shown in ShownTexts()
            where Phrasebook.HasIdeograph(L(shown.Text))
            select $"{shown.Where}: \"{shown.Text}\" -> \"{L(shown.Text)}\"",
        ];
        Assert.True(untranslated.Length == 0, string.Join('\n', untranslated));
    }

    [Fact]
    public void EveryRowIsATextTheCodeShows()
    {
        var texts = Source
            .Value.Select(literal => literal.Text)
            .Concat(RunTimeTexts())
            .SelectMany(text => new[] { text, Phase2Vehicles.Reword(text) })
            .ToHashSet();
        HashSet<string> used = [.. texts.Where(EnglishCatalog.Rows.ContainsKey)];
        foreach (string text in texts.Where(text => !used.Contains(text) && Phrasebook.HasIdeograph(text)))
            used.UnionWith(Fragments(text));
        string[] unused = [.. EnglishCatalog.Rows.Keys.Where(key => !used.Contains(key) && !Kept.Contains(key))];
        Assert.True(unused.Length == 0, string.Join('\n', unused));
    }

    /// <summary>A text shown in two places that need different words gets a source text of its own for each.</summary>
    [Fact]
    public void NoTextHasTwoEnglishRows()
    {
        string[] conflicting =
        [
            .. from row in EnglishCatalog.Entries()
            group row by row.Source into rows
            where rows.Select(row => row.English).Distinct().Count() > 1
            select $"\"{rows.Key}\": " + string.Join(", ", rows.Select(row => $"{row.Topic} \"{row.English}\"")),
        ];
        Assert.True(conflicting.Length == 0, string.Join('\n', conflicting));
    }

    /// <summary>
    /// Two keys that differ only in the spaces inside them are one text built in two places. The spaces at a
    /// fragment's ends join it to its neighbours, and so may differ.
    /// </summary>
    [Fact]
    public void NoTwoKeysDifferOnlyInTheirInnerSpacing()
    {
        string[] twins =
        [
            .. from key in EnglishCatalog.Rows.Keys
            group key by InnerSpacing().Replace(key, " ") into keys
            where keys.Count() > 1
            select string.Join(" | ", keys.Select(key => $"\"{key}\"")),
        ];
        Assert.True(twins.Length == 0, string.Join('\n', twins));
    }

    [GeneratedRegex(@"(?<=\S)\s+(?=\S)")]
    private static partial Regex InnerSpacing();

    /// <summary>What the code shows: its literals less those never drawn, and what it composes from its tables.</summary>
    private static IEnumerable<(string Text, string Where)> ShownTexts() =>
        Source
            .Value.Where(literal =>
                !literal.Unshown
                && !UnshownFolders.Any(literal.File.StartsWith)
                && !Sought.Contains((literal.File, literal.Text))
                && literal.Text != CarriageWord
                && !CardTemplates.Contains(literal.Text)
            )
            .Select(literal => (literal.Text, $"{literal.File}:{literal.Line}"))
            .Concat(RunTimeTexts().Select(text => (text, "composed")))
            .Where(shown => Phrasebook.HasIdeograph(shown.Item1) && !GrimhaulLocalization.StaysAsWritten(shown.Item1))
            .DistinctBy(shown => shown.Item1);

    /// <summary>A card is shown with its row's numbers written in, among the <see cref="RunTimeTexts"/>.</summary>
    private static readonly HashSet<string> CardTemplates = [.. CarriageTable.Rows.Select(row => row.Card)];

    private static IEnumerable<string> RunTimeTexts() =>
        [
            .. Phase2Vehicles.Names,
            .. CarriageTable.Rows.Select(row => CarriageTable.Card(row.Type)),
            .. TowerCatalog.Weapons.Select(TowerCatalog.WeaponName),
            .. WeaponStats.All.Select(weapon => weapon.Name),
            .. levelMissions.SelectMany(missions => missions).Select(MissionEnemyName),
            .. Phase2MapStage.phase2MapStages.Select(stage => stage.Caption),
            .. Enumerable
                .Range(0, ResearchNode.ResearchNodeCount)
                .Select(id => ResearchDescriptions.ResearchEffect(id, CarriageTable.Card)),
            .. MiniGames.All.SelectMany(game =>
                new[] { game.NodeLabel, game.Caption, game.FirstClearText, game.RewardLabel }
            ),
        ];

    /// <summary>The keys that segment-wise translation takes from a text that is not a key itself.</summary>
    private static IEnumerable<string> Fragments(string text)
    {
        for (int start = 0; start < text.Length; )
        {
            int length = KeyLengths.Value.FirstOrDefault(length =>
                length <= text.Length - start && EnglishCatalog.Rows.ContainsKey(text.Substring(start, length))
            );
            if (length > 0)
                yield return text.Substring(start, length);
            start += Math.Max(length, 1);
        }
    }

    private static readonly Lazy<int[]> KeyLengths = new(() =>
        [.. EnglishCatalog.Rows.Keys.Select(key => key.Length).Distinct().OrderDescending()]
    );

    private static readonly Lazy<List<Literal>> Source = new(ReadSource);

    private const string Catalogue = "Services/Localization/Catalog/";

    private static List<Literal> ReadSource()
    {
        string game = SourceTree.Game;
        List<Literal> literals = [];
        foreach (string path in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories))
        {
            string file = Path.GetRelativePath(game, path).Replace('\\', '/');
            if (!file.StartsWith("obj/") && !file.StartsWith("bin/") && !file.StartsWith(Catalogue))
                new Lexer(file, File.ReadAllText(path), literals).Read();
        }
        return literals;
    }

    /// <param name="Unshown">Inside the arguments of one of the <see cref="UnshownCalls"/>.</param>
    private sealed record Literal(string File, int Line, string Text, bool Unshown);

    /// <summary>
    /// Enough of C# to find its string literals: comments, characters, plain, verbatim, raw and interpolated
    /// strings, and the holes of the last, whose expressions may hold strings of their own.
    /// </summary>
    private sealed class Lexer(string file, string code, List<Literal> literals)
    {
        private readonly Stack<int> unshownCalls = new();
        private int at;
        private int depth;
        private int line = 1;
        private int lineCounted;

        public void Read() => ReadCode(stopAtHoleEnd: false);

        private char Next(int ahead = 0) => at + ahead < code.Length ? code[at + ahead] : '\0';

        private void ReadCode(bool stopAtHoleEnd)
        {
            int holeDepth = depth;
            while (at < code.Length)
            {
                char c = Next();
                if (c == '/' && Next(1) == '/')
                    at = code.IndexOf('\n', at) is var end and >= 0 ? end : code.Length;
                else if (c == '/' && Next(1) == '*')
                    at = code.IndexOf("*/", at + 2, StringComparison.Ordinal) + 2;
                else if (c == '\'')
                    at = code.IndexOf('\'', at + (Next(1) == '\\' ? 3 : 2)) + 1;
                else if (c is '"' or '$' or '@' && StringStarts())
                    ReadString();
                else if (stopAtHoleEnd && depth == holeDepth && c is '}' or ':' or ',')
                    return;
                else
                {
                    if (c is '(' or '[' or '{')
                        depth++;
                    else if (c is ')' or ']' or '}')
                        CloseBracket();
                    else if (c == ';')
                        EndUnshownCalls();
                    else if (UnshownCalls.Any(call => code.AsSpan(at).StartsWith(call)) && !char.IsLetter(code[at - 1]))
                        unshownCalls.Push(depth);
                    at++;
                }
            }
        }

        private void CloseBracket()
        {
            depth--;
            EndUnshownCalls();
        }

        private void EndUnshownCalls()
        {
            while (unshownCalls.Count > 0 && unshownCalls.Peek() >= depth)
                unshownCalls.Pop();
        }

        private bool StringStarts()
        {
            int i = at;
            while (i < code.Length && code[i] is '$' or '@')
                i++;
            return i < code.Length && code[i] == '"';
        }

        private void ReadString()
        {
            line += code.AsSpan(lineCounted, at - lineCounted).Count('\n');
            lineCounted = at;
            int first = line;
            int dollars = 0;
            bool verbatim = false;
            for (; Next() != '"'; at++)
            {
                dollars += Next() == '$' ? 1 : 0;
                verbatim |= Next() == '@';
            }
            int quotes = 0;
            while (Next(quotes) == '"')
                quotes++;
            List<string> pieces;
            if (quotes >= 3 && !verbatim)
                pieces = ReadRaw(quotes, dollars);
            else if (quotes == 2 && !verbatim)
            {
                at += 2;
                pieces = [""];
            }
            else
            {
                at++;
                pieces = ReadQuoted(verbatim, dollars > 0);
            }
            bool unshown = unshownCalls.Count > 0;
            literals.AddRange(
                pieces.Where(piece => piece != "").Select(piece => new Literal(file, first, piece, unshown))
            );
        }

        private List<string> ReadQuoted(bool verbatim, bool interpolated)
        {
            List<string> pieces = [];
            var piece = new StringBuilder();
            while (true)
            {
                char c = Next();
                if (c == '"' && verbatim && Next(1) == '"')
                {
                    piece.Append('"');
                    at += 2;
                }
                else if (c == '"')
                {
                    at++;
                    break;
                }
                else if (c == '\\' && !verbatim)
                    piece.Append(Escape());
                else if (interpolated && c is '{' or '}' && Next(1) == c)
                {
                    piece.Append(c);
                    at += 2;
                }
                else if (interpolated && c == '{')
                {
                    pieces.Add(piece.ToString());
                    piece.Clear();
                    SkipHole();
                }
                else
                {
                    piece.Append(c);
                    at++;
                }
            }
            pieces.Add(piece.ToString());
            return pieces;
        }

        private List<string> ReadRaw(int quotes, int dollars)
        {
            string fence = new('"', quotes);
            at += quotes;
            int end = code.IndexOf(fence, at, StringComparison.Ordinal);
            string body = code[at..end];
            at = end + quotes;
            // Raw strings hold pictures and data here; an interpolated one is cut at its holes roughly.
            return dollars == 0
                ? [body]
                : [.. body.Split(new string('{', dollars)).Select(part => part[(part.IndexOf('}') + 1)..])];
        }

        private void SkipHole()
        {
            at++;
            depth++;
            int holeDepth = depth;
            ReadCode(stopAtHoleEnd: true);
            // An alignment or a format follows up to the closing brace; it is no text.
            while (Next() != '}')
                at++;
            at++;
            depth = holeDepth - 1;
        }

        private string Escape()
        {
            char kind = Next(1);
            at += 2;
            switch (kind)
            {
                case 'n':
                    return "\n";
                case 't':
                    return "\t";
                case 'r':
                    return "\r";
                case '0':
                    return "\0";
                case 'u':
                    at += 4;
                    return ((char)Convert.ToInt32(code.Substring(at - 4, 4), 16)).ToString();
                default:
                    return kind.ToString();
            }
        }
    }
}
