using Grimhaul.DevTools;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Modes.TowerDefence;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Progression.StageMap;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Frontend.Settings.PlayerSettings;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;
using static Grimhaul.Progression.Research.Screens.ResearchLayout;
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Tests.Core;

/// <summary>However a press and its release reach the game, every kind of control acts once for them.</summary>
public sealed class ClickTests : IDisposable
{
    private const uint Mouse = 1;
    private const uint Touchpad = 2;

    private readonly Driver driver = new(new() { TestFeatures = true });

    public enum Hand
    {
        PressAndReleaseInOneFrame,
        PressAndReleaseInTwoFrames,
        TwoClicksInOneFrame,

        /// <summary>A second device presses while the first holds, and lets go after it.</summary>
        SecondDeviceAlongside,

        /// <summary>A second device reports the same click again, straight after the first has reported all of it.</summary>
        SecondDeviceRepeating,
    }

    private GrimhaulPrototype Game => driver.Game;

    public void Dispose() => driver.Dispose();

    public static TheoryData<string, Hand> Cases =>
        [.. Controls.Keys.SelectMany(control => Enum.GetValues<Hand>().Select(hand => (control, hand)))];

    /// <summary>
    /// Each control on its screen: where it is pressed, how many times it has acted since, and how many two quick
    /// clicks make. A toggle counts its changes of state, so two clicks put it back.
    /// </summary>
    private static readonly Dictionary<string, Func<ClickTests, Control>> Controls = new()
    {
        ["button"] = test => test.ResourcesButton(),
        ["choice"] = test => test.SettingsRow(499, "[Settings] 渲染清晰度"),
        ["toggle"] = test => test.SettingsRow(391, "[Settings] 垂直同步"),
        ["slider"] = test => test.VolumeSlider(),
        ["card"] = test => test.RelicCard(),
        ["map node"] = test => test.MapStation(),
        ["research node"] = test => test.ResearchNode(),
        ["minigame board"] = test => test.TowerPad(),
        ["minigame chest"] = test => test.LanePushChest(),
        ["minigame roster card"] = test => test.LanePushCard(),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryPressAndReleaseActsOnce(string kind, Hand hand)
    {
        Control control = Controls[kind](this);
        driver.MoveMouse(control.Point.X, control.Point.Y);

        Click(hand);
        driver.Wait(control.Settle);

        Assert.Equal(hand == Hand.TwoClicksInOneFrame ? control.TwoClicks : 1, control.Actions());
    }

    [Theory]
    [InlineData(Hand.PressAndReleaseInOneFrame)]
    [InlineData(Hand.PressAndReleaseInTwoFrames)]
    [InlineData(Hand.SecondDeviceAlongside)]
    [InlineData(Hand.SecondDeviceRepeating)]
    public void TheClickThatOpensSettingsPressesNothingOnThem(Hand hand)
    {
        driver.BootGame();
        masterVolume = 0.5f;
        // Where the title's settings button and the settings' reset button overlap.
        driver.MoveMouse(310, 640);

        Click(hand);
        driver.Step(2);

        Assert.Equal((true, 0.5f), (Game.settingsScreen.Open, masterVolume));
    }

    private void Click(Hand hand)
    {
        (bool Down, uint Device)[] edges = hand switch
        {
            Hand.TwoClicksInOneFrame => [(true, Mouse), (false, Mouse), (true, Mouse), (false, Mouse)],
            Hand.SecondDeviceAlongside => [(true, Mouse), (true, Touchpad), (false, Mouse), (false, Touchpad)],
            Hand.SecondDeviceRepeating => [(true, Mouse), (false, Mouse), (true, Touchpad), (false, Touchpad)],
            _ => [(true, Mouse), (false, Mouse)],
        };
        foreach (var (down, device) in edges)
        {
            InputFeed.SetMouseButton(MouseButton.Left, down, device);
            if (hand == Hand.PressAndReleaseInTwoFrames)
                driver.Step();
        }
        driver.Step();
    }

    private Control ResourcesButton()
    {
        driver.StartRun();
        driver.Press(Key.T);
        return new(
            TestPanel.RightButton(0).Centre,
            () => Game.ResourceBalance(ResourceKind.Wood) / TestActions.Grant,
            TwoClicks: 2
        );
    }

    private Control SettingsRow(float y, string logged)
    {
        driver.BootGame();
        driver.Click(310, 660);
        driver.Click(640, 160);
        int before = Steps();
        return new(new(800, y), () => Steps() - before, TwoClicks: 2);

        int Steps() => driver.Logged.Count(line => line.Message.Contains(logged, StringComparison.Ordinal));
    }

    private Control VolumeSlider()
    {
        driver.BootGame();
        driver.Click(310, 660);
        // A quarter of the way along the groove that the thumb's centre travels.
        return new(new(597 + 11 + 0.25f * (305 - 22), 250), () => RoundToInt(masterVolume * 4), TwoClicks: 1);
    }

    private Control RelicCard()
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.GoldenDunes);
        game.run.nextRelicDistance = game.run.distance;
        driver.WaitUntil(() => game.cardChoice.Open);
        driver.Wait(0.15);
        game.choiceCards.SkipChoiceReveal();
        driver.Step();
        RelicId relic = game.cardChoice[1].Relic;
        return new(ChoiceLayout.ChoiceCardRect(1).Centre, () => game.run.upgrades.Of(relic), TwoClicks: 1, Settle: 1);
    }

    private Control MapStation()
    {
        GrimhaulPrototype game = driver.OpenStageMap(1);
        driver.Click(MapKit.CloseArea(game.stageMap.LevelDetailsRect));
        driver.Wait(1);
        return new(
            game.stageMap.view.ToCanvas(levelStationPoints[0]),
            () =>
                game is { levelSelection.levelDetailsOpen: true, levelSelection.previewLevel: 0, started: false }
                    ? 1
                    : 0,
            TwoClicks: 1,
            Settle: 2
        );
    }

    private Control ResearchNode()
    {
        driver.BootGame();
        Game.OpenResearch();
        driver.FinishTransition();
        var tree = Game.researchScreen;
        return new(
            tree.camera.ToCanvas(ResearchPoint(Grimhaul.Progression.Research.ResearchNode.Core)),
            () =>
                tree.researchSelected == Grimhaul.Progression.Research.ResearchNode.Core && !Game.research.coreUnlocked
                    ? 1
                    : 0,
            TwoClicks: 1
        );
    }

    private Control TowerPad()
    {
        TowerDefenceSession session = TowerDefencePilot.Open(driver);
        return new(BoardToCanvas(Board.Pads[4]), () => session.TdHasSelection ? 1 : 0);
    }

    /// <summary>A press opens the chest, and the cards that come out of it wait for a press of their own.</summary>
    private Control LanePushChest()
    {
        LanePushSession session = LanePushPilot.Open(driver);
        GrimhaulLanePush battle = session.Battle;
        battle.Chests.Add(new Chest(-1, 1, new(700, 500)));
        return new(
            battle.Chests[0].Centre,
            () => session.Choice.Active && battle.OwnedRelics.Count == 0 ? 1 : 0,
            TwoClicks: 1,
            Settle: 2
        );
    }

    /// <summary>A tap on a roster card sends its carriage down the chosen lane; the card then cools down.</summary>
    private Control LanePushCard()
    {
        LanePushSession session = LanePushPilot.Open(driver);
        session.Battle.Scrap = 1000;
        return new(LanePushLayout.LpCardRect(0).Centre, () => session.Battle.Carriages.Count, TwoClicks: 1);
    }

    /// <param name="TwoClicks">How many actions two quick clicks make.</param>
    /// <param name="Settle">How long the control takes to show what it did, in seconds.</param>
    private sealed record Control(Vector2 Point, Func<int> Actions, int TwoClicks = 0, double Settle = 0.1);
}
