using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies;

/// <summary>
/// What the whole horde reads of the world in one step, measured before the first zombie moves: the camera's up, the
/// train's middle, and how far the fenced yards reach. Nothing in the horde's step moves the yards.
/// </summary>
internal sealed class HordeStep
{
    /// <summary>The view's up, which every body is posed by.</summary>
    public Vector2 up;

    /// <summary>The middle of the train, which a lunge on arrival aims at.</summary>
    public Vector2 centre;

    // The widest fence margin the bounds were measured for; none measured outside a step.
    private float fencedMargin = float.NegativeInfinity;
    private FenceBounds supplyBounds = FenceBounds.Empty;
    private FenceBounds havenBounds = FenceBounds.Empty;

    public bool Underway { get; private set; }

    public void Begin(Vector2 up, Vector2 centre)
    {
        (this.up, this.centre) = (up, centre);
        Underway = true;
        fencedMargin = float.NegativeInfinity;
    }

    public void End()
    {
        Underway = false;
        fencedMargin = float.NegativeInfinity;
    }

    /// <summary>Whether the yards still have to be measured to answer for <paramref name="margin"/>.</summary>
    public bool NeedsYards(float margin) => Underway && margin > fencedMargin;

    /// <summary>The yards widened by <paramref name="margin"/>, which also hold every narrower margin's.</summary>
    public void FenceYards(FenceYard? supply, FenceYard? haven, float margin)
    {
        supplyBounds = supply?.WorldBounds() ?? FenceBounds.Empty;
        havenBounds = haven?.WorldBounds() ?? FenceBounds.Empty;
        fencedMargin = margin;
    }

    /// <summary>
    /// True when feet at <paramref name="at"/> stand so far from both yards, widened by up to the measured margin, that
    /// pushing them out would leave them where they are. False says nothing: the exact test decides.
    /// </summary>
    public bool ClearOfYards(Vector2 at, float margin) =>
        Underway && margin <= fencedMargin && !supplyBounds.Contains(at) && !havenBounds.Contains(at);
}
