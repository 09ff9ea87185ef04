namespace Grimhaul.Route.Harvest.Grapples;

internal enum GrappleState
{
    /// <summary>Flying to the node.</summary>
    Out,

    /// <summary>Shaking the node loose.</summary>
    Latched,

    /// <summary>Dragging the node to the engine.</summary>
    Haul,

    /// <summary>Coming back empty.</summary>
    Reel,
}

/// <summary>One thrown hook.</summary>
internal sealed class Grapple
{
    public required SceneObject home;

    /// <summary>Which of its engine's hooks this is.</summary>
    public int slot;
    public TimberPoint? target;
    public GrappleState state;
    public Vector2 head;

    /// <summary>Seconds left of shaking loose, then seconds to the next puff of dust.</summary>
    public float timer;

    // Seconds left of the bite's flash, to the next trail spark and to the next tension spark.
    public float flash;
    public float trail;
    public float tension;
    public required SpriteRenderer rope;
    public required SpriteRenderer claw;
    public GrappleTint? tint;

    public bool GrapplePulling => state is GrappleState.Latched or GrappleState.Haul;
}
