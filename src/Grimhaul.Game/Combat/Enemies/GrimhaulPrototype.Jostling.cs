using System.Runtime.CompilerServices;
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;

namespace Grimhaul;

// The crowd's spacing: a few passes that push overlapping zombies apart, each push kept out of the walls and the
// train, and every body placed once at the end.
internal sealed partial class GrimhaulPrototype
{
    private readonly CrowdSpacing crowdSpacing = new();
    private readonly JostledCrowd jostledCrowd = new();

    /// <param name="placeNow">
    /// False leaves the bodies the passes moved for <see cref="JostledCrowd.Place(int, Enemy, CrowdSpacing)"/>, for a
    /// caller that visits every zombie afterwards anyway.
    /// </param>
    // The step and its loops over the horde run once a frame, so the runtime would take its time to optimise them, and
    // a big battle would meanwhile run them in their first, slower forms. They are compiled optimised at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void SeparateGroundEnemies(float dt, bool placeNow = true)
    {
        if (dt <= 0)
            return;
        trainOutline.Measure(carriages.Order);
        crowdSpacing.BeginStep(enemies.Count);
        jostledCrowd.BeginStep(enemies.Count);
        // One visit to each zombie, as a horde's are scattered through memory. From the last to the first: the horde's
        // step has just left its last zombies in the cache, and the weighing comes out the same in any order.
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            CrowdFetch.Behind(enemies, i);
            Enemy enemy = enemies[i];
            if (crowdSpacing.Weigh(i, enemy, midBoss, selectedLevel) == 0)
                continue;
            bool underMovingParent = enemy.body.Parent is { } parent && !parent.ToWorld.IsIdentity;
            bool plain =
                !underMovingParent
                && enemy != midBoss
                && !CarProtected(enemy.latchedCar)
                && !CarProtected(enemy.vineCar);
            jostledCrowd.Note(
                i,
                new(
                    plain,
                    underMovingParent,
                    FenceBox.EnemyFenceMargin(enemy.type, selectedLevel),
                    TrainOutline.KeepsOut(enemy, midBoss),
                    EnemyStats.DrawnSize(enemy.type, selectedLevel)
                )
            );
        }
        var (supplyYard, havenYard) = Yards(jostledCrowd.WidestMargin);
        jostledCrowd.Fence(supplyYard, havenYard);
        float stiffness = 1 - Exp(-24 * dt);
        float longestMove = Min(6 * dt, 0.2f);
        for (int pass = 0; pass < JostledCrowd.Passes; pass++)
        {
            // The passes still to come may each move a body this far, which the crowd's lists allow for.
            crowdSpacing.Solve(stiffness, (JostledCrowd.Passes - 1 - pass) * longestMove);
            for (int i = 0; i < enemies.Count; i++)
                if (crowdSpacing.PushOf(i) != Vector2.Zero)
                    Jostle(i, pass, crowdSpacing.PushOf(i).Limited(longestMove));
        }
        if (placeNow)
            jostledCrowd.Place(enemies, crowdSpacing);
    }

    private void Jostle(int index, int pass, Vector2 push)
    {
        ref readonly JostledCrowd.Facts facts = ref jostledCrowd.FactsOf(index);
        Vector2 before = crowdSpacing.PositionOf(index);
        Vector2 at = before + push;
        if (facts.Plain)
        {
            // What the walls and the train do to the whole zombie below, from the facts of the step.
            if (jostledCrowd.NearYards(at))
                at = ConfineOutsideHaven(at, facts.FenceMargin);
            if (facts.KeepsOutsideTrain)
                at = trainOutline.PushedOut(at, facts.DrawnSize, enemies[index]);
        }
        else
        {
            Enemy enemy = enemies[index];
            enemy.pos = at;
            ConfineEnemyToWalls(enemy);
            KeepOutsideMeasuredTrain(enemy);
            at = enemy.pos;
        }
        crowdSpacing.MoveTo(index, at);
        if (facts.UnderMovingParent)
            enemies[index].body.Position += at - before;
        else
            jostledCrowd.Record(index, pass, at - before);
    }
}
