using Grimhaul.Art.Landmarks;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Kinds;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

// The supply yard and the haven are safe ground: zombies stay outside, and carriages inside cannot be harmed.
internal sealed partial class GrimhaulPrototype
{
    private SceneObject? FencedHaven =>
        !endlessMode && havenGrounds.Destination is { Exists: true } destination ? destination : null;

    /// <summary>Pushes a world point out of both the supply yard and the haven.</summary>
    public Vector2 ConfineOutsideHaven(Vector2 position, float margin)
    {
        // The horde asks this several times for every zombie in a step, almost always far from both yards.
        if (hordeStep.NeedsYards(margin))
        {
            var (supplyBounds, havenBounds) = Yards(margin);
            hordeStep.FenceYards(supplyBounds, havenBounds, margin);
        }
        if (hordeStep.ClearOfYards(position, margin))
            return position;
        var (supplyYard, havenYard) = Yards(margin);
        if (supplyYard is { } yard)
            position = yard.PushOut(position);
        if (havenYard is { } haven)
            position = haven.PushOut(position);
        return position;
    }

    /// <summary>The supply yard and the haven, where they stand, each widened by the margin.</summary>
    internal (FenceYard? Supply, FenceYard? Haven) Yards(float margin) =>
        (
            supply.Building is { Exists: true } ? FenceBox.SupplyYard(supply.Building, margin) : null,
            FencedHaven is { } haven ? FenceBox.HavenYard(haven, HavenGrounds.HavenDepth(carriages), margin) : null
        );

    internal void ConfineEnemyToWalls(Enemy enemy)
    {
        if (enemy == midBoss)
            return;
        enemy.pos = ConfineOutsideHaven(enemy.pos, FenceBox.EnemyFenceMargin(enemy.type, selectedLevel));
        if (CarProtected(enemy.latchedCar))
            enemy.latchedCar = null;
        if (CarProtected(enemy.vineCar))
            VineElite.BreakEnemyVine(enemy);
    }

    /// <remarks>Asked of every zombie's hold on a carriage, which is mostly none, each time it is moved.</remarks>
    public bool CarProtected(SceneObject? car) =>
        car is { Exists: true } && (CarInsideHaven(car) || FenceBox.InSupplyYard(car, supply.Building));

    internal bool CarInsideHaven(SceneObject? car) =>
        FenceBox.InHaven(car, FencedHaven, HavenGrounds.HavenDepth(carriages));

    public bool OrganicOverlapsHaven(Vector2 position, float margin) =>
        FencedHaven is { } haven && FenceBox.OverlapsHaven(haven, HavenGrounds.HavenDepth(carriages), position, margin);

    private void FitSupplyGates()
    {
        if (supply.Building is not { Exists: true })
            return;
        supply.FitGates(front: StationGrounds.SupplyYard.GateOffset(-1), back: StationGrounds.SupplyYard.GateOffset(1));
        // A station about to be dressed is painted once, with its landmarks.
        if (!StationLandmarks.Redressing(supply.Building, Stage.CurrentBiome))
            stylizer.StylizeStructure(supply.Building, SupplyProps.LiveParts);
    }
}
