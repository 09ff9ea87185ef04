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

    [Fact]
    public void OneEscapeClosesOneScreenAndNeverAlsoThePauseMenu()
    {
        List<string> faults = [];
        HashSet<int> reached = [];
        foreach (var (name, scene) in CaseAttribute.Scenes().Concat(beyondScenes))
        {
            using var driver = new Driver();
            scene(driver);
            // The engine's own exhibits have no game.
            if (App.Find<GrimhaulPrototype>() is not { } game)
                continue;
            int[] open = OpenRows(game);
            reached.UnionWith(open);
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
        }
        faults.AddRange(
            from row in Enumerable.Range(0, rows.Length).Except(reached)
            select $"No scene opens {Named([row])}, so this test cannot press Esc on it: add a scene that does."
        );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static int[] OpenRows(GrimhaulPrototype game) =>
        [.. Enumerable.Range(0, rows.Length).Where(row => rows[row].IsOpen(game))];

    private static string Named(int[] open) =>
        string.Join(", ", open.Select(row => $"row {row} of the screen table (draw rank {rows[row].DrawRank})"));
}
