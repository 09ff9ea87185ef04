namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>The two giants: one slams the ground beside the train, the other throws boulders at it.</summary>
internal static class Giant
{
    private const float SlamRadius = 5;

    /// <summary>The giant: a slam on every carriage beside it.</summary>
    public static void Slams(in EnemyMove move) => Move(move, throws: false);

    /// <summary>The boulder thrower: a heavy bomb lobbed from afar.</summary>
    public static void Throws(in EnemyMove move) => Move(move, throws: true);

    private static void Move(in EnemyMove move, bool throws)
    {
        Enemy e = move.Enemy;
        float reach = throws ? 13 : 3.2f;
        if (e.windup > 0)
        {
            if (!move.WindUp(pose: 0.3f))
                return;
            if (throws)
                move.Lob(move.Car.Position, giant: true);
            else
                Slam(move);
            e.specialTimer = throws ? 5.5f : 3.5f;
        }
        else if (move.Range > reach)
            move.Walk();
        else if (move.Ready)
        {
            e.windup = 1.4f;
            move.Burst(0.65f * reach, new(1, 0.55f, 0.12f, 0.5f));
        }
    }

    private static void Slam(in EnemyMove move)
    {
        move.Combat.DamageCarsWithin(move.Enemy.pos, SlamRadius, 28 * move.StageDamage);
        move.Burst(SlamRadius, amber);
        move.Spray(amber, 18);
        move.Feedback.hitFlash = 0.25f;
    }
}
