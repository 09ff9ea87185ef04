namespace Grimhaul.Frontend.Story.Dialogue;

/// <summary>The horde's part in whether the third stage is calm enough for small talk.</summary>
internal static class CalmStretch
{
    private const float CalmRadius = 12;

    /// <summary>Whether a live zombie stands close to the train's centre.</summary>
    public static bool EnemyNearTrain(List<Enemy> enemies, Vector2 centre)
    {
        foreach (Enemy enemy in enemies)
            if (!enemy.dead && Vector2.DistanceSquared(enemy.pos, centre) < Square(CalmRadius))
                return true;
        return false;
    }
}
