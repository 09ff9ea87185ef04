namespace Grimhaul.Combat.Enemies.Art;

/// <summary>Every zombie picture, painted once. The tables are indexed [kind, walk frame].</summary>
internal sealed class ZombieSprites
{
    public const int WalkFrames = 4;

    public readonly ZombieSheet<Sprite> zombieArt = new();

    /// <summary>The hit flashes.</summary>
    public readonly ZombieSheet<Sprite> zombieWhite = new();

    /// <summary>Filled only for the kinds that <see cref="HasBackSprite"/>.</summary>
    public readonly ZombieSheet<Sprite?> zombieBack = new();

    public ZombieSprites()
    {
        for (EnemyKind kind = 0; (int)kind < EnemyKinds.Count; kind++)
        for (int frame = 0; frame < WalkFrames; frame++)
        {
            zombieArt[kind, frame] = ZombiePainter.BuildZombieSprite(kind, frame, back: false);
            zombieWhite[kind, frame] = ZombiePainter.BuildWhiteSprite(zombieArt[kind, frame]);
            if (HasBackSprite(kind))
                zombieBack[kind, frame] = ZombiePainter.BuildZombieSprite(kind, frame, back: true);
        }
    }

    public static bool HasBackSprite(EnemyKind type) => EnemyStats.Of(type).BackView;
}
