namespace Grimhaul.Core;

/// <summary>The lost train blowing up from front to back, and the wrecks it leaves on the ground.</summary>
internal sealed class DefeatState(SceneObject world)
{
    private const float FirstBlastDelay = 0.2f;
    private const float LastBlastHold = 2;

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

    /// <param name="bodies">How many bodies the train has, the locomotive among them.</param>
    public bool NextBlastDue(int bodies) => Blown < bodies && Age >= BlastTime(Blown, bodies);

    /// <summary>The last body has blown up, and its wreck has been shown for a while.</summary>
    public bool Over(int bodies) => Age >= BlastTime(Max(bodies - 1, 0), bodies) + LastBlastHold;

    /// <summary>A long train goes up faster, so that the whole takes about three seconds.</summary>
    private static float BlastTime(int index, int bodies) =>
        FirstBlastDelay + Clamp(3f / Max(1, bodies), 0.16f, 0.34f) * index;
}
