using Grimhaul.Route;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The turrets of the supply station and the haven, which guard the walls that the run has built.
internal sealed partial class GrimhaulPrototype
{
    internal WallGuns WallGuns => field ??= new(this, enemies, bullets);

    internal void UpdateHavenDefenses(float dt) =>
        WallGuns.UpdateHavenDefenses(
            dt,
            endlessMode,
            new GuardedWalls(
                havenGrounds.Destination,
                HavenDepth,
                supply.Building,
                new Vector2(FenceBox.SupplyFenceHalfWidth, FenceBox.SupplyFenceHalfLength)
            )
        );
}
