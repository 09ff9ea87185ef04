namespace Grimhaul.Combat;

/// <summary>Walks the live zombies within a circle. It allocates nothing, and the hits dealt on the way may start other walks.</summary>
internal struct EnemiesInReach(List<Enemy> enemies, Vector2 centre, float radius)
{
    private int index = -1;

    public readonly Enemy Current => enemies[index];

    public readonly EnemiesInReach GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < enemies.Count)
            if (Vector2.DistanceSquared(Current.pos, centre) <= radius * radius && !Current.dead)
                return true;
        return false;
    }
}
