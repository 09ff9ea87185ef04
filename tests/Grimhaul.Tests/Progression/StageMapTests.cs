/*
 * Drives the stage map as a player would, by mouse, keys, pad and touch, and checks what opens,
 * moves or departs. OpenStageMap takes the number of stages won, which decides the stations,
 * mini-games, endless entrance and convoy tab that can be reached. Clicks are aimed at canvas
 * points worked out from the live view or panel, so the map must have come to rest before a
 * position is read. Steps and waits between input and assert let the game act on it. A few tests
 * call the rail, the pixel layer or the reward hub directly.
 */
using Grimhaul.Modes.Hub;
using Grimhaul.Playtest.Fakes;
using Grimhaul.Playtest.Scenes;
using Grimhaul.Progression.Research;
using Grimhaul.Progression.StageMap;
using Grimhaul.Route;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Tests.Progression;

/// <summary>
/// The test framework makes a new instance for each case, so no two cases share a driver, and
/// Dispose ends the one that the case used.
/// </summary>
public sealed class StageMapTests : IDisposable
{
    /// <summary>
    /// A canvas point with no station or panel under it: a click here closes the details, and a
    /// drag from here moves the map.
    /// </summary>
    private static readonly Vector2 BareMap = new(140, 130);
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEndlessPanelStandsWhereItOpensAndOffersTheLeaderboardOnlyWhereThereIsOne(bool phone)
    {
        // The phone has to be booted before the stage map opens.
        if (phone)
            new FakePhone().Boot(driver);
        GrimhaulPrototype game = driver.OpenStageMap(LevelIds.Count);
        game.campaign.OpenEndless();
        game.levelSelection.levelDetailsOpen = false;
        // Aimed away from the entrance, so that focusing it has to move the map. The panel's place
        // is then read after two steps and again once the map has settled, and must be the same.
        game.stageMap.view.Aim(levelStationPoints[3], new Vector2(480, 340));
        driver.Wait(2);

        game.stageMap.FocusEndlessEntrance();
        driver.Step(2);
        Rect opened = game.stageMap.LevelDetailsRect;
        driver.Wait(2);

        Assert.Equal(opened, game.stageMap.LevelDetailsRect);
        // Measured up from the panel's bottom edge: this button ends 134 above it, and the launch
        // button clicked below starts at 126, which leaves a gap of 8.
        Rect leaderboard = opened.Inner(24, opened.Height - 180, opened.Width - 48, 46);
        Assert.Equal(phone, driver.Buttons().Any(leaderboard.Contains));
        driver.Click(opened.Inner(24, opened.Height - 126, opened.Width - 48, 48).Centre);
        driver.FinishTransition();
        Assert.True(game is { started: true, endlessMode: true });
    }

    [Fact]
    public void TheRailPassesThroughEveryStation()
    {
        // The rail takes a fraction of its length, so stage 7 lies at 0.5 and stage 14 at 1. The
        // divisor holds for 15 stations and must follow their number.
        for (int stage = 0; stage < LevelIds.Count; stage++)
            Assert.InRange(Vector2.Distance(levelStationPoints[stage], LevelRail.Point(stage / 14f)), 0, 0.01f);
    }

    [Fact]
    public void ALayerIsUprightAndKeepsTranslucentColours()
    {
        var layer = new MapPixelLayer();
        layer.Add(new Rect(0.2f, 0.2f, 1, 0.5f), new Colour(1, 0, 0, 0.5f));
        layer.Add(new Rect(1, 1, 1, 1), Colour.White);
        Texel red = new(255, 0, 0, 128);
        // Rectangles grow outwards to whole pixels: the red one ends at 1.2 across and so fills
        // two. Rows come out bottom first, so the empty and the white pixel of the lower row
        // precede the two red ones. Half alpha becomes 128 while red stays 255, so the colour is
        // not multiplied by its alpha.
        Assert.Equal([default, new Texel(255, 255, 255), red, red], layer.Rasterize(out Rect bounds));
        Assert.Equal(new Rect(0, 0, 2, 2), bounds);
    }

    /// <summary>
    /// Each word is the node previewed after one more press. With two stages won the preview starts
    /// at 2, the last open station, and stays there. Going left from 5 passes mini-game 3 between
    /// stations 4 and 3, then stops at 0.
    /// </summary>
    [Theory]
    [InlineData(2, Key.RightArrow, "2 2")]
    [InlineData(5, Key.LeftArrow, "4 game3 3 2 1 0 0")]
    [InlineData(15, Key.UpArrow, "endless endless")]
    public void KeysStepThroughTheOpenNodes(int stagesWon, Key key, string expected)
    {
        GrimhaulPrototype game = driver.OpenStageMap(stagesWon);
        foreach (string node in expected.Split(' '))
        {
            driver.Press(key);
            driver.Step(2);
            Assert.Equal(
                node,
                game.levelSelection.endlessPreview ? "endless"
                    : game.levelSelection.miniGamePreview >= 0 ? "game" + game.levelSelection.miniGamePreview
                    : $"{game.levelSelection.previewLevel}"
            );
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConfirmingOpensTheDetailsAndThenDeparts(bool withPad)
    {
        GrimhaulPrototype game = driver.OpenStageMap(1);
        driver.ConnectPad(withPad);
        driver.Wait(1.5);
        // Closes the details that the map opened with, so the first confirm has something to open
        // and only the second departs.
        driver.Click(BareMap);
        Assert.False(game.levelSelection.levelDetailsOpen);
        Action confirm = withPad ? () => driver.PressPad(JoystickButton.A) : () => driver.Press(Key.Return);
        confirm();
        driver.Step(3);
        Assert.True(game is { levelSelection.levelDetailsOpen: true, ScreenTransitionBusy: false });
        confirm();
        driver.FinishTransition();
        Assert.True(game is { started: true, selectedLevel: LevelId.GoldenDunes, levelSelection.Open: false });
    }

    /// <summary>
    /// A station whose name plate comes up to the pad's hint line, with its stars on it, still shows and takes a
    /// press; only the stars are left out.
    /// </summary>
    [Fact]
    public void AStationBesideThePadsHintLineShows()
    {
        MapScenes.Map(driver);
        GrimhaulPrototype game = driver.Game;
        MapView view = game.stageMap.view;
        Rect line = game.stageMap.padHints.Shown;
        // These two asserts check the setup: the hint line must cover the stars but not the
        // station, or the press below would prove nothing.
        Assert.False(line.Overlaps(view.ToCanvas(StageNodes.StationBounds(1))));
        Assert.True(line.Overlaps(view.ToCanvas(StageNodes.StarBounds(1))));
        Vector2 station = view.ToCanvas(levelStationPoints[1]);
        Assert.Contains(driver.Buttons(), button => Vector2.Distance(button, station) < 1);
    }

    [Fact]
    public void OnlyOpenStationsTakeAClick()
    {
        GrimhaulPrototype game = driver.OpenStageMap(1);
        MapView view = game.stageMap.view;
        driver.Click(MapKit.CloseArea(game.stageMap.LevelDetailsRect));
        // One win opens stations 0 and 1, so the press on station 2 must do nothing.
        driver.Click(view.ToCanvas(levelStationPoints[2]));
        Assert.False(game.levelSelection.levelDetailsOpen);
        driver.Click(view.ToCanvas(levelStationPoints[0]));
        driver.Wait(2);
        Assert.True(game is { levelSelection.previewLevel: 0, levelSelection.levelDetailsOpen: true });
        // Choosing a station also moves the map until the station stands at this point beside the
        // panel.
        Assert.InRange(Vector2.Distance(new(266, 360), view.ToCanvas(levelStationPoints[0])), 0, 0.5f);
    }

    [Fact]
    public void DragWheelAndPinchMoveTheMapWithinItsLimits()
    {
        GrimhaulPrototype game = driver.OpenStageMap(5);
        MapView view = game.stageMap.view;
        Vector2 before = view.Offset;
        driver.Drag(BareMap, BareMap + new Vector2(20, 30));
        Assert.Equal(before + new Vector2(20, 30), view.Offset);
        // A click at this point would have closed the details; a drag must not count as one.
        Assert.True(game.levelSelection.levelDetailsOpen);
        driver.Drag(BareMap, BareMap + new Vector2(1100, 0));
        Assert.Equal(640 - 280, view.Offset.X);

        // Over the back button the wheel must leave the zoom alone.
        driver.MoveMouse(LevelBackRect.Centre.X, LevelBackRect.Centre.Y);
        driver.TurnWheel(1);
        Assert.Equal(1, view.Zoom);
        driver.MoveMouse(BareMap.X, BareMap.Y);
        driver.TurnWheel(20);
        Assert.Equal(MapView.LevelMapZoomMax, view.Zoom);

        // The fingers start 200 apart and end 100 apart, so the zoom halves from its maximum.
        driver.Touch(0, TouchPhase.Began, 100, 300);
        driver.Touch(1, TouchPhase.Began, 300, 300);
        driver.Step();
        driver.Touch(1, TouchPhase.Moved, 200, 300);
        driver.Step();
        Assert.Equal(MapView.LevelMapZoomMax / 2, view.Zoom, 0.001f);
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void TheConvoyTabOpensOnceTheCampaignIsWon(int stagesWon, bool opens)
    {
        GrimhaulPrototype game = driver.OpenStageMap(stagesWon);
        driver.Click(PhaseTabs.Phase2TabRect);
        Assert.Equal(opens, game.levelSelection.levelMapPhase2Tab);
        if (!opens)
            return;
        driver.Press(Key.RightArrow);
        driver.Press(Key.Return);
        driver.Press(Key.Escape);
        // Escape closes only the details: no transition has begun, and the preview stays on the
        // stop that the right arrow chose.
        Assert.True(
            game
                is {
                    ScreenTransitionBusy: false,
                    stageMap.phase2Map: { phase2MapPreview: 1, phase2MapDetailsOpen: false }
                }
        );
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void ThePadsLbSwitchesBetweenTheMapsOnceTheConvoyIsOpen(int stagesWon, bool switches)
    {
        GrimhaulPrototype game = driver.OpenStageMap(stagesWon);
        driver.PressPad(JoystickButton.LeftBumper);
        Assert.Equal(switches, game.levelSelection.levelMapPhase2Tab);
        // A second press leads back to the first map; where the convoy is locked, neither press
        // does anything.
        driver.PressPad(JoystickButton.LeftBumper);
        Assert.False(game.levelSelection.levelMapPhase2Tab);
    }

    [Fact]
    public void AMiniGameOpensWithItsStageAndIsNewUntilSeen()
    {
        GrimhaulPrototype game = driver.OpenStageMap(3);
        game.stageMap.FocusMiniGame(3);
        driver.Press(Key.Return);
        // With three stages won mini-game 3 is still locked, so confirming starts nothing and it
        // does not count as new.
        Assert.False(game.ScreenTransitionBusy || game.miniGameHub.MiniGameUnseen(3));

        game.campaign.OpenUpTo(LevelId.EmberTerminus);
        Assert.True(game.miniGameHub.MiniGameUnseen(3));
        // Focusing an open mini-game is enough to mark it as seen.
        game.stageMap.FocusMiniGame(3);
        Assert.False(game.miniGameHub.MiniGameUnseen(3));
        driver.Click(MapKit.LaunchArea(game.stageMap.LevelDetailsRect));
        driver.FinishTransition();
        Assert.True(game.MiniGameHosts.towerDefense.Open);
    }

    [Fact]
    public void AMiniGameGivesItsCarriageOnceAndThenHalfTheMaterials()
    {
        MiniGameHub hub = driver.OpenStageMap(4).miniGameHub;
        hub.GrantMiniGameReward(3);
        Assert.StartsWith("解锁 无人机采集车厢", hub.miniGameRewardSummary);
        hub.GrantMiniGameReward(3);
        Assert.False(hub.miniGameRewardNewCar);
        driver.Restart();
        ResearchSave research = driver.Game.research;
        Assert.True(research.nodes[ResearchNode.DroneResearchId]);
        // The wallet holds the sum of both grants. It is read from the restarted game, which shows
        // that the carriage and the materials were saved.
        Assert.Equal((60, 30), (research.wallet[Wallet.Wood], research.wallet[Wallet.IndexOf(ResourceKind.Copper)]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClearsAreRewardedAtStartUpAndOnlyOldOnesKeepTheStormArray(bool migratedBefore)
    {
        // Both flags must be stored before the map opens, because the start of the game is what
        // pays out earlier clears. The carriage comes either way; the old reward is kept only when
        // the swap flag was not yet set.
        StoredSettings.SetFlag(TowerDefenseGame.ClearKey, true);
        if (migratedBefore)
            StoredSettings.SetFlag(MiniGameHub.RewardSwapKey, true);
        GrimhaulPrototype game = driver.OpenStageMap(4);
        Assert.True(game.miniGameHub.MiniGameRewardUnlocked(3));
        Assert.Equal(!migratedBefore, game.research.TowerDefenseRewardUnlocked);
    }
}
