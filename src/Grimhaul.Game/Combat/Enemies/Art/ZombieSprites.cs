namespace Grimhaul.Combat.Enemies.Art;

/// <summary>Every zombie picture, painted once. The tables are indexed [kind, walk frame].</summary>
internal sealed class ZombieSprites
{
    public const int WalkFrames = 4;

    public readonly Sprite[,] zombieArt = new Sprite[EnemyKind.Count, WalkFrames];

    /// <summary>The hit flashes.</summary>
    public readonly Sprite[,] zombieWhite = new Sprite[EnemyKind.Count, WalkFrames];

    /// <summary>Filled only for the kinds that <see cref="HasBackSprite"/>.</summary>
    public readonly Sprite?[,] zombieBack = new Sprite?[EnemyKind.Count, WalkFrames];

    public ZombieSprites()
    {
        for (int kind = 0; kind < EnemyKind.Count; kind++)
        for (int frame = 0; frame < WalkFrames; frame++)
        {
            zombieArt[kind, frame] = ZombiePainter.BuildZombieSprite(kind, frame, back: false);
            zombieWhite[kind, frame] = ZombiePainter.BuildWhiteSprite(zombieArt[kind, frame]);
            if (HasBackSprite(kind))
                zombieBack[kind, frame] = ZombiePainter.BuildZombieSprite(kind, frame, back: true);
        }
    }

    public static bool HasBackSprite(int type) =>
        type is >= EnemyKind.Walker and <= EnemyKind.BoulderThrower and not (EnemyKind.Hound or EnemyKind.DiveBird);
}
