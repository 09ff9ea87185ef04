namespace Grimhaul.Combat.Enemies.Hazards;

/// <summary>
/// Whether a vine may hold a carriage. Most stages have no kind that casts one, and the train's speed asks every step;
/// until a vine is cast, no zombie can hold one, and the horde need not be searched.
/// </summary>
internal sealed class CastVines
{
    public bool AnyCast { get; private set; }

    public void Cast() => AnyCast = true;

    /// <summary>Once every vine of the horde is broken.</summary>
    public void AllBroken() => AnyCast = false;
}
