namespace Grimhaul.Core;

/// <summary>One short-lived world sprite: an impact disc, a spark, a line.</summary>
internal sealed class Effect
{
    public SceneObject body = null!;
    public SpriteRenderer? sr;
    public float life;
    public float total;
    public Vector2 scale;
    public Vector2 velocity;

    /// <summary>Keeps its size and, until its last third, its opacity.</summary>
    public bool solid;
}
