using System.Text.RegularExpressions;

namespace Grimhaul.Tests.Core;

/// <summary>
/// ARCHITECTURE.md matches the code: every name it puts in code type is one the sources declare or a file bears, and
/// the screen it shows under "Drawing a screen" is this one, word for word, so that the example compiles, draws
/// without a logged error and passes the checks of every other screen.
/// </summary>
public sealed partial class ArchitectureDocumentTests : IDisposable
{
    private static readonly Rect panel = new(390, 150, 500, 400);
    private static readonly Rect back = new(540, 470, 200, 54);

    private readonly Driver driver = Driver.StartGame();
    private GuiStyle? heading;
    private float appearing = 1;
    private float pop = 1;
    private int closed;

    public void Dispose() => driver.Dispose();

    private void Close() => closed++;

    private void DrawExample()
    {
        heading ??= serviceTitle with { Alignment = Alignment.MiddleCentre }; // keep derived styles in fields
        DrawScreenBackdrop(ink.WithAlpha(0.9f));
        using (Gui.Fade(appearing))
        using (Gui.ScaleAround(panel.Centre, pop))
        {
            CutCard(panel, UiIndigo, 8);
            Text(panel.Inner(0, 20, panel.Width, 50), "选择语言", heading);
            if (SoundButton(back, "返回  [Esc]", serviceButton))
                Close();
        }
    }

    [Fact]
    public void TheDocumentedScreenDrawsFitsAndCloses()
    {
        (appearing, pop) = (0.8f, 0.95f);
        driver.Draw(DrawExample);
        Assert.Empty(driver.ExpectErrors(driver.StepPicture));
        (appearing, pop) = (1, 1);
        driver.Click(back);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void TheDocumentShowsThisScreen()
    {
        string document = File.ReadAllText(Path.Combine(SourceTree.Root, "ARCHITECTURE.md"));
        string section = document[document.IndexOf("## Drawing a screen", StringComparison.Ordinal)..];
        string example = Block().Match(section).Groups[1].Value;
        string source = File.ReadAllText(
            Path.Combine(SourceTree.Root, "tests/Grimhaul.Tests/Core/ArchitectureDocumentTests.cs")
        );
        Assert.Contains(Indented(example), source);
    }

    [Fact]
    public void EveryNameTheDocumentGivesExists()
    {
        string[] sources =
        [
            .. from folder in new[] { "src", "tools", "tests" }
            from path in Directory.EnumerateFiles(
                Path.Combine(SourceTree.Root, folder),
                "*.cs",
                SearchOption.AllDirectories
            )
            where !path.Contains("/obj/") && !path.Contains("/bin/")
            select path,
        ];
        HashSet<string> known =
        [
            .. sources.SelectMany(path => Word().Matches(File.ReadAllText(path)).Select(match => match.Value)),
            .. sources.SelectMany(path => Path.GetFileNameWithoutExtension(path).Split('.')),
        ];
        string document = File.ReadAllText(Path.Combine(SourceTree.Root, "ARCHITECTURE.md"));
        string[] unknown =
        [
            .. from match in CodeName().Matches(document)
            let name = match.Groups[1].Value
            where !known.Contains(name.Split('.')[^1]) && !FileKinds.Contains(name.Split('.')[^1])
            select name,
        ];
        Assert.True(
            unknown.Length == 0,
            "ARCHITECTURE.md names what the code does not: " + string.Join(", ", unknown.Distinct())
        );
    }

    private static readonly string[] FileKinds = ["cs", "json", "md", "png", "slnx"];

    /// <summary>The example as it stands in the body of <see cref="DrawExample"/>.</summary>
    private static string Indented(string block) =>
        string.Join("\n", block.TrimEnd().Split('\n').Select(line => line.Length == 0 ? line : "        " + line));

    [GeneratedRegex(@"\b[A-Za-z_]\w*\b")]
    private static partial Regex Word();

    /// <summary>A name in code type: a word, or words joined by dots.</summary>
    [GeneratedRegex(@"`([A-Za-z_]\w*(?:\.[A-Za-z_]\w*)*)`")]
    private static partial Regex CodeName();

    [GeneratedRegex(@"```csharp\n(.*?)```", RegexOptions.Singleline)]
    private static partial Regex Block();
}
