/*
 * Checks that lifting a siege kills the enemies of the lifted site, spares those of another, and
 * still works on a site enlisted again after an earlier lift.
 */
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Tests.Combat.Enemies;

public sealed class SiegeTests
{
    [Fact]
    public void ALiftSendsAwayOnlyItsSiteAndThoseWhoJoinedSince()
    {
        var sieges = new SiegeState();
        var station = new Enemy { siegeSite = SiegeRules.StationSiege };
        var haven = new Enemy { siegeSite = SiegeRules.HavenSiege };
        sieges.Lift(SiegeRules.StationSiege, [station, haven]);
        Assert.Equal((true, false), (station.dead, haven.dead));
        // Both enemies are still in the list, so the station's count of 0 shows that Standing
        // passes over the dead.
        Assert.Equal(
            (0, 1),
            (
                SiegeRules.Standing([station, haven], SiegeRules.StationSiege),
                SiegeRules.Standing([station, haven], SiegeRules.HavenSiege)
            )
        );

        var straggler = new Enemy { siegeSite = SiegeRules.StationSiege };
        sieges.Enlist(SiegeRules.StationSiege);
        sieges.Lift(SiegeRules.StationSiege, [straggler]);
        Assert.True(straggler.dead);
    }
}
