/*
 * Walks to within 10 of her target, winds up, then lobs bombs in a row centred on where the
 * carriage is when the windup ends.
 */
using Grimhaul.Combat.Enemies.Hazards;

namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Throws a row of small bombs across her carriage; one more in the route's second half.</summary>
internal static class SporeMother
{
    private const float Reach = 10;

    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        if (e.windup > 0)
        {
            if (!move.WindUp(pose: 0.25f))
                return;
            ThrowSpores(move);
            e.specialTimer = 5.5f;
        }
        else if (move.Range > Reach)
            move.Walk();
        else if (move.Ready)
        {
            e.windup = 1.1f;
            move.Burst(0.6f * Reach, new(0.9f, 0.22f, 0.43f, 0.5f));
        }
    }

    private static void ThrowSpores(in EnemyMove move)
    {
        int count = move.Battle.Difficulty.Progress >= 0.5f ? 3 : 2;
        // Room is asked for before each bomb, so nearly full hazards shorten the row instead of
        // cancelling it.
        for (int i = 0; i < count && move.Hazards.Bombs.HasRoom; i++)
        {
            // Spaces the bombs 2 apart around the carriage: two go to -1 and 1, three to -2, 0 and
            // 2 along its right.
            EnemyBomb bomb = move.Lob(move.Car.Position + move.Car.Right * (2 * i - (count - 1)));
            bomb.damage = 12 * move.Enemy.encounterAttackScale;
            bomb.radius = 1.8f;
            bomb.body.SpriteRenderer!.Colour = new(0.8f, 0.2f, 0.62f);
            bomb.warning.SpriteRenderer!.Colour = new(0.9f, 0.2f, 0.65f, 0.25f);
        }
    }
}
