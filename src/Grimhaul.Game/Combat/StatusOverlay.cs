/*
 * Each update shows or hides one zombie's status particles and places them from the time alone, so
 * no motion is stored between calls. The shapes are built when a status first shows, then kept on
 * the enemy and only switched on and off.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;

namespace Grimhaul.Combat;

/// <summary>The bubbles that rise from a poisoned zombie and the crystals that circle a chilled one.</summary>
internal static class StatusOverlay
{
    private const int PerStatus = 3;
    private const int Order = 26;

    public static void Update(Enemy enemy, Camera camera, LevelId level, float time)
    {
        // Poison and chill share one root, so it is hidden only when both have run out, or while
        // the zombie is dead, burrowed or emerging.
        if (enemy.chillTime <= 0 && enemy.poisonTime <= 0 || enemy.dead || enemy.burrowLeft > 0 || enemy.emergence > 0)
        {
            enemy.statusRoot?.Active = false;
            return;
        }
        SceneObject overlay = enemy.statusRoot ??= new SceneObject("Poison bubbles and frost crystals", enemy.body);
        SceneObject[] particles = enemy.statusParticles ??= Build(overlay);
        overlay.Active = true;
        overlay.Rotation = camera.Rotation;
        // Cancels the body's own scale, so that the sizes and reach below hold for every zombie;
        // the floor of 0.001 prevents a division by zero.
        overlay.LocalScale = Vector2.One / Vector2.Max(enemy.body.LocalScale, new Vector2(0.001f));
        float reach = Max(0.55f * EnemyStats.DrawnSize(enemy.type, level), 0.5f);
        for (int i = 0; i < PerStatus; i++)
        {
            particles[i].Active = enemy.poisonTime > 0;
            particles[PerStatus + i].Active = enemy.chillTime > 0;
            if (enemy.poisonTime > 0)
                RaiseBubble(particles[i], i, reach, time);
            // The crystals stand a third of a turn apart on a flattened ellipse and take about 18
            // seconds to go round (Tau / 0.35).
            if (enemy.chillTime > 0)
                particles[PerStatus + i].LocalPosition =
                    DirectionRadians(Tau / PerStatus * i + 0.35f * time) * new Vector2(reach, 0.7f * reach);
        }
    }

    private static void RaiseBubble(SceneObject bubble, int index, float reach, float time)
    {
        // Each bubble climbs in 1/1.2, about 0.83 seconds, a third of a climb apart: at time 1,
        // bubble 1 is at the fraction of 1.533, so 0.533 of the way.
        float risen = Fraction(1.2f * time + (float)index / PerStatus);
        bubble.LocalPosition = new(
            0.12f * Sin(index + 6 * risen) + 0.8f * (index - 1) * reach,
            (1.8f * risen - 0.5f) * reach
        );
        bubble.LocalScale = new(0.22f - 0.12f * risen);
        bubble.SpriteRenderer!.Alpha = 1 - 0.85f * risen;
    }

    private static SceneObject[] Build(SceneObject overlay)
    {
        // Bubbles fill the first PerStatus slots and crystals the rest; Update relies on this
        // order.
        var particles = new SceneObject[2 * PerStatus];
        for (int i = 0; i < PerStatus; i++)
        {
            particles[i] = Shape("Poison bubble", default, new(0.16f), new(0.5f, 1, 0.12f, 0.9f), Order, disc, overlay);
            particles[PerStatus + i] = Shape(
                "Frost crystal",
                default,
                new(0.12f, 0.29f),
                new(0.55f, 0.9f, 1, 0.9f),
                Order,
                rounded,
                overlay
            );
            particles[PerStatus + i].LocalRotation = 45;
        }
        return particles;
    }
}
