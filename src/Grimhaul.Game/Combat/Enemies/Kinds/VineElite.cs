/*
 * Uses vineCar as its main state: while it is set, each step goes to Hold, which runs down
 * vineTime and either draws the vine or lets go. Otherwise the zombie walks to within 4, winds up
 * and ties the carriage.
 */
namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Ties a carriage with a vine, which slows the whole train.</summary>
internal static class VineElite
{
    private const float Cooldown = 6;

    private static readonly Colour sap = new(0.45f, 0.85f, 0.2f);

    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        if (e.vineCar != null)
            Hold(move);
        else if (e.windup > 0)
        {
            if (!move.WindUp())
                return;
            // The vine takes hold out to 5.5 although the windup starts within 4, so a carriage
            // must gain ground to escape. A miss sets the cooldown too.
            if (move.Range <= 5.5f)
            {
                (e.vineCar, e.vineTime) = (move.Car, 4);
                move.Hazards.Vines.Cast();
            }
            e.specialTimer = Cooldown;
        }
        else if (move.Range > 4)
            move.Walk();
        else if (move.Ready)
        {
            e.windup = 1;
            move.Burst(1.3f, sap);
            move.Telegraph(0.06f, sap.WithAlpha(0.5f), SortingOrder.GroundWarning);
        }
    }

    /// <summary>Lets go of the carriage: the train is no longer slowed by this zombie.</summary>
    public static void BreakEnemyVine(Enemy e)
    {
        e.vineCar = null;
        e.vineTime = 0;
        // Only hidden, to be shown again by the next vine; it is null if none was ever drawn.
        e.vineVisual?.Active = false;
    }

    private static void Hold(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        e.vineTime -= move.Dt;
        // The vine also breaks when the zombie's current carriage is no longer the one it tied.
        if (move.Hazards.Vines.EnemyVineActive(e) && e.vineCar == move.Car)
        {
            DrawVine(e, move.Car.Position);
            return;
        }
        BreakEnemyVine(e);
        e.specialTimer = Cooldown;
    }

    private static void DrawVine(Enemy e, Vector2 knot)
    {
        // The holder undoes the body's uneven scale, which would shear a vine turned inside it.
        e.vineVisual ??= new SceneObject("Vine holder", e.body, Vector2.Zero, Vector2.One / e.body.LocalScale);
        // Made on the first draw; later draws find it as child 0.
        SceneObject vine =
            e.vineVisual.ChildCount > 0
                ? e.vineVisual.Child(0)
                : Shape(
                    "藤蔓连接",
                    Vector2.Zero,
                    Vector2.One,
                    new(0.35f, 0.8f, 0.23f),
                    SortingOrder.HitFlash,
                    square,
                    e.vineVisual
                );
        e.vineVisual.Active = true;
        // Centred between the ends and stretched to the gap: from (0, 0) to (3, 4) it sits at
        // (1.5, 2) with length 5.
        vine.Position = (e.pos + knot) / 2;
        vine.Rotation = (knot - e.pos).Angle();
        vine.LocalScale = new(Vector2.Distance(e.pos, knot), 0.09f);
    }
}
