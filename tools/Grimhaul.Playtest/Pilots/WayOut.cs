using System.Reflection;
using Grimhaul.Services.Ads;

namespace Grimhaul.Playtest.Pilots;

/// <summary>Proves that the screen the monkey ended on can be left.</summary>
internal static class WayOut
{
    private const float Patience = 180;

    /// <summary>Backs out, confirms and tries every button until the title shows or a battle's clock runs.</summary>
    public static void Find(Driver driver)
    {
        // Contact sheets have no game, or one that is switched off.
        if (App.Find<GrimhaulPrototype>() is not { Enabled: true } game)
            return;
        driver.FrameTime = 1.0 / 30;
        driver.Resize(driver.Options.Width, driver.Options.Height);
        var dice = new Random(driver.Options.Seed);
        float giveUpAt = Clock.UnscaledTime + Patience;
        while (Clock.UnscaledTime < giveUpAt)
        {
            float elapsed = game.run.elapsed;
            driver.Wait(0.3);
            if (game.run.elapsed > elapsed || OnTitle(game))
                return;
            // An ad dialog's buttons are not among those that take the focus.
            if (game.ads.AdDialogOpen)
                driver.Click(game.ads.adRevivePrompt ? AdScreens.DeclineButton : AdScreens.CancelButton);
            else if (dice.Next(3) == 0)
                driver.Press(dice.Next(3) == 0 ? Key.Return : Key.Escape);
            else if (driver.Buttons() is { Count: > 0 } buttons)
                driver.Click(buttons[dice.Next(buttons.Count)]);
        }
        throw new PlaytestFailure($"No way out of a screen with {Whereabouts(driver)}");
    }

    /// <summary>The game has no state to name, so a report lists the flags that are up.</summary>
    public static string Whereabouts(Driver driver)
    {
        var flags = typeof(GrimhaulPrototype)
            .GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(flag => flag.GetValue(driver.Game) is true)
            .Select(flag => flag.Name);
        return $"flags {string.Join(' ', flags)} and buttons at {string.Join(' ', driver.Buttons())}";
    }

    private static bool OnTitle(GrimhaulPrototype game) =>
        !(
            game.started
            || game.run.ended
            || game.levelSelection.Open
            || game.researchScreen.Open
            || game.settingsScreen.Open
            || game.encyclopedia.Open
        )
        && !(
            game.opening.openingStoryActive
            || game.interlude.sunsetInterludeActive
            || game.gallery.storyGalleryOpen
            || game.releaseNotes.Open
        )
        && !(game.MiniGameHosts.Open || game.ScreenTransitionBusy);
}
