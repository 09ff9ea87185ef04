namespace Grimhaul.Tests.Core;

/// <summary>The D-pad's walk and the opening focus, on layouts in window pixels.</summary>
public sealed class FocusGeometryTests
{
    /// <summary>A column of wide buttons with a narrower slider off their centre, as a settings tab lays them out.</summary>
    private static readonly Rect[] SettingsColumn =
    [
        new(592, 228, 454, 44),
        new(597, 311, 305, 22),
        new(592, 366, 454, 42),
        new(592, 430, 454, 42),
    ];

    /// <summary>Two rows of three cards, each a few pixels off the last, over two wide buttons.</summary>
    private static readonly Rect[] CardGrid =
    [
        .. Enumerable
            .Range(0, 6)
            .Select(i => new Rect(285 + 310 * (i % 3), 176 + 224 * (i / 3) + 3 * (i % 3), 294, 212)),
        new(285, 623, 404, 76),
        new(795, 623, 404, 76),
    ];

    [Fact]
    public void ANarrowControlBesideTheLineIsNotPassedOverForAWideOneBeyondIt()
    {
        List<PadCandidate> column = Candidates(SettingsColumn);
        for (int row = 0; row + 1 < SettingsColumn.Length; row++)
        {
            Assert.Equal(column[row + 1].Id, FocusGeometry.Neighbour(column, SettingsColumn[row], (0, 1)));
            Assert.Equal(column[row].Id, FocusGeometry.Neighbour(column, SettingsColumn[row + 1], (0, -1)));
        }
    }

    [Fact]
    public void RowsAndColumnsOfAGridAreWalkedStraight()
    {
        List<PadCandidate> grid = Candidates(CardGrid);
        Assert.Equal(grid[1].Id, FocusGeometry.Neighbour(grid, CardGrid[0], (1, 0)));
        Assert.Equal(grid[5].Id, FocusGeometry.Neighbour(grid, CardGrid[4], (1, 0)));
        Assert.Equal(grid[4].Id, FocusGeometry.Neighbour(grid, CardGrid[1], (0, 1)));
        Assert.Equal(grid[6].Id, FocusGeometry.Neighbour(grid, CardGrid[3], (0, 1)));
        Assert.Equal(grid[7].Id, FocusGeometry.Neighbour(grid, CardGrid[5], (0, 1)));
        Assert.Equal(grid[3].Id, FocusGeometry.Neighbour(grid, CardGrid[6], (0, -1)));
        Assert.Null(FocusGeometry.Neighbour(grid, CardGrid[2], (1, 0)));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryEnabledControlCanBeReachedFromEveryOther(string layout, Rect[] areas, int[] disabled)
    {
        List<PadCandidate> candidates = Candidates(areas, disabled);
        foreach (PadCandidate from in candidates.Where(candidate => candidate.Enabled))
        {
            HashSet<PadButtonId> reached = Walk(candidates, from);
            Assert.All(candidates, candidate =>
                Assert.True(
                    reached.Contains(candidate.Id) != disabled.Contains(candidates.IndexOf(candidate)),
                    $"{layout}: from {from.Screen}, {candidate.Screen}"
                )
            );
        }
    }

    public static TheoryData<string, Rect[], int[]> Layouts() =>
        new()
        {
            { "settings", SettingsColumn, [] },
            { "settings with a row greyed out", SettingsColumn, [2] },
            { "cards", CardGrid, [] },
            { "cards with some sold", CardGrid, [0, 1, 4] },
        };

    [Fact]
    public void TheWalkPassesOverDisabledControlsAndEndsWhereNothingLiveLiesAhead()
    {
        List<PadCandidate> column = Candidates(SettingsColumn, disabled: [1, 3]);
        Assert.Equal(column[2].Id, FocusGeometry.Neighbour(column, SettingsColumn[0], (0, 1)));
        Assert.Null(FocusGeometry.Neighbour(column, SettingsColumn[2], (0, 1)));
    }

    [Theory]
    // Initials of the controls' acts: Plain, First, Acts, Spends, Discards, Leaves.
    // The largest control that does no harm, whatever larger ones spend, discard, leave or cannot be pressed.
    [InlineData("SPP", new int[0], false, 1)]
    [InlineData("LDP", new int[0], false, 2)]
    [InlineData("PPS", new[] { 0 }, false, 1)]
    // What a screen wants first, however small, unless it cannot be pressed.
    [InlineData("PFF", new int[0], false, 1)]
    [InlineData("PFF", new[] { 1 }, false, 2)]
    // Nothing harmless alive: the focus waits on a harmless one that is still greyed out, as cards coming in.
    [InlineData("LSP", new[] { 2 }, true, 2)]
    [InlineData("LSP", new[] { 2 }, false, 2)]
    // Nothing harmless at all: none by itself; woken by the player, what spends or discards before what leaves.
    [InlineData("LSD", new int[0], false, -1)]
    [InlineData("LSD", new int[0], true, 1)]
    [InlineData("LSD", new[] { 1, 2 }, true, 0)]
    // A spend can be earned again, so it comes before a larger discard; what acts at once comes before both.
    [InlineData("LDS", new int[0], true, 2)]
    [InlineData("SDA", new int[0], true, 2)]
    [InlineData("SAP", new int[0], false, 2)]
    [InlineData("LAS", new int[0], false, -1)]
    public void TheFocusOpensOnWhatAPlayerWantsFirst(string acts, int[] disabled, bool woken, int expected)
    {
        // Each control is smaller than the one before it.
        List<PadCandidate> candidates = Candidates(
            [.. acts.Select((_, i) => new Rect(100, 100 + 120 * i, 400 - 60 * i, 100))],
            disabled,
            [.. acts.Select(Act)]
        );
        Assert.Equal(
            expected < 0 ? null : candidates[expected].Id,
            FocusGeometry.BestFocusCandidate(candidates, woken)
        );
    }

    /// <summary>Plain, First, Acts, Spends, Discards or Leaves by its initial.</summary>
    private static ButtonAct Act(char initial) =>
        Enum.GetValues<ButtonAct>().Single(act => act.ToString()[0] == initial);

    private static HashSet<PadButtonId> Walk(List<PadCandidate> candidates, PadCandidate from) =>
        [.. FocusWalk.Reach(candidates, from).Keys];

    private static List<PadCandidate> Candidates(Rect[] areas, int[]? disabled = null, ButtonAct[]? acts = null) =>
        [
            .. areas.Select(
                (area, i) =>
                    new PadCandidate(
                        PadButtonId.Of(area),
                        area.Width * area.Height,
                        area,
                        Layer: 0,
                        Enabled: disabled?.Contains(i) != true,
                        Scrolls: false,
                        Act: acts?[i] ?? ButtonAct.Plain
                    )
            ),
        ];
}
