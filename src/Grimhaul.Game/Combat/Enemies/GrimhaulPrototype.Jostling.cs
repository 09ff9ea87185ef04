using System.Runtime.CompilerServices;
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;

namespace Grimhaul;

// The crowd's spacing: a few passes that push overlapping zombies apart, each push kept out of the walls and the
// train, and every body placed once at the end.
internal sealed partial class GrimhaulPrototype
{
    private const int SeparationPasses = 3;

    private readonly CrowdSpacing crowdSpacing = new();

    /// <summary>By index in <see cref="enemies"/>: what the passes need to know of each body, and how far each moved it.</summary>
    private JostledBody[] jostledBodies = [];

    /// <summary>Around each yard, for the step's widest fence margin: plain feet elsewhere need no fence test.</summary>
    private (FenceBounds Supply, FenceBounds Haven) jostledYards;

    internal void SeparateGroundEnemies(float dt)
    {
        if (dt <= 0)
            return;
        trainOutline.Measure(carriages.Order);
        WeighCrowd();
        float stiffness = 1 - Exp(-24 * dt);
        float longestMove = Min(6 * dt, 0.2f);
        for (int pass = 0; pass < SeparationPasses; pass++)
        {
            crowdSpacing.Solve(stiffness);
            for (int i = 0; i < enemies.Count; i++)
                if (crowdSpacing.PushOf(i) != Vector2.Zero)
                    Jostle(i, pass, crowdSpacing.PushOf(i).Limited(longestMove));
        }
        PlaceJostledBodies();
    }

    /// <summary>
    /// Most bodies are plain: while they are jostled nothing of them changes but their feet, which the walls and the
    /// train push by rules fixed for the step. Their feet alone follow the passes, and the zombie is moved at the end.
    /// </summary>
    private void WeighCrowd()
    {
        crowdSpacing.BeginStep(enemies.Count);
        float widestMargin = 0;
        if (jostledBodies.Length < enemies.Count)
            jostledBodies = new JostledBody[(int)BitOperations.RoundUpToPowerOf2((uint)enemies.Count)];
        // One visit to each zombie, as a horde's are scattered through memory.
        for (int i = 0; i < enemies.Count; i++)
        {
            Enemy enemy = enemies[i];
            if (crowdSpacing.Weigh(i, enemy, midBoss, selectedLevel) == 0)
                continue;
            ref JostledBody jostled = ref jostledBodies[i];
            // A body under a parent that moves or turns is placed on every pass, as its parent would read it back
            // elsewhere.
            jostled.underMovingParent = enemy.body.Parent is { } parent && !parent.ToWorld.IsIdentity;
            jostled.plain =
                !jostled.underMovingParent
                && enemy != midBoss
                && !CarProtected(enemy.latchedCar)
                && !CarProtected(enemy.vineCar);
            jostled.fenceMargin = EnemyFenceMargin(enemy.type);
            widestMargin = Max(widestMargin, jostled.fenceMargin);
            jostled.keepsOutsideTrain = KeepsOutsideTrain(enemy);
            jostled.drawnSize = EnemySize(enemy.type);
        }
        jostledYards = YardBounds(widestMargin);
    }

    private void Jostle(int index, int pass, Vector2 push)
    {
        ref JostledBody jostled = ref jostledBodies[index];
        Vector2 before = crowdSpacing.PositionOf(index);
        Vector2 at = jostled.plain ? MovedPlainBody(index, before + push, jostled) : MovedEnemy(enemies[index], push);
        crowdSpacing.MoveTo(index, at);
        if (jostled.underMovingParent)
        {
            enemies[index].body.Position += at - before;
            return;
        }
        jostled.moves[pass] = at - before;
        jostled.movedIn |= (byte)(1 << pass);
    }

    /// <summary>What <see cref="MovedEnemy"/> does to a plain body, from the facts of the step.</summary>
    private Vector2 MovedPlainBody(int index, Vector2 at, in JostledBody jostled)
    {
        if (jostledYards.Supply.Contains(at) || jostledYards.Haven.Contains(at))
            at = ConfineOutsideHaven(at, jostled.fenceMargin);
        return jostled.keepsOutsideTrain ? trainOutline.PushedOut(at, jostled.drawnSize, enemies[index]) : at;
    }

    private Vector2 MovedEnemy(Enemy enemy, Vector2 push)
    {
        enemy.pos += push;
        ConfineEnemyToWalls(enemy);
        KeepOutsideMeasuredTrain(enemy);
        return enemy.pos;
    }

    /// <summary>
    /// Under a parent that neither moves nor turns, a body reads back exactly where it was put, so its moves are added
    /// to it in the order the passes made them, and it is placed once.
    /// </summary>
    private void PlaceJostledBodies()
    {
        for (int i = 0; i < enemies.Count; i++)
        {
            ref JostledBody jostled = ref jostledBodies[i];
            if (jostled.movedIn == 0)
                continue;
            Enemy enemy = enemies[i];
            enemy.pos = crowdSpacing.PositionOf(i);
            Vector2 position = enemy.body.Position;
            for (int pass = 0; pass < SeparationPasses; pass++)
                if ((jostled.movedIn & (1 << pass)) != 0)
                    position += jostled.moves[pass];
            enemy.body.Position = position;
            jostled.movedIn = 0;
        }
    }

    private struct JostledBody
    {
        public bool plain;
        public bool underMovingParent;
        public bool keepsOutsideTrain;

        /// <summary>One bit a pass, set when that pass moved the body.</summary>
        public byte movedIn;
        public float fenceMargin;
        public float drawnSize;
        public PassMoves moves;
    }

    [InlineArray(SeparationPasses)]
    private struct PassMoves
    {
        private Vector2 move;
    }
}
