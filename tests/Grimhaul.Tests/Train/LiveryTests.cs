/*
 * Checks how liveries are earned with stars, claimed, chosen, stored and painted on the train. The
 * tests act through a Driver that clicks the game's own buttons, or they write stored settings
 * before the game starts and look at what it makes of them. Restarts separate what was really
 * saved from what was only held in memory.
 */
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.StageMap;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Liveries;
using static Grimhaul.Train.Liveries.SkinThemes;

namespace Grimhaul.Tests.Train;

public sealed class LiveryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each has a driver of its own, which Dispose
    /// ends.
    /// </summary>
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ThreeStarsEarnALiveryThatIsClaimedWornAndKept()
    {
        GrimhaulPrototype game = driver.OpenStageMap(4);
        Rect action = RewardWindow.ActionArea(RewardWindow.LevelRewardWindowRect(game.stageMap.LevelDetailsRect));
        // Two of the three star bits are not enough: the click opens the level's details and no
        // reveal.
        game.campaign.Stars.Award(LevelId.EmberTerminus, 0b011);
        driver.Click(action);
        Assert.True(game is { levelSelection.levelDetailsOpen: true, liveries.Revealing: false });

        // The third bit joins the two already given, and the same button now leads to the claim.
        game.campaign.Stars.Award(LevelId.EmberTerminus, 0b100);
        driver.Click(action);
        // Choosing later leaves the livery pending, to be picked up in the paint shop below.
        driver.Click(ClaimReveal.LaterButton);
        Assert.True(game.liveries.loco.IsPending(3));
        driver.Click(PaintShop.PaintMapButtonRect);
        driver.Click(PaintShop.CardArea(3, carriage: true));
        driver.Click(PaintShop.CardArea(3, carriage: false));

        driver.Restart();
        // The game is fetched again so that the assertions read the restarted one, whose choices
        // can only come from storage.
        game = driver.Game;
        Assert.Equal(
            (3, 0, false),
            (game.liveries.loco.Selected, game.liveries.cars.Selected, game.liveries.loco.AnyPending)
        );
        // The stored choice must also reach the sprite, not just the selected number.
        Assert.Equal(locomotiveSkins[3].shell, game.carriages.Locomotive.Find("Armor")!.SpriteRenderer!.Colour);
    }

    [Fact]
    public void AClaimOnTheConvoyTabIsRevealedToo()
    {
        GrimhaulPrototype game = driver.OpenStageMap(LevelIds.Count);
        game.campaign.Stars.Award(LevelId.FinalFurnace, MissionStars.AllStars);
        driver.Click(PhaseTabs.Phase2TabRect);
        driver.Click(PaintShop.PaintMapButtonRect);
        driver.Click(PaintShop.CardArea(8, carriage: true));
        // Equipping from the reveal dresses the locomotive and the carriages together, and leaves
        // the paint shop open.
        driver.Click(ClaimReveal.EquipButton);
        Assert.Equal(
            (8, 8, true),
            (game.liveries.loco.Selected, game.liveries.cars.Selected, game.paintShop.paintShopOpen)
        );
    }

    [Fact]
    public void OldClaimsCarryOverAndUnownedChoicesDoNot()
    {
        // Bits 1 and 2 are set, which gives the two owned skins expected below. The carriages'
        // choice of 1 is among them and stays, while the locomotive's 57 is not and falls back to
        // 0.
        StoredSettings.SetInt(LiveryWardrobe.SkinClaimedKey, 0b110);
        StoredSettings.SetInt(LiveryWardrobe.SkinLocoSelectedKey, 57);
        StoredSettings.SetInt(LiveryWardrobe.SkinCarSelectedKey, 1);
        driver.BootGame();
        driver.Restart();
        Assert.True(
            driver.Game.liveries is { OwnedSkinCount: 2, loco: { Selected: 0, AnyPending: false }, cars.Selected: 1 }
        );
        Assert.False(StoredSettings.Has(LiveryWardrobe.SkinClaimedKey));
    }

    [Fact]
    public void ALiveryPaintedOnAWreckShowsWholeInTheNextRun()
    {
        GrimhaulPrototype game = driver.StartRun();
        game.Fitter.ApplyLocomotiveSkin(game.carriages.Locomotive, 5);
        // The reference colours are taken while the locomotive is whole. Skin 8 then goes on
        // before the wreck, so that painting 5 again is a real change made to a wreck.
        Colour[] expected = Paintwork(game);
        game.Fitter.ApplyLocomotiveSkin(game.carriages.Locomotive, 8);
        game.DamageCar(game.carriages.Locomotive, 1e6f);
        Assert.True(game.GetCarState(game.carriages.Locomotive)!.wrecked);
        game.Fitter.ApplyLocomotiveSkin(game.carriages.Locomotive, 5);
        game.ResetRun();
        Assert.Equal(expected, Paintwork(game));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 8)]
    [InlineData(4, 10)]
    [InlineData(5, 130)]
    [InlineData(6, 92)]
    public void NewCarriagesWearTheChosenPattern(int theme, int pieces)
    {
        // Only the theme's own bit is set, so theme 3 gives 0b1000. The skin must be owned as well
        // as selected, or the choice would fall back to 0.
        StoredSettings.SetInt(LiveryWardrobe.SkinCarOwnedKey, 1 << theme);
        StoredSettings.SetInt(LiveryWardrobe.SkinCarSelectedKey, theme);
        GrimhaulPrototype game = driver.StartRun();
        game.AttachWeaponCar(CarriageType.Shotgun);
        // The carriage just attached is last in the order. One without a decal root counts as 0
        // pieces, as theme 0 expects.
        Assert.Equal(pieces, game.carriages.Order[^1].Find(SkinDecals.RootName)?.ChildCount ?? 0);
    }

    private static Colour[] Paintwork(GrimhaulPrototype game) =>
        [.. game.carriages.Locomotive.SpriteRenderers().Select(part => part.Colour)];
}
