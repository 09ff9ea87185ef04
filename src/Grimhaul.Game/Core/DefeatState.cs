namespace Grimhaul.Core;

/// <summary>The lost train blowing up from front to back, and the wrecks it leaves on the ground.</summary>
internal sealed class DefeatState(SceneObject world)
{
    public readonly TrainWreckage wreckage = new(world);

    public bool Active { get; private set; }

    /// <summary>Unscaled seconds since the first blast was due.</summary>
    public float Age { get; private set; }

    /// <summary>How many bodies have blown up so far.</summary>
    public int Blown { get; private set; }

    public void Begin() => (Active, Age, Blown) = (true, 0, 0);

    public void Advance(float seconds) => Age += seconds;

    /// <returns>The index in the train of the body that blows up now.</returns>
    public int BlowUpNext() => Blown++;

    public void End() => Active = false;
}
