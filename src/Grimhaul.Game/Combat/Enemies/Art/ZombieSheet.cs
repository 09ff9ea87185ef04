namespace Grimhaul.Combat.Enemies.Art;

/// <summary>One picture for each zombie kind and walk frame.</summary>
internal sealed class ZombieSheet<TSprite>
{
    private readonly TSprite[,] frames = new TSprite[EnemyKinds.Count, ZombieSprites.WalkFrames];

    public TSprite this[EnemyKind kind, int frame]
    {
        get => frames[(int)kind, frame];
        set => frames[(int)kind, frame] = value;
    }
}
