/*
 * Plays the story and its guides, mostly by the clicks and keys a player would use. The guide
 * scenes build on one another: LaunchGuide skips the opening and reads the talk, TreeCard drives
 * on from there, and GrappleCard goes one card further. Interludes are replayed from the gallery,
 * after the saved record has been set to count them as seen. ClickUntil and PlayUntil poll the
 * game's state, so these steps do not depend on exact timing.
 */
using Grimhaul.Frontend.Story;
using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Frontend.Story.Interludes;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train.Driving.Screens;
using static Grimhaul.Progression.Presentations;

namespace Grimhaul.Playtest.Scenes;

/// <summary>The story and the tutorials, reached as a player reaches them.</summary>
internal static class StoryScenes
{
    [Scene("opening")]
    private static void Opening(Driver driver)
    {
        driver.Launch();
        driver.Press(Key.Space);
        driver.Wait(2);
    }

    [Scene("departure")]
    private static void Departure(Driver driver)
    {
        SkipOpening(driver);
        driver.Wait(2);
        // The same point that ClickUntil uses, clicked just once, so the talk moves on but is not
        // read to its end.
        driver.Click(640, 300);
        driver.Wait(4);
    }

    [Scene("launch-guide")]
    private static void LaunchGuide(Driver driver)
    {
        SkipOpening(driver);
        ReadTalk(driver);
        driver.Wait(1.3);
    }

    [Scene("harvest-guide")]
    private static void TreeCard(Driver driver)
    {
        LaunchGuide(driver);
        driver.Click(TrainControlPanel.TrainDriveButtonRect);
        // The time it takes to reach the first tree varies, so the guide's own step is watched
        // instead of a clock.
        PlayUntil(driver, () => driver.Game.harvestGuide.harvestGuideStep == HarvestGuide.TreeCard);
        driver.Wait(1.3);
    }

    [Scene("harvest-guide-grapple")]
    private static void GrappleCard(Driver driver)
    {
        TreeCard(driver);
        driver.Click(driver.Game.harvestGuide.HowToButton);
        driver.Wait(1.3);
    }

    [Scene("research-talk")]
    private static void ResearchTalk(Driver driver)
    {
        driver.StartRun().run.ended = true;
        driver.Wait(0.2);
        driver.Click(SettlementScreen.ConfirmButton);
        driver.Wait(4);
    }

    [Scene("chatter")]
    private static void Chatter(Driver driver)
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.FrozenSnowfield);
        // The key holds the record of what has been seen, so deleting it makes the chatter count
        // as new.
        StoredSettings.Delete(PresentationSeenKey);
        // The horde stays away, and the stretch stays free of pickups.
        driver.EachFrame(() =>
        {
            game.ClearBattlefield();
            game.run.waves.EndWave();
            // Moved ahead again on each frame: at distance 250 the next pickup is at 350, so the
            // train never catches up with it.
            game.run.nextWagonDistance = game.run.nextRelicDistance = game.run.distance + 100;
        });
        driver.WaitUntil(() => game.chatter.Playing);
        driver.Wait(3);
    }

    [Scene("gallery")]
    private static void Gallery(Driver driver)
    {
        OpenGallery(driver, interludesSeen: 8);
        driver.Click(StoryGallery.NextPageButton);
        driver.Click(StoryGallery.NextPageButton);
    }

    [Scene("interlude")]
    private static void Interlude(Driver driver)
    {
        Replay(driver, InterludeId.Mary, toLine: 5);
        driver.Wait(4);
    }

    [Scene("ending")]
    private static void Ending(Driver driver)
    {
        Replay(driver, InterludeId.Final, StoryMoment.EndingCardLine);
        driver.Wait(1.3);
    }

    /// <summary>The fullest scene, with a line being typed.</summary>
    [Bench("story")]
    private static BenchResult Typing(Driver driver)
    {
        Replay(driver, InterludeId.Sunset, toLine: 0);
        InterludeFlow flow = driver.Game.interlude;
        return driver.Measure(betweenFrames: () =>
        {
            // A new line is started as soon as the last one is fully typed, so that the measured
            // frames keep including typing.
            if (!flow.Moment.Typing)
                flow.AdvanceSunsetInterlude();
        });
    }

    internal static void SkipOpening(Driver driver)
    {
        driver.Launch();
        driver.Press(Key.Escape);
        driver.FinishTransition();
    }

    /// <summary>
    /// Sends no click if the departure talk is not active, because ClickUntil checks before it
    /// clicks.
    /// </summary>
    internal static void ReadTalk(Driver driver) =>
        ClickUntil(driver, () => !driver.Game.talks.DepartureDialogueActive);

    /// <summary>Lets the run go on, past any talk, card choice or station.</summary>
    internal static void PlayUntil(Driver driver, Func<bool> done) =>
        driver.WaitUntil(
            () =>
            {
                // The goal is checked before anything is pressed, so no input goes out once it is
                // reached. The wait is limited to 90 seconds.
                if (done())
                    return true;
                // At most one obstacle is handled per poll, with a card choice first, then a
                // pending talk, then a station. A station is left alone while its transition runs.
                if (driver.Game.cardChoice.Open)
                    driver.Press(Key.Digit1);
                else if (driver.Game.talks.DeparturePending)
                    ReadTalk(driver);
                else if (ScreenTable.StopScreenOpen(driver.Game) && !driver.Game.ScreenTransitionBusy)
                    new StationPilot(driver, new Hands(driver), driver.Game, new Taste(driver.Game)).Act();
                return false;
            },
            seconds: 90
        );

    internal static void OpenGallery(Driver driver, int interludesSeen)
    {
        // Sets the lowest bits, one for each interlude seen: 8 gives 256 - 1 = 255, bits 0 to 7.
        // It is written before the boot, so that the game starts with it.
        StoredSettings.SetInt(PresentationSeenKey, (1 << interludesSeen) - 1);
        driver.BootGame();
        driver.Game.gallery.OpenStoryGallery();
        driver.FinishTransition();
    }

    internal static void Replay(Driver driver, int interlude, int toLine)
    {
        OpenGallery(driver, InterludeId.Count);
        // Interludes count from 1 and gallery entries from 0, so interlude 3 is entry 2.
        driver.Game.gallery.PlayStoryGalleryEntry(interlude - 1);
        driver.FinishTransition();
        // The line must match exactly, so toLine has to be one that the clicks still lie ahead of.
        // If the interlude is already on it, nothing is clicked.
        ClickUntil(driver, () => driver.Game.interlude.sunsetLine == toLine);
    }

    internal static void ClickUntil(Driver driver, Func<bool> done) =>
        driver.WaitUntil(() =>
        {
            // Checking before the click keeps it from going one line too far; checking again
            // afterwards ends the wait at once if the click was enough.
            if (!done())
                driver.Click(640, 300);
            return done();
        });
}
