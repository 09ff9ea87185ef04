namespace Grimhaul.Combat.Enemies;

/// <summary>
/// Asks for the zombies the crowd's loops are about to reach. By the time the crowd is spaced, the horde's step has
/// pushed most of the horde's records and bodies out of the cache, and each loop would wait on memory for every one.
/// </summary>
internal static class CrowdFetch
{
    /// <summary>How many places apart asking for a zombie's record and then for its body are.</summary>
    private const int Stage = 4;

    /// <summary>A zombie's record, all of it: weighing it reads its statuses, links and kind.</summary>
    private const int EnemyBytes = 384;

    /// <summary>For placing every zombie, from the first on: its record, then its body.</summary>
    public static void Ahead(List<Enemy> enemies, int index)
    {
        int far = index + 2 * Stage;
        int near = index + Stage;
        if (far < enemies.Count)
            CacheHints.Fetch(enemies[far], EnemyBytes);
        if (near < enemies.Count)
            CacheHints.Fetch(enemies[near].body, FetchSizes.SceneObject);
    }

    /// <summary>For weighing every zombie, from the last back to the first: its record, then its body.</summary>
    public static void Behind(List<Enemy> enemies, int index)
    {
        int far = index - 2 * Stage;
        int near = index - Stage;
        if (far >= 0)
            CacheHints.Fetch(enemies[far], EnemyBytes);
        if (near >= 0)
            CacheHints.Fetch(enemies[near].body, FetchSizes.SceneObject);
    }
}
