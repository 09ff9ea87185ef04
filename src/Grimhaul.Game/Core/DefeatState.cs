using Grimhaul.Audio;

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
    private int BlowUpNext() => Blown++;

    public void End() => Active = false;

    /// <summary>
    /// Blows up the next body when it is due and swings the camera to the one after it; true once the whole train has
    /// gone up and its wrecks have been shown.
    /// </summary>
    /// <param name="train">The train's bodies from the front, the locomotive first.</param>
    public bool Step(float seconds, ListView<SceneObject> train, Camera cam, IBattleFeedback feedback)
    {
        wreckage.UpdateDefeatDebris(seconds, cam.Up);
        if (NextBlastDue(train.Count))
            BlowUpNextCar(train, cam.Up, feedback);
        if (Blown < train.Count)
        {
            if (train[Blown] is { Exists: true } next)
                cam.Position = Lerp(cam.Position, next.Position, 3 * seconds);
            return false;
        }
        return Over(train.Count);
    }

    private void BlowUpNextCar(ListView<SceneObject> train, Vector2 up, IBattleFeedback feedback)
    {
        SceneObject car = train[BlowUpNext()];
        if (!car.Exists)
            return;
        feedback.PlaySfxVoice(Sfx.Explosion, car.Position, 1);
        DefeatBlast.DrawDefeatExplosion(feedback, car.Position, Blown, up);
        wreckage.CreateDefeatWreck(car, Blown);
        car.Active = false;
    }

    /// <param name="bodies">How many bodies the train has, the locomotive among them.</param>
    private bool NextBlastDue(int bodies) => Blown < bodies && Age >= BlastTime(Blown, bodies);

    /// <summary>The last body has blown up, and its wreck has been shown for a while.</summary>
    private bool Over(int bodies) => Age >= BlastTime(Max(bodies - 1, 0), bodies) + LastBlastHold;

    /// <summary>A long train goes up faster, so that the whole takes about three seconds.</summary>
    private static float BlastTime(int index, int bodies) =>
        FirstBlastDelay + Clamp(3f / Max(1, bodies), 0.16f, 0.34f) * index;
}
