namespace Grimhaul.Tests.Train;

public sealed class SideWeaponTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AChosenWeaponIsMountedWhereItIsClickedAndTheRunGoesOn()
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.OldForestTrail);
        game.OpenSideWeaponPickup(fromFork: true);
        int type = game.choices[0];
        driver.Wait(2);
        driver.Press(Key.Digit1);
        driver.Wait(2);

        driver.Click(game.WorldToHud(SideGuns.SocketPosition(game.locomotive, right: true)));
        driver.WaitUntil(() => !game.choosing);

        Assert.Equal(type, game.carStates[0].rightWeapon?.type);
        Assert.Null(game.carStates[0].leftWeapon);
    }
}
