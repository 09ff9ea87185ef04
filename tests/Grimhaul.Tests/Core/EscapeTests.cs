using Grimhaul.Train;

namespace Grimhaul.Tests.Core;

/// <summary>
/// One Esc closes one screen: from every scene, whichever screens of the table are open, a single Esc closes at most
/// one, never closes one and opens the pause menu as well, and never opens the pause menu over a screen that holds it.
/// </summary>
public sealed class EscapeTests
{
    private static readonly ScreenRow[] rows = ScreenTable.AllScreens;

    /// <summary>Screens that no scene shows, since they give no picture of their own, and screens under the pause menu.</summary>
    private static readonly Dictionary<string, Action<Driver>> beyondScenes = new()
    {
        ["privacy wait"] = driver => driver.StartRun().Privacy.Required = true,
        // The pause menu over a screen that does not hold it: the Esc that closes the menu leaves the screen open.
        ["pause over a convoy placement"] = driver =>
        {
            CaseAttribute.Scenes()["convoy-placement"](driver);
            driver.Press(Key.Escape);
        },
        ["carriage flight"] = driver =>
            driver.StartRun().carriages.BeginShopCarriageFlight(CarriageType.Repair, new(640, 300), markII: false),
    };

    /// <summary>
    /// A scene for each screen of the table, by its place in the table, in whose case the screen must be open when Esc is
    /// pressed: so Esc is pressed on every screen, while each scene runs as a case of its own.
    /// </summary>
    private static readonly Dictionary<int, string> openedBy = new()
    {
        [0] = "privacy wait",
        [1] = "tower-defence",
        [2] = "survivor",
        [3] = "lane-push",
        [4] = "languages",
        [5] = "opening",
        [6] = "ending",
        [7] = "ending",
        [8] = "harvest-guide",
        [9] = "workshop-motion",
        [10] = "recycling",
        [11] = "fusion",
        [12] = "haven",
        [13] = "defeat",
        [14] = "transition",
        [15] = "weapon-range",
        [16] = "languages",
        [17] = "test-boss-picker",
        [18] = "save-reset",
        [19] = "encyclopedia",
        [20] = "pause",
        [21] = "release-notes",
        [22] = "black-market",
        [23] = "convoy-map",
        [24] = "ad-settlement",
        [25] = "pad-supply-whole",
        [26] = "carriage flight",
        [27] = "black-market",
        [28] = "departure",
        [29] = "convoy-placement",
        [30] = "convoy-mount",
        [31] = "ad-loading",
        [32] = "toll",
        [33] = "conversion",
        [34] = "fork",
        [35] = "choice-carriage",
    };

    private static IEnumerable<string> SceneNames => CaseAttribute.Scenes().Keys.Concat(beyondScenes.Keys);

    public static TheoryData<string> Scenes() => [.. SceneNames];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void OneEscapeClosesOneScreenAndNeverAlsoThePauseMenu(string name)
    {
        using var driver = new Driver();
        (beyondScenes.GetValueOrDefault(name) ?? CaseAttribute.Scenes()[name])(driver);
        int[] meant = [.. Enumerable.Range(0, rows.Length).Where(row => openedBy.GetValueOrDefault(row) == name)];
        // The engine's own exhibits have no game.
        if (App.Find<GrimhaulPrototype>() is not { } game)
        {
            Assert.True(meant.Length == 0, $"{name} runs no game, so it opens none of {Named(meant)}");
            return;
        }
        int[] open = OpenRows(game);
        List<string> faults =
        [
            .. meant
                .Except(open)
                .Select(row => $"{name} no longer opens {Named([row])}: name a scene that does in {nameof(openedBy)}"),
        ];
        bool pausedBefore = game.pauseMenu.paused;
        driver.Press(Key.Escape);
        int[] closed = [.. open.Except(OpenRows(game))];
        int[] holding = [.. open.Except(closed).Where(row => rows[row].Has(ScreenTraits.HoldsPause))];
        bool pauseOpened = game.pauseMenu.paused && !pausedBefore;
        if (closed.Length > 1)
            faults.Add($"{name}: one Esc closed {Named(closed)} together");
        if (pauseOpened && closed.Length > 0)
            faults.Add($"{name}: one Esc closed {Named(closed)} and opened the pause menu too");
        if (pauseOpened && holding.Length > 0)
            faults.Add($"{name}: Esc opened the pause menu over {Named(holding)}, which holds it");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every screen of the table has a scene that opens it, so no screen goes without its Esc.</summary>
    [Fact]
    public void EveryScreenHasASceneThatOpensIt()
    {
        HashSet<string> scenes = [.. SceneNames];
        List<string> faults =
        [
            .. from row in Enumerable.Range(0, rows.Length)
            where !openedBy.ContainsKey(row)
            select $"No scene is named for {Named([row])}, so Esc is never pressed on it: name one in {nameof(openedBy)}.",
            .. from scene in openedBy
            where !scenes.Contains(scene.Value) || scene.Key >= rows.Length
            select $"{nameof(openedBy)} names {scene.Value} for row {scene.Key}, and there is no such scene or row",
        ];
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static int[] OpenRows(GrimhaulPrototype game) =>
        [.. Enumerable.Range(0, rows.Length).Where(row => rows[row].IsOpen(game))];

    private static string Named(int[] open) =>
        string.Join(", ", open.Select(row => $"row {row} of the screen table (draw rank {rows[row].DrawRank})"));
}
