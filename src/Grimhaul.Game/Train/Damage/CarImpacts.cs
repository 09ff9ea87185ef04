using Grimhaul.Relics;
using Grimhaul.Train.Workshop;

namespace Grimhaul.Train.Damage;

/// <summary>Keeps what is seen of each carriage in step with its hull.</summary>
internal static class CarImpacts
{
    /// <param name="held">The rank of each relic the run holds, by id.</param>
    /// <param name="elapsed">Seconds of battle since the run began, which the retrofit marks glint by.</param>
    public static void UpdateCarImpacts(TrainCarriages train, int[] held, Camera camera, float elapsed, float dt)
    {
        RelicDefences.UpdateFormationRelics(train, held);
        RetrofitArt.UpdateRetrofitVisuals(train, elapsed);
        foreach (CarState state in train.States)
        {
            DamageVisual.UpdateDamageVisual(state, camera.Rotation, dt);
            state.timer = Max(0, state.timer - dt);
            state.hitShake = Max(0, state.hitShake - dt);
            HullMarks.Show(state, camera);
        }
    }
}
