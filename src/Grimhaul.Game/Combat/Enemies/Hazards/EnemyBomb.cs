namespace Grimhaul.Combat.Enemies.Hazards;

/// <summary>One lobbed bomb. Its thrower may restyle it right after the launch.</summary>
internal sealed class EnemyBomb
{
    public required SceneObject body;

    /// <summary>The pulsing disc at the landing point.</summary>
    public required SceneObject warning;
    public Vector2 start;
    public Vector2 landing;
    public float age;
    public float damage;
    public float radius;
    public Colour blast;
}
