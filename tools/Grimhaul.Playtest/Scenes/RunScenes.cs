/*
 * Starts a run and then pauses, restarts or loses it. The pause scenes share PauseRun, which
 * returns once the transition has finished, so a further click meets the open menu. The losing
 * scenes zero a health value and leave it to the game to notice.
 */
namespace Grimhaul.Playtest.Scenes;

/// <summary>The ways a run is interrupted or lost.</summary>
internal static class RunScenes
{
    [Scene("pause")]
    private static void Pause(Driver driver) => PauseRun(driver, endless: false);

    [Scene("pause-endless")]
    private static void PauseEndless(Driver driver) => PauseRun(driver, endless: true);

    [Scene("pause-confirm")]
    private static void PauseConfirm(Driver driver)
    {
        PauseRun(driver, endless: true);
        driver.Click(940, 530);
    }

    [Scene("transition")]
    private static void Transition(Driver driver)
    {
        // Only 0.08 seconds pass after the restart, and FinishTransition is not called, so the
        // scene stops partway through the transition.
        driver.StartRun().RestartJourney();
        driver.Wait(0.08);
    }

    [Scene("defeat")]
    private static void Defeat(Driver driver)
    {
        driver.StartRun().carriages.States[0].health = 0;
        driver.Wait(0.65);
    }

    /// <summary>An endless run lost and played again from the settlement, as it opens.</summary>
    [Scene("endless-again")]
    private static void EndlessAgain(Driver driver)
    {
        GrimhaulPrototype game = driver.StartRun(endless: true);
        game.carriages.States[0].health = 0;
        // The run ends some time after the health reaches zero, so the restart key waits for that
        // flag.
        driver.WaitUntil(() => game.run.ended);
        driver.Wait(0.5);
        driver.Press(Key.R);
        driver.FinishTransition();
    }

    private static void PauseRun(Driver driver, bool endless)
    {
        driver.StartRun(endless: endless);
        driver.Press(Key.Escape);
        driver.FinishTransition();
    }
}
