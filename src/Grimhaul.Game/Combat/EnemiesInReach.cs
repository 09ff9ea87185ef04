using Grimhaul.Combat.Weapons;

namespace Grimhaul.Combat;

/// <summary>
/// Walks the live zombies within a circle: those whose centres lie in it, or with <paramref name="toOutlines"/> those
/// whose bodies it touches. It allocates nothing, and the hits dealt on the way may start other walks.
/// </summary>
internal struct EnemiesInReach(List<Enemy> enemies, Vector2 centre, float radius, bool toOutlines = false)
{
    private int index = -1;

    public readonly Enemy Current => enemies[index];

    public readonly EnemiesInReach GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < enemies.Count)
            if (Vector2.DistanceSquared(Current.pos, centre) <= Square(Reach) && !Current.dead)
                return true;
        return false;
    }

    private readonly float Reach => toOutlines ? radius + HitGrid.HitRadius(Current.type) : radius;
}
