/*
 * Checks how near a zombie must come before the haven's wall guns fire, by placing enemies in a
 * started run and calling the defence update directly: 7.5 units beyond local x 16 draws fire, 8.5
 * does not.
 */
using Grimhaul.Route.Stations;

namespace Grimhaul.Tests.Route;

public sealed class WallGunTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    // A straggler far off stretches the horde's extent, which must not hide the zombie at the wall.
    [Theory]
    [InlineData(7.5f, false, true)]
    [InlineData(7.5f, true, true)]
    [InlineData(8.5f, false, false)]
    public void WallGunsShootOnlyNearTheirWalls(float gap, bool straggler, bool shoots)
    {
        GrimhaulPrototype game = driver.StartRun();
        if (straggler)
            game.enemies.Add(new Enemy { pos = game.supply.Building!.LocalToWorld(new(-400, -300)) });
        game.enemies.Add(new Enemy { pos = game.supply.Building!.LocalToWorld(new(16 + gap, 19)) });
        // Thirty updates of 0.02 make 0.6 of game time, and a defence bullet must exist by then.
        for (int i = 0; i < 30; i++)
            game.WallGuns.UpdateHavenDefenses(0.02f, game.endlessMode, HavenGrounds.HavenDepth(game.carriages));
        Assert.Equal(shoots, game.bullets.Exists(bullet => bullet.defense));
    }
}
