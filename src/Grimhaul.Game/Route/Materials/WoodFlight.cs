namespace Grimhaul.Route.Materials;

/// <summary>A resource icon on its way from the world to its HUD card.</summary>
internal sealed class WoodFlight
{
    public ResourceKind kind;
    public int amount = 1;

    /// <summary>The canvas point that homing starts from; while scattering, where the icon is.</summary>
    public Vector2 start;
    public float age;

    /// <summary>The icon is still hopping on the ground, from a world point by a world offset.</summary>
    public bool scatter;
    public Vector2 scatterOrigin;
    public Vector2 scatterOffset;
    public float scatterAge = -0.35f;
    public float scatterDuration;
}
