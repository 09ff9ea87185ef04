/*
 * Holds the route's forks and the choice made at one, along with the types that describe a branch.
 * Planning adds no fork, and lookups and triggers report none.
 */
namespace Grimhaul;

// Forks and damaged rail.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>
    /// Null at every distance, so the result needs a test before use.
    /// </summary>
    internal RouteFork? FindForkAtMetres(float metres) => null;

    internal readonly List<RouteFork> routeForks = [];

    internal int activeForkChoice = -1;

    internal void PlanRouteForks() { }

    internal bool TryTriggerRouteFork(float previousDistance) => false;

    internal bool UpdateRouteForkEvents(float previousDistance) => false;

    internal void UpdateRouteForkInput() { }

    internal void UpdateRouteForkVisualPositions() { }

    internal void DrawRouteForkChoice() { }

    internal void DrawActiveForkHud() { }

    internal void PlanDamagedRail() { }

    internal void ApplyDamagedRailJolt(SceneObject body, float station, int index) { }
}

internal sealed class RouteFork
{
    /// <summary>
    /// Null for each fork; read crowdScale only behind a null check or with a fallback.
    /// </summary>
    public RouteBranchInfo? ChosenInfo => null;
}

internal sealed class RouteBranchInfo
{
    public float crowdScale = 1;
}
