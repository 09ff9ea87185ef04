namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Stations.

    // Cards and crates.

    // Side weapons. The map's pin is routeMap.DrawMapFacility.

    // The mid-boss.

    // The release menus.

    // Platform services: analytics' LevelStart(0, endless), the leaderboard's ReportBest and RetryPending.
    internal void ReportEndlessStart() { }

    internal void ReportEndlessBest(double metres) { }

    internal void RetryPendingEndlessBest() { }
}
