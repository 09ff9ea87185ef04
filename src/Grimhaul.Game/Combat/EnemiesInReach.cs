namespace Grimhaul.Combat;

/// <summary>
/// Walks the live zombies whose centres lie within a circle, and <paramref name="struck"/> wherever it stands. It
/// allocates nothing, and the hits dealt on the way may start other walks.
/// </summary>
internal struct EnemiesInReach(List<Enemy> enemies, Vector2 centre, float radius, Enemy? struck = null)
{
    private int index = -1;

    public readonly Enemy Current => enemies[index];

    public readonly EnemiesInReach GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < enemies.Count)
            if (InReach && !Current.dead)
                return true;
        return false;
    }

    private readonly bool InReach =>
        Current == struck || Vector2.DistanceSquared(Current.pos, centre) <= radius * radius;
}
