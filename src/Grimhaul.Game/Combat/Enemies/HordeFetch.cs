namespace Grimhaul.Combat.Enemies;

/// <summary>
/// Asks for the zombies a loop over the horde is about to reach. A horde's zombies, bodies and pictures lie scattered
/// over the heap, and its step waits on memory more than it computes.
/// </summary>
internal static class HordeFetch
{
    /// <summary>How many places apart the stages of asking for a zombie's parts are.</summary>
    private const int Ahead = 4;

    /// <summary>A zombie's record, all of it: its step reads fields from every part.</summary>
    private const int EnemyBytes = 384;

    /// <summary>A scene object, all of it: placing one reads its links, its marks and its matrices.</summary>
    private const int SceneObjectBytes = 160;

    /// <summary>What the step reads of a sprite renderer, from its type to its tiling.</summary>
    private const int RendererBytes = 64;

    /// <summary>
    /// For the step of every zombie: its record, then its body, picture and shadow's renderer, then the shadow. Its
    /// other parts are left alone: moving the body no longer visits them.
    /// </summary>
    public static void AheadOfStep(List<Enemy> enemies, int index)
    {
        int far = index + 2 * Ahead;
        int near = index + Ahead;
        FetchRecord(enemies, index + 3 * Ahead);
        if (far < enemies.Count)
        {
            Enemy enemy = enemies[far];
            CacheHints.Fetch(enemy.body, SceneObjectBytes);
            CacheHints.Fetch(enemy.renderer, RendererBytes);
            if (enemy.groundShadow is { } shadow)
                CacheHints.Fetch(shadow, RendererBytes);
        }
        FetchShadowPlace(enemies, near);
    }

    private static void FetchRecord(List<Enemy> enemies, int index)
    {
        if (index < enemies.Count)
            CacheHints.Fetch(enemies[index], EnemyBytes);
    }

    private static void FetchShadowPlace(List<Enemy> enemies, int index)
    {
        if (index < enemies.Count && enemies[index].groundShadow is { } shadow)
            CacheHints.Fetch(shadow.Owner, SceneObjectBytes);
    }

    /// <summary>
    /// For placing every zombie where the crowd left it, and its shadow: its record, its body and its shadow's renderer,
    /// and the shadow's place.
    /// </summary>
    public static void AheadOfShadows(List<Enemy> enemies, int index)
    {
        int far = index + 2 * Ahead;
        int near = index + Ahead;
        FetchRecord(enemies, index + 3 * Ahead);
        if (far < enemies.Count)
        {
            Enemy enemy = enemies[far];
            CacheHints.Fetch(enemy.body, SceneObjectBytes);
            if (enemy.groundShadow is { } shadow)
                CacheHints.Fetch(shadow, RendererBytes);
        }
        FetchShadowPlace(enemies, near);
    }
}
