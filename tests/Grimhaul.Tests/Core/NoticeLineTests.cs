/*
 * Checks the notice line by listening to the text that is drawn rather than by reading its fields.
 * The constructor hooks GlyphQuads.Drawing and records each string, and ShownNextFrame clears that
 * record, runs one frame and looks for the text. Most tests begin with StartRun, which keeps other
 * notices and choices out of the way. A notice has 5 s of showing time, and that time stands still
 * while the run's HUD is hidden.
 */
using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Core;

/// <summary>The run's notice line as a player meets it: what it says, for how long, over what, and where.</summary>
public sealed class NoticeLineTests : IDisposable
{
    private const string Blocked = "铁路受阻！工人下车清障，守住列车！";

    private readonly Driver driver = Driver.StartGame();
    private readonly List<string> drawn = [];

    public NoticeLineTests()
    {
        // The driver already listens on this hook. Assigning replaces it, so the old listener is
        // kept and called first.
        Action<string>? driverHears = GlyphQuads.Drawing;
        GlyphQuads.Drawing = text =>
        {
            driverHears?.Invoke(text);
            drawn.Add(text);
        };
    }

    private GrimhaulPrototype Game => driver.Game;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheRunShowsTheNoticeInThePlayersLanguageUntilItExpires()
    {
        StartRun();
        Notice(Blocked);
        Assert.True(ShownNextFrame(L(Blocked)));
        // The probing frames take time too, so 4.8 s is still inside the 5 s, and the further 0.2
        // s goes past them.
        driver.Wait(4.8);
        Assert.True(ShownNextFrame(L(Blocked)));
        driver.Wait(0.2);
        Assert.False(ShownNextFrame(L(Blocked)));
    }

    /// <summary>The pause menu and a card choice hide the line, and its time waits for it to show again.</summary>
    [Fact]
    public void WhatHidesTheRunHudHoldsTheNoticeUntilItShowsAgain()
    {
        StartRun();
        Notice(Blocked);
        driver.Wait(1);
        Escape();
        Assert.True(Game.pauseMenu.paused);
        Assert.False(ShownNextFrame(L(Blocked)));
        // Ten seconds is twice the notice's life: it could not come back if its time ran on during
        // the pause.
        driver.Wait(10);
        Escape();
        Assert.True(ShownNextFrame(L(Blocked)));

        Game.TrainChoice.OfferUpgrade();
        Assert.False(ShownNextFrame(L(Blocked)));
        driver.Wait(10);
        Game.cardChoice.Close();
        Assert.True(ShownNextFrame(L(Blocked)));
        // About 1 s was used before the pause, so 3.5 s more leaves a little of the 5 s, and the
        // last 0.5 s uses it up.
        driver.Wait(3.5);
        Assert.True(ShownNextFrame(L(Blocked)));
        driver.Wait(0.5);
        Assert.False(ShownNextFrame(L(Blocked)));
    }

    /// <summary>A notice given while the HUD is hidden shows its whole time, unless a newer one takes its place.</summary>
    [Fact]
    public void ANoticeGivenUnderAChoiceShowsInFullAfterIt()
    {
        StartRun();
        Game.TrainChoice.OfferUpgrade();
        Notice(Blocked);
        driver.Wait(8);
        Game.cardChoice.Close();
        Assert.True(ShownNextFrame(L(Blocked)));
        // The 8 s under the choice have cost nothing: 4.5 s after it closes the notice still
        // shows.
        driver.Wait(4.5);
        Assert.True(ShownNextFrame(L(Blocked)));

        Game.TrainChoice.OfferUpgrade();
        // The older notice has a little time left at this point, but the newer one takes its place
        // for good and the old text is not drawn again.
        Notice("清障完成，继续前进！");
        Game.cardChoice.Close();
        Assert.True(ShownNextFrame(L("清障完成，继续前进！")));
        Assert.DoesNotContain(L(Blocked), drawn);
    }

    [Fact]
    public void ATextAlreadyTranslatedIsShownAsItIs()
    {
        GrimhaulLocalization.SetLanguage("ja", save: false);
        StartRun();
        // Its Japanese holds a word that is also a Chinese text, which a second translation would change.
        const string Source = "观看广告 · 全都要";
        string shown = L(Source);
        // Guards the sample: translating this text twice must change it, or the checks below could
        // not tell one translation from two.
        Assert.NotEqual(shown, L(shown));

        TranslatedNotice(shown);
        Assert.True(ShownNextFrame(shown));
        Notice(Source);
        Assert.True(ShownNextFrame(shown));
    }

    [Fact]
    public void TheLineFadesInFromNothingButAReplacementShowsAtOnce()
    {
        StartRun();
        // Lets any notice from the start of the run expire, because the fade-in applies just when
        // no line is showing.
        driver.Wait(5);
        float now = Clock.UnscaledTime;
        Notice(Blocked);
        Assert.Equal(0, NoticeLine.Opacity(now));
        // Half opacity comes 0.1 s after the start and 0.225 s before the end at 5 s, so the line
        // appears faster than it goes.
        Assert.Equal(0.5f, NoticeLine.Opacity(now + 0.1f), 3);
        Assert.Equal(1, NoticeLine.Opacity(now + 2));
        Assert.Equal(0.5f, NoticeLine.Opacity(now + 5 - 0.225f), 3);

        driver.Wait(1);
        Notice("清障完成，继续前进！");
        // The first notice is 1 s old and still visible, so its replacement starts at full
        // opacity, with a full 5 s of its own.
        Assert.Equal((1, 0), (NoticeLine.Opacity(Clock.UnscaledTime), NoticeLine.Opacity(Clock.UnscaledTime + 5)));
        Assert.True(ShownNextFrame(L("清障完成，继续前进！")));
        Assert.DoesNotContain(L(Blocked), drawn);
    }

    [Fact]
    public void TheLineHangsUnderTheBossPanelWhileTheBossFights()
    {
        var game = driver.StartEndlessSector(LevelId.GoldenDunes);
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        // Taken before the boss appears, as the place the line must return to.
        float top = game.noticeLine.RunNoticeAnchor.Y;
        game.BossArena.BeginMidBoss(game.run);
        driver.Step();
        // Here notice is the kit's current text, set by the boss's arrival and not by this test.
        Assert.True(ShownNextFrame(L(notice)));
        Assert.True(game.noticeLine.RunNoticeAnchor.Y > BossPanel.Area.Bottom);

        driver.Wait(4.4);
        // Damage far beyond any health ends the fight at once; one step later the panel no longer
        // pushes the line down.
        game.DamageFromSource(game.run.boss.Fight!.Enemy, 1e9f, Vector2.UnitX, playerOwned: true);
        driver.Step();
        Assert.Equal(top, game.noticeLine.RunNoticeAnchor.Y);
    }

    /// <summary>A run with nothing on the way that would open a choice or set a notice of its own.</summary>
    private void StartRun()
    {
        driver.StartRun();
        Game.run.nextWagonDistance = Game.run.nextRelicDistance = Game.Stage.FinishDistance + 1;
    }

    private void Escape()
    {
        driver.Press(Key.Escape);
        driver.FinishTransition();
    }

    /// <summary>
    /// The text must be drawn as one whole string in this very frame. Each call also moves the game
    /// on by a frame, which counts towards a notice's time.
    /// </summary>
    private bool ShownNextFrame(string text)
    {
        drawn.Clear();
        driver.Step();
        return drawn.Contains(text);
    }
}
