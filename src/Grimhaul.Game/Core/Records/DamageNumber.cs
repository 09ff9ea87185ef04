namespace Grimhaul.Core;

/// <summary>One floating number made of digit sprites.</summary>
internal sealed class DamageNumber
{
    public SceneObject body = null!;
    public SpriteRenderer[] renderers = [];
    public Vector2 origin;
    public Vector2 drift;
    public float age;

    /// <summary>A coin gain, which lingers longer than damage.</summary>
    public bool coin;

    /// <summary>Made of shadow and digit pairs only, so it can show another number of the same length.</summary>
    public bool reusable;
}
