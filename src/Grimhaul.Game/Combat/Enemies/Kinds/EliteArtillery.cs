using Grimhaul.Combat.Enemies.Hazards;

namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>The two elites with a long wind-up: the bone-cage guard slams, the throat mother throws a volley.</summary>
internal static class EliteArtillery
{
    private const float SlamRadius = 5.5f;
    private const int Volley = 4;

    /// <summary>The bone-cage guard: a slam around itself.</summary>
    public static void Slams(in EnemyMove move) => Move(move, slams: true);

    /// <summary>The throat mother: a volley of bombs across its carriage.</summary>
    public static void Volleys(in EnemyMove move) => Move(move, slams: false);

    private static void Move(in EnemyMove move, bool slams)
    {
        Enemy e = move.Enemy;
        if (e.windup > 0)
        {
            if (!move.WindUp(pose: 0.3f))
                return;
            if (slams)
            {
                move.Slam(SlamRadius, 40);
                move.Burst(SlamRadius, new(0.95f, 0.7f, 0.45f, 0.6f));
            }
            else
                ThrowVolley(move);
            e.specialTimer = slams ? 5.5f : 7;
        }
        else if (move.Range > (slams ? 4 : 12))
            move.Walk();
        else if (move.Ready)
        {
            e.windup = 1.8f;
            move.Burst(2, new(0.95f, 0.4f, 0.3f));
            move.Telegraph(0.16f, new(1, 0.3f, 0.4f, 0.6f));
        }
    }

    private static void ThrowVolley(in EnemyMove move)
    {
        for (int i = 0; i < Volley && move.Hazards.Bombs.HasRoom; i++)
        {
            EnemyBomb bomb = move.Lob(move.Car.Position + move.Car.Right * ((i - 1.5f) * 1.8f));
            bomb.damage = 22 * move.Enemy.encounterAttackScale;
            bomb.radius = 2.2f;
            bomb.body.LocalScale = new(0.7f);
            bomb.body.SpriteRenderer!.Colour = new(0.85f, 0.15f, 0.45f);
        }
    }
}
