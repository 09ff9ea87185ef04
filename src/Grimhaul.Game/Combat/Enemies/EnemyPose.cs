using Grimhaul.Combat.Enemies.Art;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;

namespace Grimhaul.Combat.Enemies;

/// <summary>The walk cycle, the lunge and the ground shadow of a zombie, by its kind.</summary>
internal static class EnemyPose
{
    public const float LungeSeconds = 0.22f;

    /// <summary>How far a biting zombie leans in at the height of its lunge.</summary>
    public const float LungeReach = 0.26f;

    /// <summary>The lift of every other walk frame.</summary>
    public const float WalkBob = 0.055f;

    public static void AdvanceEnemyAnimation(Enemy enemy, float dt)
    {
        enemy.flash = Max(0, enemy.flash - dt);
        enemy.attack = Max(0, enemy.attack - dt);
        enemy.animation += EnemyStats.Of(enemy.type).Stride * dt;
        enemy.frame = float.IsFinite(enemy.animation) ? Wrap(FloorToInt(enemy.animation), WalkFrames) : 0;
    }

    /// <summary>A dark disc under the body, which follows it as its child.</summary>
    public static SceneObject BuildEnemyShadow(Enemy enemy) =>
        EnemyStats.Of(enemy.type).SeenFromAbove
            ? Shape(
                "Crawler contact shadow",
                Vector2.Zero,
                new(0.85f, 0.7f),
                new(0.025f, 0.015f, 0.02f, 0.3f),
                SortingOrder.GroundEffect,
                true,
                enemy.body
            )
            : Shape(
                "Infected ground shadow",
                Vector2.Zero,
                new(0.95f, 0.2f),
                new(0.025f, 0.035f, 0.045f, 0.22f),
                SortingOrder.GroundEffect,
                true,
                enemy.body
            );

    /// <summary>Where its picture stands: raised on every other walk frame and by its hop, leaning in while it bites.</summary>
    /// <param name="hordeCentre">What it leans towards when it stands on its goal.</param>
    public static Vector2 DrawnAt(Enemy enemy, Vector2 toTarget, bool arrived, Vector2 hordeUp, Vector2 hordeCentre)
    {
        Vector2 at = enemy.pos + hordeUp * (enemy.hopHeight + (enemy.frame % 2 == 1 ? WalkBob : 0));
        if (enemy.attack > 0)
            at +=
                (arrived ? hordeCentre - enemy.pos : toTarget).Normalized()
                * LungeReach
                * Sin(enemy.attack / LungeSeconds * Pi);
        return at;
    }

    /// <summary>Its walk frame, white while hit, or seen from behind while it walks up the view.</summary>
    /// <param name="backViews">Whether the stage shows zombies from behind at all.</param>
    public static void ChooseEnemySprite(
        Enemy enemy,
        Vector2 toTarget,
        Vector2 hordeUp,
        ZombieSprites sprites,
        bool backViews
    )
    {
        Sprite? back = backViews ? sprites.zombieBack[enemy.type, enemy.frame] : null;
        // Two thresholds, so that one walking across the screen does not flicker between its views.
        enemy.facingAway =
            back != null
            && Vector2.Dot(toTarget.Normalized(), hordeUp) switch
            {
                > 0.3f => true,
                < -0.05f => false,
                _ => enemy.facingAway,
            };
        enemy.renderer.Sprite =
            enemy.flash > 0 ? sprites.zombieWhite[enemy.type, enemy.frame]
            : enemy.facingAway ? back
            : sprites.zombieArt[enemy.type, enemy.frame];
    }
}
