using Grimhaul.Progression;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Workshop.Screens;
using static Grimhaul.Playtest.Scenes.StationScenes;
using static Grimhaul.Progression.Presentations;

namespace Grimhaul.Playtest.Scenes;

/// <summary>
/// Screens as a pad player finds them once a talk, a card, a list or a purchase has closed, so that the focus walk
/// checks where the focus rests and what the next A works there. Each gives the keys back at its end, so that a check
/// that goes on from a scene may use them.
/// </summary>
internal static class PadScenes
{
    /// <summary>The run's last talk read with A, its train standing, so that the control an A could work starts it.</summary>
    [Scene("pad-talk-read")]
    public static void TalkRead(Driver driver)
    {
        GrimhaulPrototype game = StandByPad(driver);
        StoredSettings.SetInt(
            PresentationSeenKey,
            StoredSettings.GetInt(PresentationSeenKey) & ~(1 << PresentationId.CarriageLoad)
        );
        foreach (CarriageType type in new[] { CarriageType.Shotgun, CarriageType.Arc, CarriageType.MachineGun })
            game.AttachWeaponCar(type);
        driver.WaitUntil(() => game.talks.DepartureDialogueActive, seconds: 2);
        driver.PressPadUntil(JoystickButton.A, () => !game.talks.DeparturePending);
        driver.Wait(0.5);
        driver.PadOnly = false;
    }

    /// <summary>A carriage card taken with A over a standing train, its flight to the train over.</summary>
    [Scene("pad-card-picked")]
    public static void CardPicked(Driver driver)
    {
        GrimhaulPrototype game = StandByPad(driver);
        game.TrainChoice.BeginChoice(weapon: true);
        driver.WaitUntil(() => game.ChoiceReveal.ChoiceAcceptsInput);
        driver.PadPressAnyButton();
        driver.WaitUntil(() => !game.cardChoice.Open, seconds: 5);
        driver.Wait(0.5);
        driver.PadOnly = false;
    }

    /// <summary>The settings' general tab, back from the languages, where A took the one in use.</summary>
    [Scene("pad-language-chosen")]
    public static void LanguageChosen(Driver driver)
    {
        driver.BootGame();
        driver.PadOnly = true;
        driver.Game.settingsScreen.OpenSettings();
        driver.Wait(0.5);
        driver.PadPress(new Vector2(916, 160));
        driver.PadPress(new Vector2(800, 250));
        driver.WaitUntil(() => driver.Game.settingsScreen.LanguageSelectionOpen);
        driver.Wait(0.3);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);
        driver.PadOnly = false;
    }

    /// <summary>A supply station with nothing to repair, reached by a pad player who has not woken the focus.</summary>
    [Scene("pad-supply-whole")]
    public static void SupplyWhole(Driver driver)
    {
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.GoldenDunes, 3);
        driver.PadOnly = true;
        RollOver(driver, game.Stage.SupplyDistance);
        driver.Wait(1);
        driver.PadOnly = false;
    }

    /// <summary>The workshop once its retrofit is bought by pad and its result card closed with A.</summary>
    [Scene("pad-workshop-retrofitted")]
    private static void WorkshopRetrofitted(Driver driver)
    {
        GrimhaulPrototype game = WorkshopByPad(driver);
        driver.PressPad(JoystickButton.A);
        driver.PadPress(WorkshopScreen.ConfirmButton);
        driver.WaitUntil(() => game.shops.WorkshopResultOpen, seconds: 5);
        driver.Wait(3.5);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);
        driver.PadOnly = false;
    }

    /// <summary>The workshop where A has just chosen a carriage: its button greys and the focus goes on to its retrofit.</summary>
    [Scene("pad-workshop-chosen")]
    private static void WorkshopChosen(Driver driver)
    {
        WorkshopByPad(driver);
        driver.Wait(1.5);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);
        driver.PadOnly = false;
    }

    /// <summary>
    /// The workshop where A has chosen a carriage whose retrofit the coins cannot pay: its button and the retrofit grey,
    /// and the focus goes on to moving on.
    /// </summary>
    [Scene("pad-workshop-unpaid")]
    private static void WorkshopUnpaid(Driver driver)
    {
        GrimhaulPrototype game = WorkshopByPad(driver);
        game.AttachWeaponCar(CarriageType.Shotgun);
        game.storedCoins = 20;
        driver.Wait(1.5);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);
        driver.PadOnly = false;
    }

    /// <summary>The refit station where A has chosen the carriage to convert: the focus goes on to a template.</summary>
    [Scene("pad-conversion-chosen")]
    private static void ConversionChosen(Driver driver)
    {
        ConversionByPad(driver);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);
        driver.PadOnly = false;
    }

    /// <summary>The refit station where A has chosen the carriage to convert and its template: the focus goes on to converting.</summary>
    [Scene("pad-conversion-template")]
    private static void ConversionTemplate(Driver driver)
    {
        ConversionByPad(driver);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);
        driver.PadOnly = false;
    }

    /// <summary>The toll gate where A has chosen the carriage to give up: the focus goes on to giving it up.</summary>
    [Scene("pad-toll-chosen")]
    private static void TollChosen(Driver driver)
    {
        TollByPad(driver);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);
        driver.PadOnly = false;
    }

    /// <summary>The recycling yard where A has chosen the carriage to crush: the focus goes on to crushing it.</summary>
    [Scene("pad-recycling-chosen")]
    private static void RecyclingChosen(Driver driver)
    {
        RecyclingByPad(driver);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);
        driver.PadOnly = false;
    }

    /// <summary>The refit station with a train of four carriages, reached by pad.</summary>
    public static GrimhaulPrototype ConversionByPad(Driver driver) =>
        StopByPad(driver, StartWithTrain(driver, LevelId.ScorchedFactory, 4), game => game.conversion.Distance);

    /// <summary>The toll gate with a train of six carriages, reached by pad.</summary>
    public static GrimhaulPrototype TollByPad(Driver driver) =>
        StopByPad(driver, StartWithTrain(driver, LevelId.FrozenOutpost, 6), game => game.toll.Distance);

    /// <summary>An endless run's recycling yard with a train of five carriages, reached by pad.</summary>
    public static GrimhaulPrototype RecyclingByPad(Driver driver) =>
        StopByPad(driver, StartWithTrain(driver, 0, 5, endless: true), game => game.recycling.Distance);

    /// <summary>
    /// The train rolls on to the stop, whose screen a pad player's D-pad wakes the focus on; the focus is left past
    /// the time in which it follows the screen by itself.
    /// </summary>
    public static GrimhaulPrototype StopByPad(
        Driver driver,
        GrimhaulPrototype game,
        Func<GrimhaulPrototype, float> distance
    )
    {
        RollOver(driver, distance(game));
        driver.PadOnly = true;
        driver.TapDPad((0, 1));
        driver.Wait(1.5);
        return game;
    }

    /// <summary>
    /// The first workshop of a run with coins for a retrofit, opened to a pad player whose D-pad has just woken the
    /// focus.
    /// </summary>
    public static GrimhaulPrototype WorkshopByPad(Driver driver)
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.WindsweptCanyon);
        game.shops.Open(0);
        game.storedCoins = 100;
        driver.PadOnly = true;
        driver.Wait(0.5);
        driver.TapDPad((0, 1));
        return game;
    }

    /// <summary>A run whose player works it by pad, with the focus awake, and whose train stands.</summary>
    private static GrimhaulPrototype StandByPad(Driver driver)
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.VerdantFrontier);
        game.run.nextWagonDistance = game.run.nextRelicDistance = float.MaxValue;
        (game.run.moving, game.run.currentSpeed) = (false, 0);
        driver.PadOnly = true;
        driver.TapDPad((0, 1));
        return game;
    }
}
