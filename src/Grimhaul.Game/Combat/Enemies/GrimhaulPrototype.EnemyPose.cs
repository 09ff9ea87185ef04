using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using static Grimhaul.Combat.Enemies.EnemyPose;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul;

// How an enemy looks in this step: its walk frame, lunge, facing and shadow.
internal sealed partial class GrimhaulPrototype
{
    public void UpdateEnemyVisual(Enemy enemy, Vector2 target)
    {
        if (enemy != steppingEnemy)
            (hordeStep.up, hordeStep.centre) = (cam.Up, TrainCenter);
        (Vector2 hordeUp, Vector2 hordeCentre) = (hordeStep.up, hordeStep.centre);
        Vector2 toTarget = target - enemy.pos;
        bool arrived = toTarget.LengthSquared() <= 0.01f;
        // Mostly what it already shows, and setting a colour packs it again: the horde skips that every step.
        Colour colour = EnemyStatusColor(enemy).WithAlpha(enemy.renderer.Alpha);
        if (enemy.renderer.Colour != colour)
            enemy.renderer.Colour = colour;
        ChooseEnemySprite(
            enemy,
            toTarget,
            hordeUp,
            zombieSprites,
            backViews: selectedLevel == LevelId.VerdantFrontier && !endlessMode
        );
        if (EnemyStats.Of(enemy.type).SeenFromAbove)
        {
            // It is seen from above, so it turns where the others mirror.
            if (!arrived)
                enemy.body.Rotation = toTarget.Heading();
            enemy.body.Position = enemy.pos;
            return;
        }
        Vector2 at = DrawnAt(enemy, toTarget, arrived, hordeUp, hordeCentre);
        enemy.body.Position = ConfineOutsideHaven(at, HavenMargin(enemy.type));
        enemy.renderer.FlipX = Vector2.Dot(toTarget, hordeUp.Perpendicular()) > 0;
    }

    /// <param name="turn">The camera's rotation, which the horde's step reads once for all.</param>
    public void UpdateEnemyGroundShadow(Enemy enemy, float? turn = null)
    {
        SpriteRenderer shadow = enemy.groundShadow ??= BuildEnemyShadow(enemy).SpriteRenderer!;
        if (EnemyStats.Of(enemy.type).SeenFromAbove)
            return;
        shadow.Owner.Position = enemy.pos - hordeStep.up * (0.57f * enemy.body.LocalScale.Y);
        shadow.Owner.Rotation = turn ?? cam.Rotation;
        float alpha =
            enemy == midBoss ? 0.14f
            : enemy.emergence > 0 ? 0.1f
            : 0.22f;
        if (shadow.Alpha != alpha)
            shadow.Alpha = alpha;
        if (enemy == midBoss)
            shadow.Owner.LocalScale = new(0.48f, 0.055f);
    }
}
