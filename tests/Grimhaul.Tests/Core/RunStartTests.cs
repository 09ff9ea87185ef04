using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Core;

/// <summary>However a player sets out again, the new run opens with the line of its own mode.</summary>
public sealed class RunStartTests : IDisposable
{
    private const string EndlessStart = "无尽远征开始，尽可能走得更远！";

    private readonly Driver driver = Driver.StartGame();

    /// <summary>Every notice the game put up, in turn, since the test last began to listen.</summary>
    private readonly List<string> lines = [];

    public enum Again
    {
        PlayAgainButton,
        RKey,
        PadView,
        PauseRestart,
        Menus,
    }

    private (string Text, float Until) heard;

    public RunStartTests() => driver.EachFrame(Hear);

    private GrimhaulPrototype Game => driver.Game;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(Again.PlayAgainButton, true)]
    [InlineData(Again.RKey, true)]
    [InlineData(Again.PadView, true)]
    [InlineData(Again.PauseRestart, true)]
    [InlineData(Again.Menus, true)]
    [InlineData(Again.PlayAgainButton, false)]
    [InlineData(Again.RKey, false)]
    [InlineData(Again.PauseRestart, false)]
    [InlineData(Again.Menus, false)]
    public void ARunStartedAgainOpensWithTheLineOfItsMode(Again way, bool endless)
    {
        Game.campaign.OpenEndless();
        Game.campaign.OpenUpTo(LevelId.FinalFurnace);
        SetOut(endless);
        Assert.Equal(OpeningLine(endless), lines.First());
        LevelId stage = Game.selectedLevel;
        if (endless)
            CrossIntoTheNextSector();
        LevelId onTheMap = Game.campaign.Preferred;

        if (way == Again.PauseRestart)
            RestartFromThePause(endless);
        else
        {
            LoseTheTrain();
            StartAgain(way, endless, stage);
        }

        Assert.True(Game is { started: true, run.ended: false });
        Assert.Equal(
            (endless, endless ? LevelId.VerdantFrontier : stage, onTheMap),
            (Game.endlessMode, Game.selectedLevel, Game.campaign.Preferred)
        );
        Assert.Equal(OpeningLine(endless), lines.First());
    }

    /// <summary>Sets out as the stage map does: the endless entrance, or the second stage.</summary>
    private void SetOut(bool endless)
    {
        Listen();
        if (endless)
            Game.StartEndlessJourney();
        else
            Game.SelectLevel(LevelId.GoldenDunes);
        driver.FinishTransition();
    }

    /// <summary>The second sector lies on the second stage's ground, which the map must not take for a choice.</summary>
    private void CrossIntoTheNextSector()
    {
        Game.run.distance = Game.Stage.FinishDistance;
        Game.AdvanceEndlessRoute();
        Assert.Equal(LevelId.GoldenDunes, Game.selectedLevel);
    }

    private void LoseTheTrain()
    {
        Game.carriages.States[0].health = 0;
        driver.WaitUntil(() => Game.run.ended);
        driver.Wait(0.5);
    }

    private void StartAgain(Again way, bool endless, LevelId stage)
    {
        Listen();
        switch (way)
        {
            case Again.PlayAgainButton:
                // Past the talk that the first settlement opens on research.
                StoredSettings.SetFlag(Settlement.ResearchIntroSeenKey, true);
                driver.Click(SettlementScreen.ConfirmButton);
                // The row of ways on ends at the panel's right edge with the one that plays again.
                driver.Click(1150, SettlementScreen.ConfirmButton.Centre.Y);
                break;
            case Again.RKey:
                driver.Press(Key.R);
                break;
            case Again.PadView:
                driver.PressPad(JoystickButton.View);
                break;
            case Again.Menus:
                Game.OpenLevelSelection();
                driver.FinishTransition();
                Listen();
                if (endless)
                    Game.StartEndlessJourney();
                else
                    Game.SelectLevel(stage);
                break;
        }
        driver.FinishTransition();
    }

    private void RestartFromThePause(bool endless)
    {
        driver.Click(CornerButtons.PauseButtonRect);
        driver.FinishTransition();
        driver.Click(940, endless ? 396 : 347);
        Assert.Equal(PauseAction.Restart, Game.pauseMenu.pauseConfirmation);
        Listen();
        driver.Click(750, 435);
        driver.FinishTransition();
    }

    /// <summary>Forgets the lines heard so far.</summary>
    private void Listen()
    {
        lines.Clear();
        heard = (notice, noticeUntil);
    }

    private void Hear()
    {
        if ((notice, noticeUntil) == heard)
            return;
        heard = (notice, noticeUntil);
        lines.Add(NoticeLine.ShownText);
    }

    private string OpeningLine(bool endless) => endless ? L(EndlessStart) : StageLine();

    /// <summary>A stage opens with its own pacing and how far away the first carriage is.</summary>
    private string StageLine() =>
        Phrase.Of(
            "{0} · 前方 {1} 米发现武器车厢。",
            L(Game.Stage.CurrentPacing.rhythm),
            RoundToInt(PickupSchedule.NextScheduledPickup(Game.run.wagonSchedule, after: -1, Game.Stage.FinishDistance))
        );
}
