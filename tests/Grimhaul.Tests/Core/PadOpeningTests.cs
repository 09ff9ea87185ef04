using Grimhaul.Frontend.Settings;
using Grimhaul.Playtest.Scenes;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Playtest.Scenes.StationScenes;

namespace Grimhaul.Tests.Core;

/// <summary>Where the pad's focus opens on a real screen, and what a player's A does there.</summary>
public sealed class PadOpeningTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AShopOpensThePadsFocusOnTheWayOnSoItsFirstABuysNothing()
    {
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.OldForestTrail, 0);
        game.storedCoins = 1000;
        driver.PadOnly = true;
        driver.TapDPad((0, 1));
        Assert.NotNull(game.padFocus.FocusedButton);
        RollOver(driver, game.Stage.ShopDistance(0));
        driver.Wait(1.5);

        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);

        Assert.Equal(1000, game.storedCoins);
    }

    [Fact]
    public void ByPadTheWorkshopOpensOnACarriageAndOnceItsRetrofitIsDoneAMovesOn()
    {
        GrimhaulPrototype game = PadScenes.WorkshopByPad(driver);
        driver.PressPad(JoystickButton.A);
        Assert.Equal(0, game.shops.WorkshopSelection);

        driver.PadPress(new Vector2(450, 584));
        driver.Wait(3.2);
        driver.PadPress(new Vector2(640, 535));
        Assert.True(game.shops.WorkshopUsed(0));
        driver.Wait(0.5);
        // Every card and the confirm button are greyed out now: the way on is the one button left.
        driver.PressPad(JoystickButton.A);
        driver.WaitUntil(() => game.shops.Active < 0, seconds: 3);
    }

    [Fact]
    public void TheMountViewOpensOnAFreeSocketSoAAloneMountsTheWeaponInsteadOfGoingBack()
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.OldForestTrail);
        driver.PadOnly = true;
        game.OpenSideWeaponPickup(fromFork: true);
        driver.WaitUntil(() => game.ChoiceReveal.ChoiceAcceptsInput);
        driver.PadPressAnyButton();
        driver.WaitUntil(() => game.Mounting.Open);
        CarriageType type = game.Mounting.Type;
        driver.Wait(1);

        driver.PressPad(JoystickButton.A);
        driver.WaitUntil(() => !game.cardChoice.Open, seconds: 5);

        Assert.Contains(game.carriages.States, state =>
            state.leftWeapon?.type == type || state.rightWeapon?.type == type
        );
    }

    /// <summary>The list of languages gives the focus back to the button that opened it, not to a switch beside it.</summary>
    [Fact]
    public void ByPadALanguageChosenLeavesTheFocusOnTheLanguageSoTheNextASwitchesNothing()
    {
        bool skipping = PlayerSettings.skipFusionAnimation;
        PadScenes.LanguageChosen(driver);
        Assert.False(driver.Game.settingsScreen.LanguageSelectionOpen);

        driver.PressPad(JoystickButton.A);
        driver.Wait(0.3);

        Assert.Equal(
            (skipping, true),
            (PlayerSettings.skipFusionAnimation, driver.Game.settingsScreen.LanguageSelectionOpen)
        );
    }

    /// <summary>
    /// With nothing to repair, the way on is the one button that works among greyed-out ones: A first shows the focus
    /// on it, and only the next A sets the train off.
    /// </summary>
    [Fact]
    public void ByPadASupplyStationWithNothingToRepairShowsTheFocusBeforeAnASetsOff()
    {
        PadScenes.SupplyWhole(driver);
        GrimhaulPrototype game = driver.Game;
        Assert.True(game.supply.Docked);
        Assert.Null(game.padFocus.FocusedButton);

        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);

        Assert.True(game.supply.Docked);
        Assert.NotNull(game.padFocus.FocusedButton);
        driver.PressPad(JoystickButton.A);
        driver.WaitUntil(() => !game.supply.Docked, seconds: 3);
    }

    /// <summary>A on a node opens its card, and the next A buys it, as a click on the node and one on the card would.</summary>
    [Fact]
    public void ByPadTheSecondAOnAResearchNodeBuysIt()
    {
        driver.BootGame();
        GrimhaulPrototype game = driver.Game;
        game.research.wallet.AsSpan(0, 8).Fill(40);
        driver.PadOnly = true;
        driver.PadPress(new Vector2(290, 446));
        driver.FinishTransition();
        driver.Wait(1);
        int Owned() => Enumerable.Range(0, ResearchNode.ResearchNodeCount).Count(game.research.Owns);
        int before = Owned();

        driver.PressPad(JoystickButton.A);
        driver.Wait(0.6);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.6);

        Assert.Equal(before + 1, Owned());
    }
}
