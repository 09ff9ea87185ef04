/*
 * Plays the story interludes through the interface: from the gallery, between two stages, by mouse
 * and by pad, and checks when a line may be passed. Each test drives its own Driver, which owns
 * the game, and reads the state from Game.interlude, Game.gallery and Game.opening. Leaving or
 * entering a scene starts a screen transition, so FinishTransition has to run before the state
 * behind it is checked.
 */
using Grimhaul.Frontend.Story;
using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Frontend.Story.Interludes;
using Grimhaul.Progression;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using static Grimhaul.Playtest.Scenes.StoryScenes;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Frontend;

public sealed class InterludeTests : IDisposable
{
    private readonly Driver driver = new();

    private GrimhaulPrototype Game => driver.Game;

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The pause shows in the gaps: the English text has its five characters "Yeah." at 0.22 s and
    /// just one more at 0.38 s. An age of 9 s is capped at the full length, 15.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "嗯。最好", 0.11f, 0)]
    [InlineData("zh-CN", "嗯。最好", 0.32f, 2)]
    [InlineData("zh-CN", "嗯。最好", 0.33f, 3)]
    [InlineData("en", "Yeah. Hopefully", 0.22f, 5)]
    [InlineData("en", "Yeah. Hopefully", 0.38f, 6)]
    [InlineData("en", "Yeah. Hopefully", 9, 15)]
    public void TheTypewriterPausesAfterPunctuation(string language, string text, float age, int visible)
    {
        GrimhaulLocalization.SetLanguage(language, save: false);
        Assert.Equal(visible, Typewriter.DepartureVisibleCharacters(text, age));
    }

    [Fact]
    public void EveryInterludePlaysInEnglishAndReturnsToTheGallery()
    {
        OpenGallery(driver, InterludeId.Count);
        driver.FrameTime = 0.05;
        // Gallery entries lie one below the interlude ids, hence interlude - 1 in the call. The
        // loop stops before Final, whose end card leads to the title and not back to the gallery.
        for (int interlude = InterludeId.Sunset; interlude < InterludeId.Final; interlude++)
        {
            Game.gallery.PlayStoryGalleryEntry(interlude - 1);
            driver.FinishTransition();
            Assert.Equal(interlude, Game.interlude.sunsetTargetLevel);
            Assert.DoesNotContain(Game.interlude.CurrentInterludeLines, line => Phrasebook.HasIdeograph(L(line.Text)));
            // The clicking stops as soon as the closing transition begins, so no stray click lands
            // in the gallery behind it.
            ClickUntil(driver, () => Game.ScreenTransitionBusy);
            driver.FinishTransition();
            Assert.True(
                Game is { interlude.sunsetInterludeActive: false, gallery.storyGalleryOpen: true, started: false }
            );
        }
        driver.Press(Key.Escape);
        driver.FinishTransition();
        Assert.False(Game.gallery.storyGalleryOpen);
    }

    [Fact]
    public void AFreshGalleryReplaysOnlyTheOpening()
    {
        OpenGallery(driver, interludesSeen: 0);
        // With no interlude seen the first entry is locked: the click must start no transition.
        driver.Click(StoryGallery.PlayButton(0));
        Assert.False(Game.ScreenTransitionBusy);
        driver.Click(StoryGallery.ReplayIntroButton);
        Assert.True(Game.opening.openingStoryActive);
        for (int slide = 0; slide < 4; slide++)
            driver.Click(OpeningStory.NextButton);
        driver.FinishTransition();
        Assert.True(Game is { opening.openingStoryActive: false, gallery.storyGalleryOpen: true, started: false });
    }

    [Fact]
    public void AnInterludeStandsBetweenTwoStagesOnceAndCanBeSkipped()
    {
        StoredSettings.SetInt(CampaignProgress.LevelProgressKey, 2);
        WinAndGoOn();
        Assert.True(Game is { interlude.sunsetInterludeActive: true, interlude.sunsetTargetLevel: InterludeId.Repair });
        driver.Wait(5);
        driver.Click(InterludeScreen.StorySkipRect);
        Assert.Equal(0, Game.interlude.sunsetLine);
        driver.FinishTransition();
        Assert.True(
            Game is { interlude.sunsetInterludeActive: false, selectedLevel: LevelId.FrozenSnowfield, run.ended: false }
        );
        // The same win a second time goes straight to the next stage, because the interlude has
        // been seen.
        WinAndGoOn();
        Assert.True(Game is { interlude.sunsetInterludeActive: false, selectedLevel: LevelId.FrozenSnowfield });

        void WinAndGoOn()
        {
            driver.StartRun(LevelId.GoldenDunes);
            // The win is set by hand, so that SelectLevel meets a finished, victorious run as it
            // would after a real one.
            Game.run.ended = Game.run.victory = true;
            Game.SelectLevel(LevelId.FrozenSnowfield);
            driver.FinishTransition();
        }
    }

    [Fact]
    public void APadReadsAnInterludeOnWithAAndLeavesItWithB()
    {
        StoredSettings.SetInt(CampaignProgress.LevelProgressKey, 1);
        driver.StartRun(LevelId.VerdantFrontier);
        Game.run.ended = Game.run.victory = true;
        Game.SelectLevel(LevelId.GoldenDunes);
        driver.FinishTransition();
        Assert.True(Game.interlude.sunsetInterludeActive);
        driver.PressPadUntil(JoystickButton.A, () => Game.interlude.sunsetLine == 2, every: 0.4);
        Assert.True(Game.interlude.sunsetInterludeActive);

        driver.PressPad(JoystickButton.B);
        driver.FinishTransition();
        Assert.True(Game is { interlude.sunsetInterludeActive: false, selectedLevel: LevelId.GoldenDunes });
    }

    [Theory]
    [InlineData(InterludeId.Nightmare, 3, 1.2)]
    [InlineData(InterludeId.GrowingUp, 7, 1.1)]
    [InlineData(InterludeId.RoofAttack, 5, 0.9)]
    [InlineData(InterludeId.RoofAttack, 7, 0.3)]
    public void AnActionHoldsItsLine(int interlude, int line, double seconds)
    {
        Replay(driver, interlude, line);
        // Looks just before and just after the hold ends: for 1.2 s the line is still held at 1.1
        // s and free at 1.25 s.
        driver.Wait(seconds - 0.1);
        Assert.False(Game.interlude.CanAdvance);
        driver.Wait(0.15);
        Assert.True(Game.interlude.CanAdvance);
    }

    [Fact]
    public void TheGravesideIgnoresClicksAndTheEndCardLeadsToTheTitle()
    {
        Replay(driver, InterludeId.Final, StoryMoment.GravesideLine);
        float cutAt = Clock.UnscaledTime;
        ClickUntil(driver, () => Game.interlude.sunsetLine == StoryMoment.EndingCardLine);
        // The clicks go on all through the graveside line, yet the card takes 10 to 11.5 s to
        // come, so they cannot have shortened it.
        Assert.InRange(Clock.UnscaledTime - cutAt, 10, 11.5f);
        for (int page = 0; page < 2; page++)
        {
            // A click right after a page appears must leave it standing; the same click 1.25 s
            // later passes it. The second page's click starts the transition to the title.
            driver.Click(InterludeScreen.EndingButton);
            Assert.False(Game.ScreenTransitionBusy);
            Assert.Equal(StoryMoment.EndingCardLine + page, Game.interlude.sunsetLine);
            driver.Wait(1.25);
            driver.Click(InterludeScreen.EndingButton);
        }
        driver.FinishTransition();
        Assert.True(
            Game is { interlude.sunsetInterludeActive: false, gallery.storyGalleryOpen: false, started: false }
        );
    }
}
