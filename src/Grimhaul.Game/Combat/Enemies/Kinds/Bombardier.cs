namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Lobs a bomb at where its carriage stands; a moving train can leave it behind.</summary>
internal static class Bombardier
{
    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        if (e.windup > 0)
        {
            if (!move.WindUp(pose: 0.22f))
                return;
            move.Lob(move.Car.Position);
            e.specialTimer = 4.5f;
        }
        else if (move.Range > 10)
            move.Walk();
        else if (move.Ready && move.Hazards.Bombs.HasRoom)
            e.windup = 0.7f;
    }
}
